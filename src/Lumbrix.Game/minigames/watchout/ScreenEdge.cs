using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>
/// Keeps its object on an edge of what the camera shows, keeping its height and depth: at creation
/// and again 0.1 s later, and whenever the window changes size. The edge is the picture's, so in a
/// wide window it is the side of the centred game, not of the window.
/// </summary>
public abstract class ScreenEdge : Behaviour
{
    public Camera? HudKamera;
    private int placedWidth, placedHeight;

    protected abstract bool Right { get; }

    protected override void Awake() => Place();

    protected override void Start() => StartCoroutine(Again());

    protected override void Update()
    {
        if (Screen.Width != placedWidth || Screen.Height != placedHeight) Place();
    }

    private IEnumerator Again()
    {
        yield return new WaitForSeconds(0.1f);
        Place();
    }

    private void Place()
    {
        if (HudKamera == null) return;
        placedWidth = Screen.Width;
        placedHeight = Screen.Height;
        var r = HudKamera.PixelRect;
        float x = HudKamera.ScreenToWorldPoint(new Vector3(Right ? r.X + r.Width : r.X, r.Y, 0)).X;
        var at = GameObject.Transform.Position;
        GameObject.Transform.Position = at with { X = x };
    }
}

/// <summary>Keeps its object on the left edge of the picture.</summary>
public sealed class LevoNew : ScreenEdge
{
    protected override bool Right => false;
}

/// <summary>Keeps its object on the right edge of the picture.</summary>
public sealed class DesnoNew : ScreenEdge
{
    protected override bool Right => true;
}
