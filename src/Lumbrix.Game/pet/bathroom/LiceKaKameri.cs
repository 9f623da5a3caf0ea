using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Keeps a flat picture facing the camera under a parent turned in three dimensions: the picture
/// keeps only the on-screen tilt of the parent's long axis.
/// </summary>
public sealed class LiceKaKameri : Behaviour
{
    protected override void LateUpdate()
    {
        var roditelj = Transform.Parent;
        if (roditelj == null) return;
        var okret = roditelj.Rotation;
        Transform.LocalRotation = Quaternion.Inverse(okret) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, PenaZaliha.OkretKaKameri(okret));
    }
}
