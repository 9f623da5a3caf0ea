using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>The pet asleep: the asleep overlay, waking rested, the sleep panel and the sleep advert.</summary>
public partial class glavniEkran
{
    private const float AsleepOverlayDelay = 2f;
    private const float HungryBubbleTime = 2f;

    private Coroutine? asleepRoutine;
    private Coroutine? sleepAdvert;

    /// <summary>"UpaliSvetlo" from the needs model: the sleeping pet is rested. The room stays dark until the player switches the light on.</summary>
    public void UpaliSvetlo()
    {
        nativeAdGame?.SetActive(false);
        HideAll(SobeTutorijali);
        SetShown(Slot(SobeTutorijali, 13), true);
        SpavanjeGame?.SetActive(false);
        ZaustaviRutinuSpavanja();
        SkriptaMacka?.OmoguciKlik();
        kontrolaZvuka?.ZaustaviLoop(SleepLoop);
        vracaSeSaSpavanja = true;
        SkriptaMacka?.PremiumAnimacije(1);
    }

    /// <summary>Shows the sleep panel, except during the tutorial.</summary>
    public void PrikaziNativeAd()
    {
        if (!aktivantutorijal) nativeAdGame?.SetActive(true);
    }

    /// <summary>"OtkaziReklameSpavanje" from the bedroom when it is hidden: no sleep panel and no pending sleep advert.</summary>
    public void OtkaziReklameSpavanje()
    {
        nativeAdGame?.SetActive(false);
        StopCoroutine(sleepAdvert);
        sleepAdvert = null;
    }

    /// <summary>Asks the hub for the sleep advert after <paramref name="delay"/> seconds, unless the tutorial runs by then.</summary>
    public void PokreniReklamuSpavanja(float delay)
    {
        StopCoroutine(sleepAdvert);
        sleepAdvert = StartCoroutine(SleepAdvert(delay));
    }

    /// <summary>Stops the asleep routine, so the asleep overlay does not come up.</summary>
    public void ZaustaviRutinuSpavanja()
    {
        StopCoroutine(asleepRoutine);
        asleepRoutine = null;
    }

    private void StartAsleepRoutine()
    {
        ZaustaviRutinuSpavanja();
        asleepRoutine = StartCoroutine(FallingAsleep());
    }

    private IEnumerator FallingAsleep()
    {
        yield return new WaitForSeconds(AsleepOverlayDelay);
        if (GameObject.Find(spavacaSoba.ObjectName) != null && PetFlags.DaliSpava) SpavanjeGame?.SetActive(true);
        yield return new WaitForSeconds(AsleepOverlayDelay);
        asleepRoutine = null;
    }

    private IEnumerator SleepAdvert(float delay)
    {
        yield return new WaitForSeconds(delay);
        sleepAdvert = null;
        if (!aktivantutorijal && GameObject.Find(ObjectNames.Komunikacija) != null) SendMessage(ObjectNames.Komunikacija, "Reklame", "Spavanje");
    }

    private void ShowHungryBubble() => StartCoroutine(HungryBubble(0f));

    /// <summary>The hungry bubble for a while, after <paramref name="delay"/> seconds, with the hungry look when it comes late.</summary>
    private IEnumerator HungryBubble(float delay)
    {
        if (delay > 0)
        {
            yield return new WaitForSeconds(delay);
            if (!PetFlags.GladnaMacka) yield break;
            SkriptaMacka?.PremiumAnimacije(14);
        }
        OblacicGladnaMacka?.SetActive(true);
        yield return new WaitForSeconds(HungryBubbleTime);
        OblacicGladnaMacka?.SetActive(false);
    }
}
