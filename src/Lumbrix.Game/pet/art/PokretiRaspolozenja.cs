/*
 * Computes the idle and mood poses from the time t alone, writing them into the pose passed by ref
 * and leaving the fields it doesn't assign as they came. Most movement is built from waves around
 * a fixed offset, so the moods have no closing phase and suit being repeated. A sigh, a yawn or a
 * tongue movement is laid over that with a window or bell curve.
 */
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>The idle poses and the moods the pet shows when nobody touches it.</summary>
internal static class PokretiRaspolozenja
{
    /// <summary>
    /// The waves last 1 or 4 s, so the pose repeats every 4 s. The phase arguments put head and
    /// eyes slightly out of step with the body, which keeps the sway from looking rigid.
    /// </summary>
    public static void Miruje(ref PozaPsa p, float t)
    {
        p.TeloUgao = 1.5f * Wave(t, 4f);
        p.GlavaUgao = 3f * Wave(t, 4f, 0.15f);
        p.PogledX = 0.35f * Wave(t, 4f, 0.1f);
        p.UvoL = 3f * Wave(t, 4f);
        p.UvoD = -3f * Wave(t, 4f);
        p.RukaL = 2f * Wave(t, 4f);
        p.RukaD = -2f * Wave(t, 4f);
        p.Rep = 12f * Wave(t, 1f);
    }

    public static void Slusa(ref PozaPsa p, float t)
    {
        // Deliberately one-sided: the head is held near −14 and only UvoD and RukaD are raised.
        // The waves of 0.6, 1.2 and 2.4 s meet again every 2.4 s.
        p.GlavaUgao = -14f + 2f * Wave(t, 2.4f);
        p.GlavaX = 0.01f;
        p.UvoD = 38f + 4f * Wave(t, 0.6f);
        p.UvoL = -6f;
        p.Oci = 1.12f;
        p.ObrvaY = 0.012f;
        p.ObrvaL = -6f;
        p.Osmeh = 0.3f;
        p.PogledX = 0.6f;
        p.PogledY = 0.3f;
        p.RukaD = 125f + 5f * Wave(t, 1.2f);
        p.Rep = 6f * Wave(t, 1.2f);
    }

    public static void HoceDaSeIgra(ref PozaPsa p, float t)
    {
        p.TeloY = 0.035f * MathF.Abs(Wave(t, 1f));
        // Shifted by a quarter of the 1 s wave against TeloY, so the squash is deepest, 0.97, when
        // the body is at its lowest and gone at the top of the bounce.
        p.Spljosti = 1f - 0.03f * MathF.Abs(Wave(t, 1f, 0.25f));
        p.RukaL = 70f + 35f * Wave(t, 0.5f);
        p.RukaD = 70f - 35f * Wave(t, 0.5f);
        p.Rep = 28f * Wave(t, 0.25f);
        p.Usta = 0.55f;
        p.Jezik = 0.6f;
        p.Oci = 1.15f;
        p.ObrvaY = 0.01f;
        p.Osmeh = 1f;
        p.GlavaUgao = 6f * Wave(t, 1f);
        p.UvoL = 15f + 10f * Wave(t, 0.5f);
        p.UvoD = 15f - 10f * Wave(t, 0.5f);
    }

    public static void Pospan(ref PozaPsa p, float t)
    {
        float zev = Window(t, 0.25f, 0.55f, 1.2f, 1.6f);
        // Blends by zev between half-open, 0.38, and nearly shut, 0.03. TeloUgao uses the same 1 −
        // zev to hold the body still during the yawn, while the head keeps swaying.
        p.Oci = 0.38f * (1f - zev) + 0.03f * zev;
        p.ObrvaL = p.ObrvaD = -6f;
        p.ObrvaY = -0.006f + 0.012f * zev;
        p.Usta = 0.95f * zev;
        p.UstaSirina = 1f - 0.2f * zev;
        p.GlavaY = 0.015f * zev;
        p.RukaL = p.RukaD = 45f * zev;
        p.TeloUgao = 3f * Wave(t, 3f) * (1f - zev);
        p.GlavaUgao = 6f * Wave(t, 3f, 0.2f);
        p.UvoL = p.UvoD = -12f;
        p.Osmeh = 0.1f;
        p.Rep = -18f;
    }

