namespace Lumbrix.Engine;

/// <summary>
/// The clock drawing changes are stamped with. Every setter that alters what a renderer, material,
/// texture, camera or transform puts on screen stamps its object with the next tick, and a setter
/// given the value already there stamps nothing, so "unchanged since tick t" is one comparison per
/// object. One clock serves every world: materials and textures are shared between them.
/// </summary>
public static class ChangeClock
{
    private static long now;

    /// <summary>The last tick given out.</summary>
    public static long Now => Interlocked.Read(ref now);

    internal static long Next() => Interlocked.Increment(ref now);
}
