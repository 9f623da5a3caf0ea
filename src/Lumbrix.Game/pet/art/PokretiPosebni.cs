/*
 * Computes poses for refusals, room reactions, eating, dances and other special animations, each
 * method turning a time t into values written to the pose passed by ref. Nothing is remembered
 * between calls, and unassigned fields keep the caller's values. One-shot reactions multiply their
 * movement by windows that close near the end, while held ones use only constants and waves and
 * can repeat. Leptir alone also depends on something besides t, the flight position it asks of
 * LeptirLet.
 */
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>Refusals, the rooms' reactions and the special animations other screens ask for.</summary>
internal static class PokretiPosebni
{
    public static void NeceHranu(ref PozaPsa p, float t)
    {
        float okrene = Window(t, 0f, 0.2f, 1.2f, 1.5f);
        // Lies wholly inside okrene's hold, so the head shakes only once it is turned: GlavaUgao
        // swings between 14 − 13 = 1 and 14 + 13 = 27 and doesn't cross back over the middle.
        float mrda = Window(t, 0.25f, 0.35f, 1f, 1.15f);
        p.GlavaUgao = 14f * okrene + 13f * Wave(t, 0.34f) * mrda;
        p.GlavaX = -0.02f * okrene;
        p.PogledX = -1f * okrene;
        p.Oci = 1f - 0.35f * okrene;
        p.ObrvaL = p.ObrvaD = -10f * okrene;
        p.Osmeh = 0.6f - 1.3f * okrene;
        p.RukaD = 80f * okrene + 8f * Wave(t, 0.17f) * mrda;
        p.UvoL = 20f * Wave(t, 0.34f) * mrda;
        p.UvoD = -20f * Wave(t, 0.34f) * mrda;
    }

    /// <summary>Arms crossed, nose up and away, a huff at 0.4 s (when its sound plays), an impatient foot.</summary>
    public static void NeceDaSeIgra(ref PozaPsa p, float t)
    {
        float ljut = Window(t, 0f, 0.25f, 1.7f, 2f);
        float huk = BellCurve(t, 0.38f, 0.6f);
        p.RukaL = p.RukaD = -58f * ljut;
        p.GlavaUgao = -13f * ljut - 5f * huk;
        p.GlavaY = 0.012f * ljut;
        p.PogledX = 1f * ljut;
        p.PogledY = 0.4f * ljut;
        p.Oci = 1f - 0.5f * ljut;
        p.ObrvaL = p.ObrvaD = 14f * ljut;
        p.Osmeh = 0.6f - 1.35f * ljut;
        p.TeloY = 0.018f * huk;
        p.Para = huk;
        // Three factors gate the foot: the positive half of the wave keeps it from going below the
        // ground, Smooth holds it still until the huff is over at 0.6 s, and ljut stops it with
        // the rest of the pose.
        p.NogaD = 0.022f * MathF.Max(0f, Wave(t, 0.4f)) * Smooth(0.7f, 0.8f, t) * ljut;
        p.Rep = -22f * ljut;
        p.UvoL = p.UvoD = -10f * ljut;
    }

    /// <summary>
    /// A held pose: its waves of 0.5, 1 and 2 s repeat together every 2 s, so a loop should last a
    /// multiple of 2 s. The phase argument on GlavaUgao sets the head out of step with the body.
    /// </summary>
    public static void Kupatilo(ref PozaPsa p, float t)
    {
        p.Srecno = 1f;
        p.RukaL = 38f + 6f * Wave(t, 1f);
        p.RukaD = 38f - 6f * Wave(t, 1f);
        p.TeloUgao = 3.5f * Wave(t, 2f);
        p.GlavaUgao = 5f * Wave(t, 2f, 0.15f);
        p.Usta = 0.3f;
        p.Osmeh = 1f;
        p.Rumen = 0.6f;
        p.Rep = 15f * Wave(t, 0.5f);
    }

    public static void SrecanPosleTusa(ref PozaPsa p, float t)
    {
        // The shake ends at 0.85 s and the hop starts at 0.95 s, so the two terms added in UvoL
        // and UvoD never act at once. The squashes at 0.85 to 1 s and 1.5 to 1.7 s frame the hop.
        float tres = Window(t, 0f, 0.1f, 0.7f, 0.85f);
        float skok = Hop(t, 0.95f, 1.55f);
        p.TeloUgao = 9f * Wave(t, 0.12f) * tres;
        p.UvoL = 35f * Wave(t, 0.12f) * tres + 40f * skok;
        p.UvoD = -35f * Wave(t, 0.12f) * tres + 40f * skok;
        p.Oci = 1f - 0.8f * tres;
        p.TeloY = 0.13f * skok;
        p.Spljosti = 1f - 0.08f * BellCurve(t, 0.85f, 1f) - 0.08f * BellCurve(t, 1.5f, 1.7f);
        p.RukaL = p.RukaD = 150f * Window(t, 0.85f, 1f, 1.6f, 1.9f);
        // Smooth rises and stays up, unlike a window, so Srecno, and Srca later, are still on when
        // the animation ends.
        p.Srecno = Smooth(0.85f, 0.9f, t);
        p.Usta = 0.9f * Window(t, 0.9f, 1f, 1.7f, 2f) + 0.3f;
        p.Osmeh = 1f;
        p.Srca = Smooth(1.3f, 1.5f, t);
        p.Rep = 30f * Wave(t, 0.2f);
    }

