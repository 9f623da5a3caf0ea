using Raylib_cs;
using EngineTexture = Lumbrix.Engine.Texture;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// The engine's textures in video memory, by object identity: uploaded on first use, updated when
/// their version moves, unloaded once unused for a while (which is also how a dropped texture goes).
/// A texture drawn only (<see cref="EngineTexture.DrawnOnly"/>) gives up its pixels once uploaded
/// and stays in video memory, as it could not be uploaded again.
/// Its bookkeeping is reused, so a texture uploaded again (one a static layer holds is not drawn
/// each frame) allocates nothing.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>Frames a texture may go unused before it leaves video memory.</summary>
    public const int KeepFrames = 600;

    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Entry> spare = new(64);

    public Texture2D Get(EngineTexture texture, int frame)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = spare.Count > 0 ? spare.Pop() : new Entry();
            entry.Gpu = Upload(texture);
            entry.Version = texture.Version;
            entry.Smooth = texture.Smooth;
            entry.Repeat = texture.Repeat;
            entries.Add(texture, entry);
            if (texture.DrawnOnly) texture.ReleasePixels();
        }
        else if (entry.Version != texture.Version)
        {
            fixed (uint* pixels = texture.Pixels) Raylib.UpdateTexture(entry.Gpu, pixels);
            entry.Version = texture.Version;
        }
        if (entry.Smooth != texture.Smooth)
        {
            Raylib.SetTextureFilter(entry.Gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            entry.Smooth = texture.Smooth;
        }
        if (entry.Repeat != texture.Repeat)
        {
            Raylib.SetTextureWrap(entry.Gpu, Wrap(texture));
            entry.Repeat = texture.Repeat;
        }
        entry.LastUsed = frame;
        return entry.Gpu;
    }

    public void Sweep(int frame)
    {
        foreach (var (texture, entry) in entries)
        {
            if (frame - entry.LastUsed <= KeepFrames || !texture.HasPixels) continue;
            Raylib.UnloadTexture(entry.Gpu);
            entries.Remove(texture);
            spare.Push(entry);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.Gpu);
        entries.Clear();
    }

    private static Texture2D Upload(EngineTexture texture)
    {
        Texture2D gpu;
        fixed (uint* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, Wrap(texture));
        return gpu;
    }

    /// <summary>Clamped unless it repeats, so a smooth sprite's edge does not pick up the opposite side of its texture.</summary>
    private static TextureWrap Wrap(EngineTexture texture) => texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp;

    private sealed class Entry
    {
        public Texture2D Gpu;
        public int Version;
        public bool Smooth;
        public bool Repeat;
        public int LastUsed;
    }
}
