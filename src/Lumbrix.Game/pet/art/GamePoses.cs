using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>
/// The poses of the pet's game figures: rock-paper-scissors (50 waiting, 51 counting, 52–54 the
/// dog's paper, rock or scissors held out, 55 it wins, 56 it loses, 57 a draw) and the piano (61).
/// The right paw makes the hand sign; <see cref="HandSigns"/> draws it.
/// </summary>
internal static class GamePoses
{
    /// <summary>Ready to play: a fist by the hip, bouncing on the toes, eager eyes.</summary>
    public static void Waiting(ref PetPose p, float t)
    {
        p.BodyY = 0.012f * MathF.Abs(Wave(t, 1.2f));
        p.ArmRight = 30f + 6f * Wave(t, 1.2f);
        p.ArmLeft = -8f;
        p.HeadAngle = 4f * Wave(t, 2.4f);
        p.LookX = -0.5f;
        p.Eyes = 1.1f;
        p.Smile = 0.9f;
        p.Tail = 20f * Wave(t, 0.6f);
        p.EarLeft = p.EarRight = 6f * Wave(t, 1.2f);
    }

    /// <summary>"Rock, paper, scissors": the fist pumps three times while the player's choice is in.</summary>
    public static void Counting(ref PetPose p, float t)
    {
        float pump = MathF.Abs(MathF.Sin(MathF.Min(t, 0.99f) / 0.33f * MathF.PI));
        p.ArmRight = 95f + 45f * pump;
        p.BodyY = 0.01f * pump;
        p.HeadY = -0.01f * pump;
        p.LookX = -0.3f;
        p.Eyes = 1.15f;
        p.BrowLeft = p.BrowRight = 8f;
        p.Smile = 0.5f;
        p.Mouth = 0.25f * pump;
        p.Tail = 10f * Wave(t, 0.33f);
    }

    /// <summary>The sign held out towards the player, proud.</summary>
    public static void Shows(ref PetPose p, float t)
    {
        float reach = Smooth(0f, 0.15f, t);
        p.ArmRight = 95f * reach;
        p.ArmLeft = -5f;
        p.BodyAngle = -3f * reach;
        p.HeadAngle = -6f * reach;
        p.LookX = -0.7f;
        p.Eyes = 1.1f;
        p.Smile = 0.8f;
        p.Tail = 15f * Wave(t, 0.8f);
    }

    /// <summary>The dog won: both paws up, a hop, eyes shut with joy.</summary>
    public static void Wins(ref PetPose p, float t)
    {
        float hop = Hop(Fraction(t / 0.6f) * 0.6f, 0f, 0.5f);
        p.BodyY = 0.08f * hop;
        p.ArmLeft = p.ArmRight = 140f + 15f * Wave(t, 0.3f);
        p.Happy = 1f;
        p.Mouth = 0.7f;
        p.Smile = 1f;
        p.Blush = 0.7f;
        p.EarLeft = p.EarRight = 30f * hop;
        p.Tail = 35f * Wave(t, 0.2f);
    }

    /// <summary>The dog lost: head down, ears flat, paws hanging, a sigh.</summary>
    public static void Loses(ref PetPose p, float t)
    {
        float droop = Smooth(0f, 0.3f, t);
        p.HeadY = -0.03f * droop;
        p.HeadAngle = 8f * droop + 2f * Wave(t, 2f);
        p.EarLeft = p.EarRight = -10f * droop;
        p.BrowLeft = p.BrowRight = -14f * droop;
        p.Eyes = 1f - 0.45f * droop;
        p.LookY = -0.8f * droop;
        p.Smile = 0.6f - 1.4f * droop;
        p.ArmLeft = p.ArmRight = -6f * droop;
        p.TorsoSquash = 1f - 0.04f * droop;
        p.Tail = -25f * droop;
        p.Drop = droop;
    }

    /// <summary>A draw: a shrug with both paws out and a crooked smile.</summary>
    public static void Draw(ref PetPose p, float t)
    {
        float shrug = Window(t, 0f, 0.2f, 0.8f, 1f);
        p.ArmLeft = p.ArmRight = 55f * shrug;
        p.HeadAngle = 10f * shrug;
        p.BodyY = 0.01f * shrug;
        p.BrowLeft = -10f * shrug;
        p.BrowRight = 6f * shrug;
        p.Eyes = 1.05f;
        p.LookX = 0.4f * shrug;
        p.Smile = 0.3f;
        p.Mouth = 0.15f * shrug;
        p.Tail = 8f * Wave(t, 1f);
    }

    /// <summary>At the piano: paws in turn on the keys, head bobbing with the tune, notes floating up.</summary>
    public static void Piano(ref PetPose p, float t)
    {
        p.ArmLeft = 62f + 18f * Wave(t, 0.4f);
        p.ArmRight = 62f + 18f * Wave(t, 0.4f, 0.5f);
        p.HeadAngle = 6f * Wave(t, 0.8f);
        p.HeadY = 0.008f * MathF.Abs(Wave(t, 0.4f));
        p.BodyAngle = 2f * Wave(t, 0.8f);
        p.Happy = 1f;
        p.Smile = 1f;
        p.Mouth = 0.3f;
        p.Notes = 1f;
        p.Tail = 14f * Wave(t, 0.4f);
    }
}
