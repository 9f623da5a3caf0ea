using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Platform.Text;

namespace Lumbrix.Bench;

/// <summary>
/// What a language change costs the text path with the real fonts, headless: every entry of the
/// main text file (more texts than the main scene shows) placed on its own renderer, boxed as the
/// house boxes its labels, then shaped, broken and fitted again in the new language; and the
/// glyphs of the new language rasterised for its atlas (the atlas upload itself is the GPU's).
/// Budget: a whole language change under 30 ms.
/// </summary>
[MemoryDiagnoser]
public class LanguageChangeBench
{
    private TextShaper shaper = null!;
    private TextRenderer[] renderers = null!;
    private TextLayout[] layouts = null!;
    private string[] from = null!, to = null!;
    private (FontFile File, uint Glyph)[] glyphs = null!;
    private bool flip;

    [Params("Nemacki", "Ruski", "Tajlandski", "Kineski")]
    public string Language { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        shaper = new TextShaper(_ => { });
        from = Entries("Engleski");
        to = Entries(Language);
        int n = Math.Min(from.Length, to.Length);
        new World().MakeCurrent();
        renderers = new TextRenderer[n];
        layouts = new TextLayout[n];
        for (int i = 0; i < n; i++)
        {
            var r = new GameObject("Tekst").AddComponent<TextRenderer>();
            r.CharacterSize = 0.3f;
            // Every fifth a dialog's paragraph, the rest labels.
            if (i % 5 == 0) r.FitIn(4.1f, 1.5f, TextFit.Wrap);
            else r.FitIn(2.4f, 0.5f);
            r.Text = from[i];
            renderers[i] = r;
            layouts[i] = new TextLayout();
            layouts[i].Update(r, shaper);
        }

        // The glyphs the new language's texts use, as the atlas would rasterise them.
        var used = new HashSet<(FontFile, uint)>();
        for (int i = 0; i < n; i++)
        {
            renderers[i].Text = to[i];
            layouts[i].Update(renderers[i], shaper);
            foreach (var g in layouts[i].Positioned)
                if (shaper.File(g.Slot) is FontFile file) used.Add((file, g.Id));
        }
        glyphs = [.. used];
    }

    [GlobalCleanup]
    public void Cleanup() => shaper.Dispose();

    /// <summary>All texts changed to the other language (and back on the next call), each shaped once.</summary>
    [Benchmark]
    public void ReshapeEveryText()
    {
        flip = !flip;
        var texts = flip ? from : to;
        for (int i = 0; i < renderers.Length; i++)
        {
            renderers[i].Text = texts[i];
            layouts[i].Update(renderers[i], shaper);
        }
    }

    [Benchmark]
    public int RasterizeTheLanguagesGlyphs()
    {
        int pixels = 0;
        foreach (var (file, glyph) in glyphs)
            pixels += GlyphRaster.Render(file, glyph, (float)FontLibrary.EmPixels / file.UnitsPerEm)?.Alpha.Length ?? 0;
        return pixels;
    }

    private static string[] Entries(string language)
    {
        var file = TextFile.Load("Lokalizacija/", language) ?? throw new InvalidOperationException($"no main text file for {language}");
        var texts = new string[file.Count];
        for (int i = 0; i < file.Count; i++) texts[i] = file[i]?.Text ?? "";
        return texts;
    }
}
