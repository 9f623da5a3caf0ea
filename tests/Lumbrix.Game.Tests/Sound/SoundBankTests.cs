/*
 * Measures the generated sound bank and checks the player built from it. Each clip is tested for
 * level and length, one-shots for quiet ends, and loops for the place where their end meets their
 * start. A newly created bank must then equal the shared SoundBank.Clips sample for sample, and
 * the built player must use those shared clips and loop the right ones.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Sound;

[Collection(GameStatics.Name)]
public class SoundBankTests
{
    private static readonly IReadOnlyList<AudioClip> Clips = SoundBank.Clips;

    public static TheoryData<int> Numbers() => new(Enumerable.Range(0, SoundBank.Count));

    private static float Peak(ReadOnlySpan<float> s)
    {
        float peak = 0;
        foreach (float x in s) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    /// <summary>
    /// Root mean square, which a single spike hardly lifts, unlike the peak. An empty span gives
    /// NaN, which fails the comparison with the limit.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s) sum += x * x;
        return (float)Math.Sqrt(sum / s.Length);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_sound_is_audible_within_range_and_of_a_sensible_length(int n)
    {
        var clip = Clips[n];
        var s = clip.Data;
        bool loops = SoundBank.Loops.Contains(n);

        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, loops ? 1.5f : 0.03f, loops ? 4f : 3.5f);
        Assert.InRange(Peak(s), 0.3f, 0.9f);
        Assert.True(Rms(s) > 0.04f, $"sound {n} ({clip.Name}) is nearly silent");
        if (!loops)
        {
            // A one-shot starts and stops at rest, so it does not click.
            Assert.True(Math.Abs(s[0]) < 0.01f && Math.Abs(s[^1]) < 0.01f, $"sound {n} ({clip.Name}) starts or ends with a click");
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(19)]
    public void A_loop_wraps_from_its_end_to_its_start_without_a_jump(int n)
    {
        var s = Clips[n].Data;
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // The step that 99 percent of neighbouring samples do not exceed: of 999 sorted steps, the
        // one at index 989. The jump at the wrap may be no larger than this, so it does not stand
        // out from the sound's own movement.
        float usual = steps[(int)(steps.Length * 0.99)];

        Assert.True(Math.Abs(s[0] - s[^1]) <= usual, $"wrap {Math.Abs(s[0] - s[^1])} against the 99th percentile step {usual}");
    }

    [Fact]
    public void The_bank_is_the_same_every_time_it_is_made_and_the_player_loops_exactly_the_loops()
    {
        // Nothing that varies from call to call, such as an unseeded random number, may enter the
        // samples.
        var again = SoundBank.Create();
        Assert.Equal(SoundBank.Count, again.Length);
        for (int n = 0; n < SoundBank.Count; n++) Assert.True(again[n].Data.SequenceEqual(Clips[n].Data), $"sound {n} differs");

        // Made for its side effect alone: the builder is handed no world and needs one in place
        // for its objects.
        _ = new Scenario();
        var player = SoundPlayerBuilder.Build();
        Assert.Equal(SoundBank.Count, player.Zvuci.Length);
        Assert.Equal([6, 10, 12, 14, 19], Enumerable.Range(0, SoundBank.Count).Where(i => player.Zvuci[i]!.Loop));
        Assert.All(Enumerable.Range(0, SoundBank.Count), i => Assert.Same(Clips[i], player.Zvuci[i]!.Clip));
    }
}
