using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Finds out over the first frames whether the window's back buffer keeps its pixels from one
/// frame to the next, as it does where the swap copies it to the window (software GL does): each
/// of three frames leaves a pixel of its own colour in the bottom left corner, and the next frame
/// reads it back before drawing. Where it holds, a frame needs to draw only where something
/// changed; where a swap exchanges buffers, or the read differs in any way, every frame is drawn whole.
/// </summary>
internal sealed unsafe partial class BackBufferProbe
{
    private const int Checks = 3;
    private const int GlRgba = 0x1908, GlUnsignedByte = 0x1401;

    private int step;
    private Rgba left;

    /// <summary>True once three frames in a row found the previous frame's pixel where it was left.</summary>
    public bool Keeps { get; private set; }

    /// <summary>At the start of a frame, before anything is drawn: reads back the pixel the last frame left.</summary>
    public void BeforeDraw()
    {
        if (step == 0 || step > Checks) return;
        Rlgl.DrawRenderBatchActive();
        byte* pixel = stackalloc byte[4];
        ReadPixels(0, 0, 1, 1, GlRgba, GlUnsignedByte, pixel);
        if (pixel[0] != left.R || pixel[1] != left.G || pixel[2] != left.B)
        {
            step = Checks + 1;
            return;
        }
        if (step == Checks) Keeps = true;
    }

    /// <summary>At the end of a frame, once it is drawn: leaves this frame's pixel while the probe runs, and says whether it did.</summary>
    public bool AfterDraw(int windowHeight)
    {
        if (step >= Checks)
        {
            step = Checks + 1;
            return false;
        }
        left = new Rgba((byte)(40 + 70 * step), (byte)(230 - 60 * step), (byte)(90 + 50 * step), 255);
        Raylib.DrawRectangle(0, windowHeight - 1, 1, 1, new Raylib_cs.Color(left.R, left.G, left.B, left.A));
        Rlgl.DrawRenderBatchActive();
        step++;
        return true;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static partial void ReadPixels(int x, int y, int width, int height, int format, int type, byte* data);
}
