namespace Lumbrix.Game.pet;

/// <summary>
/// Where every part of the pet is at one instant, as offsets from its rest pose: clips write it,
/// the rig blends two of them when the reaction changes, adds breathing and blinking, and places
/// the parts from it. Angles are degrees; "raise" angles lift a limb outwards on either side.
/// </summary>
public struct PozaPsa
{
    // The whole pet, turning about its feet.
    public float TeloX, TeloY, TeloUgao, Spljosti;

    // The torso (lying down flattens it).
    public float TrupY, TrupSpljosti;

    public float GlavaX, GlavaY, GlavaUgao;
    public float UvoL, UvoD;

    // Brows: positive draws the inner ends down (cross), negative up (worried).
    public float ObrvaL, ObrvaD, ObrvaY;

    // Eyes: 1 open, 0 shut, above 1 wide; Srecno shows the closed "happy" arcs.
    public float Oci, Srecno, NamigD, PogledX, PogledY;

    public float Usta, UstaSirina, Osmeh, Jezik;
    public float Rumen, Crven;

    public float RukaL, RukaD;
    public float NogaL, NogaD, NogaLUgao, NogaDUgao, NogeRasiri;
    public float Rep;

    // Effects around the head, 0 (none) to 1.
    public float Zvezdice, Srca, Kap, Note, Para, Zzz;

    /// <summary>The rest pose: standing, eyes open, a small smile.</summary>
    public static PozaPsa Miran => new() { Spljosti = 1f, TrupSpljosti = 1f, Oci = 1f, UstaSirina = 1f, Osmeh = 0.6f };

    public static PozaPsa Lerp(in PozaPsa a, in PozaPsa b, float t)
    {
        static float L(float x, float y, float t) => x + (y - x) * t;
        return new PozaPsa
        {
            TeloX = L(a.TeloX, b.TeloX, t), TeloY = L(a.TeloY, b.TeloY, t), TeloUgao = L(a.TeloUgao, b.TeloUgao, t),
            Spljosti = L(a.Spljosti, b.Spljosti, t), TrupY = L(a.TrupY, b.TrupY, t), TrupSpljosti = L(a.TrupSpljosti, b.TrupSpljosti, t),
            GlavaX = L(a.GlavaX, b.GlavaX, t), GlavaY = L(a.GlavaY, b.GlavaY, t), GlavaUgao = L(a.GlavaUgao, b.GlavaUgao, t),
            UvoL = L(a.UvoL, b.UvoL, t), UvoD = L(a.UvoD, b.UvoD, t),
            ObrvaL = L(a.ObrvaL, b.ObrvaL, t), ObrvaD = L(a.ObrvaD, b.ObrvaD, t), ObrvaY = L(a.ObrvaY, b.ObrvaY, t),
            Oci = L(a.Oci, b.Oci, t), Srecno = L(a.Srecno, b.Srecno, t), NamigD = L(a.NamigD, b.NamigD, t),
            PogledX = L(a.PogledX, b.PogledX, t), PogledY = L(a.PogledY, b.PogledY, t),
            Usta = L(a.Usta, b.Usta, t), UstaSirina = L(a.UstaSirina, b.UstaSirina, t), Osmeh = L(a.Osmeh, b.Osmeh, t), Jezik = L(a.Jezik, b.Jezik, t),
            Rumen = L(a.Rumen, b.Rumen, t), Crven = L(a.Crven, b.Crven, t),
            RukaL = L(a.RukaL, b.RukaL, t), RukaD = L(a.RukaD, b.RukaD, t),
            NogaL = L(a.NogaL, b.NogaL, t), NogaD = L(a.NogaD, b.NogaD, t),
            NogaLUgao = L(a.NogaLUgao, b.NogaLUgao, t), NogaDUgao = L(a.NogaDUgao, b.NogaDUgao, t), NogeRasiri = L(a.NogeRasiri, b.NogeRasiri, t),
            Rep = L(a.Rep, b.Rep, t),
            Zvezdice = L(a.Zvezdice, b.Zvezdice, t), Srca = L(a.Srca, b.Srca, t), Kap = L(a.Kap, b.Kap, t),
            Note = L(a.Note, b.Note, t), Para = L(a.Para, b.Para, t), Zzz = L(a.Zzz, b.Zzz, t),
        };
    }
}

/// <summary>Poses the pet at a time in seconds from the start of a reaction.</summary>
public delegate void Pokret(ref PozaPsa p, float t);
