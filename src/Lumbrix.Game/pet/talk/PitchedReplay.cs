using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// One recording on its way to the pet's own voice: cut from the looping capture on the main
/// thread, shifted by <see cref="VoiceShifter"/> on workers, and picked up by the listener when
/// done. A shift that fails hands back nothing, and the listener replays the player's own voice.
/// </summary>
public sealed class PitchedReplay
{
    public const string ClipName = "GlasMacke";

    private Task<float[]>? shifting;
    private int frequency;

    public bool Pending => shifting != null;

    /// <summary>Seconds the pet talks for, fixed when the recording stopped.</summary>
    public float Seconds { get; private set; }

    /// <summary>Starts shifting <paramref name="seconds"/> of <paramref name="capture"/> from frame <paramref name="from"/> on, wrapping at its end.</summary>
    public void Start(AudioClip capture, int from, float seconds)
    {
        Seconds = seconds;
        frequency = capture.Frequency;
        var recording = Mono(capture, from, Math.Min(capture.Samples, (int)MathF.Ceiling(seconds * capture.Frequency)));
        int rate = frequency;
        shifting = Background.Run(() => VoiceShifter.Shift(recording, rate));
    }

    /// <summary>Waits for the shift on this thread: for runs without a sound card, where nothing is heard and timing must not depend on the workers.</summary>
    public void Wait()
    {
        try
        {
            shifting?.Wait();
        }
        catch (AggregateException)
        {
            // Reported by TryTake, which sees the fault.
        }
    }

    /// <summary>True once the shift has ended: <paramref name="voice"/> is the pet's voice, or null when the shift failed.</summary>
    public bool TryTake(out AudioClip? voice)
    {
        voice = null;
        if (shifting is not { IsCompleted: true } done) return false;
        shifting = null;
        if (!done.IsCompletedSuccessfully)
        {
            Log.Info($"The pet's voice could not be made ({done.Exception?.InnerException?.Message}); the recording plays as it was");
            return true;
        }
        var samples = done.Result;
        voice = AudioClip.Create(ClipName, samples.Length, 1, frequency);
        voice.SetData(samples, 0);
        return true;
    }

    /// <summary>Forgets a shift still running: its turn is over.</summary>
    public void Cancel() => shifting = null;

    private static float[] Mono(AudioClip clip, int from, int frames)
    {
        var interleaved = new float[frames * clip.Channels];
        clip.GetData(interleaved, Math.Clamp(from, 0, Math.Max(0, clip.Samples - 1)));
        if (clip.Channels == 1) return interleaved;
        var mono = new float[frames];
        for (int i = 0; i < frames; i++) mono[i] = 0.5f * (interleaved[2 * i] + interleaved[2 * i + 1]);
        return mono;
    }
}
