/*
 * Computes the pet's touch reactions as pure functions of time: each method takes the pose by ref,
 * evaluates the curves at t and writes pose fields. No state is kept between calls, so a reaction
 * can be sampled at any t, in any order. Fields a method doesn't assign keep the value the caller
 * passed in, so the starting pose matters. The sideways swipes and the two waves are mirrored
 * pairs that share one private method and pass it a side of −1 or 1.
 */
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>Reactions to touches: hits, swipes, belly taps and rubs, paw and foot taps, anger.</summary>
internal static class PokretiDodira
{
    /// <summary>How far a swipe pushes the pet; its shadow slides by the same curve.</summary>
    public const float Guranje = 0.11f;

    public static void PrevlacenjeLevo(ref PozaPsa p, float t) => Gurnut(ref p, t, -1f);

    public static void PrevlacenjeDesno(ref PozaPsa p, float t) => Gurnut(ref p, t, 1f);

    /// <summary>
    /// strana must be −1 or 1, because it is both a sign and a multiplier of the amplitudes. With
    /// strana = 1 and g = 1 the body is at TeloX 0.11 and tilts by −12; with −1 both signs flip.
    /// </summary>
    private static void Gurnut(ref PozaPsa p, float t, float strana)
    {
        float g = Kick(t);
        float udar = Window(t, 0f, 0.08f, 0.3f, 0.45f);
        // Starts at 0.3 s, while udar is still fading out until 0.45 s, so the two phases blend
        // instead of leaving a neutral gap.
        float vrti = Window(t, 0.3f, 0.4f, 0.9f, 1.15f);
        p.TeloX = strana * Guranje * g;
        p.TeloUgao = -strana * 12f * g;
        p.GlavaUgao = -strana * 10f * g;
        // The two sides have different amplitudes, so a sign flip isn't enough and the values are
        // swapped: at g = 1 a push with strana = 1 gives UvoL −20 and UvoD 40, the other side 40
        // and −20. The arms follow the same pattern with −25 and 65.
        p.UvoL = strana > 0 ? -20f * g : 40f * g;
        p.UvoD = strana > 0 ? 40f * g : -20f * g;
        p.RukaL = strana > 0 ? -25f * g : 65f * g;
        p.RukaD = strana > 0 ? 65f * g : -25f * g;
        p.Rep = -strana * 25f * g;
        p.Oci = 1f - 0.85f * udar + 0.2f * vrti;
        p.Zvezdice = vrti;
        p.Usta = 0.4f * (udar + vrti);
        p.UstaSirina = 0.7f;
        // Max keeps the overlap of the two phases from counting twice, so the value bottoms out at
        // 0.6 − 1.2 = −0.6. Usta above adds the phases instead.
        p.Osmeh = 0.6f - 1.2f * Math.Max(udar, vrti);
        p.PogledX = 0.5f * Wave(t, 0.3f) * vrti;
    }

    public static void PrevlacenjeGore(ref PozaPsa p, float t)
    {
        // The crouch ends at 0.2 s, just after the hop begins, and the landing begins at 0.72 s,
        // just before it ends. Moving the hop's times means moving cucni and doskok too, or the
        // squash separates from the take-off and landing.
        float skok = Hop(t, 0.15f, 0.75f);
        float cucni = BellCurve(t, 0f, 0.2f);
        float doskok = BellCurve(t, 0.72f, 0.95f);
        p.TeloY = 0.17f * skok;
        p.Spljosti = 1f - 0.13f * cucni - 0.1f * doskok + 0.08f * BellCurve(t, 0.12f, 0.35f);
        p.RukaL = p.RukaD = 150f * Window(t, 0.1f, 0.25f, 0.7f, 0.95f);
        p.UvoL = p.UvoD = 45f * Window(t, 0.15f, 0.3f, 0.6f, 0.8f) - 20f * doskok;
        p.Srecno = Window(t, 0.15f, 0.2f, 0.75f, 0.8f);
        p.Usta = 0.8f * Window(t, 0.15f, 0.3f, 0.8f, 1f);
        p.Osmeh = 1f;
        p.NogaL = p.NogaD = 0.03f * skok;
        p.Rep = 30f * Wave(t, 0.25f);
    }

