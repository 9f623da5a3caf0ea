/*
 * Builds parts of the bathroom scene from flat shapes: the door's rail, the sliding door, the
 * toilet nook behind it, and the hints that show the player where to tap, drag or rub. Each method
 * makes a root object under the given parent, places it, hangs shapes from it at local offsets and
 * keeps no state of its own. Depth on screen comes from sorting orders counted up from a base such
 * as RedVrata, RedWC or RedSavet. Motion is left to attached behaviours: VrataWC gets the door's
 * shapes, and SavetLebdi moves the hints.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

internal static partial class KupatiloCrtez
{
    /// <summary>
    /// Width and height of the door in local units. The glass, the collider and the nook's width
    /// all derive from it, but the highlights, sign and rollers use fixed offsets and would need
    /// moving by hand if it changed.
    /// </summary>
    public static readonly Vector2 VrataVelicina = new(0.8f, 0.84f);

    /// <summary>The rail along the back wall the door hangs from.</summary>
    public static void Sina(GameObject parent, float y, float levo, float desno)
    {
        var o = new GameObject("SinaVrata", parent);
        // The rail is centred between its ends, so levo must be less than desno: −1 and 0.5 give a
        // centre of −0.25 and a width of 1.5.
        o.Transform.Position = new Vector3((levo + desno) / 2, y, 1f);
        Rectangle(o, "Sina", 0f, 0f, desno - levo, 0.03f, 0.012f, Hrom, RedVrata - 1, HromSenka, 0.006f, HromObris);
    }

    /// <summary>
    /// The sliding door "VrataCela": a frosted glass door with a toilet sign, its collider
    /// "Vrata" and two rollers on the rail. Drawn behind the pet until the pet is on the toilet.
    /// </summary>
    public static GameObject Vrata(GameObject parent, Vector3 mesto)
    {
        var o = new GameObject("VrataCela", parent);
        o.Transform.Position = mesto;
        var kol = new GameObject(Kupatilo.ImeVrata, o);
        kol.AddComponent(new BoxCollider { Size = new Vector3(VrataVelicina.X, VrataVelicina.Y, 0.05f) });

        // Collects the door's shapes for VrataWC at the end; a shape added to the door but not to
        // this list would not be among the parts it receives.
        var delovi = new List<ShapeRenderer>();
        var staklo = Color.FromHex("#E4F3FC").WithAlpha(0.88f);
        var stakloDole = Color.FromHex("#BFE0F2").WithAlpha(0.9f);
        float w = VrataVelicina.X, h = VrataVelicina.Y;
        // Frosted glass in a chrome frame: while it hides the pet, the pet still shows faintly through it.
        delovi.Add(Rectangle(o, "VrataStaklo", 0f, 0f, w, h, 0.03f, staklo, RedVrata, stakloDole, 0.018f, HromObris));
        // The fill is clear so the glass below shows through; the frame sits 0.015 inside the
        // door's edge on each side.
        delovi.Add(Rectangle(o, "VrataRam", 0f, 0f, w - 0.03f, h - 0.03f, 0.025f, Color.Clear, RedVrata + 1, outline: 0.008f, outlineColor: Hrom));
        // Each entry is a centre and a span d, drawn as a 45 degree streak: d = 0.3 runs from
        // −0.15 to 0.15 on both axes.
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.22f, 0.22f, 0.3f), (0.1f, -0.12f, 0.22f), (0.2f, 0.28f, 0.12f)])
            delovi.Add(Line(o, "VrataOdsjaj", x, y, [V(-d / 2, -d / 2), V(d / 2, d / 2)], 0.018f, Color.White.WithAlpha(0.75f), RedVrata + 1));
        delovi.Add(Rectangle(o, "VrataRucka", -w / 2 + 0.07f, -0.04f, 0.03f, 0.16f, 0.015f, Hrom, RedVrata + 2, HromSenka, 0.006f, HromObris));
        // A little toilet on a round plaque.
        var znak = Group(o, "VrataZnak", 0f, 0.25f);
        delovi.Add(Ellipse(znak, "ZnakPloca", 0f, 0f, 0.12f, 0.12f, Color.White, RedVrata + 2, Color.FromHex("#E4ECF2"), 0.007f, Color.FromHex("#6F7F96")));
        delovi.Add(Rectangle(znak, "ZnakKotlic", -0.015f, 0.018f, 0.024f, 0.036f, 0.005f, Color.FromHex("#4DA6F0"), RedVrata + 3));
        delovi.Add(Ellipse(znak, "ZnakSolja", 0.01f, -0.012f, 0.054f, 0.026f, Color.FromHex("#4DA6F0"), RedVrata + 3));
        // The rollers' centres lie 0.42 + 0.02 = 0.44 above the door's middle, so the rail has to
        // be at that height for them to sit on it.
        foreach (float x in (ReadOnlySpan<float>)[-0.27f, 0.27f])
            delovi.Add(Ellipse(o, "VrataTocak", x, h / 2 + 0.02f, 0.05f, 0.05f, HromSenka, RedVrata + 2, HromObris, 0.006f, HromObris));
        o.AddComponent(new VrataWC { delovi = delovi.ToArray(), ispred = VrataIspred });
        return o;
    }

    /// <summary>The toilet in its nook behind the door; its collider "Pishanje" keeps taps on it from counting as the floor.</summary>
    public static void WC(GameObject parent, Vector3 mesto)
    {
        var o = new GameObject("WC", parent);
        o.Transform.Position = mesto;
        var kol = new GameObject("Pishanje", o);
        // The toilet's origin is at its foot, so the collider is raised: 0.38 ± 0.35 covers
        // heights 0.03 to 0.73.
        kol.Transform.LocalPosition = new Vector3(0f, 0.38f, 0f);
        kol.AddComponent(new BoxCollider { Size = new Vector3(0.42f, 0.7f, 0.05f) });

        Rectangle(o, "Nisa", 0f, 0.44f, VrataVelicina.X - 0.04f, 0.86f, 0.04f, Color.FromHex("#BFD9E6"), RedWC, Color.FromHex("#A6C7D8"), 0.01f, Color.FromHex("#7FA3B8"));
        // Three tile joints, at heights 0.23, 0.44 and 0.65; they end at ±0.37, just inside the
        // nook's half width of 0.38.
        for (int i = 1; i < 4; i++)
            Line(o, "NisaPlocica", 0f, 0f, [V(-0.37f, i * 0.21f + 0.02f), V(0.37f, i * 0.21f + 0.02f)], 0.006f, Color.FromHex("#D6E8F1"), RedWC + 1);
        var porcelan = Color.FromHex("#FBFDFE");
        var senka = Color.FromHex("#D5E0EA");
        var linija = Color.FromHex("#6F7F96");
        Rectangle(o, "Kotlic", 0f, 0.62f, 0.3f, 0.24f, 0.04f, porcelan, RedWC + 3, senka, 0.01f, linija);
        Ellipse(o, "KotlicDugme", 0f, 0.7f, 0.06f, 0.03f, Color.FromHex("#C9D6E2"), RedWC + 4, outline: 0.005f, outlineColor: linija);
        // The pedestal's top at 0.32 reaches above the bowl's lower edge at 0.295; the bowl's
        // higher order covers the joint.
        Polygon(o, "Postolje", 0f, 0f, [V(-0.1f, 0.32f), V(-0.075f, 0.02f), V(0.075f, 0.02f), V(0.1f, 0.32f)], porcelan, RedWC + 3, senka, 0.01f, linija);
        Ellipse(o, "Solja", 0f, 0.36f, 0.42f, 0.13f, porcelan, RedWC + 4, senka, 0.01f, linija);
        Ellipse(o, "Daska", 0f, 0.375f, 0.34f, 0.08f, Color.FromHex("#8FD3FF"), RedWC + 5, Color.FromHex("#5AB4F0"), 0.008f, linija);
        // The paper roll on the nook's wall.
        Rectangle(o, "Drzac", 0.3f, 0.5f, 0.03f, 0.1f, 0.01f, HromSenka, RedWC + 3);
        Ellipse(o, "Rolna", 0.3f, 0.46f, 0.09f, 0.09f, porcelan, RedWC + 4, senka, 0.007f, linija);
        Ellipse(o, "RolnaRupa", 0.3f, 0.46f, 0.03f, 0.03f, Color.FromHex("#9AA8B6"), RedWC + 5);
    }

    /// <summary>A pointing hand, its fingertip at the object's place, turned by <paramref name="ugao"/> degrees from pointing up.</summary>
    public static GameObject Ruka(GameObject parent, string name, Vector3 mesto, float ugao, Vector2 lebdi)
    {
        var o = new GameObject(name, parent);
        o.Transform.Position = mesto;
        // The picture is a child so that SavetLebdi can rewrite its local position while the root
        // stays at mesto. The bobbing follows lebdi in the root's space, unaffected by the
        // picture's own turn.
        var slika = Group(o, "RukaSlika", 0f, 0f);
        Rotate(slika, ugao);
        slika.AddComponent(new SpriteRenderer { Sprite = KupatiloSlike.Ruka() }).SortingOrder = RedSavet + 2;
        slika.AddComponent(new SavetLebdi { smer = lebdi, period = 0.9f });
        return o;
    }

    /// <summary>A dotted arc with an arrowhead, from one world point to another, bulging to the left of the way.</summary>
    public static GameObject Strelica(GameObject parent, string name, Vector2 od, Vector2 ka, float luk)
    {
        var o = new GameObject(name, parent);
        // With the root at x 0, y 0, world points serve directly as the shapes' offsets, provided
        // the parent adds no turn or scale.
        o.Transform.Position = new Vector3(0f, 0f, -3f);
        var put = ka - od;
        // A quarter turn to the left of the way: going right, (1, 0) gives (0, 1), so a positive
        // luk bulges up and a negative one down. The two points must differ, since a zero vector
        // normalizes to NaN.
        var normala = Vector2.Normalize(new Vector2(-put.Y, put.X));
        // The curve passes only halfway to its control point, so the arc's actual bulge is luk /
        // 2.
        var kontrola = (od + ka) / 2 + normala * luk;
        var boja = Color.White.WithAlpha(0.95f);
        var obris = Color.FromHex("#2E86DE");
        const int tacaka = 9;
        for (int i = 0; i < tacaka; i++)
        {
            // Runs from 0.05 to 0.85 in steps of 0.1, leaving the end of the curve free for the
            // arrowhead.
            float t = 0.05f + 0.8f * i / (tacaka - 1f);
            var p = Bezier(od, kontrola, ka, t);
            Ellipse(o, "StrelicaTacka", p.X, p.Y, 0.045f, 0.045f, boja, RedSavet, outline: 0.01f, outlineColor: obris);
        }
        var vrh = Bezier(od, kontrola, ka, 0.98f);
        // The heading comes from the last stretch of the curve, so the head follows the arc's bend
        // and not the straight line between the points.
        var smer = Vector2.Normalize(vrh - Bezier(od, kontrola, ka, 0.9f));
        var strana = new Vector2(-smer.Y, smer.X);
        Polygon(o, "StrelicaVrh", 0f, 0f, [vrh + smer * 0.06f, vrh - smer * 0.04f + strana * 0.06f, vrh - smer * 0.04f - strana * 0.06f], boja, RedSavet + 1, outline: 0.012f, outlineColor: obris);
        // Drifts the whole arrow up to 0.03 forward along its heading and back.
        o.AddComponent(new SavetLebdi { smer = smer * 0.03f, period = 0.9f });
        return o;
    }

    /// <summary>A pulsing ring on the pet, with a few bubbles: rub here.</summary>
    public static GameObject KrugPene(GameObject parent, string name, Vector3 mesto)
    {
        var o = new GameObject(name, parent);
        o.Transform.Position = mesto;
        var krug = Group(o, "KrugPene", 0f, 0f);
        Ring(krug, "KrugObris", 0f, 0f, 0.5f, 0.62f, 0.03f, Color.FromHex("#2E86DE").WithAlpha(0.55f), RedSavet);
        Ring(krug, "Krug", 0f, 0f, 0.5f, 0.62f, 0.016f, Color.White.WithAlpha(0.9f), RedSavet + 1);
        // Only the rings swell, from 1 to 1.08 times their size; the bubbles hang from the root
        // and keep theirs.
        krug.AddComponent(new SavetLebdi { puls = 0.08f, period = 0.9f });
        (float x, float y, float r)[] mehuri = [(0.27f, 0.25f, 0.05f), (0.31f, 0.15f, 0.035f), (0.22f, 0.33f, 0.03f)];
        foreach (var (x, y, r) in mehuri)
            Ellipse(o, "KrugMehur", x, y, r * 2, r * 2, Color.White.WithAlpha(0.55f), RedSavet + 1, outline: 0.008f, outlineColor: Color.FromHex("#8FC9EE"));
        return o;
    }

    /// <summary>
    /// Quadratic curve that starts at a for t = 0 and ends at c for t = 1; b only pulls it, with at
    /// most half the weight, at t = 0.5.
    /// </summary>
    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        float u = 1f - t;
        return u * u * a + 2 * u * t * b + t * t * c;
    }
}
