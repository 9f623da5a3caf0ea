using System.Collections;
using System.Numerics;

namespace Lumbrix.Game.pet;

/// <summary>The toilet visit's operations on the pet controller, handed to <see cref="ToiletVisit"/>.</summary>
public partial class KontrolaMacke
{
    public const string DoorOpenParameter = "VrataOtvorena";
    public const int ToiletPoints = 50;

    /// <summary>Where the pet sits on the toilet, behind the door.</summary>
    public static readonly Vector3 ToiletPlace = new(0.22f, 0.2f, 0.82f);

    /// <summary>The bathroom was shown: a pet that asks for a bath goes to the toilet first.</summary>
    public void ProbajPishanje() => Toilet.Try();

    /// <summary>The room changes: the visit ends where it is, the pet back in its place and the door open.</summary>
    public void ZaustaviPisanje() => Toilet.Stop();

    /// <summary>The visit itself, as a timed routine of the controller.</summary>
    internal IEnumerator PiskiMuSePusti() => Toilet.Visit();
}
