using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// How two shapes A and B meet: <see cref="Normal"/> points from B towards A (the way to push A out),
/// <see cref="Depth"/> is the penetration along it (negative for a gap).
/// </summary>
internal struct Manifold
{
    public Vector3 Normal;
    public float Depth;
    public Vector3 Point;

    public Manifold Flipped() => new() { Normal = -Normal, Depth = Depth, Point = Point };
}
