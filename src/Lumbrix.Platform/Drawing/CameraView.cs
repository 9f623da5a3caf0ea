using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Points Raylib's pipeline at one camera: its viewport (scissored and cleared as the camera asks),
/// an orthographic projection of its size and aspect, and a view looking along the camera's +z
/// with world +y up on screen.
/// </summary>
internal static unsafe class CameraView
{
    /// <summary>Sets up the camera and returns its screen pixels per world unit.</summary>
    public static float Begin(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        var (px, py, pw, ph) = camera.PixelRect;
        int x = (int)MathF.Round(px), y = (int)MathF.Round(py);
        int w = Math.Max(1, (int)MathF.Round(px + pw) - x), h = Math.Max(1, (int)MathF.Round(py + ph) - y);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (camera.Clear == CameraClear.SolidColor)
        {
            var c = Rgba.From(camera.Background);
            Rlgl.ClearColor(c.R, c.G, c.B, 255);
            Rlgl.ClearScreenBuffers();
        }

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-camera.OrthographicWidth, camera.OrthographicWidth, -camera.OrthographicSize, camera.OrthographicSize,
            camera.NearClip, camera.FarClip);

        // The camera looks along its +z; OpenGL's eye looks along -z, hence the flip.
        var t = camera.Transform;
        var view = Matrix4x4.CreateTranslation(-t.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.Rotation))
                   * Matrix4x4.CreateScale(1, 1, -1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(&view.M11);
        // Mirrored objects (negative scale) turn their triangles over.
        Rlgl.DisableBackfaceCulling();
        return h / (2f * camera.OrthographicSize);
    }

    /// <summary>Back to Raylib's own full-window 2D setup.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        Rlgl.Viewport(0, 0, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, w, h, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
