using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// A shape that takes part in hit tests, triggers and collisions. Its world shape is cached and
/// rebuilt only when the transform's <see cref="Transform.Version"/> or the shape's own settings change.
/// </summary>
public abstract class Collider : Component
{
    private int builtForVersion;
    private bool shapeDirty = true;
    private Bounds bounds;

    private protected Collider() { }

    public bool IsTrigger { get; set; }
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled, not destroyed and on an object that is active in the hierarchy.</summary>
    public bool IsActive => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            EnsureShape();
            return bounds;
        }
    }

    /// <summary>The body of the same kind (2D or 3D) on this object or the nearest parent that has one.</summary>
    public PhysicsBody? AttachedBody => PhysicsBody.For(this);

    internal abstract bool Is2D { get; }

    /// <summary>Registration order within the world; orders the two sides of a contact.</summary>
    internal int Id;

    private PhysicsBody? cachedBody;
    private int bodyFoundForVersion = -1;
    private int bodyFoundForBodies = -1;

    /// <summary>Half the size along the thinnest axis of the world shape.</summary>
    internal abstract float SmallestExtent { get; }

    /// <summary>
    /// The attached body, looked up again only when the body set or this transform changed
    /// (moving under another parent changes the transform's version).
    /// </summary>
    internal PhysicsBody? BodyFor(int bodiesVersion)
    {
        int version = Transform.Version;
        if (bodiesVersion != bodyFoundForBodies || version != bodyFoundForVersion)
        {
            cachedBody = PhysicsBody.For(this);
            bodyFoundForBodies = bodiesVersion;
            bodyFoundForVersion = version;
        }
        return cachedBody;
    }

    internal bool Accepts(int layerMask) => (layerMask & (1 << GameObject.Layer)) != 0 && IsActive;

    internal void EnsureShape()
    {
        var transform = Transform;
        int version = transform.Version;
        if (!shapeDirty && version == builtForVersion) return;
        builtForVersion = version;
        shapeDirty = false;
        bounds = BuildShape(transform.LocalToWorld);
    }

    private protected void MarkShapeDirty() => shapeDirty = true;

    /// <summary>Builds the world shape from the object's world matrix and returns its bounds.</summary>
    private protected abstract Bounds BuildShape(in Matrix4x4 world);

    /// <summary>How this shape (A) meets another of the same kind (B); true when they overlap or lie within <paramref name="skin"/>.</summary>
    internal abstract bool Overlap(Collider other, float skin, out Manifold manifold);

    internal override void OnAttached() => GameObject.World.Physics.Add(this);
    internal override void OnDetached() => GameObject.World.Physics.Remove(this);
}
