/*
 * Draws the tic-tac-toe board and the small pictograms used on its buttons and score rows,
 * building child objects under whatever parent the caller passes. Board lays out cells, marks and
 * highlights through CellAt, so all three follow one grid, and it hands them back as arrays
 * indexed by cell or by line. Marks and highlights are created once and hidden, so play needs only
 * to switch them on and off. CrossSign and NoughtSign draw the marks in the cells and, with a
 * smaller size, the signs elsewhere in the interface.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>Tic-tac-toe's pictures: the board with its cells, marks and winning lines, the signs and the icons of its buttons.</summary>
public static class TicTacToeArt
{
    /// <summary>
    /// Distance between neighbouring cell centres; the panel, grid lines, colliders and highlights
    /// are all computed from it.
    /// </summary>
    public const float Cell = 1.55f;
    public static readonly Vector2 BoardAt = new(0, 0.35f);
    public static readonly Color Ink = Color.FromHex("#5A3B22");
    public static readonly Color Cross = Color.FromHex("#F2544B");
    public static readonly Color Nought = Color.FromHex("#3A9BEA");
    public static readonly Color Highlight = Color.FromHex("#FFC83A");

    /// <summary>
    /// Row by row from the top left, with y growing upward: cell 0 is at (-1.55, 1.9), cell 4 at
    /// BoardAt and cell 8 at (1.55, -1.2). Valid for 0 to 8.
    /// </summary>
    public static Vector2 CellAt(int i) => BoardAt + new Vector2((i % 3 - 1) * Cell, (1 - i / 3) * Cell);

    /// <summary>The board: nine cells "Polje0".."Polje8" with their X and O pictures, and the eight line highlights.</summary>
    public static (GameObject[] Crosses, GameObject[] Noughts, GameObject[] Lines) Board(GameObject parent, UiLayer s)
    {
        UiShapes.Shadow(parent, BoardAt, new Vector2(Cell * 3 + 0.3f), 0.35f, s);
        UiShapes.Panel(parent, "Tabla", BoardAt, new Vector2(Cell * 3 + 0.3f), 0.35f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFF0D2"), s);
        for (int i = 0; i < 2; i++)
        {
            // Half a cell either side of the centre, -0.775 and 0.775, which is where neighbouring
            // cells meet.
            float at = (i - 0.5f) * Cell;
            UiShapes.Panel(parent, "LinijaV", BoardAt + new Vector2(at, 0), new Vector2(0.1f, Cell * 3 - 0.2f), 0.05f, Ink, null, s.Above(1));
            UiShapes.Panel(parent, "LinijaH", BoardAt + new Vector2(0, at), new Vector2(Cell * 3 - 0.2f, 0.1f), 0.05f, Ink, null, s.Above(1));
        }
        var crosses = new GameObject[9];
        var noughts = new GameObject[9];
        for (int i = 0; i < 9; i++)
        {
            var cell = new GameObject("Polje" + i, parent) { Layer = s.Layer };
            cell.Transform.LocalPosition = new Vector3(CellAt(i), -0.1f);
            // Slightly smaller than the cell, leaving a 0.05 gap so that neighbouring colliders
            // don't overlap.
            cell.AddComponent<BoxCollider>().Size = new Vector3(Cell - 0.05f, Cell - 0.05f, 0.2f);
            crosses[i] = CrossSign(cell, "IksSlika", 1f, s.Above(2));
            noughts[i] = NoughtSign(cell, "OksSlika", 1f, s.Above(2));
            crosses[i].SetActive(false);
            noughts[i].SetActive(false);
        }
        var lines = new GameObject[8];
        for (int l = 0; l < 8; l++)
        {
            // The namespace is needed because plain Board here means the method above. Highlight l
            // belongs to Lines[l], and the first and third entries must be the ends of the line,
            // or the stroke would stop short.
            var cells = tictactoe.Board.Lines[l];
            var from = CellAt(cells[0]);
            var to = CellAt(cells[2]);
            // Carries the stroke 0.55 past the outer cell centres: a row runs from -2.1 to 2.1,
            // still inside the panel's half width of 2.475.
            var dir = Vector2.Normalize(to - from) * 0.55f;
            var line = new GameObject("Linija" + l, parent);
            UiShapes.Line(line, "Sjaj", [from - dir, to + dir], 0.32f, Highlight.WithAlpha(0.55f), s.Above(4));
            UiShapes.Line(line, "Crta", [from - dir, to + dir], 0.16f, Highlight, s.Above(5));
            line.SetActive(false);
            lines[l] = line;
        }
        return (crosses, noughts, lines);
    }

    /// <summary>
    /// Takes two layers, s for the shadow and the one above for both strokes, so whatever goes over
    /// it must start higher. Size scales reach and thickness: at 1 the strokes' ends span 0.9, well
    /// within a cell.
    /// </summary>
    public static GameObject CrossSign(GameObject parent, string name, float size, UiLayer s)
    {
        var o = new GameObject(name, parent);
        float h = 0.45f * size;
        UiShapes.Line(o, "Senka", [new(-h, -h - 0.05f), new(h, h - 0.05f)], 0.26f * size, Cross.WithAlpha(0.25f), s);
        UiShapes.Line(o, "A", [new(-h, -h), new(h, h)], 0.24f * size, Cross, s.Above(1));
        UiShapes.Line(o, "B", [new(-h, h), new(h, -h)], 0.24f * size, Cross, s.Above(1));
        return o;
    }

    public static GameObject NoughtSign(GameObject parent, string name, float size, UiLayer s)
    {
        var o = new GameObject(name, parent);
        var ring = UiShapes.Shapes(o, "Krug", ShapeKind.Ring, Vector2.Zero, new Vector2(1.0f * size), Nought, null, s);
        // Scaled like the diameter, so a small ring keeps the proportions of a large one.
        ring.OutlineWidth = 0.22f * size;
        return o;
    }

    /// <summary>Bars of a chart: the statistics.</summary>
    public static void Chart(GameObject parent, UiLayer s)
    {
        // Each bar's centre rises by half of what its height gains, so all stand on y = -0.3 with
        // heights 0.2, 0.36 and 0.52.
        for (int i = 0; i < 3; i++)
            UiShapes.Panel(parent, "Stub", new Vector2(-0.22f + 0.22f * i, -0.2f + 0.08f * i), new Vector2(0.16f, 0.2f + 0.16f * i), 0.05f, Color.White, null, s);
    }

    /// <summary>A painter's palette: the themes.</summary>
    public static void Palette(GameObject parent, UiLayer s)
    {
        UiShapes.Circle(parent, "Paleta", Vector2.Zero, 0.62f, Color.White, null, s);
        Color[] dots = [Cross, Nought, Color.FromHex("#46B23C"), Highlight];
        for (int i = 0; i < 4; i++)
        {
            // Dots at 27, 108, 189 and 270 degrees, leaving the widest gap at the lower right.
            float a = MathF.PI * (0.15f + 0.45f * i);
            UiShapes.Circle(parent, "Boja", new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.17f, 0.14f, dots[i], null, s.Above(1));
        }
    }

    /// <summary>One or two dogs' heads: one player or two.</summary>
    public static void Players(GameObject parent, int count, UiLayer s)
    {
        // A single dog sits near the middle; two stand at -0.25 and 0.13, the second four layers
        // higher so that it overlaps the first.
        for (int i = 0; i < count; i++)
            GamePictures.Dog(parent, new Vector2(count == 1 ? -0.05f : -0.25f + 0.38f * i, -0.05f), 0.45f, s.Above(i * 4));
    }
}
