using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Hides its object <see cref="vreme"/> seconds after it was shown.</summary>
public class UgasiSeNaVreme : Behaviour
{
    public float vreme = 1f;

    // Routines of an object stop when it is hidden, so an early hide cancels the pending one.
    protected override void OnEnable() => StartCoroutine(SwitchOff());

    private IEnumerator SwitchOff()
    {
        yield return new WaitForSeconds(vreme);
        GameObject.SetActive(false);
    }
}
