/*
 * Runs one wash through two dragged tools. Taking a tool sets its held flag, the Pomeri methods
 * read that flag to follow the finger or step back to the rest place, and putting the tool down
 * clears it. The sponge over the pet lays foam and raises napravioPenu. SpustiTus is the gate: it
 * goes on to ZavrsiKupanje when koristioSundjer and napravioPenu are set and no foam is left, and
 * ZavrsiKupanje clears both for the next round.
 */
using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.pet.PravilaKupatila;

namespace Lumbrix.Game.pet;

/// <summary>The sponge and the shower: held, they follow the finger; let go, they go back; put down, they end a step of the wash.</summary>
public sealed partial class Kupatilo
{
    public const int PoeniZaKupanje = 15;
    public const int EkranPosleTusa = 15;
    /// <summary>
    /// Both waits start in ZavrsiKupanje, so the offer at 1.5 seconds comes before the tutorial
    /// check at 3.
    /// </summary>
    public const float TutorijalPosle = 3.0f, PonudaPosle = 1.5f;

    private static readonly WaitForSeconds CekajTutorijal = new(TutorijalPosle);
    private static readonly WaitForSeconds CekajPonudu = new(PonudaPosle);

    private void UzmiSundjer()
    {
        sundjerAnim?.Play(SundjerMiruje);
        // Stays set after the sponge is let go, because SpustiTus reads it later to tell a wash
        // from a plain rinse.
        koristioSundjer = true;
        poceoSundjer = true;
        PetFlags.DaLiJeOkupana = false;
        SakrijSavete();
        Muve("SmanjiMuve");
    }

    private void UzmiTus()
    {
        poceoTus = true;
        vodaTus?.SetActive(true);
        SakrijSavete();
        if (koristioSundjer)
        {
            Muve("SmanjiMuve");
            Muve("SmanjiStroku");
        }
        ctrlZvuka?.PustiLoop(ZvukKupatila.Tus);
    }

    private void PomeriSundjer()
    {
        if (Sundjer == null) return;
        var t = Sundjer.Transform;
        if (!poceoSundjer)
        {
            // The position moves in fixed steps and lands exactly on the rest place; the rotation
            // closes a share of the remaining angle, so it eases in.
            t.Position = KaCilju(t.Position, pocPozSundjer, SundjerKorak);
            t.Rotation = Quaternion.Slerp(t.Rotation, pocRotSundjer, SundjerOkretNazad);
            return;
        }
        var prst = PodPrstom(DubinaAlata);
        var mesto = new Vector3(prst.X, Math.Clamp(prst.Y, SundjerNajnize, SundjerNajvise), prst.Z);
        t.Position = mesto;
        var cilj = EulerMath.FromEulerDegrees(UgaoSundjera(mesto.X));
        t.Rotation = Quaternion.Slerp(t.Rotation, cilj, SundjerOkret);
        // The foam gets cilj, not the sponge's eased rotation, so a blob has the full tilt for its
        // place while the sponge is still turning.
        if (SundjerIznadMacke(mesto.X, mesto.Y)) NapraviPenu(mesto, cilj, prst);
    }

    /// <summary>One blob a frame where the sponge rubs the pet.</summary>
    private void NapraviPenu(Vector3 mesto, Quaternion rotacija, Vector3 prst)
    {
        brojacPena++;
        // Lands between DubinaMacke and DubinaMacke plus the range's value for this spot, so blobs
        // laid at one place can differ in depth.
        float dubina = Rng.Range(OpsegDubine(mesto.X, mesto.Y), 0f) + DubinaMacke;
        pena?.Postavi(new Vector3(mesto.X, mesto.Y, dubina), rotacija, RazmeraBloba(mesto.X, brojacPena));
        napravioPenu = true;
        if (MehuriciUz(brojacPena))
        {
            ctrlZvuka?.PustiZvuk(ZvukKupatila.Pena);
            mehurici?.Pusti(new Vector3(prst.X, prst.Y, -2f));
        }
        PozaKupanja();
    }

