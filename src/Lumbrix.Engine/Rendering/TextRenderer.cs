/*
 * Holds the content and layout settings of a piece of world text and draws nothing itself. Each
 * setter compares the new value with the stored one and calls the base class's Changed only on a
 * difference, which moves ChangedAt and with it LastChange. A setting added here has to take the
 * same path, or a change to it would not show in those ticks.
 */
namespace Lumbrix.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public enum TextAlignment { Left, Center, Right }

/// <summary>
/// Text placed in the world. <see cref="CharacterSize"/> is the line height in world units;
/// <see cref="Font"/> names a font family the platform knows ("normal", "thai", …).
/// </summary>
public sealed class TextRenderer : Renderer
{
    private string text = "";
    private string font = "normal";
    private float characterSize = 0.1f;
    private TextAnchor anchor = TextAnchor.MiddleCenter;
    private TextAlignment alignment = TextAlignment.Center;
    private float lineSpacing = 1f;
    private bool rightToLeftShaped;

    public string Text
    {
        get => text;
        set
        {
            // Null becomes the empty string before the comparison, so setting null on an already
            // empty text stamps nothing.
            value ??= "";
            if (string.Equals(value, text, StringComparison.Ordinal)) return;
            text = value;
            Changed();
        }
    }

    public string Font
    {
        get => font;
        set
        {
            value ??= "normal";
            if (string.Equals(value, font, StringComparison.Ordinal)) return;
            font = value;
            Changed();
        }
    }

    public float CharacterSize
    {
        get => characterSize;
        set => Set(ref characterSize, value);
    }

    public TextAnchor Anchor
    {
        get => anchor;
        set => Set(ref anchor, value);
    }

    public TextAlignment Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>Text that is already in display order (shaped right-to-left text).</summary>
    public bool RightToLeftShaped
    {
        get => rightToLeftShaped;
        set => Set(ref rightToLeftShaped, value);
    }

    private void Set<T>(ref T field, T value)
    {
        // The default comparer treats NaN as equal to NaN, so a float set to NaN twice is stamped
        // once; == would stamp it each time.
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }
}
