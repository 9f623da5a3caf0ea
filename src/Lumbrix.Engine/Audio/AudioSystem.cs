namespace Lumbrix.Engine;

/// <summary>
/// The audio of one world: every playing voice, the listener and the mixer, and the software
/// mixer that renders them. Exactly one thing moves the voices: the platform's audio output
/// through <see cref="Render"/> when <see cref="ExternalOutput"/> is set, otherwise the frame
/// clock, which renders the same mix with nobody listening so read-back and timing match.
/// <see cref="Render"/> may run on the device's thread.
/// </summary>
public sealed class AudioSystem
{
    public const int OutputRate = 44100;

    /// <summary>Frames of output kept per source for <see cref="AudioSource.GetOutputData"/>.</summary>
    public const int RecordFrames = 8192;

    private const int RecordMask = RecordFrames - 1;
    private const int Block = 256;

    private readonly World world;
    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(32);
    private readonly Stack<Voice> spare = new(32);
    private readonly List<AudioSource> recorders = new(4);
    private readonly List<AudioSource> awakening = new(16);
    private readonly float[] unheard = new float[Block * 2];
    private double framesOwed;
    private float listenerVolume = 1f;

    internal AudioSystem(World world) => this.world = world;

    public AudioMixer Mixer { get; } = new();

    /// <summary>Master volume, 0..1.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While set, output is silent and no voice moves.</summary>
    public bool ListenerPaused { get; set; }

    /// <summary>Set by the platform while a device pulls <see cref="Render"/>; the frame clock then leaves the voices alone.</summary>
    public bool ExternalOutput { get; set; }

