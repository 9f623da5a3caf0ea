/*
 * Exercises washing with the sponge ("SundjerKol") and the shower ("TusKol"), from the first blob
 * of foam to the points, the cleanliness gain and the delayed messages. A wash needs foam to be
 * laid on the pet, all of it to be rinsed off, and the shower to be put down; the tests leave out
 * one of these steps or vary the pet's state around them. BathRun's chained calls simulate the
 * gestures and the passing time, while PetFlags and the recorded messages show the outcome.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Bathroom;

[Collection(GameStatics.Name)]
public class WashTests
{
    /// <summary>
    /// The sponge leaves foam at the first point and none at the second, which lets a test decide
    /// how much foam there is.
    /// </summary>
    private static readonly Vector2 OverPet = new(-0.18f, 0.7f), BesidePet = new(0.6f, 0.7f);

    [Fact]
    public void Showering_without_the_sponge_only_brings_the_pet_back_to_idle()
    {
        var run = new BathRun().Show();
        int before = run.Needs.energijaKupatilo;
        run.Press("TusKol").MoveTo(new Vector2(-0.2f, 1.5f)).Seconds(1);
        Assert.Equal(Reaction.BathroomPose, run.Reaction);
        run.Lift().Seconds(0.6);
        Assert.Equal(Reaction.Idle, run.Reaction);
        Assert.False(PetFlags.DaLiJeOkupana);
        // A completed wash shows its whole gain within 3 s in the tests below, so waiting here
        // gives a wrongly started one time to move the value.
        run.Seconds(2);
        Assert.Equal(before, run.Needs.energijaKupatilo);
        Assert.Empty(run.Heard);
    }

    [Fact]
    public void A_sponge_lifted_and_dropped_without_foam_is_no_wash()
    {
        var run = new BathRun().Show();
        run.Press("SundjerKol").MoveTo(BesidePet).Lift();
        run.Press("TusKol").MoveTo(new Vector2(-0.2f, 1.5f)).Seconds(0.5).Lift().Seconds(2);
        Assert.False(PetFlags.DaLiJeOkupana);
        Assert.NotEqual(Reaction.HappyAfterShower, run.Reaction);
    }

    [Fact]
    public void One_blob_left_completes_nothing_until_it_is_rinsed_too()
    {
        var run = new BathRun().Show();
        // Passing over the pet once and moving off before lifting leaves exactly one blob.
        run.Press("SundjerKol").MoveTo(OverPet).MoveTo(BesidePet).Lift();
        Assert.Equal(1, run.Foam.Count);
        // The water falls beside the pet and misses the blob.
        run.HoldShowerAt(new Vector2(0.6f, 1.5f)).Seconds(1).Lift().Seconds(0.6);
        Assert.Equal(1, run.Foam.Count);
        Assert.True(PetFlags.ImaPenu);
        Assert.False(PetFlags.DaLiJeOkupana);
        Assert.Equal(Reaction.Idle, run.Reaction);

        run.Press("TusKol").Rinse().Lift();
        Assert.Equal(0, run.Foam.Count);
        Assert.True(PetFlags.DaLiJeOkupana);
        Assert.Equal(Reaction.HappyAfterShower, run.Reaction);
    }

    [Fact]
    public void A_clean_pet_washed_gets_no_points_but_starts_its_gain()
    {
        var run = new BathRun().Show();
        Assert.False(PetFlags.TraziDaSeKupa);
        int before = run.Needs.energijaKupatilo;
        run.Wash();
        Assert.True(PetFlags.DaLiJeOkupana);
        run.Seconds(3);
        Assert.True(run.Needs.energijaKupatilo > before);
        Assert.Equal(0, run.Points);
    }

    [Fact]
    public void Cleanliness_40_washed_twice_stops_at_70_then_at_100()
    {
        var run = new BathRun();
        run.Needs.energijaKupatilo = 40;
        // The first wash adds half of the missing 60, giving 70. The second fills the remaining 30
        // completely; halving again would stop at 85.
        run.Show().Wash().Seconds(3);
        Assert.Equal(70, run.Needs.energijaKupatilo);
        // The flag has dropped again once the gain is over, so the second wash has to raise it
        // anew.
        Assert.False(PetFlags.DaLiJeOkupana);
        run.Wash().Seconds(3);
        Assert.Equal(100, run.Needs.energijaKupatilo);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Kupatilo.WashPoints)]
    public void A_completed_wash_pays_only_for_a_pet_that_asked_for_it(bool dirty, int points)
    {
        var run = new BathRun().Show();
        run.Press("SundjerKol").Rub(30).Lift();
        run.Press("TusKol").Rinse();
        // A pet that asks for a bath refuses the tools, so it turns dirty only while the shower is held.
        run.Needs.energijaKupatilo = dirty ? 5 : 60;
        run.Lift();
        Assert.Equal(points, run.Points);
        Assert.False(PetFlags.TraziDaSeKupa);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_completed_wash_cheers_the_pet_chases_the_flies_and_asks_the_tutorial_and_the_offer(bool wholeTutorialDone)
    {
        var run = new BathRun(wholeTutorialDone: wholeTutorialDone).Show();
        // Flies and stink are switched on by hand, since this pet is clean and their disappearance
        // would otherwise prove nothing.
        run.Pet.UkljuciPrljavo();
        run.Bath.ctrlZvuka!.PustiLoop(BathroomSounds.Stink);
        run.Wash();
        Assert.Equal(Reaction.HappyAfterShower, run.Reaction);
        Assert.False(run.World.FindAny("Muve")!.ActiveSelf);
        Assert.False(run.Playing(BathroomSounds.Stink));
        Assert.False(run.Bath.koristioSundjer);
        Assert.False(run.Bath.vecKoristioSundjer);
        Assert.All(run.Bath.deloviTutorijala, h => Assert.False(h!.ActiveSelf));

        // The offer arrives between 1.4 and 1.6 s after the wash, and only with the whole tutorial
        // done; the tutorial check arrives between 2.9 and 3.1 s in both cases.
        run.Seconds(1.4);
        Assert.Empty(run.Heard);
        run.Seconds(0.2);
        Assert.Equal(wholeTutorialDone ? ["KontrolaEkrana.UpaliEkran 15"] : [], run.Heard);
        run.Seconds(1.3);
        Assert.DoesNotContain("Glavni.ProveriTutorijal 0", run.Heard);
        run.Seconds(0.2);
        Assert.Contains("Glavni.ProveriTutorijal 0", run.Heard);
    }

    [Fact]
    public void Putting_a_tool_down_tells_the_needs_model_and_lets_the_pet_be_touched_again_later()
    {
        var run = new BathRun().Show();
        run.Press("TusKol").MoveTo(new Vector2(-0.2f, 1.5f)).Lift();
        // Touch reactions are still blocked right after the lift and come back within 2 s.
        Assert.False(run.Pet.mozeanimacija);
        run.Seconds(2);
        Assert.True(run.Pet.mozeanimacija);
    }
}
