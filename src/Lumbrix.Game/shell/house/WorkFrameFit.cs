using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Keeps a décor editor's dashed frame round the window: its sides at the window's edges, its top
/// under the meters and its bottom over the bar, however the window is shaped or resized.
/// </summary>
public sealed class WorkFrameFit : Behaviour
{
    /// <summary>The frame's half size and middle on the interface camera at 9:16.</summary>
    public const float HalfWidth = 2.75f, HalfHeight = 3.45f, Middle = 0.05f;

    public Camera? hud;
    public Transform? top, bottom, left, right;

    private Vector2 fittedFor;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (hud == null) return;
        var view = new Vector2(hud.OrthographicWidth, hud.OrthographicSize);
        if (view == fittedFor) return;
        fittedFor = view;
        // At 9:16 the view is 2.8125 × 5 units each side of the middle.
        float halfWidth = HalfWidth + view.X - 2.8125f, rise = view.Y - 5f, halfHeight = HalfHeight + rise;
        Place(top, new Vector3(0, Middle + halfHeight, 0), new Vector3(halfWidth / HalfWidth, 1, 1));
        Place(bottom, new Vector3(0, Middle - halfHeight, 0), new Vector3(halfWidth / HalfWidth, 1, 1));
        Place(left, new Vector3(-halfWidth, Middle, 0), new Vector3(1, halfHeight / HalfHeight, 1));
        Place(right, new Vector3(halfWidth, Middle, 0), new Vector3(1, halfHeight / HalfHeight, 1));
    }

    private static void Place(Transform? side, Vector3 at, Vector3 scale)
    {
        if (side == null) return;
        side.LocalPosition = at;
        side.LocalScale = scale;
    }
}
