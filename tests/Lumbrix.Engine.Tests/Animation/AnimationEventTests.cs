/*
 * Tests when clip events reach the behaviours on an animated object. Make builds an object with a
 * Listener and an Animator whose controller has the states Main and Other; Run ticks the world in
 * frames of 1/60 s, and the tests compare what the Listener heard. xUnit creates the class anew
 * for each case, so every case has its own world.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Animation;

public sealed class AnimationEventTests
{
    private const float Frame = 1f / 60;
    private readonly World world = new();

    /// <summary>
    /// Events find these private methods by name, so the names must match the strings given to
    /// AddEvent.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = new();
        public Animator? SwitchOnMid;

        private void Begin() => Heard.Add("Begin");
        private void End() => Heard.Add("End");

        private void Mid(int value)
        {
            Heard.Add($"Mid {value}");
            SwitchOnMid?.Play("Other");
        }
    }

    private (Animator animator, Listener listener) Make(bool loop, Action<AnimationClip>? events = null)
    {
        // The clip lasts 1 s, so event times equal normalized times. A caller's events replace the
        // default three rather than adding to them.
        var clip = new AnimationClip("clip", 1f, loop);
        if (events != null) events(clip);
        else clip.AddEvent(0f, "Begin").AddEvent(0.5f, "Mid", 7).AddEvent(1f, "End");
        var controller = new AnimatorController();
        controller.AddState("Main", clip);
        controller.AddState("Other", new AnimationClip("other", 1f, loop: true));
        var o = new GameObject("animated");
        var listener = o.AddComponent<Listener>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, listener);
    }

    private void Run(float seconds)
    {
        // Rounding keeps a float error in the division from dropping a frame: 2.25 s is 135 ticks.
        for (int i = 0, n = (int)MathF.Round(seconds / Frame); i < n; i++) world.Tick(Frame);
    }

    [Fact]
    public void Loop_events_fire_once_per_crossing_including_the_wrap()
    {
        var (_, listener) = Make(loop: true);
        var bystander = new GameObject("bystander").AddComponent<Listener>();

        // Two whole passes give three events each, and the third pass has only reached Begin:
        // seven in all. At the wrap, End comes before the next Begin.
        Run(2.25f);

        Assert.Equal(["Begin", "Mid 7", "End", "Begin", "Mid 7", "End", "Begin"], listener.Heard);
        Assert.Empty(bystander.Heard);
    }

    [Fact]
    public void A_clip_that_does_not_loop_fires_its_events_once_and_its_end_event_when_it_reaches_the_end()
    {
        var (_, listener) = Make(loop: false);

        Run(3f);

        Assert.Equal(["Begin", "Mid 7", "End"], listener.Heard);
    }

    /// <summary>
    /// The one event fires once per pass, so 3 s at speed 120 expects 360, with two whole passes
    /// inside each frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(7f, 21)]
    [InlineData(120f, 360)]
    public void Fast_playback_fires_every_pass_it_crosses_in_a_frame(float speed, int expected)
    {
        var (animator, listener) = Make(loop: true, clip => clip.AddEvent(0.5f, "Mid", 1));
        animator.Speed = speed;

        Run(3f);

        Assert.Equal(expected, listener.Heard.Count);
    }

    [Fact]
    public void Events_start_from_where_play_puts_the_state()
    {
        var (animator, listener) = Make(loop: false);
        // Starting at 0.6 skips Begin at 0 and Mid at 0.5, leaving only End.
        animator.Play("Main", 0.6f);

        Run(1f);

        Assert.Equal(["End"], listener.Heard);
    }

    [Fact]
    public void A_receiver_that_switches_state_ends_the_events_of_the_old_one()
    {
        // Both events lie at 0.5 and are crossed in the same frame. Mid was added first and
        // switches the state, so End must not follow.
        var (animator, listener) = Make(loop: true, clip => clip.AddEvent(0.5f, "Mid", 1).AddEvent(0.5f, "End"));
        listener.SwitchOnMid = animator;

        Run(0.55f);

        Assert.Equal(["Mid 1"], listener.Heard);
        Assert.True(animator.IsInState("Other"));
    }

    [Fact]
    public void Events_must_lie_within_the_clip()
    {
        var clip = new AnimationClip("c", 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.AddEvent(1.5f, "Late"));
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.AddEvent(-0.1f, "Early"));
    }
}
