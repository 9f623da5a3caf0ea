using System.Collections;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The pet asleep: the asleep overlay, waking rested, the sleep panel, the sleep advert, the
/// hungry bubble after the light, and the main scene opening on a pet that was left asleep.
/// </summary>
internal sealed class BedroomSleep(glavniEkran house)
{
    private const float AsleepOverlayDelay = 2f;
    private const float HungryBubbleTime = 2f;
    private const float SplashAfterSleep = 1f;

    private Coroutine? asleepRoutine;
    private Coroutine? sleepAdvert;

    /// <summary>The sleeping pet is rested. The room stays dark until the player switches the light on.</summary>
    public void Rested()
    {
        Show(house.nativeAdGame, false);
        HideAll(house.SobeTutorijali);
        Show(At(house.SobeTutorijali, 13), true);
        Show(house.SpavanjeGame, false);
        StopAsleepRoutine();
        house.SkriptaMacka?.OmoguciKlik();
        house.kontrolaZvuka?.ZaustaviLoop(glavniEkran.SleepLoop);
        house.vracaSeSaSpavanja = true;
        house.SkriptaMacka?.PremiumAnimacije(1);
    }

    /// <summary>Shows the sleep panel, except during the tutorial.</summary>
    public void ShowPanel()
    {
        if (!house.aktivantutorijal) Show(house.nativeAdGame, true);
    }

    /// <summary>No sleep panel and no pending sleep advert.</summary>
    public void CancelSleepAdverts()
    {
        Show(house.nativeAdGame, false);
        house.StopCoroutine(sleepAdvert);
        sleepAdvert = null;
    }

    /// <summary>Asks the hub for the sleep advert after <paramref name="delay"/> seconds, unless the tutorial runs by then.</summary>
    public void StartSleepAdvert(float delay)
    {
        house.StopCoroutine(sleepAdvert);
        sleepAdvert = house.StartCoroutine(SleepAdvert(delay));
    }

    private IEnumerator SleepAdvert(float delay)
    {
        yield return new WaitForSeconds(delay);
        sleepAdvert = null;
        if (!house.aktivantutorijal && GameObject.Find(ObjectNames.Komunikacija) != null)
            Behaviour.SendMessage(ObjectNames.Komunikacija, "Reklame", "Spavanje");
    }

    /// <summary>Stops the asleep routine, so the asleep overlay does not come up.</summary>
    public void StopAsleepRoutine()
    {
        house.StopCoroutine(asleepRoutine);
        asleepRoutine = null;
    }

    public void StartAsleepRoutine()
    {
        StopAsleepRoutine();
        asleepRoutine = house.StartCoroutine(FallingAsleep());
    }

    private IEnumerator FallingAsleep()
    {
        yield return new WaitForSeconds(AsleepOverlayDelay);
        if (GameObject.Find(spavacaSoba.ObjectName) != null && PetFlags.DaliSpava) Show(house.SpavanjeGame, true);
        yield return new WaitForSeconds(AsleepOverlayDelay);
        asleepRoutine = null;
    }

    /// <summary>The hungry bubble for a while, after <paramref name="delay"/> seconds, with the hungry look when it comes late.</summary>
    public void ShowHungryBubble(float delay) => house.StartCoroutine(HungryBubble(delay));

    private IEnumerator HungryBubble(float delay)
    {
        if (delay > 0)
        {
            yield return new WaitForSeconds(delay);
            if (!PetFlags.GladnaMacka) yield break;
            house.SkriptaMacka?.PremiumAnimacije(14);
        }
        Show(house.OblacicGladnaMacka, true);
        yield return new WaitForSeconds(HungryBubbleTime);
        Show(house.OblacicGladnaMacka, false);
    }

    /// <summary>
    /// Goes on from "EnergijaSpavacaSobaNaPocetku" once the splash is shown and the bedroom is up,
    /// when the app was left with the pet asleep: a rested pet (<paramref name="energy"/> 100)
    /// is awake in the dark room, a tired one sleeps on.
    /// </summary>
    public void ContinueAtStart(int energy)
    {
        var pet = house.SkriptaMacka;
        if (energy >= 100)
        {
            house.Svetlo = true;
            PetFlags.DaliSpava = false;
            StopAsleepRoutine();
            pet?.OmoguciKlik();
            Show(house.SpavanjeGame, false);
            Show(house.ZatamniSpavanje, true);
            Show(house.SvetloEfekat, false);
            Show(At(house.SobeTutorijali, 9), false);
            ShowHungryBubble(1f);
            house.Light.Lamp(lit: false);
            house.kontrolaZvuka?.ZaustaviLoop(glavniEkran.SleepLoop);
            Show(house.splash, false);
            house.vracaSeSaSpavanja = true;
            pet?.PremiumAnimacije(1);
        }
        else
        {
            pet?.PremiumAnimacije(42);
            house.Svetlo = true;
            PetFlags.DaliSpava = true;
            StartAsleepRoutine();
            pet?.OnemoguciKlik();
            house.kontrolaZvuka?.PustiLoop(glavniEkran.SleepLoop);
            Show(house.ZatamniSpavanje, true);
            Show(house.SvetloEfekat, false);
            house.Light.Lamp(lit: false);
            house.vracaSeSaSpavanja = false;
        }
        house.StartCoroutine(HideSplashLater());
    }

    private IEnumerator HideSplashLater()
    {
        yield return new WaitForSeconds(SplashAfterSleep);
        Show(house.splash, false);
    }
}
