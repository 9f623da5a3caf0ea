/*
 * Checks the kitchen's moving plates: their step per frame, their return past the left end, what
 * they carry, and the random draw of foods. Most tests build a KitchenRun, which starts the scene
 * and runs eight frames, then advance time by frames or seconds and read plates through Slot, Item
 * and Shown. PetFlags is static state shared between scenes, and classes in one xUnit collection
 * do not run in parallel with each other, so the collection attribute must stay.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Kitchen;

[Collection(GameStatics.Name)]
public class BeltTests
{
    /// <summary>
    /// Counts the active items on a plate, because Shown stops at the first active one and so
    /// cannot reveal a second.
    /// </summary>
    private static int ActiveItems(KitchenRun run, int slot) =>
        Enumerable.Range(0, FoodSlots.ItemCount).Count(i => run.Item(slot, i).ActiveSelf);

    [Fact]
    public void The_plates_run_left_along_the_belt_and_stand_still_while_food_is_in_the_hand()
    {
        var run = new KitchenRun();
        var start = Enumerable.Range(0, 3).Select(s => run.Slot(s).LocalPosition).ToArray();
        run.Frames(10);
        // Ten frames must give exactly ten steps, which ties the speed to frames rather than to a
        // measured time.
        for (int s = 0; s < 3; s++)
            Assert.Equal(start[s] - new Vector3(10 * SlotScript.Step, 0f, 0f), run.Slot(s).LocalPosition, new Vec3Tolerance(1e-5f));

        var held = Enumerable.Range(0, 3).Select(s => run.Slot(s).LocalPosition).ToArray();
        // The snapshot is taken before the press, so even one step in the frame of the pick-up
        // would fail the exact comparison.
        run.Run($"press {run.ItemInView().Name}\nframes 30");
        Assert.Equal(held, Enumerable.Range(0, 3).Select(s => run.Slot(s).LocalPosition).ToArray());
        run.Run("release");
    }

    [Fact]
    public void A_plate_past_the_left_end_comes_round_on_the_same_line_and_an_empty_one_brings_kibble()
    {
        var run = new KitchenRun();
        run.Seconds(0.2);
        FoodSlots.HideItems(run.Slot(0));
        FoodSlots.ShowItem(run.Slot(1), 5);
        run.Slot(0).LocalPosition = new Vector3(SlotScript.NarrowLeftEnd + 0.001f, 0f, 0f);
        // Both plates start 0.001 right of the end, so a single step carries them over it. Plate 0
        // is empty and plate 1 holds item 5, which covers both cases in the same frame.
        run.Slot(1).LocalPosition = new Vector3(SlotScript.NarrowLeftEnd + 0.001f, 0f, 0f);
        run.Frames(1);

        foreach (int s in (int[])[0, 1])
            Assert.Equal(new Vector3(SlotScript.NarrowLeftEnd + 0.001f - SlotScript.Step + SlotScript.NarrowLoop, 0f, 0f), run.Slot(s).LocalPosition, new Vec3Tolerance(1e-5f));
        // The return adds the loop's length to the overshot position instead of snapping to a
        // fixed point. The empty plate gets item 0, set at its usual place.
        Assert.Equal(0, run.Shown(0));
        Assert.Equal(FoodSlots.ItemPlace, run.Item(0, 0).Transform.LocalPosition);
        // A plate that still carries food keeps it, and never shows two.
        Assert.Equal(5, run.Shown(1));
        Assert.Equal(1, ActiveItems(run, 1));

        // Many laps later the plates are still on the belt's line.
        run.Seconds(60);
        Assert.All(Enumerable.Range(0, 3), s => Assert.Equal(0f, run.Slot(s).LocalPosition.Y));
    }

    [Fact]
    public void The_kitchen_puts_its_plates_out_when_shown_and_away_when_hidden_one_item_each()
    {
        var run = new KitchenRun();
        var room = GameObject.Find("KuhinjaStanje")!;
        Assert.True(PetFlags.Kuhinja);
        Assert.All(Enumerable.Range(0, 3), s => Assert.Equal(1, ActiveItems(run, s)));

        // Hidden while a refill is still to come.
        var item = run.ItemInView();
        run.Drag(item).Seconds(0.5);
        // An eaten item is replaced after one second, so hiding the room at half a second leaves
        // that refill pending.
        room.SetActive(false);
        Assert.False(PetFlags.Kuhinja);
        Assert.All(Enumerable.Range(0, 3), s => Assert.False(run.Slot(s).GameObject.ActiveSelf));

        room.SetActive(true);
        // 1.2 seconds outlasts both the 0.1 second wait for first items and a refill's full
        // second, so a leftover refill would show up as a second item.
        run.Seconds(1.2);
        Assert.True(PetFlags.Kuhinja);
        Assert.All(Enumerable.Range(0, 3), s =>
        {
            Assert.Equal(1, ActiveItems(run, s));
            Assert.NotEqual(FoodSlots.Skipped, run.Shown(s));
        });
    }

    [Fact]
    public void The_draw_never_serves_item_one_and_serves_item_two_twice_as_often()
    {
        _ = new Scenario(seed: 7);
        var counts = new int[FoodSlots.ItemCount];
        // Item 2 takes a double share and one item none, so 34000 draws over 17 shares give about
        // 2000 for each ordinary item and 4000 for item 2. The fixed seed keeps the counts
        // repeatable.
        for (int i = 0; i < 34000; i++) counts[FoodSlots.RandomItem()]++;

        Assert.Equal(0, counts[FoodSlots.Skipped]);
        Assert.InRange(counts[2], 3700, 4300);
        for (int i = 0; i < counts.Length; i++)
            if (i is not FoodSlots.Skipped and not 2) Assert.InRange(counts[i], 1800, 2200);
    }

    [Fact]
    public void Each_plate_holds_seventeen_distinct_foods_named_after_it_with_its_pepper()
    {
        var run = new KitchenRun();
        var looks = new HashSet<string>();
        for (int s = 0; s < 3; s++)
        {
            var slot = run.Slot(s);
            Assert.Equal(FoodSlots.Names[s], slot.Name);
            for (int i = 0; i < FoodSlots.ItemCount; i++)
            {
                var item = run.Item(s, i);
                Assert.Contains("Hrana", item.Name);
                Assert.Contains(FoodSlots.Names[s], item.Name);
                Assert.Equal(i == FoodDrawing.Pepper, KontrolaMacke.IsPepper(item));
                Assert.NotNull(item.GetComponent<BoxCollider>());
                // Add returns false for a look already in the set, so this fails on the first
                // duplicate. Looks are compared within plate 0 only.
                if (s == 0) Assert.True(looks.Add(Look(item)), $"item {i} is drawn like another");
            }
        }
        Assert.Equal(KontrolaMacke.PepperNames, Enumerable.Range(0, 3).Select(s => run.Item(s, FoodDrawing.Pepper).Name));
    }

    /// <summary>What an item is drawn of: its shapes' kinds, colours and sizes.</summary>
    private static string Look(GameObject item)
    {
        var shapes = new List<ShapeRenderer>();
        // Inactive shapes must be included, since a plate shows one item and the others are
        // hidden.
        item.GetComponentsInChildren(shapes, includeInactive: true);
        Assert.True(shapes.Count >= 5);
        // Only the number of points enters the text, so two outlines with equal counts, kinds,
        // colours and sizes count as the same look.
        return string.Join(";", shapes.Select(r => $"{r.Kind}{r.Color}{r.Size}{r.Points.Length}"));
    }

    [Fact]
    public void The_hunger_bubble_hides_itself_two_seconds_after_it_is_shown()
    {
        var run = new KitchenRun();
        var bubble = run.Pet.OblacicGladnaMacka!;
        Assert.False(bubble.ActiveSelf);
        bubble.SetActive(true);
        run.Seconds(1.95);
        Assert.True(bubble.ActiveSelf);
        // Checks at 1.95 and 2.05 seconds bracket the two-second limit.
        run.Seconds(0.1);
        Assert.False(bubble.ActiveSelf);
    }

    private sealed class Vec3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance must share a hash code, and a constant is the simple way to
        /// guarantee that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
