/*
 * Computes the pet's pose for each special reaction from the time t alone. Every method writes
 * straight into the pose it is given and leaves the other fields as the caller set them. Most
 * one-off reactions first work out a few envelopes, which rise from 0 and fall back, and multiply
 * angles and offsets by them so that the parts ease in and out together. Repeating ones use waves
 * directly, without an envelope. No state is kept between calls, so a method can be asked for any
 * moment in any order; Butterfly also reads the flight path from ButterflyFlight.
 */
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>Refusals, the rooms' reactions and the special animations other screens ask for.</summary>
internal static class SpecialMotions
{
    /// <summary>
    /// The wiggle runs inside the turn: it starts at 0.25 s, once the head is round, and is over by
    /// 1.15 s, before the head starts back at 1.2 s. Widening it past those limits would shake a
    /// head that is still turning.
    /// </summary>
    public static void RefusesFood(ref PetPose p, float t)
    {
        float turn = Window(t, 0f, 0.2f, 1.2f, 1.5f);
        float wiggle = Window(t, 0.25f, 0.35f, 1f, 1.15f);
        // At full turn the head swings between 1 and 27 degrees, so it shakes on one side and
        // doesn't cross the middle.
        p.HeadAngle = 14f * turn + 13f * Wave(t, 0.34f) * wiggle;
        p.HeadX = -0.02f * turn;
        p.LookX = -1f * turn;
        p.Eyes = 1f - 0.35f * turn;
        p.BrowLeft = p.BrowRight = -10f * turn;
        // Goes from 0.6 to -0.7 at full turn and returns to 0.6 as the turn fades.
        p.Smile = 0.6f - 1.3f * turn;
        p.ArmRight = 80f * turn + 8f * Wave(t, 0.17f) * wiggle;
        p.EarLeft = 20f * Wave(t, 0.34f) * wiggle;
        p.EarRight = -20f * Wave(t, 0.34f) * wiggle;
    }

    /// <summary>Arms crossed, nose up and away, a huff at 0.4 s (when its sound plays), an impatient foot.</summary>
    public static void RefusesToPlay(ref PetPose p, float t)
    {
        // Carries the whole sulk and ends at 2 s; the huff below adds a short extra on top of it.
        float angry = Window(t, 0f, 0.25f, 1.7f, 2f);
        float gasp = BellCurve(t, 0.38f, 0.6f);
        p.ArmLeft = p.ArmRight = -58f * angry;
        p.HeadAngle = -13f * angry - 5f * gasp;
        p.HeadY = 0.012f * angry;
        p.LookX = 1f * angry;
        p.LookY = 0.4f * angry;
        p.Eyes = 1f - 0.5f * angry;
        p.BrowLeft = p.BrowRight = 14f * angry;
        p.Smile = 0.6f - 1.35f * angry;
        p.BodyY = 0.018f * gasp;
        p.Steam = gasp;
        // Max cuts off the negative half of the wave, so the foot lifts and rests but doesn't sink
        // below its place. The tapping waits until 0.7 s, after the huff has ended, and fades out
        // with the anger.
        p.LegRight = 0.022f * MathF.Max(0f, Wave(t, 0.4f)) * Smooth(0.7f, 0.8f, t) * angry;
        p.Tail = -22f * angry;
        p.EarLeft = p.EarRight = -10f * angry;
    }

    /// <summary>
    /// The wave periods of 0.5, 1 and 2 s all fit into 2 s, so the pose repeats without a jump
    /// every 2 s. Keep that when changing one.
    /// </summary>
    public static void Bathroom(ref PetPose p, float t)
    {
        p.Happy = 1f;
        p.ArmLeft = 38f + 6f * Wave(t, 1f);
        p.ArmRight = 38f - 6f * Wave(t, 1f);
        p.BodyAngle = 3.5f * Wave(t, 2f);
        p.HeadAngle = 5f * Wave(t, 2f, 0.15f);
        p.Mouth = 0.3f;
        p.Smile = 1f;
        p.Blush = 0.6f;
        p.Tail = 15f * Wave(t, 0.5f);
    }

