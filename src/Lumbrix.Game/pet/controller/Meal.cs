using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Eating an item: its gain, points and cost in cleanliness, the eating routine (a burp after the
/// last item the pet will take), the pepper's flush, and the plate's refill.
/// </summary>
internal sealed class Meal(KontrolaMacke pet)
{
    private static readonly WaitForSeconds End = new(1.1f);

    public void Eat()
    {
        var food = pet.Hrana1!;
        pet.MozeSlushanje = true;
        pet.PoceoHrana = false;
        food.SetActive(false);
        if (KontrolaMacke.IsPepper(food)) pet.Pepper.Start();
        PetFlags.PodigoHranu = false;
        pet.pojedenaHrana++;

        pet.KonEn?.SmanjiKupatiloZa2();
        Messages.Send("LevelKontroler", "PovecajPoene", KontrolaMacke.FoodPoints);
        PetFlags.PojeoHranu = true;
        CareTally.Count(CareAction.Fed);
        pet.StartCoroutine(Eating(last: PetFlags.kolikoDaJede == 1));
        pet.DodajNovuHranu(food);
    }

    /// <summary>The plate the item came from gets a new one, unless the tutorial holds the belt or the pet is full.</summary>
    public void Refill(GameObject eaten)
    {
        var holder = pet.HolderHranaSve;
        if (pet.trakaSaHranom || pet.necevisedaJede || holder == null) return;
        int slot = FoodSlots.SlotOfName(eaten.Name);
        if (slot < 0 || slot >= holder.Transform.ChildCount) return;
        var refill = holder.Transform.GetChild(slot).GameObject.GetComponent<kuhinjaHrana>();
        if (refill != null) refill.Enabled = true;
    }

    private IEnumerator Eating(bool last)
    {
        pet.PustiAnimaciju(Reaction.Eats);
        pet.PustiZvuk(FoodSounds.Eating);
        if (last)
        {
            yield return Waits.For(1.9f);
            pet.SetReaction(Reaction.Burp);
            yield return Waits.For(0.4f);
            pet.PustiZvuk(FoodSounds.ShortBurp);
            yield return Waits.For(1.0f);
            pet.PustiZvuk(FoodSounds.LongBurp);
        }
        yield return End;
        Messages.Send("Glavni", "ProveriTutorijal", 4);
        pet.trakaSaHranom = false;
    }
}