    public static void NovaOdeca(ref PozaPsa p, float t)
    {
        float poza = Window(t, 0f, 0.3f, 2.1f, 2.5f);
        // Sways from −6 to 6 between 0.3 and 1.2 s, passing 0 when Smooth is at 0.5. The factor
        // poza eases it in and out; Oci and Osmeh lack that factor and hold their values from the
        // first frame to the last.
        p.TeloUgao = (-6f + 12f * Smooth(0.3f, 1.2f, t)) * poza;
        p.RukaL = -32f * poza;
        p.RukaD = (128f + 20f * Wave(t, 0.4f)) * poza;
        p.NamigD = Window(t, 0.8f, 0.85f, 1.5f, 1.55f);
        p.Osmeh = 1f;
        p.Usta = 0.3f * poza;
        p.Rumen = 0.5f * poza;
        p.Srca = Smooth(1f, 1.2f, t) * poza;
        p.GlavaUgao = 8f * poza;
        p.Oci = 1.1f;
        p.Rep = 25f * Wave(t, 0.3f);
    }

    public static void Klavir(ref PozaPsa p, float t)
    {
        // The arms take opposite halves of one wave, so one rises from −30 to −8 while the other
        // waits at −30.
        p.RukaL = -30f + 22f * MathF.Max(0f, Wave(t, 0.5f));
        p.RukaD = -30f + 22f * MathF.Max(0f, -Wave(t, 0.5f));
        p.GlavaUgao = 7f * Wave(t, 1f);
        p.TeloUgao = 2f * Wave(t, 1f);
        p.Srecno = 1f;
        p.Note = 1f;
        p.Osmeh = 1f;
        p.Usta = 0.2f;
        p.Rep = 15f * Wave(t, 0.5f);
    }

    public static void Igra(ref PozaPsa p, float t)
    {
        float ples = Window(t, 0f, 0.2f, 2.7f, 3f);
        // The hop isn't multiplied by ples, which works because 1.35 to 1.85 s falls inside the
        // stretch where ples is full. Shortening the dance must keep it there.
        float skok = Hop(t, 1.35f, 1.85f);
        p.TeloUgao = 10f * Wave(t, 0.75f) * ples;
        p.TeloX = 0.04f * Wave(t, 1.5f) * ples;
        p.TeloY = 0.11f * skok;
        p.RukaL = (120f + 30f * Wave(t, 0.375f)) * ples;
        p.RukaD = (120f - 30f * Wave(t, 0.375f)) * ples;
        p.Srecno = ples;
        p.Usta = 0.8f * ples;
        p.Osmeh = 1f;
        p.UvoL = p.UvoD = 30f * skok;
        p.Srca = Smooth(2f, 2.2f, t) * ples;
        p.Rep = 32f * Wave(t, 0.2f);
    }

    /// <summary>Follows the butterfly with eyes, head and reaching paws.</summary>
    public static void Leptir(ref PozaPsa p, float t)
    {
        // The vector from LeptirLet.GlavaPsa to the butterfly, sampled Kasni later than the pose's
        // own clock. Dropping the shift would make the pet look where the butterfly isn't yet.
        var d = LeptirLet.Polozaj(t - LeptirLet.Kasni) - LeptirLet.GlavaPsa;
        // Fades the attention in from 0.1 to 0.4 s and out from 8.9 to 9.2 s. These end times are
        // fixed, so a longer flight needs them changed.
        float gleda = Smooth(0.1f, 0.4f, t) * (1f - Smooth(8.9f, 9.2f, t));
        // An offset of 0.3 or more already gives the full look, and the clamp holds it there: d.X
        // = 0.15 gives 0.5, d.X = 0.6 gives 1. GlavaUgao repeats the same scaling, so eyes and
        // head turn in step, by up to 10.
        p.PogledX = Math.Clamp(d.X / 0.3f, -1f, 1f) * gleda;
        p.PogledY = Math.Clamp(d.Y / 0.3f, -1f, 1f) * gleda;
        p.GlavaUgao = -Math.Clamp(d.X / 0.3f, -1f, 1f) * 10f * gleda;
        p.RukaL = (55f + 35f * MathF.Max(0f, Wave(t, 1.8f))) * gleda;
        p.RukaD = (55f + 35f * MathF.Max(0f, -Wave(t, 1.8f))) * gleda;
        p.TeloY = 0.03f * MathF.Abs(Wave(t, 2.4f)) * gleda;
        p.Oci = 1f + 0.15f * gleda;
        p.Usta = 0.35f * gleda;
        p.Osmeh = 1f;
        p.Rep = 25f * Wave(t, 0.3f);
    }

