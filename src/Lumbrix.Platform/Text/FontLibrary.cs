using Raylib_cs;

namespace Lumbrix.Platform.Text;

/// <summary>
/// The window's fonts: the shaper (one font file per script, found through fontconfig) and one atlas
/// per script holding exactly the glyphs the shaped texts use. Layouts announce their glyphs with
/// <see cref="Require"/>; the new ones are rasterised into their atlas at the next
/// <see cref="Apply"/>, which the renderer calls once per frame, beside the glyphs already there.
/// A script with no font is drawn with Raylib's own font.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The em of every face in its atlas, in pixels: sharp at the sizes the game shows text.</summary>
    public const int EmPixels = 64;

    private readonly Action<string> log;
    private readonly HashSet<uint>[] required = new HashSet<uint>[Scripts.Count];
    private readonly List<uint>[] fresh = new List<uint>[Scripts.Count];
    private readonly FontFace?[] faces = new FontFace?[TextShaper.FallbackSlot + 1];
    private bool anyPending, started;

    public FontLibrary(Action<string> log)
    {
        this.log = log;
        Shaper = new TextShaper(log);
        for (int s = 0; s < Scripts.Count; s++)
        {
            required[s] = [];
            fresh[s] = [];
        }
    }

    public TextShaper Shaper { get; }

    /// <summary>Bumped whenever an atlas is replaced; quads made before are stale.</summary>
    public int Generation { get; private set; }

    /// <summary>Adds the glyphs of a layout to the atlases that draw them (Raylib's own font has all of its glyphs already).</summary>
    public void Require(TextLayout layout)
    {
        foreach (ref readonly var g in layout.Positioned)
        {
            if (g.Slot == TextShaper.FallbackSlot || !required[g.Slot].Add(g.Id)) continue;
            fresh[g.Slot].Add(g.Id);
            anyPending = true;
        }
    }

    /// <summary>Makes the atlases whose glyphs grew. Needs the window's graphics context.</summary>
    public void Apply()
    {
        if (!started)
        {
            started = true;
            faces[TextShaper.FallbackSlot] = FontFace.RaylibDefault();
            // Printable ASCII always, so counters and names need no new atlas.
            if (Shaper.File((int)TextScript.Latin) is FontFile latin)
            {
                for (int c = 0x20; c < 0x7F; c++)
                    if (latin.Font.TryGetNominalGlyph(c, out uint id) && required[(int)TextScript.Latin].Add(id)) fresh[(int)TextScript.Latin].Add(id);
                anyPending = true;
            }
        }
        if (!anyPending) return;
        anyPending = false;
        for (int s = 0; s < Scripts.Count; s++)
            if (fresh[s].Count > 0) Load(s);
        Generation++;
    }

    /// <summary>The atlas of a slot (a script's, or Raylib's font after the scripts), once made.</summary>
    internal FontFace? Face(int slot) => faces[slot];

    private void Load(int slot)
    {
        var ids = fresh[slot];
        if (Shaper.File(slot) is not FontFile file)
        {
            ids.Clear();
            return;
        }
        // Glyphs of the old atlas may still wait in Raylib's batch.
        Rlgl.DrawRenderBatchActive();
        bool first = faces[slot] == null;
        var face = faces[slot] ?? FontFace.Empty(EmPixels);
        bool grew = face.Add(file, ids);
        ids.Clear();
        if (!grew) return;
        faces[slot] = face;
        string name = Scripts.Name((TextScript)slot);
        log(first ? $"Fonts: {name} from {file.Path} (face {file.Index}), {face.GlyphCount} glyphs" : $"Fonts: {name} grew to {face.GlyphCount} glyphs");
    }

    public void Dispose()
    {
        for (int s = 0; s < faces.Length; s++)
        {
            faces[s]?.Dispose();
            faces[s] = null;
        }
        Shaper.Dispose();
    }
}
