using Lumbrix.Engine;
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Tests.Text;

/// <summary>
/// The desktop's real fonts (found through fontconfig, as the game finds them) and a way to lay a
/// text out with them, headless: shaping, line breaking and fitting need no window.
/// </summary>
public sealed class ShapingFixture : IDisposable
{
    public ShapingFixture() => Shaper = new TextShaper(_ => { });

    public TextShaper Shaper { get; }

    /// <summary>A text renderer of the test's own world, laid out with the real fonts.</summary>
    public (TextRenderer Renderer, TextLayout Layout) Lay(string text, Action<TextRenderer>? set = null)
    {
        var world = new World();
        world.MakeCurrent();
        var r = new GameObject("Tekst").AddComponent<TextRenderer>();
        r.Text = text;
        set?.Invoke(r);
        var layout = new TextLayout();
        layout.Update(r, Shaper);
        return (r, layout);
    }

    /// <summary>The glyph names of a laid-out text, left to right as drawn.</summary>
    public string[] GlyphNames(TextLayout layout)
    {
        var names = new List<string>();
        foreach (var g in layout.Positioned)
        {
            var font = Shaper.File(g.Slot)!.Font;
            Assert.True(font.TryGetGlyphName(g.Id, out string name), $"glyph {g.Id} has no name");
            names.Add(name);
        }
        return [.. names];
    }

    /// <summary>A glyph's ink box in line units, y down: left, top, right, bottom.</summary>
    internal (float Left, float Top, float Right, float Bottom) InkBox(PositionedGlyph g)
    {
        var file = Shaper.File(g.Slot)!;
        Assert.True(file.Font.TryGetGlyphExtents(g.Id, out var e));
        float unit = 1f / (file.UnitsPerEm * FontFace.LineEms);
        return (g.X + e.XBearing * unit, g.Y - e.YBearing * unit, g.X + (e.XBearing + e.Width) * unit, g.Y - (e.YBearing + e.Height) * unit);
    }

    public void Dispose() => Shaper.Dispose();
}

[CollectionDefinition(Name)]
public sealed class ShapingCollection : ICollectionFixture<ShapingFixture>
{
    public const string Name = "Real fonts";
}
