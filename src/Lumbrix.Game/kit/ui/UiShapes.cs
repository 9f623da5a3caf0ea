using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Vector shapes of the interface, each on its own child object.</summary>
public static class UiShapes
{
    private const int ShadowLayers = 5;

    public static ShapeRenderer Shapes(GameObject parent, string name, ShapeKind kind, Vector2 at, Vector2 size, Color top, Color? bottom, UiLayer s)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var r = o.AddComponent<ShapeRenderer>();
        r.Kind = kind;
        r.Size = size;
        r.Color = top;
        r.BottomColor = bottom;
        s.Apply(o, r);
        return r;
    }

    /// <summary>A rounded rectangle, one colour or a gradient from top to bottom.</summary>
    public static ShapeRenderer Panel(GameObject parent, string name, Vector2 at, Vector2 size, float radius, Color top, Color? bottom, UiLayer s)
    {
        var r = Shapes(parent, name, ShapeKind.RoundedRectangle, at, size, top, bottom, s);
        r.CornerRadius = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
        return r;
    }

    public static ShapeRenderer Circle(GameObject parent, string name, Vector2 at, float diameter, Color top, Color? bottom, UiLayer s) =>
        Shapes(parent, name, ShapeKind.Ellipse, at, new Vector2(diameter), top, bottom, s);

    public static ShapeRenderer Polygon(GameObject parent, string name, Vector2 at, Vector2[] points, Color color, UiLayer s)
    {
        var r = Shapes(parent, name, ShapeKind.Polygon, at, Vector2.One, color, null, s);
        r.Points = points;
        return r;
    }

    public static ShapeRenderer Line(GameObject parent, string name, Vector2[] points, float width, Color color, UiLayer s)
    {
        var r = Shapes(parent, name, ShapeKind.Line, Vector2.Zero, Vector2.One, color, null, s);
        r.Points = points;
        r.OutlineWidth = width;
        return r;
    }

    /// <summary>
    /// A soft shadow under a rounded shape: rings of faint dark rounded rectangles that grow
    /// outwards, dropped a little below the shape.
    /// </summary>
    public static void Shadow(GameObject parent, Vector2 at, Vector2 size, float radius, UiLayer s, float spread = 0.16f, float alpha = 0.3f)
    {
        var drop = at + new Vector2(0, -spread * 0.6f);
        for (int i = ShadowLayers; i >= 1; i--)
        {
            float grow = spread * i / ShadowLayers;
            Panel(parent, "Senka", drop, size + new Vector2(grow * 2), radius + grow,
                new Color(0.12f, 0.06f, 0.02f, alpha / ShadowLayers), null, s);
        }
    }

    /// <summary>A full-screen veil that dims what lies behind a dialog.</summary>
    public static ShapeRenderer Veil(GameObject parent, UiLayer s, float alpha = 0.55f) =>
        Shapes(parent, "Veo", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), new Color(0.08f, 0.05f, 0.12f, alpha * 0.85f),
            new Color(0.04f, 0.02f, 0.06f, alpha), s);

    /// <summary>Points of an ellipse turned by an angle (degrees), for rotated ovals drawn as polygons.</summary>
    public static Vector2[] Ellipse(Vector2 radii, float degrees, int segments = 28)
    {
        var points = new Vector2[segments];
        float turn = degrees * MathF.PI / 180f;
        float c = MathF.Cos(turn), sn = MathF.Sin(turn);
        for (int i = 0; i < segments; i++)
        {
            float a = MathF.Tau * i / segments;
            float x = radii.X * MathF.Cos(a), y = radii.Y * MathF.Sin(a);
            points[i] = new Vector2(x * c - y * sn, x * sn + y * c);
        }
        return points;
    }
}
