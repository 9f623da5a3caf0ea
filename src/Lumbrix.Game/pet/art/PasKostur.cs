/*
 * Turns the pose of the running reaction into transforms, colours and layer visibility for one
 * pet. Uzmi only records the target pose; LateUpdate advances the blend, works out breath and
 * blink, and has Postavi and its helpers write the parts. The clock vreme runs on across
 * reactions, so breathing, blinking and the effect loops do not restart with them. The part fields
 * must be filled before the first LateUpdate, because nothing here creates them or checks them for
 * null.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's rig. The animator's clips hand it the pose of the current reaction; when the
/// reaction changes it blends from what was shown. After the frame's logic it adds what every
/// reaction shares (breathing, blinking, the mouth opening with "PricanjeFloat" and "JedeFloat",
/// the dirty look) and places the parts.
/// </summary>
public sealed class PasKostur : Behaviour
{
    public const string Pricanje = "PricanjeFloat";
    public const string Jede = "JedeFloat";

    /// <summary>
    /// Seconds a blend takes: at 0.05 s a frame mesanje goes 0.25, 0.5, 0.75, 1, so the new pose
    /// stands alone after four frames.
    /// </summary>
    private const float Pretapanje = 0.2f;
    private const float Treptaj = 0.16f;
    /// <summary>
    /// Pauses in seconds from the end of one blink to the start of the next, used in turn and then
    /// from the beginning; the 0.35 gives a quick double blink.
    /// </summary>
    private static readonly float[] RazmakTreptaja = [3.2f, 4.1f, 0.35f, 2.6f, 5.0f, 3.7f];

    internal sealed record Oko(Transform Zenica, FadeGroup Otvoreno, FadeGroup Zatvoreno, FadeGroup Srecno);

    /// <summary>
    /// Resting place of Telo. Postavi adds TeloX and TeloY to it every frame, so a move written
    /// straight to that transform would be overwritten.
    /// </summary>
    internal Vector3 Koren;
    internal Transform Telo = null!, Trup = null!, Glava = null!, UvoL = null!, UvoD = null!, ObrvaL = null!, ObrvaD = null!;
    internal Transform RukaL = null!, RukaD = null!, NogaL = null!, NogaD = null!, Rep = null!, SenkaOblik = null!;
    internal Transform Otvorena = null!, Osmeh = null!, Tuzno = null!, JezikNapolje = null!;
    internal ShapeRenderer UstaRupa = null!, UstaJezik = null!, ObrazL = null!, ObrazD = null!;
    internal FadeGroup UstaOtvorena = null!, OsmehLinije = null!, TuznoLinija = null!, JezikVan = null!, Crvenilo = null!;
    internal FadeGroup PrljavTrup = null!, PrljavGlava = null!;
    internal readonly Oko[] Oci = new Oko[2];
    internal readonly (Transform T, FadeGroup S)[] Zvezde = new (Transform, FadeGroup)[3];
    internal readonly (Transform T, FadeGroup S)[] SrcaOblik = new (Transform, FadeGroup)[2];
    internal readonly (Transform T, FadeGroup S)[] NoteOblik = new (Transform, FadeGroup)[2];
    internal readonly (Transform T, FadeGroup S)[] ParaOblik = new (Transform, FadeGroup)[2];
    internal readonly (Transform T, FadeGroup S)[] ZOblik = new (Transform, FadeGroup)[3];
    internal (Transform T, FadeGroup S) KapOblik;

    private Animator? animator;
    private Pokret? trenutni;
    private float poslednjeT;
    /// <summary>
    /// The pose asked for, the pose the blend left from, and the last blend result. All three start
    /// at Miran, so the first reaction blends in from rest.
    /// </summary>
    private PozaPsa cilj = PozaPsa.Miran;
    private PozaPsa od = PozaPsa.Miran;
    private PozaPsa prikazana = PozaPsa.Miran;
    private float mesanje = 1f;
    private float vreme;
    private float sledeciTreptaj = 2.2f;
    private int treptaj;
    private bool prljav;

    /// <summary>How open the mouth is drawn, 0..1.</summary>
    public float OtvorenostUsta { get; private set; }

    /// <summary>Takes the current reaction's pose at <paramref name="t"/> s; a new reaction, or a restart, blends in.</summary>
    public void Uzmi(Pokret pokret, float t)
    {
        // Delegates compare by target and method, so the same method in a new delegate is no new
        // reaction. A restart shows as t running backwards, and the slack absorbs rounding: after
        // 1.5, a t of 0 starts a blend but 1.49995 does not.
        if (pokret != trenutni || t + 1e-4f < poslednjeT)
        {
            // Leaving from the shown pose, not the old target, keeps the pet from jumping when a
            // blend is interrupted halfway.
            od = prikazana;
            mesanje = 0f;
            trenutni = pokret;
        }
        poslednjeT = t;
        // Starting from Miran on each call means a reaction sets only what it changes, and nothing
        // is left over from the frame before.
        cilj = PozaPsa.Miran;
        pokret(ref cilj, t);
    }

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        vreme += dt;
        if (mesanje < 1f)
        {
            // Uzmi may keep changing cilj during the blend, so it heads for a moving pose; the cap
            // makes a long frame land on exactly 1.
            mesanje = Math.Min(1f, mesanje + dt / Pretapanje);
            prikazana = PozaPsa.Lerp(od, cilj, Smooth(0f, 1f, mesanje));
        }
        else prikazana = cilj;

        var p = prikazana;
        float dah = Wave(vreme, p.Zzz > 0.5f ? 4.6f : 3.3f);
        p.Oci *= Trepni(p);
        Postavi(p, dah);
    }

    /// <summary>
    /// Gives a factor for the eye opening: 1 outside a blink, down to 0 halfway and back. The first
    /// blink runs from 2.2 to 2.36 s, is shut at 2.28 s, and the next is due at 2.2 + 0.16 + 3.2 =
    /// 5.56 s.
    /// </summary>
    private float Trepni(in PozaPsa p)
    {
        if (vreme >= sledeciTreptaj + Treptaj)
        {
            sledeciTreptaj += Treptaj + RazmakTreptaja[treptaj++ % RazmakTreptaja.Length];
            // After a very long frame the next blink may already be past; it is put a second ahead
            // instead of catching up on missed ones.
            if (sledeciTreptaj < vreme) sledeciTreptaj = vreme + 1f;
        }
        // Narrowed or happy eyes skip the blink, but the schedule above has already moved on, so
        // no overdue blink follows.
        if (p.Oci < 0.5f || p.Srecno > 0.5f || vreme < sledeciTreptaj) return 1f;
        return 1f - MathF.Sin((vreme - sledeciTreptaj) / Treptaj * MathF.PI);
    }

    /// <summary>
    /// Writes rest position plus pose offset afresh each frame, so nothing accumulates and rest
    /// places are changed here. Left angles are negated so that one positive value turns a pair in
    /// mirror image.
    /// </summary>
    private void Postavi(in PozaPsa p, float dah)
    {
        // Flattening widens: a Spljosti of 0.8 gives a width of 1.12.
        float siri = 1f + (1f - p.Spljosti) * 0.6f;
        Stavi(Telo, Koren.X + p.TeloX, Koren.Y + p.TeloY, p.TeloUgao, siri, p.Spljosti);
        float trupSiri = 1f + (1f - p.TrupSpljosti) * 0.5f;
        Stavi(Trup, 0f, 0.42f + p.TrupY + dah * 0.003f, 0f, trupSiri * (1f + 0.012f * dah), p.TrupSpljosti * (1f + 0.022f * dah));
        Stavi(Glava, p.GlavaX, 0.76f + p.GlavaY + dah * 0.006f, p.GlavaUgao);
        Okreni(UvoL, -p.UvoL);
        Okreni(UvoD, p.UvoD);
        Stavi(ObrvaL, -0.1f, 0.395f + p.ObrvaY, -p.ObrvaL);
        Stavi(ObrvaD, 0.1f, 0.395f + p.ObrvaY, p.ObrvaD);
        Stavi(RukaL, -0.175f, 0.62f + p.TrupY, -(10f + p.RukaL));
        Stavi(RukaD, 0.175f, 0.62f + p.TrupY, 10f + p.RukaD);
        // At NogeRasiri 1 the legs stand at x 0.2 either side, 0.05 lower and turned 72 degrees
        // further.
        float rasiri = 0.09f * p.NogeRasiri;
        Stavi(NogaL, -0.11f - rasiri, 0.165f + p.NogaL - 0.05f * p.NogeRasiri, -(p.NogaLUgao + 72f * p.NogeRasiri));
        Stavi(NogaD, 0.11f + rasiri, 0.165f + p.NogaD - 0.05f * p.NogeRasiri, p.NogaDUgao + 72f * p.NogeRasiri);
        Stavi(Rep, 0.12f, 0.24f + p.TrupY * 0.8f, p.Rep);
        // A TeloY of 0.1 shrinks the shadow to 0.75; from 0.2 up it stays at half size.
        float visina = Math.Clamp(p.TeloY * 2.5f, 0f, 0.5f);
        SenkaOblik.LocalScale = new Vector3(1f - visina, 1f - visina, 1f);

        PostaviOko(Oci[0], p.Oci, p.Srecno, p);
        PostaviOko(Oci[1], p.Oci, Math.Max(p.Srecno, p.NamigD), p);
        PostaviUsta(p);

        var rumen = PasBoje.Rumenilo.WithAlpha(0.3f + 0.55f * Math.Clamp(p.Rumen, 0f, 1f));
        ObrazL.Color = rumen;
        ObrazD.Color = rumen;
        Crvenilo.Alpha(p.Crven);
        bool sadPrljav = PetFlags.TraziDaSeKupa;
        // Layers are switched only when the flag changes, and prljav starts false, so both must
        // start hidden.
        if (sadPrljav != prljav)
        {
            prljav = sadPrljav;
            PrljavTrup.Visible(sadPrljav);
            PrljavGlava.Visible(sadPrljav);
        }
        PostaviEfekte(p);
    }

    private static void PostaviOko(Oko oko, float otvoreno, float srecno, in PozaPsa p)
    {
        bool srecne = srecno > 0.5f;
        // Exactly one of the three eye layers is visible. In a blink of fully open eyes the closed
        // line replaces the pupil for about 0.07 of the 0.16 s.
        bool zatvorene = !srecne && otvoreno < 0.22f;
        oko.Srecno.Visible(srecne);
        oko.Zatvoreno.Visible(zatvorene);
        oko.Otvoreno.Visible(!srecne && !zatvorene);
        float y = Math.Clamp(otvoreno, 0f, 1.4f);
        oko.Zenica.LocalPosition = new Vector3(p.PogledX * 0.016f, p.PogledY * 0.014f, 0f);
        oko.Zenica.LocalScale = new Vector3(1f + Math.Max(0f, y - 1f) * 0.5f, y, 1f);
    }

    private void PostaviUsta(in PozaPsa p)
    {
        float pricanje = animator == null ? 0f : animator.GetFloat(Pricanje) / 0.8f;
        float jede = animator == null ? 0f : animator.GetFloat(Jede);
        // The strongest source wins instead of adding up; a PricanjeFloat of 0.8 already opens the
        // mouth fully. Without an animator only the pose opens it.
        float otvor = Math.Clamp(Math.Max(p.Usta, Math.Max(pricanje, jede)), 0f, 1f);
        OtvorenostUsta = otvor;
        UstaOtvorena.Visible(otvor > 0.03f);
        if (otvor > 0.03f)
        {
            // Centring the hole at half its height below the joint keeps the upper edge still, so
            // the mouth opens downwards. The tongue ends at 0.95 of the height, just inside.
            float h = 0.02f + 0.1f * otvor, w = 0.09f * p.UstaSirina;
            UstaRupa.Size = new Vector2(w, h);
            UstaRupa.Transform.LocalPosition = new Vector3(0f, -h * 0.5f, 0f);
            UstaJezik.Size = new Vector2(w * 0.66f, h * 0.42f);
            UstaJezik.Transform.LocalPosition = new Vector3(0f, -h * 0.74f, 0f);
        }
        // Smile and frown are separate lines, so neither scale turns negative: Osmeh 0 draws the
        // smile at 0.35 height, -0.5 the frown at 0.5.
        bool tuzno = p.Osmeh < -0.05f;
        OsmehLinije.Visible(!tuzno);
        TuznoLinija.Visible(tuzno);
        if (tuzno) Tuzno.LocalScale = new Vector3(1f, -p.Osmeh, 1f);
        else Osmeh.LocalScale = new Vector3(1f, 0.35f + p.Osmeh * 0.9f, 1f);
        JezikVan.Visible(p.Jezik > 0.05f);
        if (p.Jezik > 0.05f) JezikNapolje.LocalScale = new Vector3(1f, Math.Min(p.Jezik, 1.2f), 1f);
    }

    private void PostaviEfekte(in PozaPsa p)
    {
        for (int i = 0; i < Zvezde.Length; i++)
        {
            float a = vreme * 4f + i * MathF.Tau / Zvezde.Length;
            Stavi(Zvezde[i].T, MathF.Cos(a) * 0.22f, 0.25f + MathF.Sin(a) * 0.05f, vreme * 180f);
            Zvezde[i].S.Alpha(p.Zvezdice);
        }
        for (int i = 0; i < SrcaOblik.Length; i++)
        {
            // Both hearts share a 1.6 s loop, half a loop apart. The sine in the alpha is zero at
            // either end, which hides the jump back to the bottom.
            float f = Fraction(vreme / 1.6f + i * 0.5f);
            float x = (i == 0 ? -0.2f : 0.21f) + 0.03f * MathF.Sin(f * 9f);
            Stavi(SrcaOblik[i].T, x, 0.2f + 0.25f * f, 0f, 0.7f + 0.5f * f, 0.7f + 0.5f * f);
            SrcaOblik[i].S.Alpha(p.Srca * MathF.Sin(f * MathF.PI) * 1.4f);
        }
        Stavi(KapOblik.T, 0.27f, 0.14f - 0.06f * Fraction(vreme / 1.2f), 0f);
        KapOblik.S.Alpha(p.Kap);
        for (int i = 0; i < NoteOblik.Length; i++)
        {
            float f = Fraction(vreme / 1.3f + i * 0.5f);
            float strana = i == 0 ? -1f : 1f;
            Stavi(NoteOblik[i].T, strana * (0.2f + 0.1f * f), 0.2f + 0.3f * f, strana * -15f * MathF.Sin(f * 6f));
            NoteOblik[i].S.Alpha(p.Note * MathF.Sin(f * MathF.PI) * 1.4f);
        }
        for (int i = 0; i < ParaOblik.Length; i++)
        {
            float f = Fraction(vreme / 0.7f + i * 0.5f);
            float s = 0.5f + f;
            Stavi(ParaOblik[i].T, (i == 0 ? -1f : 1f) * (0.24f + 0.05f * f), 0.22f + 0.14f * f, 0f, s, s);
            ParaOblik[i].S.Alpha(p.Para * (1f - f) * 1.3f);
        }
        for (int i = 0; i < ZOblik.Length; i++)
        {
            float f = Fraction(vreme / 2.4f + i / 3f);
            float s = 0.6f + 0.7f * f;
            Stavi(ZOblik[i].T, 0.22f + 0.16f * f + 0.02f * MathF.Sin(f * 8f), 0.18f + 0.34f * f, 10f * MathF.Sin(f * 5f), s, s);
            ZOblik[i].S.Alpha(p.Zzz * MathF.Sin(f * MathF.PI) * 1.3f);
        }
    }

    private static void Okreni(Transform t, float degrees) =>
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));

    /// <summary>
    /// Keeps the part's Z but overwrites rotation and scale, so leaving out sx and sy resets the
    /// scale to 1.
    /// </summary>
    private static void Stavi(Transform t, float x, float y, float degrees, float sx = 1f, float sy = 1f)
    {
        t.LocalPosition = new Vector3(x, y, t.LocalPosition.Z);
        Okreni(t, degrees);
        t.LocalScale = new Vector3(sx, sy, 1f);
    }
}