    private void PomeriTus()
    {
        if (Tus == null) return;
        var t = Tus.Transform;
        if (!poceoTus)
        {
            t.Position = KaCilju(t.Position, pocPozTus, TusKorak);
            return;
        }
        var prst = PodPrstom(DubinaAlata);
        t.Position = new Vector3(prst.X, Math.Clamp(prst.Y, TusNajnize, TusNajvise), prst.Z);
        // Tests x alone, so the shower's height over the pet does not matter for the pose.
        if (TusIznadMacke(prst.X)) PozaKupanja();
    }

    /// <summary>The bathroom pose, once per use of a tool.</summary>
    private void PozaKupanja()
    {
        if (!animacijaJednom) return;
        animacijaJednom = false;
        SkriptaMacka?.PremiumAnimacije(Reakcija.Kupatilo);
    }

    private void SpustiSundjer()
    {
        SendMessage(KontrolaEnergija.ObjectName, "KupatiloUgasheno");
        poceoSundjer = false;
        SkriptaMacka?.PremiumAnimacije(Reakcija.KrajMazenja);
        animacijaJednom = true;
        vecKoristioSundjer = true;
        Saveti(samo: SavetTus);
        Muve("StaniSmanjiStroku");
    }

    private void SpustiTus()
    {
        ctrlZvuka?.ZaustaviLoop(ZvukKupatila.Tus);
        SendMessage(KontrolaEnergija.ObjectName, "KupatiloUgasheno");
        poceoTus = false;
        vodaTus?.SetActive(false);
        animacijaJednom = true;
        SkriptaMacka?.OnemoguciKlik();
        // One failed condition ends the reaction and keeps the flags, so the shower can be taken
        // again to finish. A sponge lifted and dropped without rubbing leaves napravioPenu false
        // and stops here.
        if (ImaPene || !koristioSundjer || !napravioPenu)
        {
            SkriptaMacka?.PremiumAnimacije(Reakcija.KrajMazenja);
            return;
        }
        ZavrsiKupanje();
    }

    /// <summary>Soaped and rinsed: the pet is happy and clean, and its cleanliness starts to rise.</summary>
    private void ZavrsiKupanje()
    {
        // Must read TraziDaSeKupa before it is cleared below, or the points would not be sent.
        if (PetFlags.TraziDaSeKupa) SendMessage("LevelKontroler", "PovecajPoene", PoeniZaKupanje);
        koristioSundjer = false;
        napravioPenu = false;
        SkriptaMacka?.PremiumAnimacije(Reakcija.SrecanPosleTusa);
        PetFlags.TraziDaSeKupa = false;
        PetFlags.DaLiJeOkupana = true;
        SakrijSavete();
        StartCoroutine(ProveriTutorijal());
        ctrlZvuka?.ZaustaviLoop(ZvukKupatila.Smrad);
        Muve("UgasiMuve");
        if (GameObject.World.Store.HasKey("zavrsioCeoTut")) StartCoroutine(PonudiVideo());
        vecKoristioSundjer = false;
    }

    private static IEnumerator ProveriTutorijal()
    {
        yield return CekajTutorijal;
        SendMessage("Glavni", "ProveriTutorijal", 0);
    }

    private static IEnumerator PonudiVideo()
    {
        yield return CekajPonudu;
        SendMessage("KontrolaEkrana", "UpaliEkran", EkranPosleTusa);
    }

    private static Vector3 KaCilju(Vector3 od, Vector3 cilj, float korak)
    {
        var razlika = cilj - od;
        float d = razlika.Length();
        // From x = 0 to 1 with a step of 0.25 this gives 0.25, 0.5, 0.75, then exactly 1, without
        // overshooting.
        return d <= korak || d == 0f ? cilj : od + razlika / d * korak;
    }
}
