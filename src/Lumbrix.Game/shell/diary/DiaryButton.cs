/*
 * Assembles the button from a round UiButton and flat shapes that are its children, so the drawing
 * moves with the button and is placed from the button's own origin. Build keeps no state; the
 * caller chooses the card, the place and the layer.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The settings screen's small round button that opens the care diary: an open book with a paw on its page.</summary>
internal static class DiaryButton
{
    public static GameObject Build(GameObject card, Vector2 at, UiLayer s)
    {
        var button = UiButton.Build(card, CareDiary.OpenButton, at, new Vector2(0.72f), UiColor.Yellow, s, round: true);
        var ink = Color.FromHex("#8A4B1F");
        var page = Color.White;
        // The outer edges sit 0.04 higher than the spine, which makes the two mirrored pages look
        // open.
        UiShapes.Polygon(button, "KnjigaLevo", Vector2.Zero, [new(-0.25f, 0.13f), new(-0.01f, 0.09f), new(-0.01f, -0.15f), new(-0.25f, -0.11f)], page, s.Above());
        UiShapes.Polygon(button, "KnjigaDesno", Vector2.Zero, [new(0.01f, 0.09f), new(0.25f, 0.13f), new(0.25f, -0.11f), new(0.01f, -0.15f)], page, s.Above());
        // At 0.025 wide the spine covers the 0.02 gap between the pages.
        UiShapes.Line(button, "KnjigaHrbat", [new(0, 0.09f), new(0, -0.15f)], 0.025f, ink, s.Above(2));
        Icons.Paw(button, "KnjigaSapa", new Vector2(0.13f, -0.01f), 0.13f, ink, s.Above(2));
        UiShapes.Line(button, "KnjigaRed", [new(-0.2f, 0.04f), new(-0.06f, 0.02f)], 0.02f, ink, s.Above(2));
        UiShapes.Line(button, "KnjigaRed", [new(-0.2f, -0.03f), new(-0.06f, -0.05f)], 0.02f, ink, s.Above(2));
        return button;
    }
}
