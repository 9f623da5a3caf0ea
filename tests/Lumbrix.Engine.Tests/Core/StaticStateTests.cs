/*
 * Checks that StaticStateRegistry finds static fields marked StaticState in an assembly, reads
 * their current values by name, and puts them back on Reset. The two sample classes supply fields
 * to include and fields to leave out.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

internal static class StaticSample
{
    [StaticState] public static int Level = 1;
    [StaticState] private static bool unlocked;
    [StaticState] public static string Name = "start";
    /// <summary>
    /// Marked but readonly, so it cannot be put back and must be missing from what is read.
    /// </summary>
    [StaticState] public static readonly int Frozen = 5;
    public static int Unmarked = 9;

    public static bool Unlocked
    {
        get => unlocked;
        set => unlocked = value;
    }
}

internal static class GenericSample<T>
{
    /// <summary>
    /// An open generic type has no single static field to read, so no entry is expected.
    /// </summary>
    [StaticState] public static int Count;
}

public sealed class StaticStateTests
{
    private static Dictionary<string, object?> Samples(StaticStateRegistry registry) =>
        registry.Read().Where(p => p.Key.StartsWith("StaticSample.") || p.Key.StartsWith("GenericSample"))
            .ToDictionary(p => p.Key, p => p.Value);

    [Fact]
    public void The_registry_reads_marked_writable_fields_and_puts_them_back_on_reset()
    {
        // Statics outlive a test, so the starting values are set before the registry is built.
        StaticSample.Level = 1;
        StaticSample.Unlocked = false;
        StaticSample.Name = "start";
        GenericSample<int>.Count = 0;
        var registry = new StaticStateRegistry(typeof(StaticStateTests).Assembly);

        Assert.Equal(new Dictionary<string, object?>
        {
            ["StaticSample.Level"] = 1,
            ["StaticSample.Name"] = "start",
            ["StaticSample.unlocked"] = false,
        }, Samples(registry));

        StaticSample.Level = 4;
        StaticSample.Unlocked = true;
        StaticSample.Name = "later";
        Assert.Equal(4, Samples(registry)["StaticSample.Level"]);

        registry.Reset();

        Assert.Equal(1, StaticSample.Level);
        Assert.False(StaticSample.Unlocked);
        Assert.Equal("start", StaticSample.Name);
        Assert.Equal(5, StaticSample.Frozen);
    }
}
