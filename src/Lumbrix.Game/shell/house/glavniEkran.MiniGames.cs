using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The way into the mini-game menu: the overlay switcher's screen 4. While the house has no switcher
/// the main screen shows the menu itself, also when a game hands back to the house.
/// </summary>
public partial class glavniEkran
{
    public const int MiniGamesScreen = 4;
    private const float ReturnFlagDelay = 0.3f;

    /// <summary>The mini-game menu's screen object, "MiniGamesEkran".</summary>
    public GameObject? miniGamesEkran;

    private static bool HasSwitcher => GameObject.Find(ObjectNames.KontrolaEkrana) != null;

    /// <summary>From the sleep panel's mini-games dream: the menu over the play room the dream opened.</summary>
    public void OpenMiniGamesMenu()
    {
        PetFlags.paliMiniGamesizLevoMenija = true;
        OpenMiniGames();
    }

    internal void OpenMiniGames()
    {
        OpenScreen(MiniGamesScreen);
        if (!HasSwitcher) miniGamesEkran?.SetActive(true);
    }

    /// <summary>Back from a game: the menu opens again, as the switcher does when it is asked for a screen while the flag is set.</summary>
    private void ReopenMiniGames()
    {
        if (HasSwitcher) return;
        PetFlags.paliMiniGamesizLevoMenija = true;
        miniGamesEkran?.SetActive(true);
        StartCoroutine(ClearReturnFlag());
    }

    private static IEnumerator ClearReturnFlag()
    {
        yield return new WaitForSeconds(ReturnFlagDelay);
        OverlayFlags.izIgrica = false;
    }
}
