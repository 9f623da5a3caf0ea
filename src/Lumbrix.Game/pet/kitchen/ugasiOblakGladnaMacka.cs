using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The hunger bubble hides itself two seconds after it is shown.</summary>
public sealed class ugasiOblakGladnaMacka : Behaviour
{
    private static readonly WaitForSeconds Duration = new(2.0f);

    protected override void OnEnable() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return Duration;
        GameObject.SetActive(false);
    }
}
