/*
 * Builds the leaderboard card once and then refills it for each board. Build lays out the fixed
 * parts under a root with its own camera, and creates ten reusable Row objects whose texts start
 * empty. LeaderboardScreen adds itself to Root, passes Camera to its tap tracking, and calls
 * ShowBoard whenever the board or its entries change. Taps are not handled here: the buttons only
 * carry the names that LeaderboardScreen matches. Horizontal positions are multiplied by a
 * direction of 1 or -1, which mirrors the layout for Arabic.
 */
using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// How the leaderboard screen looks: a card with the title, the board's name between two arrows,
/// dots for the seven boards, the column heads and ten rows. Arabic reads from the right, so the
/// columns and the arrows swap sides.
/// </summary>
internal sealed class LeaderboardView
{
    /// <summary>
    /// In world units. The height fits the overlay camera's minimum view of ten units, leaving 0.4
    /// above and below; GamesOverlay.Fit enlarges the view when the width would be cut.
    /// </summary>
    public static readonly Vector2 CardSize = new(5.3f, 9.2f);
    public const int Rows = 10;

    /// <summary>
    /// Rows are 0.46 high, so this step leaves a gap of 0.08. The tenth row lands at 1.5 - 9 * 0.54
    /// = -3.36, just above the legend at -4.2.
    /// </summary>
    private const float RowStep = 0.54f;
    private const float FirstRowY = 1.5f;

    /// <summary>
    /// AchievementToast uses the same layer at y -2000; the distance keeps each overlay out of the
    /// other's camera.
    /// </summary>
    private static readonly Vector3 FarAway = new(2000f, 2000f, 0f);
    private static readonly Color RowTint = new(1f, 0.93f, 0.8f, 0.55f);
    private static readonly Color BestTint = Color.FromHex("#FFD25E");
    private static readonly Color DotOff = Color.FromHex("#F3D2A2");
    private static readonly Color DotOn = Color.FromHex("#FF8A2B");

    private readonly TextRenderer boardName;
    private readonly TextRenderer empty;
    private readonly ShapeRenderer[] dots = new ShapeRenderer[GamesIds.Leaderboards];
    /// <summary>
    /// Filled by Build after the constructor returns, as are the dots, so ShowBoard must not run
    /// before Build is done.
    /// </summary>
    private readonly Row[] rows = new Row[Rows];
    private GameObject? legend;

    private LeaderboardView(GameObject root, Camera camera, TextRenderer boardName, TextRenderer empty)
    {
        Root = root;
        Camera = camera;
        this.boardName = boardName;
        this.empty = empty;
    }

    public GameObject Root { get; }
    public Camera Camera { get; }

    public static LeaderboardView Build(string name)
    {
        var s = GamesOverlay.Layer;
        // Depth 60 is below the toast's 80, so an unlock card still appears over this screen.
        var root = GamesOverlay.Root(name, FarAway, 60, out var camera);
        UiShapes.Veil(root, s, 0.6f);
        var card = GamesOverlay.Card(root, CardSize, s);
        // Sign for x positions: the close button sits at 2.15 normally and at -2.15 in Arabic.
        float dir = GamesTexts.IsRightToLeft ? -1f : 1f;
        float top = CardSize.Y / 2;

        UiShapes.Panel(card, "Traka", new Vector2(0, top - 0.62f), new Vector2(CardSize.X - 0.14f, 1.06f), 0.31f,
            Color.FromHex("#FFC46B"), Color.FromHex("#FF9B3D"), s.Above());
        UiShapes.Circle(card, "Znak", new Vector2(-dir * 1.95f, top - 0.62f), 0.78f, Color.FromHex("#FFE9A8"), Color.FromHex("#FFC04A"), s.Above(2));
        SignInCard.Trophy(card, new Vector2(-dir * 1.95f, top - 0.62f), s.Above(3));
        UiText.Build(card, "Naslov", GamesTexts.Get(GamesText.Title), new Vector2(0, top - 0.6f), 0.4f, UiText.White, s.Above(2),
            box: new Vector2(2.9f, 0.5f));
        GamesOverlay.CloseButton(card, LeaderboardScreen.CloseButton, new Vector2(dir * (CardSize.X / 2 - 0.5f), top - 0.62f), s.Above(2));

        float selectorY = top - 1.6f;
        // The button names keep their meaning when the sides swap: in Arabic "previous" sits on
        // the right and points right, so a tap needs no mirroring.
        Arrow(card, LeaderboardScreen.PreviousButton, new Vector2(-dir * 2.05f, selectorY), pointsRight: dir < 0, s.Above());
        Arrow(card, LeaderboardScreen.NextButton, new Vector2(dir * 2.05f, selectorY), pointsRight: dir > 0, s.Above());
        var boardName = UiText.Build(card, "ImeTabele", "", new Vector2(0, selectorY), 0.36f, GamesOverlay.Ink, s.Above(), box: new Vector2(3.2f, 0.5f));
        var view = new LeaderboardView(root, camera, boardName,
            UiText.Build(card, "Prazno", GamesTexts.Get(GamesText.NoScores), new Vector2(0, -0.9f), 0.28f, GamesOverlay.Soft, s.Above(),
                box: new Vector2(4.2f, 1.2f), fit: TextFit.Wrap));
        // Subtracting 3, the middle index of seven, centres the dots from -0.84 to 0.84; another
        // number of boards needs another offset.
        for (int i = 0; i < view.dots.Length; i++)
            view.dots[i] = UiShapes.Circle(card, "Tacka", new Vector2(dir * (i - 3) * 0.28f, selectorY - 0.5f), 0.14f, DotOff, null, s.Above());

        float headY = FirstRowY + 0.5f;
        UiText.Build(card, "Mesto", "#", new Vector2(dir * -1.95f, headY), 0.22f, GamesOverlay.Soft, s.Above(), box: new Vector2(0.6f, 0.3f));
        UiText.Build(card, "Poeni", GamesTexts.Get(GamesText.Score), new Vector2(dir * -0.45f, headY), 0.22f, GamesOverlay.Soft, s.Above(),
            box: new Vector2(1.6f, 0.3f));
        UiText.Build(card, "Datum", GamesTexts.Get(GamesText.Date), new Vector2(dir * 1.35f, headY), 0.22f, GamesOverlay.Soft, s.Above(),
            box: new Vector2(1.9f, 0.3f));
        for (int i = 0; i < Rows; i++) view.rows[i] = Row.Build(card, i, new Vector2(0, FirstRowY - i * RowStep), dir, s.Above());

        var legend = view.legend = new GameObject("Legenda", card) { Layer = s.Layer };
        legend.Transform.LocalPosition = new Vector3(0, -top + 0.4f, 0);
        UiShapes.Panel(legend, "ZnakNajbolji", new Vector2(-dir * 0.9f, 0), new Vector2(0.42f, 0.26f), 0.08f, BestTint, null, s.Above());
        UiText.Build(legend, "Najbolji", GamesTexts.Get(GamesText.YourBest), new Vector2(dir * 0.25f, 0), 0.22f, GamesOverlay.Soft, s.Above(),
            box: new Vector2(1.9f, 0.3f));
        return view;
    }

