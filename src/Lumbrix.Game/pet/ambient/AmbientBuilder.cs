using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Makes the ambient pieces of the main scene.</summary>
public static class AmbientBuilder
{
    /// <summary>In front of the pet, which draws up to order 170.</summary>
    private const int Order = 180;

    private static readonly Color StinkGreen = new(0.56f, 0.78f, 0.16f);
    private static readonly Color FlyBody = new(0.1f, 0.1f, 0.12f);
    private static readonly Color WingColor = new(0.86f, 0.93f, 1f, 0.7f);

    /// <summary>Where the stink lines rise, beside the body and the head, from the pet's feet.</summary>
    private static readonly Vector2[] StinkLineRoots = [new(-0.42f, 0.5f), new(-0.3f, 0.95f), new(0.32f, 0.92f), new(0.44f, 0.48f)];

    /// <summary>
    /// The hidden "Muve" object, placed at the feet of a pet standing at (0, 0.2, 0) under
    /// <paramref name="parent"/>: stink lines beside it and a swarm of flies around its body.
    /// </summary>
    public static Muve BuildFlies(GameObject parent)
    {
        var o = new GameObject("Muve", parent);
        o.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        var flies = o.AddComponent<Muve>();
        flies.stroka = new Material("Stroka") { Color = StinkGreen.WithAlpha(0.2f) };
        var stroke = new GameObject("Stroke", o);
        for (int i = 0; i < StinkLineRoots.Length; i++) StinkLine(stroke, i, StinkLineRoots[i], flies.stroka);
        flies.muve = Swarm(o);
        o.SetActive(false);
        return flies;
    }

    /// <summary>A wavy line rising, drawn twice with the shared material: a soft wide stroke and a thin core.</summary>
    private static void StinkLine(GameObject parent, int i, Vector2 at, Material material)
    {
        var points = new Vector2[9];
        for (int k = 0; k < points.Length; k++)
        {
            float t = k / (points.Length - 1f);
            points[k] = new Vector2(0.028f * MathF.Sin(t * 2.5f * MathF.PI + i), t * 0.3f - 0.15f);
        }
        var o = new GameObject("Stroka" + i, parent);
        o.Transform.LocalPosition = new Vector3(at, 0f);
        foreach (float width in (ReadOnlySpan<float>)[0.04f, 0.016f])
        {
            var line = new GameObject("Crta", o).AddComponent(new ShapeRenderer { Kind = ShapeKind.Line, Points = points, OutlineWidth = width });
            line.Material = material;
            line.SortingOrder = Order;
        }
    }

    /// <summary>A loose swarm held around the body: flies jitter, drift back and live a few seconds.</summary>
    private static ParticleEmitter Swarm(GameObject parent)
    {
        var o = new GameObject("Roj", parent);
        o.Transform.LocalPosition = new Vector3(0f, 0.65f, 0f);
        var swarm = o.AddComponent<ParticleEmitter>();
        swarm.MaxParticles = 12;
        swarm.Template = Fly;
        swarm.SpawnExtents = new Vector3(0.4f, 0.45f, 0f);
        swarm.SpreadAngle = 360f;
        swarm.StartSpeed = 0.4f;
        swarm.SpeedSpread = 0.5f;
        swarm.Wander = 5f;
        swarm.Pull = 2.5f;
        swarm.Drag = 1.2f;
        swarm.StartColor = FlyBody;
        swarm.EndColor = FlyBody;
        return swarm;
    }

    /// <summary>A little dark fly: body, head and two pale beating wings.</summary>
    private static Renderer Fly(GameObject o)
    {
        var body = EllipseShape(o, "Telo", Vector2.Zero, new Vector2(0.032f, 0.022f), FlyBody, Order + 2, 0f);
        EllipseShape(o, "Glava", new Vector2(0.019f, 0.002f), new Vector2(0.016f, 0.016f), FlyBody, Order + 2, 0f);
        var wings = o.AddComponent<FlyWings>();
        wings.left = EllipseShape(o, "KriloL", new Vector2(-0.004f, 0.014f), new Vector2(0.02f, 0.03f), WingColor, Order + 1, 25f).Transform;
        wings.right = EllipseShape(o, "KriloD", new Vector2(0.006f, 0.014f), new Vector2(0.02f, 0.03f), WingColor, Order + 1, -25f).Transform;
        return body;
    }

    private static ShapeRenderer EllipseShape(GameObject parent, string name, Vector2 at, Vector2 size, Color color, int order, float degrees)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0f);
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        var r = o.AddComponent(new ShapeRenderer { Kind = ShapeKind.Ellipse, Size = size });
        r.Color = color;
        r.SortingOrder = order;
        return r;
    }
}
