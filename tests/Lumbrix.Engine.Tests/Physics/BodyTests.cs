/*
 * Simulates bodies in 2D and 3D and compares position, velocity and contact callbacks with values
 * worked out by hand. Objects come from the Build helpers, which hide the difference between
 * Rigidbody and Rigidbody2D, and a ContactLog on an object records what it touches. Frames last
 * 1/60 s while physics advances in fixed steps of 0.02 s, so the first frame holds no step and the
 * second holds the first one. Several expectations rest on that offset.
 */
using System.Numerics;

namespace Lumbrix.Engine.Tests.PhysicsTests;

public sealed class BodyTests
{
    /// <summary>
    /// Built before the test body runs, so it is the current world that the Build helpers put their
    /// objects in.
    /// </summary>
    private readonly World world = new();

    [Theory]
    [InlineData(Shape.Box2D, 1f, 0.4f, 2f)]
    [InlineData(Shape.Circle2D, 1f, 0.4f, 2f)]
    [InlineData(Shape.Box3D, 1f, 0.4f, 2f)]
    [InlineData(Shape.Sphere3D, 1f, 0.4f, 2f)]
    // Small and fast: about 14 m/s at the floor, more than the body and floor together per step.
    [InlineData(Shape.Box2D, 0.2f, 0.1f, 10f)]
    [InlineData(Shape.Circle2D, 0.2f, 0.1f, 10f)]
    [InlineData(Shape.Box3D, 0.2f, 0.1f, 10f)]
    [InlineData(Shape.Sphere3D, 0.2f, 0.1f, 10f)]
    public void AFallingBodyLandsOnceAndRestsOnTheFloor(Shape shape, float size, float floorThickness, float height)
    {
        var floor = Build.At("Floor", Vector3.Zero);
        // The slab is a box even for circles and spheres; the shape just selects 2D or 3D, since
        // the two kinds do not meet.
        floor.AddSlab(shape, new Vector3(6, floorThickness, 6));
        var floorLog = floor.AddComponent<ContactLog>();
        var crate = Build.At("Crate", new Vector3(0.3f, height, 0));
        crate.AddShape(shape, size);
        var body = crate.AddBody(shape.IsFlat());
        var log = crate.AddComponent<ContactLog>();
        // The floor is centred on y = 0, so the crate's centre rests half of both heights above
        // it: 0.2 + 0.5 = 0.7 in the first rows, 0.05 + 0.1 = 0.15 in the fast ones.
        float resting = floorThickness / 2 + size / 2;

        for (int frame = 0; frame < 180; frame++)
        {
            world.Tick(Build.Frame);
            // Checked after every frame, because a body that sank in and was pushed out again
            // would look right at the end.
            Assert.True(crate.Transform.Position.Y > resting - 0.02f, $"fell into the floor at frame {frame}");
        }

        Assert.Equal(resting, crate.Transform.Position.Y, 0.01f);
        Assert.Equal(0f, Build.VelocityOf(body).Y, 0.25f);
        // One enter and no exit over three seconds: resting contact must not flicker.
        Assert.Equal(1, log.Count("CollisionEnter Floor"));
        Assert.Equal(0, log.Count("CollisionExit Floor"));
        Assert.Equal("CollisionStay Floor", log.Events[^1]);
        Assert.Equal(1, floorLog.Count("CollisionEnter Crate"));
        // The normal points from the other object towards the one that hears the callback, so
        // crate and floor get opposite signs.
        Assert.Equal(Vector3.UnitY, log.EnterNormal);
        Assert.Equal(-Vector3.UnitY, floorLog.EnterNormal);
        // Speed after a free fall, √(2gh): a drop of 2 - 0.7 = 1.3 gives about 5.05 m/s. The 10%
        // margin allows for the impact falling between steps.
        float impact = MathF.Sqrt(2 * 9.81f * (height - resting));
        Assert.Equal(-impact, log.EnterRelativeVelocity.Y, impact * 0.1f);
        Assert.Equal(floorThickness / 2, log.EnterPoint.Y, 0.05f);
    }

    /// <summary>
    /// The floor ends at x = 1 and the crate is 1 wide, so it has to slide 1.5 to be clear of it. A
    /// single enter shows that the slide along the floor does not break the contact.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyThatLeavesTheFloorExitsOnce(bool flat)
    {
        var shape = flat ? Shape.Box2D : Shape.Box3D;
        Build.At("Floor", Vector3.Zero).AddSlab(shape, new Vector3(2, 0.2f, 2));
        var crate = Build.At("Crate", new Vector3(0, 0.6f, 0));
        crate.AddShape(shape, 1f);
        var body = crate.AddBody(flat);
        var log = crate.AddComponent<ContactLog>();
        // Lets the crate, placed exactly at its resting height of 0.6, make contact before it is
        // pushed.
        world.Ticks(30);

        Build.SetVelocity(body, new Vector3(3, 0, 0));
        world.Ticks(120);

        Assert.Equal(1, log.Count("CollisionEnter Floor"));
        Assert.Equal(1, log.Count("CollisionExit Floor"));
        Assert.True(crate.Transform.Position.Y < -1f, "it falls once past the edge");
    }

