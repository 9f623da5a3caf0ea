using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.services;

/// <summary>What the hub's helpers reach through the current world: its store, its services and the settings.</summary>
internal static class HubServices
{
    private static readonly Settings NoSettings = new();

    public static IKeyValueStore Store => World.Current.Store;

    /// <summary>The settings, or none at all (every value then reads as its fallback).</summary>
    public static Settings Settings => Get<Settings>() ?? NoSettings;

    public static T? Get<T>() where T : class => World.Current.Services.Get<T>();
}
