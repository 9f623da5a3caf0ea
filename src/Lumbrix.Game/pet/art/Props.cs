/*
 * Draws the play room's shelf, toaster, cup and television from flat shapes, and gives the
 * toaster, the cup and the TV button a box collider. Build makes one holder group and passes it to
 * a method per prop. The cabinet and the television go into a subgroup of their own, so they can
 * move together. Television attaches TvPicture to the picture group, which Build hands back to its
 * caller. TvPicture finds the cloud and the glow by child name in Start and moves them in Update,
 * so those names must agree in both classes.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The play room's props the pet controller answers to: the toaster and the cup on a wall shelf,
/// and the TV on its cabinet with its picture and its button.
/// </summary>
public static class Props
{
    /// <summary>
    /// Set once on the holder. The groups and colliders below it are placed relative to it, which
    /// is why the collider positions use z 0.
    /// </summary>
    private const float Depth = 0.5f;
    private static readonly Color Wood = Color.FromHex("#C08552"), WoodDark = Color.FromHex("#8F5A35"), WoodOutline = Color.FromHex("#6E4227");

    /// <summary>The TV on its cabinet, as one piece the house's layout may move down when a narrow window's buttons would cover it.</summary>
    public const string TvCorner = "TvKutak";

    /// <summary>Builds the props under <paramref name="parent"/>; returns the TV picture.</summary>
    public static GameObject Build(GameObject parent)
    {
        var holder = Group(parent, "Rekviziti", 0f, 0f, Depth);
        Shelf(holder);
        Toaster(holder);
        Cup(holder);
        // The cabinet, the set and the button's collider all hang from this group, so moving it
        // keeps the button's touch area over its drawing.
        var corner = Group(holder, TvCorner, 0f, 0f);
        Cabinet(corner);
        return Television(corner);
    }

    /// <summary>
    /// The integer after the fill colour is the drawing order, higher in front. The brackets use 9
    /// against the board's 10, and their tops at 1.282 meet the board's underside (1.3 minus half
    /// of 0.036).
    /// </summary>
    private static void Shelf(GameObject h)
    {
        Rectangle(h, "Polica", 0.61f, 1.3f, 0.56f, 0.036f, 0.01f, Wood, 10, WoodDark, 0.005f, WoodOutline);
        foreach (float x in (ReadOnlySpan<float>)[0.42f, 0.8f])
            Polygon(h, "Nosac", x, 1.282f, [V(-0.025f, 0f), V(0.025f, 0f), V(0f, -0.06f)], WoodDark, 9);
        Ellipse(h, "PolicaSenka", 0.61f, 1.315f, 0.5f, 0.02f, new Color(0, 0, 0, 0.12f), 11);
    }

    /// <summary>
    /// Toast is drawn at orders 12 and 13 behind the body at 14, so the body hides its lower half.
    /// A slice reaches from 0.0575 to 0.1425 and the body ends at 0.1, which leaves 0.0425 showing
    /// above the slot.
    /// </summary>
    private static void Toaster(GameObject h)
    {
        var t = Group(h, "TosterCrtez", 0.5f, 1.43f);
        var bread = Color.FromHex("#EDBF72");
        foreach (float x in (ReadOnlySpan<float>)[-0.045f, 0.045f])
        {
            Rectangle(t, "Tost", x, 0.1f, 0.075f, 0.085f, 0.028f, bread, 12, Color.FromHex("#D99A4A"), 0.007f, Color.FromHex("#A86A2C"));
            Rectangle(t, "TostSredina", x, 0.1f, 0.045f, 0.05f, 0.018f, Color.FromHex("#FBE4B5"), 13);
        }
        Rectangle(t, "TosterTelo", 0f, 0f, 0.23f, 0.2f, 0.055f, Color.FromHex("#F1F4F8"), 14, Color.FromHex("#A3AFBD"), 0.007f, Color.FromHex("#66727F"));
        Rectangle(t, "TosterTraka", 0f, -0.02f, 0.23f, 0.035f, 0f, Color.FromHex("#E2404F"), 15, Color.FromHex("#B52A3A"));
        Rectangle(t, "TosterSjaj", -0.07f, 0.02f, 0.025f, 0.12f, 0.012f, new Color(1, 1, 1, 0.55f), 15);
        Ellipse(t, "Dugme", 0.04f, 0.045f, 0.038f, 0.038f, Color.FromHex("#505A66"), 15, Color.FromHex("#2F353D"));
        Rectangle(t, "Rucica", 0.125f, 0.03f, 0.03f, 0.05f, 0.012f, Color.FromHex("#3A414A"), 13);
        foreach (float x in (ReadOnlySpan<float>)[-0.075f, 0.075f])
            Rectangle(t, "Nozica", x, -0.105f, 0.03f, 0.015f, 0.006f, Color.FromHex("#3A414A"), 13);
        // Placed in the holder's coordinates, not the drawing group's, so moving the toaster means
        // changing both. It sits 0.03 above the drawing's centre to take in the toast: it spans y
        // 1.32 to 1.6, from the shelf top to just over the bread at 1.5725.
        AddCollider(h, "Toster", new Vector3(0.5f, 1.46f, 0f), new Vector3(0.26f, 0.28f, 0.1f));
    }

    private static void Cup(GameObject h)
    {
        var s = Group(h, "SholjaCrtez", 0.75f, 1.395f);
        var blue = Color.FromHex("#5EC4C8");
        var dark = Color.FromHex("#3A9EA6");
        // A full ring behind the body; the part beyond the body's edge at x 0.0575 is what reads
        // as a handle.
        Ring(s, "Drska", 0.062f, 0.005f, 0.065f, 0.075f, 0.016f, dark, 12);
        Rectangle(s, "SholjaTelo", 0f, 0f, 0.115f, 0.13f, 0.022f, blue, 13, dark, 0.006f, Color.FromHex("#2D7D84"));
        Ellipse(s, "SholjaVrh", 0f, 0.058f, 0.1f, 0.022f, Color.FromHex("#6B3E22"), 14, Color.FromHex("#4A2A16"));
        // The heart is two overlapping circles and a triangle. The circles reach x 0.018 on either
        // side (0.008 plus a radius of 0.01), the same as the triangle's upper corners, so resize
        // the three together.
        Ellipse(s, "SrceL", -0.008f, 0.0f, 0.02f, 0.02f, Color.White, 14);
        Ellipse(s, "SrceD", 0.008f, 0.0f, 0.02f, 0.02f, Color.White, 14);
        Polygon(s, "SrceDno", 0f, 0f, [V(-0.018f, -0.003f), V(0f, -0.024f), V(0.018f, -0.003f)], Color.White, 14);
        foreach (float x in (ReadOnlySpan<float>)[-0.02f, 0.02f])
            Line(s, "Para", x, 0.08f, [V(0, 0), V(0.01f, 0.02f), V(0, 0.04f), V(0.01f, 0.06f)], 0.008f, new Color(1, 1, 1, 0.75f), 12);
        // Shifted 0.005 right and 0.015 up from the cup's own centre, towards the handle and the
        // steam.
        AddCollider(h, "SholjaColl", new Vector3(0.755f, 1.41f, 0f), new Vector3(0.17f, 0.18f, 0.1f));
    }

    /// <summary>
    /// The cabinet's top edge is at y 0.42 (0.285 plus half of 0.27), and the television's feet
    /// rest on that height. Changing either number alone leaves a gap or an overlap.
    /// </summary>
    private static void Cabinet(GameObject h)
    {
        Rectangle(h, "Ormaric", 0.63f, 0.285f, 0.5f, 0.27f, 0.02f, Wood, 10, WoodDark, 0.007f, WoodOutline);
        foreach (float x in (ReadOnlySpan<float>)[0.51f, 0.75f])
        {
            Rectangle(h, "Fioka", x, 0.285f, 0.2f, 0.19f, 0.015f, Color.FromHex("#CB9462"), 11, Color.FromHex("#A8703F"), 0.005f, WoodOutline);
            Ellipse(h, "Rucka", x, 0.3f, 0.028f, 0.028f, Color.FromHex("#F2C14E"), 12, Color.FromHex("#C9922A"));
        }
        foreach (float x in (ReadOnlySpan<float>)[0.42f, 0.84f])
            Rectangle(h, "Noga", x, 0.14f, 0.03f, 0.03f, 0.008f, WoodOutline, 9);
    }

    /// <summary>
    /// Builds the set around its own centre and returns the picture group, not the whole set. The
    /// dark screen and the glare belong to the set, so they stay in place whatever is done to the
    /// picture.
    /// </summary>
    private static GameObject Television(GameObject h)
    {
        var tv = Group(h, "Televizor", 0.63f, 0.64f);
        var dark = Color.FromHex("#1E2127");
        foreach (float x in (ReadOnlySpan<float>)[-0.1f, 0.12f])
        {
            // The rod starts at the top of the box and ends at y 0.2 + 0.17 = 0.37, where the red
            // tip is drawn.
            Line(tv, "Antena", 0f, 0.2f, [V(0, 0), V(x, 0.17f)], 0.009f, Color.FromHex("#5A606B"), 10);
            Ellipse(tv, "AntenaVrh", x, 0.37f, 0.025f, 0.025f, Color.FromHex("#E2404F"), 10);
        }
        Ellipse(tv, "AntenaPostolje", 0f, 0.205f, 0.09f, 0.045f, Color.FromHex("#4A4F5C"), 11, dark);
        Rectangle(tv, "TvKutija", 0f, 0f, 0.46f, 0.4f, 0.045f, Color.FromHex("#535A69"), 12, Color.FromHex("#2B2F38"), 0.008f, dark);
        Rectangle(tv, "TvEkranUgasen", -0.03f, 0.005f, 0.34f, 0.3f, 0.03f, Color.FromHex("#22323D"), 13, Color.FromHex("#0E161B"), 0.006f, dark);

        // Has the same centre as the dark screen but is 0.02 smaller each way, so a dark rim of
        // 0.01 stays visible around the picture.
        var picture = Group(tv, "TvEkran", -0.03f, 0.005f);
        picture.AddComponent<TvPicture>();
        Rectangle(picture, "Nebo", 0f, 0f, 0.32f, 0.28f, 0.022f, Color.FromHex("#7CC8F5"), 14, Color.FromHex("#DDF3FF"));
        Ellipse(picture, "SunceSjaj", 0.09f, 0.07f, 0.09f, 0.09f, new Color(1f, 0.95f, 0.6f, 0.45f), 15);
        Ellipse(picture, "Sunce", 0.09f, 0.07f, 0.055f, 0.055f, Color.FromHex("#FFD93B"), 15, Color.FromHex("#FFB52E"));
        // A group of its own, so that TvPicture can move the three puffs as one.
        var cloud = Group(picture, "Oblak", -0.06f, 0.075f);
        Ellipse(cloud, "OblakL", -0.02f, 0f, 0.05f, 0.035f, Color.White, 15);
        Ellipse(cloud, "OblakD", 0.02f, 0.004f, 0.055f, 0.04f, Color.White, 15);
        Ellipse(cloud, "OblakGore", 0f, 0.016f, 0.04f, 0.032f, Color.White, 15);
        // Half an ellipse, from 0 to 180 degrees, with its flat side on the sky's bottom edge at y
        // -0.14. The nearer hill follows at a higher order to overlap this one.
        Polygon(picture, "BrdoZadnje", 0.06f, -0.14f, EllipsePoints(0.11f, 0.1f, 16, 0f, 180f), Color.FromHex("#7FCB62"), 16, Color.FromHex("#5DAE45"));
        Polygon(picture, "BrdoPrednje", -0.06f, -0.14f, EllipsePoints(0.12f, 0.085f, 16, 0f, 180f), Color.FromHex("#9BDB6E"), 17, Color.FromHex("#71BE4C"));
        Rectangle(picture, "Stablo", -0.09f, -0.06f, 0.014f, 0.05f, 0.004f, Color.FromHex("#8A5A35"), 18);
        Ellipse(picture, "Krosnja", -0.09f, -0.025f, 0.05f, 0.05f, Color.FromHex("#4FA74A"), 18, Color.FromHex("#3A8A37"));
        Polygon(tv, "Odsjaj", -0.03f, 0.005f, [V(-0.15f, 0.12f), V(-0.07f, 0.12f), V(-0.15f, -0.02f)], new Color(1, 1, 1, 0.14f), 19);

        Ellipse(tv, "Zvucnik", 0.185f, 0.1f, 0.045f, 0.045f, Color.FromHex("#3B404B"), 13, Color.FromHex("#2B2F38"));
        for (int i = 0; i < 3; i++)
            Line(tv, "Resetka", 0.185f, -0.1f - i * 0.025f, [V(-0.025f, 0), V(0.025f, 0)], 0.007f, Color.FromHex("#2B2F38"), 13);
        Ellipse(tv, "TvDugmeCrtez", 0.185f, -0.01f, 0.048f, 0.048f, Color.FromHex("#FF6B6B"), 14, Color.FromHex("#C73737"), 0.006f, Color.FromHex("#8E2424"));
        Ellipse(tv, "TvDugmeSjaj", 0.178f, 0f, 0.016f, 0.012f, new Color(1, 1, 1, 0.7f), 15);
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            Rectangle(tv, "TvNoga", x, -0.21f, 0.05f, 0.025f, 0.008f, dark, 11);
        // Lies over the button drawn above: 0.63 + 0.185 = 0.815 and 0.64 - 0.01 = 0.63. At 0.09
        // wide it is nearly twice the button's 0.048, which makes it easier to hit.
        AddCollider(h, "TVDugence", new Vector3(0.815f, 0.63f, 0f), new Vector3(0.09f, 0.09f, 0.1f));
        return picture;
    }

    /// <summary>
    /// Puts the box on an empty object of its own: the position goes on the object and the collider
    /// carries just the size, so the touch area is independent of how the prop is drawn.
    /// </summary>
    private static void AddCollider(GameObject h, string name, Vector3 at, Vector3 size)
    {
        var o = Group(h, name, at.X, at.Y, at.Z);
        o.AddComponent(new BoxCollider { Size = size });
    }
}

/// <summary>The TV picture lives a little: the cloud drifts and the sun glows.</summary>
public sealed class TvPicture : Behaviour
{
    private Transform? cloud, shine;
    private float elapsed;

    /// <summary>
    /// Looks through direct children only. A name that isn't found leaves its field null, and
    /// Update then skips that movement.
    /// </summary>
    protected override void Start()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.Name == "Oblak") cloud = child;
            else if (child.Name == "SunceSjaj") shine = child;
        }
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        // The centre repeats the cloud's position in Television, so change both together. The
        // cloud sways between x -0.09 and -0.03, once in about 10.5 s, and starts from where it
        // was drawn because the sine is 0 at first.
        if (cloud != null) cloud.LocalPosition = new Vector3(-0.06f + 0.03f * MathF.Sin(elapsed * 0.6f), 0.075f, 0f);
        // Swells the glow between 0.88 and 1.12 of its size about every 2.9 s; the sun's disc is a
        // separate shape and keeps its size.
        float s = 1f + 0.12f * MathF.Sin(elapsed * 2.2f);
        if (shine != null) shine.LocalScale = new Vector3(s, s, 1f);
    }
}
