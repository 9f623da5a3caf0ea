/*
 * Computes the pet's pose for each idle mood purely from the time t, keeping no state, so the same
 * t gives the same pose. Each method writes only the fields its mood uses; the rest stay as the
 * caller passed them in, so leftovers from another mood would show through. Steady swings come
 * from Wave, while single events such as the yawn and the sigh are weights that blend other
 * fields.
 */
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>The idle poses and the moods the pet shows when nobody touches it.</summary>
internal static class MoodMotions
{
    public static void Idle(ref PetPose p, float t)
    {
        // Ears and arms take the same wave with opposite signs, so the sides mirror each other.
        // The extra offset on head and gaze keeps them from turning in step with the body.
        p.BodyAngle = 1.5f * Wave(t, 4f);
        p.HeadAngle = 3f * Wave(t, 4f, 0.15f);
        p.LookX = 0.35f * Wave(t, 4f, 0.1f);
        p.EarLeft = 3f * Wave(t, 4f);
        p.EarRight = -3f * Wave(t, 4f);
        p.ArmLeft = 2f * Wave(t, 4f);
        p.ArmRight = -2f * Wave(t, 4f);
        p.Tail = 12f * Wave(t, 1f);
    }

    public static void Listens(ref PetPose p, float t)
    {
        p.HeadAngle = -14f + 2f * Wave(t, 2.4f);
        p.HeadX = 0.01f;
        p.EarRight = 38f + 4f * Wave(t, 0.6f);
        p.EarLeft = -6f;
        p.Eyes = 1.12f;
        p.BrowY = 0.012f;
        p.BrowLeft = -6f;
        p.Smile = 0.3f;
        p.LookX = 0.6f;
        p.LookY = 0.3f;
        p.ArmRight = 125f + 5f * Wave(t, 1.2f);
        p.Tail = 6f * Wave(t, 1.2f);
    }

    public static void WantsToPlay(ref PetPose p, float t)
    {
        // The absolute value turns each downward half of the wave into another hop, so the body
        // never drops below its rest height.
        p.BodyY = 0.035f * MathF.Abs(Wave(t, 1f));
        p.Squash = 1f - 0.03f * MathF.Abs(Wave(t, 1f, 0.25f));
        // The arms alternate around 70: with the wave at 1 the left is at 105 and the right at 35,
        // and at -1 they swap.
        p.ArmLeft = 70f + 35f * Wave(t, 0.5f);
        p.ArmRight = 70f - 35f * Wave(t, 0.5f);
        p.Tail = 28f * Wave(t, 0.25f);
        p.Mouth = 0.55f;
        p.Tongue = 0.6f;
        p.Eyes = 1.15f;
        p.BrowY = 0.01f;
        p.Smile = 1f;
        p.HeadAngle = 6f * Wave(t, 1f);
        p.EarLeft = 15f + 10f * Wave(t, 0.5f);
        p.EarRight = 15f - 10f * Wave(t, 0.5f);
    }

    public static void Sleepy(ref PetPose p, float t)
    {
        // t is not wrapped here, so the yawn comes once and returns only if the caller starts t
        // again.
        float yawn = Window(t, 0.25f, 0.55f, 1.2f, 1.6f);
        // Blends from half-shut to nearly closed: 0.38 with no yawn, 0.205 halfway, 0.03 at its
        // peak.
        p.Eyes = 0.38f * (1f - yawn) + 0.03f * yawn;
        p.BrowLeft = p.BrowRight = -6f;
        p.BrowY = -0.006f + 0.012f * yawn;
        p.Mouth = 0.95f * yawn;
        p.MouthWidth = 1f - 0.2f * yawn;
        p.HeadY = 0.015f * yawn;
        p.ArmLeft = p.ArmRight = 45f * yawn;
        p.BodyAngle = 3f * Wave(t, 3f) * (1f - yawn);
        p.HeadAngle = 6f * Wave(t, 3f, 0.2f);
        p.EarLeft = p.EarRight = -12f;
        p.Smile = 0.1f;
        p.Tail = -18f;
    }

    public static void AsksForFood(ref PetPose p, float t)
    {
        p.ArmLeft = -45f + 10f * Wave(t, 0.5f);
        p.ArmRight = -45f - 10f * Wave(t, 0.5f);
        // Wrapping t repeats the lick every 1.25 s. At t = 3, 3 / 1.25 = 2.4, whose fraction 0.4
        // gives 0.5 s, inside the stretch where the tongue is fully out.
        p.Tongue = 0.75f * Window(Fraction(t / 1.25f) * 1.25f, 0.1f, 0.3f, 0.8f, 1.05f);
        p.Mouth = 0.25f;
        p.Eyes = 1.22f;
        p.LookY = 0.6f;
        p.BrowLeft = p.BrowRight = -12f;
        p.BrowY = 0.01f;
        p.HeadAngle = 8f * Wave(t, 2.5f);
        p.TorsoSquash = 1f + 0.02f * Wave(t, 0.5f);
        p.Tail = 8f * Wave(t, 0.6f);
    }

    public static void AsksForBath(ref PetPose p, float t)
    {
        // The arm and the right ear share the 0.18 wave, so the ear shakes in time with the
        // scratching paw.
        p.ArmRight = 145f + 14f * Wave(t, 0.18f);
        p.HeadAngle = -9f + 2f * Wave(t, 0.36f);
        p.HeadX = 0.01f;
        p.Eyes = 0.55f;
        p.BrowLeft = p.BrowRight = -10f;
        p.Smile = -0.45f;
        p.Drop = 1f;
        p.EarRight = 10f + 8f * Wave(t, 0.18f);
        p.BodyX = 0.004f * Wave(t, 0.09f);
        // Cutting off the negative half leaves the leg resting between lifts instead of pushing
        // below the ground.
        p.LegLeft = 0.02f * MathF.Max(0f, Wave(t, 1.25f));
        p.Tail = -20f;
    }

    public static void Bored(ref PetPose p, float t)
    {
        // One weight drives the whole sigh: at its peak the torso goes from 0.97 to 0.95, the head
        // sinks from -0.015 to -0.025 and the mouth opens to 0.3.
        float sigh = BellCurve(t, 1.8f, 2.7f);
        p.TorsoSquash = 0.97f - 0.02f * sigh;
        p.HeadY = -0.015f - 0.01f * sigh;
        p.HeadAngle = 10f * Wave(t, 8f);
        p.Eyes = 0.5f;
        p.LookX = 0.8f * Wave(t, 4f);
        p.EarLeft = p.EarRight = -12f;
        p.Smile = 0f;
        p.Mouth = 0.3f * sigh;
        p.MouthWidth = 0.7f;
        p.ArmLeft = p.ArmRight = -4f;
        p.Tail = -15f + 5f * Wave(t, 4f);
    }

    public static void Talks(ref PetPose p, float t)
    {
        p.HeadAngle = 4f * Wave(t, 0.6f);
        p.BrowY = 0.008f * MathF.Abs(Wave(t, 0.6f));
        p.ArmRight = 35f + 20f * Wave(t, 0.6f);
        p.Eyes = 1.05f;
        p.Smile = 0.8f;
        p.Tail = 10f * Wave(t, 0.3f);
    }

    public static void Love(ref PetPose p, float t)
    {
        p.Hearts = 1f;
        p.Happy = 1f;
        p.Blush = 1f;
        p.Smile = 1f;
        p.ArmLeft = p.ArmRight = -50f;
        p.BodyAngle = 5f * Wave(t, 2f);
        p.HeadAngle = 6f * Wave(t, 2f, 0.1f);
        p.Tail = 25f * Wave(t, 0.4f);
    }
}
