using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Hides its object <see cref="vreme"/> seconds after it was shown.</summary>
public sealed class UgasiSeNaVreme : Behaviour
{
    public float vreme = 1f;

    protected override void OnEnable() => StartCoroutine(Ugasi());

    private IEnumerator Ugasi()
    {
        yield return new WaitForSeconds(vreme);
        GameObject.SetActive(false);
    }
}
