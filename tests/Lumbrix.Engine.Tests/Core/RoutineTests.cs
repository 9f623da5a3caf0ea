/*
 * Checks when coroutines and delayed invokes on a behaviour run, wait, resume and stop, counted in
 * frames. Each test calls TestWorld.New first, because hosts are then added without naming a world
 * and time is read from the static Time class. It then starts routines and moves the world on by
 * ticks, sixty to the second, so the first tick is frame 1 and anything started before it starts
 * on frame 0. Many tests run WaitOnce, which notes the frame on both sides of a single wait in a
 * Mark that the test reads afterwards.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class RoutineTests
{
    private sealed class Host : Behaviour;

    /// <summary>Remembers the frame a routine started on and the frame it resumed on.</summary>
    private sealed class Mark
    {
        /// <summary>
        /// Minus one stands for "not reached", since 0 is a real frame number for a routine started
        /// before the first tick.
        /// </summary>
        public int Started = -1;
        public int Resumed = -1;
        public bool HasResumed => Resumed >= 0;
    }

    /// <summary>
    /// The body of an iterator does not run when this is called, only when the routine is first
    /// advanced. Started therefore stays at -1 if the engine refuses to start it.
    /// </summary>
    private static IEnumerator WaitOnce(object? wait, Mark mark)
    {
        mark.Started = Time.FrameCount;
        yield return wait;
        mark.Resumed = Time.FrameCount;
    }

    private static Host NewHost(string name = "Host", GameObject? parent = null) => TestWorld.Add<Host>(name, parent);

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        TestWorld.New();
        var steps = new List<int>();
        IEnumerator Body()
        {
            steps.Add(1);
            yield return null;
            steps.Add(2);
        }

        // No tick follows, so the 1 in the list can only come from StartCoroutine itself advancing
        // the body to its first yield.
        var routine = NewHost().StartCoroutine(Body());

        Assert.Equal([1], steps);
        Assert.False(routine.IsDone);
    }

    /// <summary>
    /// BetweenFrames is the one value no callback of Starter passes on; for that case the test
    /// starts the routine itself.
    /// </summary>
    public enum StartPoint { BetweenFrames, Start, FixedUpdate, Update, LateUpdate }

    private sealed class Starter : Behaviour
    {
        public StartPoint Point;
        public readonly Mark Mark = new();
        /// <summary>
        /// FixedUpdate, Update and LateUpdate come round again, so without this flag a new routine
        /// would start again and again and overwrite the shared Mark. After five ticks Started and
        /// Resumed could then both read 5 instead of lying one frame apart.
        /// </summary>
        private bool started;

        private void Begin(StartPoint point)
        {
            if (point != Point || started) return;
            started = true;
            StartCoroutine(WaitOnce(null, Mark));
        }

        protected internal override void Start() => Begin(StartPoint.Start);
        protected internal override void FixedUpdate() => Begin(StartPoint.FixedUpdate);
        protected internal override void Update() => Begin(StartPoint.Update);
        protected internal override void LateUpdate() => Begin(StartPoint.LateUpdate);
    }

    [Theory]
    [InlineData(StartPoint.BetweenFrames)]
    [InlineData(StartPoint.Start)]
    [InlineData(StartPoint.FixedUpdate)]
    [InlineData(StartPoint.Update)]
    [InlineData(StartPoint.LateUpdate)]
    public void Yielding_null_resumes_on_the_next_frame_wherever_the_routine_started(StartPoint point)
    {
        var world = TestWorld.New();
        var starter = TestWorld.Add<Starter>("Starter");
        // Point has to be set before the first tick, or a Start callback would compare against the
        // default, BetweenFrames, and begin nothing.
        starter.Point = point;
        if (point == StartPoint.BetweenFrames) starter.StartCoroutine(WaitOnce(null, starter.Mark));

        world.Ticks(5);

        Assert.True(starter.Mark.Started >= 0);
        // Only the gap of one frame is fixed, not the start frame, because the callbacks need not
        // first run on the same frame.
        Assert.Equal(starter.Mark.Started + 1, starter.Mark.Resumed);
    }

    /// <summary>
    /// The frame is the seconds times sixty, so 0.25 gives 15. Zero seconds still gives 1: the wait
    /// ends on the next frame, not inside the StartCoroutine call.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 15)]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    public void WaitForSeconds_resumes_on_the_first_frame_at_or_after_the_time(float seconds, int frame)
    {
        var world = TestWorld.New();
        var mark = new Mark();
        NewHost().StartCoroutine(WaitOnce(new WaitForSeconds(seconds), mark));

        // Stopping one frame short catches a wait that ends early as well as one that ends late.
        // For frame 1 this runs no tick and checks the state right after the start.
        world.Ticks(frame - 1);
        Assert.False(mark.HasResumed);
        world.Tick(TestWorld.Frame);
        Assert.Equal(frame, mark.Resumed);
    }

    private sealed class Timed : Behaviour
    {
        public int FixedSteps;
        public int Pings;

        protected internal override void FixedUpdate() => FixedSteps++;
        /// <summary>
        /// Invoke reaches this by the string "Ping", so a rename has to change that string too; the
        /// compiler will not notice.
        /// </summary>
        private void Ping() => Pings++;
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_waits_invokes_and_the_fixed_step_but_not_real_time_waits()
    {
        var world = TestWorld.New();
        var timed = TestWorld.Add<Timed>("Timed");
        // One frame at normal scale puts the start of the waits on frame 1, which the range for
        // the real-time wait below counts from.
        world.Tick(TestWorld.Frame);
        Time.TimeScale = 0f;
        var scaled = new Mark();
        var real = new Mark();
        var fixedStep = new Mark();
        timed.StartCoroutine(WaitOnce(new WaitForSeconds(0.1f), scaled));
        timed.StartCoroutine(WaitOnce(new WaitForSecondsRealtime(0.1f), real));
        timed.StartCoroutine(WaitOnce(WaitForFixedUpdate.Instance, fixedStep));
        timed.Invoke("Ping", 0.1f);
        // The frame already run may have taken fixed steps, so later counts are compared with this
        // one rather than with zero.
        int stepsBefore = timed.FixedSteps;

        // Two real seconds pass, twenty times the 0.1 second waits, so a wait that still counted
        // time would have ended long before.
        world.Ticks(120);

        Assert.False(scaled.HasResumed);
        Assert.False(fixedStep.HasResumed);
        Assert.Equal(0, timed.Pings);
        Assert.Equal(stepsBefore, timed.FixedSteps);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(TestWorld.Frame, Time.UnscaledDeltaTime);
        // 0.1 seconds is six frames after frame 1, which gives 7; frame 8 is accepted because
        // summed float frame times can fall just short of the target.
        Assert.InRange(real.Resumed, 1 + 6, 1 + 7);

        Time.TimeScale = 1f;
        world.Ticks(10);

        Assert.True(scaled.HasResumed);
        Assert.True(fixedStep.HasResumed);
        Assert.Equal(1, timed.Pings);
        // Ten frames are a sixth of a second, which yields 8 or 9 steps of about 0.02 seconds. If
        // the two stopped seconds were caught up on, the count would be about a hundred higher.
        Assert.InRange(timed.FixedSteps - stepsBefore, 8, 9);
    }

    public enum Interruption { DeactivateSelf, DeactivateParent, DeactivateGrandparent, DestroyObject, DestroyParent }

    [Theory]
    [InlineData(Interruption.DeactivateSelf)]
    [InlineData(Interruption.DeactivateParent)]
    [InlineData(Interruption.DeactivateGrandparent)]
    [InlineData(Interruption.DestroyObject)]
    [InlineData(Interruption.DestroyParent)]
    public void A_routine_whose_object_goes_away_mid_wait_never_resumes(Interruption interruption)
    {
        var world = TestWorld.New();
        var grandparent = new GameObject("Grandparent");
        var parent = new GameObject("Parent", grandparent);
        var host = NewHost("Child", parent);
        // One of each kind of wait, as each may be held and dropped in its own way. The WaitUntil
        // condition is already true, so nothing but the interruption keeps that routine from
        // resuming.
        var waits = new object?[]
        {
            null, new WaitForSeconds(0.1f), new WaitForSecondsRealtime(0.1f), WaitForEndOfFrame.Instance,
            WaitForFixedUpdate.Instance, new WaitUntil(() => true),
        };
        // ToArray makes the lazy Select run now, once. Without it the routines would start only
        // when the marks are read at the end, after the interruption.
        var marks = waits.Select(w =>
        {
            var mark = new Mark();
            host.StartCoroutine(WaitOnce(w, mark));
            return mark;
        }).ToArray();

        switch (interruption)
        {
            case Interruption.DeactivateSelf: host.GameObject.SetActive(false); break;
            case Interruption.DeactivateParent: parent.SetActive(false); break;
            case Interruption.DeactivateGrandparent: grandparent.SetActive(false); break;
            case Interruption.DestroyObject: world.DestroyImmediate(host.GameObject); break;
            case Interruption.DestroyParent: world.DestroyImmediate(parent); break;
        }
        // A frame passes while the object is away, giving the engine the chance to resume a
        // routine wrongly before anything is switched back on.
        world.Tick(TestWorld.Frame);
        // Coming back does not bring the routines back.
        grandparent.SetActive(true);
        parent.SetActive(true);
        // The two calls above touch only ancestors, so after DeactivateSelf this is the one that
        // makes the host active again. A destroyed host is left alone.
        if (!host.IsDestroyed) host.GameObject.SetActive(true);
        world.Ticks(30);

        Assert.All(marks, m => Assert.False(m.HasResumed));
        // The marks show that nothing resumed; this shows that the waits were also let go, not
        // kept and skipped frame after frame.
        Assert.Equal(0, world.Routines.PendingCount);
    }

    [Fact]
    public void Disabling_the_behaviour_alone_keeps_its_routines_running()
    {
        var world = TestWorld.New();
        var host = NewHost();
        var mark = new Mark();
        host.StartCoroutine(WaitOnce(new WaitForSeconds(0.1f), mark));

        // Enabled belongs to the behaviour, while SetActive belongs to its object. Only the latter
        // ends routines, so the wait of about six frames finishes within the ten ticks.
        host.Enabled = false;
        world.Ticks(10);

        Assert.True(mark.HasResumed);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        TestWorld.New();
        var host = NewHost();
        host.GameObject.SetActive(false);
        var mark = new Mark();

        // The call neither throws nor returns null: it gives back a handle that is already done,
        // and the body is not entered.
        var routine = host.StartCoroutine(WaitOnce(null, mark));

        Assert.True(routine.IsDone);
        Assert.Equal(-1, mark.Started);
    }

    [Fact]
    public void WaitForEndOfFrame_resumes_after_the_frame_and_before_deferred_destruction()
    {
        var world = TestWorld.New();
        var host = NewHost();
        var doomed = new GameObject("Doomed");
        bool sawDoomed = false;
        bool resumed = false;
        IEnumerator Body()
        {
            yield return WaitForEndOfFrame.Instance;
            resumed = true;
            sawDoomed = GameObject.Find("Doomed") != null;
        }
        host.StartCoroutine(Body());
        // Destroy is deferred, so the object can still be found until the frame is closed. That
        // leaves a window in which the routine can see it.
        Behaviour.Destroy(doomed);

        // Frame and EndFrame are called apart here to look between them. The routine must still be
        // waiting after the first, and EndFrame must resume it before it removes Doomed.
        world.Frame(TestWorld.Frame);
        Assert.False(resumed);
        world.EndFrame();

        Assert.True(resumed);
        Assert.True(sawDoomed);
        Assert.Null(GameObject.Find("Doomed"));
    }

    [Fact]
    public void WaitUntil_and_WaitWhile_resume_on_the_frame_the_condition_turns()
    {
        var world = TestWorld.New();
        var host = NewHost();
        bool open = false;
        var until = new Mark();
        var whileShut = new Mark();
        // The lambdas capture the variable, not its value, so setting open between frames 4 and 5
        // is seen at the check on frame 5.
        host.StartCoroutine(WaitOnce(new WaitUntil(() => open), until));
        host.StartCoroutine(WaitOnce(new WaitWhile(() => !open), whileShut));

        world.Ticks(4);
        Assert.False(until.HasResumed || whileShut.HasResumed);
        open = true;
        world.Tick(TestWorld.Frame);

        Assert.Equal(5, until.Resumed);
        Assert.Equal(5, whileShut.Resumed);
    }

    [Fact]
    public void Yielding_a_routine_or_a_started_coroutine_waits_for_its_end()
    {
        var world = TestWorld.New();
        var host = NewHost();
        var order = new List<string>();
        IEnumerator Child(string name, int frames)
        {
            // Each null costs one frame, so a child started on frame 0 with three of them ends on
            // frame 3.
            for (int i = 0; i < frames; i++) yield return null;
            order.Add($"{name} done {Time.FrameCount}");
        }
        IEnumerator Parent()
        {
            // A bare iterator is run to its end by the engine as a nested routine. The second
            // yield below hands over a routine the host has already started, and waits on its
            // handle.
            yield return Child("nested", 3);
            order.Add($"parent after nested {Time.FrameCount}");
            yield return host.StartCoroutine(Child("started", 2));
            order.Add($"parent after started {Time.FrameCount}");
        }

        host.StartCoroutine(Parent());
        world.Ticks(10);

        Assert.Equal(4, order.Count);
        Assert.StartsWith("nested done 3", order[0]);
        Assert.StartsWith("parent after nested", order[1]);
        // The last word of each entry is its frame. The test lets the parent go on in the frame
        // the child ended or later, but not earlier.
        Assert.True(int.Parse(order[1].Split(' ')[^1]) >= 3);
        Assert.StartsWith("started done", order[2]);
        Assert.StartsWith("parent after started", order[3]);
        Assert.True(int.Parse(order[3].Split(' ')[^1]) >= int.Parse(order[2].Split(' ')[^1]));
    }

    [Fact]
    public void Stopped_routines_never_resume()
    {
        var world = TestWorld.New();
        var host = NewHost();
        var byHandle = new Mark();
        var byBody = new Mark();
        var byAll = new Mark();
        // The iterator is kept because StopCoroutine must be given the same object that was
        // started; another call to WaitOnce would make a different one.
        var body = WaitOnce(null, byBody);
        var handle = host.StartCoroutine(WaitOnce(null, byHandle));
        host.StartCoroutine(body);

        host.StopCoroutine(handle);
        host.StopCoroutine(body);
        world.Tick(TestWorld.Frame);
        // Started only after a frame has passed with the first two stopped, so StopAllCoroutines
        // cannot cover for a single stop that failed.
        host.StartCoroutine(WaitOnce(new WaitForSeconds(0.05f), byAll));
        host.StopAllCoroutines();
        world.Ticks(10);

        Assert.False(byHandle.HasResumed || byBody.HasResumed || byAll.HasResumed);
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void A_routine_that_throws_ends_and_is_not_resumed_again()
    {
        var world = TestWorld.New();
        var host = NewHost();
        int resumes = 0;
        IEnumerator Faulty()
        {
            yield return null;
            resumes++;
            throw new InvalidOperationException("routine failed");
        }
        var routine = host.StartCoroutine(Faulty());

        Assert.Throws<InvalidOperationException>(() => world.Tick(TestWorld.Frame));
        // The exception left Tick before the frame was finished, so the frame is closed by hand
        // before more are run.
        world.EndFrame();
        world.Ticks(3);

        Assert.Equal(1, resumes);
        Assert.True(routine.IsDone);
    }

    private sealed class Invoker : Behaviour
    {
        public readonly List<string> Calls = new();

        private void Once() => Calls.Add($"once {Time.FrameCount}");
        private void Repeat() => Calls.Add($"repeat {Time.FrameCount}");

        private void SelfCancelling()
        {
            Calls.Add($"self {Time.FrameCount}");
            // Cancels while the engine is still working through the invokes due on this frame,
            // which is the case the last test is about.
            CancelInvoke(nameof(SelfCancelling));
        }

        private void Neighbour() => Calls.Add($"neighbour {Time.FrameCount}");
    }

    [Fact]
    public void Invoke_and_InvokeRepeating_call_on_scaled_time_until_cancelled()
    {
        var world = TestWorld.New();
        var invoker = TestWorld.Add<Invoker>("Invoker");
        invoker.Invoke("Once", 0.5f);
        invoker.InvokeRepeating("Repeat", 0.25f, 0.25f);
        Assert.True(invoker.IsInvoking("Once"));

        world.Ticks(60);
        // At sixty frames a second 0.25 is 15 frames and 0.5 is 30. Both are due on frame 30,
        // where Once, asked for first, is called first.
        Assert.Equal(["repeat 15", "once 30", "repeat 30", "repeat 45", "repeat 60"], invoker.Calls);
        Assert.False(invoker.IsInvoking("Once"));
        Assert.True(invoker.IsInvoking("Repeat"));

        invoker.CancelInvoke("Repeat");
        // Long enough for two more repeats, on frames 75 and 90, had the cancel not worked.
        world.Ticks(30);
        Assert.Equal(5, invoker.Calls.Count);
        Assert.False(invoker.IsInvoking("Repeat"));
    }

    [Fact]
    public void Cancelling_an_invoke_from_its_own_call_does_not_delay_others_due_on_that_frame()
    {
        var world = TestWorld.New();
        var invoker = TestWorld.Add<Invoker>("Invoker");
        invoker.InvokeRepeating("SelfCancelling", 0.1f, 1f);
        // Due on frame 6 like SelfCancelling but asked for after it. If the cancel shifted the
        // list being walked, this call would be skipped and come a frame late.
        invoker.Invoke("Neighbour", 0.1f);

        world.Ticks(10);

        Assert.Equal(["self 6", "neighbour 6"], invoker.Calls);
        Assert.False(invoker.IsInvoking("SelfCancelling"));
    }
}
