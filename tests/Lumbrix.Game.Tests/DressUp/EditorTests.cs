/*
 * Plays the décor editors by taps and checks three things against each other: the editor's own
 * state, the room's materials and the store. A test seeds the store, starts a run at a chosen
 * level, opens an editor and taps its buttons. Current holds the previewed item of each category
 * and Chosen the accepted one, both indexed by category. A preview changes the room at once, but
 * the store changes only when the choose button is tapped. A category's button also steps one item
 * to the right, so the expected indices count that tap.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.dressup;
using Lumbrix.Game.kit;
using Lumbrix.Game.shell;
using static Lumbrix.Game.Tests.DressUp.DressUpRun;

namespace Lumbrix.Game.Tests.DressUp;

/// <summary>The four décor editors, driven by taps: stepping and wrapping, choosing, locks, badges, closing.</summary>
[Collection(GameStatics.Name)]
public class EditorTests
{
    /// <summary>
    /// Seeds integer choices only; a test that needs a string key sets it on the returned store
    /// before starting the run.
    /// </summary>
    private static MemoryKeyValueStore With(params (string Key, int Value)[] keys)
    {
        var store = new MemoryKeyValueStore();
        foreach (var (key, value) in keys) store.SetInt(key, value);
        return store;
    }

    /// <summary>Editor, its object, the stored wall, and the walls one step right and one step left of it.</summary>
    [Theory]
    [InlineData(Rooms.KitchenDecor, "DressUpKuhinja", "SelektovanZidKuhinja", 28, 0, 27)]
    [InlineData(Rooms.PlayRoomDecor, "DressSoba1", "SelektovanZid", 34, 0, 33)]
    [InlineData(Rooms.PlayRoomDecor, "DressSoba1", "SelektovanZid", 0, 1, 34)]
    [InlineData(Rooms.BedroomDecor, "DressUpSpavaca", "SelektovanZidSpavaca", 0, 1, 28)]
    public void The_arrows_wrap_at_both_ends_of_the_walls(int editor, string name, string key, int stored, int right, int left)
    {
        var run = new DressUpRun(With((key, stored)), level: 80).OpenEditor(editor);
        var screen = run.Screen<DressUpScreen>(name);

        run.Tap("StrelicaDesnoDuggme");
        Assert.Equal(right, screen.Current[0]);
        // The first tap undoes the step to the right and the second goes one further left: from 28
        // the walls run 0, 28, 27.
        run.Tap("StrelicaLevoDuggme", "StrelicaLevoDuggme");
        Assert.Equal(left, screen.Current[0]);
        // Stepping moves the preview alone, so the accepted wall and its key still hold the
        // starting value.
        Assert.Equal(stored, screen.Chosen[0]);
        Assert.Equal(stored, run.Store.GetInt(key, -1));
    }

    [Fact]
    public void Choosing_a_wall_stores_it_and_the_room_keeps_it_after_closing()
    {
        var run = new DressUpRun(level: 80).OpenEditor(Rooms.PlayRoomDecor);
        var screen = run.Screen<DressSoba1>("DressSoba1");
        Assert.True(PetFlags.DaLiJeUDressUPSoba);
        // The editor opens on the stored item, here the default wall 0, which is already the
        // choice.
        Assert.Equal(DressUpScreen.StateChosen, screen.ShownState);

        run.Tap("StrelicaDesnoDuggme", "StrelicaDesnoDuggme");
        Assert.Equal(DressUpScreen.StateChoose, screen.ShownState);
        Assert.Same(Item(DressUpCatalogue.PlayRoomWall, 2), run.Decor.PlayRoomWall.MainTexture);
        // Accepting writes the store immediately; nothing waits for the editor to close.
        run.Tap("OtkljucanoDuggme");
        Assert.Equal(2, run.Store.GetInt("SelektovanZid"));
        Assert.Equal(DressUpScreen.StateChosen, screen.ShownState);

        run.Tap("CloseDuggme").Run("wait 0.5");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        Assert.False(PetFlags.DaLiJeUDressUPSoba);
        // Closing puts the chosen items back in the room, so this also shows that the choice in
        // memory was updated along with the store.
        Assert.Same(Item(DressUpCatalogue.PlayRoomWall, 2), run.Decor.PlayRoomWall.MainTexture);
    }

    /// <summary>Closing by the close button or by the back key, in the middle of a preview, puts the chosen items back in the room.</summary>
    [Theory]
    [InlineData("tap CloseDuggme")]
    [InlineData("key Back")]
    public void Closing_mid_preview_puts_the_chosen_items_back(string close)
    {
        var run = new DressUpRun(With(("SelektovanZidKuhinja", 3), ("SelektovanStoKuhinja", 5)), level: 80).OpenEditor(Rooms.KitchenDecor);
        run.Tap("StrelicaDesnoDuggme");
        Assert.Same(Item(DressUpCatalogue.KitchenWall, 4), run.Decor.KitchenWall.MainTexture);
        // The table button changes category and steps at once, taking the tablecloth from 5 to 6.
        run.Tap("StoDuggme");
        Assert.Same(Item(DressUpCatalogue.Tablecloth, 6), run.Decor.Tablecloth.MainTexture);
        // Changing category already put the wall back.
        Assert.Same(Item(DressUpCatalogue.KitchenWall, 3), run.Decor.KitchenWall.MainTexture);

        run.Run(close + "\nwait 0.5");
        Assert.Equal(Rooms.Kitchen, run.House.trenutnaSoba);
        Assert.Same(Item(DressUpCatalogue.KitchenWall, 3), run.Decor.KitchenWall.MainTexture);
        Assert.Same(Item(DressUpCatalogue.Tablecloth, 5), run.Decor.Tablecloth.MainTexture);
        // The previews reached wall 4 and tablecloth 6, but neither may have been written.
        Assert.Equal(3, run.Store.GetInt("SelektovanZidKuhinja"));
        Assert.Equal(5, run.Store.GetInt("SelektovanStoKuhinja"));
        Assert.True(run.Shown(run.House.DugmiciDole[0]));
    }

    /// <summary>At level 5 tiles 5 (level 5) can be chosen and tiles 6 (level 9) are locked with the level word of the player's language.</summary>
    [Theory]
    [InlineData("Engleski", "Level 9")]
    [InlineData("Spanski", "Nivel 9")]
    [InlineData("Francuski", "Niveau 9")]
    public void Locked_tiles_show_their_level_in_the_current_language(string language, string text)
    {
        var store = With(("SelektovanPodKupatilo", 4));
        // Set before the run starts. DressUpRun writes its own language only when this key is
        // missing, so this one is kept.
        store.SetString("jezik", language);
        var run = new DressUpRun(store, level: 5).OpenEditor(Rooms.BathroomDecor);
        var screen = run.Screen<DressUpKupatila>("DressUpKupatila");

        // The floor button steps from the stored 4 to 5, the last of these tiles open at this
        // level.
        run.Tap("PodDuggme");
        Assert.Equal(5, screen.Current[1]);
        Assert.Equal(DressUpScreen.StateChoose, screen.ShownState);
        Assert.True(run.Shown("OtkljucanoDuggme"));

        run.Tap("StrelicaDesnoDuggme");
        Assert.Equal(DressUpScreen.StateLocked, screen.ShownState);
        Assert.False(run.Shown("OtkljucanoDuggme"));
        Assert.Equal(text, run.World.FindActive("ZakljucanoDoLevel")!.GetComponent<TextRenderer>()!.Text);
        // The locked item is previewed but cannot be chosen.
        Assert.Same(Item(DressUpCatalogue.BathroomTiles, 6), run.Decor.BathroomTiles.MainTexture);
        // Tapping the lock must leave the store at 4, neither the previewed 6 nor the 5 passed on
        // the way.
        run.Tap("ZakljucanoDuggme");
        Assert.Equal(4, run.Store.GetInt("SelektovanPodKupatilo"));
    }

    [Fact]
    public void A_new_wall_shows_its_badge_once_and_the_mark_is_shared_by_every_room()
    {
        // One step right of wall 8 is wall 9, which has not been seen yet in this store.
        var run = new DressUpRun(With(("SelektovanZid", 8)), level: 10).OpenEditor(Rooms.PlayRoomDecor);
        var badge = run.Screen<DressSoba1>("DressSoba1").NewStuff!;

        run.Tap("StrelicaDesnoDuggme");
        Assert.True(badge.ActiveSelf);
        // The mark is written as soon as the badge is shown, under the wall's index; its presence
        // is what keeps the badge away on the next visit.
        Assert.Equal("aaa", run.Store.GetString("Zidovi9"));
        run.Tap("StrelicaLevoDuggme");
        Assert.False(badge.ActiveSelf);
        run.Tap("StrelicaDesnoDuggme");
        Assert.False(badge.ActiveSelf);
        // Walls open from level 1 never get the badge, nor a mark.
        run.Tap("StrelicaLevoDuggme", "StrelicaLevoDuggme");
        Assert.False(badge.ActiveSelf);
        Assert.False(run.Store.HasKey("Zidovi7"));

        run.Tap("CloseDuggme").Run("wait 0.5");
        // Written while the game is running: the kitchen editor reads its choice on opening, so
        // its first step lands on 9, the wall already marked in the play room.
        run.Store.SetInt("SelektovanZidKuhinja", 8);
        run.OpenEditor(Rooms.KitchenDecor).Tap("StrelicaDesnoDuggme");
        Assert.Equal(9, run.Screen<DressUpKuhinja>("DressUpKuhinja").Current[0]);
        Assert.False(run.Screen<DressUpKuhinja>("DressUpKuhinja").NewStuff!.ActiveSelf);
    }

    [Fact]
    public void Door_marks_are_stored_per_door_and_the_door_previews_its_tint()
    {
        var run = new DressUpRun(With(("SelektovanaVrataKupatilo", 4)), level: 20).OpenEditor(Rooms.BathroomDecor);
        var screen = run.Screen<DressUpKupatila>("DressUpKupatila");
        run.Tap("VrataDuggme");
        // The door button has already stepped from the stored 4 to 5.
        Assert.Equal(5, screen.Current[2]);
        Assert.True(screen.NewStuff!.ActiveSelf);
        Assert.Equal(screen.vratiBoju(5), run.Decor.BathroomDoor.Color.ToRgba32());
        run.Tap("StrelicaDesnoDuggme");
        Assert.True(screen.NewStuff.ActiveSelf);
        // Only the doors stepped onto, 5 and 6, are marked. Door 4 was the starting choice but was
        // never stepped onto, so it has no mark.
        Assert.Equal([false, false, false, false, false, true, true, false, false, false], Enumerable.Range(0, 10).Select(i => run.Store.HasKey("VrataKupatilo" + i)));
    }

    [Fact]
    public void A_press_on_a_screen_button_plays_its_click_at_double_speed()
    {
        var run = new DressUpRun().OpenEditor(Rooms.PlayRoomDecor);
        // The animator is looked at one frame after the press, while the click clip is still its
        // state.
        run.Run("press ZidDuggme\nframes 1");
        var animator = run.World.FindActive("ZidDuggme")!.GetComponent<Animator>()!;
        Assert.True(animator.IsInState(UiButton.ClickClip));
        Assert.Equal(2f, animator.Speed);
    }
}
