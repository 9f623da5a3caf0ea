using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Eating: the item's gain, points and cost, the eating and burp routine, the pepper's flush and the plate's refill.</summary>
public partial class KontrolaMacke
{
    public const int FoodPoints = 15;

    private static readonly Color FlushRed = new(1f, 0f, 0f, 1f);
    private const float ToRedStep = 0.005f, ToWhiteStep = 0.021f;
    private static readonly WaitForSeconds MealEnd = new(1.1f);

    public bool KaCrveno;
    public bool KaBelo;

    private Coroutine? pepperFlush;

    /// <summary>Released close enough to the mouth: the pet eats the item.</summary>
    private void PojediHranu()
    {
        var food = Hrana1!;
        MozeSlushanje = true;
        PoceoHrana = false;
        food.SetActive(false);
        if (IsPepper(food))
        {
            StopCoroutine(pepperFlush);
            pepperFlush = StartCoroutine(FlushRedAndBack());
        }
        PetFlags.PodigoHranu = false;
        pojedenaHrana++;

        KonEn?.SmanjiKupatiloZa2();
        Messages.Send("LevelKontroler", "PovecajPoene", FoodPoints);
        PetFlags.PojeoHranu = true;
        StartCoroutine(Eat(last: PetFlags.kolikoDaJede == 1));
        DodajNovuHranu(food);
    }

    private IEnumerator Eat(bool last)
    {
        PustiAnimaciju(Reaction.Eats);
        PustiZvuk(FoodSounds.Eating);
        if (last)
        {
            yield return Waits.For(1.9f);
            SetReaction(Reaction.Burp);
            yield return Waits.For(0.4f);
            PustiZvuk(FoodSounds.ShortBurp);
            yield return Waits.For(1.0f);
            PustiZvuk(FoodSounds.LongBurp);
        }
        yield return MealEnd;
        Messages.Send("Glavni", "ProveriTutorijal", 4);
        trakaSaHranom = false;
    }

    /// <summary>The plate the item came from gets a new one, unless the tutorial holds the belt or the pet is full.</summary>
    private void DodajNovuHranu(GameObject eaten)
    {
        if (trakaSaHranom || necevisedaJede || HolderHranaSve == null) return;
        int slot = FoodSlots.SlotOfName(eaten.Name);
        if (slot < 0 || slot >= HolderHranaSve.Transform.ChildCount) return;
        var refill = HolderHranaSve.Transform.GetChild(slot).GameObject.GetComponent<kuhinjaHrana>();
        if (refill != null) refill.Enabled = true;
    }

    private IEnumerator FlushRedAndBack()
    {
        KaCrveno = true;
        KaBelo = false;
        Show(efekatPapricica, true);
        yield return Waits.For(1.0f);
        PustiZvuk(FoodSounds.Pepper);
        yield return Waits.For(1.5f);
        KaCrveno = false;
        KaBelo = true;
        yield return Waits.For(2.0f);
        Show(efekatPapricica, false);
        KaBelo = false;
        // The easing back only comes close to white; the flush ends on the fur's own colour.
        if (MackaMat != null) MackaMat.Color = Color.White;
        pepperFlush = null;
    }

    private void TintAfterPepper()
    {
        if (MackaMat == null) return;
        if (KaCrveno) MackaMat.Color = Color.Lerp(MackaMat.Color, FlushRed, ToRedStep);
        else if (KaBelo) MackaMat.Color = Color.Lerp(MackaMat.Color, Color.White, ToWhiteStep);
    }
}
