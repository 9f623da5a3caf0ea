/*
 * Checks the random source through the static Rng class: integer draws include both bounds, float
 * draws stay in range and spread over it, and equal seeds repeat equal draws. Fixed seeds make
 * each run the same.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class RngTests
{
    // The draws come from the current world's source.
    public RngTests() => new World().MakeCurrent();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(-3, 3)]
    [InlineData(0, 9)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    public void An_integer_draw_reaches_both_bounds_and_never_leaves_them(int a, int b)
    {
        Rng.Seed(7);
        // The bounds may come in either order, as in the case (6, 1).
        int low = Math.Min(a, b), high = Math.Max(a, b);
        var seen = new HashSet<int>();

        for (int i = 0; i < 20_000; i++)
        {
            int value = Rng.Range(a, b);
            Assert.InRange(value, low, high);
            seen.Add(value);
        }

        // Distinct values seen must equal the size of the range: (6, 1) gives 6 - 1 + 1 = 6 and
        // (5, 5) gives 1.
        Assert.Equal((long)high - low + 1, seen.Count);
    }

    [Fact]
    public void Float_draws_stay_within_their_bounds_and_cover_them()
    {
        Rng.Seed(11);
        float min = float.MaxValue, max = float.MinValue;
        for (int i = 0; i < 20_000; i++)
        {
            float v = Rng.Range(-2f, 3f);
            Assert.InRange(v, -2f, 3f);
            Assert.InRange(Rng.Value, 0f, 1f);
            min = Math.Min(min, v);
            max = Math.Max(max, v);
        }

        // About 40 of the 20,000 draws are expected within 0.01 of each end.
        Assert.True(min < -1.99f && max > 2.99f, $"draws spanned only {min}..{max}");
    }

    [Fact]
    public void The_same_seed_repeats_the_same_draws()
    {
        int[] Draws(int seed)
        {
            // Seeding starts the sequence afresh, and ToArray takes the draws at once, before a
            // later call seeds again.
            Rng.Seed(seed);
            return Enumerable.Range(0, 32).Select(_ => Rng.Range(0, 1000)).ToArray();
        }

        Assert.Equal(Draws(3), Draws(3));
        Assert.NotEqual(Draws(3), Draws(4));
    }
}
