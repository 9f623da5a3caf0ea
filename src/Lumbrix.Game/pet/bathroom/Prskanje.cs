using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Splash particles: each stays where it was thrown, at its size and colour, for its lifetime.
/// Made once and reused; when all are in use the oldest goes first.
/// </summary>
public sealed class Prskanje : Behaviour
{
    private Transform[] kapi = [];
    private SpriteRenderer[] slike = [];
    private float[] preostalo = [];
    private float velicinaSlike = 1f;
    private int sledeca;

    /// <param name="velicina">The world size of a particle's picture at scale 1.</param>
    public void Napravi(int broj, float velicina, Func<GameObject, SpriteRenderer> obuci)
    {
        velicinaSlike = velicina;
        kapi = new Transform[broj];
        slike = new SpriteRenderer[broj];
        preostalo = new float[broj];
        for (int i = 0; i < broj; i++)
        {
            var o = new GameObject("Prskanje", GameObject);
            kapi[i] = o.Transform;
            slike[i] = obuci(o);
            slike[i].Enabled = false;
        }
    }

    public int Zivih { get; private set; }

    /// <summary>Throws one particle at a world point.</summary>
    public void Emituj(Vector3 tacka, float velicina, float trajanje, Color boja)
    {
        if (kapi.Length == 0) return;
        int i = sledeca;
        sledeca = (sledeca + 1) % kapi.Length;
        if (preostalo[i] <= 0f) Zivih++;
        preostalo[i] = trajanje;
        var t = kapi[i];
        t.Position = tacka;
        float s = velicina / velicinaSlike;
        t.LocalScale = new Vector3(s, s, s);
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(0f, MathF.Tau));
        slike[i].Color = boja;
        slike[i].Enabled = true;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < kapi.Length; i++)
        {
            if (preostalo[i] <= 0f) continue;
            preostalo[i] -= dt;
            if (preostalo[i] > 0f) continue;
            slike[i].Enabled = false;
            Zivih--;
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < kapi.Length; i++)
        {
            if (preostalo[i] <= 0f) continue;
            preostalo[i] = 0f;
            slike[i].Enabled = false;
        }
        Zivih = 0;
    }
}
