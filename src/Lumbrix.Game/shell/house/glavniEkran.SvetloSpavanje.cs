using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>The pet asleep: the asleep overlay, waking rested, the sleep panel and the sleep advert.</summary>
public partial class glavniEkran
{
    private const float DoZvezdica = 2f;
    private const float GladnaTraje = 2f;

    private Coroutine? rutinaSpavanja;
    private Coroutine? reklamaSpavanja;

    /// <summary>"UpaliSvetlo" from the needs model: the sleeping pet is rested. The room stays dark until the player switches the light on.</summary>
    public void UpaliSvetlo()
    {
        nativeAdGame?.SetActive(false);
        Sakrij(SobeTutorijali);
        Prikazi(Slot(SobeTutorijali, 13), true);
        SpavanjeGame?.SetActive(false);
        ZaustaviRutinuSpavanja();
        SkriptaMacka?.OmoguciKlik();
        kontrolaZvuka?.ZaustaviLoop(ZvukSpavanja);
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
        StopCoroutine(reklamaSpavanja);
        reklamaSpavanja = null;
    }

    /// <summary>Asks the hub for the sleep advert after <paramref name="cekanje"/> seconds, unless the tutorial runs by then.</summary>
    public void PokreniReklamuSpavanja(float cekanje)
    {
        StopCoroutine(reklamaSpavanja);
        reklamaSpavanja = StartCoroutine(ReklamaSpavanja(cekanje));
    }

    /// <summary>Stops the asleep routine, so the asleep overlay does not come up.</summary>
    public void ZaustaviRutinuSpavanja()
    {
        StopCoroutine(rutinaSpavanja);
        rutinaSpavanja = null;
    }

    private void PokreniRutinuSpavanja()
    {
        ZaustaviRutinuSpavanja();
        rutinaSpavanja = StartCoroutine(Uspavljivanje());
    }

    private IEnumerator Uspavljivanje()
    {
        yield return new WaitForSeconds(DoZvezdica);
        if (GameObject.Find(spavacaSoba.Ime) != null && PetFlags.DaliSpava) SpavanjeGame?.SetActive(true);
        yield return new WaitForSeconds(DoZvezdica);
        rutinaSpavanja = null;
    }

    private IEnumerator ReklamaSpavanja(float cekanje)
    {
        yield return new WaitForSeconds(cekanje);
        reklamaSpavanja = null;
        if (!aktivantutorijal && GameObject.Find(ObjectNames.Komunikacija) != null) SendMessage(ObjectNames.Komunikacija, "Reklame", "Spavanje");
    }

    private void PokaziGladnuMacku() => StartCoroutine(GladnaMackaOblacic(0f));

    /// <summary>The hungry bubble for a while, after <paramref name="posle"/> seconds, with the hungry look when it comes late.</summary>
    private IEnumerator GladnaMackaOblacic(float posle)
    {
        if (posle > 0)
        {
            yield return new WaitForSeconds(posle);
            if (!PetFlags.GladnaMacka) yield break;
            SkriptaMacka?.PremiumAnimacije(14);
        }
        OblacicGladnaMacka?.SetActive(true);
        yield return new WaitForSeconds(GladnaTraje);
        OblacicGladnaMacka?.SetActive(false);
    }
}
