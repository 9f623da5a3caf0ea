using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Focus;

/// <summary>The ring stays away from mouse players; the rooms' own keys work through the same taps as the mouse.</summary>
[Collection(GameStatics.Name)]
public sealed class FocusKeysTests
{
    [Fact]
    public void A_mouse_player_never_sees_the_ring_until_a_key_and_a_mouse_move_or_tap_hides_it_again()
    {
        var run = KeyboardRun.Returning();
        foreach (var step in new[] { "tap DugmeSettings\nwait 0.5", "tap SettingsDuugmmeClose\nwait 0.5", "move 200 300\nframes 2", "key Enter\nframes 2", "key Space\nframes 2" })
        {
            run.Run(step);
            Assert.False(run.Shown(FocusRing.ObjectName), $"the ring showed after \"{step}\"");
        }
        Assert.False(run.Shown("SettingsEkran"));

        run.Run("key Tab");
        Assert.True(run.Shown(FocusRing.ObjectName));
        run.Run("move 210 300\nframes 2");
        Assert.False(run.Shown(FocusRing.ObjectName));

        // A click where the mouse rests, without a move, hides it too.
        run.Run("key Down\nframes 2");
        Assert.True(run.Shown(FocusRing.ObjectName));
        run.World.Input.PointerDown(0, run.World.Input.MousePosition);
        run.World.Input.PointerUp(0);
        run.Frames(3);
        Assert.False(run.Shown(FocusRing.ObjectName));
    }

    [Theory]
    [InlineData("2", Rooms.Kitchen, "1")]
    [InlineData("3", Rooms.Bathroom, "1")]
    [InlineData("4", Rooms.Bedroom, "1")]
    // The wardrobe hides the bar while it is open: there the back key leaves.
    [InlineData("5", Rooms.DressUp, "Back")]
    public void The_number_keys_pick_the_bars_rooms(string key, int room, string back)
    {
        var run = KeyboardRun.Returning().Run("move 5 5\nframes 2");
        run.Run($"key {key}\nwait 1");
        Assert.Equal(room, run.House.trenutnaSoba);
        Assert.False(run.Shown(FocusRing.ObjectName));
        run.Run($"key {back}\nwait 1");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
    }

    [Fact]
    public void A_rooms_key_does_nothing_where_its_button_cannot_be_tapped()
    {
        var run = KeyboardRun.Returning();
        run.Press("DugmeSettings");
        run.Run("key 2\nwait 1");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        run.Run("key Back\nwait 0.5\nkey L\nwait 1\nkeydown S\nwait 1\nkeyup S\nframes 2");
        Assert.False(run.House.Svetlo);
        Assert.False(run.Bathroom.HasFoam);

        // In the bedroom L is the light switch, both ways.
        run.Run("key 4\nwait 1\nkey L\nwait 1");
        Assert.True(run.House.Svetlo);
        if (run.Shown("PodsetniciOdbij")) run.Press("PodsetniciOdbij");
        run.Run("key L\nwait 1");
        Assert.False(run.House.Svetlo);
    }
}
