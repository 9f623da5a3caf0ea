using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Diagnostics;

/// <summary>
/// Scene 99, the drawing test card: known shapes, a sprite, a cut-out meter and text in every
/// script the game uses, at known places and colours, so a screenshot can be checked pixel by pixel.
/// Tapping the grey box turns it magenta and plays a tone, to check the sound output; tapping the
/// patterned box repaints the dark cells of its material's texture red.
/// The camera shows 10 units from bottom to top, centred on the origin.
/// </summary>
public sealed class TestCardScene : ISceneBuilder
{
    public const int SceneNumber = 99;
    public const float CameraSize = 5f;
    public const float MeterCutoff = 0.4f;
    public const float SpinDegrees = 45f;
    public const float TextSize = 0.5f;
    public const float ToneHz = 440f;
    public const float ToneSeconds = 1.5f;

    public static readonly Color Background = Color.FromHex("#1F293B");
    public static readonly Color TextColor = Color.White;
    public static readonly Color GradientTop = new(1f, 0.5f, 0f);
    public static readonly Color GradientBottom = new(0f, 0.5f, 1f);
    public static readonly Color MeterFill = new(1f, 0.6f, 0f);
    public static readonly Color MeterFrame = new(0.3f, 0.3f, 0.3f);
    public static readonly Color Outline = Color.Yellow;
    public static readonly Color TapIdle = new(0.5f, 0.5f, 0.5f);
    public static readonly Color TapDone = new(1f, 0f, 1f);
    public static readonly Color Spinner = new(0f, 1f, 1f);

    public static readonly Vector2 RedRectangle = new(-1.6f, 3.8f);
    public static readonly Vector2 GreenEllipse = new(0f, 3.8f);
    public static readonly Vector2 BlueRounded = new(1.6f, 3.8f);
    public static readonly Vector2 TopRowSize = new(1.2f, 0.8f);
    public const float OutlineWidth = 0.08f;

    public static readonly Vector2 GradientAt = new(-1.6f, 2.3f);
    public static readonly Vector2 GradientSize = new(1.2f, 1.4f);
    public static readonly Vector2 CheckerAt = new(0f, 2.3f);
    public const int CheckerPixels = 64, CheckerCell = 8;
    public static readonly Vector2 MeterAt = new(1.6f, 2.3f);
    public static readonly Vector2 MeterSize = new(0.4f, 1.5f);

    public static readonly Vector2 TapBoxAt = new(-1.6f, 0.9f);
    public static readonly Vector2 SpinnerAt = new(1.6f, 0.9f);
    public const float BoxSide = 0.8f;

    /// <summary>A rounded box whose material repeats a two-by-two checker 3 times across and 2 down, tinted.</summary>
    public static readonly Vector2 PatternAt = new(-2.0f, -4.68f), PatternSize = new(1.2f, 0.56f);
    public static readonly Vector2 PatternRepeats = new(3, 2);
    public static readonly Color PatternTint = new(1f, 1f, 0.5f);
    public static readonly Color PatternRepainted = Color.Red;

    /// <summary>One line per script, top to bottom; the Vietnamese one is decomposed on purpose.</summary>
    public static readonly string[] Lines =
    [
        "Lumbrix Čaj Ђ",
        "Ελληνικά Русский",
        "สวัสดี",
        "你好",
        "مرحبا",
        "Tie\u0302\u0301ng Vie\u0323\u0302t",
    ];

    /// <summary>A strip whose material repeats a red and blue texture <see cref="TiledRepeats"/> times across.</summary>
    public static readonly Vector2 TiledAt = new(0f, -4.6f), TiledSize = new(2.4f, 0.4f);
    public const int TiledRepeats = 4;

    public const float FirstLineY = -0.2f;
    public const float LineStep = 0.75f;

    public int Number => SceneNumber;

    public static Vector2 LineAt(int line) => new(0f, FirstLineY - line * LineStep);

    public void Build(World world)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Background = Background;

        Shape("RedRectangle", RedRectangle, ShapeKind.Rectangle, TopRowSize, Color.Red);
        Shape("GreenEllipse", GreenEllipse, ShapeKind.Ellipse, TopRowSize, Color.Green);
        var rounded = Shape("BlueRounded", BlueRounded, ShapeKind.RoundedRectangle, TopRowSize, Color.Blue);
        rounded.CornerRadius = 0.25f;
        rounded.OutlineWidth = OutlineWidth;
        rounded.OutlineColor = Outline;

        Shape("Gradient", GradientAt, ShapeKind.Rectangle, GradientSize, GradientTop).BottomColor = GradientBottom;
        Sprite("Checker", CheckerAt, Checker(), 1f);
        Shape("MeterFrame", MeterAt, ShapeKind.Rectangle, MeterSize + new Vector2(0.1f, 0.1f), MeterFrame);
        var meter = Sprite("Meter", MeterAt, MeterRamp(), MeterSize.Y);
        meter.Transform.LocalScale = new Vector3(MeterSize.X / meter.Sprite!.WorldWidth, MeterSize.Y / meter.Sprite.WorldHeight, 1);
        meter.Color = MeterFill;
        meter.Material.SetFloat(Material.Cutoff, MeterCutoff);
        meter.SortingOrder = 1;

