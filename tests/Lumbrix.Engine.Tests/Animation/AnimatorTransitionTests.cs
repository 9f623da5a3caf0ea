/*
 * Tests of which state an Animator is in after its controller's transitions are evaluated by world
 * ticks. Each test builds a controller from TwoStates, adds conditions, timing or more states, and
 * only then hands it to Make, because a controller in use refuses new parameters. After that the
 * test sets parameters and ticks in steps of 1/60 s, so durations and exit times can be counted in
 * frames. The tests tick the world field, and the animated object is created without naming a
 * world, so it has to land in that one.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests
{
    private const float Frame = 1f / 60;
    private readonly World world = new();

    /// <summary>
    /// Gives clips that last 1 s, so normalized time equals seconds played in the first pass. A is
    /// added first and the tests expect the animator to begin there. The returned transition has no
    /// conditions yet; the caller adds them through the out parameter.
    /// </summary>
    private static AnimatorController TwoStates(out AnimatorTransition aToB, bool loop = false)
    {
        var controller = new AnimatorController("test")
            .AddBool("b").AddInteger("i").AddFloat("f").AddTrigger("t").AddBool("go");
        controller.AddState("A", new AnimationClip("a", 1f, loop));
        controller.AddState("B", new AnimationClip("b", 1f, loop));
        aToB = controller.AddTransition("A", "B");
        return controller;
    }

    private Animator Make(AnimatorController controller)
    {
        var animator = new GameObject("animated").AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Greater and Less are strict: each has a row where value equals threshold and the transition
    /// is not taken. The bool rows ignore the threshold and pass 0 or 1 as the value.
    /// </summary>
    [Theory]
    [InlineData("b", AnimatorConditionMode.IsTrue, 0, 1, true)]
    [InlineData("b", AnimatorConditionMode.IsTrue, 0, 0, false)]
    [InlineData("b", AnimatorConditionMode.IsFalse, 0, 1, false)]
    [InlineData("b", AnimatorConditionMode.IsFalse, 0, 0, true)]
    [InlineData("i", AnimatorConditionMode.EqualTo, 3, 3, true)]
    [InlineData("i", AnimatorConditionMode.EqualTo, 3, 2, false)]
    [InlineData("i", AnimatorConditionMode.NotEqualTo, 3, 3, false)]
    [InlineData("i", AnimatorConditionMode.NotEqualTo, 3, -3, true)]
    [InlineData("i", AnimatorConditionMode.Greater, 3, 4, true)]
    [InlineData("i", AnimatorConditionMode.Greater, 3, 3, false)]
    [InlineData("i", AnimatorConditionMode.Less, 3, 2, true)]
    [InlineData("i", AnimatorConditionMode.Less, 3, 3, false)]
    [InlineData("f", AnimatorConditionMode.Greater, 0.5f, 0.51f, true)]
    [InlineData("f", AnimatorConditionMode.Greater, 0.5f, 0.5f, false)]
    [InlineData("f", AnimatorConditionMode.Less, 0.5f, 0.49f, true)]
    [InlineData("f", AnimatorConditionMode.Less, 0.5f, 0.5f, false)]
    public void Each_condition_kind_decides_the_transition(string parameter, AnimatorConditionMode mode, float threshold, float value, bool taken)
    {
        var controller = TwoStates(out var aToB);
        aToB.When(parameter, mode, threshold);
        var animator = Make(controller);
        // The value arrives as a float for every kind of parameter, so it is turned into the type
        // the setter wants: 0 becomes false and 1 true, and -3 is cast to the integer -3.
        switch (parameter)
        {
            case "b": animator.SetBool("b", value != 0); break;
            case "i": animator.SetInteger("i", (int)value); break;
            default: animator.SetFloat("f", value); break;
        }

        // A to B is the only transition here, so the second tick cannot lead back to A and hide a
        // result.
        world.Tick(Frame);
        world.Tick(Frame);

        Assert.Equal(taken ? "B" : "A", animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_trigger_waits_until_its_transition_is_taken_and_is_then_used_up()
    {
        var controller = TwoStates(out var aToB);
        // Both conditions must hold, so "t" alone cannot move the animator while "go" is false.
        // That leaves the trigger pending for the five ticks below.
        aToB.When("t", AnimatorConditionMode.IsTrue).When("go", AnimatorConditionMode.IsTrue);
        controller.AddTransition("B", "A").When("t", AnimatorConditionMode.IsTrue);
        var animator = Make(controller);

        animator.SetTrigger("t");
        for (int i = 0; i < 5; i++) world.Tick(Frame);
        Assert.True(animator.IsInState("A"));

        animator.SetBool("go", true);
        world.Tick(Frame);
        Assert.True(animator.IsInState("B"));

        // The way back needs the same trigger; it was consumed on the way in.
        for (int i = 0; i < 5; i++) world.Tick(Frame);
        Assert.True(animator.IsInState("B"));
    }

    [Fact]
    public void A_reset_trigger_no_longer_fires()
    {
        var controller = TwoStates(out var aToB);
        aToB.When("t", AnimatorConditionMode.IsTrue);
        var animator = Make(controller);

        animator.SetTrigger("t");
        animator.ResetTrigger("t");
        world.Tick(Frame);

        Assert.True(animator.IsInState("A"));
    }

    [Fact]
    public void A_transition_from_any_state_is_checked_first_and_does_not_restart_its_target()
    {
        var controller = TwoStates(out var aToB);
        aToB.When("go", AnimatorConditionMode.IsTrue);
        controller.AddState("Hurt", new AnimationClip("hurt", 1f));
        // Both parameters are set before the first tick, so A to B and any state to Hurt are open
        // together. Ending in Hurt, which has no transition of its own back out, shows that the
        // any-state one won.
        controller.AddAnyStateTransition("Hurt").When("b", AnimatorConditionMode.IsTrue);
        var animator = Make(controller);

        animator.SetBool("go", true);
        animator.SetBool("b", true);
        for (int i = 0; i < 30; i++) world.Tick(Frame);

        var state = animator.GetCurrentState();
        Assert.Equal("Hurt", state.Name);
        // Thirty frames are 0.5 s of a 1 s clip. The condition on "b" stays true throughout, so if
        // Hurt could re-enter itself the time would keep falling back towards 0 instead of
        // reaching this range.
        Assert.InRange(state.NormalizedTime, 0.45f, 0.5f);
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_clip_to_play_that_far()
    {
        var controller = TwoStates(out var aToB);
        aToB.WithExitTime(1f);
        var animator = Make(controller);

        float elapsed = 0;
        // The 5 s limit ends the loop if the transition never fires, so the test fails on the
        // assertion instead of hanging.
        while (animator.IsInState("A") && elapsed < 5)
        {
            world.Tick(Frame);
            elapsed += Frame;
        }

        Assert.True(animator.IsInState("B"));
        // Sixty frames play the clip to its end. One more frame is allowed for the tick that
        // notices it, and 1e-4 covers the rounding of summed float steps.
        Assert.InRange(elapsed, 1f - 1e-4f, 1f + Frame + 1e-4f);
    }

    [Fact]
    public void On_a_loop_an_exit_point_below_one_opens_again_each_pass()
    {
        var controller = TwoStates(out var aToB, loop: true);
        aToB.WithExitTime(0.5f).When("go", AnimatorConditionMode.IsTrue);
        var animator = Make(controller);

        // 42 frames take the clip to 0.7 with "go" still false, so the first opening at 0.5 goes
        // by unused.
        for (int i = 0; i < 42; i++) world.Tick(Frame);
        animator.SetBool("go", true);
        float elapsed = 42 * Frame;
        while (animator.IsInState("A") && elapsed < 5)
        {
            world.Tick(Frame);
            elapsed += Frame;
        }

        // Asked at 0.7 of the first pass: the transition waits for 0.5 of the second.
        Assert.InRange(elapsed, 1.5f - 1e-4f, 1.5f + Frame + 1e-4f);
    }

    [Fact]
    public void A_transition_duration_holds_off_the_next_transition()
    {
        var controller = TwoStates(out var aToB);
        // 0.25 s is 15 frames. The way back has its condition met as soon as "go" is cleared, so
        // only this duration can delay it.
        aToB.When("go", AnimatorConditionMode.IsTrue).WithDuration(0.25f);
        controller.AddTransition("B", "A").When("go", AnimatorConditionMode.IsFalse);
        var animator = Make(controller);

        animator.SetBool("go", true);
        world.Tick(Frame);
        Assert.True(animator.IsInState("B"));
        Assert.True(animator.IsInTransition);
        animator.SetBool("go", false);

        // Ten frames are about 0.17 s, still inside the duration; the six that follow bring the
        // sum to 16 frames, about 0.27 s, just past it.
        for (int i = 0; i < 10; i++) world.Tick(Frame);
        Assert.True(animator.IsInState("B"));

        for (int i = 0; i < 6; i++) world.Tick(Frame);
        Assert.True(animator.IsInState("A"));
    }

    [Fact]
    public void Bad_definitions_fail_when_the_controller_is_built()
    {
        var controller = TwoStates(out var aToB);
        // Assert.Throws accepts the exact exception type only, so a derived exception would fail
        // here. The four cases are an unknown parameter, equality on a float, IsFalse on a trigger
        // and an unknown target state.
        Assert.Throws<ArgumentException>(() => aToB.When("missing", AnimatorConditionMode.IsTrue));
        Assert.Throws<ArgumentException>(() => aToB.When("f", AnimatorConditionMode.EqualTo, 1));
        Assert.Throws<ArgumentException>(() => aToB.When("t", AnimatorConditionMode.IsFalse));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("A", "Nowhere"));

        // Giving the controller to an animator closes it to new parameters, so this has to come
        // after the definitions above.
        Make(controller);
        Assert.Throws<InvalidOperationException>(() => controller.AddBool("late"));
    }
}
