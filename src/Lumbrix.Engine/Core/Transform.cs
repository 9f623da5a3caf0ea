/*
 * Keeps local position, rotation and scale, and builds the world matrix from them only when it is
 * read. Each change marks this transform and its whole subtree dirty under one ChangeClock tick;
 * LocalToWorld then rebuilds through the parents on demand. Parent and the parent's child list are
 * two sides of one link, changed together in SetParent and SetParentOnDestroy. SetParent also
 * passes the new parent's active state to the GameObject and tells the world.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>Position, rotation and scale of an object, local to its parent, with cached world values.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = new(2);
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    /// <summary>
    /// Stored beside the quaternion so angles read back as they were set: 370 about y stays 370
    /// here, but becomes about 10 once the rotation is set as a quaternion.
    /// </summary>
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private bool worldDirty = true;

    public Transform? Parent { get; private set; }
    internal List<Transform> ChildList => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    /// <summary>Bumped whenever the world matrix changes; colliders cache against it. Setting the value already there changes nothing.</summary>
    public int Version { get; private set; }

    /// <summary>The <see cref="ChangeClock"/> tick of the last change to the world matrix (this transform's or a parent's).</summary>
    public long ChangedAt { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) return;
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var q = Quaternion.Normalize(value);
            bool same = q == localRotation;
            // The angles are derived again even for an equal quaternion; only the dirty mark is
            // skipped, as the matrix would not change.
            localRotation = q;
            localEuler = EulerMath.ToEulerDegrees(localRotation);
            if (!same) MarkDirty();
        }
    }

    /// <summary>Rotation in degrees about z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set
        {
            if (value == localEuler) return;
            localEuler = value;
            localRotation = EulerMath.FromEulerDegrees(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) return;
            localScale = value;
            MarkDirty();
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // Vectors are rows, so the leftmost matrix applies first: scale, rotation,
                // translation, then the parent. With scale 2 and position (5, 0, 0), the local
                // point (1, 0, 0) lands at (7, 0, 0).
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                            * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale on an axis, yields identity, so
    /// points then pass through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // Multiplies quaternions up the chain instead of reading the matrix, so scale has no
        // influence.
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEulerDegrees(Rotation);
        set => Rotation = EulerMath.FromEulerDegrees(value);
    }

    /// <summary>The scale in world space, ignoring skew.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    /// <summary>
    /// TransformNormal ignores translation and normalising removes the scale's length, though a
    /// negative scale still flips the direction.
    /// </summary>
    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorld));
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorld));
    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, LocalToWorld));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Moves along the object's own axes (its world rotation; scale does not stretch the step).</summary>
    public void Translate(Vector3 by) => Position += Vector3.Transform(by, Rotation);

    /// <summary>Turns about the object's own axes by Euler degrees.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * EulerMath.FromEulerDegrees(eulerDegrees);

    /// <summary>Moves the object under another parent; keeps its world placement when asked.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so making a transform its own parent is refused as
        // well. A cycle would make the recursive walks endless.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");

        // These three depend on the old parent and must be read before the link changes.
        var world = LocalToWorld;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        // The transform becomes the last child of its new parent.
        parent?.children.Add(this);

        if (worldPositionStays)
        {
            var parentInverse = parent?.WorldToLocal ?? Matrix4x4.Identity;
            localPosition = Vector3.Transform(world.Translation, parentInverse);
            localRotation = parent == null ? worldRotation : Quaternion.Inverse(parent.Rotation) * worldRotation;
            localEuler = EulerMath.ToEulerDegrees(localRotation);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale 6 under a parent of scale 2 gives local 3; where the parent's scale is
            // 0, the world value is kept.
            localScale = new Vector3(Safe(worldScale.X, parentScale.X), Safe(worldScale.Y, parentScale.Y), Safe(worldScale.Z, parentScale.Z));
        }
        // Needed in both cases: reading LocalToWorld above cached a matrix built with the old
        // parent.
        MarkDirty();
        // False while the GameObject constructor runs and after destruction, when activity is
        // handled elsewhere.
        if (GameObject.World.IsRegistered(GameObject))
            GameObject.UpdateHierarchyActive(parent?.GameObject.ActiveInHierarchy ?? true);
        GameObject.World.OnParentChanged(GameObject);
    }

    /// <summary>A descendant by name, or by a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is compared with direct children only, and the first match is taken without
        // going back: with two children named A, "A/B" searches only the first.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            for (int i = 0; i < current.children.Count; i++)
                if (current.children[i].Name == part) { next = current.children[i]; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// Only cuts the link. The world has already run the hooks, and descendants stay linked to this
    /// transform.
    /// </summary>
    internal void SetParentOnDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A root has no child list to search, so the world counts its place among the roots.
    /// </summary>
    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.World.RootIndex(GameObject);

    private static float Safe(float value, float divisor) => divisor == 0 ? value : value / divisor;

    private void MarkDirty() => MarkDirty(ChangeClock.Next());

    private void MarkDirty(long tick)
    {
        Version++;
        ChangedAt = tick;
        worldDirty = true;
        // Children already dirty are visited too, because Version and ChangedAt must move with
        // each change for caches that compare them.
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty(tick);
    }
}
