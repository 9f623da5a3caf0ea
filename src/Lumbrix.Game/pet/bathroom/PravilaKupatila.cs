using System.Numerics;

namespace Lumbrix.Game.pet;

/// <summary>
/// The bathroom's fixed geometry in world units: where the tools may go, when they are over the
/// pet standing in the tub (its middle at x −0.18), and how the sponge lays its foam.
/// </summary>
public static class PravilaKupatila
{
    /// <summary>Distances from the camera at which the finger is turned into a world point.</summary>
    public const float DubinaAlata = 7.823821f, DubinaVrata = 9.159386f;

    public const float VrataOtvorenaX = -0.556f, VrataZatvorenaX = 0.212f;
    public const float VrataKorak = 0.02f;

    public const float TusNajnize = 1.3f, TusNajvise = 1.7f, TusKorak = 0.05f;

    public const float SundjerNajnize = 0.3f, SundjerNajvise = 10f, SundjerKorak = 0.08f;
    public const float SundjerOkret = 0.05f, SundjerOkretNazad = 0.12f;

    /// <summary>The depth of the pet in the tub; foam goes at or in front of it.</summary>
    public const float DubinaMacke = -1.02f;

    /// <summary>The foam blob's own scale, used when no rule picks another.</summary>
    public const float RazmeraPene = 0.26f;

    /// <summary>One in ten water hits splashes: a draw 0..99 not above this.</summary>
    public const int PrskanjeDo = 9;

    public static readonly Vector3 UgaoSundjeraLevo = new(352f, 289f, 80f);
    public static readonly Vector3 UgaoSundjeraDesno = new(349f, 254f, 68f);

    public static bool TusIznadMacke(float x) => x > -0.48f && x < 0.12f;

    public static bool SundjerIznadMacke(float x, float y) => x > -0.46f && x < 0.1f && y > 0.06f && y < 1.33f;

    /// <summary>The angles the sponge turns to: one on the pet's left, one on its right.</summary>
    public static Vector3 UgaoSundjera(float x) => x <= -0.18f ? UgaoSundjeraLevo : UgaoSundjeraDesno;

    /// <summary>How far in front of the pet a blob may sit: more on the face, whose muzzle stands out.</summary>
    public static float OpsegDubine(float x, float y) => x > -0.28f && x < -0.08f && y > 0.9f && y < 1.1f ? -0.45f : -0.2f;

    /// <summary>The scale of blob number <paramref name="brojac"/> laid at <paramref name="x"/>.</summary>
    public static float RazmeraBloba(float x, int brojac)
    {
        if (x > -0.33f && x < -0.03f)
        {
            if (brojac % 5 == 0) return 0.3f;
            if (brojac % 7 == 0) return 0.23f;
            return RazmeraPene;
        }
        return brojac % 2 == 0 ? 0.32f : RazmeraPene;
    }

    /// <summary>Every 40th blob sounds and bubbles.</summary>
    public static bool MehuriciUz(int brojac) => brojac % 40 == 0;

    public static bool Prska(int izvlacenje) => izvlacenje <= PrskanjeDo;
}
