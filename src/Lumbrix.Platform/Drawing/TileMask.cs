namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Which tiles of the window a layer has pixels in, so laying it down blends only there. Pixels
/// count from the bottom left, as OpenGL counts them.
/// </summary>
internal sealed class TileMask
{
    public const int Tile = 32;

    private bool[] marked = [];

    public int Columns { get; private set; }
    public int Rows { get; private set; }
    public bool Any { get; private set; }

    public void Reset(int width, int height)
    {
        Columns = (width + Tile - 1) / Tile;
        Rows = (height + Tile - 1) / Tile;
        if (marked.Length < Columns * Rows) marked = new bool[Columns * Rows];
        else Array.Clear(marked, 0, Columns * Rows);
        Any = false;
    }

    /// <summary>The tiles marked in either mask (both of the same size).</summary>
    public void Union(TileMask a, TileMask b)
    {
        Reset(Math.Max(a.Columns, b.Columns) * Tile, Math.Max(a.Rows, b.Rows) * Tile);
        if (a.Columns != b.Columns || a.Rows != b.Rows)
        {
            // Masks of different windows: everything is to be drawn.
            Array.Fill(marked, true, 0, Columns * Rows);
            Any = true;
            return;
        }
        for (int i = 0; i < Columns * Rows; i++) marked[i] = a.marked[i] || b.marked[i];
        Any = a.Any || b.Any;
    }

    /// <summary>Marks the tiles a rectangle of pixels touches, with a pixel to spare for soft edges.</summary>
    public void Mark(float x0, float y0, float x1, float y1)
    {
        int c0 = Math.Clamp((int)MathF.Floor((x0 - 1) / Tile), 0, Columns - 1), c1 = Math.Clamp((int)MathF.Floor((x1 + 1) / Tile), 0, Columns - 1);
        int r0 = Math.Clamp((int)MathF.Floor((y0 - 1) / Tile), 0, Rows - 1), r1 = Math.Clamp((int)MathF.Floor((y1 + 1) / Tile), 0, Rows - 1);
        if (x1 < 0 || y1 < 0 || c0 > c1 || r0 > r1 || float.IsNaN(x0 + y0 + x1 + y1)) return;
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++) marked[r * Columns + c] = true;
        Any = true;
    }

    /// <summary>
    /// The marked tiles of a row as runs of columns, those also marked in <paramref name="also"/>
    /// when it is given: the run starting at or after <paramref name="from"/>, or false.
    /// </summary>
    public bool NextRun(int row, ref int from, out int to, TileMask? also = null)
    {
        int c = from;
        while (c < Columns && !Both(row * Columns + c)) c++;
        if (c >= Columns)
        {
            to = Columns;
            return false;
        }
        int end = c;
        while (end < Columns && Both(row * Columns + end)) end++;
        from = c;
        to = end;
        return true;

        bool Both(int i) => marked[i] && (also == null || also.marked[i]);
    }
}
