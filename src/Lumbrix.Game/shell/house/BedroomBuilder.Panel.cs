/*
 * Draws the sleep panel out of code-made shapes and hands the pieces to a PrikaziReklamuSleep
 * component. Build calls Panel once and stores the returned root, which stays hidden until
 * BedroomSleep.ShowPanel switches it on. Panel makes the cloud first because the tile holder hangs
 * inside it, then one DreamTile per entry of PrikaziReklamuSleep.Dreams, and last the two smaller
 * bubbles. Every drawing layer here is derived from PanelLayer with Above, so moving that one
 * value moves the panel as a whole.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>
    /// Bubbles and cloud use this layer up to Above(2), and the tiles start at Above(10); a new
    /// cloud part has to stay below 10 or it competes with the tiles.
    /// </summary>
    private static readonly UiLayer PanelLayer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 200);
    private static readonly Vector2 CloudAt = new(0.35f, 1.75f);

    /// <summary>
    /// "nativeAdGame", the sleep panel: the pet's dream, bubbles rising from the head of the pet
    /// lying in its bed to a cloud that holds one of the house's own places, drawn as that place.
    /// The native-advert block is not built: no advert source fills one on the desktop.
    /// </summary>
    private static GameObject Panel(Camera hud)
    {
        var root = new GameObject("nativeAdGame") { Layer = UiLayer.InterfaceLayer };
        // Switched off before any child or component is added, so the panel is still hidden when
        // it is returned with its fields filled in.
        root.SetActive(false);
        var cloud = Cloud(root, "Oblak", CloudAt, PanelLayer);
        var holder = new GameObject("crossHolder", cloud.GameObject) { Layer = UiLayer.InterfaceLayer };
        holder.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        holder.SetActive(false);

        var dreams = PrikaziReklamuSleep.Dreams;
        // Slot i holds the tile for dreams[i]; the component gets this array as listaIgrica, so
        // the two lists must keep the same order and length.
        var list = new GameObject?[dreams.Count];
        for (int i = 0; i < list.Length; i++) list[i] = DreamTile(holder, dreams[i].Button, i);

        var panel = root.AddComponent<PrikaziReklamuSleep>();
        // The sequence follows the dream upwards: small bubble, middle bubble, then the cloud. The
        // cloud's own transform is the last element, and the tile holder is its child.
        panel.oblacici = [Bubble(root, "MehurMali", new Vector2(0.45f, -0.12f), 0.26f), Bubble(root, "MehurSrednji", new Vector2(0.8f, 0.42f), 0.44f), cloud];
        // The pieces start at a hundredth of their size. Scaling the cloud also scales the holder
        // and its tiles, so they need no scaling of their own.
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
        // The highlight's offset and size are fractions of d, so it stays inside the body at any
        // size: for d = 0.44 it sits at (-0.079, 0.088).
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
        // All rims lie on s and all puffs one layer higher, so lilac shows only around the joined
        // outline. On a shared layer, one puff's rim could cut across its neighbour.
        foreach (var (x, y, d) in puffs)
            UiShapes.Circle(o, "Rub", new Vector2(x + 0.03f, y - 0.06f), d + 0.12f, Color.FromHex("#B7A8E8"), null, s);
        foreach (var (x, y, d) in puffs)
            UiShapes.Circle(o, "Puf", new Vector2(x, y), d, Color.White, Color.FromHex("#EEF0FF"), s.Above());
        UiShapes.Circle(o, "Sjaj", new Vector2(-0.55f, 0.55f), 0.32f, new Color(1, 1, 1, 0.9f), null, s.Above(2));
        return o.Transform;
    }

    /// <summary>One dream: a tile with the place's picture on it, which is the button.</summary>
    private static GameObject DreamTile(GameObject holder, string button, int index)
    {
        var s = PanelLayer.Above(10);
        var o = new GameObject(button, holder) { Layer = UiLayer.InterfaceLayer };
        // The collider is 1.3 wide against a drawn tile of 1.2, so a tap slightly outside the edge
        // still hits.
        o.AddComponent<BoxCollider>().Size = new Vector3(1.3f, 1.3f, 0.3f);
        o.AddComponent<Animator>().Controller = UiButton.Controller;
        // Colours here and the picture in the switch below are both picked by position in Dreams,
        // not by button name. Reordering Dreams changes which art a button gets, and index 4 or
        // higher falls to the yellow tile with the joystick.
        var (top, bottom) = index switch
        {
            0 => (Color.FromHex("#FFD9A0"), Color.FromHex("#F0A860")),
            1 => (Color.FromHex("#8FE0A8"), Color.FromHex("#3FAE6A")),
            2 => (Color.FromHex("#7FC8FF"), Color.FromHex("#3A8EE0")),
            3 => (Color.FromHex("#FFB4CC"), Color.FromHex("#F0709A")),
            _ => (Color.FromHex("#FFE27A"), Color.FromHex("#F2B035")),
        };
        UiShapes.Shadow(o, Vector2.Zero, new Vector2(1.2f), 0.3f, s, spread: 0.12f, alpha: 0.3f);
        UiShapes.Panel(o, "Tile", Vector2.Zero, new Vector2(1.2f), 0.3f, top, bottom, s.Above());
        UiShapes.Panel(o, "TileShine", new Vector2(0, 0.3f), new Vector2(1.05f, 0.44f), 0.22f, new Color(1, 1, 1, 0.35f), new Color(1, 1, 1, 0.02f), s.Above());
        var picture = s.Above(2);
        switch (index)
        {
            case 0: HouseIcons.Piano(o, 0.95f, Color.FromHex("#7A3E22"), Color.White, picture); break;
            case 1: Carols(o, picture); break;
            case 2: HouseIcons.RockPaperScissors(o, 0.95f, picture); break;
            case 3: HouseIcons.Shirt(o, 0.85f, Color.White, Color.FromHex("#F0709A"), picture); break;
            default: HouseIcons.Joystick(o, 0.9f, Color.White, Color.FromHex("#F2B035"), picture); break;
        }
        // No tile is given a position, so they all lie on the same spot in the cloud; they start
        // hidden, and two active ones would cover each other.
        o.SetActive(false);
        return o;
    }

    /// <summary>The songs room: a little Christmas tree with a music note beside it.</summary>
    private static void Carols(GameObject o, UiLayer s)
    {
        var green = Color.FromHex("#1E7A45");
        // Each tier reaches from y - 0.13 to y + 0.17, so the tiers overlap: the lowest ends at
        // -0.03 while the next begins at -0.11. The top tip is at 0.39, just under the star's
        // centre at 0.42.
        foreach (var (y, w) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0.62f), (0.02f, 0.5f), (0.22f, 0.36f)])
            UiShapes.Polygon(o, "TreeTier", new Vector2(-0.14f, y), [new(-w / 2, -0.13f), new(w / 2, -0.13f), new(0f, 0.17f)], green, s);
        UiShapes.Panel(o, "TreeTrunk", new Vector2(-0.14f, -0.38f), new Vector2(0.1f, 0.1f), 0.02f, Color.FromHex("#7A3E22"), null, s);
        HouseIcons.Star(o, new Vector2(-0.14f, 0.42f), 0.16f, Color.FromHex("#FFD23F"), s.Above());
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.24f, -0.16f), (-0.04f, -0.2f), (-0.16f, 0.04f), (-0.08f, 0.2f)])
            UiShapes.Circle(o, "Bauble", new Vector2(x, y), 0.06f, Color.FromHex("#F2544B"), null, s.Above());
        var note = HouseIcons.Note(o, 0.42f, Color.White, s.Above());
        // Note takes no position, so the finished note is moved afterwards, to the right of the
        // tree, whose axis is at -0.14.
        note.Transform.LocalPosition = new Vector3(0.28f, 0.06f, 0);
    }
}
