using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>Lying down, sleeping and waking.</summary>
internal static class SleepMotions
{
    /// <summary>How far the pet is lying: 0 standing, 1 lying with its head on its paws.</summary>
    private static void Lie(ref PetPose p, float k)
    {
        p.TorsoY = -0.12f * k;
        p.TorsoSquash = 1f - 0.35f * k;
        p.HeadY = -0.33f * k;
        p.LegsSplay = k;
        p.ArmLeft = p.ArmRight = -78f * k;
        p.Tail = -55f * k;
        p.EarLeft = p.EarRight = -6f * k;
    }

    public static void LieDown(ref PetPose p, float t)
    {
        float k = Smooth(0f, 0.75f, t);
        Lie(ref p, k);
        p.Eyes = 1f - 0.97f * Smooth(0.2f, 0.7f, t);
        p.Smile = 0.4f;
    }

    public static void Sleeps(ref PetPose p, float t)
    {
        Lie(ref p, 1f);
        p.TorsoSquash += 0.02f * Wave(t, 4f);
        p.HeadY += 0.006f * Wave(t, 4f, 0.1f);
        p.Eyes = 0f;
        p.Smile = 0.35f;
        p.Mouth = 0.08f + 0.06f * Wave(t, 4f, 0.1f);
        p.MouthWidth = 0.6f;
        p.Zzz = 1f;
        p.Tail = -55f + 4f * Wave(t, 4f);
    }

    /// <summary>The light comes on: a start, a stretch with a yawn, a shake of the head.</summary>
    public static void WakeUp(ref PetPose p, float t)
    {
        float startle = Window(t, 0.2f, 0.3f, 0.55f, 0.7f);
        float stretch = Window(t, 0.6f, 0.9f, 1.35f, 1.6f);
        p.Eyes = Smooth(0f, 0.25f, t) * (1f + 0.35f * startle) * (1f - 0.9f * stretch);
        p.BrowY = 0.018f * startle;
        p.EarLeft = p.EarRight = 40f * startle + 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.BodyY = 0.03f * startle;
        p.ArmLeft = p.ArmRight = 160f * stretch;
        p.Squash = 1f + 0.06f * stretch;
        p.Mouth = 0.85f * stretch + 0.3f * startle;
        p.HeadAngle = 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.Smile = 0.8f;
    }

    /// <summary>Morning: gets up from lying, yawns with paws up, blinks awake and shakes off the night.</summary>
    public static void Morning(ref PetPose p, float t)
    {
        Lie(ref p, 1f - Smooth(0.1f, 0.8f, t));
        float yawn = Window(t, 0.85f, 1.1f, 1.5f, 1.7f);
        float shake = Window(t, 1.8f, 1.9f, 2.15f, 2.3f);
        p.Eyes = t < 0.85f ? 0.15f : (1f - yawn) * (0.6f + 0.4f * Smooth(1.7f, 1.9f, t));
        p.Mouth = yawn;
        p.ArmLeft += 165f * yawn;
        p.ArmRight += 165f * yawn;
        p.Squash = 1f + 0.07f * yawn;
        p.HeadAngle = 14f * Wave(t, 0.15f) * shake;
        p.EarLeft += 35f * Wave(t, 0.15f) * shake;
        p.EarRight -= 35f * Wave(t, 0.15f) * shake;
        p.Happy = Smooth(2.25f, 2.35f, t);
        p.Smile = 0.9f;
        p.Tail += 25f * Wave(t, 0.3f) * Smooth(2f, 2.3f, t);
    }
}
