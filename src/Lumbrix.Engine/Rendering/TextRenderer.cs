namespace Lumbrix.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public enum TextAlignment { Left, Center, Right }

/// <summary>How a text too big for its box is made to fit.</summary>
public enum TextFit
{
    /// <summary>Its lines stay as they are and the whole text is drawn smaller.</summary>
    Shrink,

    /// <summary>A paragraph: lines break where the box is too narrow, and the text is drawn smaller if it is still too tall.</summary>
    Wrap,
}

/// <summary>
/// Text placed in the world, in logical order (the platform shapes it and puts right-to-left runs
/// in display order). <see cref="CharacterSize"/> is the line height in world units;
/// <see cref="Font"/> names a font family the platform knows ("normal", "thai", …). A box
/// (<see cref="BoxWidth"/>, <see cref="BoxHeight"/>, in the same units, 0 for no limit) bounds the
/// laid-out text, which the platform fits to it as <see cref="Fit"/> says.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private string text = "";
    private string font = "normal";
    private float characterSize = 0.1f;
    private TextAnchor anchor = TextAnchor.MiddleCenter;
    private TextAlignment alignment = TextAlignment.Center;
    private float lineSpacing = 1f;
    private float boxWidth, boxHeight;
    private TextFit fit;

    public string Text
    {
        get => text;
        set
        {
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

    /// <summary>The widest the text may draw; 0 is unbounded.</summary>
    public float BoxWidth
    {
        get => boxWidth;
        set => Set(ref boxWidth, Math.Max(0, value));
    }

    /// <summary>The tallest the text may draw; 0 is unbounded.</summary>
    public float BoxHeight
    {
        get => boxHeight;
        set => Set(ref boxHeight, Math.Max(0, value));
    }

    public TextFit Fit
    {
        get => fit;
        set => Set(ref fit, value);
    }

    /// <summary>Sets the box and how the text fits it.</summary>
    public TextRenderer FitIn(float width, float height, TextFit mode = TextFit.Shrink)
    {
        BoxWidth = width;
        BoxHeight = height;
        Fit = mode;
        return this;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }
}
