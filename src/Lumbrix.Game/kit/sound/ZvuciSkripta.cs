/*
 * Plays sources by their index in Zvuci: PustiZvuk silences the other slots, while PustiLoop
 * leaves them running.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>A sound player that outlives scene loads: one sound at a time, loops on request.</summary>
public sealed class ZvuciSkripta : Behaviour
{
    public AudioSource?[] Zvuci = [];

    protected override void Start() => DontDestroyOnLoad(GameObject);

    public void PustiZvuk(int sound)
    {
        AudioSource? source = At(sound);
        // An empty or out-of-range slot returns before the loop, so current sounds play on.
        if (source == null) return;
        source.Play();
        for (int i = 0; i < Zvuci.Length; i++)
            if (i != sound) Zvuci[i]?.Stop();
    }

    public void PustiLoop(int sound)
    {
        AudioSource? source = At(sound);
        // Repeated calls do not restart a source already playing.
        if (source != null && !source.IsPlaying) source.Play();
    }

    public void ZaustaviLoop(int sound) => At(sound)?.Stop();

    public void ZaustaviSveLoopove()
    {
        foreach (var source in Zvuci) source?.Stop();
    }

    /// <summary>
    /// As uint, -1 becomes 4294967295, so one comparison rejects negative and too-large numbers.
    /// </summary>
    private AudioSource? At(int sound) => (uint)sound < (uint)Zvuci.Length ? Zvuci[sound] : null;
}