    /// <summary>
    /// Shakes off the water first, then jumps. The shake is over at 0.85 s and the hop starts at
    /// 0.95 s, so the two terms added in each ear don't meet: opposite signs for the shake, the
    /// same sign for the jump.
    /// </summary>
    public static void HappyAfterShower(ref PetPose p, float t)
    {
        float shake = Window(t, 0f, 0.1f, 0.7f, 0.85f);
        float jump = Hop(t, 0.95f, 1.55f);
        p.BodyAngle = 9f * Wave(t, 0.12f) * shake;
        p.EarLeft = 35f * Wave(t, 0.12f) * shake + 40f * jump;
        p.EarRight = -35f * Wave(t, 0.12f) * shake + 40f * jump;
        p.Eyes = 1f - 0.8f * shake;
        p.BodyY = 0.13f * jump;
        // Two dips to about 0.92: one crouch as the hop begins and one as it lands. They don't
        // overlap, so they don't add up.
        p.Squash = 1f - 0.08f * BellCurve(t, 0.85f, 1f) - 0.08f * BellCurve(t, 1.5f, 1.7f);
        p.ArmLeft = p.ArmRight = 150f * Window(t, 0.85f, 1f, 1.6f, 1.9f);
        // Stays at 1 once reached, as do the hearts; neither has a falling side.
        p.Happy = Smooth(0.85f, 0.9f, t);
        p.Mouth = 0.9f * Window(t, 0.9f, 1f, 1.7f, 2f) + 0.3f;
        p.Smile = 1f;
        p.Hearts = Smooth(1.3f, 1.5f, t);
        p.Tail = 30f * Wave(t, 0.2f);
    }

    public static void NewClothes(ref PetPose p, float t)
    {
        float pose = Window(t, 0f, 0.3f, 2.1f, 2.5f);
        // Turns from -6 to 6 degrees to show both sides: halfway through the Smooth the body is
        // upright. The pose factor brings it in from 0 and back to 0 by 2.5 s.
        p.BodyAngle = (-6f + 12f * Smooth(0.3f, 1.2f, t)) * pose;
        p.ArmLeft = -32f * pose;
        p.ArmRight = (128f + 20f * Wave(t, 0.4f)) * pose;
        p.WinkRight = Window(t, 0.8f, 0.85f, 1.5f, 1.55f);
        p.Smile = 1f;
        p.Mouth = 0.3f * pose;
        p.Blush = 0.5f * pose;
        p.Hearts = Smooth(1f, 1.2f, t) * pose;
        p.HeadAngle = 8f * pose;
        p.Eyes = 1.1f;
        p.Tail = 25f * Wave(t, 0.3f);
    }

    /// <summary>
    /// One wave drives both paws, the left by its positive half and the right by its negative half,
    /// so one rests at -30 while the other lifts to at most -8. With the wave at 0.5 the left is at
    /// -19 and the right at -30.
    /// </summary>
    public static void Piano(ref PetPose p, float t)
    {
        p.ArmLeft = -30f + 22f * MathF.Max(0f, Wave(t, 0.5f));
        p.ArmRight = -30f + 22f * MathF.Max(0f, -Wave(t, 0.5f));
        p.HeadAngle = 7f * Wave(t, 1f);
        p.BodyAngle = 2f * Wave(t, 1f);
        p.Happy = 1f;
        p.Notes = 1f;
        p.Smile = 1f;
        p.Mouth = 0.2f;
        p.Tail = 15f * Wave(t, 0.5f);
    }

