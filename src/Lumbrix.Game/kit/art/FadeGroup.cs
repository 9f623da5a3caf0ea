using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Shapes that show, hide and fade together, each keeping its own drawn colour.</summary>
internal sealed class FadeGroup
{
    private readonly List<ShapeRenderer> shapes = new(4);
    private readonly List<Color> colors = new(4);
    private float alpha = 1f;

    public ShapeRenderer Add(ShapeRenderer shape)
    {
        shapes.Add(shape);
        colors.Add(shape.Color);
        return shape;
    }

    /// <summary>0 hides the shapes, 1 draws them as made.</summary>
    public void Alpha(float value)
    {
        value = Math.Clamp(value, 0f, 1f);
        if (value == alpha) return;
        alpha = value;
        bool on = value > 0.005f;
        for (int i = 0; i < shapes.Count; i++)
        {
            shapes[i].Enabled = on;
            if (on) shapes[i].Color = colors[i].WithAlpha(colors[i].A * value);
        }
    }

    public void Visible(bool on) => Alpha(on ? 1f : 0f);
}
