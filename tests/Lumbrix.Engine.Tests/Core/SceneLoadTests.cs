/*
 * Checks what a scene load destroys, what survives it and at which point of the frame it happens.
 * The constructor registers two scenes, loads scene 1, runs one frame and empties the journal, so
 * a test starts after frame 1 with Keeper, Local and their children in place. Tests then ask for
 * scene 2 at once, at the end of the frame or in the background. They look for objects by name and
 * compare positions in the journal, where Probe objects log their callbacks in order.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the world exists when the journal
    /// and scenes are set up. xUnit makes a new instance for each test, which gives each its own
    /// world.
    /// </summary>
    private readonly World world = TestWorld.New();
    private readonly Journal journal;

    public SceneLoadTests()
    {
        journal = Journal.Of(world);
        world.Scenes.Register(new LambdaScene(1, _ =>
        {
            var keeper = TestWorld.Add<Probe>("Keeper");
            TestWorld.Add<Probe>("KeeperChild", keeper.GameObject);
            // Only the root is marked. Its child, and a child attached later, must survive through
            // their parent.
            Behaviour.DontDestroyOnLoad(keeper.GameObject);
            var local = TestWorld.Add<Probe>("Local");
            TestWorld.Add<Probe>("LocalChild", local.GameObject);
            new GameObject("LocalHidden").SetActive(false);
        }));
        world.Scenes.Register(new LambdaScene(2, _ => TestWorld.Add<Probe>("Second")));
        world.Scenes.LoadNow(1);
        world.Tick(TestWorld.Frame);
        journal.Clear();
    }

    [Fact]
    public void A_load_at_the_end_of_the_frame_destroys_every_object_except_survivors_and_their_children()
    {
        var hidden = world.FindAny("LocalHidden")!;
        var lateChild = new GameObject("LateChild", GameObject.Find("Keeper"));
        // The routine has no end of its own, so IsDone can only become true because the load
        // destroyed its object.
        var localRoutine = GameObject.Find("Local")!.GetComponent<Probe>()!.StartCoroutine(Forever());

        world.Scenes.LoadScene(2);
        // LoadScene only records the request. After the frame itself scene 1 is still active and
        // Local still exists; the switch comes in EndFrame.
        world.Frame(TestWorld.Frame);
        Assert.Equal(1, world.Scenes.ActiveScene);
        Assert.NotNull(GameObject.Find("Local"));
        world.EndFrame();

        Assert.Equal(2, world.Scenes.ActiveScene);
        foreach (var gone in new[] { "Local", "LocalChild" })
        {
            Assert.Null(GameObject.Find(gone));
            Assert.True(journal.Lines.IndexOf($"{gone}.OnDestroy") > journal.Lines.IndexOf($"{gone}.OnDisable"));
        }
        Assert.True(hidden.IsDestroyed);
        Assert.True(localRoutine.IsDone);
        foreach (var kept in new[] { "Keeper", "KeeperChild", "LateChild" }) Assert.NotNull(GameObject.Find(kept));
        Assert.DoesNotContain(journal.Lines, l => l.StartsWith("Keeper") && (l.EndsWith("OnDisable") || l.EndsWith("OnDestroy")));
        // The old scene has to be taken down before the new one is built.
        Assert.True(journal.Lines.IndexOf("Second.Awake") > journal.Lines.IndexOf("Local.OnDestroy"));
        Assert.False(lateChild.IsDestroyed);

        // Survivors survive every later load too.
        world.Scenes.LoadScene(2);
        world.Tick(TestWorld.Frame);
        Assert.NotNull(GameObject.Find("KeeperChild"));
        // Loading scene 2 over itself must remove the first Second before adding another, so
        // exactly one remains.
        Assert.Single(world.Objects, o => o.Name == "Second");
    }

    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }

    [Fact]
    public void A_background_load_completes_on_a_later_frame()
    {
        world.Frame(TestWorld.Frame);
        // Asked for between the frame and its end, so the nearest frame end comes at once. The
        // load must not finish there, but within the two ticks that follow.
        var load = world.Scenes.LoadSceneAsync(2);
        world.EndFrame();

        Assert.False(load.IsDone);
        Assert.Equal(1, world.Scenes.ActiveScene);
        Assert.True(load.Progress < 1f);

        world.Ticks(2);

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(2, world.Scenes.ActiveScene);
        Assert.NotNull(GameObject.Find("Second"));
        Assert.Null(GameObject.Find("Local"));
    }

    [Fact]
    public void A_background_load_waits_while_scene_activation_is_not_allowed()
    {
        var load = world.Scenes.LoadSceneAsync(2);
        load.AllowSceneActivation = false;

        world.Ticks(60);
        Assert.False(load.IsDone);
        // A held load stops at 0.9 and keeps the old scene running; it reaches 1 only on
        // completion.
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal(1, world.Scenes.ActiveScene);
        Assert.NotNull(GameObject.Find("Local"));

        load.AllowSceneActivation = true;
        world.Tick(TestWorld.Frame);
        Assert.True(load.IsDone);
        Assert.Equal(2, world.Scenes.ActiveScene);
    }

    [Fact]
    public void A_survivor_routine_can_wait_for_a_background_load()
    {
        var keeper = GameObject.Find("Keeper")!.GetComponent<Probe>()!;
        int sceneAfter = -1;
        bool sawNewScene = false;
        IEnumerator Body()
        {
            yield return world.Scenes.LoadSceneAsync(2);
            sceneAfter = world.Scenes.ActiveScene;
            sawNewScene = GameObject.Find("Second") != null;
        }

        // The routine runs on Keeper because a routine on an object of the old scene would end
        // with the load it waits for.
        keeper.StartCoroutine(Body());
        world.Ticks(5);

        Assert.Equal(2, sceneAfter);
        Assert.True(sawNewScene);
    }

    private sealed class Loader : Behaviour
    {
        protected internal override void Update()
        {
            // The constructor used frame 1 and the test uses frame 2, so this fires on the second
            // tick of the test. LoadNow switches scenes inside the call, destroying this very
            // object while updates are being run.
            if (Time.FrameCount == 3) GameObject.World.Scenes.LoadNow(2);
        }
    }

    [Fact]
    public void Loading_a_scene_now_from_an_update_lets_the_rest_of_the_frame_run_for_survivors()
    {
        TestWorld.Add<Loader>("Loader");
        // Added after Loader, so that its Update is still to come when the load happens.
        var tail = TestWorld.Add<Probe>("Tail");
        Behaviour.DontDestroyOnLoad(tail.GameObject);
        world.Tick(TestWorld.Frame);
        // Drops the Tail.Update of frame 2, which IndexOf would otherwise find in place of the one
        // from the load frame.
        journal.Clear();

        world.Tick(TestWorld.Frame);

        Assert.Equal(2, world.Scenes.ActiveScene);
        Assert.True(journal.Lines.IndexOf("Tail.Update") > journal.Lines.IndexOf("Local.OnDestroy"));
        Assert.Null(GameObject.Find("Loader"));
        world.Tick(TestWorld.Frame);
        Assert.Contains("Second.Start", journal.Lines);
        Assert.DoesNotContain(world.Objects, o => o.IsDestroyed);
    }

    private sealed class TakesKeeperAlong : Behaviour
    {
        /// <summary>
        /// Asks for a survivor to be destroyed while the load is busy destroying Local, so the
        /// request arrives in the middle of the teardown.
        /// </summary>
        protected internal override void OnDestroy() => Destroy(GameObject.Find("Keeper"));
    }

    [Fact]
    public void A_survivor_destroyed_while_the_old_scene_goes_is_still_destroyed()
    {
        GameObject.Find("Local")!.AddComponent<TakesKeeperAlong>();

        world.Scenes.LoadScene(2);
        world.Ticks(2);

        Assert.Null(GameObject.Find("Keeper"));
        Assert.Contains("Keeper.OnDestroy", journal.Lines);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused_at_the_call()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Scenes.LoadScene(9));
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Scenes.LoadSceneAsync(9));
        // The refused calls must leave nothing queued, so the end of the next frame keeps scene 1.
        world.Tick(TestWorld.Frame);
        Assert.Equal(1, world.Scenes.ActiveScene);
    }
}