    /// <summary>Voices playing now, one-shots included.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate) return voices.Count;
        }
    }

    /// <summary>
    /// Mixes every playing voice into interleaved stereo at <paramref name="sampleRate"/>, moves the
    /// voices on by the frames written, and returns that number of frames.
    /// </summary>
    public int Render(Span<float> stereoInterleaved, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        int frames = stereoInterleaved.Length / 2;
        var output = stereoInterleaved[..(frames * 2)];
        output.Clear();
        lock (gate)
        {
            if (ListenerPaused || world.IsPaused) return frames;
            for (int done = 0; done < frames; done += Block)
                MixBlock(output.Slice(done * 2, Math.Min(Block, frames - done) * 2), sampleRate);
        }
        for (int i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
        return frames;
    }

    internal void Frame(float unscaledDelta)
    {
        for (int i = 0; i < awakening.Count; i++) awakening[i].Wake();
        awakening.Clear();
        if (ExternalOutput)
        {
            framesOwed = 0;
            return;
        }
        framesOwed += Math.Max(0f, unscaledDelta) * (double)OutputRate;
        int frames = (int)framesOwed;
        framesOwed -= frames;
        for (; frames > 0; frames -= Block) Render(unheard.AsSpan(0, Math.Min(frames, Block) * 2), OutputRate);
    }

    internal void QueueAwake(AudioSource source) => awakening.Add(source);

    internal void StartMain(AudioSource source, AudioClip clip, double position)
    {
        lock (gate)
        {
            var v = source.Main;
            if (v == null)
            {
                v = Rent(source, clip, oneShot: false);
                source.Main = v;
            }
            v.Clip = clip;
            v.Position = position;
            v.VolumeScale = 1f;
        }
    }

    internal void StartOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        lock (gate)
        {
            Rent(source, clip, oneShot: true).VolumeScale = volumeScale;
            source.OneShots++;
        }
    }

    internal void Seek(Voice voice, double position)
    {
        lock (gate) voice.Position = position;
    }

    internal void StopMain(AudioSource source)
    {
        lock (gate)
        {
            if (source.Main != null) Retire(voices.IndexOf(source.Main));
        }
    }

    internal void StopAll(AudioSource source)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (voices[i].Source == source) Retire(i);
        }
    }

    internal void ReadOutput(AudioSource source, float[] into, int channel)
    {
        lock (gate)
        {
            var record = source.Record;
            if (record == null)
            {
                source.Record = new float[RecordFrames * 2];
                recorders.Add(source);
                Array.Clear(into);
                return;
            }
            int start = source.RecordAt - into.Length;
            for (int i = 0; i < into.Length; i++) into[i] = record[((start + i) & RecordMask) * 2 + channel];
        }
    }

    internal void StopRecording(AudioSource source)
    {
        lock (gate)
        {
            if (recorders.Remove(source)) source.Record = null;
        }
    }

    private Voice Rent(AudioSource source, AudioClip clip, bool oneShot)
    {
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        v.Source = source;
        v.Clip = clip;
        v.Position = 0;
        v.VolumeScale = 1f;
        v.OneShot = oneShot;
        voices.Add(v);
        return v;
    }

    private void Retire(int index)
    {
        var v = voices[index];
        int last = voices.Count - 1;
        voices[index] = voices[last];
        voices.RemoveAt(last);
        if (v.OneShot) v.Source.OneShots--;
        else if (v.Source.Main == v) v.Source.Main = null;
        v.Source = null!;
        v.Clip = null!;
        spare.Push(v);
    }

    private void MixBlock(Span<float> block, int sampleRate)
    {
        int frames = block.Length / 2;
        for (int r = 0; r < recorders.Count; r++)
        {
            var source = recorders[r];
            var record = source.Record!;
            for (int f = 0; f < frames; f++)
            {
                int k = ((source.RecordAt + f) & RecordMask) * 2;
                record[k] = 0;
                record[k + 1] = 0;
            }
        }
        // Backwards, so a voice that ends can be swapped out for the last one, which is done already.
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Source.Paused) continue;
            if (Mix(v, block, frames, sampleRate)) Retire(i);
        }
        for (int r = 0; r < recorders.Count; r++)
            recorders[r].RecordAt = (recorders[r].RecordAt + frames) & RecordMask;
    }

    /// <summary>Adds one voice to the block, linearly interpolated; true when a voice that does not loop has ended.</summary>
    private bool Mix(Voice v, Span<float> block, int frames, int sampleRate)
    {
        var source = v.Source;
        var clip = v.Clip;
        int length = clip.Samples;
        if (length == 0) return true;
        var group = source.OutputMixerGroup ?? Mixer.Master;
        bool loop = !v.OneShot && source.Loop;
        float sourceGain = source.Mute ? 0f : source.Volume * v.VolumeScale;
        float gain = sourceGain * group.Gain * listenerVolume;
        double step = clip.Frequency * (double)source.Pitch * group.PitchFactor / sampleRate;
        var record = source.Record;
        double p = v.Position;
        if (p >= length)
        {
            if (!loop) return true;
            p %= length;
        }

        if (gain == 0f && record == null)
        {
            // Nobody hears it: move it on without mixing.
            p += step * frames;
            if (p >= length && !loop) return true;
            v.Position = p % length;
            return false;
        }

        var data = clip.Buffer;
        bool stereo = clip.Channels == 2;
        int recordAt = source.RecordAt;
        for (int f = 0; f < frames; f++)
        {
            int i0 = (int)p;
            int i1 = i0 + 1 < length ? i0 + 1 : loop ? 0 : i0;
            float t = (float)(p - i0);
            float left, right;
            if (stereo)
            {
                left = data[i0 * 2] + (data[i1 * 2] - data[i0 * 2]) * t;
                right = data[i0 * 2 + 1] + (data[i1 * 2 + 1] - data[i0 * 2 + 1]) * t;
            }
            else left = right = data[i0] + (data[i1] - data[i0]) * t;

            block[f * 2] += left * gain;
            block[f * 2 + 1] += right * gain;
            if (record != null)
            {
                int k = ((recordAt + f) & RecordMask) * 2;
                record[k] += left * sourceGain;
                record[k + 1] += right * sourceGain;
            }

            p += step;
            if (p >= length)
            {
                if (!loop) return true;
                p %= length;
            }
        }
        v.Position = p;
        return false;
    }
}
