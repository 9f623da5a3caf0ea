using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// One camera as the pipeline needs it: its viewport in pixels (scissored, and cleared as the
/// camera asks), a view looking along the camera's +z with world +y up on screen, and an
/// orthographic projection of its size and aspect.
/// </summary>
internal readonly struct CameraView
{
    public CameraView(Camera camera)
    {
        var (px, py, pw, ph) = camera.PixelRect;
        X = (int)MathF.Round(px);
        Y = (int)MathF.Round(py);
        Width = Math.Max(1, (int)MathF.Round(px + pw) - X);
        Height = Math.Max(1, (int)MathF.Round(py + ph) - Y);
        PixelsPerUnit = Height / (2f * camera.OrthographicSize);
        HalfWidth = camera.OrthographicWidth;
        HalfHeight = camera.OrthographicSize;
        // The camera looks along its +z; OpenGL's eye looks along -z, hence the flip.
        var t = camera.Transform;
        View = Matrix4x4.CreateTranslation(-t.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.Rotation)) * Matrix4x4.CreateScale(1, 1, -1);
        Projection = Ortho(-camera.OrthographicWidth, camera.OrthographicWidth, -camera.OrthographicSize, camera.OrthographicSize, camera.NearClip, camera.FarClip);
    }

    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Half the view's width and height in world units.</summary>
    public float HalfWidth { get; }
    public float HalfHeight { get; }

    /// <summary>A point of the view as window pixels from the bottom left.</summary>
    public (float X, float Y) Pixel(Vector3 p) =>
        (X + (p.X / HalfWidth + 1f) * 0.5f * Width, Y + (p.Y / HalfHeight + 1f) * 0.5f * Height);

    /// <summary>World to the camera's view, for points as rows (System.Numerics' order).</summary>
    public Matrix4x4 View { get; }

    /// <summary>The view to clip space, in the order a shader multiplies (columns).</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>
    /// Points drawing at the camera's viewport in the bound framebuffer and, when asked, clears it
    /// as the camera does; a layer of a camera that clears nothing starts transparent instead.
    /// </summary>
    public void Apply(Camera camera, bool clear, bool layer = false)
    {
        Apply();
        if (clear && camera.Clear == CameraClear.SolidColor)
        {
            var c = Rgba.From(camera.Background);
            Rlgl.ClearColor(c.R, c.G, c.B, 255);
            Rlgl.ClearScreenBuffers();
        }
        else if (clear && layer)
        {
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.ClearScreenBuffers();
        }
    }

    /// <summary>
    /// Points drawing at the camera's viewport and scissors it, clearing nothing. No triangle is
    /// culled: mirrored objects (negative scale) turn theirs over.
    /// </summary>
    public void Apply()
    {
        Rlgl.Viewport(X, Y, Width, Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Back to Raylib's own full-window 2D setup.</summary>
    public static void End()
    {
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

    /// <summary>OpenGL's orthographic projection, written row by row as the shader applies it.</summary>
    public static Matrix4x4 Ortho(float left, float right, float bottom, float top, float near, float far) => new(
        2 / (right - left), 0, 0, -(right + left) / (right - left),
        0, 2 / (top - bottom), 0, -(top + bottom) / (top - bottom),
        0, 0, -2 / (far - near), -(far + near) / (far - near),
        0, 0, 0, 1);
}
