/*
 * Casts rays and asks for points and bounds against colliders placed by Build, mostly without
 * ticking the world, so the answers have to come from the transforms as they stand. The 3D tests
 * share one ray along x; the 2D ones go through Physics2D. Most targets are 1 wide, so a surface
 * lies 0.5 before its centre. The two kinds differ for a ray that starts inside a collider: 3D
 * passes over it, 2D reports it at distance 0.
 */
using System.Numerics;

namespace Lumbrix.Engine.Tests.PhysicsTests;

public sealed class QueryTests
{
    private readonly World world = new();
    /// <summary>
    /// The direction has length 2 on purpose: distances are expected in world units, so 1.5 must
    /// not come back as 0.75.
    /// </summary>
    private static readonly Ray AlongX = new(Vector3.Zero, new Vector3(2, 0, 0));

    [Fact]
    public void ARayReportsTheNearestHitWithPointNormalAndDistance()
    {
        // Added before the nearer box, so the order of creation cannot produce the right answer by
        // chance.
        Build.At("Far", new Vector3(5, 0, 0)).AddShape(Shape.Sphere3D, 1f);
        Build.At("Near", new Vector3(2, 0, 0)).AddShape(Shape.Box3D, 1f);

        Assert.True(Physics.Raycast(AlongX, 100f, out var hit));

        Assert.Equal("Near", hit.Collider!.Name);
        Assert.Equal(1.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(1.5f, 0, 0), hit.Point);
        Assert.Equal(-Vector3.UnitX, hit.Normal);
    }

    [Fact]
    public void TheLayerMaskAndTheOriginDecideWhatCounts()
    {
        var near = Build.At("Near", new Vector3(2, 0, 0));
        near.AddShape(Shape.Box3D, 1f);
        near.Layer = 3;
        Build.At("Far", new Vector3(5, 0, 0)).AddShape(Shape.Sphere3D, 1f, trigger: true);
        Build.At("Around origin", Vector3.Zero).AddShape(Shape.Box3D, 1f);

        // Leaves out layer 3 and with it the near box. The box around the origin is passed over as
        // the ray starts inside it, and the sphere counts although it is a trigger: 5 - 0.5 = 4.5.
        Assert.True(Physics.Raycast(AlongX, 100f, out var hit, ~(1 << 3)));
        Assert.Equal("Far", hit.Collider!.Name);
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitX, hit.Normal);

        Assert.False(Physics.Raycast(AlongX, 100f, out hit, 1 << 7));
        // The same variable held a hit before, so a miss has to clear it.
        Assert.Null(hit.Collider);
    }

    [Fact]
    public void TheHitTransformIsTheBodysWhenTheColliderHangsBelowIt()
    {
        var cart = Build.At("Cart", new Vector3(3, 0, 0));
        cart.AddBody(flat: false, BodyType.Kinematic);
        // A child of the cart with a collider but no body of its own; the hit names this collider
        // while its transform is that of the cart.
        var wheel = new GameObject("Wheel", cart);
        wheel.AddShape(Shape.Sphere3D, 1f);

        Assert.True(Physics.Raycast(AlongX, 10f, out var hit));

        Assert.Equal("Wheel", hit.Collider!.Name);
        Assert.Same(cart.Transform, hit.Transform);
    }

    [Fact]
    public void TwoDimensionalAndThreeDimensionalQueriesSeeOnlyTheirOwnKind()
    {
        Build.At("Flat", new Vector3(2, 0, 0)).AddShape(Shape.Box2D, 1f);
        Build.At("Solid", new Vector3(4, 0, 0)).AddShape(Shape.Box3D, 1f);

        // The flat box is nearer, at x = 2, so it would win if 3D rays saw 2D colliders.
        Assert.True(Physics.Raycast(AlongX, 10f, out var hit));
        Assert.Equal("Solid", hit.Collider!.Name);

        var hit2 = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f);
        Assert.True(hit2);
        Assert.Equal("Flat", hit2.Collider!.Name);
    }

    /// <summary>
    /// In the last row the ray starts at the centre of the box: the distance is 0 and, with no
    /// surface crossed, the normal is the reverse of the ray's direction.
    /// </summary>
    [Theory]
    [InlineData(Shape.Box2D, 0f, 1.5f, -1f, 0f)]
    [InlineData(Shape.Circle2D, 0f, 1.5f, -1f, 0f)]
    [InlineData(Shape.Box2D, 2f, 0f, -1f, 0f)]
    public void A2DRayFromInsideHitsAtOnce(Shape shape, float originX, float distance, float normalX, float normalY)
    {
        Build.At("Target", new Vector3(2, 0, 0)).AddShape(shape, 1f);

        var hit = Physics2D.Raycast(new Vector2(originX, 0), Vector2.UnitX, 10f);

        Assert.True(hit);
        Assert.Equal(distance, hit.Distance, 4);
        Assert.Equal(new Vector2(normalX, normalY), hit.Normal);
    }

    /// <summary>
    /// The circle around (2, 3) has radius 0.5. The ray along x passes 3 below its centre and the
    /// one along y passes 2 to its side, while the last aims straight at it and arrives after about
    /// 3.1.
    /// </summary>
    [Fact]
    public void A2DRayThatMissesIsFalse()
    {
        Build.At("Target", new Vector3(2, 3, 0)).AddShape(Shape.Circle2D, 1f);

        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f));
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitY, 2f));
        Assert.True(Physics2D.Raycast(Vector2.Zero, new Vector2(2, 3), 10f));
    }

    /// <summary>
    /// The smaller z wins where both overlap. The point (0.6, 0.2) is about 0.22 from the picture's
    /// centre and so within its radius of 0.5; (-1.5, 1.5) lies on the wall alone, which reaches 2
    /// each way, and (3, 0) is off both.
    /// </summary>
    [Fact]
    public void OverlapPointPrefersTheColliderNearestTheCamera()
    {
        Build.At("Wall", new Vector3(0, 0, 5)).AddShape(Shape.Box2D, 4f);
        var picture = Build.At("Picture", new Vector3(0.5f, 0, 1));
        picture.AddShape(Shape.Circle2D, 1f);

        Assert.Equal("Picture", Physics2D.OverlapPoint(new Vector2(0.6f, 0.2f))!.Name);
        Assert.Equal("Wall", Physics2D.OverlapPoint(new Vector2(-1.5f, 1.5f))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3f, 0)));

        picture.SetActive(false);
        Assert.Equal("Wall", Physics2D.OverlapPoint(new Vector2(0.6f, 0.2f))!.Name);
    }

    [Fact]
    public void BoundsFollowTurnAndScale()
    {
        var o = Build.At("Plank", new Vector3(1, 2, 0));
        var box = o.AddComponent(new BoxCollider2D { Size = new Vector2(2, 1), Offset = new Vector2(0.5f, 0) });
        o.Transform.LocalScale = new Vector3(2, 1, 1);
        o.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        // Scale comes first, then the turn, then the position. The offset (0.5, 0) becomes (1, 0),
        // then (0, 1), and lands at (1, 3); the size (2, 1) becomes 4 × 1 and, turned by 90°, 1 ×
        // 4, hence extents of 0.5 and 2.
        var bounds = box.Bounds;

        Assert.Equal(1f, bounds.Center.X, 4);
        Assert.Equal(3f, bounds.Center.Y, 4);
        Assert.Equal(0.5f, bounds.Extents.X, 4);
        Assert.Equal(2f, bounds.Extents.Y, 4);
    }
}
