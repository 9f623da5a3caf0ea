/*
 * Runs scripts in a small scene and checks the input that behaviours receive, frame by frame.
 * Start clears the shared event list, builds InputScene and returns the started scenario; Recorder
 * then writes each touch, back key and pause with its frame number while the script runs. The
 * tests compare that list, or the scenario's frame count, clock and dump, with values worked out
 * from the camera's size. Time advances at 60 frames a second, which is where the expected frame
 * numbers come from.
 */
using System.Numerics;
using Lumbrix.CommandLine;
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Automation;

[Collection(GameStatics.Name)]
public class ScriptRunnerTests
{
    private const int SceneNumber = 42;

    /// <summary>A camera 10 units high over a 540×960 screen, a pad at (1, 2) and a goal at (−2, −3).</summary>
    private sealed class InputScene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            var cam = new GameObject("Cam");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>().OrthographicSize = 5;
            new GameObject("Pad").Transform.LocalPosition = new Vector3(1, 2, 0);
            new GameObject("Goal").Transform.LocalPosition = new Vector3(-2, -3, 0);
            new GameObject("Recorder").AddComponent<Recorder>();
        }
    }

    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Static because the component is created inside the scene's Build, where a test holds no
        /// reference to it. The list outlives a scene, so Start has to empty it.
        /// </summary>
        public static readonly List<string> Events = new();

        protected override void Update()
        {
            // One entry per touch per frame: a frame without touches leaves no trace, and a phase
            // that lasts two frames appears twice. Positions are rounded to whole pixels.
            for (int i = 0; i < Input.TouchCount; i++)
            {
                var t = Input.GetTouch(i);
                Events.Add($"{Time.FrameCount} {t.Phase} {t.Position.X:F0},{t.Position.Y:F0}");
            }
            if (Input.GetKeyDown(Key.Escape)) Events.Add($"{Time.FrameCount} back");
        }

        protected override void OnApplicationPause(bool paused) => Events.Add($"{Time.FrameCount} pause {paused}");
    }

    /// <summary>Shows its target after a number of frames.</summary>
    private sealed class Revealer : Behaviour
    {
        public const int AfterFrames = 15;
        public GameObject? Target;

        protected override void Update()
        {
            // Checks for "at least" and not "equal", so setting the target again in later frames
            // does no harm.
            if (Time.FrameCount >= AfterFrames) Target?.SetActive(true);
        }
    }

    private static Scenario Start()
    {
        // Cleared before the scene starts, so that events of the new scene's first frames are kept
        // and those of an earlier test are gone.
        Recorder.Events.Clear();
        return new Scenario(extraScenes: [new InputScene()]).Start(SceneNumber);
    }

    // World (1, 2) on a camera of half height 5 and half width 5 × 540/960 = 2.8125: x = 270 + 1/2.8125 × 270, y = 480 + 2/5 × 480.
    private const string PadAt = "366,672";

    [Fact]
    public void Tap_presses_on_the_object_for_one_frame_and_releases_on_the_next()
    {
        Start().Run("tap Pad");
        Assert.Equal(new[] { $"1 Began {PadAt}", $"2 Ended {PadAt}" }, Recorder.Events);
    }

    [Fact]
    public void Press_holds_until_release()
    {
        Start().Run("press Pad\nframes 2\nrelease");
        // The press takes frame 1, the two waiting frames report Stationary, and the release falls
        // on frame 4.
        Assert.Equal(new[] { $"1 Began {PadAt}", $"2 Stationary {PadAt}", $"3 Stationary {PadAt}", $"4 Ended {PadAt}" }, Recorder.Events);
    }

    [Fact]
    public void Drag_moves_in_a_straight_line_over_half_a_second_and_releases_on_the_target()
    {
        Start().Run("drag Pad Goal");
        var events = Recorder.Events;
        Assert.Equal($"1 Began {PadAt}", events[0]);
        // Goal (−2, −3): x = 270 − 2/2.8125 × 270 = 78, y = 480 − 3/5 × 480 = 192.
        Assert.Equal("32 Ended 78,192", events[^1]);
        Assert.All(events.Skip(1).SkipLast(1), e => Assert.Contains("Moved", e));
        // Half a second is 30 frames, so the moves fill frames 2 to 31 and the last one is already
        // on the goal. The release follows on frame 32 at the same place.
        Assert.Equal(30, events.Count(e => e.Contains("Moved")));
        Assert.Equal("31 Moved 78,192", events[^2]);
    }

    [Fact]
    public void Drag_to_a_world_point()
    {
        Start().Run("drag Pad -2 -3");
        Assert.Equal("32 Ended 78,192", Recorder.Events[^1]);
    }

    [Fact]
    public void Touch_pixels_count_from_the_top_left()
    {
        // Scripts measure y down from the top while Input measures it up from the bottom: 960 − 60
        // = 900 and 960 − 70 = 890. The lift names no position and ends where the last move left
        // the touch.
        Start().Run("touch 100 60\nmove 110 70\nlift");
        Assert.Equal(new[] { "1 Began 100,900", "2 Moved 110,890", "3 Ended 110,890" }, Recorder.Events);
    }

    [Fact]
    public void Key_back_is_the_escape_key_for_one_frame()
    {
        // Two more frames run after the key so that a press lasting too long would add a second
        // entry.
        Start().Run("key Back\nframes 2");
        Assert.Equal(new[] { "1 back" }, Recorder.Events);
    }

    [Fact]
    public void Wait_runs_simulated_seconds_and_pause_stops_behaviours_but_not_the_clock()
    {
        var s = Start();
        var before = s.Clock.GetUtcNow();
        s.Run("wait 1\npause\nwait 3600\nresume\nframes 1");
        // FramesRun counts paused frames as well: 60 for the first second, 3600 × 60 = 216000
        // while paused, and 1 after resuming. The world's own FrameCount stands still meanwhile,
        // which is why both pause events carry 60 and the final count is 61.
        Assert.Equal(61 + 216000, s.FramesRun);
        Assert.Equal(3601, (s.Clock.GetUtcNow() - before).TotalSeconds, 0.05);
        Assert.Equal(new[] { "60 pause True", "60 pause False" }, Recorder.Events);
        Assert.Equal(61, s.World.Clock.FrameCount);
    }

    /// <summary>
    /// The drag case has a valid start and a missing target, so both names must be looked up; the
    /// waitfor case gives up only after its own time limit.
    /// </summary>
    [Theory]
    [InlineData("frames 1\ntap Nobody", "script line 2: no active object named \"Nobody\"")]
    [InlineData("drag Pad Nowhere", "script line 1: no active object named \"Nowhere\"")]
    [InlineData("waitfor Nobody 0.5", "script line 1: \"Nobody\" did not appear within 0.5 s")]
    public void Steps_on_missing_objects_fail_with_their_line(string script, string expected)
    {
        var e = Assert.Throws<UsageException>(() => Start().Run(script));
        Assert.Equal(expected, e.Message);
    }

    [Fact]
    public void Waitfor_runs_frames_until_the_object_is_active()
    {
        var s = Start();
        // Goal has to be fetched while it is still active, since FindActive could not return it
        // afterwards; the Revealer then holds the reference to switch it back on.
        var goal = s.World.FindActive("Goal")!;
        goal.SetActive(false);
        new GameObject("Revealer").AddComponent<Revealer>().Target = goal;
        s.Run("waitfor Goal");
        Assert.Equal(Revealer.AfterFrames, s.FramesRun);
        s.Run("waitfor Pad");
        // Pad is already active, so waitfor returns without running a frame and the count stays
        // where it was.
        Assert.Equal(Revealer.AfterFrames, s.FramesRun);
    }

    [Fact]
    public void Dump_holds_scene_store_active_objects_and_statics()
    {
        var s = Start();
        s.World.Store.SetInt("broj", 3);
        s.World.Store.SetFloat("deo", 0.5f);
        s.World.Store.SetString("ime", "sad");
        // Hidden so that the dump has an absent object to show beside the active Pad; listing all
        // objects regardless of state would fail the second IsActive check.
        s.World.FindActive("Goal")!.SetActive(false);
        s.Frames(1);

        var dump = s.Dump();
        Assert.Equal(SceneNumber, dump.Scene);
        Assert.Equal(3, dump.Store("broj").GetInt32());
        Assert.Equal(0.5f, dump.Store("deo").GetSingle());
        Assert.Equal("sad", dump.Store("ime").GetString());
        Assert.True(dump.IsActive("Pad"));
        Assert.False(dump.IsActive("Goal"));
        // Only the kind is checked, because the statics' contents belong to the game's classes and
        // not to this scene.
        Assert.Equal(System.Text.Json.JsonValueKind.Object, dump.Root.GetProperty("statics").ValueKind);
    }
}
