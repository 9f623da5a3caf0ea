/*
 * Turns the seconds since a touch into a pet pose: each motion reads the time, shapes it with the
 * curves of the kit and assigns the results to fields of the pose passed by reference. Nothing is
 * remembered between calls, so the same time gives the same values and the caller may ask for any
 * moment. A motion assigns only the fields it needs and leaves the others as they came in, and two
 * motions run on one pose overwrite each other where they share a field. Left and right versions
 * share one private method that takes a side of -1 or 1.
 */
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>Reactions to touches: hits, swipes, belly taps and rubs, paw and foot taps, anger.</summary>
internal static class TouchMotions
{
    /// <summary>How far a swipe pushes the pet; its shadow slides by the same curve.</summary>
    public const float Push = 0.11f;

    public static void SwipeLeft(ref PetPose p, float t) => Pushed(ref p, t, -1f);

    public static void SwipeRight(ref PetPose p, float t) => Pushed(ref p, t, 1f);

    /// <summary>
    /// The side must be exactly -1 or 1, since it both flips signs and scales the amounts. Body and
    /// head tilt against the direction of travel: with a side of 1 and a kick of 1, BodyX is 0.11
    /// and BodyAngle is -12.
    /// </summary>
    private static void Pushed(ref PetPose p, float t, float side)
    {
        float g = Kick(t);
        float hit = Window(t, 0f, 0.08f, 0.3f, 0.45f);
        // Its first time, 0.3, is where the hit window reaches its third, so the dizziness takes
        // over from the blow while that is still ending at 0.45.
        float spin = Window(t, 0.3f, 0.4f, 0.9f, 1.15f);
        p.BodyX = side * Push * g;
        p.BodyAngle = -side * 12f * g;
        p.HeadAngle = -side * 10f * g;
        // The ears and arms swap amounts with the side instead of changing sign: the ear and arm
        // on the side the pet moves to get 40 and 65, the opposite ones -20 and -25.
        p.EarLeft = side > 0 ? -20f * g : 40f * g;
        p.EarRight = side > 0 ? 40f * g : -20f * g;
        p.ArmLeft = side > 0 ? -25f * g : 65f * g;
        p.ArmRight = side > 0 ? 65f * g : -25f * g;
        p.Tail = -side * 25f * g;
        // At a full hit the eyes are at 0.15, nearly shut; at full spin they are at 1.2, wider
        // than normal.
        p.Eyes = 1f - 0.85f * hit + 0.2f * spin;
        p.DizzyStars = spin;
        p.Mouth = 0.4f * (hit + spin);
        p.MouthWidth = 0.7f;
        // Taking the larger curve, not the sum, keeps the frown at 0.6 - 1.2 = -0.6 at its deepest
        // while the two windows overlap.
        p.Smile = 0.6f - 1.2f * Math.Max(hit, spin);
        p.LookX = 0.5f * Wave(t, 0.3f) * spin;
    }

    public static void SwipeUp(ref PetPose p, float t)
    {
        float jump = Hop(t, 0.15f, 0.75f);
        float crouch = BellCurve(t, 0f, 0.2f);
        // Crouch, jump and landing are given spans that overlap slightly (0 to 0.2, 0.15 to 0.75,
        // 0.72 to 0.95), so one runs into the next. Changing the jump's times means moving the
        // other two as well.
        float landing = BellCurve(t, 0.72f, 0.95f);
        p.BodyY = 0.17f * jump;
        p.Squash = 1f - 0.13f * crouch - 0.1f * landing + 0.08f * BellCurve(t, 0.12f, 0.35f);
        p.ArmLeft = p.ArmRight = 150f * Window(t, 0.1f, 0.25f, 0.7f, 0.95f);
        p.EarLeft = p.EarRight = 45f * Window(t, 0.15f, 0.3f, 0.6f, 0.8f) - 20f * landing;
        p.Happy = Window(t, 0.15f, 0.2f, 0.75f, 0.8f);
        p.Mouth = 0.8f * Window(t, 0.15f, 0.3f, 0.8f, 1f);
        p.Smile = 1f;
        p.LegLeft = p.LegRight = 0.03f * jump;
        p.Tail = 30f * Wave(t, 0.25f);
    }

