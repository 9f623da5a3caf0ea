using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

/// <summary>
/// The main screen's extras, all hidden at start: the pet's bubbles (the tutorial's and the
/// pet's own wishes), the pointing hands, the kiss, the gift box, the pet-me hint, the new-item
/// badge, the hint hands at the lamp and the tub, and the skip button.
/// </summary>
public static class HouseExtras
{
    public const int BubbleCount = 14;
    public const int HandCount = 6;

    private static readonly UiLayer S = HouseButtons.HighlightLayer.Above(10);
    private static readonly Vector2 BubbleAt = new(1.0f, 2.15f);

    /// <summary>A bubble's cloud, and where its picture sits in it.</summary>
    public static readonly Vector2 BubbleSize = new(1.86f, 1.42f);
    private const float PictureY = 0.28f, PictureScale = 0.78f;

    /// <summary>The skip button's pill.</summary>
    public static readonly Vector2 SkipSize = new(1.9f, 0.56f);
    private static readonly Color Skin = Color.FromHex("#FFE0C2"), SkinOutline = Color.FromHex("#C9835A");

    public sealed record Parts(GameObject[] Bubbles, GameObject[] Hands, GameObject Kiss, GameObject Gift, GameObject PetMe,
        GameObject NewItem, GameObject LampHand, GameObject SpongeHand, GameObject Skip);

    /// <param name="pet">The whole pet: the kiss and the gift box go with it from room to room.</param>
    /// <param name="bar">The bottom bar's buttons: the hands that point at them ride on them.</param>
    /// <param name="bedroom">The bedroom's controls, with the light switch at <paramref name="lamp"/>.</param>
    /// <param name="bathroom">The bathroom's controls; its hint points at the sponge, at <paramref name="sponge"/> on the interface camera.</param>
    public static Parts Build(GameObject house, GameObject pet, GameObject[] bar, GameObject bedroom, Vector2 lamp, GameObject bathroom, Vector2 sponge)
    {
        var bubbles = new GameObject[BubbleCount];
        var holder = new GameObject("Oblacici", house) { Layer = S.Layer };
        for (int i = 0; i < BubbleCount; i++) bubbles[i] = Bubble(holder, i);

        // Hands at the bathroom, bedroom, kitchen, play-room and wardrobe buttons, and one at the lamp.
        int[] slots = [2, 3, 1, 0, 4];
        var hands = new GameObject[HandCount];
        for (int i = 0; i < slots.Length; i++) hands[i] = Pointer(bar[slots[i]], "rukaPokazivac" + i, new Vector2(0, 0.95f));
        hands[5] = Pointer(bedroom, "rukaPokazivac5", lamp + new Vector2(0, 0.95f));

        return new Parts(bubbles, hands, Kiss(pet), GiftBox(pet), PetMe(house), NewItem(bar[4]),
            Pointer(bedroom, "RukaLampa", lamp + new Vector2(0, 0.95f)), Pointer(bathroom, "RukaSundjer", sponge + new Vector2(0, 0.95f)), Skip(house));
    }

    /// <summary>A thought bubble beside the pet's head with the picture of what it is about, and room under it for its words.</summary>
    private static GameObject Bubble(GameObject parent, int i)
    {
        var bubble = new GameObject("Oblacic" + i, parent) { Layer = S.Layer };
        bubble.Transform.LocalPosition = new Vector3(BubbleAt, 0);
        var size = BubbleSize;
        UiShapes.Shadow(bubble, Vector2.Zero, size, 0.55f, S, spread: 0.12f, alpha: 0.25f);
        UiShapes.Circle(bubble, "Rep", new Vector2(-0.9f, -0.74f), 0.26f, Color.White, null, S);
        UiShapes.Circle(bubble, "Rep", new Vector2(-1.12f, -0.97f), 0.15f, Color.White, null, S);
        UiShapes.Panel(bubble, "Oblak", Vector2.Zero, size, 0.55f, Color.White, Color.FromHex("#F1F6FB"), S);
        var z = S.Above();
        float v = 0.62f;
        // The picture takes the top of the cloud; the tutorial writes its words under it.
        var o = new GameObject("Slika", bubble) { Layer = S.Layer };
        o.Transform.LocalPosition = new Vector3(0, PictureY, 0);
        o.Transform.LocalScale = new Vector3(PictureScale, PictureScale, 1);
        switch (i)
        {
            case 0: HouseIcons.Bowl(o, v, Color.FromHex("#46B23C"), Color.FromHex("#F6E3C0"), z); break;
            case 1: RisingArrow(HouseIcons.Bone(o, new Vector2(-0.2f, -0.1f), 0.5f, Color.FromHex("#E9C08A"), z), z, o); break;
            case 2: HouseIcons.Bathtub(o, v, Color.FromHex("#3A9BEA"), Color.White, z); break;
            case 3: Foam(o, z); break;
            case 4: HouseIcons.Shirt(o, v, Color.FromHex("#F2679F"), Color.White, z); break;
            case 5: WithSign(HouseIcons.Shirt(o, v, Color.FromHex("#F2679F"), Color.White, z), z, o); break;
            case 6: HouseIcons.House(o, v, Color.FromHex("#FF8A2B"), Color.White, z); break;
            case 7: Stroke(o, z); break;
            case 8: HouseIcons.Moon(o, v, Color.FromHex("#7F62E8"), Color.White, z); break;
            case 9: Bulb(o, z); break;
            case 10: HouseIcons.Joystick(o, v, Color.FromHex("#F2544B"), Color.White, z); break;
            case 11: WithSign(HouseIcons.Joystick(o, v * 0.8f, Color.FromHex("#F2544B"), Color.White, z), z, o, arrow: true); break;
            case 12: HouseIcons.Gift(o, v, Color.FromHex("#F2544B"), Color.FromHex("#FFD23F"), z); break;
            default: Sun(o, z); break;
        }
        bubble.SetActive(false);
        return bubble;
    }

