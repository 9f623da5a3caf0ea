using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Hides its object 0.55 s after it was shown.</summary>
public sealed class UgasiSe : Behaviour
{
    private const float Posle = 0.55f;

    protected override void OnEnable() => StartCoroutine(Ugasi());

    private IEnumerator Ugasi()
    {
        yield return new WaitForSeconds(Posle);
        GameObject.SetActive(false);
    }
}
