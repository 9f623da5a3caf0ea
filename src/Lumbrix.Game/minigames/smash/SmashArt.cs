/*
 * Draws Smash's artwork from simple shapes, with no image files. Toy gives a pool member its name,
 * picture and tap box; Picture does the drawing, with Colours for the palette and Face for the
 * expression, and can also be used on any other object. Garden paints the fixed backdrop and Splat
 * makes a holder of reusable marks. Depth comes from the sorting orders handed to World: backdrop
 * and puppy from -100 to -90, splats at 10 and 11, toys from 20 up. The heart animation and the
 * two sounds are shared, created once for the class.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>The kinds of zombie toy, each with its kind word, its colours and its face.</summary>
public enum ToyKind { Plain, Fast, ZigZagLeft, ZigZagRight, Speeder, Turner, TwoTap, LetThrough, Coin }

/// <summary>
/// Smash's pictures: the moonlit toy-box garden with the puppy on guard, the zombie toys (soft,
/// round and harmless, one look per kind), their splats, and the hearts.
/// </summary>
public static class SmashArt
{
    private static readonly Color Ink = Color.FromHex("#3A2A4A");

    /// <summary>
    /// Everything in the playfield shares layer 0 and the "Default" sorting, so the order number
    /// alone decides what covers what.
    /// </summary>
    public static UiLayer World(int order) => new(0, "Default", order);

    /// <summary>The kind word a member's name starts with.</summary>
    public static string Word(ToyKind kind) => kind switch
    {
        ToyKind.ZigZagLeft or ToyKind.ZigZagRight or ToyKind.Turner => "ZombiCikCak",
        ToyKind.Speeder => "ZombiUbrzav",
        ToyKind.TwoTap => "ZombiDuploJ",
        ToyKind.LetThrough => "ZombiPropus",
        _ => "ZombiObican",
    };

    /// <summary>
    /// Finer than Word: Plain and Fast share a name word but not a colour, and so do Turner and the
    /// zigzag pair. The last arm is the coin's gold, which a newly added kind would also get.
    /// </summary>
    private static (Color Top, Color Bottom) Colours(ToyKind kind) => kind switch
    {
        ToyKind.Plain => (Color.FromHex("#9BE07A"), Color.FromHex("#5BAE4A")),
        ToyKind.Fast => (Color.FromHex("#7FE0C8"), Color.FromHex("#3FAE94")),
        ToyKind.ZigZagLeft or ToyKind.ZigZagRight => (Color.FromHex("#C9A2FF"), Color.FromHex("#8E62D8")),
        ToyKind.Turner => (Color.FromHex("#FF9ED2"), Color.FromHex("#D85E9E")),
        ToyKind.Speeder => (Color.FromHex("#FFB15A"), Color.FromHex("#E0782A")),
        ToyKind.TwoTap => (Color.FromHex("#8FC8FF"), Color.FromHex("#4A8EE0")),
        ToyKind.LetThrough => (Color.FromHex("#FFF4D8"), Color.FromHex("#FFD6E8")),
        _ => (Color.FromHex("#FFE16A"), Color.FromHex("#E0A820")),
    };

    public static void Garden(GameObject parent)
    {
        UiShapes.Shapes(parent, "Nebo", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), Color.FromHex("#3B3F8F"), Color.FromHex("#8F7FD8"), World(-100));
        UiShapes.Circle(parent, "Mesec", new Vector2(1.6f, 3.5f), 1.3f, Color.FromHex("#FFF6C8"), Color.FromHex("#FFE08A"), World(-99));
        // The remainders scatter the stars without a random source, so the sky is the same every
        // time. Star 5 gets x = -2.6 + 6.85 % 5.2 = -0.95, y = 1 + 4.15 % 3.8 = 1.35 and size
        // 0.13.
        for (int i = 0; i < 14; i++)
            UiShapes.Circle(parent, "Zvezda", new Vector2(-2.6f + (i * 1.37f) % 5.2f, 1f + (i * 0.83f) % 3.8f), 0.07f + 0.03f * (i % 3), new Color(1, 1, 1, 0.8f), null, World(-98));
        // Four lines part the five lanes, at x -1.6875, -0.5625, 0.5625 and 1.6875. The numbers
        // are fixed for a half width of 2.8125, whereas PustajZombije works out its lanes from the
        // camera, so the two agree only at that width.
        for (int lane = 1; lane < PustajZombije.Lanes; lane++)
            UiShapes.Panel(parent, "Traka", new Vector2(-2.8125f + 1.125f * lane, 0), new Vector2(0.04f, 12f), 0.02f, new Color(1, 1, 1, 0.08f), null, World(-97));
        UiShapes.Shapes(parent, "Brdo", ShapeKind.Ellipse, new Vector2(-1.6f, -4.4f), new Vector2(5f, 2f), Color.FromHex("#5E9E5A"), null, World(-96));
        UiShapes.Shapes(parent, "Brdo", ShapeKind.Ellipse, new Vector2(2f, -4.5f), new Vector2(4.4f, 1.7f), Color.FromHex("#4E8E4A"), null, World(-96));
        // The top edge is at -14.7 + 10 = -4.7, and the order above the hills lets the grass hide
        // their lower halves.
        UiShapes.Shapes(parent, "Trava", ShapeKind.Rectangle, new Vector2(0, -14.7f), new Vector2(40f, 20f), Color.FromHex("#4E9A46"), Color.FromHex("#2F6A2E"), World(-95));
        Puppy(parent);
    }

    /// <summary>The puppy on guard at the bottom, with its squeaky hammer.</summary>
    private static void Puppy(GameObject parent)
    {
        Color fur = Color.FromHex("#E9B872"), dark = Color.FromHex("#B9803E");
        var o = new GameObject("Kuca", parent);
        // Set in world space, so the puppy stands at the bottom of the field wherever the parent
        // is. The shapes below are placed relative to this point.
        o.Transform.Position = new Vector3(0, -4.35f, 0);
        UiShapes.Panel(o, "Cekic", new Vector2(0.75f, 0.35f), new Vector2(0.1f, 0.8f), 0.05f, Color.FromHex("#FFC83A"), null, World(-93));
        UiShapes.Panel(o, "CekicGlava", new Vector2(0.75f, 0.8f), new Vector2(0.55f, 0.32f), 0.14f, Color.FromHex("#FF6B8A"), Color.FromHex("#D84A6A"), World(-92));
        // Body -94, ears -93, head -92, muzzle -91, eyes and nose -90: the head covers the body's
        // top and the ears' inner edges, so the parts need no exact joins.
        UiShapes.Panel(o, "Telo", new Vector2(0, -0.3f), new Vector2(1.0f, 0.7f), 0.35f, fur, dark, World(-94));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            UiShapes.Panel(o, "Uvo", new Vector2(0.5f * side, 0.35f), new Vector2(0.28f, 0.62f), 0.14f, dark, null, World(-93));
        UiShapes.Circle(o, "Glava", new Vector2(0, 0.3f), 1.05f, fur, dark, World(-92));
        UiShapes.Shapes(o, "Njuska", ShapeKind.Ellipse, new Vector2(0, 0.12f), new Vector2(0.6f, 0.4f), Color.FromHex("#FFE6C2"), null, World(-91));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            UiShapes.Circle(o, "Oko", new Vector2(0.22f * side, 0.45f), 0.16f, Ink, null, World(-90));
        UiShapes.Shapes(o, "Nos", ShapeKind.Ellipse, new Vector2(0, 0.24f), new Vector2(0.2f, 0.14f), Ink, null, World(-90));
    }

    /// <summary>One zombie toy, hidden: its body (child 0), its face (child 1) and the box it is tapped by.</summary>
    public static GameObject Toy(Transform pool, ToyKind kind, int index)
    {
        var o = new GameObject(Word(kind) + index, pool.GameObject);
        // Spreads the pool over four base orders, 20, 23, 26 and 29; index 6 gets 20 + 2 * 3 = 26.
        // The picture uses up to four orders above its base, so 33 is the highest.
        Picture(o, kind, World(20 + index % 4 * 3));
        var box = o.AddComponent<BoxCollider>();
        // Larger than the 0.82 by 0.86 head, which forgives a loose tap, yet narrower than a 1.125
        // lane, so toys side by side in neighbouring lanes do not share a tap.
        box.Size = new Vector3(1.05f, 1.05f, 0.2f);
        // Inactive means idle: PustajZombije draws only from inactive pool children and activates
        // the one it picks.
        o.SetActive(false);
        return o;
    }

    /// <summary>A toy's picture on its object: the body as child 0, the face as child 1.</summary>
    public static void Picture(GameObject o, ToyKind kind, UiLayer s)
    {
        var (top, bottom) = Colours(kind);
        // Both holders are made before any shape, and in this order, because their child positions
        // on the toy follow from it.
        var body = new GameObject("Telo", o);
        var face = new GameObject("Lice", o);
        if (kind == ToyKind.Coin)
        {
            // A coin has no head, arms or eyes; its star goes into the face holder so that child 1
            // is filled for this kind too.
            UiShapes.Circle(body, "Novcic", Vector2.Zero, 0.78f, top, bottom, s);
            UiShapes.Circle(body, "Rub", Vector2.Zero, 0.56f, FrameScreens.Shade(top, 1.25f), top, s.Above(1));
            HouseIcons.Star(face, Vector2.Zero, 0.34f, Color.FromHex("#E0A820"), s.Above(2));
        }
        else
        {
            // The helmet sits one order above the head and one below the face, so it covers the
            // brow but leaves the eyes visible.
            if (kind == ToyKind.TwoTap)
                UiShapes.Panel(body, "Kaciga", new Vector2(0, 0.32f), new Vector2(0.9f, 0.42f), 0.2f, Color.FromHex("#FFD24A"), Color.FromHex("#E0A820"), s.Above(2));
            // Each arm reaches from 0.19 to 0.61 sideways and lies under the head, whose half
            // width is 0.41, so only the outer 0.2 shows.
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                UiShapes.Panel(body, "Ruka", new Vector2(0.4f * side, 0.05f), new Vector2(0.42f, 0.16f), 0.08f, bottom, null, s);
            UiShapes.Panel(body, "Glava", Vector2.Zero, new Vector2(0.82f, 0.86f), 0.36f, top, bottom, s.Above(1));
            Face(face, kind, s.Above(3));
        }
    }

    private static void Face(GameObject face, ToyKind kind, UiLayer s)
    {
        // The toy to be let through must look different at a glance: curved closed eyes, pink
        // cheeks and a heart overhead. It returns early, so it gets no mouth, tooth or stitch.
        if (kind == ToyKind.LetThrough)
        {
            UiShapes.Line(face, "Oko", [new(-0.24f, 0.06f), new(-0.16f, 0.02f), new(-0.08f, 0.06f)], 0.05f, Ink, s);
            UiShapes.Line(face, "Oko", [new(0.08f, 0.06f), new(0.16f, 0.02f), new(0.24f, 0.06f)], 0.05f, Ink, s);
            UiShapes.Circle(face, "Rumen", new Vector2(-0.27f, -0.1f), 0.14f, Color.FromHex("#FF9EC0"), null, s);
            UiShapes.Circle(face, "Rumen", new Vector2(0.27f, -0.1f), 0.14f, Color.FromHex("#FF9EC0"), null, s);
            // The heart is built at the holder's origin and then lifted to 0.55, above the head's
            // top edge at 0.43.
            HouseIcons.Heart(face, 0.3f, Color.FromHex("#FF5A8A"), s).Transform.LocalPosition = new Vector3(0, 0.55f, 0);
            return;
        }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Circle(face, "Oko", new Vector2(0.16f * side, 0.08f), kind == ToyKind.Speeder ? 0.24f : 0.2f, Color.White, null, s);
            // The 0.03 is added after the side is applied, so both pupils shift the same way and
            // the eyes look in one direction.
            UiShapes.Circle(face, "Zenica", new Vector2(0.16f * side + 0.03f, 0.06f), 0.1f, Ink, null, s.Above(1));
        }
        if (kind is ToyKind.ZigZagLeft or ToyKind.ZigZagRight or ToyKind.Turner)
            UiShapes.Line(face, "Usta", [new(-0.16f, -0.2f), new(-0.08f, -0.14f), new(0, -0.2f), new(0.08f, -0.14f), new(0.16f, -0.2f)], 0.04f, Ink, s);
        else
        {
            UiShapes.Shapes(face, "Usta", ShapeKind.Ellipse, new Vector2(0, -0.2f), new Vector2(0.22f, 0.12f), Ink, null, s);
            UiShapes.Panel(face, "Zub", new Vector2(-0.04f, -0.16f), new Vector2(0.06f, 0.06f), 0.01f, Color.White, null, s.Above(1));
        }
        UiShapes.Line(face, "Sav", [new(0.28f, 0.32f), new(0.36f, 0.2f)], 0.04f, FrameScreens.Shade(Ink, 1.3f), s);
    }

    /// <summary>A splat holder: <paramref name="copies"/> hidden splats of the colour, each going by itself.</summary>
    public static GameObject Splat(GameObject parent, string name, Color colour, int copies)
    {
        var holder = new GameObject(name, parent);
        // Several copies let splats of one colour show at the same time; with zero copies the
        // holder is simply empty.
        for (int i = 0; i < copies; i++)
        {
            var o = new GameObject(name + i, holder);
            var s = World(10);
            UiShapes.Circle(o, "Mrlja", Vector2.Zero, 0.9f, colour, FrameScreens.Shade(colour, 0.85f), s);
            for (int k = 0; k < 6; k++)
            {
                // Six drops stand 60 degrees apart, turned by 0.3 radians. Drop 1 has a = 1.347
                // and lands near (0.12, 0.54); at distance 0.55 the drops poke out of the main
                // blot, whose radius is 0.45.
                float a = MathF.Tau * k / 6f + 0.3f;
                UiShapes.Circle(o, "Kap", new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.55f, 0.18f + 0.06f * (k % 2), colour, null, s);
            }
            HouseIcons.Star(o, Vector2.Zero, 0.4f, new Color(1, 1, 1, 0.9f), s.Above(1));
            o.AddComponent<UnistiSe>().vreme = 0.6f;
            o.SetActive(false);
        }
        return holder;
    }

    /// <summary>The "srca" pulse of a heart that is about to go.</summary>
    public static readonly AnimatorController HeartPulse = MakePulse();

    private static AnimatorController MakePulse()
    {
        var c = new AnimatorController("Srce");
        // Scales with half a sine wave: 1 at the start, 1.5 halfway through HeartFade, 1 again at
        // the end. The clamp holds u at 1 if t runs over, so the heart cannot shrink below its
        // normal size.
        c.AddState("srca", new AnimationClip("srca", glavnaKontrola.HeartFade, loop: false, (o, t) =>
        {
            float u = Math.Clamp(t / glavnaKontrola.HeartFade, 0f, 1f);
            o.Transform.LocalScale = new Vector3(1f + 0.5f * MathF.Sin(u * MathF.PI));
        }));
        return c;
    }

    /// <summary>
    /// Each clip is made on first use and then kept, so loading this class for its pictures alone
    /// does not build the sounds. Callers share the same clip object.
    /// </summary>
    private static readonly Lazy<AudioClip> bonk = new(BodySounds.Bonk);
    private static readonly Lazy<AudioClip> music = new(ChimeSounds.PianoJingle);

    public static AudioClip Bonk => bonk.Value;
    public static AudioClip Music => music.Value;
}
