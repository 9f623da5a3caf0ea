using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The special animations other screens ask for by number.</summary>
public partial class KontrolaMacke
{
    private Coroutine? leptirIliPrdez;

    public void PremiumAnimacije(int anim)
    {
        StopCoroutine(leptirIliPrdez);
        leptirIliPrdez = null;
        switch (anim)
        {
            case 1 or 5 or 8 or 13 or 18 or 43 or 47:
                Spavanje = false;
                PustiAnimaciju(anim);
                break;
            case Reakcija.Pospan:
                Spavanje = false;
                PustiZvukSakashnjenjem(0.3f, ZvukPsa.Pospan);
                PustiAnimaciju(Reakcija.Pospan);
                break;
            case Reakcija.Lezanje:
                Zaspi();
                Postavi(Reakcija.Lezanje);
                StartCoroutine(PosleLezanja());
                break;
            case Reakcija.TraziHranu:
                Spavanje = false;
                PustiAnimaciju(Reakcija.TraziHranu);
                PustiZvukSakashnjenjem(0.1f, ZvukPsa.Gladan);
                break;
            case Reakcija.TraziKupanje:
                Spavanje = false;
                // The delayed sound first: it silences whatever plays, so it must not cut the one that starts now.
                PustiZvukSakashnjenjem(0.3f, ZvukPsa.TraziKupanje);
                if (!PetFlags.Piski) PustiZvuk(ZvukPsa.TraziKupanjeMirno);
                Prikazi(Muve, true);
                PustiAnimaciju(Reakcija.TraziKupanje);
                break;
            case Reakcija.Kupatilo:
                Prikazi(SlushanjeObjekat, false);
                ZaustaviCekanje();
                Postavi(Reakcija.Kupatilo);
                break;
            case Reakcija.SrecanPosleTusa:
                Prikazi(SlushanjeObjekat, false);
                ZaustaviCekanje();
                Spavanje = false;
                PustiAnimaciju(Reakcija.SrecanPosleTusa);
                PustiZvukSakashnjenjem(1.5f, ZvukPsa.Aplauz);
                PustiZvuk(ZvukPsa.PosleTusa);
                break;
            case Reakcija.Klavir or Reakcija.Igra or Reakcija.Leptir or Reakcija.Prdez:
                if (PetFlags.DaliHoceDaSeIgra) Igraj(anim);
                else PustiAnimacijuKadNeceDaSeIgra();
                break;
            case Reakcija.Spava:
                Zaspi();
                Postavi(Reakcija.Spava);
                break;
            case Reakcija.Posebna:
                Spavanje = false;
                Postavi(Reakcija.Posebna);
                break;
            case Reakcija.KrajMazenja:
                PokreniKrajMazenja();
                break;
        }
    }

    private void Igraj(int anim)
    {
        Spavanje = false;
        switch (anim)
        {
            case Reakcija.Klavir:
                PustiAnimaciju(Reakcija.Klavir);
                PustiZvuk(ZvukPsa.Klavir);
                break;
            case Reakcija.Igra:
                PustiAnimaciju(Reakcija.Igra);
                break;
            case Reakcija.Leptir:
                mozeanimacija = false;
                PustiZvuk(ZvukPsa.Leptir);
                leptirIliPrdez = StartCoroutine(PustiLeptira());
                break;
            default:
                leptirIliPrdez = StartCoroutine(Prdni());
                break;
        }
    }

    private void Zaspi()
    {
        Spavanje = true;
        ZaustaviCekanje();
        Prikazi(SlushanjeObjekat, false);
        ZaboraviObroke();
    }

    private IEnumerator PosleLezanja()
    {
        yield return Cekaj.Za(0.75f);
        // A wake-up within the lying down must not leave the pet asleep.
        if (Spavanje) Postavi(Reakcija.Spava);
    }

    private IEnumerator PustiLeptira()
    {
        PustiAnimaciju(Reakcija.Miruje);
        yield return Cekaj.Tren;
        PustiAnimaciju(Reakcija.Leptir);
        yield return Cekaj.Za(ButterflyFlight.Delay);
        Prikazi(Leptir, true);
        yield return Cekaj.Za(ButterflyFlight.Duration);
        Prikazi(Leptir, false);
        leptirIliPrdez = null;
    }

    private IEnumerator Prdni()
    {
        PustiAnimaciju(Reakcija.Miruje);
        yield return Cekaj.Tren;
        PustiAnimaciju(Reakcija.Prdez);
        yield return Cekaj.Za(0.5f);
        PustiZvuk(ZvukPsa.Prdez);
        Prikazi(PrdezEfekat, true);
        yield return Cekaj.Za(0.8f);
        Prikazi(PrdezEfekat, false);
        leptirIliPrdez = null;
    }
}
