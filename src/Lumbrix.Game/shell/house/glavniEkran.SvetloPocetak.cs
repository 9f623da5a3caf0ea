using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The main scene opening on a pet that was left asleep.</summary>
public partial class glavniEkran
{
    private const float SplashAfterSleep = 1f;

    /// <summary>
    /// Goes on from "EnergijaSpavacaSobaNaPocetku" once the splash is shown and the bedroom is up,
    /// when the app was left with the pet asleep: a rested pet (<paramref name="energy"/> 100)
    /// is awake in the dark room, a tired one sleeps on.
    /// </summary>
    public void NastaviSpavanjeNaPocetku(int energy)
    {
        if (energy >= 100)
        {
            Svetlo = true;
            PetFlags.DaliSpava = false;
            ZaustaviRutinuSpavanja();
            SkriptaMacka?.OmoguciKlik();
            SpavanjeGame?.SetActive(false);
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            SetShown(Slot(SobeTutorijali, 9), false);
            StartCoroutine(HungryBubble(1f));
            Bulb(lit: false);
            kontrolaZvuka?.ZaustaviLoop(SleepLoop);
            splash?.SetActive(false);
            vracaSeSaSpavanja = true;
            SkriptaMacka?.PremiumAnimacije(1);
        }
        else
        {
            SkriptaMacka?.PremiumAnimacije(42);
            Svetlo = true;
            PetFlags.DaliSpava = true;
            StartAsleepRoutine();
            SkriptaMacka?.OnemoguciKlik();
            kontrolaZvuka?.PustiLoop(SleepLoop);
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            Bulb(lit: false);
            vracaSeSaSpavanja = false;
        }
        StartCoroutine(HideSplashAfterSleep());
    }

    private IEnumerator HideSplashAfterSleep()
    {
        yield return new WaitForSeconds(SplashAfterSleep);
        splash?.SetActive(false);
    }
}
