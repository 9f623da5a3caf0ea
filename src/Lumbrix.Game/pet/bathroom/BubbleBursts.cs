using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The soap bubbles the sponge gives off now and then: a few effects made once, each a burst of
/// rising bubbles that goes away by itself (<see cref="ugasiMehurice"/>). When all are showing,
/// the oldest starts again at the new place.
/// </summary>
public sealed class BubbleBursts
{
    private readonly ParticleEmitter[] effects;
    private readonly int bubblesPerEffect;
    private int next;

    public BubbleBursts(ParticleEmitter[] effects, int bubblesPerEffect)
    {
        this.effects = effects;
        this.bubblesPerEffect = bubblesPerEffect;
    }

    public int ShownCount
    {
        get
        {
            int n = 0;
            foreach (var e in effects)
                if (e.GameObject.ActiveSelf) n++;
            return n;
        }
    }

    /// <summary>A burst at a world point.</summary>
    public void Play(Vector3 place)
    {
        int i = next;
        for (int k = 0; k < effects.Length; k++)
            if (!effects[(next + k) % effects.Length].GameObject.ActiveSelf)
            {
                i = (next + k) % effects.Length;
                break;
            }
        next = (i + 1) % effects.Length;
        var effect = effects[i];
        var o = effect.GameObject;
        // A showing effect starts over: out and back in restarts its timer.
        o.SetActive(false);
        o.Transform.Position = place;
        o.SetActive(true);
        effect.Clear();
        effect.Emit(bubblesPerEffect);
    }

    public void StopAll()
    {
        foreach (var e in effects) e.GameObject.SetActive(false);
    }
}
