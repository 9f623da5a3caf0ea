/*
 * Checks the Delays helper, which runs steps after a given scaled time on behalf of an owning
 * behaviour. Host calls Run once per Update and CancelAll when disabled, and the tests drive it by
 * ticking a World in steps of 1/60 s. Together they fix the timing, the order, the cancelling and
 * the tie to the owner's active state.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Kit;

public sealed class DelaysTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Runs its delays at the end of Update and drops them when disabled, as the pet does.</summary>
    private sealed class Host : Behaviour
    {
        public Delays Delays = null!;

        protected override void Awake() => Delays = new Delays(this);

        protected override void Update() => Delays.Run();

        protected override void OnDisable() => Delays.CancelAll();
    }

    /// <summary>
    /// The world is made current before the host object is created. The one tick afterwards lets
    /// the host start up before any step is asked for, so the tests count frames from a settled
    /// state.
    /// </summary>
    private static (World World, Host Host, List<string> Log) Setup()
    {
        var world = new World();
        world.MakeCurrent();
        var host = new GameObject("Host").AddComponent<Host>();
        world.Tick(Frame);
        return (world, host, []);
    }

    private static void Ticks(World world, int frames)
    {
        for (int i = 0; i < frames; i++) world.Tick(Frame);
    }

    [Fact]
    public void A_step_runs_once_its_scaled_time_is_up_and_never_on_the_frame_it_was_asked_for()
    {
        var (world, host, log) = Setup();
        host.Delays.After(0f, n => log.Add($"zero{n}"), 7);
        host.Delays.After(0.1f, _ => log.Add("tenth"));
        // Runs the queue by hand within the frame of the request: even the step with no delay must
        // wait for a later frame.
        host.Delays.Run();
        Assert.Empty(log);

        Ticks(world, 1);
        Assert.Equal(["zero7"], log);
        // Five ticks in all are about 0.083 s, short of 0.1 s, and seven are about 0.117 s. The
        // sixth lands on the limit itself, where float rounding could go either way, so it is not
        // checked.
        Ticks(world, 4);
        Assert.Equal(["zero7"], log);
        Ticks(world, 2);
        Assert.Equal(["zero7", "tenth"], log);
        Ticks(world, 30);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Time_scale_zero_holds_a_step_back()
    {
        var (world, host, log) = Setup();
        host.Delays.After(0.05f, _ => log.Add("due"));
        // Thirty frames would be ten times the delay at normal speed, so an empty log shows that
        // the wait follows scaled time.
        world.Clock.TimeScale = 0f;
        Ticks(world, 30);
        Assert.Empty(log);
        world.Clock.TimeScale = 1f;
        Ticks(world, 4);
        Assert.Equal(["due"], log);
    }

    [Fact]
    public void A_cancelled_step_never_runs_and_its_handle_no_longer_cancels_a_later_step()
    {
        var (world, host, log) = Setup();
        long first = host.Delays.After(0.05f, _ => log.Add("first"));
        host.Delays.Cancel(first);
        Assert.False(host.Delays.IsPending(first));
        long second = host.Delays.After(0.05f, _ => log.Add("second"));
        // The old handle is used again after a new step was added. Handles must not be reused, or
        // this would drop the second step.
        host.Delays.Cancel(first);
        Assert.True(host.Delays.IsPending(second));
        Ticks(world, 5);
        Assert.Equal(["second"], log);
    }

    [Fact]
    public void Steps_due_together_run_in_the_order_asked_and_may_cancel_or_ask_for_others()
    {
        var (world, host, log) = Setup();
        // Declared ahead because the first step captures the variable; it reads the handle when it
        // runs, by which time the third step has been added.
        long third = 0;
        host.Delays.After(0.05f, _ =>
        {
            log.Add("a");
            host.Delays.Cancel(third);
            host.Delays.After(0f, _ => log.Add("chained"));
        });
        host.Delays.After(0.05f, _ => log.Add("b"));
        third = host.Delays.After(0.05f, _ => log.Add("c"));
        // Stops at the first frame that logs anything. All three steps were due in it, so "c" is
        // missing because it was cancelled, and "chained" because a step added during a run waits
        // for the next frame.
        for (int i = 0; i < 10 && log.Count == 0; i++) Ticks(world, 1);
        Assert.Equal(["a", "b"], log);
        Ticks(world, 1);
        Assert.Equal(["a", "b", "chained"], log);
    }

    [Fact]
    public void Deactivating_the_owner_drops_its_steps_and_an_inactive_owner_starts_none()
    {
        var (world, host, log) = Setup();
        host.Delays.After(0.05f, _ => log.Add("before"));
        host.GameObject.SetActive(false);
        Assert.False(host.Delays.CanStart);
        // 0 is the handle for a step that was not accepted.
        Assert.Equal(0, host.Delays.After(0f, _ => log.Add("while inactive")));
        host.GameObject.SetActive(true);
        // Ten ticks are well past 0.05 s, so the earlier step was dropped on deactivation and not
        // merely paused.
        Ticks(world, 10);
        Assert.Empty(log);
    }
}
