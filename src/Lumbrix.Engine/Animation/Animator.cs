namespace Lumbrix.Engine;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object. Each frame it advances the current
/// state's clip, sends the clip's events that playback passed as messages to the object, takes
/// the first transition that holds (from any state first) and poses the object. Like the engine it
/// replaces, it goes back to the default state with default parameters when it is re-enabled.
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorController? controller;
    private double[] values = [];
    private AnimatorState? state;
    private double played;
    private float transitionLeft;
    private int changes;
    private bool rebindOnEnable;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            value?.MarkInUse();
            Rebind();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    public bool IsInTransition => transitionLeft > 0;

    /// <summary>Parameters back to their defaults and the default state from its start.</summary>
    public void Rebind()
    {
        int count = controller?.Parameters.Count ?? 0;
        if (values.Length != count) values = new double[count];
        for (int i = 0; i < count; i++) values[i] = controller!.Parameters[i].DefaultValue;
        Enter(controller?.DefaultState, 0);
    }

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public float GetFloat(string name) => (float)Get(name, AnimatorParameterType.Float);

    /// <summary>Sets the trigger until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    /// <summary>
    /// Jumps to the state of that name (else the state playing a clip of that name) at a normalized
    /// time. An unknown name changes nothing.
    /// </summary>
    public void Play(string name, float normalizedTime = 0)
    {
        var target = controller?.FindStateOrClip(name);
        if (target != null) Enter(target, Math.Max(0, normalizedTime) * target.Length);
    }

    public AnimatorStateInfo GetCurrentState() =>
        state == null ? new AnimatorStateInfo("", 0, 0, false) : new AnimatorStateInfo(state.Name, Normalized(state, played), state.Length, state.Loop);

    public bool IsInState(string name) => state != null && string.Equals(state.Name, name, StringComparison.Ordinal);

    protected internal override void OnEnable()
    {
        if (rebindOnEnable) Rebind();
        rebindOnEnable = false;
    }

    protected internal override void OnDisable() => rebindOnEnable = true;

    protected internal override void Update()
    {
        float delta = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Advance(delta);
    }

    private void Advance(float delta)
    {
        var current = state;
        if (current == null) return;
        double step = Math.Max(0, (double)delta * Speed * current.Speed * Multiplier(current));
        double before = played;
        played = before + step;
        int stamp = changes;
        if (!FireEvents(current, before, played, stamp)) return;

        if (transitionLeft > 0) transitionLeft = Math.Max(0, transitionLeft - delta * Math.Abs(Speed));
        if (transitionLeft <= 0) TryTransition(current, before);
        Pose();
    }

    private double Multiplier(AnimatorState s) => s.SpeedParameter is { } p ? values[p.Index] : 1;

    /// <summary>Sends the events passed from <paramref name="from"/> to <paramref name="to"/>; false when a receiver switched state or stopped the animator.</summary>
    private bool FireEvents(AnimatorState s, double from, double to, int stamp)
    {
        var clip = s.Clip;
        if (clip == null || clip.EventList.Count == 0 || to <= from) return true;
        double length = clip.Length;
        if (!clip.Loop || length <= 0)
        {
            double lo = Math.Min(from, length), hi = Math.Min(to, length);
            return Fire(clip, lo, hi, includeEnd: lo < length && to >= length, stamp);
        }
        // A loop fires each pass: the end of one pass and the start of the next are both crossings.
        double position = from;
        while (position < to)
        {
            double passStart = Math.Floor(position / length) * length;
            double passEnd = passStart + length;
            double segmentEnd = Math.Min(to, passEnd);
            if (!Fire(clip, position - passStart, segmentEnd - passStart, includeEnd: to >= passEnd, stamp)) return false;
            position = segmentEnd;
        }
        return true;
    }

    private bool Fire(AnimationClip clip, double from, double to, bool includeEnd, int stamp)
    {
        var events = clip.EventList;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time < from) continue;
            if (e.Time > to || (e.Time == to && !includeEnd)) break;
            Messages.Send(GameObject, e.Operation, e.Arg);
            if (stamp != changes || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    private void TryTransition(AnimatorState current, double before)
    {
        var any = controller!.AnyStateList;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.To == current && !t.CanTransitionToSelf) continue;
            if (Holds(t, current, before)) { Take(t); return; }
        }
        var own = current.TransitionList;
        for (int i = 0; i < own.Count; i++)
            if (Holds(own[i], current, before)) { Take(own[i]); return; }
    }

    private bool Holds(AnimatorTransition t, AnimatorState current, double before)
    {
        if (t.HasExitTime && !ExitReached(t.ExitTime, current, before)) return false;
        var conditions = t.ConditionList;
        for (int i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(values[conditions[i].Parameter.Index])) return false;
        return true;
    }

    /// <summary>
    /// An exit point below 1 on a looping state recurs every pass and opens only as playback
    /// crosses it; otherwise the transition may be taken from the exit point on.
    /// </summary>
    private bool ExitReached(float exit, AnimatorState current, double before)
    {
        double now = Normalized(current, played);
        if (!current.Loop || exit >= 1) return now >= exit;
        return Math.Floor(now - exit) > Math.Floor(Normalized(current, before) - exit);
    }

    private void Take(AnimatorTransition t)
    {
        var conditions = t.ConditionList;
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Parameter.Type == AnimatorParameterType.Trigger) values[conditions[i].Parameter.Index] = 0;
        Enter(t.To, 0);
        transitionLeft = t.Duration;
    }

    private void Enter(AnimatorState? target, double time)
    {
        state = target;
        played = time;
        transitionLeft = 0;
        changes++;
    }

    private void Pose()
    {
        var clip = state?.Clip;
        if (clip?.Sample == null) return;
        double length = clip.Length;
        double t = clip.Loop && length > 0 ? played % length : Math.Min(played, length);
        clip.Sample(GameObject, (float)t);
    }

    private static float Normalized(AnimatorState s, double time) => s.Length > 0 ? (float)(time / s.Length) : 1f;

    private void Set(string name, AnimatorParameterType type, double value)
    {
        int i = IndexOf(name, type);
        if (i >= 0) values[i] = value;
    }

    private double Get(string name, AnimatorParameterType type)
    {
        int i = IndexOf(name, type);
        return i >= 0 ? values[i] : 0;
    }

    private int IndexOf(string name, AnimatorParameterType type) =>
        controller?.FindParameter(name) is { } p && p.Type == type ? p.Index : -1;
}
