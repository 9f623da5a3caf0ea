/*
 * Checks whole meals: how eaten items raise the food value and use up the wanted count, when the
 * last one brings a burp, and when plates are refilled. Each test feeds the pet through
 * KitchenRun's Drag, then waits and reads the needs model, the static PetFlags and the recorded
 * messages. In the tutorial, messages sent to the pet by name bring out the middle plate or end
 * the hold on refills. That hold is trakaSaHranom: an item eaten while it is set is not replaced.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Kitchen;

[Collection(GameStatics.Name)]
public class MealTests
{
    private static bool SawBurp(KitchenRun run, double seconds)
    {
        bool saw = false;
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            run.Frames(1);
            // The loop does not stop at the first burp, so the clock advances by the full time
            // whatever is seen.
            saw |= run.Reaction == Reaction.Burp;
        }
        return saw;
    }

    [Fact]
    public void Seven_items_from_food_five_fill_the_bands_and_the_last_one_burps_then_the_pet_refuses()
    {
        var run = new KitchenRun(food: 5);
        var food = new List<float>();
        var left = new List<int>();
        for (int i = 0; i < 7; i++)
        {
            // Read before the drag, because eating lowers the count at once: the last item is the
            // one picked up with 1 left.
            bool last = PetFlags.kolikoDaJede == 1;
            run.Drag(run.ItemInView());
            Assert.Equal(i + 1, run.Pet.pojedenaHrana);
            Assert.Equal(i == 6, last);
            if (last)
            {
                Assert.True(SawBurp(run, 2.0));
                // From the last item's drop the clock reads 2.35 seconds here for the short burp,
                // 3.35 for the long one, and 4.55 when the meal's end is checked.
                run.Seconds(0.35);
                Assert.True(run.Playing(FoodSounds.ShortBurp));
                run.Seconds(1.0);
                Assert.True(run.Playing(FoodSounds.LongBurp));
                // The meal's end (and the tutorial's check) waits for the burp.
                Assert.Equal(6, run.Glavni.Ints("ProveriTutorijal").Count);
                run.Seconds(1.2);
            }
            else Assert.False(SawBurp(run, 2.5));
            food.Add(run.Needs.energijaKuhinja);
            left.Add(PetFlags.kolikoDaJede);
        }

        // The gain is not fixed: the first item lifts 5 to 16, which is 11, and the next five add
        // 15 each. The seventh would take 91 to 106 and stops at 100.
        Assert.Equal([16f, 31f, 46f, 61f, 76f, 91f, 100f], food);
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], left);
        Assert.Equal(Enumerable.Repeat(KontrolaMacke.FoodPoints, 7), run.Level.Ints("PovecajPoene"));
        // One message per item, the last included, so a meal's end that fired twice or not at all
        // would change this list.
        Assert.Equal(Enumerable.Repeat(4, 7), run.Glavni.Ints("ProveriTutorijal"));
        Assert.Equal(25 - 7 * 2, run.Needs.energijaKupatilo);

        // Full now: the eighth goes back to its plate.
        var eighth = run.ItemInView();
        run.Drag(eighth).Seconds(2);
        Assert.True(eighth.ActiveSelf);
        Assert.Equal(7, run.Pet.pojedenaHrana);
        Assert.Equal(100f, run.Needs.energijaKuhinja);
    }

    [Fact]
    public void An_eaten_item_is_replaced_on_its_plate_a_second_later_with_a_pop_and_a_sparkle()
    {
        var run = new KitchenRun();
        var item = run.ItemInView();
        int slot = FoodSlots.SlotOfName(item.Name);
        // The refill component sits on the plate, not on the item, and is enabled only while a
        // replacement is due.
        var refill = run.Slot(slot).GameObject.GetComponent<kuhinjaHrana>()!;
        run.Drag(item);
        Assert.True(refill.Enabled);
        Assert.Equal(-1, run.Shown(slot));

        run.Seconds(0.95);
        Assert.Equal(-1, run.Shown(slot));
        // Checks at 0.95 and 1.05 seconds bracket the one-second delay.
        run.Seconds(0.1);
        int shown = run.Shown(slot);
        Assert.Equal(refill.kojaHrana, shown);
        Assert.NotEqual(FoodSlots.Skipped, shown);
        Assert.True(run.Playing(FoodSounds.NewItem));
        Assert.True(run.Slot(slot).Find("Pojava")!.GameObject.ActiveSelf);
        Assert.False(refill.Enabled);
        // The sparkle began a little before this point, so waiting its full duration is enough to
        // see it gone.
        run.Seconds(FoodSparkle.Duration);
        Assert.False(run.Slot(slot).Find("Pojava")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void In_the_tutorial_only_the_middle_plate_comes_out_and_its_first_item_is_not_replaced()
    {
        var run = new KitchenRun(tutorialDone: false);
        Assert.True(PetFlags.Kuhinja);
        Assert.True(run.Pet.trakaSaHranom);
        Assert.All(Enumerable.Range(0, 3), s => Assert.False(run.Slot(s).GameObject.ActiveSelf));

        // With the tutorial unfinished the room shows no plates until this message arrives. The
        // 0.15 seconds then cover the 0.1 second wait for a first item.
        Messages.Send(KontrolaMacke.ObjectName, "PodesiKuhinjuZaTutorijal");
        run.Seconds(0.15);
        Assert.True(run.Pet.hranaZatutorijal);
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(s => run.Slot(s).GameObject.ActiveSelf));
        Assert.NotEqual(-1, run.Shown(1));

        // Moves the plate by hand to the spot Serve uses, because ItemInView throws when no item
        // lies within 0.8 of the middle. Serve itself would replace the drawn item.
        run.Slot(1).LocalPosition = new System.Numerics.Vector3(0.9f, 0f, 0f);
        run.Drag(run.ItemInView());
        Assert.Equal(1, run.Pet.pojedenaHrana);
        run.Seconds(1.15);
        Assert.Equal([4], run.Glavni.Ints("ProveriTutorijal"));
        Assert.False(run.Pet.trakaSaHranom);
        // The hold has been lifted by now, yet the item eaten under it still does not come back.
        run.Seconds(1);
        Assert.Equal(-1, run.Shown(1));

        // Once the first meal is over, eaten items come back.
        run.Serve(1, 3);
        // The same plate refills within 1.1 seconds now that the hold is off.
        run.Drag(run.Item(1, 3)).Seconds(1.1);
        Assert.NotEqual(-1, run.Shown(1));
    }

    [Fact]
    public void The_tutorials_end_lets_the_belt_replace_items_and_sleep_forgets_the_meals()
    {
        var run = new KitchenRun(tutorialDone: false);
        Messages.Send(KontrolaMacke.ObjectName, "TrakaSahranom");
        Assert.False(run.Pet.trakaSaHranom);

        run.Pet.pojedenaHrana = 3;
        run.Pet.necevisedaJede = true;
        // Lying down clears both the meal count and the refusal. They are set by hand above so
        // that the reset can be seen.
        run.Pet.PremiumAnimacije(Reaction.LieDown);
        Assert.Equal(0, run.Pet.pojedenaHrana);
        Assert.False(run.Pet.necevisedaJede);
    }

    [Fact]
    public void A_new_kitchen_starts_with_nothing_in_the_hand_and_after_the_tutorial_replaces_items_at_once()
    {
        // Left set by a scene that ended with food in the hand, the flag would stop the belt for good.
        var run = new KitchenRun(before: () => PetFlags.PodigoHranu = true);
        // The before callback sets the flag ahead of Start, so it can only have been cleared by
        // the new scene.
        Assert.False(PetFlags.PodigoHranu);
        Assert.False(run.Pet.trakaSaHranom);
        float x = run.Slot(0).LocalPosition.X;
        run.Frames(1);
        Assert.True(run.Slot(0).LocalPosition.X < x);
    }
}
