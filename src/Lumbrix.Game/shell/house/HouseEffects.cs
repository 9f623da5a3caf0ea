using System.Collections;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>Small timed shows of the house: the bored pet's game bubbles, a bubble after a delay, the kiss and the blinking camera icon.</summary>
internal sealed class HouseEffects(glavniEkran house)
{
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>Bubbles 10 and 11 alone for four seconds.</summary>
    public void GameBubbles()
    {
        HideAll(house.SobeTutorijali);
        Show(At(house.SobeTutorijali, 10), true);
        Show(At(house.SobeTutorijali, 11), true);
        house.StartCoroutine(HideBubblesLater(4f));
    }

    private IEnumerator HideBubblesLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        HideAll(house.SobeTutorijali);
    }

    public void BubbleAfter(int bubble, float seconds) => house.StartCoroutine(ShowBubbleLater(bubble, seconds));

    private IEnumerator ShowBubbleLater(int bubble, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Show(At(house.SobeTutorijali, bubble), true);
    }

    /// <summary>The kiss half a second later, for two seconds.</summary>
    public void Kiss() => house.StartCoroutine(KissLater());

    private IEnumerator KissLater()
    {
        yield return new WaitForSeconds(0.5f);
        Show(house.Poljubac, true);
        yield return new WaitForSeconds(2f);
        Show(house.Poljubac, false);
    }

    public void BlinkCamera() => house.StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        var half = new WaitForSeconds(0.5f);
        for (bool red = false; ; red = !red)
        {
            if (house.ikonicaKamera != null) house.ikonicaKamera.Color = red ? Red : Black;
            yield return half;
        }
    }
}
