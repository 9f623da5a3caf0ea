using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Hub;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Startup;

/// <summary>A headless run from the first scene with every service the hub routes to replaced by a recorder.</summary>
public sealed class GameRun
{
    public static readonly DateTimeOffset Start = new(2026, 12, 24, 10, 0, 0, TimeSpan.Zero);

    public GameRun(MicrophonePreset microphone = MicrophonePreset.Absent, IKeyValueStore? store = null, DateTimeOffset? now = null,
        string? locale = "en_GB.UTF-8", Settings? settings = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Scenario = new Scenario(now ?? Start, Store, launch: new LaunchSettings(microphone));
        var services = Scenario.World.Services;
        services.Register<IAdvertManager>(Adverts);
        services.Register<IAnalyticsSink>(Analytics);
        services.Register<IGamesService>(Scores);
        services.Register<ILinkOpener>(Links);
        services.Register<INotificationService>(Notifications);
        services.Register<IDeviceLocale>(new FixedLocale(locale));
        services.Register<IMicrophonePermission>(new DesktopMicrophonePermission());
        if (settings != null) services.Register(settings);
    }

    public Scenario Scenario { get; }
    public IKeyValueStore Store { get; }
    public RecordingAdverts Adverts { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingScores Scores { get; } = new();
    public RecordingLinks Links { get; } = new();
    public RecordingNotifications Notifications { get; } = new();

    public Komunikacija Hub => Komunikacija.instance ?? throw new InvalidOperationException("No hub.");

    /// <summary>Builds the first scene and runs its first frame.</summary>
    public GameRun Begin()
    {
        Scenario.Start();
        Scenario.Frames(1);
        return this;
    }

    public GameRun Run(string script)
    {
        Scenario.Run(script);
        return this;
    }

    public DumpView Dump() => Scenario.Dump();
}
