/*
 * Picks objects through a camera at a screen point and checks which collider name comes back. The
 * constructor places the camera in the test's own world, and Box adds targets that have a collider
 * but no body or renderer. Most tests aim at the screen centre, whose ray runs along the z axis,
 * so a target's x and y decide whether it is hit and its z decides the order and the distance.
 */
using System.Numerics;

namespace Lumbrix.Engine.Tests.PhysicsTests;

/// <summary>
/// The camera sits at z = -10 looking along +z, 5 units above and below its centre on a 540×960
/// screen, so the ray through the screen centre starts at z = -9.7 on the near plane.
/// </summary>
public sealed class HitTestTests
{
    private static readonly Vector2 Centre = new(270, 480);
    private readonly World world = new();
    private readonly Camera camera;

    /// <summary>
    /// Runs after the field initialisers, so the world already exists and the camera joins it.
    /// </summary>
    public HitTestTests()
    {
        var o = Build.At("Main Camera", new Vector3(0, 0, -10));
        o.Tag = "MainCamera";
        camera = o.AddComponent<Camera>();
    }

    private static GameObject Box(string name, Vector3 position, float size = 1f)
    {
        var o = Build.At(name, position);
        o.AddComponent(new BoxCollider { Size = new Vector3(size) });
        return o;
    }

    /// <summary>
    /// Ways to take the front box out of the camera's sight; with any of them but Nothing the ray
    /// has to go on to the box behind.
    /// </summary>
    public enum Hide { Nothing, Deactivate, DeactivateParent, DisableCollider, Destroy, CullLayer }

    [Theory]
    [InlineData(Hide.Nothing, "Front")]
    [InlineData(Hide.Deactivate, "Back")]
    [InlineData(Hide.DeactivateParent, "Back")]
    [InlineData(Hide.DisableCollider, "Back")]
    [InlineData(Hide.Destroy, "Back")]
    [InlineData(Hide.CullLayer, "Back")]
    public void TheNearestObjectTheCameraSeesGivesItsName(Hide hide, string expected)
    {
        var holder = new GameObject("Holder");
        Box("Back", new Vector3(0, 0, 3));
        var front = Box("Front", new Vector3(0, 0, 0));
        front.Transform.SetParent(holder.Transform);
        // Would be hit just if the ray also ran backwards from the camera.
        Box("Behind camera", new Vector3(0, 0, -15));

        switch (hide)
        {
            case Hide.Deactivate: front.SetActive(false); break;
            case Hide.DeactivateParent: holder.SetActive(false); break;
            case Hide.DisableCollider: front.GetComponent<Collider>()!.Enabled = false; break;
            case Hide.Destroy: Behaviour.Destroy(front); break;
            case Hide.CullLayer:
                front.Layer = 5;
                // All layers except 5, so the other boxes stay visible.
                camera.CullingMask = ~(1 << 5);
                break;
        }
        world.Tick(Build.Frame);

        Assert.Equal(expected, HitTest.NameAt(camera, Centre));
    }

    /// <summary>
    /// The distances to the front face are 29.2, 31.2 and 50.2 for z = 20, 22 and 41. The rows
    /// therefore pin DefaultDistance between the first two and PetDistance between the last two; a
    /// change of either constant beyond these limits fails here.
    /// </summary>
    [Theory]
    [InlineData(20f, HitTest.DefaultDistance, "Far")]
    [InlineData(22f, HitTest.DefaultDistance, "")]
    [InlineData(22f, HitTest.PetDistance, "Far")]
    [InlineData(41f, HitTest.PetDistance, "")]
    public void TheRayReachesOnlyItsLength(float z, float maxDistance, string expected)
    {
        // The front face lies at z - 0.5, that is z + 9.2 from the ray's origin.
        Box("Far", new Vector3(0, 0, z));

        Assert.Equal(expected, HitTest.NameAt(camera, Centre, maxDistance));
    }

    /// <summary>
    /// The box spans x from 1.75 to 2.25 and the ray runs at x = 0. NameAt reports a miss as empty
    /// text, ColliderAt as null.
    /// </summary>
    [Fact]
    public void NothingHitGivesEmptyText()
    {
        Box("Side", new Vector3(2, 0, 0), 0.5f);

        Assert.Equal("", HitTest.NameAt(camera, Centre));
        Assert.Null(HitTest.ColliderAt(camera, Centre));
    }

    [Fact]
    public void TheScreenPointPicksTheObjectUnderIt()
    {
        // (405, 720) is three quarters across and up: x = 0.5 × 2.8125, y = 0.5 × 5.
        Box("Middle", Vector3.Zero, 0.5f);
        // Its depth of 4 does not shift it on screen, as the view is a parallel projection.
        Box("Corner", new Vector3(1.40625f, 2.5f, 4f), 0.2f);

        Assert.Equal("Corner", HitTest.NameAt(camera, new Vector2(405, 720)));
        Assert.Equal("Middle", HitTest.NameAt(camera, Centre));
    }

    /// <summary>
    /// Untouched, both shapes reach 0.5 and are missed at 0.6; scaled by 1.5 they reach 0.75 and
    /// are hit.
    /// </summary>
    [Theory]
    [InlineData(Shape.Box3D, 0f, 1f, "")]
    [InlineData(Shape.Box3D, 45f, 1f, "Shape")]
    [InlineData(Shape.Box3D, 0f, 1.5f, "Shape")]
    [InlineData(Shape.Sphere3D, 0f, 1f, "")]
    [InlineData(Shape.Sphere3D, 0f, 1.5f, "Shape")]
    public void CollidersTurnAndScaleWithTheirObject(Shape shape, float turnDegrees, float scale, string expected)
    {
        // A unit shape at the origin, tested 0.6 to its right: the corner of a box turned 45° reaches 0.707.
        var o = Build.At("Shape", Vector3.Zero);
        o.AddShape(shape, 1f);
        o.Transform.LocalEulerAngles = new Vector3(0, 0, turnDegrees);
        o.Transform.LocalScale = new Vector3(scale);
        var screen = camera.WorldToScreenPoint(new Vector3(0.6f, 0, 0));

        Assert.Equal(expected, HitTest.NameAt(camera, new Vector2(screen.X, screen.Y)));
    }

    [Fact]
    public void AMovedObjectIsHitWhereItNowIs()
    {
        var o = Box("Mover", Vector3.Zero, 0.5f);
        Assert.Equal("Mover", HitTest.NameAt(camera, Centre));

        // No tick follows the move, so the query has to use the transform as it is now, not as it
        // was at the last step.
        o.Transform.Position = new Vector3(2, 0, 0);
        Assert.Equal("", HitTest.NameAt(camera, Centre));

        // The object stays at x = 2 while its collider's centre moves by -2, back under the ray.
        o.GetComponent<BoxCollider>()!.Center = new Vector3(-2, 0, 0);
        Assert.Equal("Mover", HitTest.NameAt(camera, Centre));
    }
}
