using Lumbrix.Engine;
using Lumbrix.Platform.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Draws a world: for each active camera from the lowest depth up, every visible renderer the
/// camera's culling mask lets through, in the engine's draw order, through its object's world
/// transform. Allocates nothing in a steady frame.
/// </summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    private const int SweepEvery = 120;

    private readonly TextureCache textures = new();
    private readonly ShapeDrawer shapes;
    private readonly SpriteDrawer sprites;
    private readonly TextDrawer texts;
    private readonly CutoffShader cutoff;
    private int frame;

    /// <summary>Needs the window's graphics context.</summary>
    public WorldRenderer(FontLibrary fonts, Action<string> log)
    {
        sprites = new SpriteDrawer(textures);
        shapes = new ShapeDrawer(textures);
        texts = new TextDrawer(fonts);
        cutoff = new CutoffShader(log);
    }

    public void Draw(World world)
    {
        frame++;
        var renderers = world.Rendering.InDrawOrder;
        texts.Prepare(renderers);

        var cameras = world.Rendering.Cameras;
        for (int c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            if (!camera.IsActive) continue;
            float pixelsPerUnit = CameraView.Begin(camera);
            for (int i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if (r.IsVisible && camera.Sees(r.GameObject)) DrawOne(r, pixelsPerUnit);
            }
        }
        CameraView.End();

        if (frame % SweepEvery == 0)
        {
            textures.Sweep(frame);
            texts.Sweep(frame);
        }
    }

    private void DrawOne(Renderer r, float pixelsPerUnit)
    {
        bool cut = r.HasMaterial && r.Material.HasProperty(Lumbrix.Engine.Material.Cutoff);
        if (cut) cutoff.Begin(r.Material.GetFloat(Lumbrix.Engine.Material.Cutoff));

        var m = r.Transform.LocalToWorld;
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(&m.M11);
        switch (r)
        {
            case SpriteRenderer s:
                sprites.Draw(s, frame);
                break;
            case ShapeRenderer s:
                float scale = MathF.Sqrt(MathF.Max(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21), 1e-12f));
                shapes.Draw(s, pixelsPerUnit * scale, frame);
                break;
            case TextRenderer t:
                texts.Draw(t, frame);
                break;
        }
        Rlgl.PopMatrix();

        if (cut) cutoff.End();
    }

    public void Dispose()
    {
        cutoff.Dispose();
        textures.Dispose();
    }
}
