using System.Numerics;
using Lumbrix.Automation;
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Layout;

/// <summary>
/// Where a thing shows on screen, in pixels from the bottom left, found through the camera that
/// draws it: a collider's bounds, or the shapes and sprites it is drawn with.
/// </summary>
public readonly record struct ScreenRect(string Name, float Left, float Bottom, float Right, float Top)
{
    /// <summary>Rectangles that only touch, or overlap by less than a pixel, do not cover each other.</summary>
    private const float Slack = 1f;

    public bool Overlaps(ScreenRect o) =>
        Left < o.Right - Slack && o.Left < Right - Slack && Bottom < o.Top - Slack && o.Bottom < Top - Slack;

    public bool Inside(float width, float height) =>
        Left >= -Slack && Bottom >= -Slack && Right <= width + Slack && Top <= height + Slack;

    public bool Contains(Vector2 p) => p.X > Left && p.X < Right && p.Y > Bottom && p.Y < Top;

    public override string ToString() => $"{Name} [{Left:F0}…{Right:F0} × {Bottom:F0}…{Top:F0}]";

    /// <summary>The collider's bounds on screen.</summary>
    public static ScreenRect OfCollider(World world, Collider collider) =>
        Project(world, collider.GameObject, collider.GameObject.Name, collider.Bounds.Min, collider.Bounds.Max);

    /// <summary>What the object and its shown children are drawn with, on screen; with <paramref name="self"/> only its own renderer.</summary>
    public static ScreenRect OfDrawing(World world, GameObject o, bool self = false)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var renderers = new List<Renderer>();
        if (self) o.GetComponents(renderers);
        else o.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            if (!r.IsVisible || LocalBox(r) is not var (lo, hi)) continue;
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(lo.X, lo.Y, 0), new(hi.X, lo.Y, 0), new(lo.X, hi.Y, 0), new(hi.X, hi.Y, 0)])
            {
                var p = r.Transform.TransformPoint(corner);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        if (min.X > max.X) throw new InvalidOperationException($"\"{o.Name}\" draws nothing");
        return Project(world, o, o.Name, min, max);
    }

    /// <summary>A world point of <paramref name="seenWith"/>'s camera on screen.</summary>
    public static Vector2 PointOf(World world, GameObject seenWith, Vector3 point)
    {
        var camera = ScreenLocator.CameraFor(world, seenWith) ?? throw new InvalidOperationException($"no camera sees \"{seenWith.Name}\"");
        var p = camera.WorldToScreenPoint(point);
        return new Vector2(p.X, p.Y);
    }

    private static (Vector2, Vector2)? LocalBox(Renderer r)
    {
        switch (r)
        {
            case ShapeRenderer { Kind: ShapeKind.Polygon or ShapeKind.Line } s when s.Points.Length > 0:
                var lo = new Vector2(float.MaxValue);
                var hi = new Vector2(float.MinValue);
                foreach (var p in s.Points)
                {
                    lo = Vector2.Min(lo, p);
                    hi = Vector2.Max(hi, p);
                }
                float w = s.Kind == ShapeKind.Line ? s.OutlineWidth / 2 : 0f;
                return (lo - new Vector2(w), hi + new Vector2(w));
            case ShapeRenderer s:
                return (-s.Size / 2, s.Size / 2);
            case SpriteRenderer { Sprite: { } sprite }:
                var size = new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit;
                return (-size / 2, size / 2);
            default:
                return null;
        }
    }

    private static ScreenRect Project(World world, GameObject o, string name, Vector3 min, Vector3 max)
    {
        var a = PointOf(world, o, min);
        var b = PointOf(world, o, max);
        return new ScreenRect(name, MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
