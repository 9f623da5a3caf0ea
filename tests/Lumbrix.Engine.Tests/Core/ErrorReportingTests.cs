/*
 * Checks what the engine does when a behaviour throws inside a frame, in two settings of the
 * world's RethrowBehaviourErrors. With the flag off, the error goes to LogSink and the frame
 * carries on; with the world's default, the exception leaves Tick. Faulty throws on each Update,
 * while Counter shows that its neighbours and their routines are still served.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public class ErrorReportingTests
{
    private sealed class Faulty : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("broken update");
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;
        public bool RoutineFailed;

        protected internal override void Update() => Updates++;

        public IEnumerator FailLater()
        {
            yield return null;
            RoutineFailed = true;
            throw new InvalidOperationException("broken routine");
        }
    }

    [Fact]
    public void In_the_app_a_failing_behaviour_is_logged_a_few_times_and_the_frame_goes_on()
    {
        var lines = new List<string>();
        var world = TestWorld.New();
        world.LogSink = lines.Add;
        world.RethrowBehaviourErrors = false;
        TestWorld.Add<Faulty>("faulty");
        var counter = TestWorld.Add<Counter>("counter");
        // The routine gets past its first yield in a later frame and throws there, so this covers
        // routine errors apart from Update errors.
        counter.StartCoroutine(counter.FailLater());
        world.Ticks(10);

        Assert.Equal(10, counter.Updates);
        Assert.True(counter.RoutineFailed);
        // Faulty throws in all ten frames, yet three lines carry its message and one more
        // announces the silence.
        Assert.Equal(3, lines.Count(l => l.Contains("broken update")));
        Assert.Single(lines, l => l.Contains("Further errors of Faulty during Update are not logged"));
        Assert.Single(lines, l => l.Contains("broken routine"));
        // A routine that threw is dropped, not left pending.
        Assert.Equal(0, world.Routines.PendingCount);
    }

    [Fact]
    public void By_default_the_failure_comes_out_of_the_frame()
    {
        var world = TestWorld.New();
        TestWorld.Add<Faulty>("faulty");
        var e = Assert.Throws<InvalidOperationException>(() => world.Tick(TestWorld.Frame));
        Assert.Equal("broken update", e.Message);
    }
}
