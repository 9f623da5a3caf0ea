/*
 * Fills the house's action table with one row per shared button, keyed by the button's object
 * name. Register only stores delegates; the work happens later, when HouseActions.Run finds the
 * tapped name and calls its row. The handlers keep no state of their own: they read and change the
 * house, the static pet flags and the world's store at the moment of the tap. A repeated name
 * makes HouseActions.Register throw, so this runs once per table.
 */
using System.Collections;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The rows of the buttons every room shares: the bottom bar's five rooms, the columns' settings,
/// mini-games, sound, potion and tutorial skip, the prompts' tap-anywhere closers and the sleep
/// advert's close.
/// </summary>
internal static class HouseBarActions
{
    private const float Delay = 0.4f;

    public static void Register(glavniEkran house)
    {
        var actions = house.Actions;
        actions.Register("DugmeSobaIgra", () => BarRoom(house, Rooms.PlayRoom, Rooms.PlayRoom));
        // Dressing up is no place to go back to, so its way back is the play room, unlike the
        // kitchen, whose way back is itself.
        actions.Register("DugmeDressUp", () => BarRoom(house, Rooms.DressUp, Rooms.PlayRoom));
        actions.Register("DugmeSpavacaSoba", () =>
        {
            // With Svetlo true the current sound plays on into the bedroom; the other bar buttons
            // always stop it.
            if (!house.Svetlo) house.StopSound();
            house.Click();
            house.UkljuciSobu(Rooms.Bedroom);
            house.prethodnaSoba = Rooms.Bedroom;
        });
        actions.Register("DugmeKuhinja", () => BarRoom(house, Rooms.Kitchen, Rooms.Kitchen));
        actions.Register("DugmeKupatilo", () => BarRoom(house, Rooms.Bathroom, Rooms.Bathroom));
        actions.Register("TryColl", () => ClosePrompts(house));
        actions.Register("PumpColl", () => ClosePrompts(house));
        actions.Register("MoreGamesDugme", () => MiniGames(house));
        actions.Register("DugmeSettings", () =>
        {
            house.Click();
            glavniEkran.OpenScreen(7);
        });
        // The method group binds to the Sound object now, not at the tap, so house.Sound must be
        // set before Register runs.
        actions.Register("DugmmeSound", house.Sound.Toggle);
        actions.Register("DugmmeSkip", () => SkipTutorial(house));
        actions.Register("DugmePotion", () => DrinkPotion(house));
        actions.Register("DugmeKupidonClose", () => house.Sleep.StartSleepAdvert(0.01f));
    }

    /// <summary>A room button of the bottom bar: the room, and the room the back actions return to.</summary>
    private static void BarRoom(glavniEkran house, int room, int back)
    {
        house.StopSound();
        house.Click();
        house.UkljuciSobu(room);
        house.prethodnaSoba = back;
    }

    /// <summary>The volume prompt and the follow-up screen close on a tap anywhere, into the play room.</summary>
    private static void ClosePrompts(glavniEkran house)
    {
        Show(house.TryEkranGame, false);
        Show(house.PumpEkranGame, false);
        house.UkljuciSobu(Rooms.PlayRoom);
        house.prethodnaSoba = Rooms.PlayRoom;
        house.Click();
    }

    private static void MiniGames(glavniEkran house)
    {
        if (!PetFlags.DaliHoceDaSeIgra)
        {
            house.Refuse();
            return;
        }
        house.Click();
        house.StartCoroutine(MiniGamesLater(house));
    }

    private static IEnumerator MiniGamesLater(glavniEkran house)
    {
        yield return new WaitForSeconds(Delay);
        // The flag can change during the wait: if it is cleared 0.2 s after the tap, the opening
        // is dropped here without a refusal.
        if (!PetFlags.DaliHoceDaSeIgra) yield break;
        PetFlags.paliMiniGamesizLevoMenija = true;
        house.OpenMiniGames();
    }

    private static void SkipTutorial(glavniEkran house)
    {
        // Without a receiver only the message is left out; the tutorial still ends.
        if (GameObject.Find(ObjectNames.Komunikacija) != null) Behaviour.SendMessage(ObjectNames.Komunikacija, "Reklame", "Skip");
        house.Click();
        house.GameObject.World.Store.SetString(glavniEkran.TutorialKey, "sadsadasdsad");
        house.EndTutorial();
    }

    private static void DrinkPotion(glavniEkran house)
    {
        house.StopSound();
        house.Click();
        var store = house.GameObject.World.Store;
        int potions = store.GetInt(glavniEkran.PotionsKey);
        // With 2 potions one is drunk and 1 is stored; with 0 the store stays untouched.
        if (potions > 0)
        {
            house.kontrolaEner?.PopioPotion();
            store.SetInt(glavniEkran.PotionsKey, potions - 1);
        }
        house.RefreshPotions();
    }
}
