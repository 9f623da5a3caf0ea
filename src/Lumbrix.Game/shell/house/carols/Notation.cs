using System.Globalization;

namespace Lumbrix.Game.shell.carols;

/// <summary>One note of a tune: a MIDI note number (<see cref="Rest"/> for a rest) held for a number of beats.</summary>
public readonly record struct Note(int Midi, float Beats)
{
    public const int Rest = -1;
}

/// <summary>
/// Reads tunes written as text, one note per word: a letter C…B, an optional "#" or "b", the
/// octave (C4 is middle C), a colon and the beats ("F#4:1.5", "Bb3:.5"); "R:1" is a rest.
/// </summary>
public static class Notation
{
    private static readonly int[] ScaleSteps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G above C

    public static Note[] Parse(string notation)
    {
        var tokens = notation.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var note = new Note[tokens.Length];
        for (int i = 0; i < tokens.Length; i++) note[i] = Token(tokens[i]);
        return note;
    }

    private static Note Token(string token)
    {
        int colon = token.IndexOf(':');
        if (colon <= 0 || !float.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out float beats) || beats <= 0)
            throw new FormatException($"\"{token}\" is not a note: write it as NAME OCTAVE:BEATS, e.g. \"F#4:1.5\".");
        var height = token.AsSpan(0, colon);
        return new Note(height is "R" ? Note.Rest : Height(height, token), beats);
    }

    private static int Height(ReadOnlySpan<char> v, string token)
    {
        int letter = v[0] - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"\"{token}\": the note name is a letter A to G.");
        int semitone = ScaleSteps[letter], at = 1;
        if (at < v.Length && v[at] is '#' or 'b') semitone += v[at++] == '#' ? 1 : -1;
        if (!int.TryParse(v[at..], NumberStyles.None, CultureInfo.InvariantCulture, out int octave) || octave > 8)
            throw new FormatException($"\"{token}\": the octave is a digit after the name.");
        return 12 * (octave + 1) + semitone;
    }
}
