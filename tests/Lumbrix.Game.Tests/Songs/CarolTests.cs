/*
 * Tests the carols as written notes, as note data and as synthesised sound. Notation.Parse is
 * tried on single words; after that a song index picks both Carols.All[i] and CarolSynth.Songs[i],
 * so the two lists must keep the same order. Tune and bass are compared in beats, the clip in
 * seconds. The last test listens to the samples, walking the melody in time and asking which pitch
 * is strongest at each long note.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell.carols;

namespace Lumbrix.Game.Tests.Songs;

public class CarolTests
{
    public static TheoryData<int> Songs() => new(Enumerable.Range(0, Carols.All.Count));

    /// <summary>
    /// Pitches are MIDI numbers with C4 at 60 and twelve to an octave: Bb3 is 60 - 12 + 10 = 58.
    /// </summary>
    [Theory]
    [InlineData("C4:1", 60, 1f)]
    [InlineData("F#4:1.5", 66, 1.5f)]
    [InlineData("Bb3:.5", 58, 0.5f)]
    [InlineData("B3:.25", 59, 0.25f)]
    [InlineData("C#5:3.5", 73, 3.5f)]
    [InlineData("R:1", Note.Rest, 1f)]
    public void A_written_note_reads_as_its_pitch_and_length(string word, int midi, float beats) =>
        Assert.Equal(new Note(midi, beats), Assert.Single(Notation.Parse(word)));

    /// <summary>
    /// In order: no length, an unknown letter, no octave, a zero length, a length that is no
    /// number, and a stray character after the letter.
    /// </summary>
    [Theory]
    [InlineData("C4")]
    [InlineData("H4:1")]
    [InlineData("C:1")]
    [InlineData("C4:0")]
    [InlineData("C4:x")]
    [InlineData("Cx4:1")]
    public void A_malformed_note_is_refused_with_its_text(string word)
    {
        var e = Assert.Throws<FormatException>(() => Notation.Parse("C4:1 " + word));
        Assert.Contains(word, e.Message);
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_carol_has_a_bass_bar_for_bar_and_a_clip_as_long_as_its_tune(int song)
    {
        var carol = Carols.All[song];
        var clip = CarolSynth.Songs[song];

        Assert.Equal(carol.Beats, Carol.Sum(carol.Bass), 3);
        // A bass that opens with a rest has an upbeat, which is taken off before counting bars: 25
        // beats with a rest of 1 leave 24, eight whole bars of 3.
        float pickup = carol.Bass[0].Midi == Note.Rest ? carol.Bass[0].Beats : 0;
        Assert.Equal(0, (carol.Beats - pickup) % carol.BassBeats, 3);
        Assert.Equal(carol.Beats * carol.SecondsPerBeat + CarolSynth.Echo, clip.Length, 2);
        Assert.InRange(clip.Length, 15f, 50f);
        Assert.InRange(Peak(clip.Data), 0.5f, 0.7f);
        Assert.True(Math.Abs(clip.Data[0]) < 0.01f && Math.Abs(clip.Data[^1]) < 0.01f, "the song starts or ends with a click");
    }

    [Fact]
    public void The_six_songs_are_six_different_carols()
    {
        Assert.Equal(6, Carols.All.Count);
        Assert.Equal(6, Carols.All.Select(k => k.Title).Distinct().Count());
        // Length stands in for content here, so two different carols of exactly equal length would
        // fail too.
        Assert.Equal(6, CarolSynth.Songs.Select(c => c.Length).Distinct().Count());
    }

    /// <summary>At each note of a beat or more, the strongest pitch of the tune's range is the written one.</summary>
    [Theory]
    [MemberData(nameof(Songs))]
    public void The_tune_sounds_at_its_written_pitches(int song)
    {
        var carol = Carols.All[song];
        var s = CarolSynth.Songs[song].Data.ToArray();
        float at = 0;
        int checkedNotes = 0;
        foreach (var note in carol.Melody)
        {
            float seconds = note.Beats * carol.SecondsPerBeat;
            if (note.Midi != Note.Rest && note.Beats >= 1)
            {
                // Listening starts 0.02 s into the note, past its very beginning, and lasts 0.15
                // s.
                int from = (int)((at + 0.02f) * CarolSynth.Rate);
                var window = new ArraySegment<float>(s, from, (int)(0.15f * CarolSynth.Rate));
                // The candidates are MIDI 48 to 87; a melody note outside them could not be
                // recognised.
                int heard = Enumerable.Range(48, 40).MaxBy(m => Power(window, Synth.NoteFrequency(m)));
                Assert.True(heard == note.Midi, $"{carol.Title} at {at:0.00} s: wrote {note.Midi}, heard {heard}");
                checkedNotes++;
            }
            at += seconds;
        }
        // Keeps a tune made of short notes and rests from passing with hardly anything checked.
        Assert.True(checkedNotes >= 8);
    }

    /// <summary>Goertzel power at one frequency over a Hann-windowed stretch.</summary>
    private static double Power(ArraySegment<float> s, float hz)
    {
        double w = 2 * Math.PI * hz / CarolSynth.Rate, k = 2 * Math.Cos(w), s1 = 0, s2 = 0;
        // Each step needs just the two values before it, and the power follows from the last two.
        // The Hann weight fades both ends of the window to zero, so the cut edges leak less into
        // neighbouring pitches.
        for (int i = 0; i < s.Count; i++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (s.Count - 1));
            double s0 = s[i] * hann + k * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return s1 * s1 + s2 * s2 - k * s1 * s2;
    }

    private static float Peak(ReadOnlySpan<float> s)
    {
        float peak = 0;
        foreach (float x in s) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }
}
