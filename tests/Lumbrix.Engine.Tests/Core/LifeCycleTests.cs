/*
 * Checks the order in which behaviours hear of their life: waking, enabling, starting, updating,
 * pausing, disabling and destruction, and when the key-value store is committed. Probe behaviours
 * write each call they get to the world's journal as "object.call", and Take or Lines is compared
 * with the expected order. Tick runs a whole frame; Frame and EndFrame run its two halves, so a
 * test can look at the world before destruction and the commit happen. Several expected lists
 * depend on how many 0.02 s physics steps fit into the 1/60 s frames so far.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Engine.Tests.Core;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Its Awake records the greeting at that moment, which tells whether the scene builder's
    /// assignment came before waking.
    /// </summary>
    private sealed class Configured : Probe
    {
        public string Greeting = "unset";
        public bool SawLaterObject;

        protected internal override void Awake()
        {
            Note("Awake:" + Greeting);
            // True only if an object that the builder makes after this one already exists when
            // this one wakes.
            SawLaterObject = GameObject.Find("Later") != null;
        }
    }

    [Fact]
    public void Objects_made_outside_a_scene_wake_at_once_and_start_before_their_first_update()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        TestWorld.Add<Probe>("A");
        TestWorld.Add<Probe>("B");
        // Awake and OnEnable run in pairs per object, inside the call that adds the behaviour and
        // before any tick.
        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable"], journal.Take());

        // 1/60 s is less than one 0.02 s physics step: the first frame has none, the second has one.
        world.Tick(TestWorld.Frame);
        // Each phase runs through all behaviours before the next phase begins, so B starts before
        // A updates.
        Assert.Equal(["A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], journal.Take());
        world.Tick(TestWorld.Frame);
        Assert.Equal(["A.FixedUpdate", "B.FixedUpdate", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], journal.Take());
    }

    [Fact]
    public void A_scene_builder_sets_fields_before_anything_wakes_and_objects_wake_in_creation_order()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        Configured? first = null;
        world.Scenes.Register(new LambdaScene(3, _ =>
        {
            first = TestWorld.Add<Configured>("First");
            first.Greeting = "hello";
            TestWorld.Add<Probe>("Later");
            var quiet = TestWorld.Add<Probe>("Disabled");
            // Set while the scene is still being built, before waking, so this behaviour gets
            // Awake but no OnEnable.
            quiet.Enabled = false;
            journal.Lines.Add("built");
        }));

        world.Scenes.LoadNow(3);

        // "built" comes first because nothing wakes until the builder has returned.
        Assert.Equal(["built", "First.Awake:hello", "First.OnEnable", "Later.Awake", "Later.OnEnable", "Disabled.Awake"], journal.Take());
        Assert.True(first!.SawLaterObject);
        world.Tick(TestWorld.Frame);
        Assert.DoesNotContain("Disabled.Start", journal.Lines);
        Assert.DoesNotContain("Disabled.Update", journal.Lines);
    }

    [Fact]
    public void Deactivation_disables_and_reactivation_enables_without_a_second_awake_or_start()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        var parent = new GameObject("P");
        // The parent is inactive before the child exists, so adding the Probe must not wake it;
        // waking waits for the activation below.
        parent.SetActive(false);
        new GameObject("C", parent).AddComponent<Probe>();
        Assert.Empty(journal.Lines);

        parent.SetActive(true);
        Assert.Equal(["C.Awake", "C.OnEnable"], journal.Take());
        world.Tick(TestWorld.Frame);
        Assert.Equal(["C.Start", "C.Update", "C.LateUpdate"], journal.Take());

        parent.SetActive(false);
        Assert.Equal(["C.OnDisable"], journal.Take());
        // Inactive behaviours hear nothing, but the physics clock keeps counting through these
        // frames.
        world.Ticks(3);
        Assert.Empty(journal.Lines);

        parent.SetActive(true);
        world.Tick(TestWorld.Frame);
        // Neither Awake nor Start appears a second time. This is the fifth frame: 5/60 s = 0.083 s
        // holds four physics steps and the four frames before it held three, so one FixedUpdate
        // falls here.
        Assert.Equal(["C.OnEnable", "C.FixedUpdate", "C.Update", "C.LateUpdate"], journal.Take());
    }

    /// <summary>
    /// Looks for its child Label from inside its own callbacks. Find skips inactive objects, so the
    /// answer tells whether the child had already changed state at that moment.
    /// </summary>
    private sealed class Panel : Probe
    {
        protected internal override void OnEnable() => Note($"OnEnable sees label {GameObject.Find("Label") != null}");
        protected internal override void OnDisable() => Note($"OnDisable sees label {GameObject.Find("Label") != null}");
    }

    [Fact]
    public void A_whole_hierarchy_changes_state_before_any_of_its_behaviours_hear_of_it()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        panel.AddComponent<Panel>();
        TestWorld.Add<Probe>("Label", panel);

        panel.SetActive(true);
        // Panel hears before Label, yet already finds it active. Switching and notifying one
        // object at a time would give False here.
        Assert.Equal(["Panel.Awake", "Panel.OnEnable sees label True", "Label.Awake", "Label.OnEnable"], journal.Take());
        panel.SetActive(false);
        // In the same way the child is already inactive when the parent's OnDisable runs.
        Assert.Equal(["Panel.OnDisable sees label False", "Label.OnDisable"], journal.Take());
        panel.SetActive(true);
        Assert.Equal(["Panel.OnEnable sees label True", "Label.OnEnable"], journal.Take());
    }

    [Fact]
    public void Enabling_a_behaviour_that_was_disabled_before_it_woke_runs_on_enable_then_start_on_the_next_frame()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        Probe? probe = null;
        world.Scenes.Register(new LambdaScene(1, _ =>
        {
            probe = TestWorld.Add<Probe>("Late");
            probe.Enabled = false;
        }));
        world.Scenes.LoadNow(1);
        // Two frames pass to show that a disabled behaviour gets no Start while it waits.
        world.Ticks(2);
        Assert.Equal(["Late.Awake"], journal.Take());

        probe!.Enabled = true;
        // OnEnable comes inside the assignment; Start waits for the next frame.
        Assert.Equal(["Late.OnEnable"], journal.Take());
        world.Tick(TestWorld.Frame);
        // Looks at the first entry alone, so the number of physics steps in this frame does not
        // matter.
        Assert.Equal("Late.Start", journal.Lines[0]);
    }

    public enum FindCase { Active, SelfInactive, ParentInactive, Destroyed, InactiveTwinMadeFirst }

    [Theory]
    [InlineData(FindCase.Active, true)]
    [InlineData(FindCase.SelfInactive, false)]
    [InlineData(FindCase.ParentInactive, false)]
    [InlineData(FindCase.Destroyed, false)]
    [InlineData(FindCase.InactiveTwinMadeFirst, true)]
    public void Find_sees_only_active_objects(FindCase setup, bool found)
    {
        var world = TestWorld.New();
        var root = new GameObject("Root");
        // The twin has the same name and is older, so Find must pass over an inactive match and go
        // on to the active one.
        GameObject? twin = setup == FindCase.InactiveTwinMadeFirst ? new GameObject("Target") : null;
        twin?.SetActive(false);
        var target = new GameObject("Target", root);
        switch (setup)
        {
            case FindCase.SelfInactive: target.SetActive(false); break;
            case FindCase.ParentInactive: root.SetActive(false); break;
            // Destroy takes effect at the end of a frame, hence the tick before the search.
            case FindCase.Destroyed: Behaviour.Destroy(target); world.Tick(TestWorld.Frame); break;
        }

        var result = GameObject.Find("Target");

        if (found) Assert.Same(target, result);
        else Assert.Null(result);
    }

    /// <summary>
    /// Destroys Victim from within an Update and at once looks for it again, to show that the
    /// object lives on during the frame.
    /// </summary>
    private sealed class Killer : Probe
    {
        public bool FoundAfterDestroy;

        protected internal override void Update()
        {
            // Frame 1 is left alone so that everything has woken and started before the
            // destruction.
            if (Time.FrameCount != 2) return;
            Destroy(GameObject.Find("Victim"));
            FoundAfterDestroy = GameObject.Find("Victim") != null;
        }
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_then_disables_and_destroys_the_object_and_its_children()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        var killer = TestWorld.Add<Killer>("Killer");
        var victim = TestWorld.Add<Probe>("Victim");
        TestWorld.Add<Probe>("Child", victim.GameObject);
        world.Tick(TestWorld.Frame);
        journal.Clear();

        // Runs the second frame without its end, the point at which destruction is requested but
        // not yet carried out.
        world.Frame(TestWorld.Frame);

        Assert.True(killer.FoundAfterDestroy);
        Assert.False(victim.GameObject.IsDestroyed);
        // Victim still gets its LateUpdate after Destroy was called in the same frame.
        Assert.Contains("Victim.LateUpdate", journal.Lines);
        Assert.DoesNotContain(journal.Lines, l => l.EndsWith(".OnDisable") || l.EndsWith(".OnDestroy"));

        world.EndFrame();

        // For both parent and child OnDisable must come before OnDestroy; the order between the
        // two objects is left open.
        foreach (var name in new[] { "Victim", "Child" })
        {
            int disabled = journal.Lines.IndexOf($"{name}.OnDisable");
            int destroyed = journal.Lines.IndexOf($"{name}.OnDestroy");
            Assert.True(disabled >= 0 && destroyed > disabled, string.Join(", ", journal.Lines));
        }
        Assert.True(victim.GameObject.IsDestroyed);
        Assert.Null(GameObject.Find("Victim"));
        Assert.Null(GameObject.Find("Child"));
        Assert.DoesNotContain(victim.GameObject, world.Objects);
    }

    [Fact]
    public void DestroyImmediate_destroys_at_once()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        var victim = TestWorld.Add<Probe>("Victim");
        journal.Clear();

        // Works without the end of a frame: the callbacks are in the journal when the call
        // returns.
        world.DestroyImmediate(victim.GameObject);

        Assert.Equal(["Victim.OnDisable", "Victim.OnDestroy"], journal.Take());
        Assert.Null(GameObject.Find("Victim"));
        world.Tick(TestWorld.Frame);
        Assert.Empty(journal.Lines);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_and_stops_updating_after_the_frame()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        var probe = TestWorld.Add<Probe>("Host");
        world.Tick(TestWorld.Frame);
        journal.Clear();

        Behaviour.Destroy(probe);
        world.Tick(TestWorld.Frame);
        // The component gets its full last frame, then is disabled and destroyed at the end. Just
        // the component goes; its object can still be found below.
        Assert.Equal(["Host.FixedUpdate", "Host.Update", "Host.LateUpdate", "Host.OnDisable", "Host.OnDestroy"], journal.Take());
        Assert.Null(probe.GameObject.GetComponent<Probe>());
        Assert.NotNull(GameObject.Find("Host"));

        world.Ticks(2);
        Assert.Empty(journal.Lines);
    }

    [Fact]
    public void A_paused_world_runs_no_behaviours_but_its_clocks_move_and_pause_reaches_active_enabled_behaviours()
    {
        var world = TestWorld.New();
        var journal = Journal.Of(world);
        TestWorld.Add<Probe>("On");
        // Off is awake but disabled and Hidden is on an inactive object, so neither may hear of
        // the pause.
        TestWorld.Add<Probe>("Off").Enabled = false;
        TestWorld.Add<Probe>("Hidden").GameObject.SetActive(false);
        world.Tick(TestWorld.Frame);
        journal.Clear();
        int frames = world.Clock.FrameCount;
        double real = world.Clock.RealTime;
        var wall = world.LocalTime.GetUtcNow();

        world.SetPaused(true);
        Assert.Equal(["On.Pause(True)"], journal.Take());
        // 30 frames of 1/60 s make 0.5 s, by which both real time and the local clock must advance
        // while FrameCount stands still.
        world.Ticks(30);

        Assert.Empty(journal.Lines);
        Assert.Equal(frames, world.Clock.FrameCount);
        Assert.Equal(real + 0.5, world.Clock.RealTime, 4);
        Assert.Equal(0.5, (world.LocalTime.GetUtcNow() - wall).TotalSeconds, 3);

        world.SetPaused(false);
        world.Tick(TestWorld.Frame);
        Assert.Equal("On.Pause(False)", journal.Lines[0]);
        Assert.Contains("On.Update", journal.Lines);
    }

    /// <summary>
    /// Counts the commits and still passes them to the base store, so that pending changes are
    /// really cleared.
    /// </summary>
    private sealed class CountingStore : MemoryKeyValueStore
    {
        public int Commits;

        public override void Commit()
        {
            Commits++;
            base.Commit();
        }
    }

    private sealed class Writer : Behaviour
    {
        protected internal override void Update()
        {
            // Writes in the second frame alone, so the frames before and after show that an
            // unchanged store is not committed.
            if (Time.FrameCount == 2) GameObject.World.Store.SetInt("score", 7);
        }
    }

    [Fact]
    public void The_store_is_committed_at_the_end_of_a_frame_that_changed_it_and_only_then()
    {
        var store = new CountingStore();
        var world = new World(store);
        new GameObject("W").AddComponent<Writer>();

        world.Tick(TestWorld.Frame);
        Assert.Equal(0, store.Commits);

        world.Frame(TestWorld.Frame);
        // The write is pending after the first half of the frame; EndFrame commits it.
        Assert.True(store.HasPendingChanges);
        Assert.Equal(0, store.Commits);
        world.EndFrame();
        Assert.Equal(1, store.Commits);
        Assert.False(store.HasPendingChanges);

        world.Ticks(3);
        Assert.Equal(1, store.Commits);
    }
}
