/*
 * Holds what the physics tests share: a behaviour that records contacts and helpers that build
 * objects and bodies. The helpers take a Shape or a flat flag and choose the 2D or 3D component,
 * so one test can run against both. They create objects in the current world, which is why a test
 * needs its World before calling them.
 */
using System.Numerics;

namespace Lumbrix.Engine.Tests.PhysicsTests;

public enum Shape { Box2D, Circle2D, Box3D, Sphere3D }

/// <summary>Writes every contact callback it hears as "Kind OtherName" and keeps the first collision's data.</summary>
internal sealed class ContactLog : Behaviour
{
    /// <summary>
    /// In the order of arrival, so the last entry is the newest callback.
    /// </summary>
    public List<string> Events { get; } = new();
    public Vector3 EnterNormal { get; private set; }
    public Vector3 EnterRelativeVelocity { get; private set; }
    public Vector3 EnterPoint { get; private set; }

    /// <summary>
    /// Compares the whole entry, so the other object's name belongs in the argument:
    /// "CollisionEnter Floor" matches, "CollisionEnter" alone gives 0.
    /// </summary>
    public int Count(string kind) => Events.Count(e => e == kind);

    protected internal override void OnTriggerEnter(Collider other) => Events.Add("TriggerEnter " + other.Name);
    protected internal override void OnTriggerStay(Collider other) => Events.Add("TriggerStay " + other.Name);
    protected internal override void OnTriggerExit(Collider other) => Events.Add("TriggerExit " + other.Name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        // Has to be asked before the new entry is added below, or no collision would ever count as
        // the first. Later ones are logged but leave the stored data alone.
        if (!Events.Any(e => e.StartsWith("CollisionEnter", StringComparison.Ordinal)))
        {
            EnterNormal = collision.Normal;
            EnterRelativeVelocity = collision.RelativeVelocity;
            EnterPoint = collision.Point;
        }
        Events.Add("CollisionEnter " + collision.Collider.Name);
    }

    protected internal override void OnCollisionStay(Collision collision) => Events.Add("CollisionStay " + collision.Collider.Name);
    protected internal override void OnCollisionExit(Collision collision) => Events.Add("CollisionExit " + collision.Collider.Name);
}

internal static class Build
{
    /// <summary>
    /// Shorter than the fixed step of 0.02 s, so a world's first tick runs no physics step.
    /// </summary>
    public const float Frame = 1f / 60f;

    public static void Ticks(this World world, int frames)
    {
        for (int i = 0; i < frames; i++) world.Tick(Frame);
    }

    public static bool IsFlat(this Shape shape) => shape is Shape.Box2D or Shape.Circle2D;

    /// <summary>
    /// Sets the world position; the object has no parent at this point.
    /// </summary>
    public static GameObject At(string name, Vector3 position)
    {
        var o = new GameObject(name);
        o.Transform.Position = position;
        return o;
    }

    /// <summary>A collider of the shape whose width (and height, and depth) is <paramref name="size"/>.</summary>
    public static Collider AddShape(this GameObject o, Shape shape, float size, bool trigger = false)
    {
        // Radii are half the size, so that round and square shapes are equally wide and tests can
        // work with size / 2 for both. The last arm catches any value without an arm of its own,
        // so a new Shape would silently become a sphere.
        Collider c = shape switch
        {
            Shape.Box2D => o.AddComponent(new BoxCollider2D { Size = new Vector2(size) }),
            Shape.Circle2D => o.AddComponent(new CircleCollider2D { Radius = size / 2 }),
            Shape.Box3D => o.AddComponent(new BoxCollider { Size = new Vector3(size) }),
            _ => o.AddComponent(new SphereCollider { Radius = size / 2 }),
        };
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>A wide box of the same kind (2D or 3D) as the shape.</summary>
    public static Collider AddSlab(this GameObject o, Shape kindOf, Vector3 size) =>
        kindOf.IsFlat()
            ? o.AddComponent(new BoxCollider2D { Size = new Vector2(size.X, size.Y) })
            : o.AddComponent(new BoxCollider { Size = size });

    /// <summary>
    /// Gravity is chosen per branch because the two bodies express it differently, as a scale of 1
    /// or 0 and as a flag; the body type is set through the common base.
    /// </summary>
    public static PhysicsBody AddBody(this GameObject o, bool flat, BodyType type = BodyType.Dynamic, bool gravity = true)
    {
        PhysicsBody body = flat
            ? o.AddComponent(new Rigidbody2D { GravityScale = gravity ? 1 : 0 })
            : o.AddComponent(new Rigidbody { UseGravity = gravity });
        body.BodyType = type;
        return body;
    }

    /// <summary>
    /// Lifts a 2D velocity into 3D with z = 0, so that tests compare one type. Any body that is not
    /// a Rigidbody2D must be a Rigidbody, or the cast throws.
    /// </summary>
    public static Vector3 VelocityOf(PhysicsBody body) =>
        body is Rigidbody2D b2 ? new Vector3(b2.Velocity, 0) : ((Rigidbody)body).Velocity;

    public static void SetVelocity(PhysicsBody body, Vector3 v)
    {
        // The Z part is dropped for a 2D body.
        if (body is Rigidbody2D b2) b2.Velocity = new Vector2(v.X, v.Y);
        else ((Rigidbody)body).Velocity = v;
    }
}
