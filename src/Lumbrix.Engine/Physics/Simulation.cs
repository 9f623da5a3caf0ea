using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// The colliders and bodies of one kind (2D or 3D) and their fixed step: kinematic bodies move,
/// dynamic bodies fall and are pushed out of what they hit, then touching pairs are reported.
/// </summary>
internal sealed class Simulation
{
    /// <summary>Solid shapes this close count as touching, so a resting body keeps its contact.</summary>
    private const float ContactSkin = 0.01f;

    /// <summary>A fast body moves in slices of at most half its thinnest extent, up to this many.</summary>
    private const int MaxSubsteps = 8;

    /// <summary>An active collider as the step sees it; bounds of moving ones are refreshed as they move.</summary>
    private struct Entry
    {
        public Collider Collider;
        public PhysicsBody? Body;
        public Bounds Bounds;
        public bool Solid;
        public bool Moving;
        public bool Dynamic;
    }

    private readonly List<Collider> colliders = new(256);
    private readonly List<PhysicsBody> bodies = new(32);
    private readonly List<int> moving = new(32);
    private readonly ContactTracker contacts = new();
    private Entry[] entries = new Entry[256];
    private int count;
    private int bodiesVersion;

    /// <summary>Every registered collider, for the queries (which must not change it).</summary>
    public List<Collider> Colliders => colliders;

    public void Add(Collider c) => colliders.Add(c);
    public void Remove(Collider c) => colliders.Remove(c);

    public void Add(PhysicsBody b)
    {
        bodies.Add(b);
        bodiesVersion++;
    }

    public void Remove(PhysicsBody b)
    {
        bodies.Remove(b);
        bodiesVersion++;
    }

