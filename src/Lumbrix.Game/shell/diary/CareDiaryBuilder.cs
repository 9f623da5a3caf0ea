using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The care diary's picture, on the overlays' tall card: nine tiles (days together, level, points
/// and the six things done for the pet), the best score of each mini-game, and the chart of the
/// needs. Arabic lays the tiles and columns out from the right.
/// </summary>
internal static class CareDiaryBuilder
{
    private static readonly UiLayer Layer = OverlayParts.Layer with { Order = 200 };
    private static readonly Color TileTop = Color.FromHex("#FFF6E4");
    private static readonly Color TileBottom = Color.FromHex("#FFE6BF");

    private const float TileTopRow = 3.3f, TileStep = 0.64f, ColumnStep = 1.62f;
    private const float ScoresHeading = 1.38f, ScoreTopRow = 1.02f, ScoreStep = 0.33f;

    public static CareDiary Build(GameObject parent, DiaryFacts facts, DiaryTexts texts)
    {
        var s = Layer;
        var root = OverlayParts.Root(parent, CareDiary.ObjectName, s);
        // In front of the settings card it opens over.
        root.Transform.LocalPosition = new Vector3(0, 0, -1.5f);
        var size = OverlayParts.CardSize;
        var card = OverlayParts.Card(root, OverlayParts.CardAt, size, s, out var title);
        title.Text = texts[DiaryText.Title];
        OverlayParts.Close(card, size, CareDiary.CloseButton, s);
        float side = texts.RightToLeft ? -1 : 1;

        (DiaryText Label, int Value)[] tiles =
        [
            (DiaryText.DaysTogether, facts.DaysTogether), (DiaryText.Level, facts.Level), (DiaryText.Points, facts.Points),
            (DiaryText.Fed, facts.Counts[(int)CareAction.Fed]), (DiaryText.Washed, facts.Counts[(int)CareAction.Washed]),
            (DiaryText.PutToBed, facts.Counts[(int)CareAction.PutToBed]), (DiaryText.Stroked, facts.Counts[(int)CareAction.Stroked]),
            (DiaryText.TalkedTo, facts.Counts[(int)CareAction.TalkedTo]), (DiaryText.MiniGames, facts.Counts[(int)CareAction.MiniGamePlayed]),
        ];
        for (int i = 0; i < tiles.Length; i++)
            Tile(card, "DiaryTile" + tiles[i].Label, texts[tiles[i].Label], texts.Number(tiles[i].Value),
                new Vector2((i % 3 - 1) * ColumnStep * side, TileTopRow - i / 3 * TileStep), s.Above(2));

        Heading(card, "DiaryScoresTitle", texts[DiaryText.BestScores], ScoresHeading, s);
        for (int i = 0; i < DiaryFacts.Games.Length; i++)
        {
            float x = (i / 4 == 0 ? -1.27f : 1.27f) * side;
            Score(card, texts[DiaryFacts.Games[i].Name], BestWithPlace(texts, facts.Best[i], facts.Places[i]), new Vector2(x, ScoreTopRow - i % 4 * ScoreStep), side, s.Above(2));
        }

        Heading(card, "DiaryChartTitle", texts[DiaryText.Chart], -0.35f, s);
        NeedsChart.Build(card, facts.Days, texts, new Vector2(0.12f * side, -1.65f), new Vector2(4.3f, 1.95f), s.Above(2));

        var diary = root.AddComponent<CareDiary>();
        diary.facts = facts;
        return diary;
    }

    /// <summary>A small tile: the number large, what it counts under it.</summary>
    private static void Tile(GameObject card, string name, string label, string value, Vector2 at, UiLayer s)
    {
        var tile = new GameObject(name, card) { Layer = s.Layer };
        tile.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Panel(tile, "TileBody", Vector2.Zero, new Vector2(1.52f, 0.58f), 0.14f, TileTop, TileBottom, s);
        UiText.Build(tile, "TileValue", value, new Vector2(0, 0.09f), 0.28f, Color.FromHex("#C9601A"), s.Above(), box: new Vector2(1.4f, 0.3f));
        UiText.Build(tile, "TileLabel", label, new Vector2(0, -0.17f), 0.15f, OverlayParts.Ink, s.Above(), box: new Vector2(1.42f, 0.19f));
    }

    private static void Heading(GameObject card, string name, string text, float y, UiLayer s) =>
        UiText.Build(card, name, text, new Vector2(0, y), 0.24f, OverlayParts.TitleColor, s.Above(2), box: new Vector2(4.6f, 0.3f));

    /// <summary>The best score, and the leaderboard place after it when the player has one ("1,240 · #3").</summary>
    private static string BestWithPlace(DiaryTexts texts, int best, int? place) =>
        place is int p ? $"{texts.Number(best)} · #{texts.Number(p)}" : texts.Number(best);

    /// <summary>A game's name at the column's start and its best score at its end.</summary>
    private static void Score(GameObject card, string game, string best, Vector2 at, float side, UiLayer s)
    {
        var row = new GameObject("DiaryScore", card) { Layer = s.Layer };
        row.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Panel(row, "ScoreBody", Vector2.Zero, new Vector2(2.45f, 0.29f), 0.1f, new Color(1, 0.93f, 0.8f, 0.7f), null, s);
        var start = side > 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight;
        var end = side > 0 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        UiText.Build(row, "ScoreGame", game, new Vector2(-1.12f * side, 0), 0.17f, OverlayParts.Ink, s.Above(), start, new Vector2(1.7f, 0.22f));
        UiText.Build(row, "ScoreBest", best, new Vector2(1.12f * side, 0), 0.19f, Color.FromHex("#C9601A"), s.Above(), end, new Vector2(0.6f, 0.24f));
    }
}
