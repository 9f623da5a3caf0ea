using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>Lying down, sleeping and waking.</summary>
internal static class PokretiSna
{
    /// <summary>How far the pet is lying: 0 standing, 1 lying with its head on its paws.</summary>
    private static void Lezi(ref PozaPsa p, float k)
    {
        p.TrupY = -0.12f * k;
        p.TrupSpljosti = 1f - 0.35f * k;
        p.GlavaY = -0.33f * k;
        p.NogeRasiri = k;
        p.RukaL = p.RukaD = -78f * k;
        p.Rep = -55f * k;
        p.UvoL = p.UvoD = -6f * k;
    }

    public static void Lezanje(ref PozaPsa p, float t)
    {
        float k = Smooth(0f, 0.75f, t);
        Lezi(ref p, k);
        p.Oci = 1f - 0.97f * Smooth(0.2f, 0.7f, t);
        p.Osmeh = 0.4f;
    }

    public static void Spava(ref PozaPsa p, float t)
    {
        Lezi(ref p, 1f);
        p.TrupSpljosti += 0.02f * Wave(t, 4f);
        p.GlavaY += 0.006f * Wave(t, 4f, 0.1f);
        p.Oci = 0f;
        p.Osmeh = 0.35f;
        p.Usta = 0.08f + 0.06f * Wave(t, 4f, 0.1f);
        p.UstaSirina = 0.6f;
        p.Zzz = 1f;
        p.Rep = -55f + 4f * Wave(t, 4f);
    }

    /// <summary>The light comes on: a start, a stretch with a yawn, a shake of the head.</summary>
    public static void Budi(ref PozaPsa p, float t)
    {
        float trgne = Window(t, 0.2f, 0.3f, 0.55f, 0.7f);
        float istegne = Window(t, 0.6f, 0.9f, 1.35f, 1.6f);
        p.Oci = Smooth(0f, 0.25f, t) * (1f + 0.35f * trgne) * (1f - 0.9f * istegne);
        p.ObrvaY = 0.018f * trgne;
        p.UvoL = p.UvoD = 40f * trgne + 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.TeloY = 0.03f * trgne;
        p.RukaL = p.RukaD = 160f * istegne;
        p.Spljosti = 1f + 0.06f * istegne;
        p.Usta = 0.85f * istegne + 0.3f * trgne;
        p.GlavaUgao = 12f * Wave(t, 0.2f) * Window(t, 1.55f, 1.65f, 1.85f, 2f);
        p.Osmeh = 0.8f;
    }

    /// <summary>Morning: gets up from lying, yawns with paws up, blinks awake and shakes off the night.</summary>
    public static void Jutro(ref PozaPsa p, float t)
    {
        Lezi(ref p, 1f - Smooth(0.1f, 0.8f, t));
        float zev = Window(t, 0.85f, 1.1f, 1.5f, 1.7f);
        float tres = Window(t, 1.8f, 1.9f, 2.15f, 2.3f);
        p.Oci = t < 0.85f ? 0.15f : (1f - zev) * (0.6f + 0.4f * Smooth(1.7f, 1.9f, t));
        p.Usta = zev;
        p.RukaL += 165f * zev;
        p.RukaD += 165f * zev;
        p.Spljosti = 1f + 0.07f * zev;
        p.GlavaUgao = 14f * Wave(t, 0.15f) * tres;
        p.UvoL += 35f * Wave(t, 0.15f) * tres;
        p.UvoD -= 35f * Wave(t, 0.15f) * tres;
        p.Srecno = Smooth(2.25f, 2.35f, t);
        p.Osmeh = 0.9f;
        p.Rep += 25f * Wave(t, 0.3f) * Smooth(2f, 2.3f, t);
    }
}
