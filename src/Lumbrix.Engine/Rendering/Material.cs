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

    public Material(string name = "material") => Name = name;

    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }

    /// <summary>How many times the texture repeats across and down the shape (1, 1: once).</summary>
    public System.Numerics.Vector2 TextureScale { get; set; } = System.Numerics.Vector2.One;

    public void SetFloat(string property, float value) => floats[property] = value;
    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;
    public bool HasProperty(string property) => floats.ContainsKey(property);

    public Material Clone()
    {
        var copy = new Material(Name) { Color = Color, MainTexture = MainTexture, TextureScale = TextureScale };
        foreach (var (k, v) in floats) copy.floats[k] = v;
        return copy;
    }
}
