namespace Lumbrix.Engine;

/// <summary>Something the platform draws, sorted by layer, then order, then creation.</summary>
public abstract class Renderer : Component
{
    private string sortingLayerName = "Default";
    private int sortingOrder;
    private Material? material;

    public bool Enabled { get; set; } = true;

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value ?? "Default";
            SortingLayer = SortingLayers.IndexOf(sortingLayerName);
            World.Current.Rendering.MarkOrderDirty();
        }
    }

    public int SortingLayer { get; private set; }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            World.Current.Rendering.MarkOrderDirty();
        }
    }

    /// <summary>This renderer's own material, made on first use.</summary>
    public Material Material
    {
        get => material ??= new Material(Name);
        set => material = value;
    }

    public bool HasMaterial => material != null;

    /// <summary>The renderer's tint (the material's colour).</summary>
    public Color Color
    {
        get => material?.Color ?? Color.White;
        set => Material.Color = value;
    }

    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal long Sequence;

    internal override void OnAttached() => GameObject.World.Rendering.Add(this);
    internal override void OnDetached() => GameObject.World.Rendering.Remove(this);
}

/// <summary>Draws a sprite centred on its pivot at the transform.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}

public enum ShapeKind { Rectangle, RoundedRectangle, Ellipse, Polygon, Line, Ring }

/// <summary>
/// A vector shape in the object's local space: a rectangle or ellipse of <see cref="Size"/>
/// centred on the transform, a polygon or line through <see cref="Points"/>, optionally with a
/// vertical gradient to <see cref="BottomColor"/> and an outline.
/// </summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeKind Kind { get; set; } = ShapeKind.Rectangle;
    public System.Numerics.Vector2 Size { get; set; } = System.Numerics.Vector2.One;
    public float CornerRadius { get; set; }
    public System.Numerics.Vector2[] Points { get; set; } = [];

    /// <summary>The colour at the bottom edge; when unset the shape is one colour.</summary>
    public Color? BottomColor { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline (or line, or ring) width in world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
}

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
    private float boxWidth, boxHeight;
    private TextFit fit;

    public string Text { get; set; } = "";
    public string Font { get; set; } = "normal";
    public float CharacterSize { get; set; } = 0.1f;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public float LineSpacing { get; set; } = 1f;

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

    private void Set<T>(ref T field, T value) => field = value;
}
