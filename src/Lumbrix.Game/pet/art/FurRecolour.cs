using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Recolours the pet's drawn fur to another palette. Each opaque colour of the body as built is
/// matched to the golden palette's nearest colour role (fur, shade, light, ear, …); if it is close
/// it takes the new palette's colour of that role with the same shading offset, so gradients and
/// blends survive. Eyes, nose, tongue, collar, effects and clothes are left as they are.
/// </summary>
internal sealed class FurRecolour
{
    private const float Near = 0.16f;
    private static readonly string[] Skipped = ["Efekti", "Naocare", "Odelo", "Rukav", "DijamantEfekat", "Prljavstina"];

    private readonly List<(ShapeRenderer Shape, Color Color, Color? Bottom, Color Outline)> parts = [];

    public FurRecolour(Transform body) => Collect(body);

    public void Apply(FurColors palette)
    {
        foreach (var (shape, color, bottom, outline) in parts)
        {
            shape.Color = Map(color, palette);
            if (bottom is { } b) shape.BottomColor = Map(b, palette);
            shape.OutlineColor = Map(outline, palette);
        }
    }

    private void Collect(Transform t)
    {
        foreach (var name in Skipped)
            if (t.GameObject.Name.StartsWith(name, StringComparison.Ordinal)) return;
        if (t.GameObject.GetComponent<ShapeRenderer>() is { } s) parts.Add((s, s.Color, s.BottomColor, s.OutlineColor));
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i));
    }

    private static Color Map(Color c, FurColors to)
    {
        if (c.A < 0.99f) return c;
        var from = FurColors.Golden;
        ReadOnlySpan<Color> roles = [from.Fur, from.FurShade, from.Light, from.Ear, from.EarLight, from.Patch, from.Brow, from.Outline];
        ReadOnlySpan<Color> targets = [to.Fur, to.FurShade, to.Light, to.Ear, to.EarLight, to.Patch, to.Brow, to.Outline];
        int best = -1;
        float bestDistance = Near;
        for (int i = 0; i < roles.Length; i++)
        {
            float d = MathF.Sqrt(Sq(c.R - roles[i].R) + Sq(c.G - roles[i].G) + Sq(c.B - roles[i].B));
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        if (best < 0) return c;
        var r = roles[best];
        var t = targets[best];
        return new Color(Math.Clamp(t.R + c.R - r.R, 0, 1), Math.Clamp(t.G + c.G - r.G, 0, 1), Math.Clamp(t.B + c.B - r.B, 0, 1), c.A);
    }

    private static float Sq(float x) => x * x;
}