    public static void TraziHranu(ref PozaPsa p, float t)
    {
        p.RukaL = -45f + 10f * Wave(t, 0.5f);
        p.RukaD = -45f - 10f * Wave(t, 0.5f);
        // Fraction gives the share of the current 1.25 s cycle, and multiplying by 1.25 turns it
        // back into seconds, so the window's times can be read as seconds. At t = 3 the share is
        // 0.4, which is 0.5 s, inside the full stretch.
        p.Jezik = 0.75f * Window(Fraction(t / 1.25f) * 1.25f, 0.1f, 0.3f, 0.8f, 1.05f);
        p.Usta = 0.25f;
        p.Oci = 1.22f;
        p.PogledY = 0.6f;
        p.ObrvaL = p.ObrvaD = -12f;
        p.ObrvaY = 0.01f;
        p.GlavaUgao = 8f * Wave(t, 2.5f);
        p.TrupSpljosti = 1f + 0.02f * Wave(t, 0.5f);
        p.Rep = 8f * Wave(t, 0.6f);
    }

    public static void TraziKupanje(ref PozaPsa p, float t)
    {
        // Quivers between 131 and 159; UvoD uses the same 0.18 s wave and so moves with the arm.
        p.RukaD = 145f + 14f * Wave(t, 0.18f);
        p.GlavaUgao = -9f + 2f * Wave(t, 0.36f);
        p.GlavaX = 0.01f;
        p.Oci = 0.55f;
        p.ObrvaL = p.ObrvaD = -10f;
        p.Osmeh = -0.45f;
        p.Kap = 1f;
        p.UvoD = 10f + 8f * Wave(t, 0.18f);
        p.TeloX = 0.004f * Wave(t, 0.09f);
        p.NogaL = 0.02f * MathF.Max(0f, Wave(t, 1.25f));
        p.Rep = -20f;
    }

    public static void Dosada(ref PozaPsa p, float t)
    {
        // One sigh from 1.8 to 2.7 s, without Fraction, so it recurs only if the caller restarts
        // t. The head's 8 s wave is the longest here and sets the length of a smooth loop.
        float uzdah = BellCurve(t, 1.8f, 2.7f);
        p.TrupSpljosti = 0.97f - 0.02f * uzdah;
        p.GlavaY = -0.015f - 0.01f * uzdah;
        p.GlavaUgao = 10f * Wave(t, 8f);
        p.Oci = 0.5f;
        p.PogledX = 0.8f * Wave(t, 4f);
        p.UvoL = p.UvoD = -12f;
        p.Osmeh = 0f;
        p.Usta = 0.3f * uzdah;
        p.UstaSirina = 0.7f;
        p.RukaL = p.RukaD = -4f;
        p.Rep = -15f + 5f * Wave(t, 4f);
    }

    /// <summary>
    /// Leaves Usta untouched, so the mouth stays as the caller set it.
    /// </summary>
    public static void Prica(ref PozaPsa p, float t)
    {
        p.GlavaUgao = 4f * Wave(t, 0.6f);
        p.ObrvaY = 0.008f * MathF.Abs(Wave(t, 0.6f));
        p.RukaD = 35f + 20f * Wave(t, 0.6f);
        p.Oci = 1.05f;
        p.Osmeh = 0.8f;
        p.Rep = 10f * Wave(t, 0.3f);
    }

    public static void Ljubav(ref PozaPsa p, float t)
    {
        p.Srca = 1f;
        p.Srecno = 1f;
        p.Rumen = 1f;
        p.Osmeh = 1f;
        p.RukaL = p.RukaD = -50f;
        // The waves of 2 and 0.4 s fit a 2 s loop; everything above is constant and shows at full
        // strength at once.
        p.TeloUgao = 5f * Wave(t, 2f);
        p.GlavaUgao = 6f * Wave(t, 2f, 0.1f);
        p.Rep = 25f * Wave(t, 0.4f);
    }
}
