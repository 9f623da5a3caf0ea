using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// What the games profile's screens share: a root far from every scene with a camera of its own
/// above the scene's, kept across scene loads, and a shield in front of the scene's cameras so no
/// tap reaches the game behind an open card.
/// </summary>
internal static class GamesOverlay
{
    public static readonly UiLayer Layer = new(UiLayer.SystemLayer, UiLayer.SystemSorting, 200);

    public static readonly Color Ink = Color.FromHex("#4A2A12");
    public static readonly Color Soft = Color.FromHex("#8A5A32");

    /// <summary>A root at <paramref name="at"/> (far from the scenes) seen by its own camera at <paramref name="depth"/>.</summary>
    public static GameObject Root(string name, Vector3 at, float depth, out Camera camera)
    {
        UiLayer.Define();
        var root = new GameObject(name) { Layer = Layer.Layer };
        root.Transform.LocalPosition = at;
        var eye = new GameObject(name + "Camera", root) { Layer = Layer.Layer };
        eye.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera = eye.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 1 << Layer.Layer;
        camera.Depth = depth;
        Behaviour.DontDestroyOnLoad(root);
        return root;
    }

    /// <summary>Keeps the camera ten units high, or taller where a narrow window would cut a card <paramref name="width"/> wide.</summary>
    public static void Fit(Camera? camera, float width)
    {
        if (camera == null || Screen.Width <= 0 || Screen.Height <= 0) return;
        float aspect = Screen.Width / (float)Screen.Height;
        float size = MathF.Max(5f, (width + 0.3f) / 2f / aspect);
        if (camera.OrthographicSize != size) camera.OrthographicSize = size;
    }

    /// <summary>A shield in front of the scene's cameras, kept across scene loads like the card it guards.</summary>
    public static GameObject Shield(string name)
    {
        var o = TapShield.Build(name);
        Behaviour.DontDestroyOnLoad(o);
        return o;
    }

    /// <summary>A card: soft shadow, warm frame and face.</summary>
    public static GameObject Card(GameObject root, Vector2 size, UiLayer s)
    {
        var card = new GameObject("Kartica", root) { Layer = s.Layer };
        UiShapes.Shadow(card, Vector2.Zero, size, 0.36f, s, spread: 0.22f, alpha: 0.4f);
        UiShapes.Panel(card, "Okvir", Vector2.Zero, size, 0.36f, Color.FromHex("#F2B35E"), Color.FromHex("#E0913F"), s);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size - new Vector2(0.14f), 0.31f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), s);
        return card;
    }

    /// <summary>A round red button with a cross.</summary>
    public static GameObject CloseButton(GameObject parent, string name, Vector2 at, UiLayer s)
    {
        var button = UiButton.Build(parent, name, at, new Vector2(0.7f), UiColor.Red, s, round: true);
        Icons.Cross(button, Vector2.Zero, 0.4f, Color.White, s.Above());
        return button;
    }

    /// <summary>A wide button with a label that fits it.</summary>
    public static GameObject Button(GameObject parent, string name, string label, Vector2 at, Vector2 size, UiColor color, UiLayer s)
    {
        var button = UiButton.Build(parent, name, at, size, color, s);
        UiButton.Label(button, name + "Natpis", label, 0.28f, color, s.Above());
        return button;
    }
}
