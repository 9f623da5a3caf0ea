/*
 * Checks how Transform combines position, rotation and scale down a parent chain, and how it turns
 * Euler angles into rotations and back. Make builds an object with local values under an optional
 * parent, and the tests compare world results with hand-worked ones through Near, AngleGap and
 * SameRotation, which allow for float error.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class TransformTests
{
    private const float Eps = 1e-4f;

    /// <summary>
    /// xUnit builds this class anew for each test, so each one creates its objects in a fresh
    /// world.
    /// </summary>
    public TransformTests() => TestWorld.New();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Eps, $"expected {expected}, got {actual}");

    private static float AngleGap(float a, float b)
    {
        // Gives the shortest way round the circle. For 10 and 350 the difference is -340; adding
        // 540 makes it positive, 200, and taking off 180 leaves 20. The shift is needed because %
        // keeps the sign in C#.
        float d = ((a - b) % 360f + 540f) % 360f - 180f;
        return MathF.Abs(d);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the sign of the dot product is
    /// ignored.
    /// </summary>
    private static void SameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1 - 1e-5f, $"expected {expected}, got {actual}");

    private static Transform Make(string name, Vector3 position, Vector3 euler, Vector3 scale, Transform? parent = null)
    {
        var t = new GameObject(name, parent?.GameObject).Transform;
        t.LocalPosition = position;
        t.LocalEulerAngles = euler;
        t.LocalScale = scale;
        return t;
    }

    [Fact]
    public void A_child_is_scaled_rotated_then_moved_by_its_parent()
    {
        var parent = Make("Parent", new Vector3(1, 2, 0), new Vector3(0, 0, 90), new Vector3(2, 2, 2));
        var child = Make("Child", new Vector3(1, 0, 0), new Vector3(0, 0, 30), new Vector3(1, 3, 1), parent);

        // The child's (1, 0, 0) is doubled to (2, 0, 0), turned 90 degrees to (0, 2, 0), then
        // moved by (1, 2, 0).
        Near(new Vector3(1, 4, 0), child.Position);
        Assert.True(AngleGap(120, child.EulerAngles.Z) < 1e-3f);
        Near(new Vector3(2, 6, 2), child.LossyScale);
        Near(new Vector3(MathF.Cos(MathF.PI * 2 / 3), MathF.Sin(MathF.PI * 2 / 3), 0), child.Right);

        var point = new Vector3(0.3f, -0.7f, 2f);
        Near(point, child.InverseTransformPoint(child.TransformPoint(point)));

        child.Position = new Vector3(3, 2, 0);
        // The same steps backwards: (3, 2, 0) less the parent's position is (2, 0, 0), turned back
        // (0, -2, 0), halved (0, -1, 0).
        Near(new Vector3(0, -1, 0), child.LocalPosition);

        // Moving an ancestor moves what hangs below it.
        var grandchild = Make("Grandchild", new Vector3(0, 1, 0), Vector3.Zero, Vector3.One, child);
        // Reading the position before the move means a stale stored value would show up in the
        // next check.
        var before = grandchild.Position;
        parent.LocalPosition += new Vector3(10, 0, 0);
        Near(before + new Vector3(10, 0, 0), grandchild.Position);
    }

    [Fact]
    public void SetParent_keeps_the_world_placement_unless_told_otherwise()
    {
        var parent = Make("Parent", new Vector3(1, 1, 0), new Vector3(0, 0, 90), new Vector3(2, 2, 2));
        var mover = Make("Mover", new Vector3(5, 1, 0), new Vector3(0, 0, 45), Vector3.One);
        var rotation = mover.Rotation;

        mover.SetParent(parent);

        Assert.Same(parent, mover.Parent);
        Near(new Vector3(5, 1, 0), mover.Position);
        SameRotation(rotation, mover.Rotation);
        Near(Vector3.One, mover.LossyScale);
        // The offset from the parent is (4, 0, 0); turned back by 90 degrees it is (0, -4, 0), and
        // halved by the parent's scale (0, -2, 0).
        Near(new Vector3(0, -2, 0), mover.LocalPosition);
        Near(new Vector3(0.5f, 0.5f, 0.5f), mover.LocalScale);

        mover.SetParent(null);
        Near(new Vector3(5, 1, 0), mover.Position);
        SameRotation(rotation, mover.Rotation);

        var local = mover.LocalPosition;
        // Now the local numbers are kept, and the world position changes to fit the parent.
        mover.SetParent(parent, worldPositionStays: false);
        Near(local, mover.LocalPosition);
        Near(parent.TransformPoint(local), mover.Position);

        // The mover is a child of parent here, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(mover));
    }

    [Theory]
    [InlineData(30f, 45f, 60f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(10f, -20f, 30f)]
    [InlineData(-45f, 0f, 0f)]
    [InlineData(80f, 170f, -100f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(359f, 1f, 0.5f)]
    [InlineData(120f, 10f, 20f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(-90f, 0f, 40f)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var t = new GameObject("T").Transform;
        var euler = new Vector3(x, y, z);

        t.EulerAngles = euler;
        var back = t.EulerAngles;

        SameRotation(EulerMath.FromEulerDegrees(euler), EulerMath.FromEulerDegrees(back));
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 360f));
        // Only with x well inside 90 degrees of level must the same three numbers come back.
        // Beyond that another triple can describe the same turn, as (60, 190, 200) does for (120,
        // 10, 20), and at 90 itself y and z share an axis. Testing against 360 lets 359 count as
        // -1.
        bool canonical = MathF.Abs(x) < 89f || MathF.Abs(x - 360f) < 89f;
        if (canonical)
            Assert.True(AngleGap(x, back.X) < 1e-2f && AngleGap(y, back.Y) < 1e-2f && AngleGap(z, back.Z) < 1e-2f, $"{euler} came back as {back}");
    }

    public enum Axis { Right, Up, Forward }

    /// <summary>
    /// The row (90, 90, 0) tells the order apart: x first takes forward to (0, -1, 0), which y
    /// leaves alone, while y first would end at (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 90f, Axis.Right, 0f, 1f, 0f)]
    [InlineData(0f, 90f, 0f, Axis.Forward, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, Axis.Forward, 0f, -1f, 0f)]
    // z applies first, then x, then y.
    [InlineData(90f, 90f, 0f, Axis.Forward, 0f, -1f, 0f)]
    [InlineData(0f, 90f, 90f, Axis.Right, 0f, 1f, 0f)]
    public void Euler_angles_turn_the_axes_about_z_then_x_then_y(float x, float y, float z, Axis axis, float ex, float ey, float ez)
    {
        var t = new GameObject("T").Transform;
        t.EulerAngles = new Vector3(x, y, z);

        var turned = axis switch { Axis.Right => t.Right, Axis.Up => t.Up, _ => t.Forward };

        Near(new Vector3(ex, ey, ez), turned);
    }

    [Fact]
    public void Translate_and_Rotate_work_in_the_object_own_axes()
    {
        var t = Make("T", Vector3.Zero, new Vector3(0, 90, 0), Vector3.One);
        t.Translate(new Vector3(0, 0, 1));
        // A quarter turn about y points the object's own z along world x.
        Near(new Vector3(1, 0, 0), t.Position);

        t.LocalEulerAngles = new Vector3(0, 0, 90);
        t.Rotate(new Vector3(90, 0, 0));
        // Turning about the object's own x gives (1, 0, 0); about the world's x, forward would end
        // at (0, -1, 0).
        Near(new Vector3(1, 0, 0), t.Forward);

        t.LocalEulerAngles = new Vector3(0, 0, 350);
        t.Rotate(new Vector3(0, 0, 20));
        Assert.True(AngleGap(10, t.LocalEulerAngles.Z) < 1e-3f);
    }
}
