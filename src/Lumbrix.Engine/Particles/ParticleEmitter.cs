using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// A particle effect made of ordinary objects: up to <see cref="MaxParticles"/> children are made
/// once, each dressed by <see cref="Template"/>, and reused as particles are born and die, so a
/// warm emitter allocates nothing. Particles move in the emitter's local space, in its x–y plane,
/// and follow it. They are stepped in the emitter's Update, so they hold still while it is inactive.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    private Particle[] pool = [];
    private int[] free = [];
    private int freeCount;
    private float owed;

    /// <summary>The pool's size; read when the pool is made, on the first step or emission.</summary>
    public int MaxParticles { get; set; } = 32;

    /// <summary>Dresses one new pooled object as a particle and returns the renderer whose colour changes over its life.</summary>
    public Func<GameObject, Renderer>? Template { get; set; }

    /// <summary>Particles born per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>
    /// Seconds a particle lives. Read live: shortening it ends the particles that are already
    /// older, so 0 makes every particle vanish at the next step.
    /// </summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Units per second at birth, varied by ± <see cref="SpeedSpread"/> of itself.</summary>
    public float StartSpeed { get; set; } = 1f;

    /// <summary>0..1.</summary>
    public float SpeedSpread { get; set; }

    /// <summary>The direction of birth in the x–y plane (z is ignored).</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees around <see cref="Direction"/> within which particles set off; 360 for every way.</summary>
    public float SpreadAngle { get; set; }

    /// <summary>Half-extents of the box around the emitter in which particles are born.</summary>
    public Vector3 SpawnExtents { get; set; }

    /// <summary>Units per second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Random acceleration in units per second squared, drawn anew each step: a fly's jitter.</summary>
    public float Wander { get; set; }

    /// <summary>Acceleration back towards the emitter per unit of distance, which keeps a swarm together.</summary>
    public float Pull { get; set; }

    /// <summary>Scale of a particle at birth and at the end of its life, linear between.</summary>
    public float StartSize { get; set; } = 1f;
    public float EndSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Whether particles are born at <see cref="EmissionRate"/>; bursts from <see cref="Emit"/> come either way.</summary>
    public bool IsEmitting { get; private set; }

    public int AliveCount => pool.Length - freeCount;

    public void Play() => IsEmitting = true;

    /// <summary>No more births; the living particles live out their lives.</summary>
    public void Stop()
    {
        IsEmitting = false;
        owed = 0;
    }

    /// <summary>Ends every living particle at once.</summary>
    public void Clear()
    {
        for (int i = 0; i < pool.Length; i++)
            if (pool[i].Alive) Kill(i);
        owed = 0;
    }

    /// <summary>Bears up to <paramref name="count"/> particles now, as many as the pool has room for.</summary>
    public void Emit(int count)
    {
        EnsurePool();
        for (int k = 0; k < count && freeCount > 0; k++) Spawn();
    }

    protected internal override void Update()
    {
        EnsurePool();
        float dt = Time.DeltaTime;
        for (int i = 0; i < pool.Length; i++)
            if (pool[i].Alive) Step(i, dt);
        // Births come after the step, so a newborn is first drawn where it was born.
        if (IsEmitting && EmissionRate > 0)
        {
            owed += EmissionRate * dt;
            while (owed >= 1f)
            {
                owed -= 1f;
                if (freeCount > 0) Spawn();
            }
        }
    }

    private void EnsurePool()
    {
        if (pool.Length > 0 || MaxParticles <= 0) return;
        pool = new Particle[MaxParticles];
        free = new int[MaxParticles];
        for (int i = 0; i < pool.Length; i++)
        {
            var o = new GameObject(Name + " particle", GameObject);
            var renderer = Template?.Invoke(o);
            o.SetActive(false);
            pool[i] = new Particle { Transform = o.Transform, Renderer = renderer };
            free[i] = pool.Length - 1 - i;
        }
        freeCount = pool.Length;
    }

    private void Spawn()
    {
        int i = free[--freeCount];
        ref var p = ref pool[i];
        p.Alive = true;
        p.Age = 0;
        float angle = MathF.Atan2(Direction.Y, Direction.X) + Rng.Range(-0.5f, 0.5f) * SpreadAngle * (MathF.PI / 180f);
        float speed = StartSpeed * (1f + Rng.Range(-1f, 1f) * Math.Clamp(SpeedSpread, 0f, 1f));
        p.Velocity = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * speed;
        var e = SpawnExtents;
        p.Transform.LocalPosition = new Vector3(Rng.Range(-e.X, e.X), Rng.Range(-e.Y, e.Y), Rng.Range(-e.Z, e.Z));
        Dress(ref p, 0f);
        p.Transform.GameObject.SetActive(true);
    }

    private void Step(int i, float dt)
    {
        ref var p = ref pool[i];
        p.Age += dt;
        if (p.Age >= Lifetime)
        {
            Kill(i);
            return;
        }
        var position = p.Transform.LocalPosition;
        var push = Gravity - Pull * position;
        if (Wander > 0) push += new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * Wander;
        p.Velocity = (p.Velocity + push * dt) / (1f + Drag * dt);
        p.Transform.LocalPosition = position + p.Velocity * dt;
        Dress(ref p, p.Age / Lifetime);
    }

    private void Dress(ref Particle p, float life)
    {
        float size = StartSize + (EndSize - StartSize) * life;
        p.Transform.LocalScale = new Vector3(size, size, size);
        if (p.Renderer != null) p.Renderer.Color = Color.Lerp(StartColor, EndColor, life);
    }

    private void Kill(int i)
    {
        pool[i].Alive = false;
        pool[i].Transform.GameObject.SetActive(false);
        free[freeCount++] = i;
    }

    private struct Particle
    {
        public Transform Transform;
        public Renderer? Renderer;
        public Vector3 Velocity;
        public float Age;
        public bool Alive;
    }
}
