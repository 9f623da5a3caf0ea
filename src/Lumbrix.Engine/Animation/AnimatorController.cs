/*
 * Builds the graph that an Animator plays and resolves its names. States and parameters must be
 * added before the transitions, conditions or speed multipliers that name them, because an unknown
 * name throws while the graph is being built. Giving the controller to an Animator calls
 * MarkInUse, then copies the parameter defaults into that animator's own array. On each check the
 * Animator tries AnyStateList, then the current state's TransitionList, and takes the first
 * transition that holds, so the order of adding sets the priority.
 */
namespace Lumbrix.Engine;

/// <summary>
/// The shared definition of an animation state machine: parameters with defaults, states, a
/// default state and transitions. Animators that use it hold their own parameter values and state.
/// Parameters are fixed once an animator uses the controller; states and transitions may still be added.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>
    /// Only ever appended to, so a parameter's position here stays equal to its Index, which
    /// animators use to address their own value arrays.
    /// </summary>
    private readonly List<AnimatorParameter> parameters = new(4);
    private readonly Dictionary<string, AnimatorParameter> parameterByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = new(4);
    private readonly List<AnimatorTransition> anyState = new(2);
    private AnimatorState? defaultState;
    /// <summary>
    /// Never goes back to false. An animator sizes its array in Rebind: with two parameters it has
    /// slots 0 and 1, and a third added later would have index 2, past the end.
    /// </summary>
    private bool inUse;

    public AnimatorController(string name = "") => Name = name ?? "";

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;
    internal List<AnimatorTransition> AnyStateList => anyState;

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState;
        set
        {
            // Null is accepted: an animator that rebinds then has no state and stays idle until
            // Play finds one.
            if (value != null && !states.Contains(value)) throw new ArgumentException("The state belongs to another controller.", nameof(value));
            defaultState = value;
        }
    }

    public AnimatorController AddBool(string name, bool defaultValue = false) => Add(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);
    public AnimatorController AddInteger(string name, int defaultValue = 0) => Add(name, AnimatorParameterType.Int, defaultValue);
    public AnimatorController AddFloat(string name, float defaultValue = 0) => Add(name, AnimatorParameterType.Float, defaultValue);
    public AnimatorController AddTrigger(string name) => Add(name, AnimatorParameterType.Trigger, 0);

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f, string? speedParameter = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) != null) throw new ArgumentException($"Controller \"{Name}\" already has a state \"{name}\".", nameof(name));
        AnimatorParameter? multiplier = null;
        if (speedParameter != null)
        {
            multiplier = FindParameter(speedParameter);
            // The pattern also fails for null, so an unknown name and a parameter of another type
            // end in the same exception.
            if (multiplier is not { Type: AnimatorParameterType.Float })
                throw new ArgumentException($"\"{speedParameter}\" is not a float parameter of \"{Name}\".", nameof(speedParameter));
        }
        var state = new AnimatorState(name, clip, speed, multiplier);
        states.Add(state);
        // Fills the default whenever it is null, so after DefaultState is set to null the next
        // state added takes its place.
        defaultState ??= state;
        return state;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        var source = RequireState(from);
        // Both names are resolved before the list changes, so a failed call leaves the graph as it
        // was.
        var transition = new AnimatorTransition(this, source, RequireState(to));
        source.TransitionList.Add(transition);
        return transition;
    }

    /// <summary>A transition checked before the current state's own, whatever the current state is.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(this, null, RequireState(to));
        anyState.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        for (int i = 0; i < states.Count; i++)
            if (string.Equals(states[i].Name, name, StringComparison.Ordinal)) return states[i];
        return null;
    }

    /// <summary>The state of that name, else the first state that plays a clip of that name.</summary>
    public AnimatorState? FindStateOrClip(string name)
    {
        // State names win over clip names: "Walk" finds the state "Walk" even if an earlier state
        // "Run" plays a clip named "Walk".
        var state = FindState(name);
        if (state != null) return state;
        for (int i = 0; i < states.Count; i++)
            if (states[i].Clip is { } clip && string.Equals(clip.Name, name, StringComparison.Ordinal)) return states[i];
        return null;
    }

    /// <summary>
    /// The null test is needed because a dictionary lookup throws on a null key.
    /// </summary>
    public AnimatorParameter? FindParameter(string name) =>
        name != null && parameterByName.TryGetValue(name, out var p) ? p : null;

    internal void MarkInUse() => inUse = true;

    private AnimatorState RequireState(string name) =>
        FindState(name) ?? throw new ArgumentException($"Controller \"{Name}\" has no state \"{name}\".", nameof(name));

    private AnimatorController Add(string name, AnimatorParameterType type, double defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (inUse) throw new InvalidOperationException($"Controller \"{Name}\" is in use; define its parameters before giving it to an animator.");
        if (parameterByName.ContainsKey(name)) throw new ArgumentException($"Controller \"{Name}\" already has a parameter \"{name}\".", nameof(name));
        // The count before the append is the new parameter's index: 0 for the first, 1 for the
        // second.
        var parameter = new AnimatorParameter(name, type, defaultValue, parameters.Count);
        parameters.Add(parameter);
        parameterByName.Add(name, parameter);
        return this;
    }
}
