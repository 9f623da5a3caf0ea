using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class EulerMath
{
    private const float Deg = 180f / MathF.PI;
    private const float Rad = MathF.PI / 180f;

    public static Quaternion FromEulerDegrees(Vector3 e) =>
        // System.Numerics: a * b applies b first.
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, e.Y * Rad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, e.X * Rad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, e.Z * Rad);

    public static Vector3 ToEulerDegrees(Quaternion q)
    {
        // Rotation matrix of z, then x, then y; read the angles back from it.
        var m = Matrix4x4.CreateFromQuaternion(q);
        float sinX = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y, z;
        if (MathF.Abs(sinX) < 0.9999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        return new Vector3(Wrap(x * Deg), Wrap(y * Deg), Wrap(z * Deg));
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees < 0) degrees += 360f;
        return MathF.Abs(degrees - 360f) < 1e-3f || MathF.Abs(degrees) < 1e-4f ? 0f : degrees;
    }
}
