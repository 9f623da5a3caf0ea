namespace Lumbrix.Engine;

/// <summary>Two colliders that touch, from the step they first met until the step they part. A has the lower id.</summary>
internal sealed class Contact
{
    public Collider A = null!;
    public Collider B = null!;
    public PhysicsBody? BodyA;
    public PhysicsBody? BodyB;
    public bool IsTrigger;

    /// <summary>Whether Enter was delivered; later steps deliver Stay.</summary>
    public bool Entered;

    public int SeenStep;

    // One per side, kept with the pooled contact so steady contacts allocate nothing.
    public readonly Collision ForA = new();
    public readonly Collision ForB = new();

    public ContactKey Key => new(A.Id, B.Id, IsTrigger);

    public void Begin(Collider a, Collider b, bool trigger)
    {
        A = a;
        B = b;
        IsTrigger = trigger;
        Entered = false;
    }

    public void Touch(int step, PhysicsBody? bodyA, PhysicsBody? bodyB, in Manifold m)
    {
        SeenStep = step;
        BodyA = bodyA;
        BodyB = bodyB;
        if (IsTrigger) return;
        var va = BodyA?.StepVelocity ?? default;
        var vb = BodyB?.StepVelocity ?? default;
        ForA.Set(A, B, BodyB, m.Point, m.Normal, va - vb);
        ForB.Set(B, A, BodyA, m.Point, -m.Normal, vb - va);
    }

    public void Release()
    {
        A = null!;
        B = null!;
        BodyA = null;
        BodyB = null;
        ForA.Set(null!, null!, null, default, default, default);
        ForB.Set(null!, null!, null, default, default, default);
    }
}

internal readonly record struct ContactKey(int A, int B, bool Trigger);
