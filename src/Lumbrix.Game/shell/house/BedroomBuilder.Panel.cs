using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    private static readonly UiLayer PanelLayer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 200);
    private static readonly Vector2 CloudAt = new(0.35f, 1.75f);

    /// <summary>
    /// "nativeAdGame", the sleep panel: the pet's dream, bubbles rising from the head of the pet
    /// lying in its bed to a cloud that holds the promoted app's icon. The native-advert block is
    /// not built: no advert source fills one on the desktop.
    /// </summary>
    private static GameObject Panel(Camera hud)
    {
        var root = new GameObject("nativeAdGame") { Layer = UiLayer.InterfaceLayer };
        root.SetActive(false);
        var cloud = Cloud(root, "Oblak", CloudAt, PanelLayer);
        var holder = new GameObject("crossHolder", cloud.GameObject) { Layer = UiLayer.InterfaceLayer };
        holder.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        holder.SetActive(false);

        var promotions = PrikaziReklamuSleep.Promocije(World.Current.Services.Get<Settings>());
        var list = new GameObject?[PrikaziReklamuSleep.PromotionCount];
        for (int i = 0; i < list.Length; i++)
            if (promotions[i] is { } p) list[i] = PromoTile(holder, p.Button, i);

        var panel = root.AddComponent<PrikaziReklamuSleep>();
        panel.oblacici = [Bubble(root, "MehurMali", new Vector2(0.45f, -0.12f), 0.26f), Bubble(root, "MehurSrednji", new Vector2(0.8f, 0.42f), 0.44f), cloud];
        foreach (var o in panel.oblacici) o!.LocalScale = new Vector3(0.01f);
        panel.crossHolder = holder;
        panel.listaIgrica = list;
        panel.HudCamera = hud;
        return root;
    }

    private static Transform Bubble(GameObject root, string name, Vector2 at, float d)
    {
        var o = new GameObject(name, root) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0f);
        UiShapes.Circle(o, "Senka", new Vector2(0.02f, -0.03f), d * 1.08f, Color.FromHex("#B7A8E8").WithAlpha(0.8f), null, PanelLayer);
        UiShapes.Circle(o, "Telo", Vector2.Zero, d, Color.White, Color.FromHex("#EEF0FF"), PanelLayer.Above());
        UiShapes.Circle(o, "Sjaj", new Vector2(-d * 0.18f, d * 0.2f), d * 0.28f, new Color(1, 1, 1, 0.9f), null, PanelLayer.Above(2));
        return o.Transform;
    }

    /// <summary>A dream cloud: overlapping puffs over a lilac rim, so it reads as one shape.</summary>
    private static Transform Cloud(GameObject root, string name, Vector2 at, UiLayer s)
    {
        var o = new GameObject(name, root) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0f);
        (float X, float Y, float D)[] puffs = [(-1.0f, -0.15f, 1.1f), (-0.45f, 0.42f, 1.2f), (0.3f, 0.5f, 1.3f), (0.95f, 0.05f, 1.15f),
            (0.45f, -0.45f, 1.1f), (-0.35f, -0.48f, 1.1f), (0f, 0f, 1.6f)];
        foreach (var (x, y, d) in puffs)
            UiShapes.Circle(o, "Rub", new Vector2(x + 0.03f, y - 0.06f), d + 0.12f, Color.FromHex("#B7A8E8"), null, s);
        foreach (var (x, y, d) in puffs)
            UiShapes.Circle(o, "Puf", new Vector2(x, y), d, Color.White, Color.FromHex("#EEF0FF"), s.Above());
        UiShapes.Circle(o, "Sjaj", new Vector2(-0.55f, 0.55f), 0.32f, new Color(1, 1, 1, 0.9f), null, s.Above(2));
        return o.Transform;
    }

    /// <summary>One promoted app: its icon as a tile, which is the button, with a small download badge.</summary>
    private static GameObject PromoTile(GameObject holder, string button, int index)
    {
        var s = PanelLayer.Above(10);
        var o = new GameObject(button, holder) { Layer = UiLayer.InterfaceLayer };
        o.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 0.3f);
        o.AddComponent<Animator>().Controller = UiButton.Controller;
        var (top, bottom) = index switch
        {
            0 => (Color.FromHex("#7FC8FF"), Color.FromHex("#3A8EE0")),
            1 => (Color.FromHex("#7FE8D8"), Color.FromHex("#2FB3A8")),
            2 => (Color.FromHex("#FFC46B"), Color.FromHex("#FF8A3D")),
            3 => (Color.FromHex("#FFB4CC"), Color.FromHex("#F0709A")),
            _ => (Color.FromHex("#B9A0FF"), Color.FromHex("#7A5AE0")),
        };
        UiShapes.Shadow(o, Vector2.Zero, new Vector2(1.1f), 0.28f, s, spread: 0.12f, alpha: 0.3f);
        UiShapes.Panel(o, "Plocica", Vector2.Zero, new Vector2(1.1f), 0.28f, top, bottom, s.Above());
        UiShapes.Panel(o, "PlocicaSjaj", new Vector2(0, 0.27f), new Vector2(0.96f, 0.42f), 0.2f, new Color(1, 1, 1, 0.35f), new Color(1, 1, 1, 0.02f), s.Above());
        var drawing = s.Above(2);
        switch (index)
        {
            case 0: Piano(o, drawing); break;
            case 1: Bubbles(o, drawing); break;
            case 2: Palette(o, drawing); break;
            case 3: Kitten(o, drawing); break;
            default: StarIcon(o, drawing); break;
        }
        var badge = new Vector2(0.47f, -0.47f);
        UiShapes.Circle(o, "Znak", badge, 0.42f, Color.FromHex("#8EE06A"), Color.FromHex("#46B23C"), s.Above(6));
        UiShapes.Line(o, "Strela", [badge + new Vector2(0, 0.11f), badge + new Vector2(0, -0.08f)], 0.06f, Color.White, s.Above(7));
        UiShapes.Polygon(o, "StrelaVrh", badge, [new(-0.09f, -0.03f), new(0.09f, -0.03f), new(0f, -0.13f)], Color.White, s.Above(7));
        o.SetActive(false);
        return o;
    }

    private static void Piano(GameObject o, UiLayer s)
    {
        for (int i = 0; i < 5; i++)
            UiShapes.Panel(o, "Dirka", new Vector2(-0.32f + i * 0.16f, -0.08f), new Vector2(0.14f, 0.56f), 0.03f, Color.White, Color.FromHex("#E3E8F0"), s);
        foreach (float x in (ReadOnlySpan<float>)[-0.24f, -0.08f, 0.16f])
            UiShapes.Panel(o, "Crna", new Vector2(x, 0.04f), new Vector2(0.09f, 0.32f), 0.02f, Color.FromHex("#3A3F4A"), Color.FromHex("#1E222A"), s.Above());
    }

    private static void Bubbles(GameObject o, UiLayer s)
    {
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, -0.12f, 0.46f), (0.2f, 0.16f, 0.32f), (0.2f, -0.25f, 0.2f), (-0.24f, 0.27f, 0.16f)])
        {
            UiShapes.Circle(o, "Mehur", new Vector2(x, y), d, new Color(1, 1, 1, 0.55f), new Color(1, 1, 1, 0.25f), s);
            UiShapes.Circle(o, "MehurSjaj", new Vector2(x - d * 0.2f, y + d * 0.2f), d * 0.25f, Color.White, null, s.Above());
        }
    }

    private static void Palette(GameObject o, UiLayer s)
    {
        UiShapes.Shapes(o, "Paleta", ShapeKind.Ellipse, Vector2.Zero, new Vector2(0.78f, 0.6f), Color.FromHex("#FFF3DC"), Color.FromHex("#F2D9B0"), s);
        Color[] colors = [Color.FromHex("#F2544B"), Color.FromHex("#FFD45C"), Color.FromHex("#46B23C"), Color.FromHex("#3A9BEA")];
        for (int i = 0; i < colors.Length; i++)
        {
            float a = (150f - i * 45f) * MathF.PI / 180f;
            UiShapes.Circle(o, "Boja", new Vector2(MathF.Cos(a) * 0.24f, MathF.Sin(a) * 0.16f + 0.02f), 0.15f, colors[i], null, s.Above());
        }
        UiShapes.Circle(o, "Rupa", new Vector2(0.12f, -0.14f), 0.12f, Color.FromHex("#FF8A3D"), null, s.Above());
    }

    private static void Kitten(GameObject o, UiLayer s)
    {
        var fur = Color.FromHex("#FFF8F0");
        UiShapes.Polygon(o, "UvoL", Vector2.Zero, [new(-0.3f, 0.05f), new(-0.26f, 0.36f), new(-0.06f, 0.18f)], fur, s);
        UiShapes.Polygon(o, "UvoD", Vector2.Zero, [new(0.06f, 0.18f), new(0.26f, 0.36f), new(0.3f, 0.05f)], fur, s);
        UiShapes.Shapes(o, "Glava", ShapeKind.Ellipse, new Vector2(0, -0.06f), new Vector2(0.66f, 0.56f), fur, Color.FromHex("#F3E2D2"), s.Above());
        foreach (float x in (ReadOnlySpan<float>)[-0.13f, 0.13f])
            UiShapes.Shapes(o, "Oko", ShapeKind.Ellipse, new Vector2(x, -0.02f), new Vector2(0.08f, 0.11f), Color.FromHex("#3A2A2A"), null, s.Above(2));
        UiShapes.Polygon(o, "Nos", new Vector2(0, -0.13f), [new(-0.04f, 0.02f), new(0.04f, 0.02f), new(0f, -0.03f)], Color.FromHex("#F0709A"), s.Above(2));
    }

    private static void StarIcon(GameObject o, UiLayer s)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (90f + i * 36f) * MathF.PI / 180f, r = i % 2 == 0 ? 0.36f : 0.15f;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        var color = Color.FromHex("#FFE45C");
        var middle = new Vector2[5];
        for (int i = 0; i < 5; i++) middle[i] = points[2 * i + 1];
        UiShapes.Polygon(o, "Sredina", Vector2.Zero, middle, color, s);
        for (int i = 0; i < 5; i++)
            UiShapes.Polygon(o, "Krak", Vector2.Zero, [points[(2 * i + 9) % 10], points[2 * i], points[2 * i + 1]], color, s);
    }
}
