using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Kitchen;

[Collection(GameStatics.Name)]
public class FeedingTests
{
    // Where the item is let go, from the mouth; the mouth takes it within 0.25.
    [Theory]
    [InlineData(0.2f, 0f, true)]
    [InlineData(0.15f, 0.15f, true)]
    [InlineData(0.3f, 0f, false)]
    [InlineData(0.2f, 0.2f, false)]
    public void Food_let_go_within_a_quarter_unit_of_the_mouth_is_eaten_and_farther_it_goes_back(float dx, float dy, bool eaten)
    {
        var run = new KitchenRun();
        var item = run.ItemInView();
        // The limit is a straight-line distance: offsets of 0.15 and 0.15 give about 0.21 and are
        // eaten, while 0.2 and 0.2 give about 0.28 and are not.
        run.Drag(item, run.Mouth + new Vector2(dx, dy));

        Assert.Equal(!eaten, item.ActiveSelf);
        Assert.Equal(eaten ? 1 : 0, run.Pet.pojedenaHrana);
        Assert.Equal(eaten ? [KontrolaMacke.FoodPoints] : [], run.Level.Ints("PovecajPoene"));
        Assert.Equal(!eaten, run.Pet.VratiHranu);
        Assert.Equal(eaten, PetFlags.PojeoHranu);
        if (eaten)
        {
            Assert.Equal(Reaction.Eats, run.Reaction);
            Assert.True(run.Playing(FoodSounds.Eating));
        }
    }

    [Theory]
    [InlineData(0.6f, 0f)]
    [InlineData(0.4f, 0.2f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.1f, 0.8f)]
    [InlineData(0f, 1f)]
    public void The_mouth_opens_the_wider_the_closer_the_held_food_comes(float distance, float opening)
    {
        var run = new KitchenRun();
        var item = run.ItemInView();
        run.Run($"press {item.Name}\nframes 20");
        Assert.Equal(Reaction.OpensMouth, run.Reaction);
        // The expected openings follow 1 − 2 × distance, held at 0 from below: 0.25 gives 0.5, and
        // 0.6 would give −0.2 and so stays 0.
        run.Run($"{KitchenRun.Move(run.Mouth + new Vector2(distance, 0f))}\nframes 2");

        Assert.Equal(opening, run.Pet.OtvaranjeHrana, 0.03f);
        Assert.Equal(run.Pet.OtvaranjeHrana, run.Pet.MackaAnim!.GetFloat(PetRig.EatParameter));
        var rig = GameObject.Find("Macka")!.GetComponent<PetRig>()!;
        // The drawn mouth is checked only from below, so it may stand wider than the value asked
        // for.
        Assert.True(rig.MouthOpening >= opening - 0.03f);
        Assert.True(PetFlags.PodigoHranu);
    }

    [Fact]
    public void A_dropped_item_slides_home_by_five_hundredths_a_frame_while_the_belt_waits()
    {
        var run = new KitchenRun();
        var item = run.ItemInView();
        // This point is about 0.49 from the mouth, well outside the 0.25 that would get the item
        // eaten.
        run.Drag(item, run.Mouth + new Vector2(0.45f, 0.2f));
        var home = run.Pet.PocetnaPozHrana;
        var slots = Enumerable.Range(0, 3).Select(s => run.Slot(s).LocalPosition.X).ToArray();

        // The mouth shuts when the food is let go.
        Assert.Equal(0f, run.Pet.MackaAnim!.GetFloat(PetRig.EatParameter));
        float left = Vector3.Distance(item.Transform.Position, home);
        Assert.True(left > 0.3f);
        // The loop stops with at most 0.05 left, since the last move is shorter than a full step.
        // From 0.32, six frames leave 0.02 and the seventh brings the item home.
        while (left > 0.05f)
        {
            Assert.True(PetFlags.PodigoHranu);
            Assert.Equal(slots, Enumerable.Range(0, 3).Select(s => run.Slot(s).LocalPosition.X).ToArray());
            run.Frames(1);
            float now = Vector3.Distance(item.Transform.Position, home);
            Assert.Equal(0.05f, left - now, 1e-4f);
            left = now;
        }

        // Home on this frame, and the belt takes the plate on at once.
        run.Frames(1);
        // The plate has already moved on in this same frame, so the item is compared with its
        // place on the plate and not with the world position in home.
        AssertOnItsPlate(item);
        Assert.False(run.Pet.VratiHranu);
        Assert.False(PetFlags.PodigoHranu);
        Assert.True(run.Pet.MozeSlushanje);
        Assert.Equal(slots[0] - SlotScript.Step, run.Slot(0).LocalPosition.X, 1e-5f);
    }

    [Fact]
    public void Picking_up_an_item_that_is_still_sliding_back_sends_it_home_first()
    {
        var run = new KitchenRun();
        var item = run.ItemInView();
        run.Drag(item, run.Mouth + new Vector2(0.45f, 0.2f)).Frames(3);
        var home = run.Pet.PocetnaPozHrana;

        // Caught in mid-air and let go again far from the mouth: it still goes back to its plate.
        run.Run($"press {item.Name}\nrelease");
        // Had the second pick-up stored the mid-air position as home, the item would come to rest
        // beside its plate.
        Assert.Equal(home, run.Pet.PocetnaPozHrana);
        run.Seconds(1.5);
        AssertOnItsPlate(item);
        Assert.False(PetFlags.PodigoHranu);
    }

    private static void AssertOnItsPlate(GameObject item) =>
        Assert.True(Vector3.Distance(FoodSlots.ItemPlace, item.Transform.LocalPosition) < 1e-4f, $"{item.Name} is at {item.Transform.LocalPosition}");

    [Fact]
    public void After_a_dropped_item_is_home_the_pet_goes_back_to_listening()
    {
        var run = new KitchenRun();
        var item = run.ItemInView();
        run.Drag(item, run.Mouth + new Vector2(0.45f, 0.2f));
        Assert.False(GameObject.Find("Slushanje") != null);
        // Listening is judged by whether Find returns "Slushanje": it gives null just after the
        // drop and an object once the item has had time to get home.
        run.Seconds(3);
        Assert.NotNull(GameObject.Find("Slushanje"));
    }
}
