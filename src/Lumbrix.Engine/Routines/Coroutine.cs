using System.Collections;

namespace Lumbrix.Engine;

internal enum WaitKind { NextFrame, ScaledUntil, RealUntil, EndOfFrame, FixedStep, Routine, Awaitable, Until, While }

/// <summary>A running timed routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine : IAwaitable
{
    internal Coroutine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Body { get; }
    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal int WaitFrame;
    internal object? WaitTarget;
    internal bool Running;

    public bool IsDone { get; internal set; }
}
