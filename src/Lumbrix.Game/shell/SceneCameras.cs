using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The cameras the house scenes share; each keeps the 9:16 picture on tall screens.</summary>
public static class SceneCameras
{
    /// <summary>
    /// The main camera: about x −0.9…0.9 and y −1.0…2.2 at 9:16, so a pet of 1.4 units standing
    /// at (0, 0.2) fills the middle of the screen. It leaves the interface to the interface camera.
    /// </summary>
    public static Camera Main(Color background)
    {
        var o = new GameObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.LocalPosition = new Vector3(0f, 0.6f, -10f);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 1.6f;
        camera.Background = background;
        camera.CullingMask = ~((1 << UiLayer.InterfaceLayer) | (1 << UiLayer.SystemLayer));
        o.AddComponent<FixIphoneXCamera>();
        return camera;
    }

    /// <summary>An interface camera ten units high over the interface layer; above the first it draws over what is there.</summary>
    public static Camera Interface(string name, Color background, float depth, string tag = "Untagged")
    {
        var o = new GameObject(name) { Tag = tag };
        o.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Background = background;
        camera.Depth = depth;
        camera.Clear = depth > 0 ? CameraClear.Nothing : CameraClear.SolidColor;
        camera.CullingMask = depth > 0 ? 1 << UiLayer.InterfaceLayer : ~(1 << UiLayer.SystemLayer);
        o.AddComponent<FixIphoneXCamera>();
        return camera;
    }
}
