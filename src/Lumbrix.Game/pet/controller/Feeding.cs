using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Feeding: a food item picked up in the kitchen follows the finger, the mouth opens wider the
/// closer it comes, and on release it is eaten or slides back to its plate. A full pet refuses
/// everything but the hot pepper.
/// </summary>
internal sealed class Feeding(KontrolaMacke pet)
{
    /// <summary>How far before the camera a held item goes, and how low and high it may go.</summary>
    public const float Depth = 5.3f, Lowest = 0.9f, Highest = 10f;

    /// <summary>Units a dropped item slides back each frame.</summary>
    public const float SlideBackStep = 0.05f;

    /// <summary>Touch-down on the item named by the controller's <c>rez</c>.</summary>
    public void PickUp()
    {
        var food = GameObject.Find(pet.rez);
        if (food == null) return;
        // An item still sliding back goes home first, or it would be left in mid-air.
        if (pet.VratiHranu && pet.Hrana1 != null)
        {
            pet.Hrana1.Transform.Position = pet.PocetnaPozHrana;
            pet.VratiHranu = false;
        }
        pet.Hrana1 = food;
        pet.MozeSlushanje = false;
        pet.PoceoHrana = true;
        PetFlags.PodigoHranu = true;
        pet.PocetnaPozHrana = food.Transform.Position;
        pet.OtvaranjeHrana = 0f;
        pet.animacijaDaNeceDaJede = true;
        pet.Idle.Stop();
        if (!Refuses(food)) pet.SetReaction(Reaction.OpensMouth);
    }

    /// <summary>Every frame: the held item follows the finger, a dropped one slides back.</summary>
    public void Follow()
    {
        if (pet.PoceoHrana) Hold();
        else if (pet.VratiHranu && pet.Hrana1 != null) SlideBack(pet.Hrana1.Transform);
    }

    /// <summary>Touch-up while an item is held: eat it or let it slide back.</summary>
    public void Release()
    {
        // The mouth follows the food only while it is held.
        pet.MackaAnim?.SetFloat(PetRig.EatParameter, 0f);
        pet.necevisedaJede = PetFlags.kolikoDaJede <= 0;
        if (Refuses(pet.Hrana1))
        {
            pet.PoceoHrana = false;
            pet.VratiHranu = true;
            pet.animacijaDaNeceDaJede = true;
        }
        else if (pet.OtvaranjeHrana < 0.5f) pet.ZavrshiHranaKadJeDaleko();
        else pet.PojediHranu();
    }

    /// <summary>Released too far from the mouth.</summary>
    public void DropFar()
    {
        pet.PoceoHrana = false;
        pet.VratiHranu = true;
        pet.SetReaction(Reaction.Idle);
    }

    /// <summary>The pet lies down to sleep: it forgets what it ate and that it was full.</summary>
    public void ForgetMeals()
    {
        pet.pojedenaHrana = 0;
        pet.necevisedaJede = false;
    }

    /// <summary>At start: nothing is in the hand (the flag outlives the scene), and once the tutorial is done the belt replaces eaten items.</summary>
    public void Prepare()
    {
        PetFlags.PodigoHranu = false;
        if (pet.GameObject.World.Store.HasKey("tutorijal")) pet.trakaSaHranom = false;
    }

    /// <summary>A full pet takes nothing but the hot pepper.</summary>
    private static bool Refuses(GameObject? food) => PetFlags.kolikoDaJede <= 0 && !KontrolaMacke.IsPepper(food);

    private void Hold()
    {
        var camera = Camera.Main;
        var food = pet.Hrana1;
        if (camera == null || food == null) return;
        var finger = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, Depth));
        var t = food.Transform;
        var place = new Vector3(finger.X, Math.Clamp(finger.Y, Lowest, Highest), t.Position.Z);
        t.Position = place;

        pet.necevisedaJede = PetFlags.kolikoDaJede <= 0;
        if (!Refuses(food))
        {
            var mouth = pet.UstaTacka;
            float d = mouth == null ? float.MaxValue : Vector2.Distance(new Vector2(place.X, place.Y), new Vector2(mouth.Position.X, mouth.Position.Y));
            pet.OtvaranjeHrana = 1f - Math.Min(2f * d, 1f);
            pet.MackaAnim?.SetFloat(PetRig.EatParameter, pet.OtvaranjeHrana);
        }
        else if (pet.animacijaDaNeceDaJede)
        {
            pet.animacijaDaNeceDaJede = false;
            pet.PustiZvukSakashnjenjem(0.3f, FoodSounds.Refuses);
            pet.StartCoroutine(RefuseFood());
        }
    }

    private IEnumerator RefuseFood()
    {
        pet.SetReaction(Reaction.Idle);
        yield return Waits.Moment;
        pet.PustiAnimaciju(Reaction.RefusesFood);
    }

    private void SlideBack(Transform t)
    {
        t.Position = Towards(t.Position, pet.PocetnaPozHrana, SlideBackStep);
        if (Vector3.Distance(t.Position, pet.PocetnaPozHrana) >= 0.001f) return;
        pet.VratiHranu = false;
        PetFlags.PodigoHranu = false;
        pet.MozeSlushanje = true;
        // The pick-up stopped the wait that lets the pet listen again; a dropped item restarts it.
        pet.Idle.Restart(1.0f);
    }

    private static Vector3 Towards(Vector3 from, Vector3 target, float step)
    {
        var difference = target - from;
        float d = difference.Length();
        return d <= step || d == 0f ? target : from + difference / d * step;
    }
}
