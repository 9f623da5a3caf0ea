using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>The burst of stars over the new-level screen: a hundred stars each time it is shown, gone after 3 s.</summary>
public sealed class ZvezdiceEfekti : Behaviour
{
    public const int Stars = 100;
    public const float ShownFor = 3f;

    public ParticleEmitter? zvezdice;

    protected override void OnEnable()
    {
        if (zvezdice != null)
        {
            zvezdice.MaxParticles = Stars;
            zvezdice.Clear();
            zvezdice.Emit(Stars);
        }
        StartCoroutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(ShownFor);
        GameObject.SetActive(false);
    }
}