    [Fact]
    public void AStackOfDynamicBodiesSettlesWithoutSinking()
    {
        // The depth of 0 does no harm here: a 2D slab takes just the X and Y of the size.
        Build.At("Floor", Vector3.Zero).AddSlab(Shape.Box2D, new Vector3(4, 0.2f, 0));
        var lower = Build.At("Lower", new Vector3(0, 1, 0));
        lower.AddShape(Shape.Box2D, 1f);
        lower.AddBody(flat: true);
        var upper = Build.At("Upper", new Vector3(0.2f, 2.5f, 0));
        upper.AddShape(Shape.Box2D, 1f);
        upper.AddBody(flat: true).Mass = 2;
        var upperLog = upper.AddComponent<ContactLog>();

        world.Ticks(180);

        // The floor's top is at 0.1, so the lower crate rests at 0.1 + 0.5 = 0.6 and the upper one
        // a full crate higher, at 1.6.
        Assert.Equal(0.6f, lower.Transform.Position.Y, 0.05f);
        Assert.Equal(1.6f, upper.Transform.Position.Y, 0.05f);
        Assert.Equal(1, upperLog.Count("CollisionEnter Lower"));
    }

    [Fact]
    public void AKinematicPlatformLiftsWhatRestsOnIt()
    {
        var lift = Build.At("Lift", Vector3.Zero);
        lift.AddSlab(Shape.Box3D, new Vector3(4, 0.2f, 4));
        var liftBody = (Rigidbody)lift.AddBody(flat: false, BodyType.Kinematic);
        var crate = Build.At("Crate", new Vector3(0, 0.6f, 0));
        crate.AddShape(Shape.Box3D, 1f);
        crate.AddBody(flat: false);
        world.Ticks(30);

        // A kinematic body travels at the velocity it is given: 1 m/s for 60 frames lifts the
        // platform by 1 and the crate from 0.6 to 1.6. The tolerance of 0.02 equals the travel of
        // one fixed step.
        liftBody.Velocity = new Vector3(0, 1, 0);
        world.Ticks(60);

        Assert.Equal(1f, lift.Transform.Position.Y, 0.02f);
        Assert.Equal(1.6f, crate.Transform.Position.Y, 0.03f);
    }