    public static void SwipeDown(ref PetPose p, float t)
    {
        float g = Kick(t, 0.12f, 1.05f);
        float hit = Window(t, 0f, 0.06f, 0.35f, 0.5f);
        // The two Max calls split the kick by sign: a g of 1 flattens the pet to 0.7, while a g of
        // -0.5 stretches it to 1.04.
        p.Squash = 1f - 0.3f * MathF.Max(g, 0f) + 0.08f * MathF.Max(-g, 0f);
        p.Eyes = 1f - 0.9f * hit + 0.3f * Window(t, 0.5f, 0.6f, 0.9f, 1.1f);
        // The absolute value makes ears, arms and tail answer both directions of the kick the same
        // way.
        p.EarLeft = p.EarRight = 50f * MathF.Abs(g);
        p.ArmLeft = p.ArmRight = 55f * MathF.Abs(g);
        p.Smile = -0.6f * hit + 0.3f;
        p.Mouth = 0.3f * hit;
        p.Drop = Window(t, 0.3f, 0.4f, 0.9f, 1.15f);
        p.Tail = -25f * MathF.Abs(g);
    }

    public static void BellyGiggle(ref PetPose p, float t)
    {
        float giggle = Window(t, 0.15f, 0.25f, 0.95f, 1.2f);
        // Folding the wave to positive values keeps the body from dipping below its rest height;
        // the same value drives the squash and the mouth, which keeps them in step with the hop.
        float hop = MathF.Abs(Wave(t, 0.32f));
        p.BodyY = 0.018f * hop * giggle;
        p.Squash = 1f - 0.04f * hop * giggle;
        p.Happy = giggle;
        p.Mouth = (0.35f + 0.35f * hop) * giggle;
        p.Smile = 1f;
        p.ArmLeft = p.ArmRight = -45f * Window(t, 0f, 0.15f, 0.95f, 1.2f);
        p.Blush = giggle;
        p.HeadAngle = 7f * Wave(t, 0.64f) * giggle;
        p.Tail = 30f * Wave(t, 0.22f);
    }

    public static void BellyOof(ref PetPose p, float t)
    {
        float oof = Window(t, 0f, 0.06f, 0.4f, 0.65f);
        float smile = Smooth(0.5f, 0.9f, t);
        p.TorsoSquash = 1f - 0.1f * BellCurve(t, 0f, 0.3f);
        p.Squash = 1f - 0.07f * BellCurve(t, 0f, 0.3f);
        p.BodyY = 0.02f * BellCurve(t, 0.05f, 0.4f);
        p.Eyes = 1f + 0.35f * oof;
        p.BrowY = 0.015f * oof;
        p.Mouth = 0.7f * oof;
        p.MouthWidth = 0.65f;
        p.ArmLeft = p.ArmRight = 70f * oof;
        p.EarLeft = p.EarRight = 30f * oof;
        p.Drop = Window(t, 0.2f, 0.3f, 0.8f, 1f);
        // The smile starts at 0.5, before the gasp has ended at 0.65, so the mouth passes from
        // -0.2 to 0.8 without a pause between them.
        p.Smile = -0.2f * oof + 0.8f * smile;
        p.Blush = 0.6f * smile;
    }

    /// <summary>
    /// No window fades this motion in or out: the pose is at full strength from time 0 and keeps
    /// going for as long as it is asked for.
    /// </summary>
    public static void Rub(ref PetPose p, float t)
    {
        p.Happy = 1f;
        p.Tongue = 0.9f + 0.1f * Wave(t, 0.3f);
        p.Mouth = 0.5f;
        p.Smile = 1f;
        p.LegRight = 0.045f * MathF.Abs(Wave(t, 0.4f));
        p.LegRightAngle = 28f * Wave(t, 0.2f);
        p.BodyAngle = 3f * Wave(t, 0.6f);
        p.HeadAngle = -6f + 4f * Wave(t, 1.2f);
        // The arms take the same wave with opposite signs, so one rises as the other falls around
        // 48.
        p.ArmLeft = 48f + 8f * Wave(t, 0.6f);
        p.ArmRight = 48f - 8f * Wave(t, 0.6f);
        p.Blush = 0.8f;
        p.Hearts = 1f;
        p.EarLeft = p.EarRight = -8f;
        p.Tail = 32f * Wave(t, 0.24f);
    }

