namespace Lumbrix.Engine;

/// <summary>
/// How a renderer's pixels are coloured: a tint, an optional texture and named float properties.
/// "_Cutoff" discards pixels whose alpha is below it (meters fill by a gradient's alpha).
/// </summary>
public sealed class Material
{
    public const string Cutoff = "_Cutoff";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private Color color = Color.White;
    private Texture? mainTexture;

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
        var copy = new Material(Name) { Color = Color, MainTexture = MainTexture };
        foreach (var (k, v) in floats) copy.floats[k] = v;
        return copy;
    }
}
