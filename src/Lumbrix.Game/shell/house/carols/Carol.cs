namespace Lumbrix.Game.shell.carols;

/// <summary>
/// A carol as the songs room plays it: the tune over a bass line, at a tempo in beats a minute.
/// The bass notes are struck again every <see cref="BassBeats"/> beats while they last (three for a
/// waltz, two for a march), so a long bass note keeps the time.
/// </summary>
public sealed record Carol(string Title, float Tempo, int BassBeats, Note[] Melody, Note[] Bass)
{
    public float SecondsPerBeat => 60f / Tempo;

    public float Beats => Sum(Melody);

    public static Carol FromNotation(string title, float tempo, int bassBeats, string melody, string bass) =>
        new(title, tempo, bassBeats, Notation.Parse(melody), Notation.Parse(bass));

    public static float Sum(Note[] note)
    {
        float beats = 0;
        foreach (var n in note) beats += n.Beats;
        return beats;
    }
}
