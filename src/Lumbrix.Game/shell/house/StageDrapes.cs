using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Keeps the songs stage's side drapes at the edges of the view, however wide the window.</summary>
public sealed class StageDrapes : Behaviour
{
    /// <summary>Where the drapes hang at 9:16: the view's edges.</summary>
    public const float NarrowEdge = 0.9f;

    public Transform? left;
    public Transform? right;

    private float placedFor = -1f;

    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (Camera.Main is not { } camera || camera.OrthographicWidth == placedFor) return;
        placedFor = camera.OrthographicWidth;
        float edge = MathF.Max(NarrowEdge, placedFor);
        if (left != null) left.LocalPosition = new Vector3(-edge, 0f, 0f);
        if (right != null) right.LocalPosition = new Vector3(edge, 0f, 0f);
    }
}
