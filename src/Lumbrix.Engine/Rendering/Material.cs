namespace Lumbrix.Engine;

/// <summary>
/// How a renderer's pixels are coloured: a tint, an optional texture and named float properties.
/// A shape with a texture shows it over its bounds, repeated <see cref="TextureScale"/> times
/// across and down. "_Cutoff" discards pixels whose alpha is below it (meters fill by a gradient's alpha).
/// </summary>
public sealed class Material
{
    public const string Cutoff = "_Cutoff";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private Color color = Color.White;
    private Texture? mainTexture;
    private System.Numerics.Vector2 textureScale = System.Numerics.Vector2.One;

    public Material(string name = "material") => Name = name;

    public string Name { get; set; }

    /// <summary>The <see cref="ChangeClock"/> tick of the last change to what the material draws.</summary>
    public long ChangedAt { get; private set; } = ChangeClock.Next();

    public Color Color
    {
        get => color;
        set
        {
            if (value == color) return;
            color = value;
            ChangedAt = ChangeClock.Next();
        }
    }

    public Texture? MainTexture
    {
        get => mainTexture;
        set
        {
            if (value == mainTexture) return;
            mainTexture = value;
            ChangedAt = ChangeClock.Next();
        }
    }

    /// <summary>How many times the texture repeats across and down the shape (1, 1: once).</summary>
    public System.Numerics.Vector2 TextureScale
    {
        get => textureScale;
        set
        {
            if (value == textureScale) return;
            textureScale = value;
            ChangedAt = ChangeClock.Next();
        }
    }

    public void SetFloat(string property, float value)
    {
        if (floats.TryGetValue(property, out var old) && old.Equals(value)) return;
        floats[property] = value;
        ChangedAt = ChangeClock.Next();
    }

    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;
    public bool HasProperty(string property) => floats.ContainsKey(property);

    public Material Clone()
    {
        var copy = new Material(Name) { Color = Color, MainTexture = MainTexture, TextureScale = TextureScale };
        foreach (var (k, v) in floats) copy.floats[k] = v;
        return copy;
    }
}
