using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

/// <summary>
/// The dressing room over the play room: clothes racks on both sides with outfits on hangers, a
/// tall mirror, a spotlight and a round stage under the pet, a string of party lights swaying
/// over it; the two sparkles a change of clothes sets off; and the wardrobe's panel (glasses, fur
/// colour, outfit).
/// </summary>
public static class DressingRoomBuilder
{
    public const string ObjectName = "dressUp";
    private const int Order = 60, EffectOrder = 190;

    /// <summary>The sparkle round the head (glasses) and round the body (fur and outfit); the party lights' wires and the bulbs they hang between.</summary>
    public sealed record Extras(GameObject[] Effects, ShapeRenderer[] Wires, Transform[] Anchors);

    public static RoomParts Build(GameObject world, GameObject ui, out EditPanelBuilder.Panel panel, out Extras extras)
    {
        var state = new GameObject(ObjectName, world);
        state.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, 1.5f);
        Spotlight(state);
        Stage(state);
        ClothesRack(state, -0.74f, [Color.FromHex("#FF6F91"), Color.FromHex("#FFD23F"), Color.FromHex("#7FD0FF")]);
        ClothesRack(state, 0.44f, [Color.FromHex("#8EE06A"), Color.FromHex("#B9A4FF"), Color.FromHex("#FF9F43")]);

        extras = new Extras([Sparkle(state, "Efekat0", 0f, 1.1f, 0.36f, Color.FromHex("#FFE066")), Sparkle(state, "Efekat1", 0f, 0.6f, 0.62f, Color.FromHex("#FF8FD0"))],
            [], []);
        extras = extras with { Anchors = PartyLights(state, out var wires), Wires = wires };