        var tapBox = Shape("TapBox", TapBoxAt, ShapeKind.Rectangle, new Vector2(BoxSide, BoxSide), TapIdle);
        tapBox.GameObject.AddComponent<TestCardTap>();
        tapBox.GameObject.AddComponent<AudioSource>().Clip = Synth.Tone("test tone", Waveform.Sine, ToneHz, ToneSeconds, 0.5f);
        var spinner = Shape("Spinner", SpinnerAt, ShapeKind.Rectangle, new Vector2(BoxSide, BoxSide), Spinner);
        spinner.GameObject.AddComponent<TestCardSpinner>();

        var line = Shape("Zigzag", new Vector2(0, 0.9f), ShapeKind.Line, Vector2.One, Color.White);
        line.Points = [new(-0.6f, -0.3f), new(-0.2f, 0.3f), new(0.2f, -0.3f), new(0.6f, 0.3f)];
        line.OutlineWidth = 0.06f;
        var ring = Shape("Ring", new Vector2(0, 0.9f), ShapeKind.Ring, new Vector2(0.5f, 0.5f), Color.Red);
        ring.OutlineWidth = 0.08f;
        var triangle = Shape("Triangle", new Vector2(0, 0.9f), ShapeKind.Polygon, Vector2.One, Color.Yellow.WithAlpha(0.6f));
        triangle.Points = [new(-0.15f, -0.12f), new(0.15f, -0.12f), new(0f, 0.14f)];

        var pattern = Shape("PatternBox", PatternAt, ShapeKind.RoundedRectangle, PatternSize, PatternTint);
        pattern.CornerRadius = 0.12f;
        pattern.Material.MainTexture = TwoByTwo();
        pattern.Material.TextureScale = PatternRepeats;
        pattern.GameObject.AddComponent<TestCardRepaint>();

        var tiled = Shape("Tiled", TiledAt, ShapeKind.Rectangle, TiledSize, Color.White);
        tiled.Material.MainTexture = RedBlue();
        tiled.Material.TextureScale = new Vector2(TiledRepeats, 1);

        for (int i = 0; i < Lines.Length; i++)
        {
            var o = new GameObject($"Line{i}");
            o.Transform.LocalPosition = new Vector3(LineAt(i), 0);
            var text = o.AddComponent<TextRenderer>();
            text.Text = Lines[i];
            text.CharacterSize = TextSize;
            text.Color = TextColor;
        }
    }

    private static ShapeRenderer Shape(string name, Vector2 at, ShapeKind kind, Vector2 size, Color color)
    {
        var o = new GameObject(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var shape = o.AddComponent<ShapeRenderer>();
        shape.Kind = kind;
        shape.Size = size;
        shape.Color = color;
        return shape;
    }

    private static SpriteRenderer Sprite(string name, Vector2 at, Texture texture, float worldHeight)
    {
        var o = new GameObject(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite(texture, texture.Height / worldHeight);
        return sprite;
    }

    /// <summary>Black and white cells, white in the top left corner, drawn without smoothing.</summary>
    private static Texture Checker()
    {
        var t = new Texture("checker", CheckerPixels, CheckerPixels) { Smooth = false };
        for (int y = 0; y < CheckerPixels; y++)
            for (int x = 0; x < CheckerPixels; x++)
                t.SetPixel(x, y, ((x / CheckerCell) + (y / CheckerCell)) % 2 == 0 ? Color.White : Color.Black);
        t.Apply();
        return t;
    }

    /// <summary>A repeating checker of two white and two black pixels, white in the top left, unsmoothed.</summary>
    private static Texture TwoByTwo()
    {
        var t = new Texture("two by two", 2, 2) { Smooth = false, Repeat = true };
        t.SetPixel(0, 0, Color.White);
        t.SetPixel(1, 0, Color.Black);
        t.SetPixel(0, 1, Color.Black);
        t.SetPixel(1, 1, Color.White);
        t.Apply();
        return t;
    }

    /// <summary>A red pixel beside a blue one, repeating and unsmoothed.</summary>
    private static Texture RedBlue()
    {
        var t = new Texture("redblue", 2, 1) { Smooth = false, Repeat = true };
        t.SetPixel(0, 0, Color.Red);
        t.SetPixel(1, 0, Color.Blue);
        t.Apply();
        return t;
    }

    /// <summary>White with alpha rising from 0 at the top to 1 at the bottom: the cutoff sets how full it looks.</summary>
    private static Texture MeterRamp()
    {
        const int height = 64;
        var t = new Texture("meter", 4, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < 4; x++)
                t.SetPixel(x, y, Color.White.WithAlpha((y + 0.5f) / height));
        t.Apply();
        return t;
    }
}
