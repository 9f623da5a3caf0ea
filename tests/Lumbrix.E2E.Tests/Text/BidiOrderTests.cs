using Lumbrix.Platform.Text;

namespace Lumbrix.E2E.Tests.Text;

/// <summary>Display order of shaped lines. Capitals stand for Arabic letters (presentation forms), 'm' for an Arabic mark.</summary>
public class BidiOrderTests
{
    private static readonly Dictionary<char, int> Arabic = new()
    {
        ['A'] = 0xFE8E, ['B'] = 0xFE92, ['C'] = 0xFEA3, ['D'] = 0xFEAE, ['E'] = 0xFEE3, ['m'] = 0x064E,
    };

    private static int[] Encode(string s) => s.Select(c => Arabic.TryGetValue(c, out int a) ? a : c).ToArray();

    /// <summary>
    /// Without a match FirstOrDefault gives a pair whose key is '\0', so the code point is cast
    /// back to its own character.
    /// </summary>
    private static string Decode(int[] cps) =>
        new(cps.Select(c => Arabic.FirstOrDefault(p => p.Value == c) is { Key: not '\0' } p ? p.Key : (char)c).ToArray());

    [Theory]
    [InlineData("ABC", "CBA")]
    [InlineData("AB CD", "DC BA")]
    [InlineData("AB 123", "123 BA")]
    [InlineData("AB 12 CD", "DC 12 BA")]
    [InlineData("Hi AB!", "Hi BA!")]
    [InlineData("AB cat", "cat BA")]
    [InlineData("(AB)", "(BA)")]
    [InlineData("AmB", "BAm")]
    [InlineData("Level 5", "Level 5")]
    public void Lines_come_out_in_display_order(string logical, string display)
    {
        var line = Encode(logical);
        // Reorder works in place on the array. Numbers keep their digit order ("AB 12 CD" gives
        // "DC 12 BA"), and a mark stays behind its letter ("AmB" gives "BAm").
        BidiOrder.Reorder(line, new byte[line.Length]);
        Assert.Equal(display, Decode(line));
    }

    [Theory]
    [InlineData("Hello", false)]
    [InlineData("Hi AB", true)]
    [InlineData("123 (x)", false)]
    public void Only_lines_with_right_to_left_letters_need_reordering(string line, bool expected) =>
        Assert.Equal(expected, BidiOrder.HasRightToLeft(Encode(line)));
}
