using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Each time its plate comes out, it clears the plate and puts one random item on it a moment later.</summary>
public sealed class slotHranaRandom : Behaviour
{
    private static readonly WaitForSeconds Posle = new(0.1f);

    public int kojaHrana;

    protected override void OnEnable()
    {
        SlotHrane.Skloni(Transform);
        kojaHrana = SlotHrane.Nasumicna();
        StartCoroutine(Postavi());
    }

    private IEnumerator Postavi()
    {
        yield return Posle;
        SlotHrane.Postavi(Transform, kojaHrana);
    }
}
