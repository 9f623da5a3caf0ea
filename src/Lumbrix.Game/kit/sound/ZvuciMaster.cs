using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The code-breaking game's sound player: sounds overlap, nothing is cut short.</summary>
public sealed class ZvuciMaster : Behaviour
{
    public AudioSource?[] Zvuci = [];

    public void PustiZvuk(int sound)
    {
        if ((uint)sound < (uint)Zvuci.Length) Zvuci[sound]?.Play();
    }
}
