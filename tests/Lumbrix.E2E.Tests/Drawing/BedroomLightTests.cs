using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>
/// The bedroom's light switched off and on again by a player's taps, drawn with the static layers
/// and, for reference, with every renderer drawn every frame: at the same instants (fixed frames)
/// the two runs are the same pixel for pixel in each light, pet and all; away from the pet (which
/// moves as it likes) the room lit again is the room lit before, and the dark room is not the lit
/// one. So no layer shows a light that is gone.
/// </summary>
public class BedroomLightTests
{
    private const string Flags = "--microphone denied --mute --seed 7 --now 2025-01-06T10:00:00";

    /// <summary>A returning player: the first start, left by the back key and its question confirmed (which ends the tutorial).</summary>
    private const string FirstStart = "waitfor AgeConfirm\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\nwaitfor OKDdduggme 30\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1\nkey Back\nwait 0.5\nkey Enter\nwait 0.5\n";

    /// <summary>Lit, dark (the first dark asks about reminders, answered no), lit again.</summary>
    private const string Light = """
        waitfor OKDdduggme 30
        tap OKDdduggme
        waitfor ContinueDuggme 30
        tap ContinueDuggme
        wait 1
        tap DugmeSpavacaSoba
        wait 1.5
        screenshot {dir}/lit.png
        tap DuggmeSpavanje
        waitfor PodsetniciOdbij 5
        tap PodsetniciOdbij
        wait 1.5
        screenshot {dir}/dark.png
        tap DuggmeSpavanje
        wait 1.5
        screenshot {dir}/lit-again.png

        """;

    /// <summary>
    /// Where the pet stands, lies and dreams in the bedroom at 540×960, down to the foot of the quilt
    /// that breathes with it (to y 810), left out of the comparisons of one run's lights.
    /// </summary>
    private static readonly (int X0, int Y0, int X1, int Y1) Pet = (100, 180, 441, 826);

    [Fact]
    public void After_the_light_goes_off_and_on_nothing_of_the_other_light_is_drawn()
    {
        var (run, layered) = Play(layers: true);
        var (_, reference) = Play(layers: false);

        foreach (var name in (string[])["lit.png", "dark.png", "lit-again.png"])
        {
            int differing = LayeredRuns.Differing(layered[name], reference[name], 3);
            Assert.True(differing == 0, $"{name}: {differing} pixels of the layers differ from drawing everything");
        }
        Assert.Equal(0, OutsidePet(layered["lit.png"], layered["lit-again.png"]));
        int changed = OutsidePet(layered["lit.png"], layered["dark.png"]);
        Assert.True(changed > 100_000, $"only {changed} pixels changed when the light went off");
        Assert.True(LayeredRuns.Drawing(run).Paints >= 3, "the room's layers were not painted again for each light");
    }

    private static (AppRun Run, Dictionary<string, PngImage> Shots) Play(bool layers)
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-light-").FullName;
        LayeredRuns.Start(dir, FirstStart, Flags.Split(' '), layers).AssertSucceeded();
        var run = LayeredRuns.Start(dir, Light, Flags.Split(' '), layers);
        run.AssertSucceeded();
        return (run, new[] { "lit.png", "dark.png", "lit-again.png" }.ToDictionary(n => n, n => PngImage.Load(run.PathOf(n))));
    }

    /// <summary>Pixels that differ by more than 3 in a channel, outside the pet's box.</summary>
    private static int OutsidePet(PngImage a, PngImage b) =>
        LayeredRuns.Differing(a, b, 3) - LayeredRuns.Differing(a, b, 3, Pet.X0, Pet.Y0, Pet.X1, Pet.Y1);
}