    public static void PrevlacenjeDole(ref PozaPsa p, float t)
    {
        float g = Kick(t, 0.12f, 1.05f);
        float udar = Window(t, 0f, 0.06f, 0.35f, 0.5f);
        // Kick swings below zero as well, so its halves are split: g = 1 squashes to 0.7, while g
        // = −0.5 stretches to 1.04. The ears, arms and tail use the absolute value and so move the
        // same way on both swings.
        p.Spljosti = 1f - 0.3f * MathF.Max(g, 0f) + 0.08f * MathF.Max(-g, 0f);
        p.Oci = 1f - 0.9f * udar + 0.3f * Window(t, 0.5f, 0.6f, 0.9f, 1.1f);
        p.UvoL = p.UvoD = 50f * MathF.Abs(g);
        p.RukaL = p.RukaD = 55f * MathF.Abs(g);
        p.Osmeh = -0.6f * udar + 0.3f;
        p.Usta = 0.3f * udar;
        p.Kap = Window(t, 0.3f, 0.4f, 0.9f, 1.15f);
        p.Rep = -25f * MathF.Abs(g);
    }

    public static void StomakKikot(ref PozaPsa p, float t)
    {
        float kikot = Window(t, 0.15f, 0.25f, 0.95f, 1.2f);
        // Taking the absolute value folds the wave's negative half upward, giving two bounces per
        // wave and never a dip below the ground. Multiplying by kikot makes the bounce start and
        // end at rest.
        float hop = MathF.Abs(Wave(t, 0.32f));
        p.TeloY = 0.018f * hop * kikot;
        p.Spljosti = 1f - 0.04f * hop * kikot;
        p.Srecno = kikot;
        p.Usta = (0.35f + 0.35f * hop) * kikot;
        p.Osmeh = 1f;
        p.RukaL = p.RukaD = -45f * Window(t, 0f, 0.15f, 0.95f, 1.2f);
        p.Rumen = kikot;
        p.GlavaUgao = 7f * Wave(t, 0.64f) * kikot;
        p.Rep = 30f * Wave(t, 0.22f);
    }

    public static void StomakUf(ref PozaPsa p, float t)
    {
        float uf = Window(t, 0f, 0.06f, 0.4f, 0.65f);
        // Rises from 0.5 s while uf fades until 0.65 s, so Osmeh crosses from −0.2 to 0.8 without
        // a jump. It isn't brought back down, so the reaction ends smiling.
        float osmeh = Smooth(0.5f, 0.9f, t);
        p.TrupSpljosti = 1f - 0.1f * BellCurve(t, 0f, 0.3f);
        p.Spljosti = 1f - 0.07f * BellCurve(t, 0f, 0.3f);
        p.TeloY = 0.02f * BellCurve(t, 0.05f, 0.4f);
        p.Oci = 1f + 0.35f * uf;
        p.ObrvaY = 0.015f * uf;
        p.Usta = 0.7f * uf;
        p.UstaSirina = 0.65f;
        p.RukaL = p.RukaD = 70f * uf;
        p.UvoL = p.UvoD = 30f * uf;
        p.Kap = Window(t, 0.2f, 0.3f, 0.8f, 1f);
        p.Osmeh = -0.2f * uf + 0.8f * osmeh;
        p.Rumen = 0.6f * osmeh;
    }

    /// <summary>
    /// Has no start or end window, so it can be held for as long as needed. The wave lengths 0.2,
    /// 0.24, 0.3, 0.4, 0.6 and 1.2 all divide 1.2 s, so a loop joins smoothly only if its length is
    /// a multiple of that.
    /// </summary>
    public static void Mazenje(ref PozaPsa p, float t)
    {
        p.Srecno = 1f;
        p.Jezik = 0.9f + 0.1f * Wave(t, 0.3f);
        p.Usta = 0.5f;
        p.Osmeh = 1f;
        p.NogaD = 0.045f * MathF.Abs(Wave(t, 0.4f));
        p.NogaDUgao = 28f * Wave(t, 0.2f);
        p.TeloUgao = 3f * Wave(t, 0.6f);
        p.GlavaUgao = -6f + 4f * Wave(t, 1.2f);
        p.RukaL = 48f + 8f * Wave(t, 0.6f);
        p.RukaD = 48f - 8f * Wave(t, 0.6f);
        p.Rumen = 0.8f;
        p.Srca = 1f;
        p.UvoL = p.UvoD = -8f;
        p.Rep = 32f * Wave(t, 0.24f);
    }

