/*
 * Fixes the rules for names and addresses with tables of examples, then tries random damage to
 * valid addresses. An address must pass a pattern and also have a domain that converts to ASCII;
 * DomainConverts exposes the second part by itself. A name only has to hold something that is not
 * a number.
 */
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>What the form accepts as a name and as an address.</summary>
public class SubscriptionChecksTests
{
    /// <summary>
    /// The last column says why a row passes or fails and is shown when it breaks. Several rows
    /// differ from a valid one in a single point, such as the digit in "ex4mple" or the line break
    /// after ".com", so a failure points to one rule.
    /// </summary>
    [Theory]
    [InlineData("ana@mail.example.com", true, "three labels of letters")]
    [InlineData("ana.maria+news@example.co", true, "single dots and a plus in the local part")]
    [InlineData("ANA@EXAMPLE.COM", true, "letters are compared without case")]
    [InlineData("ana@bücher.example", true, "a domain with its ASCII form")]
    [InlineData("\"ana\"@example.com", true, "a quoted local part")]
    [InlineData("ana@mail.ex4mple.com", false, "a digit in the second label")]
    [InlineData("ana@mail.ex٤mple.com", false, "an Arabic-Indic digit in the second label")]
    [InlineData("ana@localhost", false, "a single label")]
    [InlineData("ana..maria@example.com", false, "two dots in a row")]
    [InlineData("ana.@example.com", false, "a local part ending in a dot")]
    [InlineData("ana@exa\u0000mple.com", false, "a domain with no ASCII-compatible form")]
    [InlineData("ana@xn--.com", false, "a domain that does not convert")]
    [InlineData("12345@example.com", false, "a local part of numbers only")]
    [InlineData("ana@example.c", false, "a last label of one letter")]
    [InlineData("ana@example.com\n", false, "a line break at the end")]
    [InlineData("ana@[10.0.0.1]", false, "an address in brackets has digits in its second label")]
    [InlineData("", false, "nothing")]
    public void An_address_passes_only_both_checks(string email, bool valid, string why)
    {
        // A plain comparison inside Assert.True, because Assert.Equal would not show the reason.
        Assert.True(SubscriptionChecks.EmailIsValid(email) == valid, $"{email}: {why}");
    }

    /// <summary>
    /// Numbers are meant in the Unicode sense: Arabic-Indic digits, a Roman numeral sign and a
    /// fraction sign count as numbers just as "2024" does. "R2D2" passes through its letters.
    /// </summary>
    [Theory]
    [InlineData("Ana", true)]
    [InlineData("R2D2", true)]
    [InlineData("", false)]
    [InlineData("2024", false)]
    [InlineData("١٢٣", false)]
    [InlineData("Ⅻ½", false)]
    public void A_name_needs_something_besides_numbers(string name, bool valid) => Assert.Equal(valid, SubscriptionChecks.NameIsValid(name));

    [Fact]
    public void An_unconvertible_domain_is_told_apart()
    {
        // The null character makes the conversion fail, while "bücher" has an ASCII form.
        Assert.False(SubscriptionChecks.DomainConverts("ana@exa\u0000mple.com"));
        Assert.True(SubscriptionChecks.DomainConverts("ana@bücher.example"));
    }

    /// <summary>Valid addresses with a space, a control character or a second at-sign put in at a random place never pass.</summary>
    [Fact]
    public void No_address_with_a_space_a_control_character_or_two_at_signs_passes()
    {
        // The fixed seed gives the same 5000 addresses in each run, so a failure can be repeated.
        var random = new System.Random(18);
        // These must be valid as they stand, or an address would be refused for some other reason
        // than the inserted character.
        string[] bases = ["ana@mail.example.com", "\"ana\"@example.com", "a.b-c@sub.example.org", "x@bücher.example"];
        const string spaces = " \u00A0\u2003\u3000";
        for (int i = 0; i < 5000; i++)
        {
            string address = bases[random.Next(bases.Length)];
            // Each kind comes up about a third of the time. Next leaves out its upper bound, so
            // the control characters run from 0 to 0x1F and from 0x7F to 0x9F.
            string inserted = random.Next(3) switch
            {
                0 => spaces[random.Next(spaces.Length)].ToString(),
                1 => ((char)(random.Next(2) == 0 ? random.Next(0, 0x20) : random.Next(0x7F, 0xA0))).ToString(),
                _ => "@",
            };
            // The + 1 lets the character also land after the last one, where a pattern's end
            // anchor could let a line break through.
            string bad = address.Insert(random.Next(address.Length + 1), inserted);
            // Escape makes a space or a line break visible in the message.
            Assert.False(SubscriptionChecks.EmailIsValid(bad), $"\"{System.Text.RegularExpressions.Regex.Escape(bad)}\" passed");
        }
    }
}
