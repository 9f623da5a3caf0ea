using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>The refusal of a pet that is not content: at most once in 2.5 s, then the mood it is in.</summary>
public partial class KontrolaMacke
{
    public void PustiAnimacijuKadNeceDaSeIgra()
    {
        if (!jednomPustiDaNecedaSeIgra) return;
        jednomPustiDaNecedaSeIgra = false;
        MozeSlushanje = false;
        StartCoroutine(Odbij());
    }

    private IEnumerator Odbij()
    {
        Postavi(Reakcija.Miruje);
        yield return Cekaj.Za(0.1f);
        PustiAnimaciju(Reakcija.NeceDaSeIgra);
        PustiZvukSakashnjenjem(0.4f, ZvukPsa.Odbija);
        yield return Cekaj.Za(1.9f);
        if (PetFlags.TraziDaSeKupa)
        {
            PustiAnimaciju(Reakcija.TraziKupanje);
            PustiZvukSakashnjenjem(0.3f, ZvukPsa.TraziKupanje);
            Prikazi(Muve, true);
        }
        else if (PetFlags.GladnaMacka)
        {
            PustiAnimaciju(Reakcija.TraziHranu);
            PustiZvukSakashnjenjem(0.1f, ZvukPsa.Gladan);
        }
        else if (PetFlags.SpavaJojSe) PustiAnimaciju(Reakcija.Pospan);
        else if (PetFlags.hoceDaseIgra) Postavi(Reakcija.Dosada);
        MozeSlushanje = true;
        yield return Cekaj.Za(0.5f);
        jednomPustiDaNecedaSeIgra = true;
    }
}
