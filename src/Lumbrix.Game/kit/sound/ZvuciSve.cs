using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The main scene's sound player: sources addressed by sound number. A new sound cuts the others
/// short, except layered sounds (which cut nothing) and protected ones (which are never cut), so
/// loops such as snoring and the flies' buzz run under the one-shots.
/// </summary>
public sealed class ZvuciSve : Behaviour
{
    private static readonly int[] Layered = [17, 18, 40, 42];
    private static readonly int[] Protected = [2, 6, 8, 10, 12, 14, 19, 30, 32, 39, 40];

    /// <summary>Dirty-pet buzz; only a completed wash stops it.</summary>
    private const int Buzz = 14;

    public AudioSource?[] Zvuci = [];

    public void PustiZvuk(int sound)
    {
        AudioSource? source = At(sound);
        if (source == null) return;
        if (Array.IndexOf(Layered, sound) < 0)
        {
            for (int i = 0; i < Zvuci.Length; i++)
                if (i != sound && Array.IndexOf(Protected, i) < 0) Zvuci[i]?.Stop();
        }
        if (!source.IsPlaying) source.Play();
        else if (sound is 1 or 42)
        {
            source.Stop();
            source.Play();
        }
    }

    public void PustiLoop(int sound)
    {
        AudioSource? source = At(sound);
        if (source != null && !source.IsPlaying) source.Play();
    }

    public void ZaustaviLoop(int sound) => At(sound)?.Stop();

    public void ZaustaviZvuk()
    {
        for (int i = 0; i < Zvuci.Length; i++)
            if (i != Buzz) Zvuci[i]?.Stop();
    }

    private AudioSource? At(int sound) => (uint)sound < (uint)Zvuci.Length ? Zvuci[sound] : null;
}
