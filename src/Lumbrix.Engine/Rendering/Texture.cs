namespace Lumbrix.Engine;

/// <summary>
/// A picture the code painted: RGBA pixels, row 0 at the top. The platform uploads it once and
/// again whenever <see cref="Version"/> changes; one marked <see cref="DrawnOnly"/> loses its
/// pixels here once uploaded, so a large picture is not held twice.
/// </summary>
public sealed class Texture
{
    private bool smooth = true;
    private bool repeat;

    public Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a size.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>0xAABBGGRR per pixel, row-major from the top; empty once released.</summary>
    public uint[] Pixels { get; private set; }

    /// <summary>
    /// Set by code that paints the texture once and never reads or changes it afterwards: the
    /// platform then releases its pixels once they are in video memory, and keeps it there.
    /// </summary>
    public bool DrawnOnly { get; init; }

    /// <summary>Whether the pixels are still here (not released after upload).</summary>
    public bool HasPixels => Pixels.Length > 0;

    /// <summary>Drops the pixels; the texture keeps its size, and its picture lives on only where it was uploaded.</summary>
    public void ReleasePixels() => Pixels = [];

    public int Version { get; private set; }

    /// <summary>The <see cref="ChangeClock"/> tick of the last <see cref="Apply"/>, filter or wrap change.</summary>
    public long ChangedAt { get; private set; } = ChangeClock.Next();

    public bool Smooth
    {
        get => smooth;
        set
        {
            if (value == smooth) return;
            smooth = value;
            ChangedAt = ChangeClock.Next();
        }
    }

    /// <summary>Repeats beyond its edges (a pattern tiled over a material) instead of stretching its border.</summary>
    public bool Repeat
    {
        get => repeat;
        set
        {
            if (value == repeat) return;
            repeat = value;
            ChangedAt = ChangeClock.Next();
        }
    }

    public Color GetPixel(int x, int y)
    {
        uint p = Pixels[y * Width + x];
        return new Color((p & 0xFF) / 255f, ((p >> 8) & 0xFF) / 255f, ((p >> 16) & 0xFF) / 255f, (p >> 24) / 255f);
    }

    public void SetPixel(int x, int y, Color c) => Pixels[y * Width + x] = c.ToRgba32();

    /// <summary>Marks the pixels as changed so the platform uploads them again.</summary>
    public void Apply()
    {
        if (!HasPixels) throw new InvalidOperationException($"The pixels of texture \"{Name}\" were released after upload.");
        Version++;
        ChangedAt = ChangeClock.Next();
    }
}

/// <summary>
/// A rectangle of a texture placed in the world: size in units = pixels / pixels per unit. The
/// rectangle's rows count from the top, like <see cref="Texture.Pixels"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, float pixelsPerUnit = 100f, float pivotX = 0.5f, float pivotY = 0.5f)
        : this(texture, 0, 0, texture.Width, texture.Height, pixelsPerUnit, pivotX, pivotY) { }

    public Sprite(Texture texture, int x, int y, int width, int height, float pixelsPerUnit = 100f, float pivotX = 0.5f, float pivotY = 0.5f)
    {
        Texture = texture;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        PivotX = pivotX;
        PivotY = pivotY;
    }

    public Texture Texture { get; }
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Pivot as fractions of the size, from the bottom left.</summary>
    public float PivotX { get; }
    public float PivotY { get; }

    public float WorldWidth => Width / PixelsPerUnit;
    public float WorldHeight => Height / PixelsPerUnit;
}
