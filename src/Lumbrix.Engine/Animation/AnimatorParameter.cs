namespace Lumbrix.Engine;

public enum AnimatorParameterType { Bool, Int, Float, Trigger }

/// <summary>A named value of a controller that transitions test; each animator holds its own copy.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, double defaultValue, int index)
    {
        Name = name;
        Type = type;
        DefaultValue = defaultValue;
        Index = index;
    }

    public string Name { get; }
    public AnimatorParameterType Type { get; }

    /// <summary>The starting value: 0 or 1 for bools and triggers, the number otherwise.</summary>
    public double DefaultValue { get; }

    internal int Index { get; }
}
