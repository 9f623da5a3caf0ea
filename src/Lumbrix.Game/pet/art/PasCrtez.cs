/*
 * Builds the pet once as a tree of groups and fills a PasKostur with the joints, shapes and fade
 * groups that move it later. Napravi adds the PasKostur first, because the torso, head, eye, mouth
 * and effect methods write straight into it, while the tail, leg and arm methods return a group
 * whose transform it stores. A group's origin is the point its part turns about, so shapes are
 * placed relative to that joint. Sorting orders, not the order of the calls, decide what covers
 * what: tail, legs, torso, head, arms, then effects. Colliders sit in groups of their own under
 * the part they follow.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// Draws the pet as layered parts under one root whose origin is between its feet: tail, legs,
/// torso, head (ears, eyes, brows, muzzle, mouth), paws, the dirty look and the effects that play
/// around the head. Each part turns about its own joint; the rig poses them every frame.
/// </summary>
internal static class PasCrtez
{
    /// <summary>Sorting orders of the pet and of what is drawn just behind and in front of it.</summary>
    public const int RedSenka = 90, RedPas = 100, RedIspred = 170;

    /// <summary>
    /// The full outline width; smaller parts such as paws and tail tip use 0.9 of it.
    /// </summary>
    private const float Obris = 0.009f;

    public static PasKostur Napravi(GameObject macka, Vector3 koren, PasBoje b)
    {
        var k = macka.AddComponent<PasKostur>();
        // The shadow hangs on the pet object and not on the body group, so it stays on the ground
        // when the body hops or leans.
        k.SenkaOblik = Senka(macka, koren);
        // Everything except the shadow goes under this group, so moving or turning it takes the
        // whole figure along. Its origin is the given root point between the feet.
        var telo = Group(macka, "Telo", koren.X, koren.Y, koren.Z);
        k.Telo = telo.Transform;
        k.Rep = Rep(telo, b).Transform;
        k.NogaL = Noga(telo, "NogaL", -1, b).Transform;
        k.NogaD = Noga(telo, "NogaD", 1, b).Transform;
        Trup(k, telo, b);
        Glava(k, telo, b);
        k.RukaL = Ruka(telo, "RukaL", "LevaRukaKol", -1, b).Transform;
        k.RukaD = Ruka(telo, "RukaD", "DesnaRukaKol", 1, b).Transform;

        // One box for both feet, on the body instead of the legs, so it stays put when a leg
        // lifts. It reaches 0.22 to each side, just past the feet, whose outer edges are at 0.11 +
        // 0.018 + 0.0875 = 0.2155.
        var noge = Group(telo, "NogaKol", 0f, 0.05f, -0.05f);
        noge.AddComponent(new BoxCollider { Size = new Vector3(0.44f, 0.12f, 0.1f) });
        return k;
    }

    /// <summary>The shadow: its object slides (its own animator), its shape shrinks while the pet is in the air.</summary>
    private static Transform Senka(GameObject macka, Vector3 koren)
    {
        var senka = Group(macka, "Senka", koren.X, koren.Y + 0.004f, 0.2f);
        // Returns the ellipse's own transform and not the group's, so the shape can be scaled
        // while the group around it slides.
        return Ellipse(senka, "SenkaOblik", 0f, 0f, 0.64f, 0.1f, new Color(0.2f, 0.1f, 0.05f, 0.22f), RedSenka).GameObject.Transform;
    }

    private static GameObject Rep(GameObject telo, PasBoje b)
    {
        var rep = Group(telo, "Rep", 0.12f, 0.24f);
        // Starts at (0, 0), the tail's joint, so the root stays fixed when the tail wags. Both
        // lines below follow this curve, and the width difference leaves a border of (0.092 -
        // 0.074) / 2 = 0.009, the same as Obris.
        Vector2[] luk = [V(0, 0), V(0.08f, 0.01f), V(0.15f, 0.06f), V(0.195f, 0.14f), V(0.21f, 0.23f)];
        Line(rep, "RepObris", 0, 0, luk, 0.092f, b.Obris, RedPas);
        var krzno = Line(rep, "RepKrzno", 0, 0, luk, 0.074f, b.KrznoSenka, RedPas + 1);
        krzno.BottomColor = Color.Lerp(b.KrznoSenka, b.Obris, 0.3f);
        // Sits over the last point of the curve and hides the blunt ends of both lines.
        Ellipse(rep, "RepVrh", 0.21f, 0.245f, 0.085f, 0.095f, b.Svetlo, RedPas + 2, Color.Lerp(b.Svetlo, b.KrznoSenka, 0.3f), Obris * 0.9f, b.Obris);
        return rep;
    }

    private static GameObject Noga(GameObject telo, string name, int side, PasBoje b)
    {
        // The group's origin is the hip. The foot's centre is 0.12 below it and its half height
        // 0.044, so the sole ends at 0.165 - 0.164 = 0.001, practically on the ground line.
        var noga = Group(telo, name, side * 0.11f, 0.165f);
        Rectangle(noga, "Butina", 0f, -0.045f, 0.125f, 0.14f, 0.055f, b.Krzno, RedPas + 4, b.KrznoSenka, Obris, b.Obris);
        Ellipse(noga, "Stopalo", side * 0.018f, -0.12f, 0.175f, 0.088f, b.Svetlo, RedPas + 5, Color.Lerp(b.Svetlo, b.KrznoSenka, 0.25f), Obris * 0.9f, b.Obris);
        foreach (float x in (ReadOnlySpan<float>)[-0.022f, 0.022f])
            Line(noga, "Prst", side * 0.018f + x, -0.12f, [V(0, -0.025f), V(0, 0.012f)], 0.008f, b.KrznoSenka, RedPas + 6);
        return noga;
    }

    private static void Trup(PasKostur k, GameObject telo, PasBoje b)
    {
        var trup = Group(telo, "Trup", 0f, 0.42f);
        k.Trup = trup.Transform;
        Ellipse(trup, "TeloOblik", 0f, 0f, 0.46f, 0.56f, b.Krzno, RedPas + 10, b.KrznoSenka, Obris, b.Obris);
        Ellipse(trup, "Stomak", 0f, -0.05f, 0.27f, 0.34f, b.Svetlo, RedPas + 11, Color.Lerp(b.Svetlo, b.Krzno, 0.3f));
        Ellipse(trup, "StomakSjaj", -0.04f, 0.04f, 0.09f, 0.12f, new Color(1, 1, 1, 0.25f), RedPas + 11);

        var prljav = Group(trup, "Prljavstina", 0f, 0f);
        // Order +12 puts the mud over fur and belly but under the collar at +13, so the collar and
        // its tag are never smeared.
        k.PrljavTrup = Mrlje(prljav, RedPas + 12, (-0.13f, 0.07f, 0.09f, 0.06f), (0.1f, -0.13f, 0.08f, 0.05f), (0.05f, 0.12f, 0.05f, 0.035f), (-0.06f, -0.2f, 0.05f, 0.03f));

        Rectangle(trup, "Ogrlica", 0f, 0.27f, 0.34f, 0.055f, 0.027f, PasBoje.Ogrlica, RedPas + 13, PasBoje.OgrlicaSenka, 0.006f, PasBoje.OgrlicaSenka);
        Ellipse(trup, "Plocica", 0f, 0.232f, 0.062f, 0.062f, PasBoje.Plocica, RedPas + 14, Color.FromHex("#F0A91E"), 0.006f, Color.FromHex("#C98512"));
        Ellipse(trup, "PlocicaSjaj", -0.01f, 0.242f, 0.02f, 0.02f, new Color(1, 1, 1, 0.7f), RedPas + 14);

        var stomak = Group(trup, "StomakKol", 0f, -0.04f, -0.05f);
        stomak.AddComponent(new BoxCollider { Size = new Vector3(0.26f, 0.3f, 0.1f) });
    }

    /// <summary>
    /// Draws each spot as a blob with a round droplet at its lower right, then hides the whole set;
    /// the returned group lets the dirt be faded as one. Positions count from the parent group. A
    /// spot at (-0.13, 0.07) sized 0.09 by 0.06 gets its droplet at (-0.0805, 0.04), 0.0225 across.
    /// </summary>
    private static FadeGroup Mrlje(GameObject parent, int order, params (float x, float y, float w, float h)[] spots)
    {
        var sloj = new FadeGroup();
        var mud = PasBoje.Blato.WithAlpha(0.55f);
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y, w, h) = spots[i];
            // The index turns each blob a further 37 degrees, so spots of similar size do not look
            // like copies.
            sloj.Add(Ellipse(parent, "Mrlja", x, y, w, h, mud, order, degrees: i * 37f));
            sloj.Add(Ellipse(parent, "Kapljica", x + w * 0.55f, y - h * 0.5f, w * 0.25f, w * 0.25f, mud, order));
        }
        sloj.Visible(false);
        return sloj;
    }

    private static GameObject Ruka(GameObject telo, string name, string collider, int side, PasBoje b)
    {
        // The origin is the shoulder. The forearm reaches from 0.01 above it to 0.27 below, so
        // turning the group swings the paw in an arc.
        var ruka = Group(telo, name, side * 0.175f, 0.62f);
        // Orders +50 to +52 are above all the face parts, which end at +43, so a raised paw passes
        // in front of the head.
        Rectangle(ruka, "Podlaktica", 0f, -0.13f, 0.1f, 0.28f, 0.05f, b.Krzno, RedPas + 50, b.KrznoSenka, Obris, b.Obris);
        Ellipse(ruka, "Sapa", 0f, -0.245f, 0.118f, 0.078f, b.Svetlo, RedPas + 51, Color.Lerp(b.Svetlo, b.KrznoSenka, 0.25f), Obris * 0.9f, b.Obris);
        foreach (float x in (ReadOnlySpan<float>)[-0.02f, 0.02f])
            Line(ruka, "Prst", x, -0.258f, [V(0, -0.022f), V(0, 0.01f)], 0.007f, b.KrznoSenka, RedPas + 52);
        // A child of the arm, so the touch box swings with it. It lies at depth -0.15, the head's
        // at -0.1 and those of belly and feet at -0.05, which keeps overlapping boxes apart in
        // depth.
        var kol = Group(ruka, collider, 0f, -0.14f, -0.15f);
        kol.AddComponent(new BoxCollider { Size = new Vector3(0.13f, 0.3f, 0.1f) });
        return ruka;
    }

    private static void Glava(PasKostur k, GameObject telo, PasBoje b)
    {
        // The origin is the neck, and the face is centred cy = 0.26 above it, so a tilt rocks the
        // head from its base. Face parts are placed from cy and have to move with it.
        var glava = Group(telo, "Glava", 0f, 0.76f);
        k.Glava = glava.Transform;
        const float cy = 0.26f;
        Ellipse(glava, "GlavaOblik", 0f, cy, 0.56f, 0.49f, b.Krzno, RedPas + 20, b.KrznoSenka, Obris, b.Obris);
        Ellipse(glava, "GlavaSjaj", -0.08f, cy + 0.15f, 0.19f, 0.08f, new Color(1, 1, 1, 0.25f), RedPas + 21);
        Ellipse(glava, "Fleka", 0.11f, cy + 0.05f, 0.165f, 0.15f, b.Fleka, RedPas + 22, degrees: -10f);
        k.Crvenilo = new FadeGroup();
        // The red fades to transparent towards the bottom. At +23 it tints fur and patch only;
        // cheeks, ears, muzzle, eyes and mouth sort higher and keep their colours.
        k.Crvenilo.Add(Ellipse(glava, "Crvenilo", 0f, cy + 0.02f, 0.52f, 0.44f, new Color(1f, 0.15f, 0.1f, 0.55f), RedPas + 23, new Color(1f, 0.3f, 0.2f, 0f)));
        k.Crvenilo.Visible(false);
        k.ObrazL = Ellipse(glava, "ObrazL", -0.17f, cy - 0.1f, 0.085f, 0.06f, PasBoje.Rumenilo.WithAlpha(0.3f), RedPas + 24);
        k.ObrazD = Ellipse(glava, "ObrazD", 0.17f, cy - 0.1f, 0.085f, 0.06f, PasBoje.Rumenilo.WithAlpha(0.3f), RedPas + 24);

        k.UvoL = Uvo(glava, "UvoL", -1, cy, b).Transform;
        k.UvoD = Uvo(glava, "UvoD", 1, cy, b).Transform;

        Ellipse(glava, "Njuska", 0f, cy - 0.12f, 0.26f, 0.18f, b.Svetlo, RedPas + 27, Color.Lerp(b.Svetlo, b.Krzno, 0.35f));
        var prljav = Group(glava, "Prljavstina", 0f, cy);
        // These spots count from the face centre, because their group sits at cy. Order +28 lets
        // mud cover the muzzle at +27 but stay under the eyes, which start at +30.
        k.PrljavGlava = Mrlje(prljav, RedPas + 28, (-0.16f, 0.1f, 0.07f, 0.05f), (0.19f, -0.12f, 0.05f, 0.04f));

        Oko(k, glava, -1, cy);
        Oko(k, glava, 1, cy);
        // The brows mirror each other, with the outer ends 0.008 lower than the inner ones. Each
        // line's own transform is stored, so a brow turns about its middle.
        k.ObrvaL = Line(glava, "ObrvaL", -0.1f, cy + 0.135f, [V(-0.034f, -0.004f), V(0.034f, 0.004f)], 0.018f, b.Obrva, RedPas + 35).GameObject.Transform;
        k.ObrvaD = Line(glava, "ObrvaD", 0.1f, cy + 0.135f, [V(-0.034f, 0.004f), V(0.034f, -0.004f)], 0.018f, b.Obrva, RedPas + 35).GameObject.Transform;

        var nos = Group(glava, "Nos", 0f, cy - 0.07f);
        Ellipse(nos, "NosOblik", 0f, 0f, 0.1f, 0.07f, PasBoje.Tamno, RedPas + 36);
        Ellipse(nos, "NosSjaj", -0.018f, 0.013f, 0.032f, 0.015f, new Color(1, 1, 1, 0.6f), RedPas + 37);
        Line(glava, "Brazda", 0f, cy - 0.105f, [V(0, 0), V(0, -0.028f)], 0.008f, PasBoje.Tamno, RedPas + 38);
        Usta(k, glava, cy - 0.135f);

        var kol = Group(glava, "GlavaKol", 0f, cy, -0.1f);
        kol.AddComponent(new BoxCollider { Size = new Vector3(0.54f, 0.47f, 0.1f) });

        Efekti(k, glava, cy);
    }

    private static GameObject Uvo(GameObject glava, string name, int side, float cy, PasBoje b)
    {
        var uvo = Group(glava, name, side * 0.175f, cy + 0.16f);
        // The ear's joint is at its top and the shape hangs 0.13 below, moved and tilted to its
        // own side, so turning the group flaps the ear from where it is attached.
        Ellipse(uvo, "UvoOblik", side * 0.05f, -0.13f, 0.16f, 0.32f, b.Uvo, RedPas + 25, Color.Lerp(b.Uvo, PasBoje.Tamno, 0.25f), Obris, b.Obris, side * 14f);
        Ellipse(uvo, "UvoUnutra", side * 0.045f, -0.145f, 0.085f, 0.22f, b.UvoSvetlo, RedPas + 26, degrees: side * 14f);
        return uvo;
    }

    /// <summary>
    /// Prepares three looks for one eye: open, closed and happy. Only the open one is left visible,
    /// and a change of look has to hide the others, since they are drawn over the same spot.
    /// </summary>
    private static void Oko(PasKostur k, GameObject glava, int side, float cy)
    {
        var oko = Group(glava, side < 0 ? "OkoL" : "OkoD", side * 0.1f, cy + 0.035f);
        // Pupil and glints share this group, so shifting it moves the gaze. The closed and happy
        // lines hang on the eye itself and stay where they are.
        var zenica = Group(oko, "Zenica", 0f, 0f);
        var otvoreno = new FadeGroup();
        otvoreno.Add(Ellipse(zenica, "ZenicaOblik", 0f, 0f, 0.076f, 0.096f, PasBoje.Tamno, RedPas + 30));
        otvoreno.Add(Ellipse(zenica, "Odsjaj", -0.013f, 0.02f, 0.031f, 0.031f, Color.White, RedPas + 31));
        otvoreno.Add(Ellipse(zenica, "OdsjajMali", 0.015f, -0.019f, 0.013f, 0.013f, new Color(1, 1, 1, 0.85f), RedPas + 32));
        var zatvoreno = new FadeGroup();
        // Angles 195 to 345 are the lower part of an oval, giving a lid that curves down; the
        // happy eye below uses 15 to 165, the upper part, giving an arch.
        zatvoreno.Add(Line(oko, "Zatvoreno", 0f, 0.008f, Arc(0, 0, 0.035f, 0.022f, 195f, 345f), 0.012f, PasBoje.Tamno, RedPas + 33));
        var srecno = new FadeGroup();
        srecno.Add(Line(oko, "Srecno", 0f, -0.018f, Arc(0, 0, 0.035f, 0.032f, 15f, 165f), 0.013f, PasBoje.Tamno, RedPas + 33));
        zatvoreno.Visible(false);
        srecno.Visible(false);
        // Slot 0 is the left eye and slot 1 the right, so the array has to hold both before this
        // runs.
        k.Oci[side < 0 ? 0 : 1] = new PasKostur.Oko(zenica.Transform, otvoreno, zatvoreno, srecno);
    }

    /// <summary>
    /// Builds four mouth shapes in one place: open, smiling, sad and with the tongue out. Each has
    /// a transform to move or stretch it and a fade group to blend it in or out; only the tongue is
    /// hidden here.
    /// </summary>
    private static void Usta(PasKostur k, GameObject glava, float y)
    {
        var usta = Group(glava, "Usta", 0f, y);
        var otvorena = Group(usta, "Otvorena", 0f, -0.004f);
        k.Otvorena = otvorena.Transform;
        // The hole and the tongue inside it are stored as single shapes as well as in the fade
        // group, so they can be changed one by one yet still fade together.
        k.UstaRupa = Ellipse(otvorena, "UstaRupa", 0f, -0.03f, 0.09f, 0.06f, PasBoje.UstaUnutra, RedPas + 39, Color.FromHex("#4A1420"), 0.008f, PasBoje.Tamno);
        k.UstaJezik = Ellipse(otvorena, "UstaJezik", 0f, -0.045f, 0.06f, 0.027f, PasBoje.Jezik, RedPas + 40);
        k.UstaOtvorena = new FadeGroup();
        k.UstaOtvorena.Add(k.UstaRupa);
        k.UstaOtvorena.Add(k.UstaJezik);

        var osmeh = Group(usta, "Osmeh", 0f, 0f);
        k.Osmeh = osmeh.Transform;
        k.OsmehLinije = new FadeGroup();
        // Two lower arcs of radius 0.028, centred 0.028 to each side, meet in the middle under the
        // nose. Each stops 5 degrees short there, at 355 and 185.
        k.OsmehLinije.Add(Line(osmeh, "OsmehL", 0f, 0f, Arc(-0.028f, 0, 0.028f, 0.024f, 180f, 355f), 0.011f, PasBoje.Tamno, RedPas + 41));
        k.OsmehLinije.Add(Line(osmeh, "OsmehD", 0f, 0f, Arc(0.028f, 0, 0.028f, 0.024f, 185f, 360f), 0.011f, PasBoje.Tamno, RedPas + 41));
        var tuzno = Group(usta, "Tuzno", 0f, -0.018f);
        k.Tuzno = tuzno.Transform;
        k.TuznoLinija = new FadeGroup();
        k.TuznoLinija.Add(Line(tuzno, "TuznoLuk", 0f, 0f, Arc(0, -0.02f, 0.04f, 0.028f, 25f, 155f), 0.011f, PasBoje.Tamno, RedPas + 41));

        var jezik = Group(usta, "JezikNapolje", 0.01f, -0.012f);
        k.JezikNapolje = jezik.Transform;
        k.JezikVan = new FadeGroup();
        // Its centre is half its height below the joint, so the top edge stays at the mouth when
        // the group is stretched and the tongue grows downwards.
        k.JezikVan.Add(Rectangle(jezik, "JezikOblik", 0f, -0.035f, 0.052f, 0.07f, 0.026f, PasBoje.Jezik, RedPas + 42, outline: 0.005f, outlineColor: PasBoje.JezikLinija));
        k.JezikVan.Add(Line(jezik, "JezikLinija", 0f, 0f, [V(0, -0.012f), V(0, -0.05f)], 0.005f, PasBoje.JezikLinija, RedPas + 43));
        k.JezikVan.Visible(false);
    }

    /// <summary>
    /// Makes all effect shapes in advance, hidden and at the face centre, so showing one later only
    /// means moving and fading it. The array lengths in PasKostur decide how many of each exist.
    /// Orders +60 to +65 keep them above the arms and, at 165 at most, below RedIspred at 170.
    /// </summary>
    private static void Efekti(PasKostur k, GameObject glava, float cy)
    {
        var efekti = Group(glava, "Efekti", 0f, cy);
        for (int i = 0; i < k.Zvezde.Length; i++) k.Zvezde[i] = Zvezdica(efekti, RedPas + 60);
        for (int i = 0; i < k.SrcaOblik.Length; i++) k.SrcaOblik[i] = Srce(efekti, RedPas + 62);
        k.KapOblik = Kap(efekti, RedPas + 61);
        for (int i = 0; i < k.NoteOblik.Length; i++) k.NoteOblik[i] = Nota(efekti, RedPas + 63);
        for (int i = 0; i < k.ParaOblik.Length; i++) k.ParaOblik[i] = Para(efekti, RedPas + 64);
        for (int i = 0; i < k.ZOblik.Length; i++) k.ZOblik[i] = Z(efekti, RedPas + 65);
    }

    /// <summary>An effect: a group of shapes that moves as one and fades as one.</summary>
    private static (Transform, FadeGroup) Efekat(GameObject o, FadeGroup s)
    {
        // Called once the group has all its shapes, as the last step of each effect method.
        s.Visible(false);
        return (o.Transform, s);
    }

    private static (Transform, FadeGroup) Zvezdica(GameObject parent, int order)
    {
        var o = Group(parent, "Zvezdica", 0f, 0f);
        var s = new FadeGroup();
        var zuta = Color.FromHex("#FFD93B");
        // Two thin diamonds crossed at right angles, each 0.072 long and 0.022 thick, make a star
        // with four points.
        s.Add(Polygon(o, "Zrak", 0, 0, [V(0, -0.036f), V(0.011f, 0), V(0, 0.036f), V(-0.011f, 0)], zuta, order, outline: 0.004f, outlineColor: Color.FromHex("#E8A317")));
        s.Add(Polygon(o, "Zrak", 0, 0, [V(-0.036f, 0), V(0, -0.011f), V(0.036f, 0), V(0, 0.011f)], zuta, order, outline: 0.004f, outlineColor: Color.FromHex("#E8A317")));
        s.Add(Ellipse(o, "Sredina", 0, 0, 0.016f, 0.016f, Color.White, order));
        return Efekat(o, s);
    }

    private static (Transform, FadeGroup) Srce(GameObject parent, int order)
    {
        var o = Group(parent, "Srce", 0f, 0f);
        var s = new FadeGroup();
        var roze = Color.FromHex("#FF5C8A");
        // Two circles and a triangle in one flat colour and order merge into a heart; an outline
        // on any of them would show the seams.
        s.Add(Ellipse(o, "SrceL", -0.014f, 0.008f, 0.032f, 0.032f, roze, order));
        s.Add(Ellipse(o, "SrceD", 0.014f, 0.008f, 0.032f, 0.032f, roze, order));
        s.Add(Polygon(o, "SrceDno", 0, 0, [V(-0.029f, 0.004f), V(0, -0.032f), V(0.029f, 0.004f)], roze, order));
        s.Add(Ellipse(o, "SrceSjaj", -0.016f, 0.014f, 0.01f, 0.01f, new Color(1, 1, 1, 0.8f), order));
        return Efekat(o, s);
    }

    private static (Transform, FadeGroup) Kap(GameObject parent, int order)
    {
        var o = Group(parent, "Kap", 0f, 0f);
        var s = new FadeGroup();
        var plava = Color.FromHex("#8FD3FF");
        // The tip's base is 0.021 to each side at a height of 0.004, just inside the circle of
        // radius 0.023, so tip and drop join without a step.
        s.Add(Polygon(o, "KapVrh", 0, 0, [V(-0.021f, 0.004f), V(0, 0.05f), V(0.021f, 0.004f)], plava, order));
        s.Add(Ellipse(o, "KapDno", 0, 0, 0.046f, 0.046f, plava, order, Color.FromHex("#5AB4F0")));
        s.Add(Ellipse(o, "KapSjaj", -0.008f, 0.006f, 0.012f, 0.016f, new Color(1, 1, 1, 0.8f), order));
        return Efekat(o, s);
    }

    private static (Transform, FadeGroup) Nota(GameObject parent, int order)
    {
        var o = Group(parent, "Nota", 0f, 0f);
        var s = new FadeGroup();
        var boja = Color.FromHex("#5B4BC4");
        s.Add(Ellipse(o, "NotaGlava", 0, 0, 0.042f, 0.03f, boja, order, degrees: 20f));
        s.Add(Line(o, "NotaVrat", 0.018f, 0, [V(0, 0.004f), V(0, 0.075f)], 0.008f, boja, order));
        // The flag starts at (0, 0.075), the top end of the stem, and uses the same x offset; a
        // change to the stem's length has to be made here too.
        s.Add(Line(o, "NotaZastava", 0.018f, 0, [V(0, 0.075f), V(0.02f, 0.06f), V(0.026f, 0.04f)], 0.008f, boja, order));
        return Efekat(o, s);
    }

    private static (Transform, FadeGroup) Para(GameObject parent, int order)
    {
        var o = Group(parent, "Para", 0f, 0f);
        var s = new FadeGroup();
        var bela = new Color(1f, 1f, 1f, 0.85f);
        s.Add(Ellipse(o, "Oblak", 0, 0, 0.07f, 0.055f, bela, order, outline: 0.005f, outlineColor: new Color(0.75f, 0.75f, 0.8f, 0.9f)));
        s.Add(Ellipse(o, "OblakMali", 0.035f, 0.02f, 0.045f, 0.04f, bela, order, outline: 0.005f, outlineColor: new Color(0.75f, 0.75f, 0.8f, 0.9f)));
        return Efekat(o, s);
    }

    private static (Transform, FadeGroup) Z(GameObject parent, int order)
    {
        var o = Group(parent, "Z", 0f, 0f);
        var s = new FadeGroup();
        var boja = Color.FromHex("#6F7FD9");
        const float a = 0.026f, w = 0.011f;
        // Three strokes share the corners (a, a) and (-a, -a), so the letter stays closed at any
        // size and spans 2 × 0.026 = 0.052 each way.
        s.Add(Line(o, "ZGore", 0, 0, [V(-a, a), V(a, a)], w, boja, order));
        s.Add(Line(o, "ZKoso", 0, 0, [V(a, a), V(-a, -a)], w, boja, order));
        s.Add(Line(o, "ZDole", 0, 0, [V(-a, -a), V(a, -a)], w, boja, order));
        return Efekat(o, s);
    }
}
