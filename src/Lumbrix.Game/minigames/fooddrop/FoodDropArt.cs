/*
 * Draws Food drop's pictures from coloured shapes and gives the moving ones their triggers and
 * animations. FoodDropBuilder calls Garden, Catcher and Ground once, then Piece and Burst in
 * loops; pieces and bursts are made hidden, to be shown when needed. World sorts the scene by
 * order number: garden from -100 to -89, puppy 10 to 19, food 30 to 33, bursts 59 and 60. Falls
 * and Count are built once and shared, since their clips work on whatever object they are handed.
 * Mouth, ground and food meet through Trigger boxes, and ImpactVocke decides what a meeting means.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>
/// Food drop's pictures: the garden, the puppy that catches with its mouth, the good treats and the
/// spoiled leftovers, the bursts, and the falls and count-down animations.
/// </summary>
public static class FoodDropArt
{
    /// <summary>
    /// The top edge of the grass: its rectangle is 20 tall and centred 10 below this. Hills, fence
    /// and the ground trigger are placed from it too.
    /// </summary>
    public const float GroundY = -4.25f;
    /// <summary>
    /// Puts the paws on the grass line: they are drawn 0.8 below the puppy's centre, and -3.45 -
    /// 0.8 = -4.25, which is GroundY.
    /// </summary>
    public const float CatcherY = -3.45f;
    /// <summary>
    /// A fall covers 11.6 units. Its end must stay below the ground trigger, which spans -4.85 to
    /// -4.35, or uncaught food would stop before or inside it.
    /// </summary>
    public const float TopY = 5.8f, BottomY = -5.8f;
    /// <summary>
    /// At normal playing speed this makes a fall 11.6 / 2.8, about 4.1 units a second.
    /// </summary>
    public const float FallSeconds = 2.8f;

    private static readonly Color Fur = Color.FromHex("#E9B872"), FurDark = Color.FromHex("#B9803E");
    private static readonly Color Ink = Color.FromHex("#4A2E1A");

    public static UiLayer World(int order) => new(0, "Default", order);

    public static void Garden(GameObject parent)
    {
        UiShapes.Shapes(parent, "Nebo", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), Color.FromHex("#8ED8FF"), Color.FromHex("#FFF1D6"), World(-100));
        UiShapes.Circle(parent, "Sunce", new Vector2(1.7f, 3.6f), 1.2f, Color.FromHex("#FFE98A"), Color.FromHex("#FFC83A"), World(-99));
        // Each cloud is three circles sized and spaced by w: at 1.4 the middle one is 0.84 across
        // and the side ones sit 0.49 to either side.
        foreach (var (x, y, w) in (ReadOnlySpan<(float, float, float)>)[(-1.5f, 2.2f, 1.4f), (1.1f, 0.6f, 1.0f), (-0.9f, -0.8f, 0.8f)])
        {
            UiShapes.Circle(parent, "Oblak", new Vector2(x, y), w * 0.6f, Color.White, null, World(-98));
            UiShapes.Circle(parent, "Oblak", new Vector2(x + w * 0.35f, y - 0.05f), w * 0.45f, Color.White, null, World(-98));
            UiShapes.Circle(parent, "Oblak", new Vector2(x - w * 0.35f, y - 0.08f), w * 0.4f, Color.White, null, World(-98));
        }
        // The hills are whole ellipses; the grass, at a higher order, covers their lower part, so
        // they must stay behind it.
        UiShapes.Shapes(parent, "Brdo", ShapeKind.Ellipse, new Vector2(-1.8f, GroundY + 0.2f), new Vector2(5f, 2.4f), Color.FromHex("#9EDB72"), null, World(-97));
        UiShapes.Shapes(parent, "Brdo", ShapeKind.Ellipse, new Vector2(2f, GroundY + 0.1f), new Vector2(4.4f, 1.9f), Color.FromHex("#8AD062"), null, World(-97));
        // Seven posts from x = -2.7 to 2.7, each 0.9 tall and centred 0.45 above the grass line,
        // so their feet rest on it.
        for (int i = 0; i < 7; i++)
            UiShapes.Panel(parent, "Ograda", new Vector2(-2.7f + 0.9f * i, GroundY + 0.45f), new Vector2(0.28f, 0.9f), 0.12f, Color.FromHex("#FFF8EC"), Color.FromHex("#E8D8C0"), World(-96));
        UiShapes.Panel(parent, "Letva", new Vector2(0, GroundY + 0.55f), new Vector2(40f, 0.14f), 0.05f, Color.FromHex("#F2E4CC"), null, World(-95));
        UiShapes.Shapes(parent, "Trava", ShapeKind.Rectangle, new Vector2(0, GroundY - 10f), new Vector2(40f, 20f), Color.FromHex("#5FBF4A"), Color.FromHex("#3F8F35"), World(-90));
        UiShapes.Shapes(parent, "TravaIvica", ShapeKind.Rectangle, new Vector2(0, GroundY - 0.05f), new Vector2(40f, 0.12f), Color.FromHex("#8EE06A"), null, World(-89));
    }

    /// <summary>The puppy with its open and closed mouth; the child "Usta" is the trigger food falls into.</summary>
    public static (GameObject Catcher, GameObject Mouth, GameObject Open, GameObject Closed) Catcher()
    {
        var o = new GameObject("Majmun");
        o.Transform.Position = new Vector3(0, CatcherY, 0);
        UiShapes.Shapes(o, "Senka", ShapeKind.Ellipse, new Vector2(0, -0.78f), new Vector2(1.5f, 0.25f), new Color(0, 0, 0, 0.18f), null, World(10));
        UiShapes.Panel(o, "Telo", new Vector2(0, -0.4f), new Vector2(1.2f, 0.85f), 0.4f, Fur, FurDark, World(11));
        UiShapes.Panel(o, "Stomak", new Vector2(0, -0.45f), new Vector2(0.6f, 0.55f), 0.27f, Color.FromHex("#FFE6C2"), null, World(12));
        // Side mirrors each pair about the middle: -1 is left, 1 is right. Ears at order 13 tuck
        // behind the head at 14.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Panel(o, "Uvo", new Vector2(0.62f * side, 0.35f), new Vector2(0.34f, 0.8f), 0.17f, FurDark, null, World(13));
            UiShapes.Circle(o, "Sapa", new Vector2(0.35f * side, -0.8f), 0.34f, Fur, FurDark, World(12));
        }
        UiShapes.Circle(o, "Glava", new Vector2(0, 0.3f), 1.3f, Fur, FurDark, World(14));
        UiShapes.Shapes(o, "Njuska", ShapeKind.Ellipse, new Vector2(0, 0.08f), new Vector2(0.75f, 0.5f), Color.FromHex("#FFE6C2"), null, World(15));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Circle(o, "Oko", new Vector2(0.27f * side, 0.5f), 0.2f, Ink, null, World(16));
            UiShapes.Circle(o, "Sjaj", new Vector2(0.27f * side + 0.04f, 0.54f), 0.07f, Color.White, null, World(17));
        }
        UiShapes.Shapes(o, "Nos", ShapeKind.Ellipse, new Vector2(0, 0.22f), new Vector2(0.26f, 0.18f), Ink, null, World(18));
        // The two mouths are separate objects so that ImpactVocke can swap them whole, without
        // redrawing.
        var closed = new GameObject("Zatvorena", o);
        UiShapes.Line(closed, "Osmeh", [new(-0.18f, 0.02f), new(-0.06f, -0.04f), new(0, 0.02f), new(0.06f, -0.04f), new(0.18f, 0.02f)], 0.05f, Ink, World(18));
        var open = new GameObject("Otvorena", o);
        UiShapes.Shapes(open, "Grlo", ShapeKind.Ellipse, new Vector2(0, -0.02f), new Vector2(0.44f, 0.36f), Color.FromHex("#7A2430"), null, World(18));
        UiShapes.Shapes(open, "Jezik", ShapeKind.Ellipse, new Vector2(0, -0.1f), new Vector2(0.26f, 0.16f), Color.FromHex("#FF7A9A"), null, World(19));
        // The game starts with the mouth closed. Eat opens it for 0.2 s on each catch, then Update
        // closes it.
        open.SetActive(false);

        var mouth = new GameObject("Usta", o);
        // The catching box lies above the drawn lips, over the upper half of the head: in the
        // world it spans y from -3.15 to -2.65, so food vanishes as it reaches the face rather
        // than after crossing it.
        mouth.Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        Trigger(mouth, new Vector2(1.1f, 0.5f));
        return (o, mouth, open, closed);
    }

    /// <summary>The strip under the grass that food which is not caught falls into.</summary>
    public static GameObject Ground()
    {
        var o = new GameObject("Zemlja");
        o.Transform.Position = new Vector3(0, GroundY - 0.35f, 0);
        // At 40 wide the strip lies under all five falls, whose centres stay between x = -2.5 and
        // 2.5.
        Trigger(o, new Vector2(40f, 0.5f));
        return o;
    }

    /// <summary>A box that reports what enters it, moved by its object rather than by physics.</summary>
    private static void Trigger(GameObject o, Vector2 size)
    {
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size;
        // ImpactVocke listens for OnTriggerEnter, so both the food and what it falls into are set
        // up as triggers here.
        box.IsTrigger = true;
        var body = o.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        // Food gets its height from the fall clip, which writes the position itself; gravity would
        // pull against it.
        body.GravityScale = 0f;
    }

    /// <summary>A piece of food, hidden, with its fall and its trigger; kind picks the picture.</summary>
    public static GameObject Piece(Transform holder, string name, bool good, int kind)
    {
        // The picture alone does not make food good: ImpactVocke judges a piece by the name of the
        // holder it is in when it lands, so good here must agree with the holders it is moved
        // between.
        var o = new GameObject(name, holder.GameObject);
        if (good) Treat(o, kind, World(30));
        else Leftover(o, kind, World(30));
        // One box size serves all pictures, so a wide bone is no easier to catch than a round
        // apple.
        Trigger(o, new Vector2(0.55f, 0.55f));
        o.AddComponent<Animator>().Controller = Falls;
        // ImpactVocke ignores anything without this component, so a piece lacking it would drop
        // through mouth and ground unnoticed.
        o.AddComponent<VockaAktivirana>();
        o.SetActive(false);
        return o;
    }

    /// <summary>A treat: an apple, a bone or a cookie.</summary>
    public static void Treat(GameObject o, int kind, UiLayer s)
    {
        // Kinds repeat in threes, so a running index can be passed: 0 to 9 gives four apples,
        // three bones and three cookies.
        switch (kind % 3)
        {
            case 0:
                UiShapes.Circle(o, "Jabuka", Vector2.Zero, 0.62f, Color.FromHex("#FF6B5A"), Color.FromHex("#C93A2E"), s);
                UiShapes.Panel(o, "Peteljka", new Vector2(0, 0.33f), new Vector2(0.06f, 0.18f), 0.03f, Ink, null, s.Above(1));
                UiShapes.Shapes(o, "List", ShapeKind.Ellipse, new Vector2(0.13f, 0.36f), new Vector2(0.22f, 0.1f), Color.FromHex("#46B23C"), null, s.Above(1));
                UiShapes.Circle(o, "Sjaj", new Vector2(-0.14f, 0.12f), 0.14f, new Color(1, 1, 1, 0.6f), null, s.Above(1));
                break;
            case 1:
                UiShapes.Panel(o, "Kost", Vector2.Zero, new Vector2(0.6f, 0.18f), 0.09f, Color.White, Color.FromHex("#E8DCC8"), s);
                foreach (var at in (ReadOnlySpan<Vector2>)[new(-0.3f, 0.08f), new(-0.3f, -0.08f), new(0.3f, 0.08f), new(0.3f, -0.08f)])
                    UiShapes.Circle(o, "Kvrga", at, 0.2f, Color.White, Color.FromHex("#E8DCC8"), s);
                break;
            default:
                UiShapes.Circle(o, "Keks", Vector2.Zero, 0.6f, Color.FromHex("#E5A95B"), Color.FromHex("#B97834"), s);
                foreach (var at in (ReadOnlySpan<Vector2>)[new(-0.12f, 0.1f), new(0.13f, 0.06f), new(0f, -0.14f)])
                    UiShapes.Circle(o, "Cokolada", at, 0.1f, Color.FromHex("#5A3520"), null, s.Above(1));
                break;
        }
    }

    /// <summary>A spoiled leftover: a rotten apple or an old fish, with its stink and its fly.</summary>
    public static void Leftover(GameObject o, int kind, UiLayer s)
    {
        var rot = Color.FromHex("#7C8A3A");
        // Even kinds are apples and odd ones fish, so indexes 0 to 4 give three apples and two
        // fish.
        if (kind % 2 == 0)
        {
            UiShapes.Circle(o, "Trulo", Vector2.Zero, 0.64f, rot, Color.FromHex("#4F5A22"), s);
            UiShapes.Circle(o, "Fleka", new Vector2(0.12f, 0.1f), 0.2f, Color.FromHex("#3E3A1C"), null, s.Above(1));
            UiShapes.Circle(o, "Fleka", new Vector2(-0.14f, -0.1f), 0.15f, Color.FromHex("#3E3A1C"), null, s.Above(1));
        }
        else
        {
            UiShapes.Shapes(o, "Riba", ShapeKind.Ellipse, Vector2.Zero, new Vector2(0.66f, 0.38f), Color.FromHex("#9AA88E"), Color.FromHex("#5E6B52"), s);
            UiShapes.Polygon(o, "Rep", new Vector2(0.3f, 0), [new(0, 0), new(0.2f, 0.17f), new(0.2f, -0.17f)], Color.FromHex("#5E6B52"), s);
            UiShapes.Line(o, "OkoX1", [new(-0.24f, 0.02f), new(-0.14f, 0.12f)], 0.04f, Ink, s.Above(1));
            UiShapes.Line(o, "OkoX2", [new(-0.24f, 0.12f), new(-0.14f, 0.02f)], 0.04f, Ink, s.Above(1));
        }
        // Both kinds share the stink and the fly, which reach three orders above s; whatever is
        // drawn over a leftover has to start higher.
        var stink = Color.FromHex("#8E5FC9");
        UiShapes.Line(o, "Smrad", [new(-0.12f, 0.36f), new(-0.06f, 0.46f), new(-0.12f, 0.56f)], 0.04f, stink, s.Above(2));
        UiShapes.Line(o, "Smrad", [new(0.1f, 0.36f), new(0.16f, 0.46f), new(0.1f, 0.56f)], 0.04f, stink, s.Above(2));
        UiShapes.Circle(o, "Muva", new Vector2(0.3f, 0.32f), 0.1f, Ink, null, s.Above(3));
    }

    /// <summary>A burst where a piece ends: a ring of dots around a star, the colour telling what happened.</summary>
    public static GameObject Burst(GameObject parent, string name, Color color)
    {
        var o = new GameObject(name, parent);
        HouseIcons.Star(o, Vector2.Zero, 0.55f, color, World(60));
        for (int i = 0; i < 8; i++)
        {
            // Eight dots stand 45 degrees apart; dot 1 lands at about (0.32, 0.32) on the ring of
            // radius 0.45.
            float a = MathF.Tau * i / 8f;
            UiShapes.Circle(o, "Iskra", new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.45f, 0.12f, FrameScreens.Shade(color, 1.4f), null, World(59));
        }
        // Times the burst from each showing and hides it after 0.25 s, while growing it from 0.6
        // to 1.4 of its size.
        o.AddComponent<DestroyEffect>();
        o.SetActive(false);
        return o;
    }

    /// <summary>The five falls: each from its column at the top, swaying and spinning down to below the grass.</summary>
    public static readonly AnimatorController Falls = MakeFalls();

    /// <summary>
    /// Runs while the class is being initialised, so PathClips must hold at least Paths names by
    /// then; a shorter array would throw and leave the whole class unusable.
    /// </summary>
    private static AnimatorController MakeFalls()
    {
        var c = new AnimatorController("Padanje");
        for (int path = 0; path < VockaAktivirana.Paths; path++)
        {
            // Columns stand 1.1 apart: -2.2, -1.1, 0, 1.1 and 2.2 for paths 0 to 4. The clip
            // captures x and sway, which are new on each pass; capturing path itself would give
            // all clips its final value.
            float x = -2.2f + 1.1f * path;
            float sway = path % 2 == 0 ? 0.3f : -0.3f;
            c.AddState(VockaAktivirana.PathClips[path], new AnimationClip(VockaAktivirana.PathClips[path], FallSeconds, loop: false, (o, t) =>
            {
                // Past the end of the clip u stays at 1, so the piece rests at BottomY instead of
                // running on.
                float u = Math.Clamp(t / FallSeconds, 0f, 1f);
                // One full wave over the fall: path 0 is at x = -1.9 a quarter of the way down,
                // back at -2.2 halfway and at -2.5 at three quarters. The position is local, so it
                // matches the world only while the holders stay at the origin.
                o.Transform.LocalPosition = new Vector3(x + sway * MathF.Sin(u * MathF.PI * 2f), TopY + (BottomY - TopY) * u, 0);
                // Turns steadily to 0.3 * 4 * 180 = 216 degrees by the end; odd paths turn the
                // other way, as their sway is negative.
                o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sway * 4f * u * MathF.PI);
            }));
        }
        return c;
    }

    /// <summary>The count-down's pop: each number lands big and settles.</summary>
    public static readonly AnimatorController Count = MakeCount();

    private static AnimatorController MakeCount()
    {
        var c = new AnimatorController("Odbrojavanje");
        c.AddState(UputstvoDrop.CountClip, new AnimationClip(UputstvoDrop.CountClip, 0.35f, loop: false, (o, t) =>
        {
            // The divisor is the clip's own length, so the two must change together.
            float u = Math.Clamp(t / 0.35f, 0f, 1f);
            // The squared remainder shrinks fast and then settles: scale 1.8 at the start, 1.2
            // halfway, 1 at the end.
            o.Transform.LocalScale = new Vector3(1f + 0.8f * (1f - u) * (1f - u));
        }));
        return c;
    }
}
