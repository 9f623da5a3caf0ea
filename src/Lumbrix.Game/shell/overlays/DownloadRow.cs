/*
 * Lays out the settings footer's row of tiles from DownloadIcons.Entries and returns the
 * DownloadIcons component that runs it. Build makes each tile with a picture, a name and two
 * badges in the same corner, and hands the badges to the component's two arrays. The component's
 * Check later shows one badge of each pair. Entries, Colors, NameEntries and the cases in Picture
 * are matched by index alone, so they must change together.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The settings footer's row: a heading and six round tiles, each with its picture, its name and a badge that says play or download.</summary>
internal static class DownloadRow
{
    /// <summary>The main text file's entries of the heading and of the six names, in the order of <see cref="DownloadIcons.Entries"/>.</summary>
    public const int HeadingEntry = 231;
    /// <summary>
    /// Read by tile index, and the numbers follow no sequence: tile 1, the songs, uses entry 57.
    /// Fewer numbers here than entries would make Build fail with an index out of range.
    /// </summary>
    public static readonly int[] NameEntries = [232, 57, 233, 234, 2, 111];

    /// <summary>
    /// Distance between tile centres. Tiles are 0.66 wide and name boxes 0.78, so neighbours stay
    /// just clear of each other; a smaller step would make the names overlap.
    /// </summary>
    private const float Step = 0.8f;
    private const float TileY = -0.62f;

    public static DownloadIcons Build(GameObject footer, UiLayer s)
    {
        var texts = footer.AddComponent<uniqueLocalization>();
        var heading = UiText.Build(footer, "DownloadNaslov", "", Vector2.Zero, 0.24f, OverlayParts.TitleColor, s.Above(2),
            box: new Vector2(4.6f, 0.4f));
        texts.Add(heading, HeadingEntry, "the row's heading");
        // The tiles carry the names in Entries because DownloadIcons.Open finds the tapped entry
        // by comparing its button name.
        var icons = footer.AddComponent<DownloadIcons>();
        int n = DownloadIcons.Entries.Count;
        icons.DecaIkonice = new GameObject?[n];
        icons.DecaIkonicePlay = new GameObject?[n];
        for (int i = 0; i < n; i++)
        {
            // Centres the row on the footer for any count: with six tiles, i - 2.5 times 0.8 gives
            // x from -2.0 to 2.0. Dividing by 2f keeps the half; an integer division would shift
            // the row.
            var at = new Vector2((i - (n - 1) / 2f) * Step, TileY);
            var tile = UiButton.Build(footer, DownloadIcons.Entries[i].Button, at, new Vector2(0.66f), Colors[i], s.Above(2), round: true);
            Picture(tile, i, s.Above(3)).Transform.LocalPosition = new Vector3(0, 0.02f, 0);
            // Neither badge is hidden here. Check turns one on and the other off, using the same
            // index in both arrays.
            icons.DecaIkonicePlay[i] = Badge(tile, "Igraj", UiColor.Green, s.Above(4), Icons.Play);
            icons.DecaIkonice[i] = Badge(tile, "Skini", UiColor.Blue, s.Above(4), DownArrow);
            var name = OverlayParts.Paragraph(footer, "DownloadIme", at + new Vector2(0, -0.5f), 0.78f, 0.3f, 0.13f, OverlayParts.Ink, s, TextAnchor.UpperCenter);
            texts.Add(name, NameEntries[i], DownloadIcons.Entries[i].Button);
        }
        return icons;
    }

    private static readonly UiColor[] Colors = [UiColor.Purple, UiColor.Pink, UiColor.Orange, UiColor.Teal, UiColor.Yellow, UiColor.Red];

    /// <summary>
    /// The last case takes every index from 5 up, so a seventh entry would also get the joystick
    /// until it has a case of its own.
    /// </summary>
    private static GameObject Picture(GameObject tile, int i, UiLayer s) => i switch
    {
        0 => HouseIcons.Piano(tile, 0.42f, Color.FromHex("#5A3A22"), Color.White, s),
        1 => HouseIcons.Note(tile, 0.42f, Color.White, s),
        2 => HouseIcons.RockPaperScissors(tile, 0.46f, s),
        3 => HouseIcons.Shirt(tile, 0.42f, Color.White, Color.FromHex("#16857A"), s),
        4 => HouseIcons.Bowl(tile, 0.42f, Color.White, Color.FromHex("#C99516"), s),
        _ => HouseIcons.Joystick(tile, 0.42f, Color.White, Color.FromHex("#B8332E"), s),
    };

    /// <summary>
    /// The icon maker is passed in so that both badges share one shape; DownArrow therefore keeps
    /// the same parameters as Icons.Play. The white circle is larger than the coloured one and
    /// leaves a rim around it.
    /// </summary>
    private static GameObject Badge(GameObject tile, string name, UiColor color, UiLayer s, Func<GameObject, Vector2, float, Color, UiLayer, GameObject> icon)
    {
        var badge = new GameObject(name, tile) { Layer = s.Layer };
        badge.Transform.LocalPosition = new Vector3(0.24f, -0.24f, 0);
        UiShapes.Circle(badge, "Krug", Vector2.Zero, 0.27f, Color.White, null, s);
        UiShapes.Circle(badge, "Znak", Vector2.Zero, 0.22f, color.Top, color.Bottom, s);
        icon(badge, Vector2.Zero, 0.12f, Color.White, s);
        return badge;
    }

    /// <summary>
    /// All parts scale with size: the arrow reaches 0.55 of it above the centre and its tip 0.6
    /// below. At the badge's 0.12 that is 0.066 up and 0.072 down.
    /// </summary>
    private static GameObject DownArrow(GameObject parent, Vector2 at, float size, Color color, UiLayer s)
    {
        var o = new GameObject("Strelica", parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Panel(o, "Drska", new Vector2(0, size * 0.25f), new Vector2(size * 0.3f, size * 0.6f), 0.01f, color, null, s);
        UiShapes.Polygon(o, "Vrh", new Vector2(0, -size * 0.15f), [new(-size * 0.45f, 0), new(size * 0.45f, 0), new(0, -size * 0.45f)], color, s);
        return o;
    }
}
