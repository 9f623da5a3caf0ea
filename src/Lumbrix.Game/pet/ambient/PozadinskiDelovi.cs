/*
 * Watches whether a background piece is on screen and reports once each time it drops out below.
 * Every LateUpdate, SeenByAnyCamera tests the box from Bounds against each active camera that
 * draws the object. The result is compared with the previous frame's in wasSeen, so only a change
 * from seen to unseen can send "IdiGore" to the parent.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// A background piece that tells its parent, by "IdiGore", when it has scrolled out of every
/// camera's view below the main camera, so the parent can move it up again.
/// </summary>
public sealed class PozadinskiDelovi : Behaviour
{
    private Renderer? picture;
    /// <summary>
    /// Starts false, so a piece that begins out of view sends nothing until it has been seen once.
    /// </summary>
    private bool wasSeen;

    protected override void Start() => picture = GetComponent<Renderer>();

    protected override void LateUpdate()
    {
        bool seen = SeenByAnyCamera();
        if (wasSeen && !seen)
        {
            var main = Camera.Main;
            if (main != null && Transform.Position.Y < main.Transform.Position.Y) GameObject.Parent?.SendMessage("IdiGore");
        }
        wasSeen = seen;
    }

    private bool SeenByAnyCamera()
    {
        if (picture == null || !picture.IsVisible) return false;
        var (centre, half) = Bounds(picture);
        var cameras = GameObject.World.Rendering.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var k = cameras[i];
            if (!k.IsActive || !k.Sees(GameObject)) continue;
            var eye = k.Transform.Position;
            // Two boxes overlap when their centres are no further apart than the sum of their
            // half-sizes on both axes; touching edges still count as seen.
            if (MathF.Abs(centre.X - eye.X) <= half.X + k.OrthographicWidth && MathF.Abs(centre.Y - eye.Y) <= half.Y + k.OrthographicSize)
                return true;
        }
        return false;
    }

    /// <summary>The picture's centre and half-size in the world, from its sprite or shape and the object's scale.</summary>
    private static (Vector2 Centre, Vector2 Half) Bounds(Renderer r)
    {
        var t = r.Transform;
        var scale = t.LossyScale;
        var p = t.Position;
        var centre = new Vector2(p.X, p.Y);
        Vector2 size = Vector2.Zero;
        switch (r)
        {
            case SpriteRenderer { Sprite: { } s }:
                size = new Vector2(s.WorldWidth, s.WorldHeight);
                // Moves from the pivot to the middle: with PivotY 0, height 2 and scale 1 the
                // centre lies 1 above the position.
                centre += new Vector2((0.5f - s.PivotX) * s.WorldWidth * scale.X, (0.5f - s.PivotY) * s.WorldHeight * scale.Y);
                break;
            case ShapeRenderer { Kind: ShapeKind.Polygon or ShapeKind.Line, Points.Length: > 0 } sh:
                var min = sh.Points[0];
                var max = min;
                foreach (var q in sh.Points)
                {
                    min = Vector2.Min(min, q);
                    max = Vector2.Max(max, q);
                }
                size = max - min;
                centre += (min + max) / 2 * new Vector2(scale.X, scale.Y);
                break;
            case ShapeRenderer sh:
                size = sh.Size;
                break;
        }
        // A mirrored piece has a negative scale; the half-size must stay positive for the overlap
        // test.
        return (centre, size / 2 * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
