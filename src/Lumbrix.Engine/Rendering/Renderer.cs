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

/// <summary>
/// Text placed in the world. <see cref="CharacterSize"/> is the line height in world units;
/// <see cref="Font"/> names a font family the platform knows ("normal", "thai", …).
/// </summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";
    public string Font { get; set; } = "normal";
    public float CharacterSize { get; set; } = 0.1f;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Text that is already in display order (shaped right-to-left text).</summary>
    public bool RightToLeftShaped { get; set; }
}
