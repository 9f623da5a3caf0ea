using System.Numerics;
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>
/// Getting into bed, sleeping and getting up, in the bedroom: the pet sleeps on the bed's
/// mattress on its tummy, under its quilt, its head on the pillow and its front paws on the quilt.
/// </summary>
internal static class SleepMotions
{
    /// <summary>
    /// The middle of the bedroom's pillow, in the pet's placement there (x 0.13, y −0.04): the bed
    /// is drawn round that place, its pillow at x −0.07, y −0.04.
    /// </summary>
    public static readonly Vector2 Pillow = new(-0.2f, 0f);

    /// <summary>Where the quilt's turned-down sheet lies, just under the chin of a head on the pillow.</summary>
    public const float QuiltTop = -0.06f;

    /// <summary>
    /// How far the pet is in bed: 0 standing at its place, 1 lying on the mattress with its head on
    /// the pillow (its middle a little above the pillow's), its ears spread on it, its cheek down.
    /// </summary>
    private static void InBed(ref PetPose p, float k)
    {
        p.BodyX = Pillow.X * k;
        p.BodyY = -0.43f * k;
        p.TorsoY = -0.12f * k;
        p.TorsoSquash = 1f - 0.35f * k;
        p.HeadY = -0.33f * k;
        p.HeadAngle = 20f * k;
        p.EarLeft = 34f * k;
        p.EarRight = 4f * k;
        p.ArmLeft = p.ArmRight = -65f * k;
        p.LegsSplay = k;
        p.LegLeft = p.LegRight = 0.12f * k;
        p.Tail = -55f * k;
        p.Tucked = k;
    }

    /// <summary>Into bed: a little hop onto the mattress, the quilt pulled up, the eyes falling shut.</summary>
    public static void LieDown(ref PetPose p, float t)
    {
        float k = Smooth(0f, 0.75f, t);
        InBed(ref p, k);
        p.BodyY += 0.12f * MathF.Sin(k * MathF.PI);
        p.Eyes = 1f - 0.97f * Smooth(0.2f, 0.7f, t);
        p.Smile = 0.5f;
    }

    /// <summary>Fast asleep and content: slow breaths lift the quilt, the mouth moves with a soft snore.</summary>
    public static void Sleeps(ref PetPose p, float t)
    {
        InBed(ref p, 1f);
        p.HeadY += 0.006f * Wave(t, 4f, 0.1f);
        p.Eyes = 0f;
        p.Smile = 0.55f;
        p.Blush = 0.5f;
        p.Mouth = 0.05f + 0.04f * Wave(t, 4f, 0.1f);
        p.MouthWidth = 0.6f;
        p.Zzz = 1f;
        p.EarLeft += 3f * Wave(t, 4f);
        p.EarRight += 3f * Wave(t, 4f, 0.5f);
    }

    /// <summary>The light comes on: a start under the quilt, then up out of bed with a stretch and a yawn, and a shake of the head.</summary>
    public static void WakeUp(ref PetPose p, float t)
    {
        float startle = Window(t, 0.2f, 0.3f, 0.55f, 0.7f);
        float stretch = Window(t, 0.6f, 0.9f, 1.35f, 1.6f);
        InBed(ref p, 1f - Smooth(0.45f, 1.1f, t));
        p.Eyes = Smooth(0f, 0.25f, t) * (1f + 0.35f * startle) * (1f - 0.9f * stretch);
        p.BrowY = 0.018f * startle;
        p.EarLeft += 40f * startle + 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.EarRight += 40f * startle + 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.BodyY += 0.03f * startle;
        p.ArmLeft += 160f * stretch;
        p.ArmRight += 160f * stretch;
        p.Squash = 1f + 0.06f * stretch;
        p.Mouth = 0.85f * stretch + 0.3f * startle;
        p.HeadAngle += 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.Smile = 0.8f;
    }

    /// <summary>Morning: out of bed, a yawn with paws up, blinking awake, and the night shaken off.</summary>
    public static void Morning(ref PetPose p, float t)
    {
        InBed(ref p, 1f - Smooth(0.1f, 0.8f, t));
        float yawn = Window(t, 0.85f, 1.1f, 1.5f, 1.7f);
        float shake = Window(t, 1.8f, 1.9f, 2.15f, 2.3f);
        p.Eyes = t < 0.85f ? 0.15f : (1f - yawn) * (0.6f + 0.4f * Smooth(1.7f, 1.9f, t));
        p.Mouth = yawn;
        p.ArmLeft += 165f * yawn;
        p.ArmRight += 165f * yawn;
        p.Squash = 1f + 0.07f * yawn;
        p.HeadAngle += 14f * Wave(t, 0.15f) * shake;
        p.EarLeft += 35f * Wave(t, 0.15f) * shake;
        p.EarRight -= 35f * Wave(t, 0.15f) * shake;
        p.Happy = Smooth(2.25f, 2.35f, t);
        p.Smile = 0.9f;
        p.Tail += 25f * Wave(t, 0.3f) * Smooth(2f, 2.3f, t);
    }
}
