/*
 * Builds the scenery that stands behind the dancing pet in the songs room, out of flat shapes
 * placed in code. Stage makes the root object and passes it to one method per piece of scenery,
 * and each adds its shapes under that root. Which shape covers which is governed by the Order
 * bases plus small offsets, so a new shape needs an order that fits its neighbours. Curtain,
 * garland and floor take their extent from RoomExtent. Two pieces move after building: the side
 * drapes through StageDrapes and the snow through a looping clip.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class SongsRoomBuilder
{
    // Above the play room and its props (up to 19), below the pet (90).
    private const int OrderCurtain = 30;
    /// <summary>
    /// Offsets must stay inside their band wherever shapes overlap: the floor goes up to +5 (45),
    /// tree and gifts to +8 (58), the front to +4 (74). The knots of the garland's bows reach +10,
    /// which equals this base, but they hang near y 1.67 while the boards end at 0.22.
    /// </summary>
    private const int OrderFloor = 40;
    private const int OrderTree = 50;
    private const int OrderFront = 70;

    private static readonly Color Velvet = Color.FromHex("#C22E45");
    private static readonly Color VelvetDark = Color.FromHex("#7E1428");
    private static readonly Color Gold = Color.FromHex("#FFCF4A");
    private static readonly Color GoldDark = Color.FromHex("#D8962A");

    /// <summary>"PesmeScena": the stage the pet dances on.</summary>
    private static GameObject Stage(GameObject? parent)
    {
        var s = new GameObject("PesmeScena", parent);
        s.Transform.LocalPosition = new Vector3(0f, 0f, 1.5f);
        BackCurtain(s);
        Garland(s);
        Floor(s);
        Tree(s);
        Gifts(s);
        Spotlights(s);
        SideCurtains(s);
        Snow(s);
        // Hidden from the start. Build hands this root out as Parts.Stage, and its active state
        // shows or hides the whole scenery at once.
        s.SetActive(false);
        return s;
    }

    /// <summary>
    /// The curtain hangs from the room's top to y 0.2, just under the floor's upper edge at 0.22,
    /// so no gap shows between the two.
    /// </summary>
    private static void BackCurtain(GameObject s)
    {
        const float bottom = 0.2f, middle = (bottom + RoomExtent.Top) / 2, height = RoomExtent.Top - bottom;
        Rectangle(s, "Zavesa", 0f, middle, RoomExtent.Width, height, 0f, Color.FromHex("#9E1F36"), OrderCurtain, VelvetDark);
        // Starting five steps of 0.2 left of the middle puts a fold exactly on x = 0.
        foreach (var (_, x) in RoomExtent.Steps(-1.0f, 0.2f))
            Rectangle(s, "Nabor", x, middle, 0.09f, height, 0f, new Color(1f, 0.55f, 0.6f, 0.16f), OrderCurtain + 1, new Color(1f, 0.55f, 0.6f, 0.04f));
        // The same step shifted by 0.05 sets a dark line at the right edge of each fold, whose
        // half width is 0.045.
        foreach (var (_, x) in RoomExtent.Steps(-0.95f, 0.2f))
            Line(s, "NaborSenka", x, middle, [V(0, -height / 2), V(0, height / 2)], 0.012f, new Color(0.3f, 0f, 0.06f, 0.25f), OrderCurtain + 1);
        Ellipse(s, "Reflektor", 0f, 0.95f, 1.3f, 1.5f, new Color(1f, 0.85f, 0.6f, 0.16f), OrderCurtain + 2, new Color(1f, 0.85f, 0.6f, 0.02f));
    }

    /// <summary>A fir garland swagged under the top with glowing bulbs and bows.</summary>
    private static void Garland(GameObject s)
    {
        Color[] colors = [Gold, Color.FromHex("#7FE0A0"), Color.FromHex("#7FC8FF"), Color.FromHex("#FF9ECF"), Color.White];
        // Counts bulbs across all swags, so the colours carry on from one swag to the next instead
        // of starting again at gold.
        int k = 0;
        foreach (var (_, cx) in RoomExtent.Steps(0f, 0.6f, -RoomExtent.HalfWidth + 0.3f, RoomExtent.HalfWidth - 0.3f))
        {
            // The angles 180 to 360 give the lower half of an ellipse, a sag of 0.1 below y 1.66.
            // Its half width of 0.3 is half the 0.6 step, so neighbouring swags meet end to end
            // and the bows at cx - 0.3 and cx + 0.3 sit on the joints.
            var arc = Arc(cx, 1.66f, 0.3f, 0.1f, 180f, 360f, 10);
            Line(s, "Grane", 0f, 0f, arc, 0.06f, Color.FromHex("#2F8A4A"), OrderCurtain + 5);
            Line(s, "GraneSvetle", 0f, 0.012f, arc, 0.02f, Color.FromHex("#4FB36A"), OrderCurtain + 6);
            // Bulbs hang on every third point from the second one on, because the first point is
            // where a bow sits.
            for (int i = 1; i < arc.Length; i += 3)
            {
                var c = colors[k++ % colors.Length];
                Ellipse(s, "SijalicaSjaj", arc[i].X, arc[i].Y - 0.03f, 0.08f, 0.08f, c.WithAlpha(0.3f), OrderCurtain + 7);
                Ellipse(s, "Sijalica", arc[i].X, arc[i].Y - 0.03f, 0.032f, 0.04f, c, OrderCurtain + 8);
            }
            Bow(s, cx - 0.3f, 1.67f);
            Bow(s, cx + 0.3f, 1.67f);
        }
    }

    /// <summary>
    /// Coordinates inside are relative to the knot, so the bow moves as one piece. The orders put
    /// the ribbon tails lowest, the two loops over them and the knot on top, where it hides the
    /// point at which they all meet.
    /// </summary>
    private static void Bow(GameObject s, float x, float y)
    {
        var g = Group(s, "Masna", x, y);
        Polygon(g, "MasnaL", 0f, 0f, [V(0f, 0f), V(-0.07f, 0.04f), V(-0.07f, -0.04f)], Velvet, OrderCurtain + 9);
        Polygon(g, "MasnaD", 0f, 0f, [V(0f, 0f), V(0.07f, -0.04f), V(0.07f, 0.04f)], Velvet, OrderCurtain + 9);
        Polygon(g, "Traka", 0f, 0f, [V(-0.01f, 0f), V(0.01f, 0f), V(0.04f, -0.09f), V(-0.04f, -0.09f)], VelvetDark, OrderCurtain + 8);
        Ellipse(g, "Cvor", 0f, 0f, 0.035f, 0.035f, Color.FromHex("#E04860"), OrderCurtain + 10);
    }

    /// <summary>Polished boards with a gold-trimmed front edge and footlights, and a pool of light where the pet stands.</summary>
    private static void Floor(GameObject s)
    {
        Rectangle(s, "Pod", 0f, -0.27f, RoomExtent.Width, 0.98f, 0f, Color.FromHex("#B9773F"), OrderFloor, Color.FromHex("#8A5228"));
        // The boards run toward the viewer, fanning out from a point over the middle, each as far as the room goes.
        foreach (var (i, _) in RoomExtent.Steps(0f, 0.12f, -RoomExtent.HalfWidth + 0.3f, RoomExtent.HalfWidth - 0.3f))
        {
            // A board lies at x = i * (0.12 + spread * (0.2 - y)), so all of them point at y of
            // about 1.03 over the middle. Solving for x = HalfWidth gives the height at which a
            // board meets the room's side, and the Max stops it at the front edge if that comes
            // first. With a half width of 2.4, board 10 would end at 0.2 - (0.24 - 0.12) / 0.144,
            // about -0.63. Board 0 never meets a side and would divide by zero, so it goes
            // straight to -0.76.
            float spread = 0.144f, end = i == 0 ? -0.76f : MathF.Max(-0.76f, 0.2f - (RoomExtent.HalfWidth / MathF.Abs(i) - 0.12f) / spread);
            Line(s, "Daska", 0f, 0f, [V(i * 0.12f, 0.2f), V(i * (0.12f + spread * (0.2f - end)), end)], 0.006f, new Color(0.35f, 0.18f, 0.06f, 0.4f), OrderFloor + 1);
        }
        Rectangle(s, "Ivica", 0f, 0.2f, RoomExtent.Width, 0.03f, 0f, Color.FromHex("#5E2A12"), OrderFloor + 1);
        Ellipse(s, "Krug", 0f, 0.03f, 1.05f, 0.28f, new Color(1f, 0.92f, 0.6f, 0.35f), OrderFloor + 2, new Color(1f, 0.85f, 0.5f, 0.15f));
        // The trim spans -0.76 to -0.68 and so covers the lower ends of the boards. The velvet
        // front begins at -0.75, and its height is only positive while RoomExtent.Bottom lies
        // below that.
        Rectangle(s, "Rub", 0f, -0.72f, RoomExtent.Width, 0.08f, 0f, Gold, OrderFloor + 3, GoldDark);
        // The stage's velvet front goes down to the bottom of the tallest window.
        Rectangle(s, "Prednja", 0f, (-0.75f + RoomExtent.Bottom) / 2, RoomExtent.Width, -0.75f - RoomExtent.Bottom, 0f, Velvet, OrderFloor + 3, VelvetDark);
        // The start of -0.78 is three steps of 0.26 left of the middle, so one lamp stands at x =
        // 0.
        foreach (var (_, x) in RoomExtent.Steps(-0.78f, 0.26f, -RoomExtent.HalfWidth + 0.1f, RoomExtent.HalfWidth - 0.1f))
        {
            Ellipse(s, "RampaSjaj", x, -0.7f, 0.16f, 0.1f, new Color(1f, 0.95f, 0.6f, 0.35f), OrderFloor + 4);
            Ellipse(s, "Rampa", x, -0.72f, 0.08f, 0.05f, Color.FromHex("#FFF3B0"), OrderFloor + 5, Gold);
        }
    }

    /// <summary>A fir tree at the side of the stage: three tiers, baubles, tinsel and a star.</summary>
    private static void Tree(GameObject s)
    {
        var j = Group(s, "Jelka", -0.58f, 0.22f);
        Rectangle(j, "Stablo", 0f, 0.02f, 0.08f, 0.1f, 0.01f, Color.FromHex("#8A5228"), OrderTree);
        var green = Color.FromHex("#3FA45A");
        var greenDark = Color.FromHex("#1F7040");
        (float Y, float W, float H)[] tiers = [(0.22f, 0.56f, 0.34f), (0.45f, 0.44f, 0.3f), (0.66f, 0.3f, 0.26f)];
        // The tiers overlap to read as one tree: they span 0.05 to 0.39, 0.30 to 0.60 and 0.53 to
        // 0.79 above the group's origin. Changing a height or centre can open a gap between them
        // or leave the star at 0.82 floating.
        foreach (var (y, w, h) in tiers)
            Polygon(j, "Sprat", 0f, y, [V(-w / 2, -h / 2), V(w / 2, -h / 2), V(0f, h / 2)], green, OrderTree + 1, greenDark, 0.008f, Color.FromHex("#17532F"));
        Line(j, "Sljokica", 0f, 0f, [V(-0.2f, 0.16f), V(0.16f, 0.3f)], 0.012f, Gold.WithAlpha(0.9f), OrderTree + 2);
        Line(j, "Sljokica", 0f, 0f, [V(-0.15f, 0.4f), V(0.13f, 0.52f)], 0.012f, Gold.WithAlpha(0.9f), OrderTree + 2);
        (float X, float Y, string Hex)[] baubles = [(-0.16f, 0.12f, "#FF6B6B"), (0.12f, 0.15f, "#7FC8FF"), (0f, 0.26f, "#FFD45C"),
            (-0.1f, 0.39f, "#C58CFF"), (0.1f, 0.45f, "#FF6B6B"), (-0.03f, 0.6f, "#7FE0A0")];
        foreach (var (x, y, hex) in baubles)
        {
            Ellipse(j, "Kugla", x, y, 0.055f, 0.055f, Color.FromHex(hex), OrderTree + 3, Color.Lerp(Color.FromHex(hex), Color.Black, 0.25f));
            Ellipse(j, "KuglaSjaj", x - 0.01f, y + 0.012f, 0.016f, 0.016f, new Color(1, 1, 1, 0.8f), OrderTree + 4);
        }
        var top = Group(j, "Zvezda", 0f, 0.82f);
        Ellipse(top, "ZvezdaSjaj", 0f, 0f, 0.16f, 0.16f, Gold.WithAlpha(0.35f), OrderTree + 4);
        var points = new Vector2[10];
        // Ten points, 36 degrees apart from straight up, alternate between the tips at radius 0.06
        // (even indexes) and the notches at 0.025 (odd indexes).
        for (int i = 0; i < 10; i++)
        {
            float a = (90f + i * 36f) * MathF.PI / 180f, r = i % 2 == 0 ? 0.06f : 0.025f;
            points[i] = V(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        // The star's outline is concave, so it is pieced together from convex parts: a pentagon
        // through the five notches and one triangle for each arm.
        var middle = new Vector2[5];
        for (int i = 0; i < 5; i++) middle[i] = points[2 * i + 1];
        Polygon(top, "ZvezdaSredina", 0f, 0f, middle, Gold, OrderTree + 5);
        // Arm i joins tip 2i to the notches on either side of it. The modulo wraps the first arm
        // round: i = 0 uses points 9, 0 and 1, and i = 4 uses 7, 8 and 9.
        for (int i = 0; i < 5; i++)
            Polygon(top, "ZvezdaKrak", 0f, 0f, [points[(2 * i + 9) % 10], points[2 * i], points[2 * i + 1]], Gold, OrderTree + 5);
    }

    private static void Gifts(GameObject s)
    {
        (float X, float W, float H, string Telo, string Traka)[] gifts =
            [(-0.78f, 0.16f, 0.14f, "#7FC8FF", "#FFFFFF"), (-0.4f, 0.14f, 0.18f, "#FF8FA8", "#FFD45C"), (0.62f, 0.18f, 0.16f, "#8EE06A", "#FF6B6B")];
        foreach (var (x, w, h, body, bar) in gifts)
        {
            // Adding half the height stands every box on y 0.16 however tall it is. The orders
            // from +6 up put the boxes in front of the tree, whose lowest tier the two left ones
            // overlap.
            var g = Group(s, "Poklon", x, 0.16f + h / 2);
            Rectangle(g, "Kutija", 0f, 0f, w, h, 0.01f, Color.FromHex(body), OrderTree + 6, Color.Lerp(Color.FromHex(body), Color.Black, 0.2f));
            Rectangle(g, "TrakaUspravna", 0f, 0f, w * 0.18f, h, 0f, Color.FromHex(bar), OrderTree + 7);
            Rectangle(g, "TrakaVodoravna", 0f, 0f, w, h * 0.16f, 0f, Color.FromHex(bar), OrderTree + 7);
            Ellipse(g, "MasnaL", -w * 0.14f, h / 2 + 0.015f, w * 0.3f, 0.04f, Color.FromHex(bar), OrderTree + 8);
            Ellipse(g, "MasnaD", w * 0.14f, h / 2 + 0.015f, w * 0.3f, 0.04f, Color.FromHex(bar), OrderTree + 8);
        }
    }

    /// <summary>
    /// The two beams mirror each other and cross at the pet's spot, overlapping between x -0.15 and
    /// 0.15, where their faint light adds up. They lie over curtain, floor and tree but under the
    /// side drapes.
    /// </summary>
    private static void Spotlights(GameObject s)
    {
        var light = new Color(1f, 0.95f, 0.75f, 0.13f);
        Polygon(s, "SnopL", 0f, 0f, [V(-0.95f, 2.2f), V(-0.75f, 2.2f), V(0.15f, 0.0f), V(-0.35f, -0.05f)], light, OrderFront, light.WithAlpha(0.03f));
        Polygon(s, "SnopD", 0f, 0f, [V(0.75f, 2.2f), V(0.95f, 2.2f), V(0.35f, -0.05f), V(-0.15f, 0.0f)], light, OrderFront, light.WithAlpha(0.03f));
    }

    /// <summary>Red velvet drapes framing the stage at the window's edges, gathered at the waist with gold cords.</summary>
    private static void SideCurtains(GameObject s)
    {
        // Holds the two drape groups and sets their positions again when the main camera's width
        // differs from the one it last placed them for. Everything belonging to a drape must
        // therefore be a child of its group, or it would stay behind.
        var drapes = s.AddComponent<StageDrapes>();
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Drawn for the left drape, where +u points into the stage; the right one is its mirror.
            Vector2 P(float u, float y) => V(-side * u, y);
            // The group's origin is the edge of the view, so u = -0.2 lies outside it and u = 0.26
            // is as far in as the hem reaches.
            var g = Group(s, side < 0 ? "ZavesaL" : "ZavesaD", side * StageDrapes.NarrowEdge, 0f);
            if (side < 0) drapes.left = g.Transform;
            else drapes.right = g.Transform;
            var outline = Color.FromHex("#5A0A1A");
            Polygon(g, "Gore", 0f, 0f, [P(-0.2f, RoomExtent.Top), P(0.2f, RoomExtent.Top), P(0.05f, 1.0f), P(-0.2f, 1.0f)], Velvet, OrderFront + 1, VelvetDark, 0.008f, outline);
            Polygon(g, "Dole", 0f, 0f, [P(-0.2f, 1.0f), P(0.05f, 1.0f), P(0.26f, -0.75f), P(-0.2f, -0.75f)], Velvet, OrderFront + 1, VelvetDark, 0.008f, outline);
            // The folds pinch together at the waist: they are 0.06 apart there, 0.12 at the hem
            // and 0.1 at the top.
            for (int i = 0; i < 3; i++)
            {
                Line(g, "Nabor", 0f, 0f, [P(-0.12f + i * 0.06f, 0.98f), P(-0.1f + i * 0.12f, -0.72f)], 0.014f, new Color(0.35f, 0f, 0.08f, 0.45f), OrderFront + 2);
                Line(g, "NaborGore", 0f, 0f, [P(-0.12f + i * 0.06f, 1.02f), P(-0.1f + i * 0.1f, RoomExtent.Top - 0.05f)], 0.014f, new Color(0.35f, 0f, 0.08f, 0.45f), OrderFront + 2);
            }
            var knot = P(-0.06f, 1.0f);
            // P mirrors only the cord's centre, so the tilt needs its own change of sign: +12
            // degrees on the left drape and -12 on the right.
            Rectangle(g, "Gajtan", knot.X, knot.Y, 0.3f, 0.05f, 0.02f, Gold, OrderFront + 3, GoldDark, degrees: -side * 12f);
            var tassel = P(0.06f, 0.92f);
            Ellipse(g, "Kicanka", tassel.X, tassel.Y, 0.06f, 0.12f, Gold, OrderFront + 3, GoldDark);
        }
    }

    /// <summary>Snowflakes drifting down over the stage on a loop, across the widest window and from the top of the tallest.</summary>
    private static void Snow(GameObject s)
    {
        var g = Group(s, "Sneg", 0f, 0f);
        const int Count = 61;
        const float Width = 5.8f, Fall = 3.8f;
        var flakes = new Transform[Count];
        var start = new Vector2[Count];
        for (int i = 0; i < Count; i++)
        {
            // Because 23 and 61 share no factor, the modulo gives each flake a column of its own
            // while scattering neighbours: flake 0 starts at x -2.9 and flake 1 near -0.71.
            // Heights rise evenly from -0.6 to just under 3.2. A new Count must also share no
            // factor with 23, or flakes would line up in the same columns.
            float x = -Width / 2 + Width * ((i * 23) % Count) / Count, y = -0.6f + Fall * i / Count;
            start[i] = V(x, y);
            float d = 0.02f + 0.012f * (i % 3);
            flakes[i] = Ellipse(g, "Pahulja", x, y, d, d, new Color(1f, 1f, 1f, 0.85f), OrderFront + 4).Transform;
        }
        // Scaling the period with the distance keeps the speed at 2.6 / 8 = 0.325 units a second
        // whatever Fall is. Here one loop lasts about 11.7 seconds.
        const float Period = 8f * Fall / 2.6f;
        var clip = new AnimationClip("Sneg", Period, loop: true, (_, t) =>
        {
            for (int i = 0; i < Count; i++)
            {
                float y = start[i].Y - Fall * t / Period;
                // A flake drops by Fall at most in one loop, so a single wrap is enough and it
                // ends where it began. Flake 30 starts at about 1.27; halfway through it would be
                // at -0.63 and reappears at 3.17.
                if (y < -0.6f) y += Fall;
                // Three whole swings in each loop bring x back to its first value, so the restart
                // shows no jump. The i * 0.31 keeps the flakes from swaying in step.
                float x = start[i].X + 0.04f * MathF.Sin(MathF.Tau * (t / Period * 3f + i * 0.31f));
                flakes[i].LocalPosition = new Vector3(x, y, 0f);
            }
        });
        var c = new AnimatorController("Sneg");
        c.AddState("Sneg", clip);
        g.AddComponent<Animator>().Controller = c;
    }
}