    /// <summary>
    /// Covers the scale and the world's gravity together, e.g. 2 × -9.81 = -19.62 m/s after one
    /// second. The scale of 2 appears in 2D rows alone, because Rigidbody has just an on/off
    /// switch, UseGravity.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, -9.81f, -9.81f)]
    [InlineData(true, 2f, -9.81f, -19.62f)]
    [InlineData(true, 0f, -9.81f, 0f)]
    [InlineData(true, 1f, -2f, -2f)]
    [InlineData(false, 1f, -9.81f, -9.81f)]
    [InlineData(false, 0f, -9.81f, 0f)]
    [InlineData(false, 1f, -2f, -2f)]
    public void GravityAcceleratesForOneSecond(bool flat, float scale, float gravity, float expected)
    {
        var o = Build.At("Drop", new Vector3(0, 100, 0));
        o.AddShape(flat ? Shape.Circle2D : Shape.Sphere3D, 1f);
        if (flat)
        {
            o.AddComponent(new Rigidbody2D { GravityScale = scale });
            Physics2D.Gravity = new Vector2(0, gravity);
        }
        else
        {
            o.AddComponent(new Rigidbody { UseGravity = scale != 0 });
            Physics.Gravity = new Vector3(0, gravity, 0);
        }

        // Sixty frames must hold 50 steps of 0.02 s, or the velocity would miss its three
        // decimals.
        world.Ticks(60);

        var body = o.GetComponent<PhysicsBody>()!;
        Assert.Equal(expected, Build.VelocityOf(body).Y, 3);
        // Without gravity the height must not change at all, hence no tolerance. Otherwise the
        // fall is ½at², e.g. 100 - 4.905, with room for the error of stepwise integration.
        if (expected == 0) Assert.Equal(100f, o.Transform.Position.Y);
        else Assert.Equal(100f + expected / 2, o.Transform.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(true, 1f, 3f)]
    [InlineData(true, 4f, 2f)]
    [InlineData(false, 0.5f, 1f)]
    [InlineData(false, 2f, -6f)]
    public void AnImpulseChangesVelocityByImpulseOverMassAndAForceSpreadsOverOneStep(bool flat, float mass, float push)
    {
        var o = Build.At("Puck", Vector3.Zero);
        // Gravity is off so that the Y velocity checked below comes from the force alone.
        var body = o.AddBody(flat, gravity: false);
        body.Mass = mass;
        Build.SetVelocity(body, new Vector3(1, 0, 0));

        if (body is Rigidbody2D b2) b2.AddForce(new Vector2(push, 0), ForceMode2D.Impulse);
        else ((Rigidbody)body).AddForce(new Vector3(push, 0, 0), ForceMode.Impulse);
        // Read before any tick: an impulse acts at once. With mass 4 and push 2 the velocity goes
        // from 1 to 1.5.
        Assert.Equal(1 + push / mass, Build.VelocityOf(body).X, 5);

        if (body is Rigidbody2D f2) f2.AddForce(new Vector2(0, push));
        else ((Rigidbody)body).AddForce(new Vector3(0, push, 0));
        world.Ticks(2); // the second frame holds the first fixed step
        // A force acts for the length of one step: mass 1 and push 3 give 3 × 0.02 = 0.06 m/s.
        Assert.Equal(push / mass * 0.02f, Build.VelocityOf(body).Y, 5);
        world.Ticks(10);
        // Unchanged after more steps, so the force was used up in the first and is not applied
        // again.
        Assert.Equal(push / mass * 0.02f, Build.VelocityOf(body).Y, 5);
    }

    /// <summary>
    /// The constraints come as object because 2D and 3D have separate enums; flat must match the
    /// enum in the row, or the unboxing cast throws. In the 2D rows Z is expected to stay, since a
    /// flat body does not move in depth.
    /// </summary>
    [Theory]
    [InlineData(false, RigidbodyConstraints.FreezePositionY, 1, 0, 1)]
    [InlineData(false, RigidbodyConstraints.FreezePositionZ, 1, 1, 0)]
    [InlineData(false, RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ, 0, 1, 0)]
    [InlineData(true, RigidbodyConstraints2D.FreezePositionX, 0, 1, 0)]
    [InlineData(true, RigidbodyConstraints2D.FreezePositionY, 1, 0, 0)]
    public void AFrozenAxisStaysWhateverPushes(bool flat, object constraints, int movesX, int movesY, int movesZ)
    {
        var start = new Vector3(1, 2, 3);
        var o = Build.At("Bead", start);
        o.AddShape(flat ? Shape.Circle2D : Shape.Sphere3D, 0.5f);
        var body = o.AddBody(flat);
        if (body is Rigidbody2D b2)
        {
            b2.Constraints = (RigidbodyConstraints2D)constraints;
            b2.AddForce(new Vector2(4, 4), ForceMode2D.Impulse);
        }
        else
        {
            var b3 = (Rigidbody)body;
            b3.Constraints = (RigidbodyConstraints)constraints;
            b3.AddForce(new Vector3(4, 4, 4), ForceMode.Impulse);
        }

        world.Ticks(30);

        var p = o.Transform.Position;
        // Exact comparison on purpose: a frozen axis has to keep its start value to the last bit,
        // not just roughly.
        Assert.Equal(movesX == 1, p.X != start.X);
        Assert.Equal(movesY == 1, p.Y != start.Y);
        Assert.Equal(movesZ == 1, p.Z != start.Z);
    }

    /// <summary>
    /// Angular velocity is in degrees per second, so 90 for one second makes a quarter turn. The 2D
    /// body takes a single number, the 3D one a vector whose Z is that same axis.
    /// </summary>
    [Theory]
    [InlineData(true, false, 90f)]
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 90f)]
    [InlineData(false, true, 0f)]
    public void AngularVelocityTurnsTheBodyUnlessRotationIsFrozen(bool flat, bool freeze, float expectedDegrees)
    {
        var o = Build.At("Wheel", Vector3.Zero);
        var body = o.AddBody(flat, gravity: false);
        if (body is Rigidbody2D b2)
        {
            b2.AngularVelocity = 90;
            if (freeze) b2.Constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        else
        {
            var b3 = (Rigidbody)body;
            b3.AngularVelocity = new Vector3(0, 0, 90);
            if (freeze) b3.Constraints = RigidbodyConstraints.FreezeRotation;
        }

        world.Ticks(60);

        Assert.Equal(expectedDegrees, o.Transform.EulerAngles.Z, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKinematicBodyGoesWhereMovePositionSendsItAndIgnoresGravity(bool flat)
    {
        var o = Build.At("Platform", new Vector3(0, 0, 1));
        o.AddShape(flat ? Shape.Box2D : Shape.Box3D, 1f);
        var body = o.AddBody(flat, BodyType.Kinematic);

        if (body is Rigidbody2D b2) b2.MovePosition(new Vector2(2, 3));
        else ((Rigidbody)body).MovePosition(new Vector3(2, 3, 1));
        world.Ticks(1);
        // MovePosition takes effect in a fixed step, and the first frame of 1/60 s is shorter than
        // 0.02 s, so nothing has moved yet.
        Assert.Equal(new Vector3(0, 0, 1), o.Transform.Position);
        world.Ticks(1);
        // The whole way is covered in a single step. The 2D call names no depth, and the object
        // keeps its z of 1.
        Assert.Equal(new Vector3(2, 3, 1), o.Transform.Position);

        // Another second shows that neither gravity nor a velocity left over from the move carries
        // the body on.
        world.Ticks(60);
        Assert.Equal(new Vector3(2, 3, 1), o.Transform.Position);
    }
}
