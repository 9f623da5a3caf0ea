namespace Lumbrix.Engine;

/// <summary>
/// Plays clips on its object: one main voice (<see cref="Play"/>) and any number of overlapping
/// one-shots. Playback runs in real time at <see cref="Pitch"/> and stops when the object goes
/// inactive or is destroyed. Not a behaviour, so named-object messages such as "Play" or "Stop"
/// never reach it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool enabled = true;
    private bool awakePending;
    private double startFrame;

    internal Voice? Main;
    internal int OneShots;
    internal bool Paused;

    /// <summary>The last <see cref="AudioSystem.RecordFrames"/> frames this source put out, stereo; made on first read-back.</summary>
    internal float[]? Record;
    internal int RecordAt;

    private AudioSystem Audio => GameObject.World.Audio;

    /// <summary>Changing the clip stops the main voice; one-shots play on.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            if (Main != null) Audio.StopMain(this);
            clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate; 2 plays an octave up in half the time. Never below 0.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Plays the clip each time the source becomes active and enabled, once the builder has set it up.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The mixer group the source plays through; null means Master.</summary>
    public AudioMixerGroup? OutputMixerGroup { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed) return;
            if (!value) StopEverything();
            else if (GameObject.ActiveInHierarchy) MarkAwake();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>True while the main voice or a one-shot plays and the source is not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            Wake();
            return !Paused && (Main != null || OneShots > 0);
        }
    }

    /// <summary>Seconds into the main clip.</summary>
    public float Time
    {
        get
        {
            Wake();
            return clip == null ? 0f : (float)(Frames / clip.Frequency);
        }
        set
        {
            Wake();
            if (clip != null) Seek(value * (double)clip.Frequency);
        }
    }

    /// <summary>Frames into the main clip.</summary>
    public int TimeSamples
    {
        get
        {
            Wake();
            return (int)Frames;
        }
        set
        {
            Wake();
            if (clip != null) Seek(value);
        }
    }

    private double Frames => Main?.Position ?? startFrame;

    /// <summary>Plays the clip from the start (or from a position set while stopped).</summary>
    public void Play()
    {
        awakePending = false;
        if (clip == null || !IsActiveAndEnabled) return;
        Paused = false;
        Audio.StartMain(this, clip, startFrame);
        startFrame = 0;
    }

    public void Stop() => StopEverything();

    /// <summary>Holds the main voice and the one-shots where they are.</summary>
    public void Pause()
    {
        Wake();
        Paused = true;
    }

    public void UnPause()
    {
        Wake();
        Paused = false;
    }

    /// <summary>Plays a clip over whatever else this source plays; it neither replaces nor changes <see cref="Clip"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        Wake();
        if (shot == null || !IsActiveAndEnabled) return;
        Audio.StartOneShot(this, shot, Math.Max(0f, volumeScale));
    }

    /// <summary>
    /// Fills <paramref name="samples"/> with the source's latest output of one channel (0 left,
    /// 1 right), oldest first, after its volume and before the mixer. Recording starts with the
    /// first call, which reads silence.
    /// </summary>
    public void GetOutputData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channel is not (0 or 1)) throw new ArgumentOutOfRangeException(nameof(channel), "Channel 0 is left, 1 is right.");
        if (samples.Length > AudioSystem.RecordFrames)
            throw new ArgumentException($"At most {AudioSystem.RecordFrames} samples are kept.", nameof(samples));
        Audio.ReadOutput(this, samples, channel);
    }

    internal override void OnAttached()
    {
        if (GameObject.ActiveInHierarchy) MarkAwake();
    }

    internal override void OnDetached()
    {
        StopEverything();
        Audio.StopRecording(this);
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active && enabled) MarkAwake();
        else if (!active) StopEverything();
    }

    /// <summary>Carries out a pending play-on-awake; the world calls it at the end of the frame if nothing asked earlier.</summary>
    internal void Wake()
    {
        if (!awakePending) return;
        awakePending = false;
        if (PlayOnAwake) Play();
    }

    private void MarkAwake()
    {
        if (awakePending) return;
        awakePending = true;
        Audio.QueueAwake(this);
    }

    private void StopEverything()
    {
        awakePending = false;
        Paused = false;
        startFrame = 0;
        Audio.StopAll(this);
    }

    private void Seek(double frame)
    {
        frame = Math.Clamp(frame, 0, clip!.Samples);
        if (Main != null) Audio.Seek(Main, frame);
        else startFrame = frame;
    }
}
