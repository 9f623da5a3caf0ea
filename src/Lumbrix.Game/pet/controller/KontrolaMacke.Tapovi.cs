using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Taps: a release over the object the finger went down on.</summary>
public partial class KontrolaMacke
{
    /// <summary>Names a tap on a pet that is not content leaves alone: room furniture, tools and the interface.</summary>
    private static readonly string[] NijeTelo = ["Dugme", "pod", "Tus", "Sundjer", "GameObject", "blokada", "Col", "Slavina", "Krevet"];

    private void Tap(string ime)
    {
        if (TapRekvizita(ime)) return;
        if (PetFlags.DaliHoceDaSeIgra) TapTela(ime);
        else if (ime.Length > 0 && !SadrziNeko(ime) && ime != "Pishanje"
                 && !PetFlags.AktivanSettingsEkran && !PetFlags.aktivnidodatniekrani && !PetFlags.DaLiJeUDressUPSoba)
            PustiAnimacijuKadNeceDaSeIgra();
    }

    /// <summary>The toaster, the cup and the TV answer whatever the pet's mood.</summary>
    private bool TapRekvizita(string ime)
    {
        switch (ime)
        {
            case Toster:
                PustiZvuk(ZvukPsa.Toster);
                return true;
            case Sholja:
                PustiZvuk(ZvukPsa.Sholja);
                return true;
            case TvDugme:
                PustiZvuk(TVUpaljen ? ZvukPsa.TvIskljuci : ZvukPsa.TvUkljuci);
                Prikazi(TvEkran, !TVUpaljen);
                TVUpaljen = !TVUpaljen;
                return true;
            default:
                return false;
        }
    }

    private void TapTela(string ime)
    {
        switch (ime)
        {
            case Noga:
                PustiAnimaciju(Reakcija.Noga);
                PustiZvukSakashnjenjem(0.7f, ZvukPsa.Noga);
                break;
            case LevaRuka:
                PustiAnimaciju(Reakcija.RukaLeva);
                PustiZvukSakashnjenjem(0.2f, ZvukPsa.Ruka);
                break;
            case DesnaRuka:
                PustiAnimaciju(Reakcija.RukaDesna);
                PustiZvukSakashnjenjem(0.2f, ZvukPsa.Ruka);
                break;
            case Stomak when !PetFlags.DaliSpava:
                StartCoroutine(TapStomaka());
                PoceoStomak = false;
                break;
        }
    }

    private IEnumerator TapStomaka()
    {
        PustiAnimaciju(Reakcija.Miruje);
        yield return Cekaj.Tren;
        if (Rng.Range(0, 1) == 0)
        {
            PustiAnimaciju(Reakcija.StomakKikot);
            PustiZvukSakashnjenjem(0.2f, ZvukPsa.StomakKikot);
        }
        else
        {
            PustiAnimaciju(Reakcija.StomakUf);
            PustiZvuk(ZvukPsa.StomakUf);
        }
    }

    private static bool SadrziNeko(string ime)
    {
        foreach (var deo in NijeTelo)
            if (ime.Contains(deo, StringComparison.Ordinal)) return true;
        return false;
    }
}
