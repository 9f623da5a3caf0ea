/*
 * Moves bodies and colliders through a world's frames and checks which trigger callbacks each side
 * hears. The tests place a trigger named Gate at the origin and a second object near it, usually
 * through GateAndBall, and give both a ContactLog before the first tick so that the first Enter is
 * caught. They then tick the world and compare the logged strings, which are the event name, a
 * space and the name of the other object. Both logs are usually read, because a contact is
 * reported to each side separately.
 */
using System.Numerics;

namespace Lumbrix.Engine.Tests.PhysicsTests;

public sealed class TriggerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no contact or object carries over
    /// from one case to the next.
    /// </summary>
    private readonly World world = new();

    private static (ContactLog Gate, ContactLog Ball, PhysicsBody Body) GateAndBall(Shape shape, Vector3 ballAt, BodyType type)
    {
        var gate = Build.At("Gate", Vector3.Zero);
        gate.AddSlab(shape, new Vector3(1, 1, 1)).IsTrigger = true;
        var ball = Build.At("Ball", ballAt);
        ball.AddShape(shape, 0.5f);
        // Without gravity a dynamic ball keeps to the straight line its velocity gives it. The
        // body is flat just when the shape is, because a body and a trigger of different kinds
        // never meet.
        var body = ball.AddBody(shape.IsFlat(), type, gravity: false);
        return (gate.AddComponent<ContactLog>(), ball.AddComponent<ContactLog>(), body);
    }

    /// <summary>
    /// Checks the log by position: Enter first, Exit last and only Stay between. The count has to
    /// be tested as well, since Assert.All passes on an empty sequence and a bare Enter and Exit
    /// would otherwise do.
    /// </summary>
    private static void AssertOnePassage(ContactLog log, string other)
    {
        Assert.Equal("TriggerEnter " + other, log.Events[0]);
        Assert.Equal("TriggerExit " + other, log.Events[^1]);
        Assert.True(log.Events.Count > 2);
        Assert.All(log.Events.Skip(1).SkipLast(1), e => Assert.Equal("TriggerStay " + other, e));
    }

    [Theory]
    [InlineData(Shape.Circle2D, BodyType.Kinematic)]
    [InlineData(Shape.Box2D, BodyType.Dynamic)]
    [InlineData(Shape.Sphere3D, BodyType.Dynamic)]
    [InlineData(Shape.Box3D, BodyType.Kinematic)]
    public void ABodyPassingThroughEntersOnceStaysAndExitsOnce(Shape shape, BodyType type)
    {
        // From x = -3 at 5 units a second the body has to cover more than 8 units, over 1.6
        // simulated seconds, to get past x = 5, well clear of the gate.
        var (gate, ball, body) = GateAndBall(shape, new Vector3(-3, 0, 0), type);
        Build.SetVelocity(body, new Vector3(5, 0, 0));

        world.Ticks(120);

        Assert.True(body.Transform.Position.X > 5f, "the trigger must not stop the body");
        AssertOnePassage(gate, "Ball");
        AssertOnePassage(ball, "Gate");
    }

    /// <summary>
    /// Ways to end an overlap while neither object moves.
    /// </summary>
    public enum Ending { DeactivateGate, DisableGateCollider, DestroyGate, DeactivateBall, DestroyBallBody }

    /// <summary>
    /// The two flags follow which objects are still active afterwards. Deactivating or destroying
    /// an object silences its own log, while losing only a collider or a body leaves both objects
    /// active, so both hear the exit.
    /// </summary>
    [Theory]
    [InlineData(Ending.DeactivateGate, true, false)]
    [InlineData(Ending.DisableGateCollider, true, true)]
    [InlineData(Ending.DestroyGate, true, false)]
    [InlineData(Ending.DeactivateBall, false, true)]
    [InlineData(Ending.DestroyBallBody, true, true)]
    public void AnOverlapThatEndsByDeactivationExitsOnceForTheSidesStillActive(Ending ending, bool ballHearsExit, bool gateHearsExit)
    {
        var (gate, ball, body) = GateAndBall(Shape.Box2D, Vector3.Zero, BodyType.Kinematic);
        world.Ticks(10);
        Assert.Equal(1, gate.Count("TriggerEnter Ball"));
        Assert.Equal(1, ball.Count("TriggerEnter Gate"));
        // The Enter and the first Stays are dropped here, so what is compared below was heard
        // after the overlap was ended.
        gate.Events.Clear();
        ball.Events.Clear();

        switch (ending)
        {
            case Ending.DeactivateGate: gate.GameObject.SetActive(false); break;
            case Ending.DisableGateCollider: gate.GetComponent<Collider>()!.Enabled = false; break;
            case Ending.DestroyGate: Behaviour.Destroy(gate.GameObject); break;
            case Ending.DeactivateBall: ball.GameObject.SetActive(false); break;
            // Only the body component goes; the ball keeps its object, collider and log.
            case Ending.DestroyBallBody: Behaviour.Destroy(body); break;
        }
        world.Ticks(30);

        // SkipWhile drops only the leading Stays, so a second Exit, a new Enter or a Stay after
        // the Exit still fails the comparison. A side that must hear nothing more is compared with
        // an empty array.
        string[] ballExpects = ballHearsExit ? ["TriggerExit Gate"] : [];
        string[] gateExpects = gateHearsExit ? ["TriggerExit Ball"] : [];
        // Destroy takes effect at the end of the frame, so that frame's step may still report Stay.
        Assert.Equal(ballExpects, ball.Events.SkipWhile(e => e == "TriggerStay Gate"));
        Assert.Equal(gateExpects, gate.Events.SkipWhile(e => e == "TriggerStay Ball"));
    }

    [Fact]
    public void AGateSwitchedBackOnIsEnteredAgain()
    {
        var (gate, ball, _) = GateAndBall(Shape.Sphere3D, Vector3.Zero, BodyType.Kinematic);
        world.Ticks(5);
        gate.GameObject.SetActive(false);
        world.Ticks(5);
        gate.GameObject.SetActive(true);
        world.Ticks(5);

        // The ball stays active throughout, so it hears the whole story: Enter, Exit when the gate
        // goes, Enter when it returns.
        Assert.Equal(2, ball.Count("TriggerEnter Gate"));
        Assert.Equal(1, ball.Count("TriggerExit Gate"));
        Assert.Equal(2, gate.Count("TriggerEnter Ball"));
    }

    [Fact]
    public void TheBodysObjectHearsContactsOfItsChildCollider()
    {
        var gate = Build.At("Gate", Vector3.Zero);
        gate.AddShape(Shape.Box2D, 1f, trigger: true);
        // The cart has a body but no collider and the wheel a collider but no body, so the contact
        // exists only through the two together.
        var cart = Build.At("Cart", new Vector3(0.3f, 0, 0));
        cart.AddBody(flat: true, BodyType.Kinematic);
        var wheel = new GameObject("Wheel", cart);
        wheel.AddShape(Shape.Circle2D, 0.4f);
        var cartLog = cart.AddComponent<ContactLog>();
        var wheelLog = wheel.AddComponent<ContactLog>();
        var gateLog = gate.AddComponent<ContactLog>();

        world.Ticks(3);

        Assert.Equal(1, cartLog.Count("TriggerEnter Gate"));
        Assert.Equal(1, wheelLog.Count("TriggerEnter Gate"));
        // The gate is told the name of the object that carries the collider, not of the one that
        // carries the body.
        Assert.Equal(1, gateLog.Count("TriggerEnter Wheel"));
    }

    [Fact]
    public void DisabledBehavioursOfAnActiveObjectHearContactsToo()
    {
        var (gate, _, _) = GateAndBall(Shape.Box3D, Vector3.Zero, BodyType.Kinematic);
        // This disables the log component alone; its object and the gate's collider stay on.
        gate.Enabled = false;

        world.Ticks(3);

        Assert.Equal(1, gate.Count("TriggerEnter Ball"));
    }

    public enum Pairing { NoBody, StaticBody, DifferentKinds }

    /// <summary>
    /// Each case breaks one condition of an overlap that would otherwise be certain, both objects
    /// being at the origin: no body at all, a body that is static, or a moving 3D body against a
    /// flat trigger.
    /// </summary>
    [Theory]
    [InlineData(Pairing.NoBody)]
    [InlineData(Pairing.StaticBody)]
    [InlineData(Pairing.DifferentKinds)]
    public void OverlapsNeedAMovingBodyOfTheSameKind(Pairing pairing)
    {
        var gate = Build.At("Gate", Vector3.Zero);
        gate.AddShape(Shape.Box2D, 1f, trigger: true);
        var ball = Build.At("Ball", Vector3.Zero);
        ball.AddShape(pairing == Pairing.DifferentKinds ? Shape.Sphere3D : Shape.Circle2D, 0.5f);
        if (pairing == Pairing.StaticBody) ball.AddBody(flat: true, BodyType.Static);
        if (pairing == Pairing.DifferentKinds) ball.AddBody(flat: false, BodyType.Kinematic);
        var gateLog = gate.AddComponent<ContactLog>();
        var ballLog = ball.AddComponent<ContactLog>();

        world.Ticks(10);

        Assert.Empty(gateLog.Events);
        Assert.Empty(ballLog.Events);
    }

    [Fact]
    public void TimeScaleZeroStopsBodiesAndCallbacks()
    {
        // The ball starts inside the gate's edge and creeps inwards, so it is still overlapping
        // when time stops and Stay would go on if steps were still run.
        var (gate, ball, body) = GateAndBall(Shape.Circle2D, new Vector3(-0.6f, 0, 0), BodyType.Kinematic);
        Build.SetVelocity(body, new Vector3(0.5f, 0, 0));
        // Far from the gate and with gravity left on, this box shows the pause by its fall alone.
        var faller = Build.At("Faller", new Vector3(5, 5, 0));
        faller.AddShape(Shape.Box2D, 0.5f);
        faller.AddBody(flat: true);
        world.Ticks(10);
        Assert.Equal(1, ball.Count("TriggerEnter Gate"));

        Time.TimeScale = 0;
        var ballAt = body.Transform.Position;
        var fallerAt = faller.Transform.Position;
        int ballHeard = ball.Events.Count, gateHeard = gate.Events.Count;
        world.Ticks(60);

        // Exact equality is meant: not even one small step may run while the scale is zero.
        Assert.Equal(ballAt, body.Transform.Position);
        Assert.Equal(fallerAt, faller.Transform.Position);
        Assert.Equal(ballHeard, ball.Events.Count);
        Assert.Equal(gateHeard, gate.Events.Count);

        Time.TimeScale = 1;
        world.Ticks(5);
        Assert.True(faller.Transform.Position.Y < fallerAt.Y);
        Assert.True(ball.Events.Count > ballHeard);
    }
}
