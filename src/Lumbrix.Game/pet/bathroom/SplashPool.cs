using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Splash particles: each stays where it was thrown, at its size and colour, for its lifetime.
/// Made once and reused; when all are in use the oldest goes first.
/// </summary>
public sealed class SplashPool : Behaviour
{
    private Transform[] drops = [];
    private SpriteRenderer[] pictures = [];
    private float[] remaining = [];
    private float pictureSize = 1f;
    private int next;

    /// <param name="size">The world size of a particle's picture at scale 1.</param>
    public void MakeSplashes(int count, float size, Func<GameObject, SpriteRenderer> dress)
    {
        pictureSize = size;
        drops = new Transform[count];
        pictures = new SpriteRenderer[count];
        remaining = new float[count];
        for (int i = 0; i < count; i++)
        {
            var o = new GameObject("Prskanje", GameObject);
            drops[i] = o.Transform;
            pictures[i] = dress(o);
            pictures[i].Enabled = false;
        }
    }

    public int AliveCount { get; private set; }

    /// <summary>Throws one particle at a world point.</summary>
    public void Emit(Vector3 point, float size, float lifetime, Color color)
    {
        if (drops.Length == 0) return;
        int i = next;
        next = (next + 1) % drops.Length;
        if (remaining[i] <= 0f) AliveCount++;
        remaining[i] = lifetime;
        var t = drops[i];
        t.Position = point;
        float s = size / pictureSize;
        t.LocalScale = new Vector3(s, s, s);
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(0f, MathF.Tau));
        pictures[i].Color = color;
        pictures[i].Enabled = true;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < drops.Length; i++)
        {
            if (remaining[i] <= 0f) continue;
            remaining[i] -= dt;
            if (remaining[i] > 0f) continue;
            pictures[i].Enabled = false;
            AliveCount--;
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < drops.Length; i++)
        {
            if (remaining[i] <= 0f) continue;
            remaining[i] = 0f;
            pictures[i].Enabled = false;
        }
        AliveCount = 0;
    }
}