    /// <summary>A strain, the jolt at 0.5 s (when the cloud and its sound come), then a sheepish look back.</summary>
    public static void Prdez(ref PozaPsa p, float t)
    {
        float napne = Window(t, 0f, 0.2f, 0.45f, 0.5f);
        // Starts at 0.48 s as the strain lets go by 0.5 s, matching the cloud and its sound. The
        // eyes go from 0.7 while straining to as much as 1.35 in the jolt.
        float trgne = BellCurve(t, 0.48f, 0.75f);
        float stidi = Window(t, 0.65f, 0.85f, 1.7f, 2f);
        p.Spljosti = 1f - 0.04f * napne;
        p.Oci = 1f - 0.3f * napne + 0.35f * trgne;
        p.Osmeh = 0.6f - 0.8f * napne + 0.3f * stidi;
        p.TeloY = 0.045f * trgne;
        p.Rep = 45f * trgne + 15f * stidi;
        p.UvoL = p.UvoD = 35f * trgne;
        p.Rumen = stidi;
        p.Kap = stidi;
        p.PogledX = 0.9f * stidi;
        p.GlavaUgao = -9f * stidi;
        p.RukaL = p.RukaD = -32f * stidi;
        p.ObrvaL = p.ObrvaD = -8f * stidi;
    }

    /// <summary>
    /// A held pose in which only the arms and tail move, repeating every 0.5 s.
    /// </summary>
    public static void OtvaraUsta(ref PozaPsa p, float t)
    {
        p.TeloY = -0.01f;
        p.GlavaY = -0.012f;
        p.Oci = 1.2f;
        p.PogledY = 0.2f;
        p.ObrvaY = 0.012f;
        p.Usta = 0.2f;
        p.RukaL = p.RukaD = -20f + 6f * Wave(t, 0.5f);
        p.Rep = 30f * Wave(t, 0.25f);
    }

    public static void Jede(ref PozaPsa p, float t)
    {
        // Maps the wave from −1..1 to 0..1, so Usta runs between 0 and 0.38 and never turns
        // negative.
        p.Usta = 0.38f * (0.5f + 0.5f * Wave(t, 0.5f));
        p.UstaSirina = 0.85f;
        p.Srecno = 1f;
        p.Rumen = 0.5f;
        p.GlavaY = 0.01f * Wave(t, 0.5f);
        p.GlavaUgao = 4f * Wave(t, 1f);
        p.RukaL = p.RukaD = -38f;
        p.Srca = 0.6f;
        p.Rep = 25f * Wave(t, 0.25f);
    }

    public static void JosPrljav(ref PozaPsa p, float t)
    {
        float ne = Window(t, 0.05f, 0.15f, 1.1f, 1.3f);
        p.GlavaUgao = 14f * Wave(t, 0.3f) * ne;
        // The arm has a longer window than the head shake, 1.5 s against 1.3 s, so it comes down
        // last. The constants below have no window and apply at full strength from the first
        // frame.
        p.RukaD = (100f + 15f * Wave(t, 0.15f)) * Window(t, 0f, 0.2f, 1.2f, 1.5f);
        p.ObrvaL = p.ObrvaD = -12f;
        p.Osmeh = -0.5f;
        p.Kap = 1f;
        p.Oci = 0.8f;
        p.UvoL = 15f * Wave(t, 0.3f) * ne;
        p.UvoD = -15f * Wave(t, 0.3f) * ne;
    }

    public static void NaWC(ref PozaPsa p, float t)
    {
        // Swings between 0 and 1 every 2 s and drives Crven, Kap and the tremble together, so they
        // peak at the same moment.
        float napor = 0.5f + 0.5f * Wave(t, 2f);
        p.TrupY = -0.05f;
        p.Spljosti = 0.94f;
        p.NogeRasiri = 0.45f;
        p.Oci = 0.12f;
        p.Crven = 0.35f * napor;
        p.Rumen = 0.6f;
        p.Osmeh = -0.35f;
        p.ObrvaL = p.ObrvaD = 10f;
        p.RukaL = p.RukaD = -22f;
        p.Kap = napor;
        p.TeloX = 0.003f * Wave(t, 0.08f) * napor;
    }

