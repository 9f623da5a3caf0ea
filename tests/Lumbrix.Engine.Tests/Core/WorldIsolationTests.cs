/*
 * Checks that several worlds can live in one process without leaking into each other. A world
 * becomes current when it is built, and a new GameObject joins the current one, so the order of
 * these constructions decides who owns what. The draw tests tick Drawer behaviours and compare
 * their record with a fresh RandomSource of the same seed. The remaining tests go through the
 * static facades (Rng, Log, Resources) and switch worlds with MakeCurrent.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

/// <summary>Worlds in one process share nothing a behaviour reads: current world, chance, log and assets are each world's own.</summary>
public sealed class WorldIsolationTests
{
    /// <summary>Notes each frame whether the current world is its own, and one draw of the random source.</summary>
    private sealed class Drawer : Behaviour
    {
        public List<int> Draws { get; } = new();
        public bool SawOtherWorld { get; private set; }

        protected internal override void Update()
        {
            if (World.Current != GameObject.World) SawOtherWorld = true;
            // The bounds must match those in Expected, or equal seeds would no longer give equal
            // numbers.
            Draws.Add(Rng.Range(0, 1_000_000));
        }
    }

    /// <summary>
    /// Builds its own source from the seed, so the result holds the first count draws of that seed
    /// whatever the worlds have drawn so far.
    /// </summary>
    private static int[] Expected(int seed, int count)
    {
        var source = new RandomSource(seed);
        return Enumerable.Range(0, count).Select(_ => source.Range(0, 1_000_000)).ToArray();
    }

    [Fact]
    public void Two_worlds_run_at_once_on_two_threads_each_with_itself_current_and_its_own_draws()
    {
        const int frames = 300;
        // Both threads must signal equally often: a thread left alone at the barrier would wait
        // forever.
        using var turns = new Barrier(2);
        var drawers = new Drawer[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            // Built inside the thread, so that it becomes current in that thread's flow and the
            // drawer joins it.
            var world = new World(seed: 10 + i);
            drawers[i] = new GameObject("drawer").AddComponent<Drawer>();
            for (int f = 0; f < frames; f++)
            {
                // Frame by frame in step, so the two worlds interleave.
                turns.SignalAndWait();
                world.Tick(TestWorld.Frame);
            }
        })).ToArray();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        for (int i = 0; i < 2; i++)
        {
            Assert.False(drawers[i].SawOtherWorld, $"world {i} saw another world as current");
            Assert.Equal(Expected(10 + i, frames), drawers[i].Draws);
        }
    }

    [Fact]
    public void Draws_of_one_world_leave_the_sequence_of_another_in_the_same_flow_alone()
    {
        var first = new World(seed: 3);
        var a = new GameObject("a").AddComponent<Drawer>();
        var second = new World(seed: 3);
        var b = new GameObject("b").AddComponent<Drawer>();

        // Uneven ticking, 5 frames against 10: with one shared source, a would hold draws from
        // further along the sequence.
        for (int i = 0; i < 5; i++)
        {
            first.Tick(TestWorld.Frame);
            second.Tick(TestWorld.Frame);
            second.Tick(TestWorld.Frame);
        }

        Assert.Equal(Expected(3, 5), a.Draws);
        Assert.Equal(Expected(3, 10), b.Draws);
        // Ticking the first world must not leave it current; the last one built still is.
        Assert.Same(second, World.Current);
    }

    [Fact]
    public void Reseeding_through_the_facade_restarts_only_the_current_world()
    {
        var other = new World(seed: 5);
        // Uses up the first draw of seed 5 in the other world, which is why its next draw is
        // compared with index 1 below.
        Rng.Range(0, 1_000_000);
        var world = new World(seed: 9);
        Rng.Seed(5);

        Assert.Equal(Expected(5, 1)[0], world.Random.Range(0, 1_000_000));
        other.MakeCurrent();
        Assert.Equal(Expected(5, 2)[1], Rng.Range(0, 1_000_000));
    }

    [Fact]
    public async Task The_current_world_goes_with_work_started_from_its_flow()
    {
        var world = new World();
        Assert.Same(world, await Task.Run(() => World.Current));

        bool seenOnAFreshThread;
        // With the flow suppressed the new thread inherits no execution context, so it should find
        // no current world.
        using (ExecutionContext.SuppressFlow())
        {
            var thread = new Thread(() => seenOnAFreshThread = World.HasCurrent);
            // Set to true before the start, so a false after Join can have come from the thread
            // alone.
            seenOnAFreshThread = true;
            thread.Start();
            thread.Join();
        }
        Assert.False(seenOnAFreshThread);
    }

    [Fact]
    public void Log_lines_go_to_the_sink_of_the_world_that_wrote_them()
    {
        var one = new List<string>();
        var two = new List<string>();
        var first = new World { LogSink = one.Add };
        var second = new World { LogSink = two.Add };

        // Needed because building the second world made that one current.
        first.MakeCurrent();
        Log.Info("from the first");
        second.MakeCurrent();
        Log.Info("from the second");

        Assert.Equal(["from the first"], one);
        Assert.Equal(["from the second"], two);
    }

    [Fact]
    public void Each_world_loads_text_assets_from_its_own_folder()
    {
        // Makes a new folder per call, so both worlds ask for the same asset name and differ just
        // in the text behind it.
        string Folder(string text)
        {
            string root = Directory.CreateTempSubdirectory("lumbrix-assets-").FullName;
            File.WriteAllText(Path.Combine(root, "note.txt"), text);
            return root;
        }
        var first = new World { AssetRoot = Folder("first") };
        var second = new World { AssetRoot = Folder("second") };

        first.MakeCurrent();
        Assert.Equal("first", Resources.Load<TextAsset>("note")!.Text);
        second.MakeCurrent();
        Assert.Equal("second", Resources.Load<TextAsset>("note")!.Text);
        Assert.Equal(second.AssetRoot, Resources.Root);
    }
}
