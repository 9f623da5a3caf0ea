/*
 * Works the FAQ list by touch and reads the result from the FAQ component and its animators. Open
 * gets to the screen through the settings and the contact screen, and Question finds the spot to
 * touch for an item. A touch is either a tap, which changes the one open item, or a drag, which
 * moves HolderSlider between two bounds. Items outside the card are switched off, so what can be
 * touched depends on the list's position.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>The FAQ's list under the finger: quick taps fold items out and in, longer touches only drag, and the list stays within its bounds.</summary>
[Collection(GameStatics.Name)]
public class FaqTests
{
    private static (HouseRun Run, FAQ Faq) Open()
    {
        var run = OverlayRun.Start();
        run.Run("tap DugmeSettings\nframes 2\ntap DugmmeShareContact\nframes 2\ntap 4FAQ\nframes 2");
        return (run, run.Obj("FAQEkran").GetComponent<FAQ>()!);
    }

    /// <summary>
    /// k counts from 1, as the objects' names do.
    /// </summary>
    private static GameObject Question(HouseRun run, int k) => run.Obj("FAQEkran").Transform.Find($"Kartica/Klizac/HolderSlider/Polje{k}/Pivot")!.GameObject;

    /// <summary>
    /// True means folded out. The array counts from 0, so item k is at k - 1.
    /// </summary>
    private static bool[] Folded(FAQ faq) => [.. faq.poljePojedinacnoAnim.Select(a => a!.GetBool(FAQ.FoldedOut))];

    [Fact]
    public void A_tap_opens_one_item_another_tap_moves_it_and_a_tap_on_the_open_one_closes_all()
    {
        var (run, faq) = Open();
        run.TapAt(Question(run, 1));
        // aktivnoStanje is the open item's number, with 0 for none, and the list's animator must
        // hold the same number in OpenState.
        Assert.Equal(1, faq.aktivnoStanje);
        Assert.Equal(1, faq.svaPoljaAnim!.GetInteger(FAQ.OpenState));
        Assert.Equal([true, false, false, false, false, false, false, false, false, false], Folded(faq));

        run.Run("wait 0.5");
        run.TapAt(Question(run, 3));
        Assert.Equal(3, faq.aktivnoStanje);
        // Opening item 3 also folds item 1 in, so at most one entry is true.
        Assert.Equal([false, false, true, false, false, false, false, false, false, false], Folded(faq));
        run.Run("wait 0.5");
        Assert.True(run.Shown(run.Obj("FAQEkran").Transform.Find("Kartica/Klizac/HolderSlider/Polje3/Odgovor")!.GameObject));

        // The same item again sets the state back to 0 instead of opening it anew.
        run.TapAt(Question(run, 3));
        Assert.Equal(0, faq.aktivnoStanje);
        Assert.Equal(0, faq.svaPoljaAnim.GetInteger(FAQ.OpenState));
        Assert.All(Folded(faq), Assert.False);
    }

    [Theory]
    // Up to 0.15 s of real time is a tap; longer is a drag, even when the finger never moved. The
    // finger comes up one frame after the frames it is held.
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(9, 0)]
    [InlineData(30, 0)]
    public void Only_a_quick_touch_is_a_tap(int framesHeld, int opened)
    {
        // With the extra frame, 7 held frames make 8 and are still a tap, while 9 make 10 and are
        // not: the middle rows lie close on either side of the limit.
        var (run, faq) = Open();
        run.TapAt(Question(run, 1), framesHeld);
        Assert.Equal(opened, faq.aktivnoStanje);
    }

    [Fact]
    public void A_drag_moves_the_list_at_most_a_step_a_frame_and_not_past_its_bounds()
    {
        var (run, faq) = Open();
        var holder = faq.HolderSlider!;
        float start = holder.LocalPosition.Y;
        // The list starts at its lower bound, with the first items in view, so it can only go up
        // from here.
        Assert.Equal(faq.granicaDole, start);

        // The drag asks for more than the list has room for, so it ends exactly on the upper
        // bound. It begins on a question, yet must not open it.
        run.Run("drag Pivot 0 40");
        Assert.Equal(FAQ.GranicaGore, holder.LocalPosition.Y, 3);
        Assert.Equal(0, faq.aktivnoStanje);

        // Pulled far down, in one frame: the list moves one step only.
        var p = run.House.HudCamera!.WorldToScreenPoint(Question(run, 5).Transform.Position);
        // The camera's screen point counts y from the bottom and the script's touch from the top,
        // hence the subtraction.
        int x = (int)p.X, y = run.World.ScreenHeight - (int)p.Y;
        run.Run($"touch {x} {y}\nframes 1\nmove {x} {y + 600}");
        Assert.Equal(FAQ.GranicaGore - FAQ.MaxStep, holder.LocalPosition.Y, 3);
        // The finger stays where it is while the list catches up a step per frame; thirty frames
        // are enough to reach the lower bound, where it stops.
        run.Run("frames 30\nlift\nframes 1");
        Assert.Equal(faq.granicaDole, holder.LocalPosition.Y, 3);
    }

    [Fact]
    public void Items_scrolled_out_of_the_card_are_hidden_and_come_back_when_scrolled_in()
    {
        var (run, faq) = Open();
        var holder = faq.HolderSlider!;
        var last = holder.Transform.Find("Polje10")!.GameObject;
        var first = holder.Transform.Find("Polje1")!.GameObject;
        // At the start item 1 is inside the card and item 10 below it; at the upper bound it is
        // the other way round.
        Assert.True(first.ActiveSelf);
        Assert.False(last.ActiveSelf);
        run.Run("drag Pivot 0 40\nframes 2");
        Assert.True(last.ActiveSelf);
        Assert.False(first.ActiveSelf);
    }
}
