/*
 * Turns one glyph of a font into an 8-bit coverage bitmap. Render sizes the bitmap from the
 * glyph's extents, hands a fresh Canvas to the native draw call through a GCHandle, and reads the
 * coverage once that call has returned. During the call HarfBuzz invokes the static callbacks,
 * which recover the Canvas from the handle and forward font-unit coordinates to it. Canvas maps
 * them to pixels and reduces lines and curves alike to calls of Line, which writes the buffer.
 * Renders share just the callback table, which is immutable once built.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Lumbrix.Platform.Text;

/// <summary>A glyph's coverage: one byte a pixel, rows top down, and where its top left pixel sits from the pen, in pixels (y up).</summary>
internal sealed record GlyphBitmap(byte[] Alpha, int Width, int Height, int Left, int Top);

/// <summary>
/// Rasterises a glyph by its id: HarfBuzz hands over the outline (its draw callbacks), curves are cut
/// into short lines, and each line adds the signed area it covers to an accumulation buffer whose
/// running sum is the pixel's coverage (non-zero winding, exact anti-aliasing, no supersampling).
/// </summary>
internal static unsafe partial class GlyphRaster
{
    private const string Library = "libHarfBuzzSharp";

    /// <summary>How many lines a curve is cut into per pixel of its length, at least one.</summary>
    private const float SegmentsPerPixel = 0.5f;

    /// <summary>
    /// Built once and reused by each Render: the callbacks hold no state of their own, as the
    /// canvas arrives with each draw call.
    /// </summary>
    private static readonly IntPtr Funcs = MakeFuncs();

    /// <summary>The glyph at <paramref name="pixelsPerUnit"/>, or null when it has no outline (a space).</summary>
    public static GlyphBitmap? Render(FontFile file, uint glyph, float pixelsPerUnit)
    {
        if (!file.Font.TryGetGlyphExtents(glyph, out var e) || e.Width == 0 || e.Height == 0) return null;
        // Extents are x bearing, y bearing (top) and a negative height; one pixel of margin for anti-aliasing.
        int left = (int)MathF.Floor(e.XBearing * pixelsPerUnit) - 1;
        int top = (int)MathF.Ceiling(e.YBearing * pixelsPerUnit) + 1;
        int right = (int)MathF.Ceiling((e.XBearing + e.Width) * pixelsPerUnit) + 1;
        int bottom = (int)MathF.Floor((e.YBearing + e.Height) * pixelsPerUnit) - 1;
        // With 0.0625 pixels per unit, x bearing 160, width 320, y bearing 640 and height -640,
        // left is 9, right 31, top 41 and bottom -1, so the bitmap is 22 by 42.
        int width = right - left, height = top - bottom;
        if (width <= 0 || height <= 0) return null;

        var canvas = new Canvas(width, height, left, top, pixelsPerUnit);
        // Native code can't hold a managed reference, so it carries this handle as an opaque
        // number. The handle needs no pinning, because only managed code looks inside the canvas.
        var handle = GCHandle.Alloc(canvas);
        try
        {
            hb_font_draw_glyph(file.Font.Handle, glyph, Funcs, GCHandle.ToIntPtr(handle));
        }
        finally
        {
            // The callbacks run before the draw call returns, so the handle is no longer needed
            // here; left allocated, it would keep the canvas alive for good.
            handle.Free();
        }
        return new GlyphBitmap(canvas.Coverage(), width, height, left, top);
    }

    private static IntPtr MakeFuncs()
    {
        IntPtr f = hb_draw_funcs_create();
        hb_draw_funcs_set_move_to_func(f, &MoveTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_line_to_func(f, &LineTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_quadratic_to_func(f, &QuadraticTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_cubic_to_func(f, &CubicTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_close_path_func(f, &ClosePath, IntPtr.Zero, IntPtr.Zero);
        // Must follow the setters, since HarfBuzz ignores changes to an immutable table.
        hb_draw_funcs_make_immutable(f);
        return f;
    }

    private static Canvas Of(IntPtr data) => (Canvas)GCHandle.FromIntPtr(data).Target!;

    /// <summary>
    /// Each callback's parameters must match the function pointer type its setter declares. An
    /// exception must not escape one, as it can't unwind through the native caller and ends the
    /// process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void MoveTo(IntPtr funcs, IntPtr data, IntPtr state, float x, float y, IntPtr user) => Of(data).MoveTo(x, y);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LineTo(IntPtr funcs, IntPtr data, IntPtr state, float x, float y, IntPtr user) => Of(data).LineTo(x, y);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void QuadraticTo(IntPtr funcs, IntPtr data, IntPtr state, float cx, float cy, float x, float y, IntPtr user) =>
        Of(data).QuadraticTo(cx, cy, x, y);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void CubicTo(IntPtr funcs, IntPtr data, IntPtr state, float c1x, float c1y, float c2x, float c2y, float x, float y, IntPtr user) =>
        Of(data).CubicTo(c1x, c1y, c2x, c2y, x, y);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ClosePath(IntPtr funcs, IntPtr data, IntPtr state, IntPtr user) => Of(data).Close();

    /// <summary>The accumulation buffer and the pen, in pixels with y down from the bitmap's top left.</summary>
    private sealed class Canvas(int width, int height, int left, int top, float scale)
    {
        /// <summary>
        /// Line may write one cell past a row's end. In most rows that is the next row's first
        /// pixel, but in the last row it is index width * height, hence the spare room.
        /// </summary>
        private readonly float[] area = new float[width * height + 2];
        private float startX, startY, x, y;

        /// <summary>
        /// Flips y: with left -1 and top 11, a point at 0, 10 in scaled pixels lands at 1, 1 in the
        /// bitmap.
        /// </summary>
        private (float X, float Y) Map(float fx, float fy) => (fx * scale - left, top - fy * scale);

        public void MoveTo(float fx, float fy)
        {
            // Finishes a contour still open; on a new canvas pen and start are both 0, 0, so
            // nothing is drawn.
            Close();
            (x, y) = Map(fx, fy);
            (startX, startY) = (x, y);
        }

        public void LineTo(float fx, float fy)
        {
            var (nx, ny) = Map(fx, fy);
            Line(x, y, nx, ny);
            (x, y) = (nx, ny);
        }

        public void QuadraticTo(float fcx, float fcy, float fx, float fy)
        {
            var (cx, cy) = Map(fcx, fcy);
            var (ex, ey) = Map(fx, fy);
            int n = Segments(MathF.Abs(cx - x) + MathF.Abs(cy - y) + MathF.Abs(ex - cx) + MathF.Abs(ey - cy));
            // LineToPixel moves the pen, so the curve's start is kept apart. At i == n, u is 0 and
            // the last point is exactly the curve's end.
            float x0 = x, y0 = y;
            for (int i = 1; i <= n; i++)
            {
                float t = (float)i / n, u = 1 - t;
                LineToPixel(u * u * x0 + 2 * u * t * cx + t * t * ex, u * u * y0 + 2 * u * t * cy + t * t * ey);
            }
        }

        public void CubicTo(float f1x, float f1y, float f2x, float f2y, float fx, float fy)
        {
            var (c1x, c1y) = Map(f1x, f1y);
            var (c2x, c2y) = Map(f2x, f2y);
            var (ex, ey) = Map(fx, fy);
            int n = Segments(MathF.Abs(c1x - x) + MathF.Abs(c1y - y) + MathF.Abs(c2x - c1x) + MathF.Abs(c2y - c1y) + MathF.Abs(ex - c2x) + MathF.Abs(ey - c2y));
            float x0 = x, y0 = y;
            for (int i = 1; i <= n; i++)
            {
                float t = (float)i / n, u = 1 - t;
                float a = u * u * u, b = 3 * u * u * t, c = 3 * u * t * t, d = t * t * t;
                LineToPixel(a * x0 + b * c1x + c * c2x + d * ex, a * y0 + b * c1y + c * c2y + d * ey);
            }
        }

        public void Close()
        {
            // An open contour would leave a row's sum above or below zero and smear coverage over
            // the pixels after it. A second call adds nothing, because the pen is already at the
            // start.
            if (x != startX || y != startY) Line(x, y, startX, startY);
            (x, y) = (startX, startY);
        }

        /// <summary>The running sum of the areas, as bytes.</summary>
        public byte[] Coverage()
        {
            var alpha = new byte[width * height];
            // Not reset per row: a closed contour goes down as far as it goes up in each row, so
            // its contributions cancel, including any that spilled into the next row's first cell.
            float sum = 0;
            for (int i = 0; i < alpha.Length; i++)
            {
                sum += area[i];
                // The absolute value makes contour direction irrelevant, the minimum caps
                // overlaps, and 0.5 rounds: a sum of 0.5 gives 128.
                alpha[i] = (byte)(MathF.Min(1f, MathF.Abs(sum)) * 255f + 0.5f);
            }
            return alpha;
        }

        /// <summary>
        /// The length is that of the control polygon, measured as |dx| + |dy|, so never shorter
        /// than the curve: 40 pixels give 20 lines, and 128 or more give 64.
        /// </summary>
        private static int Segments(float length) => Math.Clamp((int)(length * SegmentsPerPixel), 1, 64);

        private void LineToPixel(float nx, float ny)
        {
            Line(x, y, nx, ny);
            (x, y) = (nx, ny);
        }

        // Adds the coverage of one edge row by row: inside a row the area left of the edge is split over the pixels it crosses.
        private void Line(float x0, float y0, float x1, float y1)
        {
            // A horizontal edge covers no height, and would divide by zero in the slope below.
            if (y0 == y1) return;
            float dir = 1;
            if (y0 > y1)
            {
                (x0, x1) = (x1, x0);
                (y0, y1) = (y1, y0);
                // Remembers that the edge went up, so it subtracts: a downward edge at x 2 and an
                // upward one at x 5 fill pixels 2 to 4.
                dir = -1;
            }
            // Keeps the column indices inside the row, apart from the one spare cell.
            x0 = Math.Clamp(x0, 0, width - 1e-3f);
            x1 = Math.Clamp(x1, 0, width - 1e-3f);
            float dxdy = (x1 - x0) / (y1 - y0);
            float px = x0;
            // Moves the crossing to row 0 for an edge that starts above the bitmap: y0 = -2 with
            // slope 0.5 shifts px by 1.
            if (y0 < 0) px -= y0 * dxdy;
            int rowEnd = Math.Min(height, (int)MathF.Ceiling(y1));
            for (int row = Math.Max(0, (int)y0); row < rowEnd; row++)
            {
                int start = row * width;
                float dy = MathF.Min(row + 1, y1) - MathF.Max(row, y0);
                float nx = px + dxdy * dy;
                float d = dy * dir;
                float a = MathF.Min(px, nx), b = MathF.Max(px, nx);
                float aFloor = MathF.Floor(a);
                int ai = (int)aFloor, bi = (int)MathF.Ceiling(b);
                // The edge stays in one pixel column here. A vertical edge at x 3.25 with d = 1
                // adds 0.75 to pixel 3 and 0.25 to pixel 4, so the sum is 1 from there on.
                if (bi <= ai + 1)
                {
                    float mid = 0.5f * (px + nx) - aFloor;
                    area[start + ai] += d - d * mid;
                    area[start + ai + 1] += d * mid;
                }
                else
                {
                    // Across several pixels the shares still total d. From x 1.5 to 3.5 with d =
                    // 1, pixels 1 to 4 get 0.0625, 0.4375, 0.4375 and 0.0625.
                    float s = 1 / (b - a);
                    float af = a - aFloor;
                    float a0 = 0.5f * s * (1 - af) * (1 - af);
                    float bf = b - bi + 1;
                    float am = 0.5f * s * bf * bf;
                    area[start + ai] += d * a0;
                    if (bi == ai + 2)
                    {
                        area[start + ai + 1] += d * (1 - a0 - am);
                    }
                    else
                    {
                        float a1 = s * (1.5f - af);
                        area[start + ai + 1] += d * (a1 - a0);
                        for (int i = ai + 2; i < bi - 1; i++) area[start + i] += d * s;
                        // The share reached before the last crossed pixel; what remains after am
                        // goes to that pixel.
                        float a2 = a1 + (bi - ai - 3) * s;
                        area[start + bi - 1] += d * (1 - a2 - am);
                    }
                    area[start + bi] += d * am;
                }
                px = nx;
            }
        }
    }

    [LibraryImport(Library)]
    private static partial IntPtr hb_draw_funcs_create();

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_make_immutable(IntPtr funcs);

    /// <summary>
    /// The user pointer is fixed at registration and zero here, unlike the data pointer, which each
    /// draw call supplies.
    /// </summary>
    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_move_to_func(IntPtr funcs, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, IntPtr, void> f, IntPtr user, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_line_to_func(IntPtr funcs, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, IntPtr, void> f, IntPtr user, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_quadratic_to_func(IntPtr funcs, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, float, float, IntPtr, void> f, IntPtr user, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_cubic_to_func(IntPtr funcs, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, float, float, float, float, IntPtr, void> f, IntPtr user, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_close_path_func(IntPtr funcs, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, IntPtr, void> f, IntPtr user, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_font_draw_glyph(IntPtr font, uint glyph, IntPtr funcs, IntPtr data);
}
