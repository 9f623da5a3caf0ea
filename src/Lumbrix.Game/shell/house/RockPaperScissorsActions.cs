/*
 * Ties the room's four button names to handlers in the house's action table; choices leave as
 * messages, while back waits in a coroutine run by the house.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The rock-paper-scissors room's rows: the three choices go to the game, the back button returns a moment later.</summary>
internal static class RockPaperScissorsActions
{
    private const float Delay = 0.4f;

    public static void Register(glavniEkran house)
    {
        var actions = house.Actions;
        // Numbered from 1 in the order of the builder's icon arrays: scissors is sent as 3, its
        // icon sits at index 2.
        actions.Register("PapirDugme", () => Choose(1));
        actions.Register("KamenDugme", () => Choose(2));
        actions.Register("MakazeDugme", () => Choose(3));
        // Must match the builder's BackButton.
        actions.Register("DugmeBackPKM", () =>
        {
            house.Click();
            house.StartCoroutine(BackLater(house));
        });
    }

    private static void Choose(int choice) => Behaviour.SendMessage(RockPaperScissorsRoomBuilder.ObjectName, "Odabir", choice);

    private static IEnumerator BackLater(glavniEkran house)
    {
        yield return new WaitForSeconds(Delay);
        house.UkljuciPrethodnu();
    }
}
