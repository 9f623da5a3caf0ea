/*
 * Builds the contact-and-share overlay in one pass: a card, five stacked buttons, a newsletter
 * panel and a closing line. Apart from the question mark used as an icon, no words are written
 * here. Most text renderers are stored in the parser's Tekstovi under a fixed index, while the FAQ
 * button's label goes to a uniqueLocalization on the root. Finish attaches shareContacrtEkran
 * last, when the card's children exist.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.shell.OverlayParts;

namespace Lumbrix.Game.shell;

/// <summary>Contact and share: a greeting, the buttons to like, follow, share, rate and read the questions, the newsletter panel and a thank-you line.</summary>
internal static class ContactBuilder
{
    /// <summary>
    /// FaqBuilder takes its TitleEntry from this constant, so the button here and the title of the
    /// screen behind it share one entry, and a change moves both.
    /// </summary>
    public const int FaqTitleEntry = 209;
    private static readonly Vector2 RowSize = new(4.3f, 0.7f);

    public static GameObject Build(GameObject parent, Camera hud, xmlParser parser)
    {
        var s = Layer;
        var root = Root(parent, "ShareContactEkran", s);
        var card = Card(root, CardAt, CardSize, s, out var title);
        parser.Tekstovi[34] = title;
        Close(card, CardSize, shareContacrtEkran.CloseButton, s);
        var texts = root.AddComponent<uniqueLocalization>();
        parser.Tekstovi[44] = Paragraph(card, "Pozdrav", new Vector2(0, 3.3f), CardSize.X - 0.6f, 0.6f, 0.26f, TitleColor, s);

        (string Name, int Text, UiColor Color, Action<GameObject, UiLayer> Icon)[] rows =
        [
            ("1FaceLike", 35, UiColor.Blue, (b, l) => Place(HouseIcons.Heart(b, 0.38f, Color.White, l))),
            ("2FollowUs", 36, UiColor.Teal, (b, l) => Icons.Paw(b, "Sapa", new Vector2(-1.75f, 0), 0.4f, Color.White, l)),
            ("3Share", 37, UiColor.Green, (b, l) => Place(HouseIcons.Paper(b, 0.38f, Color.White, Color.FromHex("#2E7F2A"), l))),
            ("5RateUS", 38, UiColor.Orange, (b, l) => HouseIcons.Star(b, new Vector2(-1.75f, 0), 0.42f, Color.White, l)),
            (shareContacrtEkran.FaqButton, -1, UiColor.Purple,
                (b, l) => UiText.Build(b, "Znak", "?", new Vector2(-1.75f, 0.01f), 0.36f, Color.White, l, box: new Vector2(0.5f, 0.5f))),
        ];
        // Rows step down by 0.85 from 2.45, so the five centres are 2.45, 1.6, 0.75, -0.1 and
        // -0.95. With a height of 0.7 the last one ends at -1.3, and the newsletter panel starts
        // at -1.625, so a sixth row would run into it.
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, text, color, icon) = rows[i];
            var button = UiButton.Build(card, name, new Vector2(0, 2.45f - 0.85f * i), RowSize, color, s.Above(2));
            icon(button, s.Above(2));
            var label = Label(button, name + "Natpis", new Vector2(0.2f, 0), 0.28f, color, s, RowSize.X - 1.2f, RowSize.Y - 0.1f);
            // A text index of -1 marks a label that has no slot in Tekstovi; it is localized by
            // entry number instead.
            if (text >= 0) parser.Tekstovi[text] = label;
            else texts.Add(label, FaqTitleEntry, "the FAQ button");
        }

        UiShapes.Panel(card, "Novosti", new Vector2(0, -2.75f), new Vector2(4.6f, 2.25f), 0.3f, Color.FromHex("#FFF3DC"), Color.FromHex("#FFE2B0"), s.Above(2));
        parser.Tekstovi[43] = UiText.Build(card, "NovostiNaslov", "", new Vector2(0, -1.9f), 0.3f, TitleColor, s.Above(3),
            box: new Vector2(4.2f, 0.45f));
        parser.Tekstovi[41] = Paragraph(card, "NovostiTekst", new Vector2(0, -2.35f), 4.2f, 0.45f, 0.2f, Ink, s.Above());
        var subscribe = Button(card, "0Subscribe", new Vector2(0, -2.95f), new Vector2(2.4f, 0.62f), UiColor.Red, s.Above(), out var signUp, 0.26f);
        parser.Tekstovi[40] = signUp;
        // Added to the position rather than assigned, so the place UiButton.Build gave the button
        // is kept and only its depth changes.
        subscribe.Transform.LocalPosition += new Vector3(0, 0, -0.1f);
        parser.Tekstovi[42] = Paragraph(card, "NovostiNapomena", new Vector2(0, -3.55f), 4.2f, 0.4f, 0.18f, Color.FromHex("#9A6A2A"), s.Above());
        parser.Tekstovi[45] = Paragraph(card, "Hvala", new Vector2(0, -4.3f), CardSize.X - 0.8f, 0.5f, 0.22f, TitleColor, s);

        Finish<shareContacrtEkran>(root, hud);
        return root;
    }

    /// <summary>
    /// For the icon makers that take no position: it puts them at the same x of -1.75 that the paw,
    /// the star and the question mark are given directly, so all five icons line up.
    /// </summary>
    private static void Place(GameObject icon) => icon.Transform.LocalPosition = new Vector3(-1.75f, 0, 0);
}
