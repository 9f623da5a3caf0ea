using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>What the rest of the main scene asks of "Glavni", and the operations the scene may invoke by name.</summary>
public partial class glavniEkran
{
    private static readonly Color Crna = new(0, 0, 0, 1);
    private static readonly Color Crvena = new(1, 0, 0, 1);
    private const float OsvezavanjePotiona = 0.5f;

    public void UkljuciPrethodnu() => UkljuciSobu(prethodnaSoba);

    public void OdgledaoVideo(string _)
    {
        if (fromAfterShower)
        {
            fromAfterShower = false;
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "rw_washed_done");
        }
        Prikazi(watchedDijalog, true);
        StartCoroutine(PotioniPosle());
    }

    public void OsveziBroj() => StartCoroutine(PotioniPosle());

    private IEnumerator PotioniPosle()
    {
        yield return new WaitForSeconds(OsvezavanjePotiona);
        OsveziPotione();
    }

    /// <summary>The bored pet asks for the mini-games: bubbles 10 and 11 for four seconds.</summary>
    public void HoceDaIgraMiniIgrice()
    {
        Sakrij(SobeTutorijali);
        Prikazi(Slot(SobeTutorijali, 10), true);
        Prikazi(Slot(SobeTutorijali, 11), true);
        StartCoroutine(SakrijOblacicePosle(4f));
    }

    private IEnumerator SakrijOblacicePosle(float sekundi)
    {
        yield return new WaitForSeconds(sekundi);
        Sakrij(SobeTutorijali);
    }

    public void UpaliCarolsizHowToPlay()
    {
        if (PetFlags.DaliHoceDaSeIgra && PetFlags.GlavnaSoba)
        {
            UkljuciSobu(Sobe.Pesme);
            PokreniCarols();
        }
        else if (PetFlags.GlavnaSoba) Odbij();
    }

    public void UpaliPianoHow()
    {
        if (PetFlags.DaliHoceDaSeIgra && PetFlags.GlavnaSoba)
        {
            Stani();
            SkriptaMacka?.PremiumAnimacije(1);
            PrekidajucaAnimacija(31);
            StartCoroutine(KlavirPosleOdlaganja());
        }
        else if (PetFlags.GlavnaSoba) Odbij();
    }

    public void NemaMikrofon(string arg)
    {
        var store = GameObject.World.Store;
        int rate = store.GetInt("rate");
        if (rate == 1) UpaliEkran(12);
        else if (rate == 4)
        {
            if (!store.HasKey("upaliorejt")) Prikazi(RateEkran, true);
            store.SetInt("rate", 5);
        }
        else UpaliEkran(arg == "ima" ? 5 : 12);
    }

    public void NotaKliknuta(int nota) => SendMessage("SviranjeSoba", "PustiNotu", nota);

    public void PosaljiPoljubac() => StartCoroutine(Poljubi());

    private IEnumerator Poljubi()
    {
        yield return new WaitForSeconds(0.5f);
        Prikazi(Poljubac, true);
        yield return new WaitForSeconds(2f);
        Prikazi(Poljubac, false);
    }

    public void RukaNaKutiju() => StartCoroutine(OblacicPosle(12, 1f));

    public void UpaliOblacicPrviTut() => StartCoroutine(OblacicPosle(0, 2f));

    private IEnumerator OblacicPosle(int oblacic, float sekundi)
    {
        yield return new WaitForSeconds(sekundi);
        Prikazi(Slot(SobeTutorijali, oblacic), true);
    }

    /// <summary>The camera icon blinks black and red, every half second, for as long as the screen lives.</summary>
    public void MenjajBoje() => StartCoroutine(Trepci());

    private IEnumerator Trepci()
    {
        var pola = new WaitForSeconds(0.5f);
        for (bool crveno = false; ; crveno = !crveno)
        {
            if (ikonicaKamera != null) ikonicaKamera.Color = crveno ? Crvena : Crna;
            yield return pola;
        }
    }

    public bool ProveriDaLiJeTutorijal() => aktivantutorijal;
}