    public static void Ljut(ref PozaPsa p, float t)
    {
        // The single envelope of the anger: with bes at 0 the offsets vanish, leaving Oci,
        // Spljosti and UstaSirina at 1 and Osmeh at 0.6. A new movement should be scaled by it
        // too, or it will outlast the rest.
        float bes = Window(t, 0f, 0.2f, 1.8f, 2.2f);
        p.Crven = bes;
        p.ObrvaL = p.ObrvaD = 24f * bes;
        p.ObrvaY = -0.01f * bes;
        p.Oci = 1f - 0.4f * bes;
        p.Usta = 0.38f * bes;
        p.UstaSirina = 1f + 0.25f * bes;
        p.Osmeh = 0.6f - 1.6f * bes;
        p.Para = bes;
        // Each foot takes one half of the same wave, so they stamp in turn and are never both
        // lifted.
        p.NogaL = 0.04f * MathF.Max(0f, Wave(t, 0.6f)) * bes;
        p.NogaD = 0.04f * MathF.Max(0f, -Wave(t, 0.6f)) * bes;
        p.Spljosti = 1f - 0.02f * MathF.Abs(Wave(t, 0.3f)) * bes;
        p.RukaL = p.RukaD = (35f + 14f * Wave(t, 0.12f)) * bes;
        p.TeloX = 0.006f * Wave(t, 0.07f) * bes;
        p.UvoL = p.UvoD = -16f * bes;
        p.Rep = 22f * bes;
    }

    public static void Udarac(ref PozaPsa p, float t)
    {
        float udar = Kick(t, 0.08f, 0.8f);
        float zmuri = Window(t, 0f, 0.04f, 0.35f, 0.45f);
        float vrti = Window(t, 0.35f, 0.45f, 0.8f, 1f);
        p.GlavaY = -0.055f * udar;
        p.Spljosti = 1f - 0.1f * MathF.Max(udar, 0f);
        // zmuri falls over the same 0.35 to 0.45 s in which vrti rises, so Oci passes from 0 to
        // 0.7. Widening the overlap could push it below zero.
        p.Oci = 1f - zmuri - 0.3f * vrti;
        p.Zvezdice = vrti;
        p.Usta = 0.3f * (zmuri + vrti);
        p.UstaSirina = 0.7f;
        p.Osmeh = 0.6f - 1.4f * Math.Max(zmuri, vrti);
        p.UvoL = p.UvoD = 40f * MathF.Abs(udar);
        p.RukaL = (60f + 12f * Wave(t, 0.16f)) * Window(t, 0.02f, 0.12f, 0.5f, 0.85f);
        p.RukaD = (60f - 12f * Wave(t, 0.16f)) * Window(t, 0.02f, 0.12f, 0.5f, 0.85f);
        p.ObrvaL = p.ObrvaD = -10f * vrti;
    }

    public static void RukaLeva(ref PozaPsa p, float t) => Mahni(ref p, t, -1f);

    public static void RukaDesna(ref PozaPsa p, float t) => Mahni(ref p, t, 1f);

    private static void Mahni(ref PozaPsa p, float t, float strana)
    {
        float gore = Window(t, 0f, 0.18f, 0.75f, 1f);
        // The wave is delayed by 0.2 s so that the swing begins about when the arm is up, at 0.18
        // s. It then moves between 87 and 143.
        float mah = (115f + 28f * Wave(t - 0.2f, 0.26f)) * gore;
        // Only the waving arm is written; the other stays as the caller posed it.
        if (strana < 0) p.RukaL = mah;
        else p.RukaD = mah;
        p.GlavaUgao = -strana * 7f * gore;
        p.PogledX = strana * 0.8f * gore;
        p.PogledY = 0.3f * gore;
        p.Osmeh = 1f;
        p.Usta = 0.35f * gore;
        p.Srecno = Window(t, 0.18f, 0.22f, 0.45f, 0.5f);
        p.Rep = 20f * Wave(t, 0.3f);
    }

    /// <summary>Lifts the right foot, shakes it and stamps at 0.7 s (when its sound plays).</summary>
    public static void Noga(ref PozaPsa p, float t)
    {
        float diz = Window(t, 0.08f, 0.3f, 0.6f, 0.7f);
        // Begins at 0.68 s, as diz runs out at 0.7 s, so the squash meets the foot reaching the
        // ground. Both must move together with the sound if the timing changes.
        float stup = BellCurve(t, 0.68f, 0.9f);
        p.NogaD = 0.09f * diz;
        p.NogaDUgao = (18f + 16f * Wave(t, 0.12f)) * diz;
        p.TeloUgao = 5f * diz;
        p.RukaL = p.RukaD = 35f * diz;
        p.Spljosti = 1f - 0.06f * stup;
        p.PogledY = -1f * Window(t, 0.05f, 0.2f, 0.9f, 1.2f);
        p.PogledX = 0.4f * diz;
        p.GlavaY = -0.015f * diz;
        p.GlavaUgao = -6f * diz;
        p.Usta = 0.4f * stup;
        p.Osmeh = 0.9f;
        p.UvoL = p.UvoD = 20f * stup;
    }
}