    public void Step(float dt, PhysicsWorld physics)
    {
        if (bodies.Count == 0 && contacts.Count == 0) return;
        contacts.BeginStep();
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.IsSimulated) continue;
            if (body.BodyType == BodyType.Kinematic) MoveKinematic(body, dt);
            else if (body.BodyType == BodyType.Static) body.StepVelocity = Vector3.Zero;
        }
        Gather();
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsSimulated && body.BodyType == BodyType.Dynamic) MoveDynamic(body, dt, physics);
        }
        RefreshMoving();
        SeparateDynamicPairs();
        RefreshMoving();
        DetectContacts();
        contacts.Dispatch();
    }

    /// <summary>Lists the active colliders with their bodies and bounds, and each moving body's solids.</summary>
    private void Gather()
    {
        int previous = count;
        count = 0;
        moving.Clear();
        for (int i = 0; i < bodies.Count; i++) bodies[i].StepSolids.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActive) continue;
            if (count == entries.Length) Array.Resize(ref entries, count * 2);
            var body = c.BodyFor(bodiesVersion);
            ref var e = ref entries[count];
            e.Collider = c;
            e.Body = body;
            e.Bounds = c.Bounds;
            e.Solid = !c.IsTrigger;
            e.Moving = body is { IsMoving: true, IsSimulated: true };
            e.Dynamic = e.Moving && body!.BodyType == BodyType.Dynamic;
            if (e.Moving)
            {
                moving.Add(count);
                if (e.Solid) body!.StepSolids.Add(c);
            }
            count++;
        }
        // Drop references to colliders that have gone since the last step.
        if (previous > count) Array.Clear(entries, count, previous - count);
    }

    private void RefreshMoving()
    {
        for (int i = 0; i < moving.Count; i++)
        {
            ref var e = ref entries[moving[i]];
            e.Bounds = e.Collider.Bounds;
        }
    }

    private static void MoveKinematic(PhysicsBody body, float dt)
    {
        var t = body.Transform;
        var start = t.Position;
        var target = body.HasMoveTarget ? body.MoveTarget : start + body.LinearVelocity * dt;
        body.HasMoveTarget = false;
        target = start + (target - start) * body.PositionMask;
        body.StepVelocity = (target - start) / dt;
        if (target != start) t.Position = target;
        Turn(body, dt);
    }

    private void MoveDynamic(PhysicsBody body, float dt, PhysicsWorld physics)
    {
        var mask = body.PositionMask;
        var t = body.Transform;
        body.LinearVelocity = (body.LinearVelocity + (body.Gravity(physics) + body.PendingForce / body.Mass) * dt) * mask;
        body.PendingForce = Vector3.Zero;
        body.StepVelocity = body.LinearVelocity;
        if (body.HasMoveTarget)
        {
            var start = t.Position;
            t.Position = start + (body.MoveTarget - start) * mask;
            body.HasMoveTarget = false;
        }
        Turn(body, dt);

        int slices = Slices(body, body.LinearVelocity.Length() * dt);
        float h = dt / slices;
        for (int s = 0; s < slices; s++)
        {
            var delta = body.LinearVelocity * h;
            if (delta != Vector3.Zero) t.Position += delta;
            PushOutOfFixed(body, mask);
        }
    }

    private static int Slices(PhysicsBody body, float travel)
    {
        float thinnest = float.MaxValue;
        var solids = body.StepSolids;
        for (int i = 0; i < solids.Count; i++)
        {
            solids[i].EnsureShape();
            thinnest = MathF.Min(thinnest, solids[i].SmallestExtent);
        }
        if (solids.Count == 0 || thinnest <= 1e-4f) return 1;
        return Math.Clamp((int)MathF.Ceiling(travel / (0.5f * thinnest)), 1, MaxSubsteps);
    }

    private static void Turn(PhysicsBody body, float dt)
    {
        var w = body.AngularVelocityDegrees * body.RotationMask;
        body.AngularVelocityDegrees = w;
        float speed = w.Length();
        if (speed < 1e-6f) return;
        var t = body.Transform;
        var turn = Quaternion.CreateFromAxisAngle(w / speed, speed * dt * (MathF.PI / 180f));
        t.Rotation = turn * t.Rotation;
    }

    /// <summary>Moves a dynamic body out of every solid that is not dynamic and stops its motion into it.</summary>
    private void PushOutOfFixed(PhysicsBody body, Vector3 mask)
    {
        var solids = body.StepSolids;
        var all = entries.AsSpan(0, count);
        for (int i = 0; i < solids.Count; i++)
        {
            var a = solids[i];
            var bounds = a.Bounds;
            foreach (ref readonly var b in all)
            {
                if (!bounds.Intersects(b.Bounds, 0f) || !b.Solid || b.Dynamic || b.Body == body) continue;
                if (!a.Overlap(b.Collider, 0f, out var m) || m.Depth <= 0) continue;
                body.Transform.Position += m.Normal * m.Depth * mask;
                var along = Vector3.Dot(body.LinearVelocity - (b.Body?.StepVelocity ?? Vector3.Zero), m.Normal);
                if (along < 0) body.LinearVelocity = (body.LinearVelocity - m.Normal * along) * mask;
                bounds = a.Bounds;
            }
        }
    }

    /// <summary>Dynamic bodies that overlap share the way out by mass and lose their closing speed.</summary>
    private void SeparateDynamicPairs()
    {
        for (int i = 0; i < moving.Count; i++)
        {
            ref var a = ref entries[moving[i]];
            if (!a.Solid || !a.Dynamic) continue;
            var ba = a.Body!;
            for (int j = i + 1; j < moving.Count; j++)
            {
                ref var b = ref entries[moving[j]];
                var bb = b.Body!;
                if (!b.Solid || !b.Dynamic || bb == ba || !a.Bounds.Intersects(b.Bounds, 0f)) continue;
                if (!a.Collider.Overlap(b.Collider, 0f, out var m) || m.Depth <= 0) continue;
                float ia = 1f / ba.Mass, ib = 1f / bb.Mass, share = ia + ib;
                ba.Transform.Position += m.Normal * (m.Depth * ia / share) * ba.PositionMask;
                bb.Transform.Position -= m.Normal * (m.Depth * ib / share) * bb.PositionMask;
                a.Bounds = a.Collider.Bounds;
                b.Bounds = b.Collider.Bounds;
                float closing = Vector3.Dot(ba.LinearVelocity - bb.LinearVelocity, m.Normal);
                if (closing >= 0) continue;
                float impulse = -closing / share;
                ba.LinearVelocity += m.Normal * (impulse * ia) * ba.PositionMask;
                bb.LinearVelocity -= m.Normal * (impulse * ib) * bb.PositionMask;
            }
        }
    }

    /// <summary>Every pair with at least one moving body that overlaps (a trigger) or touches (solids).</summary>
    private void DetectContacts()
    {
        for (int i = 0; i < moving.Count; i++)
        {
            int ia = moving[i];
            var all = entries.AsSpan(0, count);
            ref readonly var a = ref all[ia];
            for (int j = 0; j < all.Length; j++)
            {
                ref readonly var b = ref all[j];
                if (!a.Bounds.Intersects(b.Bounds, ContactSkin)) continue;
                // A pair of two moving colliders is looked at once, from the earlier one.
                if (j == ia || b.Body == a.Body || (b.Moving && j < ia)) continue;
                bool trigger = !a.Solid || !b.Solid;
                if (!a.Collider.Overlap(b.Collider, trigger ? 0f : ContactSkin, out var m)) continue;
                contacts.Touch(a.Collider, a.Body, b.Collider, b.Body, trigger, m);
            }
        }
    }
}
