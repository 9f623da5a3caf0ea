using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>What each object of the house does when it is tapped.</summary>
public partial class glavniEkran
{
    public const int ZvukKlik = 0;
    public const int ZvukKrevet = 24;
    public const int ZvukSpavanja = 12;
    public const int ZvukSobe = 15;
    public const int ZvukListaPesama = 18;
    private const float Odlaganje = 0.4f;
    private const float OdlaganjeKlavira = 3.5f;
    private const float OdlaganjeAnimacije = 0.05f;

    private static bool HoceDaSeIgra => PetFlags.DaliHoceDaSeIgra;

    private void Akcija(string ime)
    {
        switch (ime)
        {
            case "DugmeSobaIgra": NaDnoSobu(Sobe.Igra, Sobe.Igra); break;
            case "TryColl":
            case "PumpColl":
                Prikazi(TryEkranGame, false);
                Prikazi(PumpEkranGame, false);
                UkljuciSobu(Sobe.Igra);
                prethodnaSoba = Sobe.Igra;
                Klik();
                break;
            case "DugmeDressUp": NaDnoSobu(Sobe.DressUp, Sobe.Igra); break;
            case "DugmeSpavacaSoba":
                if (!Svetlo) Stani();
                Klik();
                UkljuciSobu(Sobe.Spavaca);
                prethodnaSoba = Sobe.Spavaca;
                break;
            case "DugmeKuhinja": NaDnoSobu(Sobe.Kuhinja, Sobe.Kuhinja); break;
            case "DugmeKupatilo": NaDnoSobu(Sobe.Kupatilo, Sobe.Kupatilo); break;
            case "DugmeDress1": UredjivanjeSobe(Sobe.Igra, Sobe.UredjenjeIgra); break;
            case "DugmeDress3": UredjivanjeSobe(Sobe.Kupatilo, Sobe.UredjenjeKupatilo); break;
            case "DugmeDress4": UredjivanjeSobe(Sobe.Kuhinja, Sobe.UredjenjeKuhinja); break;
            case "DugmeDress2": UredjivanjeSobe(Sobe.Spavaca, Sobe.UredjenjeSpavaca); break;
            case "PlayMusicDugme": Pesme(); break;
            case "MoreGamesDugme": MiniIgre(); break;
            case "DugmeBackCarols": Klik(); StartCoroutine(NazadIzPesama()); break;
            case "DugmeBackPKM": Klik(); StartCoroutine(PrethodnaPosleOdlaganja()); break;
            case "ColCarrols": OtvoriZatvoriListu(); break;
            case "DugggmePesmaAktivna":
                SendMessage("ZvuciSve", "PustiZvuk", ZvukListaPesama);
                Klik();
                OtvoriZatvoriListu();
                break;
            case "DugmePesma1": Pesma(0); break;
            case "DugmePesma2": Pesma(1); break;
            case "DugmePesma3": Pesma(2); break;
            case "DugmePesma4": Pesma(3); break;
            case "DugmePesma5": Pesma(4); break;
            case "DugmePesma6": Pesma(5); break;
            case "DuggmeSpavanje": PrekidacSvetla(); break;
            case "Krevet": kontrolaZvuka?.PustiZvuk(ZvukKrevet); break;
            case "KlupkoDugme": Klupko(); break;
            case "IgraDugme": StartCoroutine(Igracka(33)); break;
            case "PoljubacDugme": PapirKamen(); break;
            case "PoklonDugme": Poklon(); break;
            case "PapirDugme": SendMessage("PapirKamenMakaze", "Odabir", 1); break;
            case "KamenDugme": SendMessage("PapirKamenMakaze", "Odabir", 2); break;
            case "MakazeDugme": SendMessage("PapirKamenMakaze", "Odabir", 3); break;
            case "DugmeSettings": Klik(); UpaliEkran(7); break;
            case "DugmmeSound": PrebaciZvuk(); break;
            case "DuugmmeClose": Klik(); UkljuciSobu(prethodnaSoba); break;
            case "DugmmeSkip": Preskoci(); break;
            case "KovcegDuggme": Kovceg(); break;
            case "DugmePotion": Potion(); break;
            case "DugmeKupidonClose": PokreniReklamuSpavanja(0.01f); break;
        }
    }

    private void Klik() => kontrolaZvuka?.PustiZvuk(ZvukKlik);

    private void Stani() => kontrolaZvuka?.ZaustaviZvuk();

    private static void UpaliEkran(int ekran) => SendMessage("KontrolaEkrana", "UpaliEkran", ekran);

    private void Odbij() => SkriptaMacka?.PustiAnimacijuKadNeceDaSeIgra();

    /// <summary>A room button of the bottom bar: the room, and the room the back actions return to.</summary>
    private void NaDnoSobu(int soba, int nazad)
    {
        Stani();
        Klik();
        UkljuciSobu(soba);
        prethodnaSoba = nazad;
    }

    /// <summary>A décor editor opens a moment after its button, and closes back to the room it decorates.</summary>
    private void UredjivanjeSobe(int soba, int editor)
    {
        Stani();
        Klik();
        prethodnaSoba = soba;
        StartCoroutine(SobaPosleOdlaganja(editor));
    }

