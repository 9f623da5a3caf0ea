/*
 * Builds the how-to-play screen as a tree under the given parent and returns its root, already
 * hidden. Build makes the root and card, then adds the opening line, a row for each entry of the
 * static Rows table and the shortcut buttons. The texts are created empty: some are put in
 * numbered slots of the parser's Tekstovi, the others are added with an entry number to a
 * uniqueLocalization on the root. Finish comes last, adding the screen's behaviour and switching
 * the root off.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.shell.OverlayParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The how-to-play screen: an opening line, one row per thing to know (rooms and meters, food,
/// bath, sleep, stroking, talking, potions, levels), each with its picture, and the three
/// shortcuts to play at the bottom. The rooms row has the button to the explanation dialog.
/// </summary>
internal static class HowToPlayBuilder
{
    /// <summary>
    /// Rows run down from here: the eighth is centred at 2.45 − 0.7 × 7 = −2.45 and its 0.66 high
    /// text box ends at −2.78, just above the shortcuts' top edge at −3.15. A ninth row would run
    /// into them.
    /// </summary>
    private const float RowTop = 2.45f;
    private const float RowStep = 0.7f;
    private const float TextX = -1.6f;
    private const float TextWidth = 3.95f;

    /// <summary>Each row: its picture, and either a house text (by number) or an entry of the main file.</summary>
    private static readonly (Func<GameObject, UiLayer, GameObject> Picture, int HouseText, int Entry)[] Rows =
    [
        ((p, s) => HouseIcons.House(p, 0.42f, Color.FromHex("#FF9B3D"), Color.FromHex("#B8332E"), s), -1, 186),
        ((p, s) => HouseIcons.Bowl(p, 0.42f, Color.FromHex("#F2544B"), Color.FromHex("#C99516"), s), -1, 187),
        ((p, s) => HouseIcons.Bathtub(p, 0.42f, Color.FromHex("#3A9BEA"), Color.FromHex("#7FD0FF"), s), -1, 188),
        ((p, s) => HouseIcons.Moon(p, 0.42f, Color.FromHex("#FFC83A"), Color.FromHex("#FFF6E3"), s), -1, 189),
        ((p, s) => HouseIcons.Heart(p, 0.42f, Color.FromHex("#F2679F"), s), -1, 190),
        ((p, s) => Icons.Microphone(p, Vector2.Zero, 0.42f, Color.FromHex("#7F62E8"), Color.White, s), 10, -1),
        ((p, s) => HouseIcons.Potion(p, 0.42f, Color.FromHex("#B9E6FF"), Color.FromHex("#7F62E8"), s), -1, 191),
        ((p, s) => HouseIcons.Gift(p, 0.42f, Color.FromHex("#22B9A6"), Color.FromHex("#FFC83A"), s), -1, 192),
    ];

    public static GameObject Build(GameObject parent, Camera hud, xmlParser parser)
    {
        var s = Layer;
        var root = Root(parent, "HowToPlayEkran", s);
        var card = Card(root, CardAt, CardSize, s, out var title);
        parser.Tekstovi[8] = title;
        Close(card, CardSize, howtoplayEkran.CloseButton, s);
        var texts = root.AddComponent<uniqueLocalization>();

        parser.Tekstovi[9] = Paragraph(card, "Uvod", new Vector2(0, 3.25f), CardSize.X - 0.6f, 0.6f, 0.22f, TitleColor, s);
        for (int i = 0; i < Rows.Length; i++)
        {
            var (picture, houseText, entry) = Rows[i];
            float y = RowTop - RowStep * i;
            UiShapes.Circle(card, "Podloga", new Vector2(-2.05f, y), 0.56f, Color.White, Color.FromHex("#FFE8C6"), s.Above(2));
            // The table holds functions rather than objects, so each Build makes its own picture;
            // it is then moved onto the disc, one layer step in front.
            picture(card, s.Above(3)).Transform.LocalPosition = new Vector3(-2.05f, y, 0);
            // The first row gives up 0.55 for the explanation button: its text box ends at −1.6 +
            // 3.4 = 1.8, and the button starts at 2.2 − 0.25 = 1.95.
            float width = i == 0 ? TextWidth - 0.55f : TextWidth;
            var text = Paragraph(card, "Red" + i, new Vector2(TextX, y), width, RowStep - 0.04f, 0.185f, Ink, s, TextAnchor.MiddleLeft);
            // A row uses one of its two numbers and has −1 for the other. Only the microphone row
            // has a house text, slot 10.
            if (houseText >= 0) parser.Tekstovi[houseText] = text;
            else texts.Add(text, entry, "how-to-play row " + i);
        }
        var why = UiButton.Build(card, howtoplayEkran.ExplanationButton, new Vector2(2.2f, RowTop), new Vector2(0.5f), UiColor.Blue, s.Above(2), round: true);
        UiText.Build(why, "Znak", "?", new Vector2(0, 0.01f), 0.32f, Color.White, s.Above(2), box: new Vector2(0.4f, 0.4f));

        (string Name, int Text, UiColor Color, Func<GameObject, UiLayer, GameObject> Icon)[] shortcuts =
        [
            ("CetrvtiDeoPlayGames", 11, UiColor.Orange, (p, l) => HouseIcons.Joystick(p, 0.5f, Color.White, Color.FromHex("#C9601A"), l)),
            ("PetiDeoPlayGames", 12, UiColor.Pink, (p, l) => HouseIcons.Note(p, 0.5f, Color.White, l)),
            ("SestiDeoPiano", 39, UiColor.Purple, (p, l) => HouseIcons.Piano(p, 0.5f, Color.FromHex("#5A3A22"), Color.White, l)),
        ];
        for (int i = 0; i < shortcuts.Length; i++)
        {
            var (name, text, color, icon) = shortcuts[i];
            // Centres at −1.62, 0 and 1.62 leave gaps of 0.12 between buttons 1.5 wide. The screen
            // hears of a tap by name, so a changed name must be changed in its handler too.
            var button = UiButton.Build(card, name, new Vector2(-1.62f + i * 1.62f, -3.75f), new Vector2(1.5f, 1.2f), color, s.Above(2));
            icon(button, s.Above(2)).Transform.LocalPosition = new Vector3(0, 0.25f, 0);
            var label = Label(button, name + "Natpis", new Vector2(0, -0.3f), 0.17f, color, s, 1.35f, 0.5f);
            parser.Tekstovi[text] = label;
        }

        Finish<howtoplayEkran>(root, hud);
        return root;
    }
}
