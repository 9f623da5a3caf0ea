using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Scene 0, the small first scene the app opens with.</summary>
public sealed class FirstSceneBuilder : ISceneBuilder
{
    public int Number => 0;

    public void Build(World world) => SceneCameras.Main(new Color(0.98f, 0.86f, 0.62f));
}

/// <summary>Scene 1, the house.</summary>
public sealed class MainSceneBuilder : ISceneBuilder
{
    public int Number => 1;

    public void Build(World world) => SceneCameras.Main(new Color(0.72f, 0.86f, 0.95f));
}

/// <summary>The cameras every house scene shares.</summary>
public static class SceneCameras
{
    /// <summary>
    /// The main camera: about x −0.9…0.9 and y −1.0…2.2 at 9:16, so a pet of 1.4 units standing
    /// at (0, 0.2) fills the middle of the screen.
    /// </summary>
    public static Camera Main(Color background)
    {
        var o = new GameObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.LocalPosition = new Vector3(0f, 0.6f, -10f);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 1.6f;
        camera.Background = background;
        return camera;
    }
}
