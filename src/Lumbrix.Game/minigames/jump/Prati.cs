using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The camera follows the dog up, never down; the far sky moves at half the camera's pace.</summary>
public sealed class Prati : Behaviour
{
    public const float Above = 0.5f;

    public Transform? Igrac;
    public Transform? Parallax;
    private float lastY;

    protected override void Start() => lastY = GameObject.Transform.Position.Y;

    protected override void LateUpdate()
    {
        if (Igrac == null) return;
        var t = GameObject.Transform;
        var at = t.Position;
        float target = Igrac.Position.Y + Above;
        if (at.Y < target) t.Position = at with { Y = target };
        float y = t.Position.Y;
        if (Parallax != null && y != lastY) Parallax.Position += new Vector3(0, (lastY - y) * 0.5f, 0);
        lastY = y;
    }
}

/// <summary>The death line "KrajIgre" keeps 6 units under the camera while the dog plays.</summary>
public sealed class PratiKameruEnd : Behaviour
{
    public const float Below = 6f;

    public Transform? Kamera;

    protected override void LateUpdate()
    {
        if (Pudla.Mrtav || Kamera == null) return;
        float y = Kamera.Position.Y - Below;
        if (GameObject.Transform.Position.Y < y) GameObject.Transform.Position = new Vector3(0, y, 0);
    }
}
