using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The shower's hose: a sagging curve from the wall outlet to the bottom of the handle, wherever the shower is.</summary>
public sealed class ShowerHose : Behaviour
{
    public Transform? shower;
    public Vector3 handle;
    public ShapeRenderer[] lines = [];

    protected override void LateUpdate()
    {
        if (shower == null) return;
        var from = Vector2.Zero;
        var end = shower.TransformPoint(handle) - Transform.Position;
        var toEnd = new Vector2(end.X, end.Y);
        float length = toEnd.Length();
        // The hose is longer than the way: the slacker it is, the lower it hangs.
        var middle = (from + toEnd) / 2 + new Vector2(0f, -Math.Max(0.05f, 0.55f - 0.45f * length));
        foreach (var line in lines)
        {
            var points = line.Points;
            for (int i = 0; i < points.Length; i++)
            {
                float t = i / (points.Length - 1f);
                float u = 1f - t;
                points[i] = u * u * from + 2 * u * t * middle + t * t * toEnd;
            }
        }
    }
}
