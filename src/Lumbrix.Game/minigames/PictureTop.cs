using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// Keeps a game's top bar at the top of what its camera shows: in a window taller than 9:16 the
/// picture grows above the game, and the score and pause button go up with its edge.
/// </summary>
public sealed class PictureTop : Behaviour
{
    public Camera? camera;
    private int placedWidth, placedHeight;
    private float designY;

    protected override void Awake()
    {
        designY = GameObject.Transform.LocalPosition.Y;
        Place();
    }

    protected override void Update()
    {
        if (Screen.Width != placedWidth || Screen.Height != placedHeight) Place();
    }

    private void Place()
    {
        if (camera == null) return;
        placedWidth = Screen.Width;
        placedHeight = Screen.Height;
        var at = GameObject.Transform.LocalPosition;
        GameObject.Transform.LocalPosition = at with { Y = designY + camera.OrthographicSize - GameCamera.HalfHeight };
    }
}
