using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Puts a <see cref="SpriteRenderer"/> into the batch: its sprite's rectangle of the texture (pixel
/// rows counted from the top, as the texture stores them), sized pixels / pixels-per-unit, around
/// its pivot, tinted.
/// </summary>
internal sealed class SpriteDrawer(TextureCache textures)
{
    public void Draw(DrawBatch batch, SpriteRenderer r, in Matrix4x4 view, float cutoff, int frame)
    {
        var sprite = r.Sprite;
        if (sprite == null) return;
        var texture = textures.Get(sprite.Texture, frame);

        float w = sprite.WorldWidth, h = sprite.WorldHeight;
        float x0 = -sprite.PivotX * w, y0 = -sprite.PivotY * h;
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        float u0 = sprite.X / tw, u1 = (sprite.X + sprite.Width) / tw;
        float vTop = sprite.Y / th, vBottom = (sprite.Y + sprite.Height) / th;
        if (r.FlipX) (u0, u1) = (u1, u0);
        if (r.FlipY) (vTop, vBottom) = (vBottom, vTop);

        TexturedQuad.Emit(batch, texture.Id, view, x0, y0, x0 + w, y0 + h, u0, vTop, u1, vBottom, Rgba.From(r.Color), cutoff);
    }
}
