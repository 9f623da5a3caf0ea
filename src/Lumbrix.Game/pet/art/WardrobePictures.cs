/*
 * Paints wardrobe items onto a texture the caller has made, looking up the colours in
 * WardrobeLooks by index. Shapes are laid down back to front, so the order of the calls decides
 * what covers what. Swatches and cloths are drawn for 64 pixels a side and the other pictures for
 * 128, and WardrobeTextures hands these methods over as its painting callbacks. The item's tier
 * adds dots, a jewel or a charm on top.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Paints the wardrobe's pictures: fur swatches and portraits, outfit cloths and garments, glasses.</summary>
internal static class WardrobePictures
{
    /// <summary>
    /// The drawing code below uses coordinates written for these sizes, so changing a constant
    /// alone does not scale the pictures.
    /// </summary>
    public const int Size = 128, SwatchSize = 64;

    public static void FurSwatch(Texture t, int index)
    {
        var f = WardrobeLooks.Furs[index];
        var c = new Canvas(t);
        c.FillVerticalGradient(0, 0, 64, 64, f.Fur, f.FurShade);
        // Multiplying by odd steps and wrapping at 64 scatters the strokes the same way on each
        // run, with no random numbers: stroke 3 starts at (5, 47).
        for (int i = 0; i < 24; i++)
            c.Line(new Vector2(i * 23 % 64, i * 37 % 64), new Vector2(i * 23 % 64 + 3, i * 37 % 64 + 6), 2, f.Light.WithAlpha(0.5f));
        c.FillEllipse(44, 20, 12, 9, f.Patch);
        if (index == 9)
            for (int i = 0; i < 6; i++) c.FillPolygon(Crystal(new Vector2(i * 29 % 64, i * 41 % 64), 5), Color.White);
    }

    /// <summary>The pet's face in fur <paramref name="index"/>.</summary>
    public static void FurPortrait(Texture t, int index)
    {
        var f = WardrobeLooks.Furs[index];
        var c = new Canvas(t);
        c.Clear(Color.FromHex("#FFE2B8"));
        // The gradient ends in the colour of the clear before it, so the corners beyond its radius
        // of 64 join without an edge.
        c.FillRadialGradient(64, 64, 64, Color.FromHex("#FFF8E8"), Color.FromHex("#FFE2B8"));
        // The ears come before the head, which covers their inner sides.
        c.FillEllipse(30, 58, 16, 34, f.Ear);
        c.FillEllipse(98, 58, 16, 34, f.Ear);
        // The outline is a larger ellipse under the fur, 44 by 40 against 41 by 37, which leaves a
        // rim of 3 pixels.
        c.FillEllipse(64, 66, 44, 40, f.Outline);
        c.FillEllipse(64, 66, 41, 37, f.Fur);
        // The patch lies around the right eye and must be painted before it, or it would hide the
        // eye.
        c.FillEllipse(78, 60, 14, 12, f.Patch);
        c.FillEllipse(64, 84, 20, 14, f.Light);
        c.FillCircle(50, 62, 5, FurColors.Dark);
        c.FillCircle(78, 62, 5, FurColors.Dark);
        c.FillEllipse(64, 76, 7, 5, FurColors.Dark);
        if (index == 9)
            for (int i = 0; i < 5; i++) c.FillPolygon(Crystal(new Vector2(18 + i * 23, 18 + (i % 2) * 90), 8), Color.FromHex("#BFEFFF"));
    }

    public static void OutfitCloth(Texture t, int index)
    {
        var k = WardrobeLooks.OutfitOf(index);
        var c = new Canvas(t);
        c.Clear(k.Cloth);
        // Four bands 16 pixels apart fill the 64 exactly, so the stripes keep their spacing where
        // the repeating texture meets itself.
        for (int i = 0; i < 4; i++) c.FillRect(0, i * 16 + 12, 64, 3, k.Trim.WithAlpha(0.6f));
        if (k.Tier >= 1) for (int i = 0; i < 8; i++) c.FillCircle(i * 19 % 64 + 4, i * 27 % 64 + 4, 3, k.Accent);
    }

    /// <summary>The garment on its own, as the new-level screen shows it.</summary>
    public static void OutfitPicture(Texture t, int index)
    {
        var k = WardrobeLooks.OutfitOf(index);
        var c = new Canvas(t);
        c.Clear(Color.FromHex("#E8F4FF"));
        c.FillRadialGradient(64, 64, 64, Color.FromHex("#FFFFFF"), Color.FromHex("#E8F4FF"));
        // The cape, like the hood below, goes down before the shirt so that it shows only around
        // it; the darker shade sets it behind.
        if (k.Cut == WardrobeLooks.Cut.Cape)
            c.FillPolygon([new Vector2(40, 20), new Vector2(88, 20), new Vector2(120, 120), new Vector2(8, 120)], Color.Lerp(k.Cloth, Color.Black, 0.15f));
        if (k.Cut == WardrobeLooks.Cut.Hoodie) c.FillEllipse(64, 22, 30, 14, Color.Lerp(k.Cloth, Color.Black, 0.15f));
        // Overalls and capes use the cloth colour for the part worn on top, so the shirt beneath
        // takes the trim colour to stay distinct.
        var garment = k.Cut is WardrobeLooks.Cut.Overalls or WardrobeLooks.Cut.Cape ? k.Trim : k.Cloth;
        Vector2[] shirt = k.Cut == WardrobeLooks.Cut.Dress
            ? [new(40, 24), new(88, 24), new(104, 44), new(92, 54), new(88, 60), new(116, 116), new(12, 116), new(40, 60), new(36, 54), new(24, 44)]
            : [new(34, 24), new(94, 24), new(118, 50), new(102, 62), new(96, 56), new(96, 112), new(32, 112), new(32, 56), new(26, 62), new(10, 50)];
        // The full shape in a darker shade becomes the outline once the smaller copy covers its
        // middle.
        c.FillPolygon(shirt, Color.Lerp(garment, Color.Black, 0.3f));
        // The points are moved in place, 6% towards (64, 66), so the dark shape has to be drawn
        // first: (34, 24) becomes (35.8, 26.52).
        for (int i = 0; i < shirt.Length; i++) shirt[i] = Vector2.Lerp(shirt[i], new Vector2(64, 66), 0.06f);
        c.FillPolygon(shirt, garment);
        // Adds the detail that tells the cuts apart; a Tee has no case and stays plain.
        switch (k.Cut)
        {
            case WardrobeLooks.Cut.Overalls:
                c.FillRoundedRect(42, 62, 44, 48, 6, k.Cloth);
                c.Line(new Vector2(46, 30), new Vector2(46, 64), 6, k.Cloth);
                c.Line(new Vector2(82, 30), new Vector2(82, 64), 6, k.Cloth);
                break;
            case WardrobeLooks.Cut.Tuxedo:
                c.FillPolygon([new Vector2(52, 26), new Vector2(76, 26), new Vector2(64, 100)], Color.White);
                // Two triangles that meet at (64, 34) form the bow tie over the white shirt front.
                c.FillPolygon([new Vector2(64, 34), new Vector2(50, 26), new Vector2(50, 42)], k.Accent);
                c.FillPolygon([new Vector2(64, 34), new Vector2(78, 26), new Vector2(78, 42)], k.Accent);
                break;
            case WardrobeLooks.Cut.Sweater:
                for (int j = 0; j < 3; j++) c.FillRect(34, 54 + j * 18, 60, 6, j == 1 ? k.Accent : k.Trim);
                break;
            case WardrobeLooks.Cut.Hoodie:
                c.FillRoundedRect(46, 80, 36, 20, 6, Color.Lerp(k.Cloth, Color.Black, 0.1f));
                break;
            case WardrobeLooks.Cut.Cape:
                c.FillCircle(64, 66, 16, k.Accent);
                break;
            case WardrobeLooks.Cut.Dress:
                c.FillRect(40, 58, 48, 6, k.Accent);
                break;
        }
        // The collar comes after the cut's details and covers the top of the tuxedo's shirt front.
        c.FillEllipse(64, 26, 14, 8, k.Trim);
        if (k.Tier >= 1) for (int i = 0; i < 5; i++) c.FillCircle(44 + i * 10, 64 + (i % 2) * 14, 4, k.Accent);
        // Tier 3 also passes the test above, so the top outfits carry both the dots and this
        // jewel.
        if (k.Tier >= 3) c.FillPolygon(Crystal(new Vector2(64, 90), 10), Color.FromHex("#F2C14E"));
    }

    public static void GlassesPicture(Texture t, int index)
    {
        var g = WardrobeLooks.GlassesOf(index);
        var c = new Canvas(t);
        c.Clear(Color.FromHex("#EAF0FF"));
        c.FillRadialGradient(64, 64, 64, Color.FromHex("#FFFFFF"), Color.FromHex("#EAF0FF"));
        // The picture needs an opaque lens: it is painted over a filled rim shape, which would
        // show through the real alpha of 0.45 or 0.85.
        var lens = g.Lens with { A = 1f };
        // The two lens centres lie 26 pixels either side of the middle, 64, and the shapes below
        // are placed relative to x.
        foreach (float x in (ReadOnlySpan<float>)[38, 90])
        {
            switch (g.Frame)
            {
                case 1:
                    c.FillRoundedRect(x - 22, 46, 44, 36, 8, g.Rim);
                    c.FillRoundedRect(x - 17, 51, 34, 26, 6, lens);
                    break;
                case 2:
                    c.FillEllipse(x, 62, 24, 17, g.Rim);
                    c.FillEllipse(x, 62, 19, 12, lens);
                    c.FillPolygon([new Vector2(x - 26, 50), new Vector2(x - 12, 48), new Vector2(x - 24, 40)], g.Rim);
                    break;
                case 3:
                    // Two circles over a downward triangle make a heart; the lens is a plain
                    // circle inside it.
                    c.FillCircle(x - 8, 58, 13, g.Rim);
                    c.FillCircle(x + 8, 58, 13, g.Rim);
                    c.FillPolygon([new Vector2(x - 21, 62), new Vector2(x + 21, 62), new Vector2(x, 86)], g.Rim);
                    c.FillCircle(x, 64, 11, lens);
                    break;
                case 4:
                    // An upward and a downward triangle overlap into a six-pointed star.
                    c.FillPolygon([new Vector2(x, 38), new Vector2(x + 22, 76), new Vector2(x - 22, 76)], g.Rim);
                    c.FillPolygon([new Vector2(x, 90), new Vector2(x - 22, 52), new Vector2(x + 22, 52)], g.Rim);
                    c.FillCircle(x, 64, 13, lens);
                    break;
                case 5:
                    c.FillPolygon([new Vector2(x - 22, 50), new Vector2(x + 22, 50), new Vector2(x + 16, 78), new Vector2(x - 16, 78)], g.Rim);
                    c.FillPolygon([new Vector2(x - 17, 54), new Vector2(x + 17, 54), new Vector2(x + 12, 74), new Vector2(x - 12, 74)], lens);
                    break;
                // GlassesOf yields frames 0 to 5, so this is the round frame 0.
                default:
                    c.FillCircle(x, 64, 22, g.Rim);
                    c.FillCircle(x, 64, 17, lens);
                    break;
            }
        }
        // The bridge runs from 56 to 72, past the usual gap of 60 to 68, so that it overlaps both
        // rims.
        c.Line(new Vector2(56, 60), new Vector2(72, 60), 5, g.Rim);
        if (g.Tier >= 2) c.FillCircle(16, 46, 6, Color.FromHex("#FF6FB5"));
    }

    /// <summary>
    /// The points go round the outline in order, top, right, bottom, left, and the width is 0.6 of
    /// the height. For (64, 90) and a radius of 10 they are (64, 80), (70, 90), (64, 100) and (58,
    /// 90).
    /// </summary>
    private static Vector2[] Crystal(Vector2 at, float r) =>
        [at + new Vector2(0, -r), at + new Vector2(r * 0.6f, 0), at + new Vector2(0, r), at + new Vector2(-r * 0.6f, 0)];
}
