using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>"PustiEfekat": shows its first child, the crash burst, where the small dog was hit.</summary>
public sealed class PustiEfekat : Behaviour
{
    public AudioSource? crashSound;

    public void PustiEff(Vector3 at)
    {
        if (GameObject.Transform.ChildCount == 0) return;
        var burst = GameObject.Transform.GetChild(0).GameObject;
        burst.Transform.Position = at;
        burst.SetActive(true);
        crashSound?.Play();
    }
}
