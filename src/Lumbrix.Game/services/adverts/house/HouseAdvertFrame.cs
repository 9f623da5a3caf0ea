using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// What every house advert is drawn in: its own camera far from every scene, a veil, a card in the
/// house's colours with the "Ad" tag, the close button, and screen-wide walls that keep taps from
/// the scene behind.
/// </summary>
internal static class HouseAdvertFrame
{
    // Far from every scene, so no scene camera sees it whatever its culling mask.
    private static readonly Vector3 FarAway = new(-1000f, 1000f, 0f);
    public static readonly UiLayer Layer = new(UiLayer.SystemLayer, UiLayer.SystemSorting, -500);
    public static readonly Vector2 CardSize = new(5.1f, 8.4f);
    public const float CameraDepth = 90f;

    public sealed record Frame(GameObject Root, Camera Camera, GameObject Card);

    /// <summary>The moving parts a screen reads each frame.</summary>
    public sealed class Parts(Camera camera, GameObject close)
    {
        public Camera Camera { get; } = camera;
        public GameObject Close { get; } = close;
        public GameObject? Go { get; init; }
        public Action? OnGo { get; init; }
        public TextRenderer? Countdown { get; init; }
        public GameObject? Waiting { get; init; }
        public GameObject? Earned { get; init; }
        public Action<float>? Animate { get; init; }
    }

    public static Frame Build(string name)
    {
        UiLayer.Define();
        var root = new GameObject(name) { Layer = UiLayer.SystemLayer };
        root.Transform.LocalPosition = FarAway;
        Behaviour.DontDestroyOnLoad(root);
        var camera = MakeCamera(root);
        UiShapes.Veil(root, Layer, 0.8f);
        var card = new GameObject("Kartica", root) { Layer = UiLayer.SystemLayer };
        var s = Layer.Above();
        UiShapes.Shadow(card, Vector2.Zero, CardSize, 0.42f, s, spread: 0.26f, alpha: 0.45f);
        UiShapes.Panel(card, "Okvir", Vector2.Zero, CardSize, 0.42f, Color.FromHex("#F2B35E"), Color.FromHex("#E0913F"), s);
        UiShapes.Panel(card, "Lice", Vector2.Zero, CardSize - new Vector2(0.16f), 0.36f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), s);
        Tag(card);
        return new Frame(root, camera, card);
    }

    /// <summary>The round close button on the card's top right corner, hidden until it may be used.</summary>
    public static GameObject CloseButton(Frame f)
    {
        var s = Layer.Above(20);
        var button = UiButton.Build(f.Card, HouseAdvertScreen.CloseButton, Corner, new Vector2(0.72f), UiColor.Red, s, round: true);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.5f);
        Icons.Cross(button, Vector2.Zero, 0.42f, Color.White, s.Above(5));
        button.SetActive(false);
        return button;
    }

    /// <summary>Where the close button sits, and the wait for it before it does.</summary>
    public static Vector2 Corner => new(CardSize.X / 2 - 0.5f, CardSize.Y / 2 - 0.5f);

    /// <summary>A wide button with a label, at <paramref name="at"/> on the card.</summary>
    public static GameObject Button(Frame f, string name, Vector2 at, Vector2 size, UiColor color, string label)
    {
        var s = Layer.Above(20);
        var button = UiButton.Build(f.Card, name, at, size, color, s);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.5f);
        Font(UiButton.Label(button, name + "Label", label, size.Y * 0.42f, color, s.Above(5)));
        return button;
    }

    public static TextRenderer Text(GameObject parent, string name, string text, Vector2 at, float lineHeight, Color color, Vector2 box,
        int above = 10) =>
        Font(UiText.Build(parent, name, text, at, lineHeight, color, Layer.Above(above), box: box, fit: TextFit.Wrap));

    /// <summary>Screen-wide colliders in front of the world and of the interface of any scene.</summary>
    public static GameObject Walls(string name)
    {
        var o = new GameObject(name);
        Behaviour.DontDestroyOnLoad(o);
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject(name, o) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, -8.5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.5f);
        }
        return o;
    }

    private static TextRenderer Font(TextRenderer t)
    {
        TextPlacement.SetFont(t, AdvertTexts.Font);
        return t;
    }

    /// <summary>The small "Ad" tag on the top left, as every advert carries.</summary>
    private static void Tag(GameObject card)
    {
        var s = Layer.Above(20);
        var at = new Vector2(-CardSize.X / 2 + 0.62f, CardSize.Y / 2 - 0.45f);
        UiShapes.Panel(card, "Oznaka", at, new Vector2(0.82f, 0.4f), 0.14f, Color.FromHex("#FFC83A"), Color.FromHex("#F2A516"), s);
        Font(UiText.Build(card, "OznakaTekst", AdvertTexts.Get(AdvertText.AdTag), at, 0.24f, Color.FromHex("#6B3A10"), s.Above(),
            box: new Vector2(0.72f, 0.32f)));
    }

    private static Camera MakeCamera(GameObject root)
    {
        var o = new GameObject("HouseAdvertCamera", root);
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 1 << UiLayer.SystemLayer;
        camera.Depth = CameraDepth;
        return camera;
    }
}