    private IEnumerator SobaPosleOdlaganja(int soba)
    {
        yield return new WaitForSeconds(Odlaganje);
        UkljuciSobu(soba);
    }

    private IEnumerator PrethodnaPosleOdlaganja()
    {
        yield return new WaitForSeconds(Odlaganje);
        UkljuciSobu(prethodnaSoba);
    }

    private void Pesme()
    {
        SkriptaMacka?.PremiumAnimacije(1);
        Stani();
        if (!HoceDaSeIgra)
        {
            Odbij();
            return;
        }
        Klik();
        StartCoroutine(PesmePosleOdlaganja());
    }

    private IEnumerator PesmePosleOdlaganja()
    {
        yield return new WaitForSeconds(Odlaganje);
        if (!HoceDaSeIgra) yield break;
        SkriptaMacka?.OtkaziCekanje();
        UkljuciSobu(Sobe.Pesme);
        PokreniCarols();
    }

    private IEnumerator NazadIzPesama()
    {
        yield return new WaitForSeconds(Odlaganje);
        UkljuciSobu(prethodnaSoba);
        UgasiCarols();
    }

    private void MiniIgre()
    {
        if (!HoceDaSeIgra)
        {
            Odbij();
            return;
        }
        Klik();
        StartCoroutine(MiniIgrePosleOdlaganja());
    }

    private static IEnumerator MiniIgrePosleOdlaganja()
    {
        yield return new WaitForSeconds(Odlaganje);
        if (!HoceDaSeIgra) yield break;
        PetFlags.paliMiniGamesizLevoMenija = true;
        UpaliEkran(4);
    }

    private void Pesma(int pesma)
    {
        Klik();
        PustiPesmu(pesma, false);
    }

    private void Klupko()
    {
        if (!HoceDaSeIgra)
        {
            Odbij();
            return;
        }
        Klik();
        StartCoroutine(Igracka(34));
    }

    /// <summary>The toy plays for any pet, content or not: no click, no wish test.</summary>
    private IEnumerator Igracka(int animacija)
    {
        yield return new WaitForSeconds(Odlaganje);
        Stani();
        PrekidajucaAnimacija(animacija);
    }

    private void PapirKamen()
    {
        SkriptaMacka?.PremiumAnimacije(1);
        Stani();
        if (!HoceDaSeIgra)
        {
            Odbij();
            return;
        }
        Klik();
        mozeKlik = false;
        StartCoroutine(PapirKamenPosleOdlaganja());
    }

    private IEnumerator PapirKamenPosleOdlaganja()
    {
        yield return new WaitForSeconds(Odlaganje);
        if (HoceDaSeIgra)
        {
            Prikazi(Leptir, false);
            UkljuciSobu(Sobe.PapirKamenMakaze);
        }
        else Odbij();
        mozeKlik = true;
    }

    private void Poklon()
    {
        prethodnaSoba = Sobe.Igra;
        if (!HoceDaSeIgra)
        {
            Odbij();
            return;
        }
        Stani();
        SkriptaMacka?.PremiumAnimacije(1);
        PrekidajucaAnimacija(31);
        SkriptaMacka?.OtkaziCekanje();
        StartCoroutine(KlavirPosleOdlaganja());
    }

    private IEnumerator KlavirPosleOdlaganja()
    {
        yield return new WaitForSeconds(OdlaganjeKlavira);
        UkljuciSobu(Sobe.Klavir);
    }

    /// <summary>Clears the butterfly, the kiss, the gift and the gift bubble off the pet, then plays animation n.</summary>
    private void PrekidajucaAnimacija(int animacija)
    {
        Prikazi(Leptir, false);
        Prikazi(Poljubac, false);
        Prikazi(poklonKutija, false);
        Prikazi(Slot(SobeTutorijali, 12), false);
        StartCoroutine(AnimacijaPosleOdlaganja(animacija));
    }

    private IEnumerator AnimacijaPosleOdlaganja(int animacija)
    {
        yield return new WaitForSeconds(OdlaganjeAnimacije);
        SkriptaMacka?.PremiumAnimacije(animacija);
    }

    private void Preskoci()
    {
        if (GameObject.Find(ObjectNames.Komunikacija) != null) SendMessage(ObjectNames.Komunikacija, "Reklame", "Skip");
        Klik();
        GameObject.World.Store.SetString(TutorijalKljuc, "sadsadasdsad");
        KrajTutorijala();
    }

    private void Kovceg()
    {
        Stani();
        Klik();
        Prikazi(watchDijalog, true);
        var store = GameObject.World.Store;
        store.SetInt("numberOfVideos", store.GetInt("numberOfVideos") + 1);
    }

    private void Potion()
    {
        Stani();
        Klik();
        var store = GameObject.World.Store;
        int potioni = store.GetInt(PotioniKljuc);
        if (potioni > 0)
        {
            kontrolaEner?.PopioPotion();
            store.SetInt(PotioniKljuc, potioni - 1);
        }
        OsveziPotione();
    }
}
