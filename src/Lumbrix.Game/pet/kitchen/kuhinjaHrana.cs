using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// A plate's refill, switched on when its item was eaten: a second later a new random item
/// appears with a pop and a sparkle, and the refill switches itself off.
/// </summary>
public sealed class kuhinjaHrana : Behaviour
{
    private static readonly WaitForSeconds Delay = new(1.0f);

    public int kojaHrana;
    public GameObject? efekat;

    protected override void OnEnable()
    {
        kojaHrana = FoodSlots.RandomItem();
        StartCoroutine(Refill());
    }

    private IEnumerator Refill()
    {
        yield return Delay;
        FoodSlots.ShowItem(Transform, kojaHrana);
        Messages.Send("ZvuciSve", "PustiZvuk", FoodSounds.NewItem);
        if (efekat != null)
        {
            // Shown again from the start even if the last sparkle is still playing.
            efekat.SetActive(false);
            efekat.SetActive(true);
        }
        Enabled = false;
    }
}
