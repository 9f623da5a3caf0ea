/*
 * Follows the bathroom as the player meets it: the tutorial's hints, the beckoning sponge, the
 * tap, the flies, the shower and the pet's pose. Each test builds a BathRun, where the room starts
 * hidden, and calls Show before using a tool. What the room does then depends on the stored
 * tutorial key, on the needs and on the static PetFlags, so these are set before the step they
 * affect.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Bathroom;

[Collection(GameStatics.Name)]
public class RoomTests
{
    private static bool[] Hints(BathRun run) => run.Bath.deloviTutorijala.Select(h => h!.ActiveSelf).ToArray();
    private static string SpongeState(BathRun run) => run.Bath.spongeAnimator!.GetCurrentState().Name;

    [Fact]
    public void In_the_tutorial_the_hints_lead_from_the_sponge_to_the_shower()
    {
        var run = new BathRun(tutorialDone: false).Show();
        // The third hint belongs to the shower: it stays dark now and lights up alone once the pet
        // has been rubbed and the sponge put down. Picking up a tool clears all four.
        Assert.Equal(new[] { true, true, false, true }, Hints(run));
        Assert.Equal(Kupatilo.SpongeHint, SpongeState(run));

        run.Press("SundjerKol");
        Assert.Equal(new[] { false, false, false, false }, Hints(run));
        Assert.Equal(Kupatilo.SpongeIdle, SpongeState(run));
        run.Rub(20).Lift();
        Assert.Equal(new[] { false, false, true, false }, Hints(run));
        run.Press("TusKol");
        Assert.Equal(new[] { false, false, false, false }, Hints(run));
        run.Lift();
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(5, true)]
    public void After_the_tutorial_only_a_dirty_pet_has_the_sponge_beckon(int cleanliness, bool beckons)
    {
        var run = new BathRun();
        // The need is changed and given a frame while the room is still hidden, so showing the
        // room finds the new value.
        run.Needs.energijaKupatilo = cleanliness;
        run.Frames(1).Show();
        Assert.All(Hints(run), Assert.False);
        Assert.Equal(beckons ? Kupatilo.SpongeHint : Kupatilo.SpongeIdle, SpongeState(run));
    }

    [Fact]
    public void The_tap_runs_until_it_is_touched_again()
    {
        var run = new BathRun().Show();
        var stream = run.Bath.tapStream!;
        run.PressAt(BathRun.Tap).Lift();
        Assert.True(run.Playing(BathroomSounds.Tap));
        Assert.True(stream.ActiveSelf);
        // The wait shows that lifting the finger does not stop the water and that it does not run
        // out by itself within three seconds.
        run.Seconds(3);
        Assert.True(run.Playing(BathroomSounds.Tap));
        run.PressAt(BathRun.Tap).Lift();
        Assert.False(run.Playing(BathroomSounds.Tap));
        Assert.False(stream.ActiveSelf);
    }

    [Fact]
    public void The_flies_thin_out_with_the_sponge_and_the_stink_fades_under_the_shower_after_it()
    {
        var run = new BathRun().Show();
        run.Pet.UkljuciPrljavo();
        run.Frames(1);
        var flies = run.World.FindAny("Muve")!.GetComponent<Muve>()!;

        // The shower before any sponge leaves the flies alone.
        run.Press("TusKol").Lift();
        Assert.Equal(2f, flies.muve!.EmissionRate);
        Assert.False(flies.smanji);

        run.Press("SundjerKol");
        // The flies stop coming as soon as the sponge is picked up, before it touches the pet.
        Assert.Equal(0f, flies.muve.EmissionRate);
        run.Lift();
        run.Press("TusKol");
        Assert.True(flies.smanji);
        run.Lift();
        // The sponge again: putting it down pauses the fade where it is.
        run.Press("SundjerKol").Lift();
        Assert.False(flies.smanji);
        // Strictly between the ends: the fade has begun under the shower but not finished, and
        // putting the sponge down neither resets nor completes it.
        Assert.True(flies.brojac is > 0f and < 1f);
    }

    [Fact]
    public void The_held_shower_stays_above_the_pet_and_goes_back_to_its_hook()
    {
        var run = new BathRun().Show();
        var shower = run.Bath.Tus!.Transform;
        var hook = shower.Position;
        // The finger goes below the lowest height and later, at 2.1, above the highest; the shower
        // stops at each limit while still following sideways.
        run.Press("TusKol").MoveTo(new Vector2(0.5f, 0.4f));
        Assert.Equal(BathroomRules.ShowerLowest, shower.Position.Y, 4);
        run.MoveTo(new Vector2(-0.2f, 2.1f));
        Assert.Equal(BathroomRules.ShowerHighest, shower.Position.Y, 4);
        Assert.Equal(-0.2f, shower.Position.X, 4);
        Assert.True(run.Bath.vodaTus!.ActiveSelf);

        run.Lift();
        var down = shower.Position;
        run.Frames(1);
        // The way back goes in steps of fixed length, one a frame, so the first frame after the
        // lift covers exactly one.
        Assert.Equal(BathroomRules.ShowerStep, Vector3.Distance(down, shower.Position), 4);
        run.Seconds(1);
        Assert.Equal(hook, shower.Position);
    }

    [Fact]
    public void The_bathroom_pose_comes_once_per_use_of_a_tool()
    {
        var run = new BathRun().Show();
        run.Press("SundjerKol").MoveTo(new Vector2(-0.2f, 0.7f));
        Assert.Equal(Reaction.BathroomPose, run.Reaction);
        // Set back by hand, so that a pose given again during the same hold would be noticed in
        // the ten frames of rubbing.
        run.Pet.SetReaction(Reaction.Idle);
        run.Rub(10);
        Assert.Equal(Reaction.Idle, run.Reaction);
        // Once the sponge is put down and 0.6 seconds have passed, picking it up counts as a new
        // use and brings the pose again.
        run.Lift().Seconds(0.6);
        run.Press("SundjerKol").MoveTo(new Vector2(-0.2f, 0.7f));
        Assert.Equal(Reaction.BathroomPose, run.Reaction);
        run.Lift();
    }

    [Fact]
    public void An_open_screen_over_the_room_keeps_the_tools_where_they_are()
    {
        var run = new BathRun().Show();
        PetFlags.aktivnidodatniekrani = true;
        // The same stroke over the pet leaves foam when no screen is open, so the flag alone makes
        // the difference.
        run.Press("SundjerKol").MoveTo(new Vector2(-0.2f, 0.7f)).Lift();
        Assert.False(run.Bath.koristioSundjer);
        Assert.Equal(0, run.Foam.Count);
    }

    [Fact]
    public void Leaving_says_whether_the_pet_still_asks_for_a_bath()
    {
        var run = new BathRun().Show();
        Assert.True(PetFlags.DaLiJeUKupatilo);
        run.Needs.energijaKupatilo = 10;
        // The wish is set by hand so that its clearing on leaving can be seen.
        PetFlags.TraziDaSeKupa = true;
        run.Hide();
        // 10 is not below 10: "KupatiloUgasheno" clears the wish; the mood rule leaves 10 alone.
        Assert.False(PetFlags.TraziDaSeKupa);
        Assert.False(PetFlags.DaLiJeUKupatilo);
    }
}
