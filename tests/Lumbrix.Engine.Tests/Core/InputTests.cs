/*
 * Checks how queued device events turn into what game code reads in each frame. A test queues
 * presses, moves or releases on world.Input, calls Tick to take them in, and then reads the static
 * Input class, which answers for the current world. Events queued between two ticks are seen
 * together in the next one, except that a release queued with its own press shows one frame later.
 * The order of queueing, ticking and reading therefore decides each expected value.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class InputTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no queued event or held key
    /// carries over between cases.
    /// </summary>
    private readonly World world = TestWorld.New();

    [Theory]
    [InlineData("pointer")]
    [InlineData("key")]
    [InlineData("pad")]
    public void A_press_and_release_queued_together_give_one_frame_down_then_a_later_frame_up(string device)
    {
        var at = new Vector2(10, 20);
        if (device == "pointer")
        {
            world.Input.PointerDown(0, at);
            world.Input.PointerUp(0, at);
        }
        else if (device == "key") world.Input.KeyTap(Key.Escape);
        else world.Input.PadButtonTap(PadButton.A);

        (bool pressed, bool held, bool released) Read() => device switch
        {
            "pointer" => (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0)),
            "key" => (Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)),
            _ => (Input.GetPadButtonDown(PadButton.A), Input.GetPadButton(PadButton.A), Input.GetPadButtonUp(PadButton.A)),
        };

        // Each entry is (pressed, held, released) as read after one tick.
        var frames = new List<(bool, bool, bool)>();
        for (int i = 0; i < 3; i++)
        {
            world.Tick(TestWorld.Frame);
            frames.Add(Read());
        }

        // The release waits a frame so that code polling once per frame can't miss a short tap:
        // down and held, then released, then nothing.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], frames);
    }

    [Fact]
    public void Wheel_turns_queued_before_a_frame_add_up_for_that_frame_only()
    {
        world.Input.Wheel(1);
        world.Input.Wheel(2);
        world.Tick(TestWorld.Frame);
        // 1 + 2 = 3; the sum starts again from zero in the next frame.
        Assert.Equal(3f, Input.MouseWheel);
        world.Tick(TestWorld.Frame);
        Assert.Equal(0f, Input.MouseWheel);
    }

    [Fact]
    public void A_claimed_key_reads_as_up_to_everyone_until_it_is_let_go_and_its_claimer_sees_the_release()
    {
        var frames = new List<string>();
        void Frame(Action? before = null)
        {
            before?.Invoke();
            world.Tick(TestWorld.Frame);
            // The claim is made after the first tick but before the reads, so even the frame of
            // the press already reads as up.
            if (frames.Count == 0) world.Input.Claim(Key.Enter);
            frames.Add($"{Input.GetKeyDown(Key.Enter)} {Input.GetKey(Key.Enter)} {Input.GetKeyUp(Key.Enter)} {world.Input.ClaimReleased(Key.Enter)}");
        }

        // Frames one to three are press, hold and release under the claim; the fourth is a new
        // press after the claim has ended.
        Frame(() => world.Input.KeyDown(Key.Enter));
        Frame();
        Frame(() => world.Input.KeyUp(Key.Enter));
        // The next press is everyone's again.
        Frame(() => world.Input.KeyDown(Key.Enter));

        // Columns are down, held, up and claim released. In the third frame GetKeyUp stays False
        // and ClaimReleased alone reports the release.
        Assert.Equal(["False False False False", "False False False False", "False False False True", "True True False False"], frames);
        Assert.False(world.Input.IsClaimed(Key.Enter));
        // A pad button and a key of the same number are apart.
        Assert.False(Input.GetPadButton((PadButton)(int)Key.Enter));
    }

    [Fact]
    public void A_tap_is_one_touch_that_begins_then_ends_then_is_gone()
    {
        world.Input.PointerDown(0, new Vector2(5, 6));
        world.Input.PointerUp(0, new Vector2(5, 6));

        var phases = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            world.Tick(TestWorld.Frame);
            // GetTouch is called only when TouchCount is not zero, since the last frame has no
            // touch to read.
            phases.Add(Input.TouchCount == 0 ? "none" : $"{Input.GetTouch(0).Phase} {Input.GetTouch(0).Position.X:0},{Input.GetTouch(0).Position.Y:0}");
        }

        Assert.Equal(["Began 5,6", "Ended 5,6", "none"], phases);
    }

    [Fact]
    public void A_drag_begins_moves_rests_and_ends_where_it_was_released()
    {
        var input = world.Input;
        var seen = new List<Touch>();
        void Frame()
        {
            world.Tick(TestWorld.Frame);
            seen.Add(Input.GetTouch(0));
        }

        input.PointerDown(0, new Vector2(100, 100));
        Frame();
        // Two moves before one tick give a single Moved touch. Its delta runs from the last
        // frame's position to the newest one: (120,105) - (100,100) = (20,5).
        input.PointerMove(0, new Vector2(110, 100));
        input.PointerMove(0, new Vector2(120, 105));
        Frame();
        // No event is queued before this frame, so the held finger reports Stationary with a zero
        // delta.
        Frame();
        input.PointerUp(0, new Vector2(130, 105));
        Frame();

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], seen.Select(t => t.Phase));
        Assert.Equal(new Vector2(20, 5), seen[1].DeltaPosition);
        Assert.Equal(Vector2.Zero, seen[2].DeltaPosition);
        // The release position differs from the last move, and the Ended touch must carry the
        // release position.
        Assert.Equal(new Vector2(130, 105), seen[3].Position);
        Assert.Equal(new Vector2(130, 105), Input.MousePosition);
    }

    [Fact]
    public void Fingers_are_independent_and_a_press_while_one_is_held_begins_at_once()
    {
        var input = world.Input;
        input.PointerDown(0, new Vector2(1, 1));
        world.Tick(TestWorld.Frame);
        input.PointerDown(1, new Vector2(2, 2));
        // Finger 0 began in an earlier frame, so its release is not held back and shares the frame
        // with finger 1's press.
        input.PointerUp(0, new Vector2(1, 1));
        world.Tick(TestWorld.Frame);

        // Keyed by finger id so that the check does not depend on the order in which touches are
        // listed.
        var touches = Enumerable.Range(0, Input.TouchCount).Select(Input.GetTouch).ToDictionary(t => t.FingerId, t => t.Phase);
        Assert.Equal(new Dictionary<int, TouchPhase> { [0] = TouchPhase.Ended, [1] = TouchPhase.Began }, touches);
    }

    [Fact]
    public void Moving_the_mouse_without_pressing_moves_the_pointer_but_makes_no_touch()
    {
        world.Input.PointerMove(0, new Vector2(40, 50));
        world.Tick(TestWorld.Frame);

        Assert.Equal(0, Input.TouchCount);
        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(new Vector2(40, 50), Input.MousePosition);
    }
}
