using Lumbrix.Engine.Storage;

namespace Lumbrix.Engine;

/// <summary>
/// One running game: its objects, behaviours, clock, routines, scenes, physics, audio, input and
/// store, its random source, log and assets folder. The host calls <see cref="Frame"/>, draws, then calls
/// <see cref="EndFrame"/>. Behaviours reach the world through <see cref="Current"/>, which belongs to
/// the thread or async flow that made or last ran the world, so two worlds can run side by side.
/// </summary>
public sealed partial class World
{
    /// <summary>The seed of a world made without one, so runs repeat unless the host seeds.</summary>
    public const int DefaultSeed = unchecked((int)0x5EED1234);

    private static readonly AsyncLocal<World?> CurrentWorld = new();

    private readonly List<GameObject> objects = new(256);
    private readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    private readonly List<Behaviour> behaviours = new(128);
    private readonly List<Behaviour> updates = new(64);
    private readonly List<Behaviour> fixedUpdates = new(16);
    private readonly List<Behaviour> lateUpdates = new(16);
    private readonly List<Behaviour> startQueue = new(32);
    private readonly List<GameObject> destroyQueue = new(8);
    private readonly List<Component> componentDestroyQueue = new(4);
    private readonly Stack<List<GameObject>> spareObjectLists = new(4);
    private List<Behaviour>? batch;
    private bool needsCompaction;
    private bool inFrame;
    private double fixedAccumulator;

    public World(IKeyValueStore? store = null, TimeProvider? localTime = null, int seed = DefaultSeed)
    {
        Random = new RandomSource(seed);
        Clock = new FrameClock();
        Routines = new RoutineScheduler(Clock);
        Input = new InputState();
        Store = store ?? new MemoryKeyValueStore();
        LocalTime = localTime ?? new SteppedTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        MakeCurrent();
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Audio = new AudioSystem(this);
        Rendering = new RenderRegistry();
    }

    public static World Current => CurrentWorld.Value ?? throw new InvalidOperationException("No world is running.");
    public static bool HasCurrent => CurrentWorld.Value != null;

    /// <summary>The current world, or null outside any.</summary>
    internal static World? CurrentOrNull => CurrentWorld.Value;

    public FrameClock Clock { get; }
    public RoutineScheduler Routines { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    public IKeyValueStore Store { get; }
    public TimeProvider LocalTime { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public RenderRegistry Rendering { get; }
    public ServiceRegistry Services { get; } = new();
    public RandomSource Random { get; }

    /// <summary>Where this world's log lines go; null sends them to the host's sink (<see cref="Log.SetSink"/>).</summary>
    public Action<string>? LogSink { get; set; }

    /// <summary>The folder of the text assets this world loads (<see cref="Resources"/>).</summary>
    public string AssetRoot { get; set; } = Resources.DefaultRoot;

    public int ScreenWidth { get; private set; } = 540;
    public int ScreenHeight { get; private set; } = 960;
    public int SleepTimeout { get; set; } = 0;
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Makes this world the one behaviours on this thread or async flow see.</summary>
    public void MakeCurrent()
    {
        // Setting an async local allocates, so a world that is already current is left alone.
        if (!ReferenceEquals(CurrentWorld.Value, this)) CurrentWorld.Value = this;
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    private bool hasQuit;

    /// <summary>
    /// The frame up to LateUpdate: input, pending Starts, physics steps, Update, routines, LateUpdate.
    /// While paused only the clocks move.
    /// </summary>
    public void Frame(float realDelta)
    {
        MakeCurrent();
        (LocalTime as SteppedTimeProvider)?.Advance(TimeSpan.FromSeconds(Math.Max(0, realDelta)));
        Clock.Advance(realDelta, runsFrame: !IsPaused);
        if (IsPaused) return;

        inFrame = true;
        try
        {
            Input.BeginFrame();
            RunStarts();
            RunFixedSteps();
            for (int i = 0, n = updates.Count; i < n; i++)
            {
                var b = updates[i];
                if (!b.Started || !b.IsActiveAndEnabled) continue;
                try { b.Update(); } catch (Exception e) { ReportError(e, b, nameof(b.Update)); }
            }
            Routines.RunFramePass();
            for (int i = 0, n = lateUpdates.Count; i < n; i++)
            {
                var b = lateUpdates[i];
                if (!b.Started || !b.IsActiveAndEnabled) continue;
                try { b.LateUpdate(); } catch (Exception e) { ReportError(e, b, nameof(b.LateUpdate)); }
            }
            Audio.Frame(Clock.UnscaledDeltaTime);
        }
        finally
        {
            inFrame = false;
        }
    }

    /// <summary>After drawing: end-of-frame routines, destruction, scene loads and the store commit.</summary>
    public void EndFrame()
    {
        MakeCurrent();
        if (!IsPaused)
        {
            Routines.RunEndOfFramePass();
            FlushDestroyed();
            Scenes.EndOfFrame();
            if (needsCompaction) Compact();
        }
        CommitStore();
    }

    /// <summary>A whole frame, for hosts that do not draw.</summary>
    public void Tick(float realDelta)
    {
        Frame(realDelta);
        EndFrame();
    }

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused) return;
        IsPaused = paused;
        ForEachActive(b => b.OnApplicationPause(paused));
        if (paused) CommitStore();
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (HasFocus == focused) return;
        HasFocus = focused;
        ForEachActive(b => b.OnApplicationFocus(focused));
    }

    /// <summary>Ends the run, once: every active behaviour hears of it and the store is committed.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (hasQuit) return;
        hasQuit = true;
        ForEachActive(b => b.OnApplicationQuit());
        CommitStore();
    }

