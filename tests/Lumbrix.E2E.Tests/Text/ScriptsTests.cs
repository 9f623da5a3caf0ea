/*
 * Pins how Scripts classifies single characters: Scripts.Of gives a script or null, and
 * Scripts.IsCombiningMark separates marks from letters.
 */
using Lumbrix.Platform.Text;

namespace Lumbrix.E2E.Tests.Text;

/// <summary>Which font a character takes, and which characters sit on the letter before them (they keep its direction).</summary>
public class ScriptsTests
{
    /// <summary>
    /// Cyrillic and Greek letters count as Latin here, Arabic is tested through presentation forms,
    /// and the ideographic full stop U+3002 belongs to Chinese although it is punctuation.
    /// </summary>
    [Theory]
    [InlineData('a', TextScript.Latin)]
    [InlineData('Č', TextScript.Latin)]
    [InlineData('Ђ', TextScript.Latin)]
    [InlineData('λ', TextScript.Latin)]
    [InlineData('\uFEE3', TextScript.Arabic)]
    [InlineData('\uFB56', TextScript.Arabic)]
    [InlineData('ส', TextScript.Thai)]
    [InlineData('你', TextScript.Chinese)]
    [InlineData('\u3002', TextScript.Chinese)]
    public void Letters_take_their_script(char c, TextScript script) => Assert.Equal(script, Scripts.Of(c));

    /// <summary>
    /// Null means the character has no script of its own, unlike U+3002 above.
    /// </summary>
    [Theory]
    [InlineData(' ')]
    [InlineData('7')]
    [InlineData('!')]
    [InlineData('\u00A0')]
    [InlineData('\u2026')]
    public void Spaces_digits_and_punctuation_follow_their_neighbours(char c) => Assert.Null(Scripts.Of(c));

    /// <summary>
    /// The Thai marks are not one unbroken range: U+0E33 lies between U+0E31 and U+0E34, yet must
    /// not count as a mark.
    /// </summary>
    [Theory]
    [InlineData('\u0E31', true)]
    [InlineData('\u0E34', true)]
    [InlineData('\u0E3A', true)]
    [InlineData('\u0E47', true)]
    [InlineData('\u0E4E', true)]
    [InlineData('\u0E33', false)]
    [InlineData('\u0E2A', false)]
    [InlineData('\u0301', true)]
    [InlineData('\u064E', true)]
    [InlineData('e', false)]
    public void Combining_marks_are_told_apart_from_letters(char c, bool mark) => Assert.Equal(mark, Scripts.IsCombiningMark(c));
}