    /// <summary>
    /// LeaderboardScreen calls this twice per board: first with no entries and -1, which clears the
    /// old rows at once, then with the loaded scores. The "no scores" text therefore also shows
    /// while loading.
    /// </summary>
    public void ShowBoard(int board, IReadOnlyList<LeaderboardEntry> entries, int best)
    {
        boardName.Text = GamesTexts.Board(board);
        for (int i = 0; i < dots.Length; i++) dots[i].Color = i == board ? DotOn : DotOff;
        empty.GameObject.SetActive(entries.Count == 0);
        legend?.SetActive(best >= 0);
        // Rows past the end of the list get null and hide: with three entries, rows 3 to 9
        // disappear. Entries after the tenth are not shown.
        for (int i = 0; i < rows.Length; i++) rows[i].Show(i < entries.Count ? entries[i] : null, i == best);
    }

    /// <summary>Up and down between boards: a round button with a triangle.</summary>
    private static void Arrow(GameObject card, string name, Vector2 at, bool pointsRight, UiLayer s)
    {
        var button = UiButton.Build(card, name, at, new Vector2(0.72f), UiColor.Yellow, s, round: true);
        float x = pointsRight ? 1f : -1f;
        // Negating x alone would reverse the winding of the triangle, so the left-pointing case
        // also swaps the first and last points and both run counter-clockwise.
        UiShapes.Polygon(button, "Strelica", Vector2.Zero, pointsRight
            ? [new(-0.12f * x, -0.17f), new(0.18f * x, 0f), new(-0.12f * x, 0.17f)]
            : [new(-0.12f * x, 0.17f), new(0.18f * x, 0f), new(-0.12f * x, -0.17f)], Color.FromHex("#8A4B1F"), s.Above());
    }

    private sealed class Row(GameObject o, ShapeRenderer back, TextRenderer rank, TextRenderer score, TextRenderer day)
    {
        public static Row Build(GameObject card, int index, Vector2 at, float dir, UiLayer s)
        {
            var o = new GameObject("LeaderboardRow" + index.ToString(CultureInfo.InvariantCulture), card) { Layer = s.Layer };
            o.Transform.LocalPosition = new Vector3(at, 0);
            var back = UiShapes.Panel(o, "Pozadina", Vector2.Zero, new Vector2(CardSize.X - 0.6f, 0.46f), 0.13f, RowTint, null, s);
            // The x offsets and widths of the three columns repeat those of the heads in Build;
            // change them together.
            var rank = UiText.Build(o, "Mesto", "", new Vector2(dir * -1.95f, 0), 0.28f, GamesOverlay.Ink, s.Above(), box: new Vector2(0.6f, 0.4f));
            var score = UiText.Build(o, "Poeni", "", new Vector2(dir * -0.45f, 0), 0.3f, GamesOverlay.Ink, s.Above(), box: new Vector2(1.6f, 0.4f));
            var day = UiText.Build(o, "Datum", "", new Vector2(dir * 1.35f, 0), 0.24f, GamesOverlay.Soft, s.Above(), box: new Vector2(1.9f, 0.4f));
            return new Row(o, back, rank, score, day);
        }

        public void Show(LeaderboardEntry? entry, bool best)
        {
            // A hidden row keeps its old texts, which the next entry overwrites.
            o.SetActive(entry != null);
            if (entry is not { } e) return;
            rank.Text = e.Rank.ToString(CultureInfo.InvariantCulture);
            score.Text = e.Score.ToString(CultureInfo.InvariantCulture);
            day.Text = GamesTexts.Day(e.Date);
            // Set on each showing, because a reused row would otherwise keep the highlight from
            // the previous board.
            back.Color = best ? BestTint : RowTint;
        }
    }
}
