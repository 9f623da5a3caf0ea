using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The main scene opening on a pet that was left asleep.</summary>
public partial class glavniEkran
{
    private const float SplashPosleSna = 1f;

    /// <summary>
    /// Goes on from "EnergijaSpavacaSobaNaPocetku" once the splash is shown and the bedroom is up,
    /// when the app was left with the pet asleep: a rested pet (<paramref name="energija"/> 100)
    /// is awake in the dark room, a tired one sleeps on.
    /// </summary>
    public void NastaviSpavanjeNaPocetku(int energija)
    {
        if (energija >= 100)
        {
            Svetlo = true;
            PetFlags.DaliSpava = false;
            ZaustaviRutinuSpavanja();
            SkriptaMacka?.OmoguciKlik();
            SpavanjeGame?.SetActive(false);
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            Prikazi(Slot(SobeTutorijali, 9), false);
            StartCoroutine(GladnaMackaOblacic(1f));
            Sijalica(upaljena: false);
            kontrolaZvuka?.ZaustaviLoop(ZvukSpavanja);
            splash?.SetActive(false);
            vracaSeSaSpavanja = true;
            SkriptaMacka?.PremiumAnimacije(1);
        }
        else
        {
            SkriptaMacka?.PremiumAnimacije(42);
            Svetlo = true;
            PetFlags.DaliSpava = true;
            PokreniRutinuSpavanja();
            SkriptaMacka?.OnemoguciKlik();
            kontrolaZvuka?.PustiLoop(ZvukSpavanja);
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            Sijalica(upaljena: false);
            vracaSeSaSpavanja = false;
        }
        StartCoroutine(SakrijSplashPosleSna());
    }

    private IEnumerator SakrijSplashPosleSna()
    {
        yield return new WaitForSeconds(SplashPosleSna);
        splash?.SetActive(false);
    }
}