    public static void IzlaziIzWC(ref PozaPsa p, float t)
    {
        float olaksanje = Window(t, 0f, 0.25f, 1.2f, 1.5f);
        float brise = Window(t, 0.3f, 0.5f, 0.85f, 1.05f);
        p.Spljosti = 1f + 0.05f * olaksanje;
        p.Srecno = olaksanje;
        p.Usta = 0.5f * BellCurve(t, 0.05f, 0.7f);
        // The wave is shifted to 0.3 s, where brise begins, so the wiping motion starts in the
        // same phase as the arm's rise.
        p.RukaD = (150f + 20f * Wave(t - 0.3f, 0.55f)) * brise;
        p.GlavaUgao = 8f * brise;
        p.Kap = 1f - Smooth(0.4f, 1f, t);
        p.Osmeh = 1f;
        p.Rep = 20f * Wave(t, 0.3f) * olaksanje;
    }

    public static void Podrigne(ref PozaPsa p, float t)
    {
        float stomak = BellCurve(t, 0f, 0.35f);
        float podrig = Window(t, 0.18f, 0.25f, 0.5f, 0.65f);
        // Overlaps the end of podrig from 0.55 to 0.65 s, so Oci slides from 1.3 down to 0.5
        // rather than settling at 1 between them.
        float stid = Window(t, 0.55f, 0.7f, 1f, 1.2f);
        p.TrupSpljosti = 1f + 0.05f * stomak;
        p.Usta = 0.95f * podrig;
        p.UstaSirina = 0.8f;
        p.GlavaY = 0.025f * podrig;
        p.GlavaUgao = 4f * podrig;
        p.Oci = 1f + 0.3f * podrig - 0.5f * stid;
        p.RukaL = p.RukaD = -62f * stid;
        p.Rumen = stid;
        p.Osmeh = 0.6f + 0.3f * stid;
    }

    /// <summary>The carols room's three dances.</summary>
    public static void Ples1(ref PozaPsa p, float t)
    {
        p.TeloUgao = 8f * Wave(t, 1f);
        p.TeloX = 0.03f * Wave(t, 1f);
        // The arms alternate between 90 and 150, each taking one half of the wave that also tilts
        // and shifts the body.
        p.RukaL = 90f + 60f * MathF.Max(0f, Wave(t, 1f));
        p.RukaD = 90f + 60f * MathF.Max(0f, -Wave(t, 1f));
        p.Srecno = 1f;
        p.Usta = 0.5f;
        p.Osmeh = 1f;
        p.Note = 1f;
        p.Rep = 25f * Wave(t, 0.5f);
    }

    public static void Ples2(ref PozaPsa p, float t)
    {
        // Fraction turns t into progress through a 0.8 s beat, so 0.1 and 0.6 are shares of the
        // beat, not seconds: the hop runs from 0.08 to 0.48 s. At t = 2 the progress is 0.5, in
        // the air. The squash below uses the same scale.
        float skok = Hop(Fraction(t / 0.8f), 0.1f, 0.6f);
        p.TeloY = 0.07f * skok;
        p.Spljosti = 1f - 0.08f * BellCurve(Fraction(t / 0.8f), 0.55f, 0.8f);
        p.RukaL = p.RukaD = 60f + 90f * skok;
        p.NogaL = p.NogaD = 0.02f * skok;
        p.UvoL = p.UvoD = 35f * skok;
        p.Oci = 1.15f;
        p.Usta = 0.7f;
        p.Osmeh = 1f;
        p.Note = 1f;
        p.Rep = 30f * Wave(t, 0.4f);
    }

    public static void Ples3(ref PozaPsa p, float t)
    {
        p.TeloUgao = 12f * Wave(t, 1.2f);
        // Opposite in sign to the body's tilt, so the head leans back against it.
        p.GlavaUgao = -10f * Wave(t, 1.2f);
        p.RukaL = 40f + 30f * Wave(t, 0.6f);
        p.RukaD = 40f - 30f * Wave(t, 0.6f);
        p.NogaL = 0.025f * MathF.Max(0f, Wave(t, 0.6f));
        p.NogaD = 0.025f * MathF.Max(0f, -Wave(t, 0.6f));
        // Switches on for the second half of each 2.4 s with no easing: t = 1 gives 0.42 and no
        // wink, t = 1.5 gives 0.63 and a wink. The waves here divide 2.4 s as well, so that is the
        // shortest seamless loop.
        p.NamigD = Fraction(t / 2.4f) > 0.5f ? 1f : 0f;
        p.Osmeh = 1f;
        p.Usta = 0.3f;
        p.Note = 1f;
        p.Rep = 30f * Wave(t, 0.3f);
    }
}
