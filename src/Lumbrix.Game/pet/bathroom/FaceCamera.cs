using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Keeps a flat picture facing the camera under a parent turned in three dimensions: the picture
/// keeps only the on-screen tilt of the parent's long axis.
/// </summary>
public sealed class FaceCamera : Behaviour
{
    protected override void LateUpdate()
    {
        var parentObject = Transform.Parent;
        if (parentObject == null) return;
        var turn = parentObject.Rotation;
        Transform.LocalRotation = Quaternion.Inverse(turn) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, FoamPool.FacingCamera(turn));
    }
}