    /// <summary>The picture moves aside for a small sign beside it: a check, or an arrow to the side column.</summary>
    private static void WithSign(GameObject icon, UiLayer z, GameObject o, bool arrow = false)
    {
        icon.Transform.LocalPosition = new Vector3(-0.2f, 0, 0);
        if (arrow) DecorIcons.Arrow(o, 0.3f, Color.FromHex("#FF8A2B"), right: true, z).Transform.LocalPosition = new Vector3(0.42f, 0, 0);
        else DecorIcons.Tick(o, 0.36f, Color.FromHex("#46B23C"), z).Transform.LocalPosition = new Vector3(0.4f, -0.05f, 0);
    }

    /// <summary>Food carried up to the mouth: the bone with an arrow rising beside it.</summary>
    private static void RisingArrow(GameObject bone, UiLayer z, GameObject o)
    {
        bone.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        UiShapes.Line(o, "Strelica", [new(0.18f, -0.25f), new(0.35f, 0.15f)], 0.07f, Color.FromHex("#FF8A2B"), z);
        UiShapes.Polygon(o, "Vrh", new Vector2(0.38f, 0.22f), [new(-0.11f, -0.02f), new(0.06f, -0.08f), new(0.02f, 0.1f)], Color.FromHex("#FF8A2B"), z);
    }

