using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Diagnostics;

/// <summary>Turns the test card's tap box from grey to magenta and plays its tone when a finger comes down on it.</summary>
public sealed class TestCardTap : Behaviour
{
    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase != TouchPhase.Began) continue;
            var p = camera.ScreenToWorldPoint(new Vector3(touch.Position, 0));
            var local = new Vector2(p.X, p.Y) - new Vector2(Transform.Position.X, Transform.Position.Y);
            if (MathF.Abs(local.X) <= TestCardScene.BoxSide / 2 && MathF.Abs(local.Y) <= TestCardScene.BoxSide / 2)
            {
                GetComponent<ShapeRenderer>()!.Color = TestCardScene.TapDone;
                GetComponent<AudioSource>()!.Play();
            }
        }
    }
}
