/*
 * Tests how an Animator advances, switches and resets its states, and how it treats parameters.
 * Most tests fill a controller, attach it through Make and advance the world with Run in frames of
 * 1/60 s, then read GetCurrentState. Slide clips write their time into the object's X position,
 * which makes the pose measurable.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Animation;

public sealed class AnimatorPlaybackTests
{
    private const float Frame = 1f / 60;
    private readonly World world = new();

    /// <summary>
    /// The clip lasts 1 s, so X runs from 0 to 1 and equals the normalized time within one pass.
    /// </summary>
    private static AnimationClip Slide(string name, bool loop) =>
        new(name, 1f, loop, (o, t) => o.Transform.LocalPosition = new Vector3(t, 0, 0));

    private Animator Make(AnimatorController controller, string name = "animated")
    {
        var animator = new GameObject(name).AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    private void Run(float seconds)
    {
        for (int i = 0, n = (int)MathF.Round(seconds / Frame); i < n; i++) world.Tick(Frame);
    }

    /// <summary>
    /// After 1.25 s the looping pose has wrapped to 0.25 and the other is held at 1, while
    /// normalized time reads 1.25 for both.
    /// </summary>
    [Theory]
    [InlineData(true, 1.25f, 0.25f, 1.25f)]
    [InlineData(false, 1.25f, 1f, 1.25f)]
    public void The_clip_poses_the_object_and_normalized_time_keeps_counting(bool loop, float seconds, float poseX, float normalized)
    {
        var controller = new AnimatorController();
        controller.AddState("Slide", Slide("slide", loop));
        var animator = Make(controller);

        Run(seconds);

        // Three decimals leave room for the float error that builds up over 75 ticks.
        Assert.Equal(poseX, animator.Transform.LocalPosition.X, 3);
        var state = animator.GetCurrentState();
        Assert.Equal(normalized, state.NormalizedTime, 3);
        Assert.Equal(1f, state.Length);
        Assert.Equal(loop, state.Loop);
    }

    [Fact]
    public void Play_finds_a_state_by_its_name_or_by_its_clip_and_starts_at_a_normalized_time()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle", Slide("idle", true));
        controller.AddState("Click", new AnimationClip("click_Button", 1f), speed: 2f);
        var animator = Make(controller);

        // Found by its clip's name, but reported below under the state's name, Click. At speed 2,
        // 0.25 s moves the 1 s clip to 0.5.
        animator.Play("click_Button");
        Run(0.25f);
        var state = animator.GetCurrentState();
        Assert.Equal("Click", state.Name);
        Assert.Equal(0.5f, state.NormalizedTime, 3);

        animator.Play("Idle", 0.5f);
        // No tick has run since Play, so the new state and its start time must show immediately.
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 3);

        // An unknown name must leave the current state alone.
        animator.Play("NoSuchState");
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Animator_speed_and_a_speed_parameter_multiply_the_state_speed()
    {
        var controller = new AnimatorController().AddFloat("rate", 1f);
        controller.AddState("Walk", Slide("walk", true), speed: 0.5f, speedParameter: "rate");
        var animator = Make(controller);
        animator.Speed = 2f;
        animator.SetFloat("rate", 3f);

        // 0.1 s × state speed 0.5 × animator speed 2 × rate 3 = 0.3.
        Run(0.1f);

        Assert.Equal(0.3f, animator.GetCurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Scaled_time_stops_the_animator_unless_it_runs_on_unscaled_time()
    {
        var controller = new AnimatorController();
        controller.AddState("Slide", Slide("slide", true));
        var scaled = Make(controller, "scaled");
        var unscaled = Make(controller, "unscaled");
        unscaled.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // TimeScale is static, so it applies to both animators; the update mode alone makes them
        // differ.
        Time.TimeScale = 0;

        Run(0.5f);

        Assert.Equal(0f, scaled.GetCurrentState().NormalizedTime);
        Assert.Equal(0.5f, unscaled.GetCurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Unknown_or_mismatched_parameters_are_ignored()
    {
        var controller = new AnimatorController().AddBool("b");
        // A state may have no clip; this one is here only to give the animator a state.
        controller.AddState("Idle", null);
        var animator = Make(controller);

        animator.SetBool("nope", true);
        animator.SetTrigger("nope");
        animator.ResetTrigger("nope");
        // The parameter b exists but is a bool, so a non-zero number of another type must not turn
        // it true.
        animator.SetFloat("b", 1f);
        animator.SetInteger("b", 1);

        Assert.False(animator.GetBool("b"));
        // Reading an unknown parameter gives the type's default instead of throwing.
        Assert.False(animator.GetBool("nope"));
        Assert.Equal(0, animator.GetInteger("nope"));
        Assert.Equal(0f, animator.GetFloat("nope"));
    }

    [Fact]
    public void An_animator_without_a_controller_does_nothing()
    {
        var animator = new GameObject("bare").AddComponent<Animator>();
        // Without a controller, setting, playing and ticking must all pass without an exception.
        animator.SetBool("b", true);
        animator.Play("x");
        world.Tick(Frame);

        Assert.Equal("", animator.GetCurrentState().Name);
        Assert.False(animator.IsInState(""));
    }

    [Fact]
    public void Reactivating_the_object_returns_to_the_default_state_and_parameters()
    {
        var controller = new AnimatorController().AddInteger("mood", 4);
        controller.AddState("Idle", Slide("idle", true));
        controller.AddState("Run", Slide("run", true));
        var animator = Make(controller);
        // State, time and parameter are all moved away from their defaults first, so that the
        // reset can be seen.
        animator.Play("Run");
        animator.SetInteger("mood", 9);
        Run(0.2f);

        // No tick follows the reactivation, so the reset must happen within these two calls. Idle,
        // the state added first, is the default, and mood returns to the 4 it was declared with.
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0f, animator.GetCurrentState().NormalizedTime);
        Assert.Equal(4, animator.GetInteger("mood"));
    }
}
