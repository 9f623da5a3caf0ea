namespace Lumbrix.Engine;

/// <summary>
/// Where an animator is: the state's name, its normalized time (1 = one full play; it keeps
/// counting past 1, on loops the whole part is the number of loops), the clip length and looping.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
