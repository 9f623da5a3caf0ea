using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Diagnostics;

/// <summary>Turns the test card's tap box from grey to magenta and plays its tone when a finger comes down on it.</summary>
public sealed class TestCardTap : Behaviour
{
    protected override void Update()
    {
        if (!Began(Transform, new Vector2(TestCardScene.BoxSide))) return;
        GetComponent<ShapeRenderer>()!.Color = TestCardScene.TapDone;
        GetComponent<AudioSource>()!.Play();
    }

    /// <summary>Whether a finger came down this frame inside the box of <paramref name="size"/> centred on <paramref name="at"/>.</summary>
    internal static bool Began(Transform at, Vector2 size)
    {
        var camera = Camera.Main;
        if (camera == null) return false;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase != TouchPhase.Began) continue;
            var p = camera.ScreenToWorldPoint(new Vector3(touch.Position, 0));
            var local = new Vector2(p.X, p.Y) - new Vector2(at.Position.X, at.Position.Y);
            if (MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2) return true;
        }
        return false;
    }
}
