using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The away card's picture: a dialog card with a clock on its badge, how long the player was away,
/// one row per need with its name, "before → after" and a bar that shows both, the need to look
/// after first, and an OK button. Arabic lays the rows out from the right.
/// </summary>
internal static class AwayCardBuilder
{
    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 450);
    private static readonly Vector2 Size = new(5.0f, 7.4f);
    private static readonly Vector2 At = new(0, 0.2f);
    private const float FirstRow = 1.05f, RowStep = 0.65f;
    private const float BarStart = 0.5f, BarLength = 1.65f, BarHeight = 0.24f;

    public static AwayCard Build(AwayReport report, AwayTexts texts, Camera hud)
    {
        var root = new GameObject(AwayCard.ObjectName) { Layer = UiLayer.InterfaceLayer };
        // In front of every prompt of the house, so its walls are hit first.
        root.Transform.LocalPosition = new Vector3(0, 0, -7f);
        Walls(root);
        var d = UiDialog.Build(root, At, Size, texts[AwayText.Title], texts.AwayFor(report.Away), Layer, Clock);
        d.Text.CharacterSize = 0.3f;
        d.Text.Transform.LocalPosition = new Vector3(0, Size.Y / 2 - 1.9f, 0);
        d.Text.FitIn(Size.X - 0.7f, 0.6f, TextFit.Wrap);

        float side = texts.RightToLeft ? -1 : 1;
        for (int i = 0; i < StoredNeedValues.Count; i++)
            Row(d.Card, texts, (Need)i, report.Before[i], report.After[i], FirstRow - RowStep * i, side);

        UiText.Build(d.Card, "AwayAdvice", texts.Advice(report.LookAfterFirst), new Vector2(0, -2.25f), 0.3f,
            Color.FromHex("#8A4B1F"), Layer.Above(3), box: new Vector2(Size.X - 0.7f, 0.62f), fit: TextFit.Wrap);

        var ok = UiButton.Build(d.Card, AwayCard.OkButton, new Vector2(0, -Size.Y / 2 + 0.7f), new Vector2(1.7f, 0.72f), UiColor.Green, Layer.Above(4));
        ok.Transform.LocalPosition += new Vector3(0, 0, -0.3f);
        UiButton.Label(ok, AwayCard.OkButton + "Label", texts[AwayText.Ok], 0.34f, UiColor.Green, Layer.Above(5));

        var card = root.AddComponent<AwayCard>();
        card.camera = hud;
        card.report = report;
        return card;
    }

    /// <summary>Icon, "Food 55 → 12", and the bar: the faint part is where the need was, the strong part where it is now.</summary>
    private static void Row(GameObject card, AwayTexts texts, Need need, int before, int after, float y, float side)
    {
        var s = Layer.Above(3);
        var row = new GameObject("AwayRow" + need, card) { Layer = UiLayer.InterfaceLayer };
        row.Transform.LocalPosition = new Vector3(0, y, 0);
        NeedLook.Icon(row, need, new Vector2(-2.0f * side, 0), 0.44f, s);
        var anchor = side > 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight;
        UiText.Build(row, "AwayRowText", texts.Row(need, before, after), new Vector2(-1.7f * side, 0), 0.27f, UiText.Dark, s, anchor,
            new Vector2(2.1f, 0.42f));

        var color = NeedLook.ColorOf(need);
        float middle = BarStart + BarLength / 2;
        UiShapes.Panel(row, "AwayBar", new Vector2(middle * side, 0), new Vector2(BarLength, BarHeight), BarHeight / 2,
            Color.FromHex("#EADBC4"), null, s);
        Fill(row, "AwayBarBefore", before, color with { A = 0.3f }, side, s.Above());
        Fill(row, "AwayBarAfter", after, color, side, s.Above(2));
    }

    private static void Fill(GameObject row, string name, int value, Color color, float side, UiLayer s)
    {
        if (value <= 0) return;
        float length = BarLength * value / 100f;
        float height = BarHeight - 0.06f;
        UiShapes.Panel(row, name, new Vector2((BarStart + length / 2) * side, 0), new Vector2(Math.Max(length, height), height), height / 2, color, null, s);
    }

    /// <summary>The badge's picture: a clock face.</summary>
    private static void Clock(GameObject parent, Vector2 at, float size)
    {
        var s = Layer.Above(2);
        var o = new GameObject("AwayClock", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Circle(o, "Face", Vector2.Zero, size * 0.9f, Color.White, Color.FromHex("#FFF1DC"), s);
        var hand = Color.FromHex("#8A4B1F");
        UiShapes.Line(o, "Hour", [Vector2.Zero, new Vector2(0, size * 0.24f)], size * 0.08f, hand, s.Above());
        UiShapes.Line(o, "Minute", [Vector2.Zero, new Vector2(size * 0.3f, -size * 0.08f)], size * 0.06f, hand, s.Above());
        UiShapes.Circle(o, "Pin", Vector2.Zero, size * 0.1f, hand, null, s.Above(2));
    }

    /// <summary>Screen-wide colliders before the interface and before the world: a tap anywhere lands on the card.</summary>
    private static void Walls(GameObject root)
    {
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject(AwayCard.ObjectName + "Wall", root) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
        }
    }
}
