/*
 * Draws the stage of the song room from flat shapes: back curtain, garland, floor, fir tree,
 * gifts, light beams, side drapes and falling snow. Scena makes the root object, lets one helper
 * per part add its shapes as children, and returns the stage hidden. What covers what is set by
 * the order numbers built on the four Red constants, so a new shape needs a number from the right
 * band. Only the snow moves, through a looping animator clip that places its flakes from the
 * clip's time.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class SongsRoomBuilder
{
    // Above the play room and its props (up to 19), below the pet (90).
    private const int RedZavesa = 30;
    /// <summary>
    /// The curtain's numbers reach 40 with the bow knots and so meet the floor's first number, but
    /// the knots hang near y = 1.67 and the floor ends at 0.22, so they do not overlap.
    /// </summary>
    private const int RedPod = 40;
    private const int RedJelka = 50;
    /// <summary>
    /// The front band runs from 70 to 74, so the beams, drapes and snow cover the tree and gifts
    /// (50 to 58) yet stay below the pet.
    /// </summary>
    private const int RedIspred = 70;

    /// <summary>
    /// The velvet and gold pairs are mostly passed together, the dark one as a shape's second
    /// colour.
    /// </summary>
    private static readonly Color Somot = Color.FromHex("#C22E45");
    private static readonly Color SomotTamno = Color.FromHex("#7E1428");
    private static readonly Color Zlato = Color.FromHex("#FFCF4A");
    private static readonly Color ZlatoTamno = Color.FromHex("#D8962A");

    /// <summary>"PesmeScena": the stage the pet dances on.</summary>
    private static GameObject Scena(GameObject? parent)
    {
        // The parts are placed in the stage's own coordinates, so shifting this object moves the
        // whole scene.
        var s = new GameObject("PesmeScena", parent);
        s.Transform.LocalPosition = new Vector3(0f, 0f, 1.5f);
        ZadnjaZavesa(s);
        Girlanda(s);
        Pod(s);
        Jelka(s);
        Pokloni(s);
        Reflektori(s);
        BocneZavese(s);
        Sneg(s);
        // Switched off once all parts exist; the caller decides when the stage appears.
        s.SetActive(false);
        return s;
    }

    /// <summary>
    /// The curtain spans y = 0.2 to 2.7, and its foot is overlapped by the floor, whose back edge
    /// is at 0.22.
    /// </summary>
    private static void ZadnjaZavesa(GameObject s)
    {
        Rectangle(s, "Zavesa", 0f, 1.45f, 2.1f, 2.5f, 0f, Color.FromHex("#9E1F36"), RedZavesa, SomotTamno);
        for (int i = 0; i < 11; i++)
            Rectangle(s, "Nabor", -1.0f + i * 0.2f, 1.45f, 0.09f, 2.5f, 0f, new Color(1f, 0.55f, 0.6f, 0.16f), RedZavesa + 1, new Color(1f, 0.55f, 0.6f, 0.04f));
        // Starting 0.05 right of the first fold and using the same 0.2 step sets the dark lines
        // just beside the light folds, which are 0.045 wide on each side.
        for (int i = 0; i < 12; i++)
            Line(s, "NaborSenka", -0.95f + i * 0.2f, 1.45f, [V(0, -1.25f), V(0, 1.25f)], 0.012f, new Color(0.3f, 0f, 0.06f, 0.25f), RedZavesa + 1);
        Ellipse(s, "Reflektor", 0f, 0.95f, 1.3f, 1.5f, new Color(1f, 0.85f, 0.6f, 0.16f), RedZavesa + 2, new Color(1f, 0.85f, 0.6f, 0.02f));
    }

    /// <summary>A fir garland swagged under the top with glowing bulbs and bows.</summary>
    private static void Girlanda(GameObject s)
    {
        Color[] boje = [Zlato, Color.FromHex("#7FE0A0"), Color.FromHex("#7FC8FF"), Color.FromHex("#FF9ECF"), Color.White];
        // Counts on across the three swags, so the colours continue from one to the next and do
        // not restart.
        int k = 0;
        foreach (float cx in (ReadOnlySpan<float>)[-0.6f, 0f, 0.6f])
        {
            // The half ellipse from 180 to 360 degrees is the lower one, so each swag sags 0.1
            // below y = 1.66.
            var luk = Arc(cx, 1.66f, 0.3f, 0.1f, 180f, 360f, 10);
            Line(s, "Grane", 0f, 0f, luk, 0.06f, Color.FromHex("#2F8A4A"), RedZavesa + 5);
            Line(s, "GraneSvetle", 0f, 0.012f, luk, 0.02f, Color.FromHex("#4FB36A"), RedZavesa + 6);
            // Skips the end at index 0, where a bow sits, then hangs a bulb on every third point.
            for (int i = 1; i < luk.Length; i += 3)
            {
                var c = boje[k++ % boje.Length];
                Ellipse(s, "SijalicaSjaj", luk[i].X, luk[i].Y - 0.03f, 0.08f, 0.08f, c.WithAlpha(0.3f), RedZavesa + 7);
                Ellipse(s, "Sijalica", luk[i].X, luk[i].Y - 0.03f, 0.032f, 0.04f, c, RedZavesa + 8);
            }
            Masna(s, cx - 0.3f, 1.67f);
        }
        // Each swag puts a bow at its left end only, so the last right end, at 0.6 + 0.3 = 0.9,
        // gets its bow here.
        Masna(s, 0.9f, 1.67f);
    }

    /// <summary>
    /// The numbers stack the tails at the back, the two loops over them and the knot on top, hiding
    /// the point where they meet.
    /// </summary>
    private static void Masna(GameObject s, float x, float y)
    {
        var g = Group(s, "Masna", x, y);
        Polygon(g, "MasnaL", 0f, 0f, [V(0f, 0f), V(-0.07f, 0.04f), V(-0.07f, -0.04f)], Somot, RedZavesa + 9);
        Polygon(g, "MasnaD", 0f, 0f, [V(0f, 0f), V(0.07f, -0.04f), V(0.07f, 0.04f)], Somot, RedZavesa + 9);
        Polygon(g, "Traka", 0f, 0f, [V(-0.01f, 0f), V(0.01f, 0f), V(0.04f, -0.09f), V(-0.04f, -0.09f)], SomotTamno, RedZavesa + 8);
        Ellipse(g, "Cvor", 0f, 0f, 0.035f, 0.035f, Color.FromHex("#E04860"), RedZavesa + 10);
    }

    /// <summary>Polished boards with a gold-trimmed front edge and footlights, and a pool of light where the pet stands.</summary>
    private static void Pod(GameObject s)
    {
        Rectangle(s, "Pod", 0f, -0.4f, 2.1f, 1.24f, 0f, Color.FromHex("#B9773F"), RedPod, Color.FromHex("#8A5228"));
        // The boards fan out from 0.12 apart at the back to 0.3 apart at the front, which makes
        // the flat floor look deep.
        for (int i = -6; i <= 6; i++)
            Line(s, "Daska", 0f, 0f, [V(i * 0.12f, 0.2f), V(i * 0.3f, -1.05f)], 0.006f, new Color(0.35f, 0.18f, 0.06f, 0.4f), RedPod + 1);
        // A dark strip over the seam between the curtain's foot and the floor.
        Rectangle(s, "Ivica", 0f, 0.2f, 2.1f, 0.03f, 0f, Color.FromHex("#5E2A12"), RedPod + 1);
        Ellipse(s, "Krug", 0f, 0.03f, 1.05f, 0.28f, new Color(1f, 0.92f, 0.6f, 0.35f), RedPod + 2, new Color(1f, 0.85f, 0.5f, 0.15f));
        Rectangle(s, "Rub", 0f, -0.72f, 2.1f, 0.08f, 0f, Zlato, RedPod + 3, ZlatoTamno);
        Rectangle(s, "Prednja", 0f, -0.9f, 2.1f, 0.3f, 0f, Somot, RedPod + 3, SomotTamno);
        for (int i = 0; i < 7; i++)
        {
            // Seven lights from -0.78 to 0.78, evenly spaced about the middle; the step has to
            // change along with the count.
            float x = -0.78f + i * 0.26f;
            Ellipse(s, "RampaSjaj", x, -0.7f, 0.16f, 0.1f, new Color(1f, 0.95f, 0.6f, 0.35f), RedPod + 4);
            Ellipse(s, "Rampa", x, -0.72f, 0.08f, 0.05f, Color.FromHex("#FFF3B0"), RedPod + 5, Zlato);
        }
    }

    /// <summary>A fir tree at the side of the stage: three tiers, baubles, tinsel and a star.</summary>
    private static void Jelka(GameObject s)
    {
        var j = Group(s, "Jelka", -0.58f, 0.22f);
        Rectangle(j, "Stablo", 0f, 0.02f, 0.08f, 0.1f, 0.01f, Color.FromHex("#8A5228"), RedJelka);
        var zelena = Color.FromHex("#3FA45A");
        var zelenaTamno = Color.FromHex("#1F7040");
        (float Y, float W, float H)[] spratovi = [(0.22f, 0.56f, 0.34f), (0.45f, 0.44f, 0.3f), (0.66f, 0.3f, 0.26f)];
        // Each tier starts below the tip of the one under it: the first ends at 0.39 and the
        // second begins at 0.30, so no gap shows.
        foreach (var (y, w, h) in spratovi)
            Polygon(j, "Sprat", 0f, y, [V(-w / 2, -h / 2), V(w / 2, -h / 2), V(0f, h / 2)], zelena, RedJelka + 1, zelenaTamno, 0.008f, Color.FromHex("#17532F"));
        Line(j, "Sljokica", 0f, 0f, [V(-0.2f, 0.16f), V(0.16f, 0.3f)], 0.012f, Zlato.WithAlpha(0.9f), RedJelka + 2);
        Line(j, "Sljokica", 0f, 0f, [V(-0.15f, 0.4f), V(0.13f, 0.52f)], 0.012f, Zlato.WithAlpha(0.9f), RedJelka + 2);
        (float X, float Y, string Hex)[] kugle = [(-0.16f, 0.12f, "#FF6B6B"), (0.12f, 0.15f, "#7FC8FF"), (0f, 0.26f, "#FFD45C"),
            (-0.1f, 0.39f, "#C58CFF"), (0.1f, 0.45f, "#FF6B6B"), (-0.03f, 0.6f, "#7FE0A0")];
        foreach (var (x, y, hex) in kugle)
        {
            // The second colour is the bauble's own colour taken a quarter of the way to black, so
            // a new bauble needs only one hex value.
            Ellipse(j, "Kugla", x, y, 0.055f, 0.055f, Color.FromHex(hex), RedJelka + 3, Color.Lerp(Color.FromHex(hex), Color.Black, 0.25f));
            Ellipse(j, "KuglaSjaj", x - 0.01f, y + 0.012f, 0.016f, 0.016f, new Color(1, 1, 1, 0.8f), RedJelka + 4);
        }
        var vrh = Group(j, "Zvezda", 0f, 0.82f);
        Ellipse(vrh, "ZvezdaSjaj", 0f, 0f, 0.16f, 0.16f, Zlato.WithAlpha(0.35f), RedJelka + 4);
        var tacke = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Even points lie on the outer radius and odd ones on the inner, 36 degrees apart.
            // Starting at 90 degrees turns the first tip straight up.
            float a = (90f + i * 36f) * MathF.PI / 180f, r = i % 2 == 0 ? 0.06f : 0.025f;
            tacke[i] = V(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        // The star is put together from a pentagon of the inner points and five triangles, so each
        // polygon drawn is convex.
        var sredina = new Vector2[5];
        for (int i = 0; i < 5; i++) sredina[i] = tacke[2 * i + 1];
        Polygon(vrh, "ZvezdaSredina", 0f, 0f, sredina, Zlato, RedJelka + 5);
        // Each ray joins a tip to the inner points on both sides. For i = 0 the index (0 + 9) % 10
        // wraps to point 9, giving 9, 0 and 1.
        for (int i = 0; i < 5; i++)
            Polygon(vrh, "ZvezdaKrak", 0f, 0f, [tacke[(2 * i + 9) % 10], tacke[2 * i], tacke[2 * i + 1]], Zlato, RedJelka + 5);
    }

    private static void Pokloni(GameObject s)
    {
        (float X, float W, float H, string Telo, string Traka)[] pokloni =
            [(-0.78f, 0.16f, 0.14f, "#7FC8FF", "#FFFFFF"), (-0.4f, 0.14f, 0.18f, "#FF8FA8", "#FFD45C"), (0.62f, 0.18f, 0.16f, "#8EE06A", "#FF6B6B")];
        foreach (var (x, w, h, telo, traka) in pokloni)
        {
            // Adding half the height puts the bottom of each box at y = 0.16, whatever its size: a
            // box 0.14 high is centred at 0.23.
            var g = Group(s, "Poklon", x, 0.16f + h / 2);
            // The gifts start at 56, above the star's 55, so those beside the tree are drawn in
            // front of its branches.
            Rectangle(g, "Kutija", 0f, 0f, w, h, 0.01f, Color.FromHex(telo), RedJelka + 6, Color.Lerp(Color.FromHex(telo), Color.Black, 0.2f));
            Rectangle(g, "TrakaUspravna", 0f, 0f, w * 0.18f, h, 0f, Color.FromHex(traka), RedJelka + 7);
            Rectangle(g, "TrakaVodoravna", 0f, 0f, w, h * 0.16f, 0f, Color.FromHex(traka), RedJelka + 7);
            Ellipse(g, "MasnaL", -w * 0.14f, h / 2 + 0.015f, w * 0.3f, 0.04f, Color.FromHex(traka), RedJelka + 8);
            Ellipse(g, "MasnaD", w * 0.14f, h / 2 + 0.015f, w * 0.3f, 0.04f, Color.FromHex(traka), RedJelka + 8);
        }
    }

    /// <summary>
    /// Two mirrored beams that start above opposite sides and overlap around the centre of the
    /// floor. They are nearly clear, so the scene shows through them.
    /// </summary>
    private static void Reflektori(GameObject s)
    {
        var svetlo = new Color(1f, 0.95f, 0.75f, 0.13f);
        Polygon(s, "SnopL", 0f, 0f, [V(-0.95f, 2.2f), V(-0.75f, 2.2f), V(0.15f, 0.0f), V(-0.35f, -0.05f)], svetlo, RedIspred, svetlo.WithAlpha(0.03f));
        Polygon(s, "SnopD", 0f, 0f, [V(0.75f, 2.2f), V(0.95f, 2.2f), V(0.35f, -0.05f), V(-0.15f, 0.0f)], svetlo, RedIspred, svetlo.WithAlpha(0.03f));
    }

    /// <summary>Red velvet drapes framing the stage, gathered at the waist with gold cords.</summary>
    private static void BocneZavese(GameObject s)
    {
        // The inner hem at u = 0.26 lands at -0.9 + 0.26 = -0.64 on the left and at 0.9 - 0.26 =
        // 0.64 on the right.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Drawn for the left drape, where +u points into the stage; the right one is its mirror.
            Vector2 P(float u, float y) => V(-side * u, y);
            var g = Group(s, side < 0 ? "ZavesaL" : "ZavesaD", side * 0.9f, 0f);
            var obris = Color.FromHex("#5A0A1A");
            // The upper and lower pieces share the edge at y = 1.0, so the waist must be changed
            // in both.
            Polygon(g, "Gore", 0f, 0f, [P(-0.2f, 2.5f), P(0.2f, 2.5f), P(0.05f, 1.0f), P(-0.2f, 1.0f)], Somot, RedIspred + 1, SomotTamno, 0.008f, obris);
            Polygon(g, "Dole", 0f, 0f, [P(-0.2f, 1.0f), P(0.05f, 1.0f), P(0.26f, -0.75f), P(-0.2f, -0.75f)], Somot, RedIspred + 1, SomotTamno, 0.008f, obris);
            for (int i = 0; i < 3; i++)
            {
                // The folds lie close together at the waist and spread towards the hem; their ends
                // near y = 1.0 disappear under the cord.
                Line(g, "Nabor", 0f, 0f, [P(-0.12f + i * 0.06f, 0.98f), P(-0.1f + i * 0.12f, -0.72f)], 0.014f, new Color(0.35f, 0f, 0.08f, 0.45f), RedIspred + 2);
                Line(g, "NaborGore", 0f, 0f, [P(-0.12f + i * 0.06f, 1.02f), P(-0.1f + i * 0.1f, 2.45f)], 0.014f, new Color(0.35f, 0f, 0.08f, 0.45f), RedIspred + 2);
            }
            var cvor = P(-0.06f, 1.0f);
            // P mirrors only the centre, so the tilt needs its own sign: 12 degrees on the left
            // and -12 on the right.
            Rectangle(g, "Gajtan", cvor.X, cvor.Y, 0.3f, 0.05f, 0.02f, Zlato, RedIspred + 3, ZlatoTamno, degrees: -side * 12f);
            var kicanka = P(0.06f, 0.92f);
            Ellipse(g, "Kicanka", kicanka.X, kicanka.Y, 0.06f, 0.12f, Zlato, RedIspred + 3, ZlatoTamno);
        }
    }

    /// <summary>Snowflakes drifting down over the stage on a loop.</summary>
    private static void Sneg(GameObject s)
    {
        var g = Group(s, "Sneg", 0f, 0f);
        const int Broj = 18;
        var pahulje = new Transform[Broj];
        var pocetak = new Vector2[Broj];
        for (int i = 0; i < Broj; i++)
        {
            // 7 and 18 share no factor, so each flake gets its own column while neighbours in
            // height stay apart sideways: flakes 0 to 3 take columns 0, 7, 14 and 3. Changing Broj
            // to a multiple of 7 would line them up.
            float x = -0.85f + 1.7f * ((i * 7) % Broj) / Broj, y = -0.6f + 2.6f * i / Broj;
            pocetak[i] = V(x, y);
            float d = 0.02f + 0.012f * (i % 3);
            pahulje[i] = Ellipse(g, "Pahulja", x, y, d, d, new Color(1f, 1f, 1f, 0.85f), RedIspred + 4).Transform;
        }
        const float Period = 8f;
        // Positions come from the stored start and the clip's time, not from the last frame, so
        // nothing drifts over many loops.
        var clip = new AnimationClip("Sneg", Period, loop: true, (_, t) =>
        {
            for (int i = 0; i < Broj; i++)
            {
                float y = pocetak[i].Y - 2.6f * t / Period;
                // One wrap is enough, as a flake falls 2.6 in a whole period. Starting at 0.7,
                // after 6 s it is at 0.7 - 1.95 = -1.25 and reappears at 1.35; after 8 s it is
                // back at its start.
                if (y < -0.6f) y += 2.6f;
                // Three whole swings per period bring the sway back to its first value when the
                // clip loops. A fractional count would make the flakes jump.
                float x = pocetak[i].X + 0.04f * MathF.Sin(MathF.Tau * (t / Period * 3f + i * 0.31f));
                pahulje[i].LocalPosition = new Vector3(x, y, 0f);
            }
        });
        // One state and no parameters: the snow needs no control from outside.
        var c = new AnimatorController("Sneg");
        c.AddState("Sneg", clip);
        g.AddComponent<Animator>().Controller = c;
    }
}
