using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Hides its object <see cref="vreme"/> seconds after each time it is shown.</summary>
public sealed class UgasiPoklone : Behaviour
{
    public float vreme = 3f;

    // Routines of an object stop when it is hidden, so an early hide cancels the pending one.
    protected override void OnEnable() => StartCoroutine(Sakrij());

    private IEnumerator Sakrij()
    {
        yield return new WaitForSeconds(vreme);
        GameObject.SetActive(false);
    }
}