    public GameObject? FindActive(string? name)
    {
        if (name == null || !byName.TryGetValue(name, out var list)) return null;
        for (int i = 0; i < list.Count; i++)
            if (list[i].ActiveInHierarchy && !list[i].IsDestroyed) return list[i];
        return null;
    }

    /// <summary>Any object of that name, active or not, the first made first.</summary>
    public GameObject? FindAny(string name) =>
        byName.TryGetValue(name, out var list) && list.Count > 0 ? list[0] : null;

    public GameObject? FindActiveWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.ActiveInHierarchy && o.Tag == tag) return o;
        return null;
    }

    public void Destroy(GameObject target)
    {
        if (!target.IsDestroyed && !destroyQueue.Contains(target)) destroyQueue.Add(target);
    }

    public void Destroy(Component target)
    {
        if (target is Transform) throw new InvalidOperationException("A transform goes with its object.");
        if (!target.IsDestroyed && !componentDestroyQueue.Contains(target)) componentDestroyQueue.Add(target);
    }

    /// <summary>Destroys at once rather than at the end of the frame.</summary>
    public void DestroyImmediate(GameObject target) => DestroyNow(target);

    /// <summary>
    /// True (the default, for tests): an exception in a behaviour comes out of the frame. The app
    /// sets it false: the exception is logged and the frame goes on with the next behaviour.
    /// </summary>
    public bool RethrowBehaviourErrors { get; set; } = true;

    private readonly Dictionary<(Type, string), int> errorCounts = new();

    internal void ReportError(Exception error, object source, string phase)
    {
        if (RethrowBehaviourErrors) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(error).Throw();
        var key = (source.GetType(), phase);
        errorCounts.TryGetValue(key, out int count);
        errorCounts[key] = ++count;
        if (count <= 3) Log.Info($"Error in {source} during {phase}: {error}");
        else if (count == 4) Log.Info($"Further errors of {source.GetType().Name} during {phase} are not logged");
    }

    private void CommitStore()
    {
        if (!Store.HasPendingChanges) return;
        Store.Commit();
    }

    private void ForEachActive(Action<Behaviour> call)
    {
        for (int i = 0, n = behaviours.Count; i < n; i++)
        {
            var b = behaviours[i];
            if (!b.Awoken || !b.IsActiveAndEnabled) continue;
            try { call(b); } catch (Exception e) { ReportError(e, b, "application event"); }
        }
    }
}
