using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Each time its plate comes out, it clears the plate and puts one random item on it a moment later.</summary>
public sealed class slotHranaRandom : Behaviour
{
    private static readonly WaitForSeconds Delay = new(0.1f);

    public int kojaHrana;

    protected override void OnEnable()
    {
        FoodSlots.HideItems(Transform);
        kojaHrana = FoodSlots.RandomItem();
        StartCoroutine(PlaceItem());
    }

    private IEnumerator PlaceItem()
    {
        yield return Delay;
        FoodSlots.ShowItem(Transform, kojaHrana);
    }
}
