using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Writes the needs into the diary's history once each time the house starts, after the catch-up
/// has aged them, and every ten minutes of the wall clock while the house runs.
/// </summary>
public sealed class NeedsSampler : Behaviour
{
    public const string ObjectName = "NeedsSampler";
    public static readonly TimeSpan Every = TimeSpan.FromMinutes(10);

    private readonly int[] values = new int[StoredNeedValues.Count];
    private long nextTicks;

    public static NeedsSampler Build() => new GameObject(ObjectName).AddComponent<NeedsSampler>();

    /// <remarks>The first update comes after every start, so the needs' catch-up has stored the aged values.</remarks>
    protected override void Update()
    {
        var now = LocalClock.UtcNow;
        // A clock set back more than a step samples at once rather than waiting for the old time to come round.
        if (now.Ticks < nextTicks && now.Ticks >= nextTicks - Every.Ticks) return;
        var store = GameObject.World.Store;
        StoredNeedValues.Read(store, values);
        NeedsHistory.Add(store, now, values);
        nextTicks = now.Ticks + Every.Ticks;
    }
}
