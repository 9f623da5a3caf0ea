/*
 * Assembles the newsletter sign-up screen in code and returns its EmailSubscription with the root
 * left inactive. Build lays out the card, form, footer lines and buttons, using the private
 * helpers for repeated pieces, then hands the finished objects to EmailSubscription. Texts are
 * created empty: the renderers go by index into one array, which a separate xmlParserSubscribe
 * object fills for the current language. Drawing order comes from the shared layer through Above,
 * while tap order comes from depth.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The newsletter form: a card with its title, an envelope and the introduction, the form (two
/// fields with their error marks, the send button, the busy indicator and a note), three lines
/// for grown-ups and a close button; and its text loader "xmlSubscribe". Built hidden.
/// </summary>
public static class NewsletterBuilder
{
    public const string ScreenName = "SubscribeEkran";
    public const int NameLimit = 60;
    public const int EmailLimit = 254;

    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 20);
    private static readonly Vector2 CardSize = new(5.3f, 9.5f);
    private static readonly Vector2 FieldSize = new(4.5f, 0.72f);
    private static readonly Color Title = Color.FromHex("#8A4B1F");
    private static readonly Color ErrorRed = Color.FromHex("#D23B2E");
    private static readonly Color Hint = Color.FromHex("#A8906F");

    public static EmailSubscription Build(Camera hud, ZvuciSve? sounds, GameObject? buttonRow)
    {
        var s = Layer;
        var root = new GameObject(ScreenName) { Layer = s.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, -3f);
        // This wall fills the screen behind the card and catches taps that miss the form. It spans
        // -0.1 to 0.1 in the root's depth, so whatever must be tappable has to lie nearer the
        // camera, at a smaller Z.
        new GameObject(ScreenName + "Blokada", root) { Layer = s.Layer }.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
        UiShapes.Veil(root, s);
        var card = Card(root, s);
        var panel = new GameObject("Panel", card) { Layer = s.Layer };
        // The index is a contract with xmlParserSubscribe.brojkeZaTekstove, which gives the entry
        // for each slot: slot 0 shows entry 9, slots 1 and 2 both show entry 11, slot 3 shows
        // entry 4. Moving a renderer to another slot changes its words, and a slot left null is
        // skipped.
        var texts = new TextRenderer?[11];

        // Works out to Y 4.15, the centre that Card gives the coloured band, so the two
        // expressions must change together.
        var titleAt = new Vector2(0, CardSize.Y / 2 - 0.6f);
        // The shadow is a second renderer one step below the title. It needs its own slot with the
        // same entry number, or the two would show different words.
        texts[2] = UiText.Build(panel, "NaslovSenka", "", titleAt + new Vector2(0.02f, -0.04f), 0.42f, Color.FromHex("#C9601A"), s.Above(3), box: new Vector2(4.2f, 0.8f));
        texts[1] = UiText.Build(panel, "Naslov", "", titleAt, 0.42f, Color.White, s.Above(4), box: new Vector2(4.2f, 0.8f));

        var intro = new GameObject("UvodNovosti", panel) { Layer = s.Layer };
        Envelope(intro, new Vector2(0, 2.95f), s.Above(3));
        // Slot 0 is the one text the loader does not rescale, so the line height given here stays
        // in force.
        texts[0] = UiText.Build(intro, "UvodTekst", "", new Vector2(0, 1.95f), 0.3f, Title, s.Above(3), box: new Vector2(4.4f, 0.9f), fit: TextFit.Wrap);

        var form = new GameObject("Forma", panel) { Layer = s.Layer };
        // Everything under the form is placed relative to it, so moving this one transform carries
        // fields, marks, button, spinner and note together.
        form.Transform.LocalPosition = EmailSubscription.FormDown;
        var nameField = Field(form, EmailSubscription.NameButton, new Vector2(0, 2.2f), NameLimit, hud, s);
        var errorName = ErrorMark(form, "ErrorName", new Vector2(0, 2.2f), s, out texts[4]);
        var emailField = Field(form, EmailSubscription.EmailButton, new Vector2(0, 1.0f), EmailLimit, hud, s);
        var errorEmail = ErrorMark(form, "ErrorEmail", new Vector2(0, 1.0f), s, out texts[5]);
        var send = UiButton.Build(form, EmailSubscription.SendButton, new Vector2(0, -0.2f), new Vector2(2.6f, 0.7f), UiColor.Green, s.Above(3));
        texts[3] = Label(send, "SendNatpis", new Vector2(2.2f, 0.5f), 0.3f, UiColor.Green, s.Above(3), out var sendShade);
        // The send label's shade has no slot in the array, unlike the close label's shade in slot
        // 10, so the loader never writes to it; FollowText is given the pair instead.
        var follow = send.AddComponent<FollowText>();
        (follow.source, follow.copy) = (texts[3], sendShade);
        var loader = BusySpinner.Build(form, "LoaderSubscribe", new Vector2(1.75f, -0.2f), 0.5f, Color.FromHex("#FF9B3D"), s.Above(3));
        var note = UiText.Build(form, "NapomenaSlanje", "", new Vector2(0, -0.84f), 0.26f, Title, s.Above(3), box: new Vector2(4.6f, 0.5f), fit: TextFit.Wrap);
        // The note is not in the array either: the loader leaves it empty, and its words have to
        // come through screen.note.
        note.GameObject.SetActive(false);

        // The three lines are 0.42 apart with boxes 0.36 high, which leaves 0.06 between them; a
        // taller box would run into the next line.
        texts[6] = UiText.Build(panel, "ZaRoditelje", "", new Vector2(0, -3.0f), 0.24f, Title, s.Above(3), box: new Vector2(4.6f, 0.36f), fit: TextFit.Wrap);
        texts[7] = UiText.Build(panel, "Obecanje", "", new Vector2(0, -3.42f), 0.24f, Title, s.Above(3), box: new Vector2(4.6f, 0.36f), fit: TextFit.Wrap);
        texts[8] = UiText.Build(panel, "Odjava", "", new Vector2(0, -3.84f), 0.24f, Title, s.Above(3), box: new Vector2(4.6f, 0.36f), fit: TextFit.Wrap);
        var close = UiButton.Build(panel, EmailSubscription.CloseButton, new Vector2(0, -4.3f), new Vector2(2.0f, 0.55f), UiColor.Red, s.Above(3));
        texts[9] = Label(close, "CloseNatpis", new Vector2(1.7f, 0.42f), 0.26f, UiColor.Red, s.Above(3), out texts[10]);

        var screen = root.AddComponent<EmailSubscription>();
        screen.nameField = nameField;
        screen.emailField = emailField;
        screen.errorName = errorName;
        screen.errorEmail = errorEmail;
        screen.HudCamera = hud;
        screen.kojiZvuk = sounds;
        screen.dugmiciGame = buttonRow;
        screen.panel = panel.Transform;
        screen.forma = form.Transform;
        screen.introTekst = intro;
        screen.loader = loader;
        screen.note = note;
        root.SetActive(false);

        // The loader sits on an object of its own, outside the root, so hiding the screen does not
        // deactivate it. Its array and fields must be set before its Start runs, since that is
        // when it first fills them.
        var loaderTexts = new GameObject(xmlParserSubscribe.ObjectName).AddComponent<xmlParserSubscribe>();
        loaderTexts.Tekstovi = texts;
        loaderTexts.nameTXT = nameField;
        loaderTexts.emailTXT = emailField;
        return screen;
    }

    private static GameObject Card(GameObject root, UiLayer s)
    {
        var card = new GameObject("Kartica", root) { Layer = s.Layer };
        // The card's depth of -0.5 brings its contents in front of the tap wall.
        card.Transform.LocalPosition = new Vector3(0, -0.05f, -0.5f);
        UiShapes.Shadow(card, Vector2.Zero, CardSize, 0.42f, s, spread: 0.26f, alpha: 0.45f);
        UiShapes.Panel(card, "Okvir", Vector2.Zero, CardSize, 0.42f, Color.FromHex("#F2B35E"), Color.FromHex("#E0913F"), s);
        // Taking 0.16 off both dimensions leaves 0.08 of the frame showing on each side.
        UiShapes.Panel(card, "Lice", Vector2.Zero, CardSize - new Vector2(0.16f), 0.36f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), s.Above());
        // The band's top edge is 4.15 + 0.52 = 4.67, exactly the top of the face (9.34 / 2), and
        // its width matches the face too.
        UiShapes.Panel(card, "Traka", new Vector2(0, CardSize.Y / 2 - 0.6f), new Vector2(CardSize.X - 0.16f, 1.04f), 0.36f,
            Color.FromHex("#FFC46B"), Color.FromHex("#FF9B3D"), s.Above(2));
        return card;
    }

    /// <summary>A white rounded box with a thin frame, its text and its grey placeholder starting from the left.</summary>
    private static TextField Field(GameObject parent, string name, Vector2 at, int limit, Camera hud, UiLayer s)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.AddComponent<BoxCollider>().Size = new Vector3(FieldSize, 0.5f);
        UiShapes.Panel(o, "Okvir", Vector2.Zero, FieldSize, 0.2f, Color.FromHex("#E7B777"), null, s.Above(3));
        UiShapes.Panel(o, "Polje", Vector2.Zero, FieldSize - new Vector2(0.08f), 0.17f, Color.White, Color.FromHex("#FFF8EC"), s.Above(4));
        var box = new Vector2(FieldSize.X - 0.4f, FieldSize.Y - 0.2f);
        // The box is 4.1 wide, so text starts at X -2.05, 0.2 inside the field's left edge. For
        // Arabic the loader flips the sign of X and the anchor, which works because the box is
        // centred on the field.
        var text = UiText.Build(o, name + "Tekst", "", new Vector2(-box.X / 2, 0), 0.3f, UiText.Dark, s.Above(5), TextAnchor.MiddleLeft, box);
        var hint = UiText.Build(o, name + "Placeholder", "", new Vector2(-box.X / 2, 0), 0.28f, Hint, s.Above(5), TextAnchor.MiddleLeft, box);
        var field = o.AddComponent<TextField>();
        field.TextComponent = text;
        // The loader reaches the hint's renderer through this object, so the TextRenderer must be
        // on it directly.
        field.Placeholder = hint.GameObject;
        field.Camera = hud;
        field.CharacterLimit = limit;
        return field;
    }

    /// <summary>A red badge with "!" inside the field's right end and the error's words under the field.</summary>
    private static GameObject ErrorMark(GameObject parent, string name, Vector2 fieldAt, UiLayer s, out TextRenderer? words)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(fieldAt, -0.05f);
        // Gives (2.27, 0.34) from the field's centre, which puts the badge on the upper right
        // corner.
        var badgeAt = new Vector2(FieldSize.X / 2 + 0.02f, FieldSize.Y / 2 - 0.02f);
        UiShapes.Circle(o, "Znak", badgeAt, 0.38f, ErrorRed, Color.FromHex("#A8261C"), s.Above(6));
        UiText.Build(o, "Uzvik", "!", badgeAt, 0.3f, Color.White, s.Above(7));
        // The box spans -0.39 to -0.71, just below the field's bottom edge at -0.36. The renderer
        // goes out separately so that the loader can fill it while the mark is hidden.
        words = UiText.Build(o, name + "Tekst", "", new Vector2(0, -0.55f), 0.25f, ErrorRed, s.Above(5), box: new Vector2(4.5f, 0.32f));
        o.SetActive(false);
        return o;
    }

    private static TextRenderer Label(GameObject button, string name, Vector2 box, float lineHeight, UiColor color, UiLayer s, out TextRenderer? shade)
    {
        // The shade drops by 6% of the line height, 0.018 for a height of 0.3, and is drawn one
        // step under the face.
        shade = UiText.Build(button, name + "Senka", "", new Vector2(0, -lineHeight * 0.06f), lineHeight, color.Rim, s.Above(2), box: box);
        return UiText.Build(button, name, "", Vector2.Zero, lineHeight, UiText.White, s.Above(3), box: box);
    }

    private static void Envelope(GameObject parent, Vector2 at, UiLayer s)
    {
        var size = new Vector2(1.1f, 0.74f);
        UiShapes.Panel(parent, "Koverta", at, size, 0.08f, Color.White, Color.FromHex("#FFE9C4"), s);
        // The flap's tip is 0.05 below the envelope's centre, the same point where the seal and
        // heart are placed.
        UiShapes.Polygon(parent, "KovertaPoklopac", at, [new(-size.X / 2, size.Y / 2), new(size.X / 2, size.Y / 2), new(0, -0.05f)], Color.FromHex("#FFC46B"), s.Above());
        UiShapes.Circle(parent, "KovertaPecat", at + new Vector2(0, -0.05f), 0.24f, ErrorRed, null, s.Above(2));
        HouseIcons.Heart(parent, 0.14f, Color.White, s.Above(3)).Transform.LocalPosition = new Vector3(at + new Vector2(0, -0.05f), 0);
    }
}
