using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lumbrix.Game.services;

/// <summary>
/// What the newsletter form accepts. A name must have something in it besides numbers. An address
/// must pass two checks: its shape, once the domain is in its ASCII form (a domain that has none
/// is refused), and its structure (one at-sign, a local part that is not only numbers, a domain
/// of at least two labels whose second label holds no number). "Number" is any character of a
/// Unicode number category, whatever the script.
/// </summary>
public static partial class SubscriptionChecks
{
    private static readonly IdnMapping Idn = new();

    public static bool NameIsValid(string name) => name.Length > 0 && !OnlyNumbers(name);

    public static bool EmailIsValid(string email) => PatternMatches(email) && StructureHolds(email);

    /// <summary>The shape check on the address with its domain in ASCII form; false also when the domain cannot be converted.</summary>
    public static bool PatternMatches(string email)
    {
        if (ToAscii(email) is not { } ascii) return false;
        try
        {
            return AddressShape().IsMatch(ascii);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>False when what follows the first at-sign has no ASCII-compatible form.</summary>
    public static bool DomainConverts(string email) => ToAscii(email) != null;

    /// <summary>The address with everything after its first at-sign in ASCII-compatible form (as it is without an at-sign), or null.</summary>
    private static string? ToAscii(string email)
    {
        int at = email.IndexOf('@');
        if (at < 0) return email;
        try
        {
            return email[..(at + 1)] + Idn.GetAscii(email[(at + 1)..]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static bool StructureHolds(string email)
    {
        var parts = email.Split('@');
        if (parts.Length != 2 || parts[0].Length == 0 || OnlyNumbers(parts[0])) return false;
        var labels = parts[1].Split('.');
        return labels.Length >= 2 && labels[0].Length > 0 && labels[^1].Length > 0 && labels[1].Length > 0 && !HasNumber(labels[1]);
    }

    private static bool OnlyNumbers(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!IsNumber(rune)) return false;
        return true;
    }

    private static bool HasNumber(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (IsNumber(rune)) return true;
        return false;
    }

    private static bool IsNumber(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNumber;

    // Local part: a quoted run without quotes, spaces or control characters, or a run from a letter
    // or digit to a letter or digit with single dots and the symbols addresses allow between.
    // Domain: a bracketed dotted quad, or labels each ending in a dot, then a last label of 2 to 17
    // letters or digits. \z, not $: "$" would let a line break through at the end.
    [GeneratedRegex("""
        ^(?:"[^"\s\p{Cc}]+"|[a-z0-9](?:[a-z0-9_\-!#$%&'*+/=?^`{}|~]|\.(?!\.))*(?<=[a-z0-9]))@(?:\[(?:[0-9]{1,3}\.){3}[0-9]{1,3}\]|(?:[a-z0-9][a-z0-9_\-]*\.)+[a-z0-9]{2,17})\z
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 250)]
    private static partial Regex AddressShape();
}
