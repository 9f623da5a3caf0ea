/*
 * Runs RightToLeftParagraph beside a TextRenderer through two texts on the same object, Arabic and
 * then English, with a tick after each. The component is expected to flip anchor and alignment and
 * shift the object by its width for the first, and to restore all three for the second.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Texts;

public class RightToLeftParagraphTests
{
    [Fact]
    public void A_left_starting_paragraph_starts_at_the_right_edge_while_it_is_Arabic()
    {
        var world = new World();
        var o = new GameObject("Red");
        o.Transform.LocalPosition = new Vector3(-1.6f, 0.5f, 0);
        var text = o.AddComponent<TextRenderer>();
        text.CharacterSize = 0.2f;
        text.Anchor = TextAnchor.MiddleLeft;
        text.Alignment = TextAlignment.Left;
        o.AddComponent<RightToLeftParagraph>().width = 4f;

        text.Text = "في المطبخ، اسحب الطعام من الشريط إلى فم جروك.";
        world.Tick(1f / 60f);
        Assert.Equal((TextAnchor.MiddleRight, TextAlignment.Right), (text.Anchor, text.Alignment));
        // The left edge at -1.6 plus the width of 4 gives the right edge at 2.4.
        Assert.Equal(new Vector3(2.4f, 0.5f, 0), o.Transform.LocalPosition);

        text.Text = "In the kitchen, drag food from the belt into your puppy's mouth.";
        world.Tick(1f / 60f);
        Assert.Equal((TextAnchor.MiddleLeft, TextAlignment.Left), (text.Anchor, text.Alignment));
        Assert.Equal(-1.6f, o.Transform.LocalPosition.X, 4);
    }
}
