/*
 * Checks a pet that wants no more food: it refuses ordinary items but still eats a pepper, which
 * tints it red and then fades it back to white. Full prepares that state, Watch records the
 * reaction frame by frame, and Entries counts how often a reaction begins. The timed checks run on
 * one continuous clock, so changing one wait shifts every later check in that test.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Kitchen;

[Collection(GameStatics.Name)]
public class FullPetTests
{
    /// <summary>A pet that has just eaten its fill: food at 100, no more items wanted.</summary>
    private static KitchenRun Full()
    {
        var run = new KitchenRun(food: 100);
        // Set after the constructor has started the scene, so nothing done at the start can
        // overwrite it.
        PetFlags.kolikoDaJede = 0;
        return run;
    }

    /// <summary>
    /// Counts unbroken runs, not frames: for reaction 3, the list 3, 3, 0, 3 gives 2.
    /// </summary>
    private static int Entries(List<int> seen, int reaction) =>
        Enumerable.Range(0, seen.Count).Count(i => seen[i] == reaction && (i == 0 || seen[i - 1] != reaction));

    private static List<int> Watch(KitchenRun run, double seconds)
    {
        var seen = new List<int>();
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            // Stepping one frame at a time, 60 to the second, keeps a reaction that lasts a single
            // frame from being missed.
            run.Frames(1);
            seen.Add(run.Reaction);
        }
        return seen;
    }

    [Fact]
    public void A_full_pet_refuses_once_per_pick_up_keeps_its_mouth_shut_and_the_food_goes_back_unreplaced()
    {
        var run = Full();
        var item = run.ItemInView();
        int slot = FoodSlots.SlotOfName(item.Name);
        run.Run($"press {item.Name}\n{KitchenRun.Move(run.Mouth)}");
        Assert.NotEqual(Reaction.OpensMouth, run.Reaction);
        // The food stays held at the mouth for all 180 frames, so a refusal that repeated during
        // one pick-up would be counted.
        var seen = Watch(run, 3);

        Assert.Equal(1, Entries(seen, Reaction.RefusesFood));
        Assert.True(run.Pet.necevisedaJede);
        Assert.Equal(0f, run.Pet.MackaAnim!.GetFloat(PetRig.EatParameter));
        // At this distance a hungry pet's mouth would be fully open, at 1.
        Assert.Equal(0f, run.Pet.OtvaranjeHrana);

        // Let go right at the mouth: still not eaten.
        run.Run("release");
        Assert.True(item.ActiveSelf);
        Assert.True(run.Pet.VratiHranu);
        // Two seconds is longer than the one-second refill, so a replacement wrongly started would
        // have had time to act.
        run.Seconds(2);
        Assert.Equal(0, run.Pet.pojedenaHrana);
        Assert.Empty(run.Level.Ints("PovecajPoene"));
        Assert.False(run.Slot(slot).GameObject.GetComponent<kuhinjaHrana>()!.Enabled);
        Assert.False(PetFlags.PodigoHranu);

        // The next pick-up refuses again.
        run.Run($"press {item.Name}");
        Assert.Equal(1, Entries(Watch(run, 0.5), Reaction.RefusesFood));
        run.Run("release");
    }

    [Fact]
    public void The_refusal_says_no_three_tenths_of_a_second_after_the_pick_up()
    {
        var run = Full();
        run.Run($"press {run.ItemInView().Name}\nwait 0.25");
        Assert.False(run.Playing(FoodSounds.Refuses));
        // Silence at 0.25 seconds and sound at 0.35 bracket the delay of 0.3.
        run.Seconds(0.1);
        Assert.True(run.Playing(FoodSounds.Refuses));
    }

    [Fact]
    public void A_pepper_eaten_by_a_full_pet_counts_and_flushes_it_red_then_white_with_nothing_refilled()
    {
        var run = Full();
        var pepper = run.Serve(1, FoodDrawing.Pepper);
        Assert.Equal("HranaDrugiSlot777", pepper.Name);
        var fur = GameObject.Find("TeloOblik")!.GetComponent<ShapeRenderer>()!;
        var furColour = fur.Color;

        run.Run($"press {pepper.Name}\nframes 2");
        Assert.Equal(Reaction.OpensMouth, run.Reaction);
        run.Run("release");
        run.Drag(pepper);

        Assert.False(pepper.ActiveSelf);
        Assert.True(PetFlags.PojeoHranu);
        Assert.Equal([KontrolaMacke.FoodPoints], run.Level.Ints("PovecajPoene"));
        // The bathroom need starts at 25 and each eaten item takes 2 from it, a pepper included.
        Assert.Equal(23, run.Needs.energijaKupatilo);
        Assert.True(run.Pet.KaCrveno);
        Assert.True(run.Pet.efekatPapricica!.ActiveSelf);

        run.Seconds(1.05);
        Assert.True(run.Playing(FoodSounds.Pepper));
        Assert.False(PetFlags.PojeoHranu);
        Assert.Equal(100f, run.Needs.energijaKuhinja);

        // This brings the clock to 2.4 seconds after the drag, with the red phase nearly over and
        // the material's green down to about half.
        run.Seconds(1.35);
        Assert.Equal([4], run.Glavni.Ints("ProveriTutorijal"));
        Assert.True(run.Pet.KaCrveno);
        var red = run.Pet.MackaMat!.Color;
        Assert.Equal(1f, red.R);
        Assert.InRange(red.G, 0.45f, 0.55f);
        // The fur's own colour is multiplied by the tint, so green falls while red is unchanged.
        Assert.True(fur.Color.G < furColour.G * 0.6f && fur.Color.R == furColour.R);

        // At 2.55 seconds the tint has turned back towards white. That phase is still running at
        // 4.45 seconds and over at 4.6.
        run.Seconds(0.15);
        Assert.False(run.Pet.KaCrveno);
        Assert.True(run.Pet.KaBelo);
        run.Seconds(1.9);
        Assert.True(run.Pet.MackaMat.Color.G > 0.9f);
        Assert.True(run.Pet.efekatPapricica.ActiveSelf);

        run.Seconds(0.15);
        Assert.False(run.Pet.KaBelo);
        Assert.False(run.Pet.efekatPapricica.ActiveSelf);
        Assert.Equal(Color.White, run.Pet.MackaMat.Color);
        // The fur is compared only after one more frame, which gives the material's colour time to
        // reach the shapes.
        run.Frames(1);
        Assert.Equal(furColour, fur.Color);
        // More than four seconds have passed since the pepper was eaten, so an empty plate means
        // no refill was started.
        Assert.Equal(-1, run.Shown(1));
    }
}
