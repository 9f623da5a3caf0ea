namespace Lumbrix.Engine;

/// <summary>A call of an operation on the animated object when playback passes <see cref="Time"/> (seconds).</summary>
public readonly record struct AnimationEvent(float Time, string Operation, MessageArg Arg);

/// <summary>
/// A named stretch of animation: its length, whether it loops, a sampler that poses the object at a
/// time, and events sent to the object as named-object messages when playback passes them.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> events = new(2);

    public AnimationClip(string name, float length, bool loop = false, Action<GameObject, float>? sample = null)
    {
        if (!float.IsFinite(length) || length < 0) throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts zero or more seconds.");
        Name = name ?? "";
        Length = length;
        Loop = loop;
        Sample = sample;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    /// <summary>Poses the object at a time in seconds from the clip's start.</summary>
    public Action<GameObject, float>? Sample { get; }

    /// <summary>The events in time order; events at the same time keep the order they were added.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal List<AnimationEvent> EventList => events;

    public AnimationClip AddEvent(float time, string operation) => AddEvent(time, operation, MessageArg.None);
    public AnimationClip AddEvent(float time, string operation, int value) => AddEvent(time, operation, MessageArg.Of(value));
    public AnimationClip AddEvent(float time, string operation, float value) => AddEvent(time, operation, MessageArg.Of(value));
    public AnimationClip AddEvent(float time, string operation, string value) => AddEvent(time, operation, MessageArg.Of(value));

    public AnimationClip AddEvent(float time, string operation, MessageArg arg)
    {
        if (!(time >= 0 && time <= Length)) throw new ArgumentOutOfRangeException(nameof(time), $"An event of \"{Name}\" lies within 0..{Length} s.");
        ArgumentException.ThrowIfNullOrEmpty(operation);
        int at = events.Count;
        while (at > 0 && events[at - 1].Time > time) at--;
        events.Insert(at, new AnimationEvent(time, operation, arg));
        return this;
    }
}
