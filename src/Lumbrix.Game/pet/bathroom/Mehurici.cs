using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The soap bubbles the sponge gives off now and then: a few effects made once, each a burst of
/// rising bubbles that goes away by itself (<see cref="ugasiMehurice"/>). When all are showing,
/// the oldest starts again at the new place.
/// </summary>
public sealed class Mehurici
{
    private readonly ParticleEmitter[] efekti;
    private readonly int mehuricaPoEfektu;
    private int sledeci;

    public Mehurici(ParticleEmitter[] efekti, int mehuricaPoEfektu)
    {
        this.efekti = efekti;
        this.mehuricaPoEfektu = mehuricaPoEfektu;
    }

    public int Prikazanih
    {
        get
        {
            int n = 0;
            foreach (var e in efekti)
                if (e.GameObject.ActiveSelf) n++;
            return n;
        }
    }

    /// <summary>A burst at a world point.</summary>
    public void Pusti(Vector3 mesto)
    {
        int i = sledeci;
        for (int k = 0; k < efekti.Length; k++)
            if (!efekti[(sledeci + k) % efekti.Length].GameObject.ActiveSelf)
            {
                i = (sledeci + k) % efekti.Length;
                break;
            }
        sledeci = (i + 1) % efekti.Length;
        var efekat = efekti[i];
        var o = efekat.GameObject;
        // A showing effect starts over: out and back in restarts its timer.
        o.SetActive(false);
        o.Transform.Position = mesto;
        o.SetActive(true);
        efekat.Clear();
        efekat.Emit(mehuricaPoEfektu);
    }

    public void Ugasi()
    {
        foreach (var e in efekti) e.GameObject.SetActive(false);
    }
}
