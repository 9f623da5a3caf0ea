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
    public const float FoodDepth = 5.3f, FoodLowest = 0.9f, FoodHighest = 10f;

    /// <summary>Units a dropped item slides back each frame.</summary>
    public const float SlideBackStep = 0.05f;

    public static readonly string[] PepperNames = ["HranaPrviSlot777", "HranaDrugiSlot777", "HranaTreciSlot777"];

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

    public static bool IsPepper(GameObject? food) => food != null && Array.IndexOf(PepperNames, food.Name) >= 0;

    /// <summary>A full pet takes nothing but the hot pepper.</summary>
    private bool Refuses(GameObject? food) => PetFlags.kolikoDaJede <= 0 && !IsPepper(food);

    /// <summary>Touch-down on a name that contains "Hrana" (<see cref="rez"/>): pick the item up.</summary>
    private void PocniHrana()
    {
        var food = GameObject.Find(rez);
        if (food == null) return;
        // An item still sliding back goes home first, or it would be left in mid-air.
        if (VratiHranu && Hrana1 != null)
        {
            Hrana1.Transform.Position = PocetnaPozHrana;
            VratiHranu = false;
        }
        Hrana1 = food;
        MozeSlushanje = false;
        PoceoHrana = true;
        PetFlags.PodigoHranu = true;
        PocetnaPozHrana = food.Transform.Position;
        OtvaranjeHrana = 0f;
        animacijaDaNeceDaJede = true;
        StopIdleWait();
        if (!Refuses(food)) SetReaction(Reaction.OpensMouth);
    }

    /// <summary>Every frame: the held item follows the finger, a dropped one slides back, and a pepper's flush comes and goes.</summary>
    private void MoveFood()
    {
        if (PoceoHrana) HoldFood();
        else if (VratiHranu && Hrana1 != null) SlideFoodBack(Hrana1.Transform);
        TintAfterPepper();
    }

    private void HoldFood()
    {
        var camera = Camera.Main;
        if (camera == null || Hrana1 == null) return;
        var finger = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, FoodDepth));
        var t = Hrana1.Transform;
        var place = new Vector3(finger.X, Math.Clamp(finger.Y, FoodLowest, FoodHighest), t.Position.Z);
        t.Position = place;

        necevisedaJede = PetFlags.kolikoDaJede <= 0;
        if (!Refuses(Hrana1))
        {
            float d = UstaTacka == null ? float.MaxValue : Vector2.Distance(new Vector2(place.X, place.Y), new Vector2(UstaTacka.Position.X, UstaTacka.Position.Y));
            OtvaranjeHrana = 1f - Math.Min(2f * d, 1f);
            MackaAnim?.SetFloat(PetRig.EatParameter, OtvaranjeHrana);
        }
        else if (animacijaDaNeceDaJede)
        {
            animacijaDaNeceDaJede = false;
            PustiZvukSakashnjenjem(0.3f, FoodSounds.Refuses);
            StartCoroutine(RefuseFood());
        }
    }

    private IEnumerator RefuseFood()
    {
        SetReaction(Reaction.Idle);
        yield return Waits.Moment;
        PustiAnimaciju(Reaction.RefusesFood);
    }

    /// <summary>Touch-up while an item is held: eat it or let it slide back.</summary>
    private void ReleaseFood()
    {
        // The mouth follows the food only while it is held.
        MackaAnim?.SetFloat(PetRig.EatParameter, 0f);
        necevisedaJede = PetFlags.kolikoDaJede <= 0;
        if (Refuses(Hrana1))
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
        SetReaction(Reaction.Idle);
    }

    private void SlideFoodBack(Transform t)
    {
        t.Position = Towards(t.Position, PocetnaPozHrana, SlideBackStep);
        if (Vector3.Distance(t.Position, PocetnaPozHrana) >= 0.001f) return;
        VratiHranu = false;
        PetFlags.PodigoHranu = false;
        MozeSlushanje = true;
        // The pick-up stopped the wait that lets the pet listen again; a dropped item restarts it.
        StartIdleWait(1.0f);
    }

    private static Vector3 Towards(Vector3 from, Vector3 target, float step)
    {
        var difference = target - from;
        float d = difference.Length();
        return d <= step || d == 0f ? target : from + difference / d * step;
    }
}
