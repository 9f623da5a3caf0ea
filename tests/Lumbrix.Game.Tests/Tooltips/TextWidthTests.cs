namespace Lumbrix.Game.Tests.Tooltips;

[Collection(GameStatics.Name)]
public class TextWidthTests
{
    /// <summary>Widths in line heights (1.3 em), from the advances of the faces the desktop draws with.</summary>
    [Theory]
    [InlineData("Kitchen", 3.759f)]
    [InlineData("Ton an/aus", 5.527f)]
    // An accented letter is as wide as its letter, composed or not.
    [InlineData("Škare", 2.853f)]
    [InlineData("S\u030Ckare", 2.853f)]
    // Chinese is one em a character.
    [InlineData("厨房", 2f)]
    // Thai vowels over and under the letter take no room: ห้องน้ำ draws as five columns.
    [InlineData("ห้องน้ำ", 3.15f)]
    public void A_text_is_about_as_wide_as_its_letters(string text, float ems)
    {
        Assert.Equal(ems / 1.3f, TextWidthEstimate.LineUnits(text), 2);
    }

    [Fact]
    public void Wide_and_narrow_letters_of_every_script_count_as_such()
    {
        Assert.True(TextWidthEstimate.LineUnits("ш") > TextWidthEstimate.LineUnits("г"));
        Assert.True(TextWidthEstimate.LineUnits("ω") > TextWidthEstimate.LineUnits("ι"));
        Assert.True(TextWidthEstimate.LineUnits("س") > 3 * TextWidthEstimate.LineUnits("ا"));
        Assert.True(TextWidthEstimate.LineUnits("æ") > 1.5f * TextWidthEstimate.LineUnits("a"));
    }
}
