using Lumbrix.Engine;

namespace Lumbrix.Diagnostics;

/// <summary>Turns the test card's spinner about z over its first second, to a fixed angle.</summary>
public sealed class TestCardSpinner : Behaviour
{
    private float angle;

    protected override void Update()
    {
        angle = MathF.Min(angle + TestCardScene.SpinDegrees * Time.DeltaTime, TestCardScene.SpinDegrees);
        Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, angle);
    }
}
