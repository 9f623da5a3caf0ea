namespace Lumbrix.Game.pet;

/// <summary>
/// Where every part of the pet is at one instant, as offsets from its rest pose: clips write it,
/// the rig blends two of them when the reaction changes, adds breathing and blinking, and places
/// the parts from it. Angles are degrees; "raise" angles lift a limb outwards on either side.
/// </summary>
public struct PetPose
{
    // The whole pet, turning about its feet.
    public float BodyX, BodyY, BodyAngle, Squash;

    // The torso (lying down flattens it).
    public float TorsoY, TorsoSquash;

    public float HeadX, HeadY, HeadAngle;
    public float EarLeft, EarRight;

    // Brows: positive draws the inner ends down (cross), negative up (worried).
    public float BrowLeft, BrowRight, BrowY;

    // Eyes: 1 open, 0 shut, above 1 wide; Srecno shows the closed "happy" arcs.
    public float Eyes, Happy, WinkRight, LookX, LookY;

    public float Mouth, MouthWidth, Smile, Tongue;
    public float Blush, Flush;

    public float ArmLeft, ArmRight;
    public float LegLeft, LegRight, LegLeftAngle, LegRightAngle, LegsSplay;
    public float Tail;

    // Effects around the head, 0 (none) to 1.
    public float DizzyStars, Hearts, Drop, Notes, Steam, Zzz;

    /// <summary>In bed under the quilt: 0 up, 1 tucked in.</summary>
    public float Tucked;

    /// <summary>The rest pose: standing, eyes open, a small smile.</summary>
    public static PetPose Rest => new() { Squash = 1f, TorsoSquash = 1f, Eyes = 1f, MouthWidth = 1f, Smile = 0.6f };

    public static PetPose Lerp(in PetPose a, in PetPose b, float t)
    {
        static float Mix(float x, float y, float t) => x + (y - x) * t;
        return new PetPose
        {
            BodyX = Mix(a.BodyX, b.BodyX, t), BodyY = Mix(a.BodyY, b.BodyY, t), BodyAngle = Mix(a.BodyAngle, b.BodyAngle, t),
            Squash = Mix(a.Squash, b.Squash, t), TorsoY = Mix(a.TorsoY, b.TorsoY, t), TorsoSquash = Mix(a.TorsoSquash, b.TorsoSquash, t),
            HeadX = Mix(a.HeadX, b.HeadX, t), HeadY = Mix(a.HeadY, b.HeadY, t), HeadAngle = Mix(a.HeadAngle, b.HeadAngle, t),
            EarLeft = Mix(a.EarLeft, b.EarLeft, t), EarRight = Mix(a.EarRight, b.EarRight, t),
            BrowLeft = Mix(a.BrowLeft, b.BrowLeft, t), BrowRight = Mix(a.BrowRight, b.BrowRight, t), BrowY = Mix(a.BrowY, b.BrowY, t),
            Eyes = Mix(a.Eyes, b.Eyes, t), Happy = Mix(a.Happy, b.Happy, t), WinkRight = Mix(a.WinkRight, b.WinkRight, t),
            LookX = Mix(a.LookX, b.LookX, t), LookY = Mix(a.LookY, b.LookY, t),
            Mouth = Mix(a.Mouth, b.Mouth, t), MouthWidth = Mix(a.MouthWidth, b.MouthWidth, t), Smile = Mix(a.Smile, b.Smile, t), Tongue = Mix(a.Tongue, b.Tongue, t),
            Blush = Mix(a.Blush, b.Blush, t), Flush = Mix(a.Flush, b.Flush, t),
            ArmLeft = Mix(a.ArmLeft, b.ArmLeft, t), ArmRight = Mix(a.ArmRight, b.ArmRight, t),
            LegLeft = Mix(a.LegLeft, b.LegLeft, t), LegRight = Mix(a.LegRight, b.LegRight, t),
            LegLeftAngle = Mix(a.LegLeftAngle, b.LegLeftAngle, t), LegRightAngle = Mix(a.LegRightAngle, b.LegRightAngle, t), LegsSplay = Mix(a.LegsSplay, b.LegsSplay, t),
            Tail = Mix(a.Tail, b.Tail, t),
            DizzyStars = Mix(a.DizzyStars, b.DizzyStars, t), Hearts = Mix(a.Hearts, b.Hearts, t), Drop = Mix(a.Drop, b.Drop, t),
            Notes = Mix(a.Notes, b.Notes, t), Steam = Mix(a.Steam, b.Steam, t), Zzz = Mix(a.Zzz, b.Zzz, t),
            Tucked = Mix(a.Tucked, b.Tucked, t),
        };
    }
}

/// <summary>Poses the pet at a time in seconds from the start of a reaction.</summary>
public delegate void Motion(ref PetPose p, float t);
