using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The hunger bubble hides itself two seconds after it is shown.</summary>
public sealed class ugasiOblakGladnaMacka : Behaviour
{
    private static readonly WaitForSeconds Traje = new(2.0f);

    protected override void OnEnable() => StartCoroutine(Ugasi());

    private IEnumerator Ugasi()
    {
        yield return Traje;
        GameObject.SetActive(false);
    }
}
