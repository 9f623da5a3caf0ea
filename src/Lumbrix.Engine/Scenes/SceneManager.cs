namespace Lumbrix.Engine;

/// <summary>Builds the objects of one scene number; scenes are code.</summary>
public interface ISceneBuilder
{
    int Number { get; }
    void Build(World world);
}

/// <summary>A pending background scene load.</summary>
public sealed class SceneLoad : IAwaitable
{
    internal SceneLoad(int scene) => Scene = scene;

    public int Scene { get; }
    public bool IsDone { get; internal set; }

    /// <summary>0.9 while waiting to be switched in, 1 when done.</summary>
    public float Progress => IsDone ? 1f : 0.9f;

    /// <summary>While false the load waits at 0.9 and the current scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    internal int ReadyAfterFrame;
}

/// <summary>
/// Loads scenes by number. A load destroys every object of the current scene except those kept
/// across loads, then builds the new one. Loads take effect at the end of a frame, background
/// loads at the end of a later frame.
/// </summary>
public sealed class SceneManager
{
    /// <summary>The scene number of objects that survive every load.</summary>
    public const int Persistent = -1;

    private readonly World world;
    private readonly Dictionary<int, ISceneBuilder> builders = new();
    private readonly List<SceneLoad> pending = new(2);
    private int? immediate;

    internal SceneManager(World world) => this.world = world;

    public int ActiveScene { get; private set; } = -100;
    public int LoadCount { get; private set; }

    /// <summary>Raised after a scene was built and its objects woke up.</summary>
    public event Action<int>? SceneLoaded;

    internal int SceneForNewObjects => building ?? ActiveScene;
    private int? building;

    public void Register(ISceneBuilder builder) => builders[builder.Number] = builder;

    public bool HasScene(int number) => builders.ContainsKey(number);

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public void LoadScene(int number)
    {
        RequireScene(number);
        immediate = number;
    }

    /// <summary>Starts a background load that completes on a later frame.</summary>
    public SceneLoad LoadSceneAsync(int number)
    {
        RequireScene(number);
        var load = new SceneLoad(number) { ReadyAfterFrame = world.Clock.FrameCount + 1 };
        pending.Add(load);
        return load;
    }

    /// <summary>Builds the scene now; used by hosts for the first scene and by tests.</summary>
    public void LoadNow(int number)
    {
        RequireScene(number);
        immediate = null;
        Switch(number);
    }

    internal void KeepAcrossLoads(GameObject target)
    {
        var root = target;
        while (root.Parent != null) root = root.Parent;
        SetPersistent(root);
    }

    private static void SetPersistent(GameObject o)
    {
        o.SceneNumber = Persistent;
        var children = o.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) SetPersistent(children[i].GameObject);
    }

    /// <summary>Runs at the end of a frame: performs a due load, if any.</summary>
    internal void EndOfFrame()
    {
        if (immediate is int n)
        {
            immediate = null;
            pending.Clear();
            Switch(n);
            return;
        }
        for (int i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            if (!load.AllowSceneActivation || world.Clock.FrameCount < load.ReadyAfterFrame) continue;
            pending.RemoveAt(i);
            Switch(load.Scene);
            load.IsDone = true;
            return;
        }
    }

    private void RequireScene(int number)
    {
        if (!builders.ContainsKey(number)) throw new ArgumentOutOfRangeException(nameof(number), $"No scene {number} is registered.");
    }

    private void Switch(int number)
    {
        world.DestroySceneObjects();
        ActiveScene = number;
        LoadCount++;
        building = number;
        world.BeginBatch();
        try
        {
            builders[number].Build(world);
        }
        finally
        {
            building = null;
            world.EndBatch();
        }
        Log.Info($"Scene {number} loaded");
        SceneLoaded?.Invoke(number);
    }
}