    /// <summary>
    /// The body tilts twice for each slide from side to side (0.75 s against 1.5 s). The dance
    /// envelope brings the sway, the arms and the hearts to 0 at 3 s, and the single hop sits in
    /// the middle.
    /// </summary>
    public static void Play(ref PetPose p, float t)
    {
        float dance = Window(t, 0f, 0.2f, 2.7f, 3f);
        float jump = Hop(t, 1.35f, 1.85f);
        p.BodyAngle = 10f * Wave(t, 0.75f) * dance;
        p.BodyX = 0.04f * Wave(t, 1.5f) * dance;
        p.BodyY = 0.11f * jump;
        p.ArmLeft = (120f + 30f * Wave(t, 0.375f)) * dance;
        p.ArmRight = (120f - 30f * Wave(t, 0.375f)) * dance;
        p.Happy = dance;
        p.Mouth = 0.8f * dance;
        p.Smile = 1f;
        p.EarLeft = p.EarRight = 30f * jump;
        p.Hearts = Smooth(2f, 2.2f, t) * dance;
        p.Tail = 32f * Wave(t, 0.2f);
    }

    /// <summary>Follows the butterfly with eyes, head and reaching paws.</summary>
    public static void Butterfly(ref PetPose p, float t)
    {
        // The way from the pet's head to the butterfly. While t is below the delay, PositionAt
        // receives a negative time and has to cope with it.
        var d = ButterflyFlight.PositionAt(t - ButterflyFlight.Delay) - ButterflyFlight.PetHead;
        // Rises by 0.4 s and falls between 8.9 and 9.2 s. These are fixed times, so a change to
        // the flight's delay or length needs a change here too.
        float look = Smooth(0.1f, 0.4f, t) * (1f - Smooth(8.9f, 9.2f, t));
        // An offset of 0.3 already gives the full look: 0.15 gives 0.5, and 0.6 is clamped to 1.
        // The head below uses the same measure, up to 10 degrees, with the sign turned because a
        // look to positive x goes with a negative head angle.
        p.LookX = Math.Clamp(d.X / 0.3f, -1f, 1f) * look;
        p.LookY = Math.Clamp(d.Y / 0.3f, -1f, 1f) * look;
        p.HeadAngle = -Math.Clamp(d.X / 0.3f, -1f, 1f) * 10f * look;
        p.ArmLeft = (55f + 35f * MathF.Max(0f, Wave(t, 1.8f))) * look;
        p.ArmRight = (55f + 35f * MathF.Max(0f, -Wave(t, 1.8f))) * look;
        // Abs turns each wave into two small lifts and keeps the body from dropping below its
        // place.
        p.BodyY = 0.03f * MathF.Abs(Wave(t, 2.4f)) * look;
        p.Eyes = 1f + 0.15f * look;
        p.Mouth = 0.35f * look;
        p.Smile = 1f;
        p.Tail = 25f * Wave(t, 0.3f);
    }

    /// <summary>A strain, the jolt at 0.5 s (when the cloud and its sound come), then a sheepish look back.</summary>
    public static void Fart(ref PetPose p, float t)
    {
        // Three stages that hand over to each other: the strain lets go at 0.5 s, the startle
        // begins just before that at 0.48 s, and the shy look comes in from 0.65 s as the startle
        // fades. Move their times together.
        float strain = Window(t, 0f, 0.2f, 0.45f, 0.5f);
        float startle = BellCurve(t, 0.48f, 0.75f);
        float shy = Window(t, 0.65f, 0.85f, 1.7f, 2f);
        p.Squash = 1f - 0.04f * strain;
        p.Eyes = 1f - 0.3f * strain + 0.35f * startle;
        p.Smile = 0.6f - 0.8f * strain + 0.3f * shy;
        p.BodyY = 0.045f * startle;
        p.Tail = 45f * startle + 15f * shy;
        p.EarLeft = p.EarRight = 35f * startle;
        p.Blush = shy;
        p.Drop = shy;
        p.LookX = 0.9f * shy;
        p.HeadAngle = -9f * shy;
        p.ArmLeft = p.ArmRight = -32f * shy;
        p.BrowLeft = p.BrowRight = -8f * shy;
    }