        var d = UiColor.Grey.Top;
        panel = EditPanelBuilder.Build(ui, "DressUpDugmici", UiColor.Pink,
            EditPanelBuilder.Button("NaocareDuggme", (p, v) => DecorIcons.Glasses(p, v, Color.FromHex("#F2679F"), Color.FromHex("#CFEFFF"), HouseButtons.ButtonLayer)),
            EditPanelBuilder.Button("SkinDuggme", (p, v) => Icons.Paw(p, "IkonaKrzno", System.Numerics.Vector2.Zero, v, Color.FromHex("#C98A4E"), HouseButtons.ButtonLayer)),
            EditPanelBuilder.Button("OutfitDuggme", (p, v) => HouseIcons.Shirt(p, v, Color.FromHex("#3A9BEA"), d, HouseButtons.ButtonLayer)));
        return new RoomParts(null, state, panel.Root);
    }

    /// <summary>A ring of stars that pops out round a point and hides itself a moment later.</summary>
    private static GameObject Sparkle(GameObject s, string name, float x, float y, float radius, Color color)
    {
        var o = Group(s, name, x, y, -2f);
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.Tau * i / 8;
            var star = Group(o, "Zvezdica", MathF.Cos(a) * radius, MathF.Sin(a) * radius * 0.9f);
            Polygon(star, "Zrak", 0f, 0f, [V(0, 0.05f), V(0.014f, 0), V(0, -0.05f), V(-0.014f, 0)], i % 2 == 0 ? color : Color.White, EffectOrder);
            Polygon(star, "Zrak", 0f, 0f, [V(-0.05f, 0), V(0, 0.014f), V(0.05f, 0), V(0, -0.014f)], i % 2 == 0 ? color : Color.White, EffectOrder);
        }
        o.AddComponent<UgasiSe>();
        o.SetActive(false);
        return o;
    }

    /// <summary>Five bulbs over the stage that sway on their own beats; the wardrobe hangs a wire between each two.</summary>
    private static Transform[] PartyLights(GameObject s, out ShapeRenderer[] wires)
    {
        var lights = Group(s, "Lampice", 0f, 0f);
        var anchors = new Transform[5];
        Color[] bulbs = [Color.FromHex("#FF6F91"), Color.FromHex("#FFD23F"), Color.FromHex("#7FD0FF"), Color.FromHex("#8EE06A"), Color.FromHex("#B9A4FF")];
        for (int i = 0; i < anchors.Length; i++)
        {
            var a = Group(lights, "Tacka" + i, -0.84f + i * 0.42f, 1.62f - (i % 2) * 0.06f);
            Ellipse(a, "Sijalica", 0f, -0.03f, 0.06f, 0.08f, bulbs[i], Order + 21, Color.Lerp(bulbs[i], Color.White, 0.4f));
            Rectangle(a, "Grlo", 0f, 0.015f, 0.03f, 0.025f, 0.005f, Color.FromHex("#5A606B"), Order + 22);
            a.AddComponent<SwayingLight>().phase = i * 1.3f;
            anchors[i] = a.Transform;
        }
        wires = new ShapeRenderer[anchors.Length - 1];
        for (int i = 0; i < wires.Length; i++)
            wires[i] = Line(lights, "Zica", 0f, 0f, new System.Numerics.Vector2[9], 0.008f, Color.FromHex("#4A4F5C"), Order + 20);
        return anchors;
    }

    /// <summary>A soft cone of light from above onto the stage, behind the pet.</summary>
    private static void Spotlight(GameObject s)
    {
        Polygon(s, "Svetlo", -0.18f, 0f, [V(-0.16f, 2.2f), V(0.16f, 2.2f), V(0.62f, 0.05f), V(-0.62f, 0.05f)], new Color(1f, 0.97f, 0.8f, 0.22f), Order, new Color(1f, 0.95f, 0.7f, 0.05f));
    }

    private static void Stage(GameObject s)
    {
        Ellipse(s, "BinaSenka", -0.18f, -0.02f, 1.12f, 0.3f, new Color(0.3f, 0.1f, 0.2f, 0.25f), Order + 1);
        Ellipse(s, "BinaBok", -0.18f, 0.0f, 1.06f, 0.3f, Color.FromHex("#E86A92"), Order + 2, Color.FromHex("#C94F78"));
        Ellipse(s, "Bina", -0.18f, 0.04f, 1.06f, 0.26f, Color.FromHex("#FFC3D6"), Order + 3, Color.FromHex("#FFA3C0"), 0.014f, Color.FromHex("#FFD23F"));
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.Tau * i / 10;
            Ellipse(s, "BinaSijalica", -0.18f + MathF.Cos(a) * 0.46f, 0.04f + MathF.Sin(a) * 0.1f, 0.03f, 0.03f, Color.FromHex("#FFF3B0"), Order + 4);
        }
    }

    /// <summary>A chrome clothes rack with three garments on hangers.</summary>
    private static void ClothesRack(GameObject s, float x, Color[] colors)
    {
        var v = Group(s, "Vesalica", x, 0f);
        var chrome = Color.FromHex("#B9C2CE");
        Line(v, "Sipka", 0f, 1.25f, [V(-0.3f, 0), V(0.3f, 0)], 0.025f, chrome, Order + 10);
        foreach (float sx in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            Line(v, "Stub", sx, 0.62f, [V(0, 0.63f), V(0, -0.58f)], 0.025f, chrome, Order + 10);
        Line(v, "Postolje", 0f, 0.04f, [V(-0.34f, 0), V(0.34f, 0)], 0.03f, Color.FromHex("#8D99A8"), Order + 10);
        for (int i = 0; i < colors.Length; i++)
        {
            float hx = -0.17f + i * 0.17f;
            Line(v, "Ofinger", hx, 1.25f, [V(0, 0), V(0, -0.05f), V(-0.07f, -0.1f), V(0.07f, -0.1f), V(0, -0.05f)], 0.012f, Color.FromHex("#8F5A35"), Order + 11);
            var color = colors[i];
            var dark = Color.Lerp(color, Color.Black, 0.2f);
            if (i == 1)
                Polygon(v, "Haljina", hx, 1.15f, [V(-0.06f, 0), V(0.06f, 0), V(0.11f, -0.42f), V(-0.11f, -0.42f)], color, Order + 12, dark, 0.006f, dark);
            else
            {
                Polygon(v, "Rukavi", hx, 1.15f, [V(-0.11f, 0), V(0.11f, 0), V(0.13f, -0.12f), V(-0.13f, -0.12f)], color, Order + 12, dark);
                Rectangle(v, "Majica", hx, 1.0f, 0.15f, 0.3f, 0.02f, color, Order + 13, dark, 0.006f, dark);
            }
        }
    }
}