    /// <summary>Foam and drops: soap the pet, then rinse it.</summary>
    private static void Foam(GameObject o, UiLayer z)
    {
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.22f, -0.08f, 0.34f), (0.04f, 0.02f, 0.4f), (0.28f, -0.1f, 0.28f)])
            UiShapes.Circle(o, "Pena", new Vector2(x, y), d, Color.FromHex("#CFEFFF"), Color.FromHex("#9FD8F7"), z);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.28f), (0.05f, 0.34f), (0.32f, 0.24f)])
        {
            UiShapes.Circle(o, "Kap", new Vector2(x, y - 0.02f), 0.12f, Color.FromHex("#3A9BEA"), null, z);
            UiShapes.Polygon(o, "KapVrh", new Vector2(x, y), [new(-0.055f, 0f), new(0, 0.1f), new(0.055f, 0f)], Color.FromHex("#3A9BEA"), z);
        }
    }

    /// <summary>A stroking hand over a heart.</summary>
    private static void Stroke(GameObject o, UiLayer z)
    {
        HouseIcons.Heart(o, 0.42f, Color.FromHex("#FF6F91"), z).Transform.LocalPosition = new Vector3(0.2f, -0.12f, 0);
        var hand = HouseIcons.Hand(o, 0.5f, Skin, SkinOutline, z);
        hand.Transform.LocalPosition = new Vector3(-0.18f, 0.08f, 0);
        hand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f);
    }

    /// <summary>A bulb switched off.</summary>
    private static void Bulb(GameObject o, UiLayer z)
    {
        UiShapes.Circle(o, "Staklo", new Vector2(0, 0.08f), 0.42f, Color.FromHex("#C9D2DE"), Color.FromHex("#9AA6B6"), z);
        UiShapes.Panel(o, "Grlo", new Vector2(0, -0.2f), new Vector2(0.2f, 0.16f), 0.03f, Color.FromHex("#7C8797"), null, z);
        HouseIcons.Star(o, new Vector2(0.3f, 0.26f), 0.2f, Color.FromHex("#7F62E8"), z);
    }

    /// <summary>The morning sun: rested.</summary>
    private static void Sun(GameObject o, UiLayer z)
    {
        for (int k = 0; k < 8; k++)
        {
            float a = MathF.Tau * k / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            UiShapes.Line(o, "Zrak", [d * 0.26f, d * 0.38f], 0.07f, Color.FromHex("#FFB627"), z);
        }
        UiShapes.Circle(o, "Sunce", Vector2.Zero, 0.42f, Color.FromHex("#FFE066"), Color.FromHex("#FFC23A"), z);
    }

    /// <summary>A hand pointing down at the thing under it.</summary>
    private static GameObject Pointer(GameObject parent, string name, Vector2 at)
    {
        var o = new GameObject(name, parent) { Layer = S.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        HouseIcons.Hand(o, 0.8f, Skin, SkinOutline, S);
        o.SetActive(false);
        return o;
    }

    /// <summary>Three hearts floating up from the pet's cheek.</summary>
    private static GameObject Kiss(GameObject pet)
    {
        var o = Group(pet, "Poljubac", 0.08f, 1.0f, -1f);
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(0f, 0f, 0.14f), (0.1f, 0.14f, 0.1f), (-0.02f, 0.26f, 0.08f)])
        {
            var heart = Group(o, "Srce", x, y);
            Ellipse(heart, "Luk", -d * 0.22f, d * 0.12f, d * 0.5f, d * 0.5f, Color.FromHex("#FF4F7B"), 185);
            Ellipse(heart, "Luk", d * 0.22f, d * 0.12f, d * 0.5f, d * 0.5f, Color.FromHex("#FF4F7B"), 185);
            Polygon(heart, "Vrh", 0f, 0f, [V(-d * 0.45f, d * 0.06f), V(d * 0.45f, d * 0.06f), V(0, -d * 0.42f)], Color.FromHex("#FF4F7B"), 185);
        }
        o.SetActive(false);
        return o;
    }

    /// <summary>A wrapped present at the pet's feet.</summary>
    private static GameObject GiftBox(GameObject pet)
    {
        var o = Group(pet, "poklonKutija", 0.32f, -0.12f, -1f);
        Rectangle(o, "Kutija", 0f, 0.08f, 0.26f, 0.18f, 0.02f, Color.FromHex("#F2544B"), 182, Color.FromHex("#C9413B"));
        Rectangle(o, "Poklopac", 0f, 0.19f, 0.3f, 0.06f, 0.015f, Color.FromHex("#FF6F61"), 183);
        Rectangle(o, "Traka", 0f, 0.12f, 0.05f, 0.25f, 0f, Color.FromHex("#FFD23F"), 184);
        Ellipse(o, "Masna", -0.05f, 0.25f, 0.1f, 0.06f, Color.FromHex("#FFD23F"), 184, null, 0f, null, 20f);
        Ellipse(o, "Masna", 0.05f, 0.25f, 0.1f, 0.06f, Color.FromHex("#FFD23F"), 184, null, 0f, null, -20f);
        o.SetActive(false);
        return o;
    }

    /// <summary>A hand over the pet's tummy, stroking to and fro.</summary>
    private static GameObject PetMe(GameObject house)
    {
        var o = new GameObject("PetMe", house) { Layer = S.Layer };
        o.Transform.LocalPosition = new Vector3(-0.55f, 0.15f, 0);
        var hand = HouseIcons.Hand(o, 0.8f, Skin, SkinOutline, S);
        hand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.3f);
        UiShapes.Line(o, "Potez", [new(-0.55f, -0.45f), new(-0.2f, -0.55f), new(0.2f, -0.55f), new(0.55f, -0.45f)], 0.06f, new Color(1, 1, 1, 0.9f), S);
        HouseIcons.Heart(o, 0.32f, Color.FromHex("#FF6F91"), S).Transform.LocalPosition = new Vector3(0.5f, 0.4f, 0);
        o.SetActive(false);
        return o;
    }

    /// <summary>A "new" star on the wardrobe's button.</summary>
    private static GameObject NewItem(GameObject button)
    {
        var o = new GameObject("NewItem", button) { Layer = S.Layer };
        o.Transform.LocalPosition = new Vector3(0.36f, 0.34f, 0);
        UiShapes.Circle(o, "Znacka", Vector2.Zero, 0.42f, Color.FromHex("#FF5FA2"), Color.FromHex("#E0357E"), S);
        HouseIcons.Star(o, Vector2.Zero, 0.3f, Color.White, S);
        o.SetActive(false);
        return o;
    }

    /// <summary>The tutorial's skip button: a pill with a fast-forward sign under the meters, left of the level panel.</summary>
    private static GameObject Skip(GameObject house)
    {
        var button = UiButton.Build(house, "DugmmeSkip", new Vector2(-0.4f, 3.15f), SkipSize, UiColor.Grey, S);
        // The sign keeps to the right; the tutorial writes the word on the left.
        foreach (float x in (ReadOnlySpan<float>)[0.24f, 0.48f])
            UiShapes.Polygon(button, "Napred", new Vector2(x, 0), [new(-0.12f, 0.14f), new(0.12f, 0), new(-0.12f, -0.14f)], Color.FromHex("#7C8797"), S);
        UiShapes.Panel(button, "Crta", new Vector2(0.67f, 0), new Vector2(0.05f, 0.28f), 0.02f, Color.FromHex("#7C8797"), null, S);
        button.SetActive(false);
        return button;
    }
}
