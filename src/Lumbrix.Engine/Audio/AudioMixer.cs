namespace Lumbrix.Engine;

/// <summary>
/// Groups that sources route to ("Master" and any added below it) and the float parameters the
/// groups expose by name: a volume in dB (−80 dB or less is silence) and a pitch factor.
/// </summary>
public sealed class AudioMixer
{
    internal const float SilenceDb = -80f;
    private const float MaximumDb = 20f;

    private readonly Dictionary<string, AudioMixerGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MixerParameter> parameters = new(StringComparer.Ordinal);

    public AudioMixer()
    {
        Master = new AudioMixerGroup(this, "Master", null);
        groups.Add(Master.Name, Master);
    }

    public AudioMixerGroup Master { get; }

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (groups.ContainsKey(name)) throw new ArgumentException($"The mixer already has a group \"{name}\".", nameof(name));
        if (parent != null && parent.Mixer != this) throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(name, group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    /// <summary>Sets an exposed parameter; false when no group exposes that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!parameters.TryGetValue(name, out var p) || !float.IsFinite(value)) return false;
        p.Value = value;
        return true;
    }

    public bool GetFloat(string name, out float value)
    {
        bool found = parameters.TryGetValue(name, out var p);
        value = found ? p!.Value : 0f;
        return found;
    }

    /// <summary>Puts an exposed parameter back to its default.</summary>
    public bool ClearFloat(string name)
    {
        if (!parameters.TryGetValue(name, out var p)) return false;
        p.Value = p.Default;
        return true;
    }

    internal MixerParameter Expose(string name, float defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameters.ContainsKey(name)) throw new ArgumentException($"The mixer already exposes \"{name}\".", nameof(name));
        var p = new MixerParameter(defaultValue);
        parameters.Add(name, p);
        return p;
    }

    internal static float DbToGain(float db) => db <= SilenceDb ? 0f : MathF.Pow(10f, Math.Min(db, MaximumDb) / 20f);
}

/// <summary>A bus of the mixer; its volume and pitch apply to every source routed to it and to the groups below it.</summary>
public sealed class AudioMixerGroup
{
    private MixerParameter? volume;
    private MixerParameter? pitch;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>Exposes this group's volume in dB under a parameter name.</summary>
    public AudioMixerGroup ExposeVolume(string parameter, float defaultDb = 0f)
    {
        if (volume != null) throw new InvalidOperationException($"Group \"{Name}\" already exposes its volume.");
        volume = Mixer.Expose(parameter, defaultDb);
        return this;
    }

    /// <summary>Exposes this group's pitch factor (1 = unchanged) under a parameter name.</summary>
    public AudioMixerGroup ExposePitch(string parameter, float defaultFactor = 1f)
    {
        if (pitch != null) throw new InvalidOperationException($"Group \"{Name}\" already exposes its pitch.");
        pitch = Mixer.Expose(parameter, defaultFactor);
        return this;
    }

    /// <summary>The linear gain of this group and every group above it.</summary>
    internal float Gain
    {
        get
        {
            float gain = 1f;
            for (var g = this; g != null && gain > 0; g = g.Parent)
                if (g.volume != null) gain *= AudioMixer.DbToGain(g.volume.Value);
            return gain;
        }
    }

    internal float PitchFactor
    {
        get
        {
            float factor = 1f;
            for (var g = this; g != null; g = g.Parent)
                if (g.pitch != null) factor *= Math.Max(0f, g.pitch.Value);
            return factor;
        }
    }

    public override string ToString() => Name;
}

internal sealed class MixerParameter(float defaultValue)
{
    public float Default { get; } = defaultValue;
    public float Value { get; set; } = defaultValue;
}
