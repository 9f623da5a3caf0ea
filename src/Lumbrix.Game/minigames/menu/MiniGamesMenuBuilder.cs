/*
 * Assembles the whole menu as one tree of game objects and returns its miniGamesEkran behaviour,
 * still hidden. Build lays the back, then the scrolling list through GameButton and Promotions,
 * then the fixed Header, and last wires the behaviour's fields and fills the texts. Nothing here
 * handles input: the behaviour hit-tests object names, so the names given to buttons and blocking
 * colliders are what connects this layout to its actions. Positions inside the list are local to
 * the slider, which the behaviour moves up and down between its two limits.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.menu;

/// <summary>
/// Builds the mini-game menu (hidden) on the interface camera: a card with the title, the close
/// button, and the scrolling list "HolderSlider" of the eight game buttons, two by two, each with a
/// picture of its game, then the rows that promote the house's own rooms. The header and footer
/// are "Blok" and the card's back "BlokMain", so a press there never scrolls.
/// </summary>
public static class MiniGamesMenuBuilder
{
    /// <summary>
    /// Local heights between which the list shows; the header and footer bands start exactly here.
    /// At rest the first row's top edge is 1.54 + 0.16 + 1.15 = 2.85, just below Top.
    /// </summary>
    private const float Top = 2.95f, Bottom = -4.3f;
    /// <summary>
    /// Rows are 2.55 apart and tiles 2.3 high, which leaves a gap of 0.25. The four rows of eight
    /// games sit at 1.54, -1.01, -3.56 and -6.11.
    /// </summary>
    private const float RowStep = 2.55f, FirstRow = 1.54f;
    private static readonly UiLayer S = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 100);
    private static readonly Color CardTop = Color.FromHex("#FFF3D6"), CardBottom = Color.FromHex("#FFE2B0");
    private static readonly Color Ribbon = Color.FromHex("#7F62E8");
    private static readonly UiColor[] Tiles = [UiColor.Green, UiColor.Blue, UiColor.Orange, UiColor.Pink, UiColor.Purple, UiColor.Yellow, UiColor.Teal, UiColor.Red];

    /// <param name="downButtons">The house's bottom button row, hidden while the menu is open.</param>
    public static miniGamesEkran Build(GameObject? parent, Camera hud, ZvuciSve? sounds, GameObject? downButtons)
    {
        var root = new GameObject(miniGamesEkran.ObjectName, parent) { Layer = S.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, -4f);
        // This collider lies 0.5 behind the list, so it is found only where no button is. Its name
        // makes Press leave PoceoScroll false, which means that a drag has to begin on a button.
        var back = new GameObject("BlokMain", root) { Layer = S.Layer };
        back.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        back.AddComponent<BoxCollider>().Size = new Vector3(100f, 100f, 0.1f);
        // Spans from 3.4 down to -4.6, a little past Top and Bottom, so its ends are hidden under
        // the two bands.
        UiShapes.Shapes(root, "Pozadina", ShapeKind.Rectangle, new Vector2(0, -0.6f), new Vector2(40f, 8f), CardTop, CardBottom, S);
        for (int i = 0; i < 6; i++)
            Icons.Paw(root, "Sapa" + i, new Vector2(i % 2 == 0 ? -2.3f : 2.3f, 2.2f - 1.3f * i), 0.5f, FrameScreens.Shade(CardBottom, 0.95f), S);

        var slider = new GameObject("HolderSlider", root) { Layer = S.Layer };
        // The resting height has to equal granicaDole (0.16) in miniGamesEkran, because Drag
        // clamps to that value; with another number here the list would shift on the first drag.
        slider.Transform.LocalPosition = new Vector3(0, 0.16f, 0);
        var list = S.Above(10);
        for (int i = 0; i < MiniGames.All.Count; i++) GameButton(slider, MiniGames.All[i], i, list);
        var texts = Promotions(slider, list);

        // The large step up in order keeps the header and footer over the list's tiles, pictures
        // and labels when they scroll beneath.
        var header = Header(root, S.Above(200), out var title, out var hint);
        // Both side holders are left at the origin here; PodesiNative places them each time the
        // menu opens.
        var left = new GameObject("LevoIspodNative", root);
        var right = new GameObject("DesnoIspodNative", root);

        var menu = root.AddComponent<miniGamesEkran>();
        menu.ctrlZvuka = sounds;
        menu.HudCamera = hud;
        menu.HolderSlider = slider.Transform;
        menu.levoIspodNative = left.Transform;
        menu.desnoIspodNative = right.Transform;
        menu.downButtons = downButtons;
        // Texts and numbers stand in the same order: title 99, hint 105, section heading 100. Keep
        // both arrays in step when adding one.
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, [title, hint, texts.Section], [99, 105, 100]);
        GameTexts.Fill(GameTexts.Main, "", [texts.Piano, texts.Songs], [32, 31]);
        header.SetActive(true);
        // Hidden only after the fields are set, since OnEnable uses downButtons and both side
        // holders as soon as the menu is shown.
        root.SetActive(false);
        return menu;
    }

    private static void GameButton(GameObject slider, MiniGame game, int index, UiLayer s)
    {
        float x = index % 2 == 0 ? -1.25f : 1.25f;
        // Integer division gives two games the same row: index 3 lands in row 1, at x 1.25 and y
        // 1.54 - 2.55 = -1.01.
        float y = FirstRow - RowStep * (index / 2);
        // The object's name is the game's Button string, which Tapped passes to MiniGames.ByButton
        // to find the game again.
        var button = UiButton.Build(slider, game.Button, new Vector2(x, y), new Vector2(2.3f, 2.3f), Tiles[index % Tiles.Length], s);
        var picture = new GameObject("Slika", button);
        picture.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        picture.Transform.LocalScale = new Vector3(1.15f);
        GamePictures.Draw(picture, game.Scene, s.Above(1));
        if (!MiniGames.Built.Contains(game.Scene)) Soon(button, s.Above(8));
    }

    /// <summary>A small clock on a game that comes in a later version.</summary>
    private static void Soon(GameObject button, UiLayer s)
    {
        var at = new Vector2(0.78f, 0.78f);
        UiShapes.Circle(button, "Uskoro", at, 0.5f, Color.White, Color.FromHex("#E9EDF2"), s);
        UiShapes.Line(button, "Kazaljka1", [at, at + new Vector2(0, 0.15f)], 0.05f, UiText.Dark, s.Above(1));
        UiShapes.Line(button, "Kazaljka2", [at, at + new Vector2(0.11f, 0)], 0.05f, UiText.Dark, s.Above(1));
    }

    private sealed record PromotionTexts(TextRenderer Section, TextRenderer Piano, TextRenderer Songs);

    private static PromotionTexts Promotions(GameObject slider, UiLayer s)
    {
        // Counts on four game rows: 1.54 - 7.65 - 1.75 = -7.86, below the last tiles' lower edge
        // at -7.26. A fifth row would fall at -8.66, onto this heading, so a ninth game needs the
        // 3 raised.
        float y = FirstRow - RowStep * 3 - 1.75f;
        var section = UiText.Build(slider, "NaslovSobe", "Play with your puppy!", new Vector2(0, y), 0.42f, Ribbon, s, box: new Vector2(4.6f, 0.6f));
        TextRenderer? piano = null, songs = null;
        for (int i = 0; i < CrossPromotion.Rows.Count; i++)
        {
            var row = CrossPromotion.Rows[i];
            // Rows follow at -9.11, -10.41 and so on. A third one, at -11.71, rises to -3.01 when
            // the slider reaches GranicaGore (8.7), still clear of the footer at -4.3.
            var button = UiButton.Build(slider, row.Button, new Vector2(0, y - 1.25f - 1.3f * i), new Vector2(4.6f, 1.1f), Tiles[(i + 3) % Tiles.Length], s);
            var icon = new GameObject("Ikona", button);
            icon.Transform.LocalPosition = new Vector3(-1.75f, 0, 0);
            // The cases depend on the order of CrossPromotion.Rows: the first two carry a label
            // that is translated later, while any further row gets pictures only.
            switch (i)
            {
                case 0:
                    HouseIcons.Note(icon, 0.7f, Color.White, s.Above(2));
                    piano = UiButton.Label(button, "Tekst", "Play the piano", 0.36f, Tiles[(i + 3) % Tiles.Length], s.Above(2));
                    break;
                case 1:
                    HouseIcons.Note(icon, 0.7f, Color.White, s.Above(2));
                    songs = UiButton.Label(button, "Tekst", "Sing and dance", 0.36f, Tiles[(i + 3) % Tiles.Length], s.Above(2));
                    break;
                default:
                    RockPaperScissors(button, s.Above(2));
                    break;
            }
        }
        // Both labels are set only if CrossPromotion.Rows has at least two entries; with fewer, a
        // null would be passed on despite the non-null types.
        return new PromotionTexts(section, piano!, songs!);
    }

    private static void RockPaperScissors(GameObject button, UiLayer s)
    {
        var ink = UiColor.Orange.Rim;
        Place(HouseIcons.Rock(button, 0.75f, Color.White, ink, s), -0.9f);
        Place(HouseIcons.Paper(button, 0.75f, Color.White, ink, s), 0f);
        Place(HouseIcons.Scissors(button, 0.75f, Color.White, ink, s), 0.9f);
    }

    private static void Place(GameObject icon, float x) => icon.Transform.LocalPosition = new Vector3(x, 0, 0);

    /// <summary>The title bar and the footer: drawn over the list out to the window's edges, and "Blok" so a press there stays put.</summary>
    private static GameObject Header(GameObject root, UiLayer s, out TextRenderer title, out TextRenderer hint)
    {
        var header = new GameObject("Zaglavlje", root) { Layer = s.Layer };
        // Brings the band colliders in front of the list, so a press on the header meets "Blok"
        // and not a game button that has scrolled under it.
        header.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        var light = FrameScreens.Shade(Ribbon, 1.3f);
        // Each band runs 20 units outward from the list's edge, so tall windows show no end to it.
        Band(header, Top, Top + 20f, Ribbon, light, s);
        Band(header, Bottom - 20f, Bottom, Ribbon, light, s);
        UiShapes.Shapes(header, "Ivica", ShapeKind.Rectangle, new Vector2(0, Top + 0.05f), new Vector2(40f, 0.1f), FrameScreens.Shade(Ribbon, 0.7f), null, s.Above(1));
        UiShapes.Shapes(header, "IvicaDole", ShapeKind.Rectangle, new Vector2(0, Bottom - 0.05f), new Vector2(40f, 0.1f), FrameScreens.Shade(Ribbon, 0.7f), null, s.Above(1));
        title = UiText.Build(header, "Naslov", "Mini-games", new Vector2(0, Top + 1.2f), 0.62f, Color.White, s.Above(2),
            box: new Vector2(3.4f, 0.8f));
        hint = UiText.Build(header, "Savet", "Pick a game!", new Vector2(0, Top + 0.45f), 0.36f, FrameScreens.Shade(Ribbon, 1.7f), s.Above(2),
            box: new Vector2(4.4f, 0.5f));
        // The spelling of this name must match the string that Tapped compares with, or the button
        // stops closing the menu.
        var close = UiButton.Build(header, "MiniDuugmmeClose", new Vector2(2.25f, Top + 1.25f), new Vector2(0.85f, 0.85f), UiColor.Red, s.Above(3), round: true);
        Icons.Cross(close, Vector2.Zero, 0.4f, Color.White, s.Above(4));
        for (int i = 0; i < 3; i++) Icons.Paw(header, "SapaDole" + i, new Vector2(-1.2f + 1.2f * i, Bottom - 0.4f), 0.4f, light, s.Above(2));
        return header;
    }

    /// <summary>An opaque band across the window between two heights, with its blocking collider.</summary>
    private static void Band(GameObject header, float from, float to, Color near, Color far, UiLayer s)
    {
        var band = new GameObject("Blok", header) { Layer = s.Layer };
        band.Transform.LocalPosition = new Vector3(0, (from + to) / 2, 0);
        band.AddComponent<BoxCollider>().Size = new Vector3(100f, to - from, 0.1f);
        // Swaps the gradient so that the near colour always touches the list: at the lower edge of
        // the top band and the upper edge of the bottom one.
        bool top = from >= Top;
        UiShapes.Shapes(band, "Traka", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40f, to - from), top ? far : near, top ? near : far, s);
    }
}
