using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    private static readonly UiSloj PanelSloj = new(UiSloj.InterfejsLayer, UiSloj.Interfejs, 200);
    private static readonly Vector2 OblakMesto = new(0.35f, 1.75f);

    /// <summary>
    /// "nativeAdGame", the sleep panel: the pet's dream, bubbles rising from the head of the pet
    /// lying in its bed to a cloud that holds the promoted app's icon. The native-advert block is
    /// not built: no advert source fills one on the desktop.
    /// </summary>
    private static GameObject Panel(Camera hud)
    {
        var root = new GameObject("nativeAdGame") { Layer = UiSloj.InterfejsLayer };
        root.SetActive(false);
        var cloud = Oblak(root, "Oblak", OblakMesto, PanelSloj);
        var holder = new GameObject("crossHolder", cloud.GameObject) { Layer = UiSloj.InterfejsLayer };
        holder.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        holder.SetActive(false);

        var promocije = PrikaziReklamuSleep.Promocije(World.Current.Services.Get<Settings>());
        var lista = new GameObject?[PrikaziReklamuSleep.BrojPromocija];
        for (int i = 0; i < lista.Length; i++)
            if (promocije[i] is { } p) lista[i] = Ikonica(holder, p.Dugme, i);

        var panel = root.AddComponent<PrikaziReklamuSleep>();
        panel.oblacici = [Mehur(root, "MehurMali", new Vector2(0.45f, -0.12f), 0.26f), Mehur(root, "MehurSrednji", new Vector2(0.8f, 0.42f), 0.44f), cloud];
        foreach (var o in panel.oblacici) o!.LocalScale = new Vector3(0.01f);
        panel.crossHolder = holder;
        panel.listaIgrica = lista;
        panel.HudCamera = hud;
        return root;
    }

    private static Transform Mehur(GameObject root, string name, Vector2 at, float d)
    {
        var o = new GameObject(name, root) { Layer = UiSloj.InterfejsLayer };
        o.Transform.LocalPosition = new Vector3(at, 0f);
        UiOblici.Krug(o, "Senka", new Vector2(0.02f, -0.03f), d * 1.08f, Color.FromHex("#B7A8E8").WithAlpha(0.8f), null, PanelSloj);
        UiOblici.Krug(o, "Telo", Vector2.Zero, d, Color.White, Color.FromHex("#EEF0FF"), PanelSloj.Iznad());
        UiOblici.Krug(o, "Sjaj", new Vector2(-d * 0.18f, d * 0.2f), d * 0.28f, new Color(1, 1, 1, 0.9f), null, PanelSloj.Iznad(2));
        return o.Transform;
    }

    /// <summary>A dream cloud: overlapping puffs over a lilac rim, so it reads as one shape.</summary>
    private static Transform Oblak(GameObject root, string name, Vector2 at, UiSloj s)
    {
        var o = new GameObject(name, root) { Layer = UiSloj.InterfejsLayer };
        o.Transform.LocalPosition = new Vector3(at, 0f);
        (float X, float Y, float D)[] puffs = [(-1.0f, -0.15f, 1.1f), (-0.45f, 0.42f, 1.2f), (0.3f, 0.5f, 1.3f), (0.95f, 0.05f, 1.15f),
            (0.45f, -0.45f, 1.1f), (-0.35f, -0.48f, 1.1f), (0f, 0f, 1.6f)];
        foreach (var (x, y, d) in puffs)
            UiOblici.Krug(o, "Rub", new Vector2(x + 0.03f, y - 0.06f), d + 0.12f, Color.FromHex("#B7A8E8"), null, s);
        foreach (var (x, y, d) in puffs)
            UiOblici.Krug(o, "Puf", new Vector2(x, y), d, Color.White, Color.FromHex("#EEF0FF"), s.Iznad());
        UiOblici.Krug(o, "Sjaj", new Vector2(-0.55f, 0.55f), 0.32f, new Color(1, 1, 1, 0.9f), null, s.Iznad(2));
        return o.Transform;
    }

    /// <summary>One promoted app: its icon as a tile, which is the button, with a small download badge.</summary>
    private static GameObject Ikonica(GameObject holder, string dugme, int index)
    {
        var s = PanelSloj.Iznad(10);
        var o = new GameObject(dugme, holder) { Layer = UiSloj.InterfejsLayer };
        o.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 0.3f);
        o.AddComponent<Animator>().Controller = UiDugme.Kontroler;
        var (top, bottom) = index switch
        {
            0 => (Color.FromHex("#7FC8FF"), Color.FromHex("#3A8EE0")),
            1 => (Color.FromHex("#7FE8D8"), Color.FromHex("#2FB3A8")),
            2 => (Color.FromHex("#FFC46B"), Color.FromHex("#FF8A3D")),
            3 => (Color.FromHex("#FFB4CC"), Color.FromHex("#F0709A")),
            _ => (Color.FromHex("#B9A0FF"), Color.FromHex("#7A5AE0")),
        };
        UiOblici.Senka(o, Vector2.Zero, new Vector2(1.1f), 0.28f, s, spread: 0.12f, alpha: 0.3f);
        UiOblici.Ploca(o, "Plocica", Vector2.Zero, new Vector2(1.1f), 0.28f, top, bottom, s.Iznad());
        UiOblici.Ploca(o, "PlocicaSjaj", new Vector2(0, 0.27f), new Vector2(0.96f, 0.42f), 0.2f, new Color(1, 1, 1, 0.35f), new Color(1, 1, 1, 0.02f), s.Iznad());
        var crtez = s.Iznad(2);
        switch (index)
        {
            case 0: Klavir(o, crtez); break;
            case 1: Mehurici(o, crtez); break;
            case 2: Paleta(o, crtez); break;
            case 3: Mace(o, crtez); break;
            default: ZvezdaIkona(o, crtez); break;
        }
        var badge = new Vector2(0.47f, -0.47f);
        UiOblici.Krug(o, "Znak", badge, 0.42f, Color.FromHex("#8EE06A"), Color.FromHex("#46B23C"), s.Iznad(6));
        UiOblici.Linija(o, "Strela", [badge + new Vector2(0, 0.11f), badge + new Vector2(0, -0.08f)], 0.06f, Color.White, s.Iznad(7));
        UiOblici.Poligon(o, "StrelaVrh", badge, [new(-0.09f, -0.03f), new(0.09f, -0.03f), new(0f, -0.13f)], Color.White, s.Iznad(7));
        o.SetActive(false);
        return o;
    }

    private static void Klavir(GameObject o, UiSloj s)
    {
        for (int i = 0; i < 5; i++)
            UiOblici.Ploca(o, "Dirka", new Vector2(-0.32f + i * 0.16f, -0.08f), new Vector2(0.14f, 0.56f), 0.03f, Color.White, Color.FromHex("#E3E8F0"), s);
        foreach (float x in (ReadOnlySpan<float>)[-0.24f, -0.08f, 0.16f])
            UiOblici.Ploca(o, "Crna", new Vector2(x, 0.04f), new Vector2(0.09f, 0.32f), 0.02f, Color.FromHex("#3A3F4A"), Color.FromHex("#1E222A"), s.Iznad());
    }

    private static void Mehurici(GameObject o, UiSloj s)
    {
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, -0.12f, 0.46f), (0.2f, 0.16f, 0.32f), (0.2f, -0.25f, 0.2f), (-0.24f, 0.27f, 0.16f)])
        {
            UiOblici.Krug(o, "Mehur", new Vector2(x, y), d, new Color(1, 1, 1, 0.55f), new Color(1, 1, 1, 0.25f), s);
            UiOblici.Krug(o, "MehurSjaj", new Vector2(x - d * 0.2f, y + d * 0.2f), d * 0.25f, Color.White, null, s.Iznad());
        }
    }

    private static void Paleta(GameObject o, UiSloj s)
    {
        UiOblici.Oblik(o, "Paleta", ShapeKind.Ellipse, Vector2.Zero, new Vector2(0.78f, 0.6f), Color.FromHex("#FFF3DC"), Color.FromHex("#F2D9B0"), s);
        Color[] boje = [Color.FromHex("#F2544B"), Color.FromHex("#FFD45C"), Color.FromHex("#46B23C"), Color.FromHex("#3A9BEA")];
        for (int i = 0; i < boje.Length; i++)
        {
            float a = (150f - i * 45f) * MathF.PI / 180f;
            UiOblici.Krug(o, "Boja", new Vector2(MathF.Cos(a) * 0.24f, MathF.Sin(a) * 0.16f + 0.02f), 0.15f, boje[i], null, s.Iznad());
        }
        UiOblici.Krug(o, "Rupa", new Vector2(0.12f, -0.14f), 0.12f, Color.FromHex("#FF8A3D"), null, s.Iznad());
    }

    private static void Mace(GameObject o, UiSloj s)
    {
        var krzno = Color.FromHex("#FFF8F0");
        UiOblici.Poligon(o, "UvoL", Vector2.Zero, [new(-0.3f, 0.05f), new(-0.26f, 0.36f), new(-0.06f, 0.18f)], krzno, s);
        UiOblici.Poligon(o, "UvoD", Vector2.Zero, [new(0.06f, 0.18f), new(0.26f, 0.36f), new(0.3f, 0.05f)], krzno, s);
        UiOblici.Oblik(o, "Glava", ShapeKind.Ellipse, new Vector2(0, -0.06f), new Vector2(0.66f, 0.56f), krzno, Color.FromHex("#F3E2D2"), s.Iznad());
        foreach (float x in (ReadOnlySpan<float>)[-0.13f, 0.13f])
            UiOblici.Oblik(o, "Oko", ShapeKind.Ellipse, new Vector2(x, -0.02f), new Vector2(0.08f, 0.11f), Color.FromHex("#3A2A2A"), null, s.Iznad(2));
        UiOblici.Poligon(o, "Nos", new Vector2(0, -0.13f), [new(-0.04f, 0.02f), new(0.04f, 0.02f), new(0f, -0.03f)], Color.FromHex("#F0709A"), s.Iznad(2));
    }

    private static void ZvezdaIkona(GameObject o, UiSloj s)
    {
        var tacke = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (90f + i * 36f) * MathF.PI / 180f, r = i % 2 == 0 ? 0.36f : 0.15f;
            tacke[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        var boja = Color.FromHex("#FFE45C");
        var sredina = new Vector2[5];
        for (int i = 0; i < 5; i++) sredina[i] = tacke[2 * i + 1];
        UiOblici.Poligon(o, "Sredina", Vector2.Zero, sredina, boja, s);
        for (int i = 0; i < 5; i++)
            UiOblici.Poligon(o, "Krak", Vector2.Zero, [tacke[(2 * i + 9) % 10], tacke[2 * i], tacke[2 * i + 1]], boja, s);
    }
}
