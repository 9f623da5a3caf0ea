/*
 * Assembles the screen that asks for an age and returns its controller, already wired. Build lays
 * out the dialog card first, then the wheel window with its five text rows, the two arrows and the
 * confirm button, all placed relative to the card's centre. Keys are bound to those same buttons,
 * and the controller is added last, receiving the rows, the row spacing, the button, its grey
 * cover and the camera. The rows are created empty; only their places and looks are decided here.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The age screen's look: a card with a birthday cake on its badge, the question, a wheel of five
/// rows in a window with the middle row marked, arrow buttons beside it and the confirm button,
/// greyed while the placeholder is chosen.
/// </summary>
public static class AgeScreenBuilder
{
    public const string ObjectName = "NeutralAgeScreen";
    /// <summary>
    /// Kept odd so that one row falls exactly in the middle, on the marker; Rows / 2 is that row's
    /// index.
    /// </summary>
    private const int Rows = 5;
    private const float RowStep = 0.62f;
    private static readonly Vector2 CardSize = new(4.9f, 7.4f);
    private static readonly Vector2 WheelAt = new(-0.35f, -0.55f);
    private static readonly Color Ink = Color.FromHex("#7A4A12");

    public static NeutralAgeScreenController Build(GameObject holder, Camera camera)
    {
        var s = ConsentScreens.DrawLayer;
        var root = ConsentScreens.Root(holder, ObjectName);
        var d = UiDialog.Build(root, new Vector2(0, -0.2f), CardSize, ConsentTexts.Get(ConsentText.AgeTitle), "", s, Cake);
        d.Text.Text = ConsentTexts.Get(ConsentText.AgeText);
        // Measured down from the card's top edge: 3.7 - 1.85 puts the text 1.85 above the centre.
        d.Text.Transform.LocalPosition = new Vector3(0, CardSize.Y / 2 - 1.85f, 0);
        d.Text.FitIn(CardSize.X - 0.8f, 0.7f, TextFit.Wrap);

        var wheel = s.Above(10);
        var window = new GameObject(NeutralAgeScreenController.WheelArea, d.Card) { Layer = s.Layer };
        window.Transform.LocalPosition = new Vector3(WheelAt, 0);
        var size = new Vector2(2.7f, RowStep * Rows + 0.2f);
        // Covers the same 2.7 by 3.3 area as the drawn field, so the touchable part matches what
        // is seen.
        window.AddComponent<BoxCollider>().Size = new Vector3(size, 0.5f);
        // Larger than the field by 0.12 in each direction and one layer below it, which leaves a
        // 0.06 rim showing.
        UiShapes.Panel(window, "Okvir", Vector2.Zero, size + new Vector2(0.12f), 0.3f, Color.FromHex("#F2B35E"), null, wheel);
        UiShapes.Panel(window, "Polje", Vector2.Zero, size, 0.26f, Color.FromHex("#FFF4DE"), Color.White, wheel.Above());
        UiShapes.Panel(window, "Izbor", Vector2.Zero, new Vector2(size.X - 0.2f, RowStep * 0.95f), 0.2f,
            Color.FromHex("#FFD98A"), Color.FromHex("#FFC15A"), wheel.Above(2));

        var rows = new Transform[Rows];
        for (int k = 0; k < Rows; k++)
        {
            // Distance from the middle row: 2, 1, 0, 1, 2 for k from 0 to 4. It fades and shrinks
            // the outer rows, while the row's height runs from 1.24 at the top down to -1.24.
            int away = Math.Abs(k - Rows / 2);
            var text = UiText.Build(window, "Godina" + k, "", new Vector2(0, (Rows / 2 - k) * RowStep), 0.42f,
                Ink with { A = away switch { 0 => 1f, 1 => 0.6f, _ => 0.25f } }, wheel.Above(3), box: new Vector2(2.4f, 0.55f));
            text.Transform.LocalScale = new Vector3(away switch { 0 => 1f, 1 => 0.8f, _ => 0.62f });
            rows[k] = text.Transform;
        }

        // The arrows' centres are 1.1 apart and the buttons 0.9 high, leaving a gap of 0.2.
        var earlier = Arrow(d.Card, NeutralAgeScreenController.UpButton, WheelAt + new Vector2(1.85f, 0.55f), up: true, s.Above(10));
        var later = Arrow(d.Card, NeutralAgeScreenController.DownButton, WheelAt + new Vector2(1.85f, -0.55f), up: false, s.Above(10));

        var confirm = ConsentScreens.Button(d.Card, NeutralAgeScreenController.ConfirmButton, ConsentTexts.Get(ConsentText.Confirm),
            new Vector2(0, -CardSize.Y / 2 + 0.85f), new Vector2(3.0f, 0.9f), UiColor.Green, s.Above(10));
        // The keys press the screen's own buttons, so the focus ring neither shows on them nor takes Enter elsewhere.
        KeyPress.Bind(root, Key.Up, earlier);
        KeyPress.Bind(root, Key.Down, later);
        KeyPress.Bind(root, Key.Enter, confirm);
        // A translucent cover parented to the confirm button and drawn above it. Its size repeats
        // the button's 3.0 by 0.9, so change both together.
        var greyed = new GameObject("AgeConfirmUgaseno", confirm) { Layer = s.Layer };
        UiShapes.Panel(greyed, "Siva", Vector2.Zero, new Vector2(3.0f, 0.9f), 0.29f, new Color(0.72f, 0.72f, 0.74f, 0.78f), null, s.Above(14));

        // The fields below are filled after AddComponent returns; code running inside that call
        // still sees them unset.
        var screen = root.AddComponent<NeutralAgeScreenController>();
        screen.TransformsArray = rows;
        screen.RowStep = RowStep;
        screen.confirmBtn = confirm;
        screen.confirmDisabledLook = greyed;
        screen.camera = camera;
        return screen;
    }

    private static GameObject Arrow(GameObject card, string name, Vector2 at, bool up, UiLayer s)
    {
        var button = UiButton.Build(card, name, at, new Vector2(0.9f), UiColor.Orange, s, round: true);
        // The sign flips the triangle: up has its base at -0.16 and tip at 0.224, down the
        // reverse. The corner order stays, so the two wind in opposite directions.
        float h = up ? 0.16f : -0.16f;
        UiShapes.Polygon(button, "Strela", Vector2.Zero, [new(-0.22f, -h), new(0.22f, -h), new(0, h * 1.4f)], Color.White, s.Above(2));
        return button;
    }

    /// <summary>The badge's picture: a small cake with one candle.</summary>
    private static void Cake(GameObject parent, Vector2 at, float size)
    {
        // The picture callback is handed no layer, so it starts from the shared draw layer itself.
        var s = ConsentScreens.DrawLayer.Above(2);
        var o = new GameObject("Torta", parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        // Half the badge size; every measure is a multiple of it or of size, so the cake scales as
        // a whole. The parts overlap slightly, for instance the body's foot at -0.58u and the
        // plate's top at -0.55u, so no gaps show.
        float u = size / 2;
        UiShapes.Panel(o, "Podloga", new Vector2(0, -u * 0.62f), new Vector2(size * 0.9f, u * 0.14f), u * 0.07f, Color.White, null, s);
        UiShapes.Panel(o, "Telo", new Vector2(0, -u * 0.28f), new Vector2(size * 0.72f, u * 0.6f), u * 0.12f, Color.FromHex("#FFB3D1"), Color.FromHex("#F2679F"), s.Above());
        UiShapes.Panel(o, "Krem", new Vector2(0, u * 0.02f), new Vector2(size * 0.76f, u * 0.16f), u * 0.08f, Color.White, null, s.Above(2));
        UiShapes.Panel(o, "Svecica", new Vector2(0, u * 0.3f), new Vector2(u * 0.12f, u * 0.4f), u * 0.04f, Color.FromHex("#7FD0FF"), null, s.Above(3));
        UiShapes.Polygon(o, "Plamen", new Vector2(0, u * 0.62f), UiShapes.Ellipse(new Vector2(u * 0.09f, u * 0.16f), 0, 14), Color.FromHex("#FFD23F"), s.Above(4));
    }
}