    /// <summary>
    /// The face and body are held still; the paws, between -26 and -14 degrees, and the tail are
    /// what moves.
    /// </summary>
    public static void OpensMouth(ref PetPose p, float t)
    {
        p.BodyY = -0.01f;
        p.HeadY = -0.012f;
        p.Eyes = 1.2f;
        p.LookY = 0.2f;
        p.BrowY = 0.012f;
        p.Mouth = 0.2f;
        p.ArmLeft = p.ArmRight = -20f + 6f * Wave(t, 0.5f);
        p.Tail = 30f * Wave(t, 0.25f);
    }

    public static void Eats(ref PetPose p, float t)
    {
        // Maps the wave from -1..1 to 0..1, so the mouth opens between 0 and 0.38 and never gets a
        // negative value. The head bobs with the same period and rises as the mouth opens.
        p.Mouth = 0.38f * (0.5f + 0.5f * Wave(t, 0.5f));
        p.MouthWidth = 0.85f;
        p.Happy = 1f;
        p.Blush = 0.5f;
        p.HeadY = 0.01f * Wave(t, 0.5f);
        p.HeadAngle = 4f * Wave(t, 1f);
        p.ArmLeft = p.ArmRight = -38f;
        p.Hearts = 0.6f;
        p.Tail = 25f * Wave(t, 0.25f);
    }

    /// <summary>
    /// The worried face is held from start to end with no easing here. The head shake fades out by
    /// 1.3 s, before the waving arm is down at 1.5 s.
    /// </summary>
    public static void StillDirty(ref PetPose p, float t)
    {
        float no = Window(t, 0.05f, 0.15f, 1.1f, 1.3f);
        p.HeadAngle = 14f * Wave(t, 0.3f) * no;
        p.ArmRight = (100f + 15f * Wave(t, 0.15f)) * Window(t, 0f, 0.2f, 1.2f, 1.5f);
        p.BrowLeft = p.BrowRight = -12f;
        p.Smile = -0.5f;
        p.Drop = 1f;
        p.Eyes = 0.8f;
        p.EarLeft = 15f * Wave(t, 0.3f) * no;
        p.EarRight = -15f * Wave(t, 0.3f) * no;
    }

    public static void OnToilet(ref PetPose p, float t)
    {
        // Runs between 0 and 1 over 2 s and drives the flush, the drop and the trembling together.
        float effort = 0.5f + 0.5f * Wave(t, 2f);
        p.TorsoY = -0.05f;
        p.Squash = 0.94f;
        p.LegsSplay = 0.45f;
        p.Eyes = 0.12f;
        p.Flush = 0.35f * effort;
        p.Blush = 0.6f;
        p.Smile = -0.35f;
        p.BrowLeft = p.BrowRight = 10f;
        p.ArmLeft = p.ArmRight = -22f;
        p.Drop = effort;
        // A fast tremble that dies away when the effort is 0. Its 0.08 s period fits 25 times into
        // the 2 s of the effort, so both repeat together.
        p.BodyX = 0.003f * Wave(t, 0.08f) * effort;
    }

    public static void LeavesToilet(ref PetPose p, float t)
    {
        float relief = Window(t, 0f, 0.25f, 1.2f, 1.5f);
        float wipe = Window(t, 0.3f, 0.5f, 0.85f, 1.05f);
        p.Squash = 1f + 0.05f * relief;
        p.Happy = relief;
        p.Mouth = 0.5f * BellCurve(t, 0.05f, 0.7f);
        // Time is counted from the start of the wipe at 0.3 s, so one full swing of 0.55 s ends at
        // 0.85 s, just when the arm begins to come down.
        p.ArmRight = (150f + 20f * Wave(t - 0.3f, 0.55f)) * wipe;
        p.HeadAngle = 8f * wipe;
        // Starts at 1, unlike the eased parts, and is gone by 1 s.
        p.Drop = 1f - Smooth(0.4f, 1f, t);
        p.Smile = 1f;
        p.Tail = 20f * Wave(t, 0.3f) * relief;
    }

