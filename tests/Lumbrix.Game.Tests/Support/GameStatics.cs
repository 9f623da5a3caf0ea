using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Support;

/// <summary>
/// The test classes that run the game. Its class-wide flags ([StaticState] statics) are one set per
/// process by the game's design, so these run one at a time while every other collection runs beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameStatics
{
    public const string Name = "The game's class-wide flags";

    /// <summary>The flags, read when the first scenario is made, before any game code ran, so each reset puts back their declared values.</summary>
    public static readonly StaticStateRegistry Registry = new(typeof(GameScenes).Assembly);

    private static readonly AsyncLocal<bool> inside = new();
    private static int running;

    /// <summary>
    /// Runs a step of a scenario, failing it when a step of another scenario is running at the same
    /// time: a test class that runs the game outside this collection is caught as soon as it overlaps.
    /// </summary>
    public static void Exclusive(Action step)
    {
        if (inside.Value)
        {
            step();
            return;
        }
        if (Interlocked.Increment(ref running) != 1)
        {
            Interlocked.Decrement(ref running);
            throw new InvalidOperationException("Two scenarios ran at once, but the game's class-wide flags are shared: put the test class in [Collection(GameStatics.Name)].");
        }
        inside.Value = true;
        try { step(); }
        finally
        {
            inside.Value = false;
            Interlocked.Decrement(ref running);
        }
    }
}
