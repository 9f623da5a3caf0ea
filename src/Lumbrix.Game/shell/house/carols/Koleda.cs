namespace Lumbrix.Game.shell.carols;

/// <summary>
/// A carol as the songs room plays it: the tune over a bass line, at a tempo in beats a minute.
/// The bass notes are struck again every <see cref="Puls"/> beats while they last (three for a
/// waltz, two for a march), so a long bass note keeps the time.
/// </summary>
public sealed record Koleda(string Naslov, float Tempo, int Puls, Nota[] Melodija, Nota[] Bas)
{
    public float SekundiPoOtkucaju => 60f / Tempo;

    public float Otkucaji => Zbir(Melodija);

    public static Koleda Zapisana(string naslov, float tempo, int puls, string melodija, string bas) =>
        new(naslov, tempo, puls, NotniZapis.Procitaj(melodija), NotniZapis.Procitaj(bas));

    public static float Zbir(Nota[] note)
    {
        float beats = 0;
        foreach (var n in note) beats += n.Otkucaji;
        return beats;
    }
}
