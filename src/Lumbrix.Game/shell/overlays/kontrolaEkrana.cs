using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The overlay switcher on "KontrolaEkrana": it holds the house's screens in a numbered list
/// (screen n is element n − 1; one object may stand at several numbers) and shows exactly one on
/// "UpaliEkran". While a mini-game is coming back it opens the mini-game menu instead, whatever was
/// asked, and takes the loading cover away a moment later.
/// </summary>
public sealed class kontrolaEkrana : Behaviour
{
    public const string ObjectName = ObjectNames.KontrolaEkrana;
    public const int MiniGamesScreen = 4;
    public const float ReturnFlagDelay = 0.3f;
    public const float LoaderHideDelay = 0.5f;

    public GameObject?[] ekrani = [];
    public GameObject? loaderGame;

    public void UpaliEkran(int n)
    {
        if (!OverlayFlags.izIgrica)
        {
            var shown = Screen(n);
            foreach (var screen in ekrani)
                if (screen != shown) screen?.SetActive(false);
            shown?.SetActive(true);
            return;
        }
        Screen(MiniGamesScreen)?.SetActive(true);
        PetFlags.paliMiniGamesizLevoMenija = true;
        StartCoroutine(BackFromGame());
    }

    /// <summary>Screen <paramref name="n"/> of the list, or null for a number the list has nothing at.</summary>
    public GameObject? Screen(int n) => n >= 1 && n <= ekrani.Length ? ekrani[n - 1] : null;

    private IEnumerator BackFromGame()
    {
        yield return new WaitForSeconds(ReturnFlagDelay);
        OverlayFlags.izIgrica = false;
        yield return new WaitForSeconds(LoaderHideDelay);
        loaderGame?.SetActive(false);
    }
}
