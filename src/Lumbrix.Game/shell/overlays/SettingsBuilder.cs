using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.shell.OverlayParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The settings screen: the games sign-in and the care diary in the header, the language row with
/// its flag and own name, six buttons and the consent button below them, and the footer with the
/// row of other things to play, which moves up one row when the consent button is hidden.
/// </summary>
internal static class SettingsBuilder
{
    public const float RowStep = 0.874f;
    private const float FirstRow = 3.0f;
    private static readonly Vector2 RowSize = new(4.3f, 0.7f);

    // The footer holder sits so that the footer's own placements land just under the last button.
    private static readonly Vector3 FooterHolderAt = new(-9.95f, FirstRow - RowStep * 6 + 5.609f - 0.05f, 6f);

    public static GameObject Build(GameObject parent, Camera hud, xmlParser parser)
    {
        var s = Layer;
        var root = Root(parent, "SettingsEkran", s);
        var card = Card(root, CardAt, CardSize, s, out var title);
        parser.Tekstovi[0] = title;
        Close(card, CardSize, settingsEkran.CloseButton, s);
        KeepTitleClearOfTheHeaderButtons(card, title);
        // Beside the games sign-in, on the header's left opposite the close button: the care diary.
        DiaryButton.Build(card, new Vector2(-CardSize.X / 2 + 1.35f, CardSize.Y / 2 - 0.6f), s.Above(2));

        var content = new GameObject(settingsCeoEkran.ObjectName, root) { Layer = s.Layer }.AddComponent<settingsCeoEkran>();
        content.JezikSkripta = parser;
        LanguageRow(card, content, parser, s);

        (string Name, int Text, UiColor Color)[] buttons =
        [
            ("DuggmmeHowToPlay", 2, UiColor.Green), ("DugmmeShareContact", 3, UiColor.Blue), ("DugmmeCredits", 4, UiColor.Purple),
            ("DugmmeMoreGames", 5, UiColor.Orange), ("DugmmePrivacy", 6, UiColor.Teal), ("DugmmeManage", 7, UiColor.Pink),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, text, color) = buttons[i];
            var button = Button(card, name, new Vector2(0, FirstRow - RowStep * (i + 1)), RowSize, color, s, out var label);
            parser.Tekstovi[text] = label;
            if (name == "DugmmeManage") content.manageDugme = button;
        }

        var holder = new GameObject("FooterOkvir", card) { Layer = s.Layer };
        holder.Transform.LocalPosition = FooterHolderAt;
        var footer = new GameObject("footer", holder) { Layer = s.Layer };
        content.footer = footer.Transform;
        var downloads = DownloadRow.Build(footer, s);
        content.footerTexts = footer.GetComponent<uniqueLocalization>();
        SignInButton(card, content, new Vector2(-CardSize.X / 2 + 0.5f, CardSize.Y / 2 - 0.6f), s);

        var screen = Finish<settingsEkran>(root, hud);
        screen.content = content;
        screen.downloads = downloads;
        return root;
    }

    /// <summary>
    /// Two buttons sit on the header's left and the close button on its right: the title (and its
    /// shade) keeps to the space between them, shrinking or wrapping a long word rather than running under a button.
    /// </summary>
    private static void KeepTitleClearOfTheHeaderButtons(GameObject card, TextRenderer title)
    {
        float left = -CardSize.X / 2 + 1.8f, right = CardSize.X / 2 - 0.95f;
        var shift = new Vector3((left + right) / 2, 0, 0);
        title.Transform.LocalPosition += shift;
        var shade = card.Transform.Find("NaslovSenka");
        if (shade != null) shade.LocalPosition += shift;
        Wrap(title, right - left, 0.95f);
        if (shade?.GameObject.GetComponent<TextRenderer>() is { } shadeText) Wrap(shadeText, right - left, 0.95f);
    }

    /// <summary>The games sign-in on the header's left, opposite the close button: a cup, with a tick once the player is signed in.</summary>
    private static void SignInButton(GameObject card, settingsCeoEkran content, Vector2 at, UiLayer s)
    {
        var button = UiButton.Build(card, settingsCeoEkran.SignInButton, at, new Vector2(0.72f), UiColor.Yellow, s.Above(2), round: true);
        Icons.Trophy(button, new Vector2(0, 0.01f), 0.44f, Color.White, s.Above(3));
        content.googleZnak = Icons.Tick(button, new Vector2(0.25f, -0.24f), 0.3f, Color.FromHex("#46B23C"), Color.White, s.Above(4));
        content.googleZnak.SetActive(false);
    }

    /// <summary>"Language" on the left; on the right the button with the current language's flag and own name.</summary>
    private static void LanguageRow(GameObject card, settingsCeoEkran content, xmlParser parser, UiLayer s)
    {
        var caption = UiText.Build(card, "JezikNaslov", "", new Vector2(-2.05f, FirstRow + 0.02f), 0.28f, TitleColor, s.Above(2), TextAnchor.MiddleLeft,
            new Vector2(1.6f, 0.5f));
        parser.Tekstovi[1] = caption;
        var button = UiButton.Build(card, "DuggmeJezik", new Vector2(0.95f, FirstRow), new Vector2(2.6f, 0.72f), UiColor.Yellow, s.Above(2));
        content.IkoniceJezici = LanguageFlags.Build(button, new Vector2(-0.8f, 0.02f), new Vector2(0.66f, 0.44f), s.Above(3));
        content.ImeJezika = UiText.Build(button, "ImeJezika", "", new Vector2(0.35f, 0), 0.28f, Color.FromHex("#7A4A12"), s.Above(3),
            box: new Vector2(1.65f, 0.55f));
    }
}
