using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The main screen's own buttons on the interface camera: the bottom bar of five room buttons with
/// their highlights, and the buttons of the left and right columns that every room shares. The
/// layout spreads them across the window; here they get their heights and looks.
/// </summary>
public sealed class HouseButtons
{
    public const float BarY = -4.28f;
    public const float ColumnTop = 2.6f;
    public const float ColumnStep = 0.92f;
    public const float ColumnButtonSize = 0.82f;

    /// <summary>The recording light's slot in the left column.</summary>
    public const int PillSlot = 7;

    /// <summary>The recording light's height, over the left column's first row.</summary>
    public const float PillY = ColumnTop + 0.64f;

    /// <summary>Where the columns stand before the first layout: over the outer slots of a 9:16 window.</summary>
    public const float LeftX = -2.25f, RightX = 2.25f, Step = 1.125f;

    public static readonly UiLayer BarLayer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 100);
    public static readonly UiLayer ButtonLayer = BarLayer.Above(10);
    public static readonly UiLayer HighlightLayer = BarLayer.Above(20);

    private static readonly Vector2 BarButtonSize = new(0.98f, 0.9f);
    private static readonly Color Icon = Color.White;

    public GameObject Root { get; }

    /// <summary>The bar's background along the bottom of the window.</summary>
    public GameObject BarBack { get; }
    public GameObject[] Bar { get; } = new GameObject[glavniEkran.SlotCount];
    public GameObject[] BarHighlights { get; } = new GameObject[glavniEkran.SlotCount];
    public GameObject?[] Left { get; } = new GameObject?[13];
    public GameObject?[] Right { get; } = new GameObject?[5];
    public GameObject IkonicaOff { get; }
    public TextRenderer PotionsText { get; }
    public ShapeRenderer RecordingLight { get; }

    /// <summary>The y of column row <paramref name="row"/>, from the top.</summary>
    public static float ColumnRow(int row) => ColumnTop - row * ColumnStep;

    public HouseButtons(GameObject parent)
    {
        Root = new GameObject("DugmiciGlavni", parent) { Layer = UiLayer.InterfaceLayer };
        BarBack = BarBackground();

        Bar[0] = BarButton("DugmeSobaIgra", 0, UiColor.Orange, (o, v) => HouseIcons.House(o, v, Icon, UiColor.Orange.Bottom, ButtonLayer));
        Bar[1] = BarButton("DugmeKuhinja", 1, UiColor.Green, (o, v) => HouseIcons.Bowl(o, v, Icon, Color.FromHex("#F6E3C0"), ButtonLayer));
        Bar[2] = BarButton("DugmeKupatilo", 2, UiColor.Blue, (o, v) => HouseIcons.Bathtub(o, v, Icon, UiColor.Blue.Bottom, ButtonLayer));
        Bar[3] = BarButton("DugmeSpavacaSoba", 3, UiColor.Purple, (o, v) => HouseIcons.Moon(o, v, Color.FromHex("#FFE27A"), UiColor.Purple.Bottom, ButtonLayer));
        Bar[4] = BarButton("DugmeDressUp", 4, UiColor.Pink, (o, v) => HouseIcons.Shirt(o, v, Icon, UiColor.Pink.Bottom, ButtonLayer));
        for (int i = 0; i < Bar.Length; i++) BarHighlights[i] = Highlight(i);
        // The number keys pick the bar's rooms, as the bar's own buttons do.
        for (int i = 0; i < Bar.Length; i++) KeyPress.Bind(Root, Key.Digit1 + i, Bar[i]);

        Right[0] = Column("DugmeSettings", 0, UiColor.Grey, (o, v) => HouseIcons.Gear(o, v, Color.FromHex("#7C8797"), UiColor.Grey.Top, ButtonLayer));
        Right[1] = Column("MoreGamesDugme", 1, UiColor.Red, (o, v) => HouseIcons.Joystick(o, v, Icon, UiColor.Red.Bottom, ButtonLayer));
        Right[2] = Column("DugmmePlay", 3, UiColor.Green, (o, v) => Icons.Play(o, Vector2.Zero, v, Icon, ButtonLayer));
        Right[3] = Column("DugmePotion", 2, UiColor.Purple, (o, v) => HouseIcons.Potion(o, v, new Color(1, 1, 1, 0.92f), Color.FromHex("#FF5FA2"), ButtonLayer));
        Right[4] = Column("DugmeKupidon", 4, UiColor.Pink, (o, v) => HouseIcons.Heart(o, v, Icon, ButtonLayer), RightX - 1);
        PotionsText = Badge(Right[3]!);

        Left[5] = Column("DugmmeSound", 6, UiColor.Teal, (o, v) => HouseIcons.Speaker(o, v, Icon, ButtonLayer), LeftX);
        IkonicaOff = MutedSlash(Left[5]!);
        (Left[PillSlot], RecordingLight) = RecordingIndicator();
    }

    private GameObject BarBackground()
    {
        var bar = new GameObject("TrakaDole", Root) { Layer = BarLayer.Layer };
        bar.Transform.LocalPosition = new Vector3(0, BarY - 0.12f, 0);
        var size = new Vector2(40f, 1.45f);
        UiShapes.Panel(bar, "TrakaSenka", new Vector2(0, 0.06f), size + new Vector2(0, 0.12f), 0.3f, new Color(0.35f, 0.18f, 0.05f, 0.25f), null, BarLayer);
        UiShapes.Panel(bar, "TrakaTelo", Vector2.Zero, size, 0.3f, Color.FromHex("#FFF4DE"), Color.FromHex("#F6D7A6"), BarLayer);
        UiShapes.Panel(bar, "TrakaIvica", new Vector2(0, size.Y / 2 - 0.04f), new Vector2(size.X, 0.08f), 0.04f, Color.FromHex("#E9B877"), null, BarLayer);
        for (int i = -20; i <= 20; i++)
            Icons.Paw(bar, "TrakaSapa", new Vector2(i * 1.2f + 0.6f, -0.5f), 0.16f, new Color(0.85f, 0.55f, 0.25f, 0.14f), BarLayer);
        return bar;
    }

    private GameObject BarButton(string name, int slot, UiColor color, Action<GameObject, float> icon)
    {
        var button = UiButton.Build(Root, name, new Vector2(LeftX + slot * Step, BarY), BarButtonSize, color, ButtonLayer);
        icon(button, 0.62f);
        return button;
    }

    /// <summary>The lit slot: a warm glow behind a gold frame, a little lifted, and a pointer above it.</summary>
    private GameObject Highlight(int slot)
    {
        var o = new GameObject("DugmeIznad" + slot, Root) { Layer = HighlightLayer.Layer };
        o.Transform.LocalPosition = new Vector3(LeftX + slot * Step, BarY, 0);
        var frame = UiShapes.Panel(o, "Okvir", Vector2.Zero, BarButtonSize + new Vector2(0.16f), 0.34f, Color.Clear, null, HighlightLayer);
        frame.OutlineColor = Color.FromHex("#FFD23F");
        frame.OutlineWidth = 0.07f;
        var shine = UiShapes.Panel(o, "Sjaj", Vector2.Zero, BarButtonSize + new Vector2(0.3f), 0.42f, Color.Clear, null, HighlightLayer);
        shine.OutlineColor = new Color(1f, 0.92f, 0.5f, 0.45f);
        shine.OutlineWidth = 0.07f;
        UiShapes.Polygon(o, "Pokazivac", new Vector2(0, BarButtonSize.Y / 2 + 0.2f), [new(-0.14f, 0.1f), new(0.14f, 0.1f), new(0, -0.06f)], Color.FromHex("#FFB627"), HighlightLayer);
        HouseIcons.Star(o, new Vector2(BarButtonSize.X / 2 + 0.02f, BarButtonSize.Y / 2 + 0.02f), 0.26f, Color.FromHex("#FFE27A"), HighlightLayer);
        return o;
    }

    private GameObject Column(string name, int row, UiColor color, Action<GameObject, float> icon, float x = RightX) =>
        ColumnButton(Root, name, new Vector2(x, ColumnRow(row)), color, icon);

    /// <summary>A round column button; the layout moves it sideways to its column.</summary>
    public static GameObject ColumnButton(GameObject parent, string name, Vector2 at, UiColor color, Action<GameObject, float> icon)
    {
        var button = UiButton.Build(parent, name, at, new Vector2(ColumnButtonSize), color, ButtonLayer, round: true);
        icon(button, 0.52f);
        return button;
    }

    /// <summary>The number of potions on a round badge at the button's corner.</summary>
    private static TextRenderer Badge(GameObject button)
    {
        var z = ButtonLayer.Above();
        var at = new Vector2(0.3f, -0.28f);
        UiShapes.Circle(button, "ZnackaRub", at, 0.4f, Color.White, null, z);
        UiShapes.Circle(button, "Znacka", at, 0.33f, Color.FromHex("#FF5FA2"), Color.FromHex("#E0357E"), z);
        return UiText.Build(button, "potionsText", "0", at + new Vector2(0, 0.01f), 0.22f, Color.White, z, box: new Vector2(0.3f, 0.26f));
    }

    /// <summary>A red slash over the speaker, shown while the sound is off.</summary>
    private static GameObject MutedSlash(GameObject button)
    {
        var z = ButtonLayer.Above();
        var o = new GameObject("IkonicaOff", button) { Layer = z.Layer };
        UiShapes.Line(o, "CrtaRub", [new(-0.26f, 0.26f), new(0.26f, -0.26f)], 0.13f, Color.White, z);
        UiShapes.Line(o, "Crta", [new(-0.26f, 0.26f), new(0.26f, -0.26f)], 0.07f, Color.FromHex("#F2544B"), z);
        o.SetActive(false);
        return o;
    }

    /// <summary>The small recording indicator under the meters: a camera and its light.</summary>
    private (GameObject, ShapeRenderer) RecordingIndicator()
    {
        var o = new GameObject("DugmmeSnimanje", Root) { Layer = ButtonLayer.Layer };
        o.Transform.LocalPosition = new Vector3(LeftX, PillY, 0);
        o.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.42f, 0.5f);
        UiShapes.Panel(o, "Podloga", Vector2.Zero, new Vector2(0.8f, 0.42f), 0.21f, new Color(1, 1, 1, 0.85f), null, ButtonLayer);
        var icon = HouseIcons.VideoCamera(o, 0.34f, Color.FromHex("#5A6473"), ButtonLayer);
        icon.Transform.LocalPosition = new Vector3(0.1f, 0, 0);
        var light = UiShapes.Circle(o, "Svetlo", new Vector2(-0.22f, 0), 0.15f, Color.Black, null, ButtonLayer);
        return (o, light);
    }
}
