using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.Tests.Startup;

/// <summary>The whole game from its first scene, on a machine with the given microphone, locale and settings.</summary>
public sealed class GameRun : Scenario<GameRun>
{
    public GameRun(MicrophonePreset microphone = MicrophonePreset.Absent, IKeyValueStore? store = null, DateTimeOffset? now = null,
        string? locale = "en_GB.UTF-8", Settings? settings = null)
        : base(now, store, launch: new LaunchSettings(microphone))
    {
        World.Services.Register<IDeviceLocale>(new FixedLocale(locale));
        if (settings != null) World.Services.Register(settings);
    }
}
