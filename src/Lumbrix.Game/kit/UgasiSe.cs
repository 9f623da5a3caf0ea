using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Hides its object 0.55 s after it was shown.</summary>
public sealed class UgasiSe : Behaviour
{
    private const float After = 0.55f;

    protected override void OnEnable() => StartCoroutine(SwitchOff());

    private IEnumerator SwitchOff()
    {
        yield return new WaitForSeconds(After);
        GameObject.SetActive(false);
    }
}