    public static void Angry(ref PetPose p, float t)
    {
        // This one curve scales the whole tantrum; at 0 the scale-like fields come back to 1, the
        // smile to 0.6 and the rest to 0.
        float anger = Window(t, 0f, 0.2f, 1.8f, 2.2f);
        p.Flush = anger;
        p.BrowLeft = p.BrowRight = 24f * anger;
        p.BrowY = -0.01f * anger;
        p.Eyes = 1f - 0.4f * anger;
        p.Mouth = 0.38f * anger;
        p.MouthWidth = 1f + 0.25f * anger;
        p.Smile = 0.6f - 1.6f * anger;
        p.Steam = anger;
        // The two legs use opposite halves of one wave, so they stamp in turn: a wave of 0.5 at
        // full anger lifts the left leg by 0.02 and leaves the right at 0.
        p.LegLeft = 0.04f * MathF.Max(0f, Wave(t, 0.6f)) * anger;
        p.LegRight = 0.04f * MathF.Max(0f, -Wave(t, 0.6f)) * anger;
        p.Squash = 1f - 0.02f * MathF.Abs(Wave(t, 0.3f)) * anger;
        p.ArmLeft = p.ArmRight = (35f + 14f * Wave(t, 0.12f)) * anger;
        p.BodyX = 0.006f * Wave(t, 0.07f) * anger;
        p.EarLeft = p.EarRight = -16f * anger;
        p.Tail = 22f * anger;
    }

    public static void Hit(ref PetPose p, float t)
    {
        float hit = Kick(t, 0.08f, 0.8f);
        float squint = Window(t, 0f, 0.04f, 0.35f, 0.45f);
        float spin = Window(t, 0.35f, 0.45f, 0.8f, 1f);
        p.HeadY = -0.055f * hit;
        p.Squash = 1f - 0.1f * MathF.Max(hit, 0f);
        // A full squint alone shuts the eyes completely (0); full spin alone leaves them at 0.7.
        p.Eyes = 1f - squint - 0.3f * spin;
        p.DizzyStars = spin;
        p.Mouth = 0.3f * (squint + spin);
        p.MouthWidth = 0.7f;
        p.Smile = 0.6f - 1.4f * Math.Max(squint, spin);
        p.EarLeft = p.EarRight = 40f * MathF.Abs(hit);
        p.ArmLeft = (60f + 12f * Wave(t, 0.16f)) * Window(t, 0.02f, 0.12f, 0.5f, 0.85f);
        p.ArmRight = (60f - 12f * Wave(t, 0.16f)) * Window(t, 0.02f, 0.12f, 0.5f, 0.85f);
        p.BrowLeft = p.BrowRight = -10f * spin;
    }

    public static void PawLeft(ref PetPose p, float t) => WavePaw(ref p, t, -1f);

    public static void PawRight(ref PetPose p, float t) => WavePaw(ref p, t, 1f);

    private static void WavePaw(ref PetPose p, float t, float side)
    {
        float up = Window(t, 0f, 0.18f, 0.75f, 1f);
        // The wave is shifted by 0.2 so that it starts about when the arm is up, at 0.18. With the
        // arm fully up, the angle is 115 at a wave of 0 and 143 at 1.
        float flap = (115f + 28f * Wave(t - 0.2f, 0.26f)) * up;
        // Only the tapped side's arm is written; the other keeps the value the caller gave it.
        if (side < 0) p.ArmLeft = flap;
        else p.ArmRight = flap;
        p.HeadAngle = -side * 7f * up;
        p.LookX = side * 0.8f * up;
        p.LookY = 0.3f * up;
        p.Smile = 1f;
        p.Mouth = 0.35f * up;
        p.Happy = Window(t, 0.18f, 0.22f, 0.45f, 0.5f);
        p.Tail = 20f * Wave(t, 0.3f);
    }

    /// <summary>Lifts the right foot, shakes it and stamps at 0.7 s (when its sound plays).</summary>
    public static void FootTap(ref PetPose p, float t)
    {
        float lift = Window(t, 0.08f, 0.3f, 0.6f, 0.7f);
        // The stamp begins at 0.68, just before the lift ends at 0.7, which ties the squash and
        // the mouth to the foot coming down.
        float stomp = BellCurve(t, 0.68f, 0.9f);
        p.LegRight = 0.09f * lift;
        p.LegRightAngle = (18f + 16f * Wave(t, 0.12f)) * lift;
        p.BodyAngle = 5f * lift;
        p.ArmLeft = p.ArmRight = 35f * lift;
        p.Squash = 1f - 0.06f * stomp;
        // This window outlasts the lift, so the pet goes on looking down through the stamp.
        p.LookY = -1f * Window(t, 0.05f, 0.2f, 0.9f, 1.2f);
        p.LookX = 0.4f * lift;
        p.HeadY = -0.015f * lift;
        p.HeadAngle = -6f * lift;
        p.Mouth = 0.4f * stomp;
        p.Smile = 0.9f;
        p.EarLeft = p.EarRight = 20f * stomp;
    }
}
