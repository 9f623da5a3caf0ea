/*
 * Tests when the mouse tooltip appears and disappears, using scripted input on a running game. A
 * script rests the pointer on a named button, lets time pass and then reads the Tooltip's IsShown
 * and ShownText. Two rules run through the tests: the label needs half a second of rest, and after
 * a press, a loss of focus or a pause it needs a new pointer movement before that time counts.
 * Most tests start from TooltipRun in the house; the microphone dialog uses a GameRun of the first
 * scene.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Tooltips;

[Collection(GameStatics.Name)]
public class HoverTests
{
    [Fact]
    public void Resting_half_a_second_on_a_bottom_bar_button_names_it_and_moving_off_hides_it()
    {
        var run = new TooltipRun().Hover("DugmeKuhinja", 0.4);
        Assert.False(run.Tip.IsShown);
        // Adds up to the half second with the 0.4 above, so the delay is bracketed: hidden at 0.4,
        // shown at 0.5.
        run.Run("wait 0.1");
        Assert.True(run.Tip.IsShown);
        Assert.Equal("Kitchen", run.Tip.ShownText);

        // Moving about on the button keeps the label, and the label keeps clear of the pointer.
        run.Run(TooltipRun.Move(run.PixelOf("DugmeKuhinja") + new Vector2(8, 5)) + "\nframes 1");
        Assert.Equal("Kitchen", run.Tip.ShownText);
        Assert.False(run.Tip.ScreenRect.Contains(run.Pointer));

        // Going straight to a neighbouring button must not carry the label over. It hides within a
        // frame, and the new button needs its own half second.
        run.Run(TooltipRun.Move(run.PixelOf("DugmeKupatilo")) + "\nframes 1");
        Assert.False(run.Tip.IsShown);
        run.Run("wait 0.5");
        Assert.Equal("Bathroom", run.Tip.ShownText);
    }

    [Fact]
    public void A_press_hides_it_and_it_waits_for_the_pointer_to_move_again()
    {
        var run = new TooltipRun().Hover("DugmeSettings");
        Assert.True(run.Tip.IsShown);
        var at = run.PixelOf("DugmeSettings");
        // Touch presses without lifting, so the pointer is still down during the move that
        // follows.
        run.Run(TooltipRun.Touch(at) + "\nframes 1");
        Assert.False(run.Tip.IsShown);

        // Held down and dragged over another button: nothing, however long.
        run.Run(TooltipRun.Move(run.PixelOf("MoreGamesDugme")) + "\nwait 1");
        Assert.False(run.Tip.IsShown);
        // Lifting is not a movement. A full second passes, twice the usual delay, and the label
        // must still be hidden.
        run.Run("lift\nwait 1");
        Assert.False(run.Tip.IsShown);
        // A shift of three pixels on the same button is enough to arm the tooltip again.
        run.Run(TooltipRun.Move(run.PixelOf("MoreGamesDugme") + new Vector2(3, 0)) + "\nwait 0.5");
        Assert.Equal("Mini-games", run.Tip.ShownText);
    }

    [Fact]
    public void A_tapped_button_shows_no_tooltip_under_the_still_mouse()
    {
        // The tap leaves the pointer resting on the button it pressed, where two seconds would
        // otherwise be ample for a label.
        var run = new TooltipRun().Run("tap DugmeKuhinja\nwait 2");
        Assert.False(run.Tip.IsShown);
    }

    [Fact]
    public void An_object_without_a_tooltip_text_shows_nothing()
    {
        var run = new TooltipRun();
        // The box sits on the interface layer and has a collider like a real button, so the
        // pointer can find it and the missing text is what keeps the label away.
        var box = new GameObject("KutijaBezSavete", run.World.FindActive("Glavni")) { Layer = UiLayer.InterfaceLayer };
        box.Transform.LocalPosition = new Vector3(0, 0.5f, -2f);
        box.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.5f);
        run.Hover("KutijaBezSavete", 1);
        Assert.False(run.Tip.IsShown);
        Assert.Equal("", run.Tip.ShownText);
    }

    [Fact]
    public void It_hides_when_the_button_under_the_resting_mouse_goes()
    {
        // The back key closes the rock-paper-scissors room while the mouse rests on its back button.
        var run = new TooltipRun().Run("tap PoljubacDugme\nwait 1").Hover("DugmeBackPKM", off: 4);
        Assert.Equal("Back", run.Tip.ShownText);
        // The mouse stays where it is, so the label can only go because its button did.
        run.Run("key Back\nframes 2");
        Assert.False(run.House.Shown("DugmeBackPKM"));
        Assert.False(run.Tip.IsShown);
    }

    /// <summary>
    /// Both ways of leaving the game share the ending: time alone, even a second after coming back,
    /// does not bring the label up again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_focus_or_going_to_the_background_hides_it_until_the_mouse_moves(bool background)
    {
        var run = new TooltipRun().Hover("DugmeSpavacaSoba");
        Assert.True(run.Tip.IsShown);
        if (background) run.Run("pause\nwait 1\nresume\nwait 1");
        else
        {
            // Focus is set on the world directly, and a frame is run so the tooltip can notice.
            // The waits on either side of its return show that neither stretch of time counts as
            // resting.
            run.World.SetFocus(false);
            run.Run("frames 1");
            Assert.False(run.Tip.IsShown);
            run.Run("wait 1");
            run.World.SetFocus(true);
            run.Run("wait 1");
        }
        Assert.False(run.Tip.IsShown);
        // Moving two pixels and resting half a second brings the label back, so it was put on hold
        // and not switched off.
        run.Run(TooltipRun.Move(run.PixelOf("DugmeSpavacaSoba") + new Vector2(2, 2)) + "\nwait 0.5");
        Assert.Equal("Bedroom", run.Tip.ShownText);
    }

    [Fact]
    public void The_first_scenes_microphone_dialog_names_its_buttons()
    {
        // Consent is marked as answered so that the run reaches the microphone dialog, with the
        // preset set to ask.
        var run = new GameRun(MicrophonePreset.Ask).ConsentAnsweredBefore().Begin().Run("wait 1");
        var world = run.World;
        var tip = world.FindActive(Tooltip.ObjectName)!.GetComponent<Tooltip>()!;
        run.Run(TooltipRun.Move(TooltipRun.PixelOf(world, "OKDdduggme")) + "\nwait 0.5");
        Assert.Equal("Allow the microphone", tip.ShownText);
        run.Run(TooltipRun.Move(TooltipRun.PixelOf(world, "xDugme")) + "\nwait 0.5");
        Assert.Equal("Close", tip.ShownText);
    }

    [Fact]
    public void Nothing_shows_for_the_house_under_a_prompt_of_the_platform()
    {
        var run = new TooltipRun();
        // The callback ignores the answer; the prompt is opened just to be in front of the house.
        // The hover then lasts a full second, so a label that was merely late would show.
        MicrophonePrompt.Ask(forSettings: false, _ => { });
        run.Hover("DugmeKuhinja", 1);
        Assert.False(run.Tip.IsShown);
    }
}
