using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>Smash's sound player: its sources by index (hit, miss, let-through, two-tap, end, music, -, click).</summary>
public sealed class KontrolaZvuka : Behaviour
{
    public const int Hit = 0, Miss = 1, LetThrough = 2, TwoTap = 3, End = 4, Music = 5, Click = 7;

    public AudioSource?[] Zvuci = new AudioSource?[8];

    protected override void Start() => PustiPozadinskuMuziku();

    /// <summary>Hits and misses restart their sound; the others are not stacked on themselves.</summary>
    public void PustiZvuk(int i)
    {
        if (Source(i) is not { } s) return;
        if (i >= 2 && s.IsPlaying) return;
        s.Play();
    }

    public void PustiLoop(int i)
    {
        if (Source(i) is { IsPlaying: false } s) s.Play();
    }

    public void ZaustaviLoop(int i) => Source(i)?.Stop();

    public void ZaustaviZvuk()
    {
        foreach (var s in Zvuci) s?.Stop();
    }

    public void PustiPozadinskuMuziku() => PustiLoop(Music);

    public void PauzirajPozadinskuMuziku() => Source(Music)?.Pause();

    private AudioSource? Source(int i) => i >= 0 && i < Zvuci.Length ? Zvuci[i] : null;
}
