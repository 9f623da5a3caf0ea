using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The shower's water: drops born at the shower head's rose fall under gravity in world space.
/// A drop that touches a foam blob rinses it off; one that reaches the floor of the tub ends
/// there. Either way the hit goes to <see cref="splashes"/>, which may splash. The drops are made once
/// and reused; hiding the object stops the water at once.
/// </summary>
public sealed class WaterJet : Behaviour
{
    public Transform? source;
    public FoamPool? foam;
    public TusPar? splashes;

    /// <summary>The height, in this object's space, where the drops meet the tub.</summary>
    public float floor = 0.1f;

    public float dropsPerSecond = 240f;
    public float speed = 1.2f;
    public float gravity = 7f;

    /// <summary>Half the width of the rose: drops are born across it.</summary>
    public float roseWidth = 0.06f;

    /// <summary>The spread of the drops' sideways speed, in units per second either way.</summary>
    public float spread = 0.22f;

    public float dropRadius = 0.012f;

    private Transform[] drops = [];
    private SpriteRenderer[] pictures = [];
    private Vector3[] velocities = [];
    private bool[] alive = [];
    private int free;
    private float owed;

    /// <summary>Adds the pooled drops, each dressed by <paramref name="dress"/>.</summary>
    public void MakeDrops(int count, Func<GameObject, SpriteRenderer> dress)
    {
        drops = new Transform[count];
        pictures = new SpriteRenderer[count];
        velocities = new Vector3[count];
        alive = new bool[count];
        for (int i = 0; i < count; i++)
        {
            var o = new GameObject("Kap", GameObject);
            drops[i] = o.Transform;
            pictures[i] = dress(o);
            pictures[i].Enabled = false;
        }
    }

    public int AliveCount { get; private set; }

    protected override void OnEnable() => owed = 0f;

    protected override void OnDisable()
    {
        for (int i = 0; i < drops.Length; i++) StopAll(i);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var toWorld = Transform.LocalToWorld;
        var intoPet = foam == null ? toWorld : toWorld * foam.Pet.WorldToLocal;
        for (int i = 0; i < drops.Length; i++)
            if (alive[i]) Step(i, dt, toWorld, intoPet);
        splashes?.OnParticleCollision();
        if (source == null) return;
        owed += dropsPerSecond * dt;
        while (owed >= 1f)
        {
            owed -= 1f;
            Spawn(source.Position, Rng.Value);
        }
    }

    private void Step(int i, float dt, in Matrix4x4 toWorld, in Matrix4x4 intoPet)
    {
        var t = drops[i];
        var v = velocities[i] + new Vector3(0f, -gravity * dt, 0f);
        velocities[i] = v;
        var p = t.LocalPosition + v * dt;
        if (p.Y <= floor)
        {
            splashes?.AddHit(Vector3.Transform(new Vector3(p.X, floor, p.Z), toWorld));
            StopAll(i);
            return;
        }
        if (foam != null && foam.Count > 0)
        {
            var inPet = Vector3.Transform(p, intoPet);
            int blob = foam.Hit(new Vector2(inPet.X, inPet.Y), dropRadius);
            if (blob >= 0)
            {
                foam.Blob(blob).OnParticleCollision();
                splashes?.AddHit(Vector3.Transform(p, toWorld));
                StopAll(i);
                return;
            }
        }
        t.LocalPosition = p;
        // A falling drop stretches along its way.
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(v.Y, v.X) + MathF.PI / 2);
    }

    /// <param name="where">0..1 across the rose.</param>
    private void Spawn(Vector3 rose, float where)
    {
        int i = FreeDrop();
        if (i < 0) return;
        alive[i] = true;
        AliveCount++;
        var t = drops[i];
        // The drops live in this object's space: they fall on their own once born, whatever the shower head does.
        t.LocalPosition = Transform.InverseTransformPoint(rose) + new Vector3((where * 2f - 1f) * roseWidth, 0f, 0f);
        velocities[i] = new Vector3((where * 2f - 1f) * spread + Rng.Range(-0.05f, 0.05f), -speed * Rng.Range(0.85f, 1.15f), 0f);
        t.LocalRotation = Quaternion.Identity;
        pictures[i].Enabled = true;
    }

    private int FreeDrop()
    {
        for (int k = 0; k < drops.Length; k++)
        {
            int i = (free + k) % drops.Length;
            if (alive[i]) continue;
            free = (i + 1) % drops.Length;
            return i;
        }
        return -1;
    }

    private void StopAll(int i)
    {
        if (!alive[i]) return;
        alive[i] = false;
        AliveCount--;
        pictures[i].Enabled = false;
    }
}
