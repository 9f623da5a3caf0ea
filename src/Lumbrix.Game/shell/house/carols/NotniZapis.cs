using System.Globalization;

namespace Lumbrix.Game.shell.carols;

/// <summary>One note of a tune: a MIDI note number (<see cref="Pauza"/> for a rest) held for a number of beats.</summary>
public readonly record struct Nota(int Midi, float Otkucaji)
{
    public const int Pauza = -1;
}

/// <summary>
/// Reads tunes written as text, one note per word: a letter C…B, an optional "#" or "b", the
/// octave (C4 is middle C), a colon and the beats ("F#4:1.5", "Bb3:.5"); "R:1" is a rest.
/// </summary>
public static class NotniZapis
{
    private static readonly int[] Stepeni = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G above C

    public static Nota[] Procitaj(string zapis)
    {
        var reci = zapis.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var note = new Nota[reci.Length];
        for (int i = 0; i < reci.Length; i++) note[i] = Rec(reci[i]);
        return note;
    }

    private static Nota Rec(string rec)
    {
        int colon = rec.IndexOf(':');
        if (colon <= 0 || !float.TryParse(rec.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out float beats) || beats <= 0)
            throw new FormatException($"\"{rec}\" is not a note: write it as NAME OCTAVE:BEATS, e.g. \"F#4:1.5\".");
        var visina = rec.AsSpan(0, colon);
        return new Nota(visina is "R" ? Nota.Pauza : Visina(visina, rec), beats);
    }

    private static int Visina(ReadOnlySpan<char> v, string rec)
    {
        int letter = v[0] - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"\"{rec}\": the note name is a letter A to G.");
        int semitone = Stepeni[letter], at = 1;
        if (at < v.Length && v[at] is '#' or 'b') semitone += v[at++] == '#' ? 1 : -1;
        if (!int.TryParse(v[at..], NumberStyles.None, CultureInfo.InvariantCulture, out int octave) || octave > 8)
            throw new FormatException($"\"{rec}\": the octave is a digit after the name.");
        return 12 * (octave + 1) + semitone;
    }
}
