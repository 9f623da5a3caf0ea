using System.Numerics;

namespace Lumbrix.Game.pet;

/// <summary>
/// The bathroom's fixed geometry in world units: where the tools may go, when they are over the
/// pet standing in the tub (its middle at x −0.18), and how the sponge lays its foam.
/// </summary>
public static class BathroomRules
{
    /// <summary>Distances from the camera at which the finger is turned into a world point.</summary>
    public const float ToolDepth = 7.823821f, DoorDepth = 9.159386f;

    public const float DoorOpenX = -0.556f, DoorShutX = 0.212f;
    public const float DoorStep = 0.02f;

    public const float ShowerLowest = 1.3f, ShowerHighest = 1.7f, ShowerStep = 0.05f;

    public const float SpongeLowest = 0.3f, SpongeHighest = 10f, SpongeStep = 0.08f;
    public const float SpongeTurn = 0.05f, SpongeTurnBack = 0.12f;

    /// <summary>The depth of the pet in the tub; foam goes at or in front of it.</summary>
    public const float PetDepth = -1.02f;

    /// <summary>The foam blob's own scale, used when no rule picks another.</summary>
    public const float FoamScale = 0.26f;

    /// <summary>One in ten water hits splashes: a draw 0..99 not above this.</summary>
    public const int SplashAtMost = 9;

    public static readonly Vector3 SpongeAnglesLeft = new(352f, 289f, 80f);
    public static readonly Vector3 SpongeAnglesRight = new(349f, 254f, 68f);

    public static bool ShowerOverPet(float x) => x > -0.48f && x < 0.12f;

    public static bool SpongeOverPet(float x, float y) => x > -0.46f && x < 0.1f && y > 0.06f && y < 1.33f;

    /// <summary>The angles the sponge turns to: one on the pet's left, one on its right.</summary>
    public static Vector3 SpongeAngles(float x) => x <= -0.18f ? SpongeAnglesLeft : SpongeAnglesRight;

    /// <summary>How far in front of the pet a blob may sit: more on the face, whose muzzle stands out.</summary>
    public static float DepthRange(float x, float y) => x > -0.28f && x < -0.08f && y > 0.9f && y < 1.1f ? -0.45f : -0.2f;

    /// <summary>The scale of blob number <paramref name="counter"/> laid at <paramref name="x"/>.</summary>
    public static float BlobScale(float x, int counter)
    {
        if (x > -0.33f && x < -0.03f)
        {
            if (counter % 5 == 0) return 0.3f;
            if (counter % 7 == 0) return 0.23f;
            return FoamScale;
        }
        return counter % 2 == 0 ? 0.32f : FoamScale;
    }

    /// <summary>Every 40th blob sounds and bubbles.</summary>
    public static bool BubblesWith(int counter) => counter % 40 == 0;

    public static bool Splashes(int draw) => draw <= SplashAtMost;
}
