/*
 * Builds drawable parts as child objects under a given parent. The shape makers fill in a
 * ShapeRenderer and pass it to Build, which gets a positioned child from Group, turns it if asked,
 * attaches the renderer and sets its colour and sorting order. Arc and EllipsePoints only compute
 * point arrays, which can feed Line and Polygon.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Small makers of vector parts: each shape gets its own child object, so a part can be placed,
/// turned and scaled on its own. Orders are sorting orders in the world's "Default" layer.
/// </summary>
internal static class Shapes
{
    /// <summary>
    /// The position is local to the parent, so moving, turning or scaling a group carries along
    /// what is built under it.
    /// </summary>
    public static GameObject Group(GameObject parent, string name, float x, float y, float z = 0f)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, z);
        return o;
    }

    /// <summary>
    /// Without an outline colour the outline is black, though its width is 0 unless given.
    /// </summary>
    public static ShapeRenderer Ellipse(GameObject parent, string name, float x, float y, float w, float h, Color color, int order,
        Color? bottom = null, float outline = 0f, Color? outlineColor = null, float degrees = 0f) =>
        Build(parent, name, x, y, degrees, new ShapeRenderer
        {
            Kind = ShapeKind.Ellipse, Size = new Vector2(w, h), BottomColor = bottom,
            OutlineWidth = outline, OutlineColor = outlineColor ?? Color.Black,
        }, color, order);

    /// <summary>
    /// A radius of zero or less gives plain corners; only a positive one selects the rounded kind.
    /// </summary>
    public static ShapeRenderer Rectangle(GameObject parent, string name, float x, float y, float w, float h, float radius,
        Color color, int order, Color? bottom = null, float outline = 0f, Color? outlineColor = null, float degrees = 0f) =>
        Build(parent, name, x, y, degrees, new ShapeRenderer
        {
            Kind = radius > 0 ? ShapeKind.RoundedRectangle : ShapeKind.Rectangle, Size = new Vector2(w, h), CornerRadius = radius,
            BottomColor = bottom, OutlineWidth = outline, OutlineColor = outlineColor ?? Color.Black,
        }, color, order);

    /// <summary>A convex polygon through points given around the object's origin.</summary>
    public static ShapeRenderer Polygon(GameObject parent, string name, float x, float y, Vector2[] points, Color color, int order,
        Color? bottom = null, float outline = 0f, Color? outlineColor = null) =>
        Build(parent, name, x, y, 0f, new ShapeRenderer
        {
            Kind = ShapeKind.Polygon, Points = points, BottomColor = bottom,
            OutlineWidth = outline, OutlineColor = outlineColor ?? Color.Black,
        }, color, order);

    /// <summary>
    /// The stroke's thickness travels in OutlineWidth, as it does for Ring; the points are relative
    /// to (x, y).
    /// </summary>
    public static ShapeRenderer Line(GameObject parent, string name, float x, float y, Vector2[] points, float width, Color color, int order) =>
        Build(parent, name, x, y, 0f, new ShapeRenderer { Kind = ShapeKind.Line, Points = points, OutlineWidth = width }, color, order);

    public static ShapeRenderer Ring(GameObject parent, string name, float x, float y, float w, float h, float width, Color color, int order) =>
        Build(parent, name, x, y, 0f, new ShapeRenderer { Kind = ShapeKind.Ring, Size = new Vector2(w, h), OutlineWidth = width }, color, order);

    /// <summary>Points along an elliptic arc, angles in degrees counter-clockwise from +x.</summary>
    public static Vector2[] Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, int steps = 10)
    {
        // Both ends are included, so the array holds one point more than steps, and steps must be
        // at least 1 because it divides the sweep. From 0 to 90 degrees in 2 steps gives points at
        // 0, 45 and 90.
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            points[i] = new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return points;
    }

    /// <summary>A convex polygon that follows an ellipse, for shapes the polygon fill must cut (a hill on a chord).</summary>
    public static Vector2[] EllipsePoints(float rx, float ry, int steps = 24, float fromDegrees = 0f, float toDegrees = 360f)
    {
        // A full turn ends where it began, so its repeated last point is dropped: 24 steps give 25
        // points, of which 24 stay, 15 degrees apart. A partial arc keeps both ends, whose joining
        // edge is the chord.
        bool closed = MathF.Abs(toDegrees - fromDegrees) >= 360f;
        var points = Arc(0, 0, rx, ry, fromDegrees, toDegrees, steps);
        return closed ? points[..^1] : points;
    }

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Replaces the local rotation rather than adding to it; 90 degrees becomes a turn of π/2 about
    /// the z axis.
    /// </summary>
    public static void Rotate(GameObject o, float degrees) =>
        o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static ShapeRenderer Build(GameObject parent, string name, float x, float y, float degrees, ShapeRenderer shape, Color color, int order)
    {
        // The position goes on the new child, not into the shape, so a later Rotate turns the part
        // about its own origin.
        var o = Group(parent, name, x, y);
        if (degrees != 0f) Rotate(o, degrees);
        o.AddComponent(shape);
        shape.Color = color;
        shape.SortingOrder = order;
        return shape;
    }
}
