using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The tooltip's look, built once and reused: a cream pill in the warm frame of the game's
/// dialogs over a soft shadow, with one line of dark text. Each showing sizes it to its text.
/// </summary>
public sealed class TooltipLabel
{
    /// <summary>The text's line height in interface units (a screen is ten high).</summary>
    public const float LineHeight = 0.32f;

    // In line heights: the room beside the text, the pill's height, the frame.
    private const float Side = 0.6f, Height = 1.36f, Border = 0.12f;
    private const int ShadowRings = 3;
    private const float ShadowSpread = 0.08f, ShadowAlpha = 0.28f;

    private static readonly Color FrameTop = Color.FromHex("#F2B35E");
    private static readonly Color FrameBottom = Color.FromHex("#E0913F");
    private static readonly Color FaceTop = Color.FromHex("#FFFDF6");
    private static readonly Color FaceBottom = Color.FromHex("#FFEBCB");

    private readonly ShapeRenderer[] shadow = new ShapeRenderer[ShadowRings];
    private readonly ShapeRenderer frame;
    private readonly ShapeRenderer face;
    private readonly ShapeRenderer gloss;
    private readonly TextRenderer text;

    public TooltipLabel(GameObject parent, UiLayer s)
    {
        Root = new GameObject("TooltipLabel", parent) { Layer = s.Layer };
        for (int i = 0; i < ShadowRings; i++)
            shadow[i] = UiShapes.Panel(Root, "Senka", Vector2.Zero, Vector2.One, 0, new Color(0.12f, 0.06f, 0.02f, ShadowAlpha / ShadowRings), null, s);
        frame = UiShapes.Panel(Root, "Okvir", Vector2.Zero, Vector2.One, 0, FrameTop, FrameBottom, s.Above());
        face = UiShapes.Panel(Root, "Lice", Vector2.Zero, Vector2.One, 0, FaceTop, FaceBottom, s.Above(2));
        gloss = UiShapes.Panel(Root, "Odsjaj", Vector2.Zero, Vector2.One, 0, new Color(1, 1, 1, 0.75f), new Color(1, 1, 1, 0), s.Above(3));
        text = UiText.Build(Root, "TooltipTekst", "", Vector2.Zero, LineHeight, UiText.Dark, s.Above(4));
        Root.SetActive(false);
    }

    public GameObject Root { get; }

    /// <summary>The pill's width and height in interface units, before any shrinking to fit the window.</summary>
    public Vector2 Size { get; private set; }

    public string Text => text.Text;

    /// <summary>Puts a text on the label and sizes the pill around it.</summary>
    public void Set(in TooltipText tip, string font)
    {
        float line = LineHeight * tip.Scale;
        var size = new Vector2(tip.Width + 2 * Side, Height) * line;
        Size = size;
        text.Text = tip.Text;
        text.Font = font;
        text.CharacterSize = line;
        // The width is estimated; the real one may use half the room beside it, never the frame.
        text.FitIn((tip.Width + Side) * line, line);

        float spread = ShadowSpread * size.Y / (LineHeight * Height);
        for (int i = 0; i < ShadowRings; i++)
        {
            float grow = spread * (i + 1) / ShadowRings;
            Pill(shadow[i], new Vector2(0, -spread), size + new Vector2(grow * 2));
        }
        Pill(frame, Vector2.Zero, size);
        var inner = size - new Vector2(2 * Border * line);
        Pill(face, Vector2.Zero, inner);
        Pill(gloss, new Vector2(0, inner.Y * 0.2f), new Vector2(inner.X - inner.Y * 0.7f, inner.Y * 0.42f));
    }

    private static void Pill(ShapeRenderer r, Vector2 at, Vector2 size)
    {
        r.Transform.LocalPosition = new Vector3(at, 0);
        r.Size = size;
        r.CornerRadius = Math.Min(size.X, size.Y) / 2;
    }
}
