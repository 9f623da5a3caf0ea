using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// Something the platform draws, sorted by layer, then order, then creation. Its setters stamp it
/// with the <see cref="ChangeClock"/>, so the platform can tell a renderer that stayed the same
/// (and keep its pixels) from one that moved, changed or was shown or hidden.
/// </summary>
public abstract class Renderer : Component
{
    private string sortingLayerName = "Default";
    private int sortingOrder;
    private Material? material;
    private Color tint = Color.White;
    private bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled) return;
            enabled = value;
            ShownOrHidden();
        }
    }

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            value ??= "Default";
            int index = SortingLayers.IndexOf(value);
            if (value == sortingLayerName && index == SortingLayer) return;
            sortingLayerName = value;
            SortingLayer = index;
            World.Current.Rendering.MarkOrderDirty();
            Changed();
        }
    }

    public int SortingLayer { get; private set; }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (value == sortingOrder) return;
            sortingOrder = value;
            World.Current.Rendering.MarkOrderDirty();
            Changed();
        }
    }

    /// <summary>This renderer's own material, made on first use with the tint set so far.</summary>
    public Material Material
    {
        get => material ??= new Material(Name) { Color = tint };
        set
        {
            if (value == material) return;
            material = value;
            Changed();
        }
    }

    public bool HasMaterial => material != null;

    /// <summary>The renderer's tint: its material's colour, kept on the renderer itself until a material is needed.</summary>
    public Color Color
    {
        get => material?.Color ?? tint;
        set
        {
            if (material != null) material.Color = value;
            else if (value != tint)
            {
                tint = value;
                Changed();
            }
        }
    }

    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The <see cref="ChangeClock"/> tick of the last change to the renderer's own settings or its showing.</summary>
    public long ChangedAt { get; private set; }

    /// <summary>The <see cref="ChangeClock"/> tick of the last time it was shown or hidden (enabled, or its object active or not).</summary>
    public long ShownAt { get; private set; }

    /// <summary>The last change to anything that decides its pixels: its settings, its world matrix, its material and its picture.</summary>
    public long LastChange
    {
        get
        {
            long t = Math.Max(ChangedAt, Transform.ChangedAt);
            if (material != null) t = Math.Max(t, material.ChangedAt);
            var picture = Picture;
            return picture != null ? Math.Max(t, picture.ChangedAt) : t;
        }
    }

    /// <summary>The texture the renderer draws, if any.</summary>
    private protected virtual Texture? Picture => null;

    internal long Sequence;

    private protected void Changed() => ChangedAt = ChangeClock.Next();

    private void ShownOrHidden() => ChangedAt = ShownAt = ChangeClock.Next();

    internal override void OnAttached()
    {
        ShownOrHidden();
        GameObject.World.Rendering.Add(this);
    }

    internal override void OnDetached() => GameObject.World.Rendering.Remove(this);

    internal override void OnHierarchyActiveChanged(bool active) => ShownOrHidden();
}

/// <summary>Draws a sprite centred on its pivot at the transform.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Sprite? sprite;
    private bool flipX, flipY;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (value == sprite) return;
            sprite = value;
            Changed();
        }
    }

    public bool FlipX
    {
        get => flipX;
        set
        {
            if (value == flipX) return;
            flipX = value;
            Changed();
        }
    }

    public bool FlipY
    {
        get => flipY;
        set
        {
            if (value == flipY) return;
            flipY = value;
            Changed();
        }
    }

    private protected override Texture? Picture => sprite?.Texture;
}

public enum ShapeKind { Rectangle, RoundedRectangle, Ellipse, Polygon, Line, Ring }

/// <summary>
/// A vector shape in the object's local space: a rectangle or ellipse of <see cref="Size"/>
/// centred on the transform, a polygon or line through <see cref="Points"/>, optionally with a
/// vertical gradient to <see cref="BottomColor"/> and an outline. <see cref="Points"/> is read as
/// set: to change a point, set a new array.
/// </summary>
public sealed class ShapeRenderer : Renderer
{
    private ShapeKind kind = ShapeKind.Rectangle;
    private Vector2 size = Vector2.One;
    private float cornerRadius;
    private Vector2[] points = [];
    private Color? bottomColor;
    private Color outlineColor = Color.Black;
    private float outlineWidth;

    public ShapeKind Kind
    {
        get => kind;
        set => Set(ref kind, value);
    }

    public Vector2 Size
    {
        get => size;
        set => Set(ref size, value);
    }

    public float CornerRadius
    {
        get => cornerRadius;
        set => Set(ref cornerRadius, value);
    }

    public Vector2[] Points
    {
        get => points;
        set
        {
            if (ReferenceEquals(value, points)) return;
            points = value ?? [];
            Changed();
        }
    }

    /// <summary>The colour at the bottom edge; when unset the shape is one colour.</summary>
    public Color? BottomColor
    {
        get => bottomColor;
        set => Set(ref bottomColor, value);
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set => Set(ref outlineColor, value);
    }

    /// <summary>Outline (or line, or ring) width in world units; 0 draws none.</summary>
    public float OutlineWidth
    {
        get => outlineWidth;
        set => Set(ref outlineWidth, value);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }
}
