using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.jump;

namespace Lumbrix.Game.Tests.Focus;

/// <summary>Enter (and the pad's A) press what the ring marks as a finger would: down with the key, up with it, and only there.</summary>
[Collection(GameStatics.Name)]
public sealed class FocusPressTests
{
    [Fact]
    public void Enter_on_an_overlay_button_is_a_tap_that_acts_when_the_key_comes_up()
    {
        var run = KeyboardRun.Returning();
        run.Press("DugmeSettings");
        Assert.True(run.Shown("SettingsEkran"));

        run.TabTo("SettingsDuugmmeClose").Run("keydown Enter\nframes 3");
        Assert.True(run.Shown("SettingsEkran"));
        run.Run("keyup Enter\nframes 3");
        Assert.False(run.Shown("SettingsEkran"));

        // Back on the house, the ring finds the button that opened the screen.
        Assert.Equal("DugmeSettings", run.Focused);
    }

    [Fact]
    public void Enter_on_the_quit_questions_no_keeps_the_game_though_the_question_hears_enter_as_yes()
    {
        var run = KeyboardRun.Returning();
        run.Run("key Tab\nkey Back\nframes 3");
        Assert.True(run.Shown("QuitQuestion"));
        run.TabTo("QuitNo").Run("key Enter\nframes 3");
        Assert.False(run.Shown("QuitQuestion"));
        Assert.False(run.World.QuitRequested);

        // With the ring hidden, Enter keeps its own meaning there: yes.
        run.Run("move 10 10\nframes 2\nkey Back\nframes 3\nkey Enter\nframes 3");
        Assert.False(run.Shown(FocusRing.ObjectName));
        Assert.True(run.World.QuitRequested);
    }

    [Fact]
    public void Enter_on_a_games_end_screen_goes_back_to_the_house_and_its_menu()
    {
        var store = KeyboardRun.ReturningStore();
        store.SetString(KontrolaPlatformi.TutorialKey, "aaa");
        var run = new KeyboardRun(store, MicrophonePreset.Absent).IntoHouse();
        run.Press("MoreGamesDugme").Press("JumpIgra");
        run.Until(r => r.World.Scenes.ActiveScene == MiniGames.Jump && r.Shown(JumpBuilder.Player), what: "Jump");
        var line = run.World.FindAny("KrajIgre")!.Transform.Position;
        run.World.FindActive(JumpBuilder.Player)!.Transform.Position = line + new System.Numerics.Vector3(0, 0.1f, 0);
        run.Until(r => r.Shown("Quit"), what: "the end screen");

        run.Press("Quit", 0.1);
        run.Until(r => r.World.Scenes.ActiveScene == Lumbrix.Game.GameScenes.Main && r.Shown("MiniGamesEkran"), what: "the house's game menu");
    }

    [Fact]
    public void A_gamepad_opens_the_menu_starts_jump_tilts_the_dog_pauses_and_the_end_screen_takes_a()
    {
        var store = KeyboardRun.ReturningStore();
        store.SetString(KontrolaPlatformi.TutorialKey, "aaa");
        var run = new KeyboardRun(store, MicrophonePreset.Absent).IntoHouse();
        run.Run("move 5 5\nframes 2");
        Assert.False(run.Shown(FocusRing.ObjectName));

        // The first press only brings the ring up.
        run.Pad.Press(PadButton.A);
        run.Frames(2);
        Assert.True(run.Shown(FocusRing.ObjectName));
        Assert.False(run.Shown("MiniGamesEkran"));

        run.PadTo("MoreGamesDugme");
        run.Pad.Press(PadButton.A);
        run.Seconds(0.6);
        Assert.True(run.Shown("MiniGamesEkran"));
        // The stick moves the ring too: held down, it steps once, not on every frame.
        run.PadTo("JumpIgra");
        run.Pad.Tilt(0, -0.9f);
        run.Frames(2);
        Assert.Equal("FoodIgra", run.Focused);
        run.Frames(10);
        Assert.Equal("FoodIgra", run.Focused);
        run.Pad.Tilt(0, 0);
        run.Frames(2);
        run.Pad.Tilt(0, 0.9f);
        run.Frames(2);
        run.Pad.Tilt(0, 0);
        Assert.Equal("JumpIgra", run.Focused);
        run.Pad.Press(PadButton.A);
        run.Until(r => r.World.Scenes.ActiveScene == MiniGames.Jump && r.Shown(JumpBuilder.Player), what: "Jump");
        run.Frames(2);
        // A game's own keys come first there: the ring waits for a key of its own.
        Assert.False(run.Shown(FocusRing.ObjectName));

        var dog = run.World.FindActive(JumpBuilder.Player)!;
        var steer = dog.GetComponent<Pudla>()!;
        run.Seconds(1);
        Assert.Equal(0f, steer.pommm);
        // Each frame the dog moves sideways a sixth of the tilt.
        run.Pad.Tilt(0.6f, 0);
        run.Frames(2);
        Assert.Equal(0.1f, steer.pommm, 4);
        run.Pad.Tilt(-1f, 0);
        run.Frames(2);
        Assert.Equal(-1f / 6, steer.pommm, 4);
        // Steering is the game's: it brings no ring up.
        Assert.False(run.Shown(FocusRing.ObjectName));
        run.Pad.Tilt(0, 0);

        run.Pad.Press(PadButton.B);
        run.Frames(3);
        Assert.Equal(0f, run.World.Clock.TimeScale);
        run.Pad.Press(PadButton.B);
        run.Frames(3);
        Assert.Equal(1f, run.World.Clock.TimeScale);

        // The run ends; on the end screen the pad's cross and A play again.
        var line = run.World.FindAny("KrajIgre")!.Transform.Position;
        dog.Transform.Position = line + new System.Numerics.Vector3(0, 0.1f, 0);
        run.Until(r => r.Shown("Restart"), what: "the end screen");
        int loads = run.World.Scenes.LoadCount;
        run.Pad.Press(PadButton.Down);
        run.Frames(2);
        run.PadTo("Restart");
        run.Pad.Press(PadButton.A);
        run.Until(r => r.World.Scenes.LoadCount > loads, what: "Jump again");
        Assert.Equal(MiniGames.Jump, run.World.Scenes.ActiveScene);
    }
}
