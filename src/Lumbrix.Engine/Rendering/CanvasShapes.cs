using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>The shapes and paints of a <see cref="Canvas"/>, as structs so each fill is compiled for its shape with nothing called per pixel.</summary>
public sealed partial class Canvas
{
    /// <summary>Signed distance in pixels to a shape's edge: negative inside.</summary>
    private interface IDistance
    {
        float Distance(Vector2 p);
    }

    /// <summary>The colour at a pixel.</summary>
    private interface IPaint
    {
        Color At(Vector2 p);
    }

    private readonly record struct RoundedBox(Vector2 Centre, Vector2 Half, float Radius) : IDistance
    {
        public float Distance(Vector2 p)
        {
            var q = Vector2.Abs(p - Centre) - new Vector2(Half.X - Radius, Half.Y - Radius);
            return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - Radius;
        }
    }

    /// <summary>An ellipse, by its distance scaled to the smaller radius (exact on a circle).</summary>
    private readonly record struct Oval(Vector2 Centre, float Rx, float Ry) : IDistance
    {
        public float Distance(Vector2 p)
        {
            var d = (p - Centre) / new Vector2(Math.Max(Rx, 1e-3f), Math.Max(Ry, 1e-3f));
            return (d.Length() - 1f) * Math.Min(Rx, Ry);
        }
    }

    private readonly record struct Band(Vector2 Centre, float Middle, float Half) : IDistance
    {
        public float Distance(Vector2 p) => MathF.Abs((p - Centre).Length() - Middle) - Half;
    }

    private readonly record struct Capsule(Vector2 A, Vector2 B, float Radius) : IDistance
    {
        public float Distance(Vector2 p)
        {
            var ab = B - A;
            float t = Math.Clamp(Vector2.Dot(p - A, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0, 1);
            return (p - (A + ab * t)).Length() - Radius;
        }
    }

    private readonly record struct Solid(Color Color) : IPaint
    {
        public Color At(Vector2 p) => Color;
    }

    private readonly record struct Vertical(Color Top, Color Bottom, float Y, float Height) : IPaint
    {
        public Color At(Vector2 p) => Color.Lerp(Top, Bottom, (p.Y - Y) / Height);
    }

    private readonly record struct Radial(Color Inner, Color Outer, Vector2 Centre, float Radius) : IPaint
    {
        public Color At(Vector2 p) => Color.Lerp(Inner, Outer, (p - Centre).Length() / Radius);
    }
}
