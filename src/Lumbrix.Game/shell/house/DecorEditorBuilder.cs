/*
 * Builds what a décor editor screen shows, from the room number it is given. Build picks a name, a
 * colour and a set of category icons, makes the state object with its painter's frame, then has
 * EditPanelBuilder make the panel. The icons are passed as callbacks, so nothing is drawn for a
 * category until the panel has made its button. Everything is static and keeps no state: the
 * results leave through RoomParts and the out parameter, and WorkFrameFit holds on to the four
 * frame sides.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The four décor editors: each shows its room (the room's own background) framed as a painter's
/// work in progress, a dashed frame with paint tins and a roller, under the editor's panel with
/// that room's categories.
/// </summary>
public static class DecorEditorBuilder
{
    /// <summary>
    /// Names the object that holds both tins and the roller, so moving or hiding that one object
    /// takes all three along.
    /// </summary>
    public const string PaintCans = "Kante";

    /// <summary>
    /// The negative step puts the frame, tins and roller under the bar's own layer.
    /// </summary>
    private static readonly UiLayer Frame = HouseButtons.BarLayer.Above(-50);
    private static readonly UiLayer S = HouseButtons.ButtonLayer;
    private static readonly Color C = Color.FromHex("#7C8797"), D = UiColor.Grey.Top;

    public static RoomParts Build(GameObject ui, int room, GameObject? background, Camera hud, out EditPanelBuilder.Panel panel)
    {
        // The last arm is a catch-all: a room other than the three named gets the purple bedroom
        // set and does not throw. Button names such as ZidDuggme and StoDuggme recur between
        // rooms, so one identifies a category only together with its panel. In each callback p is
        // the finished button and v the icon size the panel passes in.
        var (name, color, categories) = room switch
        {
            Rooms.PlayRoomDecor => ("DressSoba1", UiColor.Orange, new[]
            {
                EditPanelBuilder.Button("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#F29E6D"), D, S)),
                EditPanelBuilder.Button("PodDuggme", (p, v) => DecorIcons.Floor(p, v, Color.FromHex("#D39B5E"), D, S)),
                EditPanelBuilder.Button("TepihDuggme", (p, v) => DecorIcons.Rug(p, v, Color.FromHex("#5D9CC4"), D, S)),
                EditPanelBuilder.Button("RegalDuggme", (p, v) => DecorIcons.Shelf(p, v, Color.FromHex("#A86F3A"), D, S)),
                EditPanelBuilder.Button("PolicaDuggme", (p, v) => DecorIcons.Dresser(p, v, Color.FromHex("#C08552"), D, S)),
            }),
            Rooms.BathroomDecor => ("DressUpKupatila", UiColor.Blue, new[]
            {
                EditPanelBuilder.Button("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#4DB6E8"), D, S)),
                EditPanelBuilder.Button("PodDuggme", (p, v) => DecorIcons.Tiles(p, v, Color.FromHex("#8FD0F5"), Color.FromHex("#2F95CC"), S)),
                EditPanelBuilder.Button("VrataDuggme", (p, v) => DecorIcons.Door(p, v, Color.FromHex("#C08552"), D, S)),
                EditPanelBuilder.Button("TepihDuggme", (p, v) => DecorIcons.Rug(p, v, Color.FromHex("#F58FAD"), D, S)),
            }),
            Rooms.KitchenDecor => ("DressUpKuhinja", UiColor.Green, new[]
            {
                EditPanelBuilder.Button("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#5DBB63"), D, S)),
                EditPanelBuilder.Button("StoDuggme", (p, v) => DecorIcons.Tablecloth(p, v, Color.FromHex("#F25C54"), D, S)),
                EditPanelBuilder.Button("FriziderDuggme", (p, v) => DecorIcons.Fridge(p, v, Color.FromHex("#7FD0FF"), D, S)),
            }),
            _ => ("DressUpSpavaca", UiColor.Purple, new[]
            {
                EditPanelBuilder.Button("ZidDuggme", (p, v) => DecorIcons.Wall(p, v, Color.FromHex("#9A82F0"), D, S)),
                EditPanelBuilder.Button("StoDuggme", (p, v) => DecorIcons.Bedding(p, v, Color.FromHex("#FFA8CF"), Color.FromHex("#7F62E8"), S)),
                EditPanelBuilder.Button("LampeDuggme", (p, v) => DecorIcons.Lamp(p, v, Color.FromHex("#FFC83A"), C, S)),
            }),
        };
        var state = new GameObject(name, ui) { Layer = UiLayer.InterfaceLayer };
        WorkFrame(state, color, hud);
        // The panel hangs under ui beside the state object, not inside it, so switching the state
        // object off leaves the panel showing; RoomParts therefore carries both. For the play room
        // its name comes out as DressSoba1Dugmici.
        panel = EditPanelBuilder.Build(ui, name + "Dugmici", color, categories);
        return new RoomParts(background, state, panel.Root);
    }

    /// <summary>A dashed frame round the screen, fitted to the window, paint tins in a corner and a roller leaning on them.</summary>
    private static void WorkFrame(GameObject o, UiColor color, Camera hud)
    {
        // The sides are built round the origin and not placed here; the fit component receives
        // their transforms and the camera to work from.
        var fit = o.AddComponent<WorkFrameFit>();
        fit.hud = hud;
        fit.top = Side(o, "RamGore", color, across: true);
        fit.bottom = Side(o, "RamDole", color, across: true);
        fit.left = Side(o, "RamLevo", color, across: false);
        fit.right = Side(o, "RamDesno", color, across: false);
        var cans = new GameObject(PaintCans, o) { Layer = Frame.Layer };
        // In the left column's free row, over the sound button.
        cans.Transform.LocalPosition = new Vector3(-2.45f, -1.95f, 0);
        PaintCan(cans, new Vector2(0, 0), Color.FromHex("#FF6F91"));
        // Tins are 0.36 wide, so the 0.4 offset leaves a gap of 0.04 between them.
        PaintCan(cans, new Vector2(0.4f, -0.05f), Color.FromHex("#7FD0FF"));
        var roller = HouseIcons.PaintRoller(cans, 0.5f, Color.FromHex("#8A5A2B"), Color.FromHex("#FFD23F"), Frame);
        roller.Transform.LocalPosition = new Vector3(0.2f, 0.5f, 0);
        // The angle is in radians, a clockwise tilt of about 20 degrees.
        roller.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f);
    }

    /// <summary>One side of the frame, its dashes round its own middle: across the top or bottom, or up a side.</summary>
    private static Transform Side(GameObject o, string name, UiColor color, bool across)
    {
        var side = new GameObject(name, o) { Layer = Frame.Layer };
        int count = across ? 14 : 18;
        float length = across ? 2 * WorkFrameFit.HalfWidth : 2 * WorkFrameFit.HalfHeight;
        for (int i = 0; i < count; i++)
        {
            // Each dash fills half of its slot, and starting a quarter slot in keeps the row
            // symmetrical. With 14 slots the first dash runs from 0.25 to 0.75 of a slot and the
            // last from 13.25 to 13.75, which leaves the same quarter slot free at both ends.
            // Changing the 0.25 or the halving alone would shift the row off its middle.
            float at = -length / 2 + (i + 0.25f) * length / count, dash = length / (2 * count);
            if (across) Dash(side, new Vector2(at, 0), new Vector2(at + dash, 0), color);
            else Dash(side, new Vector2(0, at), new Vector2(0, at + dash), color);
        }
        return side.Transform;
    }

    private static void Dash(GameObject o, Vector2 a, Vector2 b, UiColor color) =>
        UiShapes.Line(o, "Crtica", [a, b], 0.07f, color.Bottom.WithAlpha(0.85f), Frame);

    private static void PaintCan(GameObject o, Vector2 at, Color color)
    {
        UiShapes.Panel(o, "Kanta", at, new Vector2(0.36f, 0.34f), 0.04f, Color.FromHex("#DCE3EA"), Color.FromHex("#A9B4C0"), Frame);
        UiShapes.Panel(o, "Etiketa", at + new Vector2(0, -0.02f), new Vector2(0.36f, 0.14f), 0.01f, color, null, Frame);
        UiShapes.Shapes(o, "Boja", ShapeKind.Ellipse, at + new Vector2(0, 0.17f), new Vector2(0.36f, 0.08f), color, null, Frame);
        // The drip starts at the rim, 0.17 above the tin's middle, and its longest point ends at
        // 0.01. The label's top edge is at 0.05, so the paint runs a little way over it.
        UiShapes.Polygon(o, "Curak", at + new Vector2(0.1f, 0.17f), [new(-0.04f, 0), new(0.04f, 0), new(0.03f, -0.16f), new(-0.01f, -0.14f)], color, Frame);
    }
}
