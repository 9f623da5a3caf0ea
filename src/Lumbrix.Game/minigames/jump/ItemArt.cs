/*
 * Builds the switched-off objects that fill the item and monster pools. Item puts a trigger box on
 * the root and the picture on a child, and the name it is given selects the picture, the animation
 * and the extra behaviour. Monster nests one level deeper, so the Animator on its holder can move
 * box and picture together. The controllers are static and shared; their clips reach what they
 * move as the first child of the animated object, so the order in which children are made matters.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// The power-ups, the bones and the monsters, each an object named as the dog's contact rules
/// know it, with its own picture: a coiled spring, a bouncy trampoline, a rocket, a propeller cap,
/// a shield bubble, a magnet, a golden "x2", a star, a bone, and a spiky purple monster.
/// </summary>
public static class ItemArt
{
    private static UiLayer World(int order) => PlatformArt.World(order);

    /// <summary>An item: the pool's child is the touched object itself; its sprite sends it back when it leaves the view.</summary>
    public static GameObject Item(GameObject pool, string name, Vector2 size)
    {
        var root = new GameObject(name, pool);
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        // The box stays on the root while the bounce scales only this child, so the touch area
        // keeps its shape during a jump. It must be the root's first child for Stretch to find it.
        var sprite = new GameObject("Sprite", root);
        sprite.AddComponent<UgasiCaleta>();
        Paint(sprite, name);
        // Only these two names get a bounce; their Animator sits on the touched root, and that is
        // where the "Skocio" trigger has to be set.
        if (name is "Feder" or "Odskocna") root.AddComponent<Animator>().Controller = name == "Feder" ? SpringJump : TrampolineJump;
        if (name == "Koska") root.AddComponent<Koska>();
        root.SetActive(false);
        return root;
    }

    /// <summary>A monster: the pool's child holds the touched "Monster"; a stomp hides the holder.</summary>
    public static GameObject Monster(GameObject pool)
    {
        var root = new GameObject("MonsterHolder", pool);
        // The holder keeps the spot where the monster is placed, and the wobble moves this child
        // inside it; a local position written to this child would be overwritten by the clip.
        var hit = new GameObject("Monster", root);
        var box = hit.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.8f, 0.7f);
        box.IsTrigger = true;
        var sprite = new GameObject("Sprite", hit);
        sprite.AddComponent<ObicnaSprite>();
        var o = World(30);
        var purple = Color.FromHex("#9B4DDB");
        // Five spikes at x = -0.32, -0.16, 0, 0.16 and 0.32; their bases at y = 0.3 tuck under the
        // body, whose top is at 0.33 and which is drawn one layer higher.
        for (int i = 0; i < 5; i++)
        {
            float x = -0.32f + 0.16f * i;
            UiShapes.Polygon(sprite, "Bodlja", new Vector2(x, 0.3f), [new(-0.07f, 0), new(0.07f, 0), new(0, 0.16f)], Color.FromHex("#5E2A96"), o);
        }
        UiShapes.Panel(sprite, "Telo", Vector2.Zero, new Vector2(0.82f, 0.66f), 0.3f, purple, Color.FromHex("#5E2A96"), o.Above(1));
        // Each pass draws one half of the face, mirrored by multiplying x by side. The pupil sits
        // at 0.15 and the eye at 0.17, which turns both eyes slightly inward.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Circle(sprite, "Oko", new Vector2(0.17f * side, 0.08f), 0.22f, Color.White, null, o.Above(2));
            UiShapes.Circle(sprite, "Zenica", new Vector2(0.15f * side, 0.06f), 0.1f, Color.FromHex("#C0142B"), null, o.Above(3));
            UiShapes.Line(sprite, "Obrva", [new(0.06f * side, 0.22f), new(0.28f * side, 0.16f)], 0.05f, Color.FromHex("#2A0F45"), o.Above(3));
            UiShapes.Polygon(sprite, "Noga", new Vector2(0.22f * side, -0.34f), [new(-0.09f, 0.04f), new(0.09f, 0.04f), new(0, -0.08f)], Color.FromHex("#5E2A96"), o);
        }
        UiShapes.Panel(sprite, "Usta", new Vector2(0, -0.15f), new Vector2(0.42f, 0.12f), 0.05f, Color.FromHex("#2A0F45"), null, o.Above(2));
        for (int i = 0; i < 3; i++)
            UiShapes.Polygon(sprite, "Zub", new Vector2(-0.12f + 0.12f * i, -0.11f), [new(-0.04f, 0), new(0.04f, 0), new(0, -0.06f)], Color.White, o.Above(3));
        root.AddComponent<Animator>().Controller = Wobble;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Draws the picture for one item name at order 20, with Above lifting details over the base. A
    /// name without a case of its own falls through to the bone, so a new item needs a case here or
    /// it will look like one, though only "Koska" gets the Koska behaviour in Item.
    /// </summary>
    private static void Paint(GameObject s, string name)
    {
        var o = World(20);
        switch (name)
        {
            case "Feder":
                // The coils start at y = -0.12, -0.04 and 0.04; the last one ends at 0.08, just
                // where the cap's lower edge lies (0.12 less half of 0.08).
                for (int i = 0; i < 3; i++)
                    UiShapes.Line(s, "Opruga", [new(-0.13f, -0.12f + 0.08f * i), new(0.13f, -0.08f + 0.08f * i)], 0.04f, Color.FromHex("#9AA4B0"), o);
                UiShapes.Panel(s, "Vrh", new Vector2(0, 0.12f), new Vector2(0.34f, 0.08f), 0.04f, Color.FromHex("#F2544B"), Color.FromHex("#B02A22"), o.Above(1));
                break;
            case "Odskocna":
                UiShapes.Line(s, "NogaL", [new(-0.3f, -0.12f), new(-0.22f, 0.03f)], 0.05f, Color.FromHex("#3B3B55"), o);
                UiShapes.Line(s, "NogaD", [new(0.3f, -0.12f), new(0.22f, 0.03f)], 0.05f, Color.FromHex("#3B3B55"), o);
                UiShapes.Panel(s, "Platno", new Vector2(0, 0.05f), new Vector2(0.7f, 0.12f), 0.06f, Color.FromHex("#3A9BEA"), Color.FromHex("#F2544B"), o.Above(1));
                break;
            case "Raketa":
                UiShapes.Polygon(s, "Krila", new Vector2(0, -0.2f), [new(-0.2f, -0.08f), new(0.2f, -0.08f), new(0.1f, 0.1f), new(-0.1f, 0.1f)], Color.FromHex("#3A9BEA"), o);
                UiShapes.Panel(s, "Trup", new Vector2(0, 0), new Vector2(0.22f, 0.5f), 0.11f, Color.FromHex("#F2F4F8"), Color.FromHex("#C9CED8"), o.Above(1));
                UiShapes.Polygon(s, "Nos", new Vector2(0, 0.24f), [new(-0.11f, 0), new(0.11f, 0), new(0, 0.16f)], Color.FromHex("#F2544B"), o.Above(2));
                UiShapes.Circle(s, "Prozor", new Vector2(0, 0.05f), 0.1f, Color.FromHex("#7FD0FF"), null, o.Above(2));
                break;
            case "Elisa":
                UiShapes.Panel(s, "Kapa", new Vector2(0, -0.05f), new Vector2(0.4f, 0.2f), 0.1f, Color.FromHex("#FFC83A"), Color.FromHex("#E08A10"), o);
                UiShapes.Line(s, "Osovina", [new(0, 0.05f), new(0, 0.16f)], 0.04f, Color.FromHex("#555555"), o.Above(1));
                UiShapes.Panel(s, "Lopatice", new Vector2(0, 0.17f), new Vector2(0.56f, 0.06f), 0.03f, Color.FromHex("#F2544B"), null, o.Above(2));
                break;
            case "Stit":
                var ring = UiShapes.Shapes(s, "Mehur", ShapeKind.Ring, Vector2.Zero, new Vector2(0.5f), Color.FromHex("#5FC2FF"), null, o);
                ring.OutlineWidth = 0.06f;
                UiShapes.Circle(s, "Unutra", Vector2.Zero, 0.44f, new Color(0.6f, 0.85f, 1f, 0.45f), null, o);
                UiShapes.Circle(s, "Odsjaj", new Vector2(-0.09f, 0.09f), 0.1f, new Color(1, 1, 1, 0.8f), null, o.Above(1));
                break;
            case "Magnet":
                UiShapes.Line(s, "Luk", [new(-0.14f, -0.12f), new(-0.14f, 0.06f), new(-0.08f, 0.14f), new(0.08f, 0.14f), new(0.14f, 0.06f), new(0.14f, -0.12f)], 0.1f, Color.FromHex("#E8322B"), o);
                UiShapes.Panel(s, "KrajL", new Vector2(-0.14f, -0.14f), new Vector2(0.1f, 0.08f), 0.01f, Color.FromHex("#D8DDE6"), null, o.Above(1));
                UiShapes.Panel(s, "KrajD", new Vector2(0.14f, -0.14f), new Vector2(0.1f, 0.08f), 0.01f, Color.FromHex("#D8DDE6"), null, o.Above(1));
                break;
            case "DupliPoeni":
                UiShapes.Circle(s, "Novcic", Vector2.Zero, 0.46f, Color.FromHex("#FFE27A"), Color.FromHex("#E0A020"), o);
                UiText.Build(s, "x2", "x2", new Vector2(0, 0), 0.26f, Color.FromHex("#8A5A00"), o.Above(1));
                break;
            case "MegaSize":
                HouseIcons.Star(s, Vector2.Zero, 0.5f, Color.FromHex("#FF7AC8"), o);
                break;
            default:
                UiShapes.Panel(s, "Kost", Vector2.Zero, new Vector2(0.34f, 0.1f), 0.05f, Color.White, Color.FromHex("#E8E0D0"), o);
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.17f, 0.05f), (-0.17f, -0.05f), (0.17f, 0.05f), (0.17f, -0.05f)])
                    UiShapes.Circle(s, "Glavica", new Vector2(x, y), 0.11f, Color.White, null, o);
                break;
        }
    }

    private static readonly AnimatorController SpringJump = Bounce("Feder", 0.35f, 0.6f);
    private static readonly AnimatorController TrampolineJump = Bounce("Odskocna", 0.45f, 0.4f);

    /// <summary>
    /// Makes a rest state and a one-shot bounce. The trigger "Skocio" starts the bounce from any
    /// state, and the exit time of 1 lets the clip play through before it returns to rest.
    /// </summary>
    private static AnimatorController Bounce(string name, float seconds, float squash)
    {
        var c = new AnimatorController(name);
        c.AddTrigger("Skocio");
        c.AddState("Miruje", new AnimationClip("Miruje", 1f, loop: true, (o, _) => Stretch(o, 1f)));
        c.AddState("Skocio", new AnimationClip("Skocio", seconds, loop: false, (o, t) =>
        {
            float u = Math.Clamp(t / seconds, 0f, 1f);
            // For the first 30% of the time the height drops below 1 by up to squash; then a half
            // sine, weakened by 1 - u, lifts it above 1 and ends at 1, matching the rest state.
            // With squash 0.6, u = 0.15 gives 0.7 and u = 0.65 gives 1 + 0.72 * 0.35 = 1.25.
            Stretch(o, 1f + (u < 0.3f ? -squash * u / 0.3f : squash * 1.2f * MathF.Sin((u - 0.3f) / 0.7f * MathF.PI) * (1f - u)));
        }));
        c.AddAnyStateTransition("Skocio").When("Skocio", AnimatorConditionMode.IsTrue);
        c.AddTransition("Skocio", "Miruje").WithExitTime(1f);
        return c;
    }

    private static void Stretch(GameObject o, float y)
    {
        if (o.Transform.ChildCount > 0) o.Transform.GetChild(0).LocalScale = new Vector3(1f, y, 1f);
    }

    private static readonly AnimatorController Wobble = MakeWobble();

    private static AnimatorController MakeWobble()
    {
        var c = new AnimatorController("Monster");
        c.AddState("Preti", new AnimationClip("Preti", 1.2f, loop: true, (o, t) =>
        {
            if (o.Transform.ChildCount == 0) return;
            // u makes one full turn per 1.2 s loop, so sway, hop and tilt are all back at zero
            // where the clip restarts.
            float u = t / 1.2f * MathF.Tau;
            var hit = o.Transform.GetChild(0);
            // The sine sways x by 0.12 to each side, while the absolute sine of 2u gives four hops
            // of 0.06 per loop: at 0.15 s, u is a quarter of pi, x is 0.085 and y is at its peak
            // of 0.06.
            hit.LocalPosition = new Vector3(0.12f * MathF.Sin(u), 0.06f * MathF.Abs(MathF.Sin(2 * u)), 0);
            hit.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.12f * MathF.Sin(u));
        }));
        return c;
    }
}
