/*
 * Builds the song room's control panel: a title bar, a drop-down list of songs and a back button,
 * returned hidden. Controls creates the panel, stores the title label, arrow transform and list
 * animator on the house, and passes the row titles out. SongList makes one row per number in the
 * house's brojkeZaPesme, so that array must be filled before Controls runs. DropDown then gives
 * the list its animator controller, and from there one bool, JesteGore, decides whether the list
 * is open or shut.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

public static partial class SongsRoomBuilder
{
    /// <summary>
    /// These strings become object names in the scene. Code that finds an object by name must match
    /// them letter for letter, the triple g included.
    /// </summary>
    public const string TitleBar = "DugggmePesmaAktivna";
    public const string Arrow = "ColCarrols";
    public const string Back = "DugmeBackCarols";
    public const string SongButtonPrefix = "DugmePesma";
    /// <summary>
    /// True means rolled up, so opening the list takes setting this to false.
    /// </summary>
    public const string ListClosedParameter = "JesteGore";

    private const float OpenTime = 0.25f;
    private const float CloseTime = 0.2f;
    /// <summary>
    /// The distance from one row's centre to the next, not a button's height: the buttons are 0.6
    /// high, which leaves a gap of 0.1.
    /// </summary>
    private const float RowHeight = 0.7f;

    private static readonly UiLayer ListLayer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 120);
    private static readonly Vector2 TitleBarAt = new(-0.35f, 2.75f);

    /// <summary>
    /// "PesmeKontrole": the song bar ("DugggmePesmaAktivna", with the title <c>ImePesme</c>), its
    /// arrow button ("ColCarrols", with the arrow <c>StrelicaPadajuci</c>), the drop-down list of the
    /// six songs ("DugmePesma1" … "DugmePesma6", animator <c>PadajuciAnim</c>) and the back button.
    /// </summary>
    private static GameObject Controls(glavniEkran house, out TextRenderer[] titles)
    {
        UiLayer.Define();
        var root = new GameObject("PesmeKontrole") { Layer = UiLayer.InterfaceLayer };

        // The bar is 4.1 wide around x = -0.35, so it ends at 1.7, just short of the arrow button,
        // whose left edge is at 1.725.
        var bar = UiButton.Build(root, TitleBar, TitleBarAt, new Vector2(4.1f, 0.85f), UiColor.Red, ListLayer);
        Note(bar, new Vector2(-1.65f, 0.02f), ListLayer.Above(5));
        var title = new GameObject("Naslov", bar) { Layer = UiLayer.InterfaceLayer };
        title.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        // The 3.0 wide box around x = 0.2 spans -1.3 to 1.7, which keeps a long title inside the
        // bar and clear of the note at -1.65.
        house.ImePesme = UiButton.Label(title, "ImePesme", "", 0.34f, UiColor.Red, ListLayer.Above(5), new Vector2(3.0f, 0.7f));

        var button = UiButton.Build(root, Arrow, new Vector2(2.15f, TitleBarAt.Y), new Vector2(0.85f), UiColor.Green, ListLayer, round: true);
        // The arrow is an object of its own, so turning or scaling the Transform given to the
        // house leaves the button's body unchanged.
        var arrow = new GameObject("StrelicaPadajuci", button) { Layer = UiLayer.InterfaceLayer };
        arrow.Transform.LocalScale = new Vector3(2f);
        UiShapes.Line(arrow, "Krak", [new(-0.1f, 0.04f), new(0f, -0.05f), new(0.1f, 0.04f)], 0.045f, Color.White, ListLayer.Above(5));
        house.StrelicaPadajuci = arrow.Transform;

        house.PadajuciAnim = SongList(root, house.brojkeZaPesme, out titles);

        var back = UiButton.Build(root, Back, new Vector2(-2.1f, -4.1f), new Vector2(0.95f), UiColor.Blue, ListLayer, round: true);
        UiShapes.Line(back, "Strela", [new(0.2f, 0f), new(-0.18f, 0f)], 0.1f, Color.White, ListLayer.Above(5));
        UiShapes.Polygon(back, "StrelaVrh", new Vector2(-0.2f, 0f), [new(-0.06f, 0f), new(0.12f, 0.17f), new(0.12f, -0.17f)], Color.White, ListLayer.Above(5));
        // Hidden only after the whole panel is built; whoever receives it has to activate it.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Entry i, titles[i] and the button numbered i + 1 belong to the same song, so the three must
    /// stay in one order.
    /// </summary>
    private static Animator SongList(GameObject root, int[] entries, out TextRenderer[] titles)
    {
        var list = new GameObject("PadajuciMeni", root) { Layer = UiLayer.InterfaceLayer };
        list.Transform.LocalPosition = new Vector3(TitleBarAt.X, TitleBarAt.Y - 0.5f, -0.2f);
        var items = new GameObject("Stavke", list) { Layer = UiLayer.InterfaceLayer };
        var s = ListLayer.Above(20);
        // Six entries give 0.3 + 0.7 * 6 = 4.5. Centring the card at -2.25 puts its top edge on
        // the list's origin, so scaling Y unrolls it downwards and not from its middle.
        float height = 0.3f + RowHeight * entries.Length;
        UiShapes.Shadow(items, new Vector2(0, -height / 2), new Vector2(4.0f, height), 0.3f, s, spread: 0.18f, alpha: 0.35f);
        UiShapes.Panel(items, "Kartica", new Vector2(0, -height / 2), new Vector2(4.0f, height), 0.3f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), s.Above());

        var file = TextFile.Load("Lokalizacija/", TextFile.CurrentLanguage());
        titles = new TextRenderer[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            // Row centres run from -0.5 to -4.0 for six songs, leaving a margin of 0.2 at both
            // ends of the 4.5 high card.
            var row = UiButton.Build(items, SongButtonPrefix + (i + 1), new Vector2(0, -0.5f - RowHeight * i), new Vector2(3.7f, 0.6f), UiColor.Grey, s.Above(2), shadow: 0.15f);
            UiShapes.Circle(row, "Broj", new Vector2(-1.55f, 0f), 0.44f, Color.FromHex("#FF8F7A"), Color.FromHex("#F2544B"), s.Above(7));
            UiText.Build(row, "BrojTekst", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, 0.26f, Color.White, s.Above(8))
                .Transform.LocalPosition = new Vector3(-1.55f, 0f, 0f);
            // A missing text file or entry gives an empty title and the row is still built. The
            // box runs from -1.2 to 1.7, between the number badge and the row's right edge at
            // 1.85.
            titles[i] = UiText.Build(row, "Naslov", file?[entries[i]]?.Text ?? "", new Vector2(-1.2f, 0f), 0.26f, UiText.Dark, s.Above(8),
                TextAnchor.MiddleLeft, box: new Vector2(2.9f, 0.5f));
        }

        var animator = list.AddComponent<Animator>();
        animator.Controller = DropDown(list.Transform, items);
        return animator;
    }

    /// <summary>
    /// The list rolls down from under the bar while "JesteGore" is false and rolls back up when it
    /// turns true; rolled up, its rows are hidden so they cannot be tapped.
    /// </summary>
    private static AnimatorController DropDown(Transform list, GameObject items)
    {
        // Sets how far the list is unrolled, from 0 (shut) to 1 (full height).
        void Height(float k)
        {
            // The floor of 0.01 keeps the Y scale from reaching zero.
            list.LocalScale = new Vector3(1f, Math.Max(0.01f, k), 1f);
            // The rows are switched off, not the list itself, because the list carries the
            // Animator that has to open it again.
            items.SetActive(k > 0.02f);
        }
        // Eases in and out: 0.25 gives about 0.16 and 0.5 gives 0.5. Only the bracket is clamped,
        // so callers must cap x at 1 themselves.
        static float Smooth(float x) => x * x * (3f - 2f * Math.Clamp(x, 0f, 1f));

        // The bool starts true, so the closed state has no reason to leave until someone sets it
        // to false.
        var c = new AnimatorController("Padajuci").AddBool(ListClosedParameter, true);
        c.AddState("Zatvoren", new AnimationClip("Zatvoren", 0.1f, loop: true, (_, _) => Height(0f)));
        // This state also serves as the open one: the cap at 1 holds full height after 0.25 s,
        // until the bool turns true.
        c.AddState("Otvara", new AnimationClip("Otvara", OpenTime, loop: false, (_, t) => Height(Smooth(Math.Min(1f, t / OpenTime)))));
        c.AddState("Zatvara", new AnimationClip("Zatvara", CloseTime, loop: false, (_, t) => Height(1f - Smooth(Math.Min(1f, t / CloseTime)))));
        c.AddTransition("Zatvoren", "Otvara").When(ListClosedParameter, AnimatorConditionMode.IsFalse);
        c.AddTransition("Otvara", "Zatvara").When(ListClosedParameter, AnimatorConditionMode.IsTrue);
        // Lets the list reopen while it is still closing, without passing through the closed state
        // first.
        c.AddTransition("Zatvara", "Otvara").When(ListClosedParameter, AnimatorConditionMode.IsFalse);
        c.AddTransition("Zatvara", "Zatvoren").WithExitTime(1f);
        return c;
    }

    /// <summary>A beamed pair of quavers.</summary>
    private static void Note(GameObject parent, Vector2 at, UiLayer s)
    {
        // The right note sits 0.04 higher than the left, and the beam rises by the same 0.04 so
        // that it covers both stem tops.
        var o = new GameObject("Nota", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0f);
        var whiteIndex = Color.White;
        UiShapes.Shapes(o, "GlavaL", ShapeKind.Ellipse, new Vector2(-0.11f, -0.12f), new Vector2(0.16f, 0.12f), whiteIndex, null, s);
        UiShapes.Shapes(o, "GlavaD", ShapeKind.Ellipse, new Vector2(0.11f, -0.08f), new Vector2(0.16f, 0.12f), whiteIndex, null, s);
        UiShapes.Line(o, "VratL", [new(-0.04f, -0.11f), new(-0.04f, 0.14f)], 0.035f, whiteIndex, s);
        UiShapes.Line(o, "VratD", [new(0.18f, -0.07f), new(0.18f, 0.18f)], 0.035f, whiteIndex, s);
        UiShapes.Line(o, "Greda", [new(-0.04f, 0.13f), new(0.18f, 0.17f)], 0.06f, whiteIndex, s);
    }
}
