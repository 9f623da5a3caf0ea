namespace Lumbrix.Engine;

/// <summary>
/// How a renderer's pixels are coloured: a tint, an optional texture and named float properties.
/// "_Cutoff" discards pixels whose alpha is below it (meters fill by a gradient's alpha).
/// </summary>
public sealed class Material
{
    public const string Cutoff = "_Cutoff";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public Material(string name = "material") => Name = name;

    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }

    public void SetFloat(string property, float value) => floats[property] = value;
    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;
    public bool HasProperty(string property) => floats.ContainsKey(property);

    public Material Clone()
    {
        var copy = new Material(Name) { Color = Color, MainTexture = MainTexture };
        foreach (var (k, v) in floats) copy.floats[k] = v;
        return copy;
    }
}
