using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The way into the mini-game menu: the overlay switcher's screen 4.</summary>
public partial class glavniEkran
{
    public const int MiniGamesScreen = 4;

    /// <summary>The mini-game menu's screen object, "MiniGamesEkran".</summary>
    public GameObject? miniGamesEkran;

    /// <summary>From the sleep panel's mini-games dream: the menu over the play room the dream opened.</summary>
    public void OpenMiniGamesMenu()
    {
        PetFlags.paliMiniGamesizLevoMenija = true;
        OpenMiniGames();
    }

    internal void OpenMiniGames() => OpenScreen(MiniGamesScreen);
}
