/*
 * Builds the two side screens of the scene, the statistics card and the theme card, each as a
 * child of the main object and hidden from the start. Each method draws its card, then attaches
 * the script that runs it and gives that script the camera and click sound shared with the rest of
 * the scene. Build calls both after the game screen exists and stores the returned roots in its
 * screen list. The statistics screen also hands its number texts to a StartScript, by row and
 * column.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

public static partial class TicTacToeBuilder
{
    /// <summary>Screen 0: six rows (all levels, each level, two players) of X wins, O wins and draws, with their resets.</summary>
    private static GameObject StatsScreen(GameObject glavni, Camera camera, AudioSource click)
    {
        // Lifts the card well above the game screen's own layers, whose button icons start at
        // S.Above(8).
        var s = S.Above(20);
        var root = new GameObject("Statistika", glavni);
        root.SetActive(false);
        FrameScreens.Blocker(root, "StatsBlok", 0, 0.5f);
        UiShapes.Panel(root, "Karta", new Vector2(0, 0), new Vector2(5.3f, 8.8f), 0.45f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
        var start = new GameObject("Start", root).AddComponent<StartScript>();
        start.Statistika = root;
        var heads = new GameObject("Zaglavlje", root);
        heads.Transform.LocalPosition = new Vector3(0, 3.0f, 0);
        // The three heads stand at x 0.2, 1.2 and 2.2, the same positions the number columns get
        // below; move both together.
        Place(TicTacToeArt.CrossSign(heads, "Iks", 0.45f, s.Above(1)), 0.2f, 0);
        Place(TicTacToeArt.NoughtSign(heads, "Oks", 0.45f, s.Above(1)), 1.2f, 0);
        UiShapes.Panel(heads, "Jednako", new Vector2(2.2f, 0.07f), new Vector2(0.36f, 0.09f), 0.04f, TicTacToeArt.Ink, null, s.Above(1));
        UiShapes.Panel(heads, "Jednako", new Vector2(2.2f, -0.07f), new Vector2(0.36f, 0.09f), 0.04f, TicTacToeArt.Ink, null, s.Above(1));

        // Indexed by row, then by column: X wins, O wins, draws. Row 0 is the total, rows 1 to 4
        // the levels and row 5 two players.
        var rows = new TextRenderer?[6][];
        var labels = new TextRenderer?[4];
        for (int r = 0; r < 6; r++)
        {
            // Rows step down by 0.85 from 2.1 to -1.3; the last drops a further 0.4 to -2.55,
            // which sets two-player results apart from the levels.
            float y = 2.1f - 0.85f * r - (r == 5 ? 0.4f : 0f);
            var row = new GameObject("Red" + r, root);
            row.Transform.LocalPosition = new Vector3(0, y, 0);
            UiShapes.Panel(row, "Traka", new Vector2(0, 0), new Vector2(4.9f, 0.72f), 0.3f, r % 2 == 0 ? new Color(1, 0.9f, 0.7f, 0.7f) : new Color(1, 1, 1, 0.6f), null, s.Above(1));
            if (r == 0) HouseIcons.Star(row, new Vector2(-1.55f, 0), 0.5f, Color.FromHex("#FFC83A"), s.Above(2));
            else if (r == 5) TicTacToeArt.Players(Place(new GameObject("Igraci", row), -1.55f, 0), 2, s.Above(2));
            else
            {
                // Level rows start at 1 while Manager.Levels starts at 0, hence r - 1: row 1 takes
                // Levels[0] and row 4 takes Levels[3]. Rows 0 and 5 carry a picture instead of a
                // label.
                labels[r - 1] = UiText.Build(row, "Nivo", Manager.Levels[r - 1], new Vector2(-1.55f, 0), 0.34f, TicTacToeArt.Ink, s.Above(2));
                FittedText.Add(labels[r - 1]!, 1.5f, maxLines: 1);
            }
            rows[r] = new TextRenderer?[3];
            // Column c lands at 0.2 + c, under its head. The zeros are only starting values.
            for (int c = 0; c < 3; c++) rows[r][c] = UiText.Build(row, "Broj" + c, "0", new Vector2(0.2f + c, 0), 0.42f, TicTacToeArt.Ink, s.Above(2));
        }
        // Labels and numbers go in as parallel lists, so both must stay in level order. It has to
        // follow the loop, which creates the labels.
        GameTexts.Fill(GameTexts.Main, "", labels, [103, 104, 105, 106]);
        (start.Total, start.Easy, start.Medium, start.Hard, start.Expert, start.TwoPlayers) = (rows[0], rows[1], rows[2], rows[3], rows[4], rows[5]);

        // The 1 and 2 in the button names match the number of dogs on their icons: one for the
        // single-player results, two for the two-player ones.
        var reset1 = UiButton.Build(root, "DugmeReset1Play", new Vector2(-1.2f, -3.75f), new Vector2(1.6f, 0.8f), UiColor.Orange, s.Above(3));
        ResetIcon(reset1, 1, s.Above(10));
        var reset2 = UiButton.Build(root, "DugmeReset2Play", new Vector2(1.2f, -3.75f), new Vector2(1.6f, 0.8f), UiColor.Purple, s.Above(3));
        ResetIcon(reset2, 2, s.Above(10));
        var close = UiButton.Build(root, "CloseStats", new Vector2(2.3f, 4.1f), new Vector2(0.8f, 0.8f), UiColor.Red, s.Above(3), round: true);
        Icons.Cross(close, Vector2.Zero, 0.38f, Color.White, s.Above(10));

        var script = root.AddComponent<StatsSkripta>();
        script.camera = camera;
        script.click = click;
        return root;
    }

    /// <summary>A circular arrow beside one or two dogs: clear those results.</summary>
    private static void ResetIcon(GameObject button, int players, UiLayer s)
    {
        // The points are computed around the origin and shifted left by 0.35 when drawn. The
        // arrowhead adds the same shift to the last point, so changing only one would detach the
        // tip from the arc.
        var arc = Shapes.Arc(0, 0, 0.22f, 0.22f, 40, 320, 12);
        UiShapes.Line(button, "Strelica", [.. arc.Select(p => p + new Vector2(-0.35f, 0))], 0.07f, Color.White, s);
        UiShapes.Polygon(button, "Vrh", new Vector2(-0.35f, 0) + arc[^1], [new(-0.1f, 0.05f), new(0.1f, 0.05f), new(0, -0.12f)], Color.White, s);
        TicTacToeArt.Players(Place(new GameObject("Igraci", button), 0.3f, 0), players, s);
    }

    /// <summary>Screen 2: four paper colours to choose from, and back to the game.</summary>
    private static GameObject ThemesScreen(GameObject glavni, Camera camera, AudioSource click, ShapeRenderer paper)
    {
        var s = S.Above(20);
        var root = new GameObject("Themes", glavni);
        root.SetActive(false);
        FrameScreens.Blocker(root, "TemeBlok", 0, 0.5f);
        UiShapes.Panel(root, "Karta", Vector2.Zero, new Vector2(5.0f, 6.4f), 0.45f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
        TicTacToeArt.Palette(Place(new GameObject("Naslov", root), 0, 2.4f), s.Above(1));
        for (int i = 0; i < ThemePicker.Themes.Length; i++)
        {
            var (top, bottom) = ThemePicker.Themes[i];
            var swatch = new GameObject("Tema" + i, root);
            // Even indexes go left and odd ones right, the first two above: 0 at (-1.1, 0.8), 3 at
            // (1.1, -1.3). The layout holds four; a fifth theme would land on swatch 2.
            swatch.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -1.1f : 1.1f, i < 2 ? 0.8f : -1.3f, -0.1f);
            // The swatch is not made by UiButton, so it gets its own collider, a little larger
            // than the 1.7 picture, and borrows the buttons' animator controller.
            swatch.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.8f, 0.2f);
            swatch.AddComponent<Animator>().Controller = UiButton.Controller;
            UiShapes.Shadow(swatch, Vector2.Zero, new Vector2(1.7f), 0.3f, s.Above(1));
            // Painted with the theme's own pair of colours, and with both signs on top, so it
            // previews how the marks look on that paper.
            UiShapes.Panel(swatch, "Boja", Vector2.Zero, new Vector2(1.7f), 0.3f, top, bottom, s.Above(1));
            TicTacToeArt.CrossSign(swatch, "Iks", 0.5f, s.Above(2)).Transform.LocalPosition = new Vector3(-0.35f, 0, 0);
            TicTacToeArt.NoughtSign(swatch, "Oks", 0.5f, s.Above(2)).Transform.LocalPosition = new Vector3(0.35f, 0, 0);
        }
        var close = UiButton.Build(root, "CloseThemes", new Vector2(2.1f, 2.8f), new Vector2(0.8f, 0.8f), UiColor.Red, s.Above(3), round: true);
        Icons.Cross(close, Vector2.Zero, 0.38f, Color.White, s.Above(10));
        var picker = root.AddComponent<ThemePicker>();
        // This is the background rectangle Build drew, passed by reference, so a change made
        // through it shows behind the whole scene.
        picker.paper = paper;
        picker.camera = camera;
        picker.click = click;
        return root;
    }
}
