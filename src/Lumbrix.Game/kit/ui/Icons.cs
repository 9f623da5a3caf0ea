/*
 * Builds simple pictures as small trees of game objects: a public method makes a root under the
 * given parent, hangs lines, circles, panels, ellipses and polygons on it through UiShapes, and
 * returns that root. Shape positions are relative to the root, so moving or hiding the root takes
 * the whole picture along. Measures are fractions of the size argument worked out during the call
 * and nothing is kept here, so a different size needs a new call or a scale on the returned
 * object. Parts that must cover others are given s.Above().
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Small pictures drawn with shapes, centred on their object and <c>size</c> units across.</summary>
public static class Icons
{
    /// <summary>
    /// An X of two diagonal strokes. With the half stroke width it reaches 0.32 + 0.08 = 0.4 of
    /// size from the centre each way.
    /// </summary>
    public static GameObject Cross(GameObject parent, Vector2 at, float size, Color color, UiLayer s)
    {
        var o = Root(parent, "IkonaKrstic", at, s);
        float h = size * 0.32f;
        UiShapes.Line(o, "Crta", [new(-h, -h), new(h, h)], size * 0.16f, color, s);
        UiShapes.Line(o, "Crta", [new(-h, h), new(h, -h)], size * 0.16f, color, s);
        // Discs as wide as the strokes sit on the four stroke ends and round them off, so their
        // diameter must change together with the line width.
        UiShapes.Circle(o, "Kraj", new(-h, -h), size * 0.16f, color, null, s);
        UiShapes.Circle(o, "Kraj", new(h, h), size * 0.16f, color, null, s);
        UiShapes.Circle(o, "Kraj", new(-h, h), size * 0.16f, color, null, s);
        UiShapes.Circle(o, "Kraj", new(h, -h), size * 0.16f, color, null, s);
        return o;
    }

    /// <summary>A studio microphone: capsule with grille lines, holder, stem and foot.</summary>
    public static GameObject Microphone(GameObject parent, Vector2 at, float size, Color color, Color detail, UiLayer s)
    {
        var o = Root(parent, "IkonaMikrofon", at, s);
        float w = size * 0.34f, h = size * 0.52f;
        var top = new Vector2(0, size * 0.12f);
        // A corner radius of half the width turns the panel into a capsule, reaching from -0.14 to
        // 0.38 of size in height.
        UiShapes.Panel(o, "Glava", top, new(w, h), w / 2, color, Color.Lerp(color, detail, 0.25f), s);
        // The extra h * 0.08 lifts the three lines above the capsule's middle, to -0.08, 0.08 and
        // 0.24 of h from it.
        for (int i = -1; i <= 1; i++)
            UiShapes.Line(o, "Resetka", [top + new Vector2(-w * 0.28f, i * h * 0.16f + h * 0.08f), top + new Vector2(w * 0.28f, i * h * 0.16f + h * 0.08f)],
                size * 0.035f, detail, s);
        // Thirteen points make twelve steps of 15 degrees, a half ellipse open at the top: from
        // (-rx, cy) through its lowest point at i = 6 to (rx, cy).
        var arc = new Vector2[13];
        float rx = size * 0.3f, cy = size * 0.02f;
        for (int i = 0; i < arc.Length; i++)
        {
            float a = MathF.PI * i / (arc.Length - 1);
            arc[i] = new Vector2(-MathF.Cos(a) * rx, cy - MathF.Sin(a) * rx * 0.95f);
        }
        UiShapes.Line(o, "Drzac", arc, size * 0.07f, color, s);
        // The stem starts at the arc's lowest point, cy - rx * 0.95, so the two stay joined only
        // while both use the same factor.
        UiShapes.Line(o, "Stalak", [new(0, cy - rx * 0.95f), new(0, -size * 0.4f)], size * 0.07f, color, s);
        UiShapes.Panel(o, "Postolje", new(0, -size * 0.42f), new(size * 0.36f, size * 0.08f), size * 0.04f, color, null, s);
        return o;
    }

    /// <summary>The microphone with a slash across it: switched off.</summary>
    public static GameObject MicrophoneOff(GameObject parent, Vector2 at, float size, Color color, Color detail, Color slash, UiLayer s)
    {
        var o = Microphone(parent, at, size, color, detail, s);
        // Microphone has already named the root, so it is renamed to tell the two states apart.
        o.Name = "IkonaMikrofonIskljucen";
        float d = size * 0.42f;
        // The wider line in the detail colour leaves a rim of (0.16 - 0.09) / 2 = 0.035 of size on
        // each side of the slash.
        UiShapes.Line(o, "KosaCrtaRub", [new(-d, d), new(d, -d)], size * 0.16f, detail, s);
        UiShapes.Line(o, "KosaCrta", [new(-d, d), new(d, -d)], size * 0.09f, slash, s);
        return o;
    }

    /// <summary>A cup: a round bowl with two handles, a stem and a foot.</summary>
    public static GameObject Trophy(GameObject parent, Vector2 at, float size, Color color, UiLayer s)
    {
        var o = Root(parent, "IkonaPehar", at, s);
        // The cup's proportions are written for a size of 0.6, where u is 1; a size of 1.2 doubles
        // them all.
        float u = size / 0.6f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The bowl, one step above, covers the inner part of each ring, so only the outer part
            // shows as a handle.
            var handle = UiShapes.Shapes(o, "Drska", ShapeKind.Ring, new Vector2(side * 0.19f * u, 0.1f * u), new Vector2(0.19f * u), color, null, s);
            handle.OutlineWidth = 0.05f * u;
        }
        // Nine points trace the lower half of an ellipse from the left rim through (0, -0.06u) to
        // the right rim; the polygon's closing edge is the flat top.
        var bowl = new Vector2[9];
        for (int i = 0; i < bowl.Length; i++)
        {
            float a = MathF.PI * i / (bowl.Length - 1);
            bowl[i] = new Vector2(-0.2f * u * MathF.Cos(a), (0.2f - 0.26f * MathF.Sin(a)) * u);
        }
        UiShapes.Polygon(o, "Casa", Vector2.Zero, bowl, color, s.Above());
        // The stem spans -0.19u to -0.05u, overlapping both bowl and foot slightly so no gap
        // shows.
        UiShapes.Panel(o, "Nozica", new Vector2(0, -0.12f * u), new Vector2(0.07f, 0.14f) * u, 0.02f * u, color, null, s.Above());
        UiShapes.Panel(o, "Postolje", new Vector2(0, -0.22f * u), new Vector2(0.26f, 0.07f) * u, 0.03f * u, color, null, s.Above());
        return o;
    }

    /// <summary>A tick in a round badge.</summary>
    public static GameObject Tick(GameObject parent, Vector2 at, float size, Color badge, Color tick, UiLayer s)
    {
        var o = Root(parent, "IkonaKvacica", at, s);
        UiShapes.Circle(o, "Znak", Vector2.Zero, size, badge, null, s);
        float h = size * 0.22f;
        // Short stroke down, long stroke up; the far end lies about 0.33 of size from the centre,
        // inside the badge's radius of 0.5.
        UiShapes.Line(o, "Crta", [new(-h * 1.1f, 0), new(-h * 0.25f, -h * 0.85f), new(h * 1.2f, h * 0.9f)], size * 0.13f, tick, s.Above());
        return o;
    }

    /// <summary>
    /// A triangle pointing right.
    /// </summary>
    public static GameObject Play(GameObject parent, Vector2 at, float size, Color color, UiLayer s)
    {
        var o = Root(parent, "IkonaIgraj", at, s);
        float r = size * 0.42f;
        // The shift to the right puts the tip at 0.48 of size and the back edge at about -0.19,
        // offsetting the weight of the wide back.
        UiShapes.Polygon(o, "Trougao", new(size * 0.06f, 0), [new(r, 0), new(-r * 0.6f, r * 0.9f), new(-r * 0.6f, -r * 0.9f)], color, s);
        return o;
    }

    /// <summary>A paw print: the pad and four toes.</summary>
    public static GameObject Paw(GameObject parent, string name, Vector2 at, float size, Color color, UiLayer s)
    {
        var o = Root(parent, name, at, s);
        UiShapes.Shapes(o, "Jastucic", ShapeKind.Ellipse, new(0, -size * 0.14f), new(size * 0.56f, size * 0.46f), color, null, s);
        // The toes mirror each other about x = 0, the outer pair lower than the inner, so a change
        // to one needs the same on its twin.
        UiShapes.Shapes(o, "Prst", ShapeKind.Ellipse, new(-size * 0.34f, size * 0.12f), new(size * 0.2f, size * 0.26f), color, null, s);
        UiShapes.Shapes(o, "Prst", ShapeKind.Ellipse, new(-size * 0.12f, size * 0.3f), new(size * 0.2f, size * 0.27f), color, null, s);
        UiShapes.Shapes(o, "Prst", ShapeKind.Ellipse, new(size * 0.12f, size * 0.3f), new(size * 0.2f, size * 0.27f), color, null, s);
        UiShapes.Shapes(o, "Prst", ShapeKind.Ellipse, new(size * 0.34f, size * 0.12f), new(size * 0.2f, size * 0.26f), color, null, s);
        return o;
    }

    /// <summary>
    /// Makes the empty object an icon's shapes hang on, at a position local to the parent with z at
    /// 0 and on the layer of s.
    /// </summary>
    private static GameObject Root(GameObject parent, string name, Vector2 at, UiLayer s)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }
}
