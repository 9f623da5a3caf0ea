using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Platform.Drawing;
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Tests.Text;

/// <summary>The text drawer's frames, as many as the test wants: a text is shaped when it changes, never per frame.</summary>
public class ShapingOnceTests
{
    [Fact]
    public void A_text_is_shaped_again_only_when_it_changes()
    {
        using var fonts = new FontLibrary(_ => { });
        var drawer = new TextDrawer(fonts);
        var world = new World();
        world.MakeCurrent();
        var texts = new[] { "Kitchen", "المطبخ", "ห้องครัว", "厨房" }.Select(text =>
        {
            var r = new GameObject(text).AddComponent<TextRenderer>();
            r.Text = text;
            return r;
        }).ToArray();
        var renderers = texts.Cast<Renderer>().ToList();

        void Frames(int n)
        {
            for (int i = 0; i < n; i++) drawer.Measure(renderers);
        }

        Frames(120);
        Assert.Equal(4, fonts.Shaper.TextsShaped);

        // Moving, tinting, resizing and boxing a text lays it out again without shaping it.
        texts[0].Transform.LocalPosition = new Vector3(1, 2, 0);
        texts[1].Color = Color.Red;
        texts[2].CharacterSize = 0.3f;
        texts[3].FitIn(0.1f, 0.1f, TextFit.Wrap);
        // The same text in a new string is the same text.
        texts[0].Text = string.Concat("Kit", "chen");
        Frames(60);
        Assert.Equal(4, fonts.Shaper.TextsShaped);

        texts[1].Text = "الحمام";
        Frames(60);
        Assert.Equal(5, fonts.Shaper.TextsShaped);

        // A hidden text is not laid out at all; shown again, it is shaped once for its new text.
        texts[2].Enabled = false;
        texts[2].Text = "ห้องน้ำ";
        Frames(30);
        Assert.Equal(5, fonts.Shaper.TextsShaped);
        texts[2].Enabled = true;
        Frames(30);
        Assert.Equal(6, fonts.Shaper.TextsShaped);
    }
}