    /// <summary>
    /// The belly swells first, the mouth opens from 0.18 s while it is still round, and the paws
    /// come up from 0.55 s as the mouth closes. Each stage overlaps the next, so shifting one alone
    /// opens a pause.
    /// </summary>
    public static void Burp(ref PetPose p, float t)
    {
        float belly = BellCurve(t, 0f, 0.35f);
        float burp = Window(t, 0.18f, 0.25f, 0.5f, 0.65f);
        float shy = Window(t, 0.55f, 0.7f, 1f, 1.2f);
        p.TorsoSquash = 1f + 0.05f * belly;
        p.Mouth = 0.95f * burp;
        p.MouthWidth = 0.8f;
        p.HeadY = 0.025f * burp;
        p.HeadAngle = 4f * burp;
        p.Eyes = 1f + 0.3f * burp - 0.5f * shy;
        p.ArmLeft = p.ArmRight = -62f * shy;
        p.Blush = shy;
        p.Smile = 0.6f + 0.3f * shy;
    }

    /// <summary>The carols room's three dances.</summary>
    public static void Dance1(ref PetPose p, float t)
    {
        // The lean and the slide below share one wave, so the pet is furthest out when it leans
        // most. The arms take its two halves and rise in turn from 90 to 150 degrees.
        p.BodyAngle = 8f * Wave(t, 1f);
        p.BodyX = 0.03f * Wave(t, 1f);
        p.ArmLeft = 90f + 60f * MathF.Max(0f, Wave(t, 1f));
        p.ArmRight = 90f + 60f * MathF.Max(0f, -Wave(t, 1f));
        p.Happy = 1f;
        p.Mouth = 0.5f;
        p.Smile = 1f;
        p.Notes = 1f;
        p.Tail = 25f * Wave(t, 0.5f);
    }

    public static void Dance2(ref PetPose p, float t)
    {
        // Fraction turns the time into a share of a 0.8 s beat, so the hop's limits are shares,
        // not seconds: 0.1 to 0.6 means 0.08 to 0.48 s. At t = 1 s, 1 / 0.8 = 1.25 gives 0.25,
        // which is inside the second hop.
        float jump = Hop(Fraction(t / 0.8f), 0.1f, 0.6f);
        p.BodyY = 0.07f * jump;
        p.Squash = 1f - 0.08f * BellCurve(Fraction(t / 0.8f), 0.55f, 0.8f);
        p.ArmLeft = p.ArmRight = 60f + 90f * jump;
        p.LegLeft = p.LegRight = 0.02f * jump;
        p.EarLeft = p.EarRight = 35f * jump;
        p.Eyes = 1.15f;
        p.Mouth = 0.7f;
        p.Smile = 1f;
        p.Notes = 1f;
        p.Tail = 30f * Wave(t, 0.4f);
    }

    public static void Dance3(ref PetPose p, float t)
    {
        p.BodyAngle = 12f * Wave(t, 1.2f);
        // Turns against the body in the same rhythm, so at a 12 degree lean the head takes back 10
        // and stays nearly level.
        p.HeadAngle = -10f * Wave(t, 1.2f);
        p.ArmLeft = 40f + 30f * Wave(t, 0.6f);
        p.ArmRight = 40f - 30f * Wave(t, 0.6f);
        p.LegLeft = 0.025f * MathF.Max(0f, Wave(t, 0.6f));
        p.LegRight = 0.025f * MathF.Max(0f, -Wave(t, 0.6f));
        p.WinkRight = Fraction(t / 2.4f) > 0.5f ? 1f : 0f;
        p.Smile = 1f;
        p.Mouth = 0.3f;
        p.Notes = 1f;
        p.Tail = 30f * Wave(t, 0.3f);
    }
}
