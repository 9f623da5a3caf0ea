namespace Lumbrix.Engine;

/// <summary>
/// How a condition tests its parameter. <see cref="IsTrue"/> also means "the trigger is set";
/// <see cref="EqualTo"/> and <see cref="NotEqualTo"/> are for integers only.
/// </summary>
public enum AnimatorConditionMode { IsTrue, IsFalse, Greater, Less, EqualTo, NotEqualTo }

/// <summary>One test of a parameter that a transition needs.</summary>
public readonly struct AnimatorCondition
{
    internal AnimatorCondition(AnimatorParameter parameter, AnimatorConditionMode mode, double threshold)
    {
        Parameter = parameter;
        Mode = mode;
        Threshold = threshold;
    }

    public AnimatorParameter Parameter { get; }
    public AnimatorConditionMode Mode { get; }
    public double Threshold { get; }

    internal bool Holds(double value) => Mode switch
    {
        AnimatorConditionMode.IsTrue => value != 0,
        AnimatorConditionMode.IsFalse => value == 0,
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.EqualTo => value == Threshold,
        _ => value != Threshold,
    };

    internal static bool Fits(AnimatorParameterType type, AnimatorConditionMode mode) => mode switch
    {
        AnimatorConditionMode.IsTrue => type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger,
        AnimatorConditionMode.IsFalse => type == AnimatorParameterType.Bool,
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorParameterType.Int or AnimatorParameterType.Float,
        _ => type == AnimatorParameterType.Int,
    };
}
