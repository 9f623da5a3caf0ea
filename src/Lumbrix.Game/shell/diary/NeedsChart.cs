using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The diary's chart of the last fourteen days: a plot with its value axis (0, 50, 100) and its day
/// axis (the day of the month under each day, the range of dates below), one coloured line per
/// need through each played day's mean, broken over days without play, and a legend. In Arabic the
/// days run from the right.
/// </summary>
internal static class NeedsChart
{
    private static readonly Color Axis = Color.FromHex("#9C6B3F");
    private static readonly Color Grid = Color.FromHex("#EAD8BC");

    /// <param name="size">The plot's own size; labels and legend go around it.</param>
    public static GameObject Build(GameObject parent, DailyNeeds days, DiaryTexts texts, Vector2 center, Vector2 size, UiLayer s)
    {
        var o = new GameObject("NeedsChart", parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(center, 0);
        float side = texts.RightToLeft ? -1 : 1;
        float left = -size.X / 2, bottom = -size.Y / 2;
        UiShapes.Panel(o, "ChartPlot", Vector2.Zero, size + new Vector2(0.08f), 0.06f, Color.FromHex("#FFFDF8"), null, s);

        foreach (int value in (ReadOnlySpan<int>)[0, 50, 100])
        {
            float y = bottom + size.Y * value / 100f;
            UiShapes.Line(o, "ChartGrid", [new(left, y), new(-left, y)], value == 0 ? 0.03f : 0.015f, value == 0 ? Axis : Grid, s.Above());
            UiText.Build(o, "ChartValue", texts.Number(value), new Vector2((left - 0.08f) * side, y), 0.16f, Axis, s.Above(),
                side > 0 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft, new Vector2(0.4f, 0.2f));
        }
        UiShapes.Line(o, "ChartAxis", [new(left * side, bottom), new(left * side, -bottom)], 0.03f, Axis, s.Above());

        float step = size.X / DailyNeeds.DayCount;
        float X(int day) => (left + (day + 0.5f) * step) * side;
        float Y(float value) => bottom + size.Y * value / 100f;
        for (int d = 0; d < DailyNeeds.DayCount; d++)
        {
            var date = days.FirstDay.AddDays(d);
            UiText.Build(o, "ChartDay", texts.Number(date.Day), new Vector2(X(d), bottom - 0.17f), 0.15f,
                d == DailyNeeds.DayCount - 1 ? Color.FromHex("#C9601A") : Axis, s.Above(), box: new Vector2(step, 0.2f));
        }
        string range = LocalFormat.DayAndMonth(days.FirstDay, texts.Culture) + " \u2013 " +
            LocalFormat.DayAndMonth(days.FirstDay.AddDays(DailyNeeds.DayCount - 1), texts.Culture);
        UiText.Build(o, "ChartRange", range, new Vector2(0, bottom - 0.42f), 0.17f, Axis, s.Above(), box: new Vector2(size.X, 0.22f));

        for (int n = 0; n < StoredNeedValues.Count; n++) Line(o, days, (Need)n, X, Y, s.Above(2 + n));
        if (!days.Any)
            UiText.Build(o, "ChartEmpty", texts[DiaryText.NoData], Vector2.Zero, 0.22f, UiText.Dark, s.Above(8),
                box: new Vector2(size.X - 0.4f, size.Y - 0.4f), fit: TextFit.Wrap);
        Legend(o, texts, new Vector2(0, bottom - 0.8f), size.X, side, s.Above(2));
        return o;
    }

    /// <summary>A need's line through each run of played days; a lone day is a dot.</summary>
    private static void Line(GameObject chart, DailyNeeds days, Need need, Func<int, float> x, Func<float, float> y, UiLayer s)
    {
        var color = NeedLook.ColorOf(need);
        var run = new List<Vector2>(DailyNeeds.DayCount);
        for (int d = 0; d <= DailyNeeds.DayCount; d++)
        {
            if (d < DailyNeeds.DayCount && days.Played(d))
            {
                var point = new Vector2(x(d), y(days.Mean(d, need)));
                run.Add(point);
                UiShapes.Circle(chart, "ChartDot" + need, point, 0.09f, color, null, s);
                continue;
            }
            if (run.Count > 1) UiShapes.Line(chart, "ChartLine" + need, [.. run], 0.045f, color, s);
            run.Clear();
        }
    }

    /// <summary>The five needs' colours and names in two rows.</summary>
    private static void Legend(GameObject chart, DiaryTexts texts, Vector2 at, float width, float side, UiLayer s)
    {
        for (int n = 0; n < StoredNeedValues.Count; n++)
        {
            int row = n / 3, column = n % 3, inRow = row == 0 ? 3 : 2;
            float cell = width / 3;
            float x = (column - (inRow - 1) / 2f) * cell * side;
            var place = new Vector2(x, at.Y - row * 0.36f);
            var need = (Need)n;
            float swatchX = -cell / 2 + 0.15f;
            UiShapes.Panel(chart, "LegendSwatch" + need, place + new Vector2(swatchX * side, 0), new Vector2(0.22f, 0.12f), 0.05f,
                NeedLook.ColorOf(need), null, s);
            UiText.Build(chart, "LegendName" + need, texts.NeedName(need), place + new Vector2((swatchX + 0.2f) * side, 0), 0.18f, UiText.Dark, s,
                side > 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight, new Vector2(cell - 0.45f, 0.24f));
        }
    }
}
