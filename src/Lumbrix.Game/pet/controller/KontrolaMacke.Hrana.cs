using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Feeding: a food item picked up in the kitchen follows the finger, the mouth opens wider the
/// closer it comes, and on release it is eaten or slides back to its plate.
/// </summary>
public partial class KontrolaMacke
{
    /// <summary>How far before the camera a held item goes, and how low and high it may go.</summary>
    public const float DubinaHrane = 5.3f, NajnizaHrana = 0.9f, NajvisaHrana = 10f;

    /// <summary>Units a dropped item slides back each frame.</summary>
    public const float BrzinaVracanja = 0.05f;

    public static readonly string[] Papricice = ["HranaPrviSlot777", "HranaDrugiSlot777", "HranaTreciSlot777"];

    // References set by the scene.
    public KontrolaEnergija? KonEn;
    public Transform? UstaTacka;
    public GameObject? HolderHranaSve;
    public GameObject? efekatPapricica;
    public Material? MackaMat;

    public bool PoceoHrana;
    public GameObject? Hrana1;
    public Vector3 PocetnaPozHrana;
    public bool VratiHranu;
    public float OtvaranjeHrana;
    public bool necevisedaJede;
    public bool animacijaDaNeceDaJede = true;
    public int pojedenaHrana;
    public bool trakaSaHranom = true;
    public bool hranaZatutorijal;

    public static bool JeLjuta(GameObject? hrana) => hrana != null && Array.IndexOf(Papricice, hrana.Name) >= 0;

    /// <summary>A full pet takes nothing but the hot pepper.</summary>
    private bool NeceOvo(GameObject? hrana) => PetFlags.kolikoDaJede <= 0 && !JeLjuta(hrana);

    /// <summary>Touch-down on a name that contains "Hrana" (<see cref="rez"/>): pick the item up.</summary>
    private void PocniHrana()
    {
        var hrana = GameObject.Find(rez);
        if (hrana == null) return;
        // An item still sliding back goes home first, or it would be left in mid-air.
        if (VratiHranu && Hrana1 != null)
        {
            Hrana1.Transform.Position = PocetnaPozHrana;
            VratiHranu = false;
        }
        Hrana1 = hrana;
        MozeSlushanje = false;
        PoceoHrana = true;
        PetFlags.PodigoHranu = true;
        PocetnaPozHrana = hrana.Transform.Position;
        OtvaranjeHrana = 0f;
        animacijaDaNeceDaJede = true;
        ZaustaviCekanje();
        if (!NeceOvo(hrana)) Postavi(Reakcija.OtvaraUsta);
    }

    /// <summary>Every frame: the held item follows the finger, a dropped one slides back, and a pepper's flush comes and goes.</summary>
    private void PomeriHranu()
    {
        if (PoceoHrana) DrziHranu();
        else if (VratiHranu && Hrana1 != null) VracajHranu(Hrana1.Transform);
        ObojiPosleLjute();
    }

    private void DrziHranu()
    {
        var camera = Camera.Main;
        if (camera == null || Hrana1 == null) return;
        var prst = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, DubinaHrane));
        var t = Hrana1.Transform;
        var mesto = new Vector3(prst.X, Math.Clamp(prst.Y, NajnizaHrana, NajvisaHrana), t.Position.Z);
        t.Position = mesto;

        necevisedaJede = PetFlags.kolikoDaJede <= 0;
        if (!NeceOvo(Hrana1))
        {
            float d = UstaTacka == null ? float.MaxValue : Vector2.Distance(new Vector2(mesto.X, mesto.Y), new Vector2(UstaTacka.Position.X, UstaTacka.Position.Y));
            OtvaranjeHrana = 1f - Math.Min(2f * d, 1f);
            MackaAnim?.SetFloat(PetRig.EatParameter, OtvaranjeHrana);
        }
        else if (animacijaDaNeceDaJede)
        {
            animacijaDaNeceDaJede = false;
            PustiZvukSakashnjenjem(0.3f, FoodSounds.Refuses);
            StartCoroutine(OdbijHranu());
        }
    }

    private IEnumerator OdbijHranu()
    {
        Postavi(Reakcija.Miruje);
        yield return Cekaj.Tren;
        PustiAnimaciju(Reakcija.NeceHranu);
    }

    /// <summary>Touch-up while an item is held: eat it or let it slide back.</summary>
    private void PustiHranu()
    {
        // The mouth follows the food only while it is held.
        MackaAnim?.SetFloat(PetRig.EatParameter, 0f);
        necevisedaJede = PetFlags.kolikoDaJede <= 0;
        if (NeceOvo(Hrana1))
        {
            PoceoHrana = false;
            VratiHranu = true;
            animacijaDaNeceDaJede = true;
        }
        else if (OtvaranjeHrana < 0.5f) ZavrshiHranaKadJeDaleko();
        else PojediHranu();
    }

    /// <summary>Released farther than 0.25 from the mouth: back to the plate.</summary>
    private void ZavrshiHranaKadJeDaleko()
    {
        PoceoHrana = false;
        VratiHranu = true;
        Postavi(Reakcija.Miruje);
    }

    private void VracajHranu(Transform t)
    {
        t.Position = KaCilju(t.Position, PocetnaPozHrana, BrzinaVracanja);
        if (Vector3.Distance(t.Position, PocetnaPozHrana) >= 0.001f) return;
        VratiHranu = false;
        PetFlags.PodigoHranu = false;
        MozeSlushanje = true;
        // The pick-up stopped the wait that lets the pet listen again; a dropped item restarts it.
        PocniCekanje(1.0f);
    }

    private static Vector3 KaCilju(Vector3 od, Vector3 cilj, float korak)
    {
        var razlika = cilj - od;
        float d = razlika.Length();
        return d <= korak || d == 0f ? cilj : od + razlika / d * korak;
    }
}
