using System.Collections;

namespace Lumbrix.Engine;

/// <summary>
/// Timed routines and delayed operations of one world. Routines resume after Update; those that
/// wait for the end of the frame or a physics step resume there. A routine stops when its object
/// goes inactive or is destroyed.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly FrameClock clock;
    private readonly List<Coroutine> routines = new(64);
    private readonly List<PendingInvoke> invokes = new(16);

    internal RoutineScheduler(FrameClock clock) => this.clock = clock;

    public int PendingCount => routines.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Coroutine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Info($"Routine not started: \"{owner.Name}\" is inactive");
            routine.IsDone = true;
            return routine;
        }
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Coroutine? routine)
    {
        if (routine != null) routine.IsDone = true;
    }

    internal void Stop(Behaviour owner, IEnumerator body)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].Owner == owner && routines[i].Body == body) routines[i].IsDone = true;
    }

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].Owner == owner) routines[i].IsDone = true;
    }

    internal void StopAllOf(GameObject gameObject)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].Owner.GameObject == gameObject) routines[i].IsDone = true;
    }

    internal void Invoke(Behaviour owner, string operation, float delay, float rate) =>
        invokes.Add(new PendingInvoke(owner, operation, clock.ScaledTime + Math.Max(0, delay), rate));

    internal void CancelInvoke(Behaviour owner, string? operation)
    {
        for (int i = invokes.Count - 1; i >= 0; i--)
            if (invokes[i].Owner == owner && (operation == null || invokes[i].Operation == operation)) invokes.RemoveAt(i);
    }

    internal bool IsInvoking(Behaviour owner, string operation)
    {
        for (int i = 0; i < invokes.Count; i++)
            if (invokes[i].Owner == owner && invokes[i].Operation == operation) return true;
        return false;
    }

    internal void CancelAll(Behaviour owner)
    {
        StopAll(owner);
        CancelInvoke(owner, null);
    }

    /// <summary>The frame's pass: due invokes, then routines waiting for a frame or for time.</summary>
    internal void RunFramePass()
    {
        RunInvokes();
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || r.Running) continue;
            if (IsDue(r)) Step(r);
        }
        Compact();
    }

    internal void RunEndOfFramePass() => RunKind(WaitKind.EndOfFrame);

    internal void RunFixedPass() => RunKind(WaitKind.FixedStep);

    private void RunKind(WaitKind kind)
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && !r.Running && r.Wait == kind) Step(r);
        }
        Compact();
    }

    private bool IsDue(Coroutine r) => r.Wait switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledUntil => clock.ScaledTime >= r.WaitUntilTime - 1e-9,
        WaitKind.RealUntil => clock.RealTime >= r.WaitUntilTime - 1e-9,
        WaitKind.Routine or WaitKind.Awaitable => ((IAwaitable)r.WaitTarget!).IsDone,
        WaitKind.Until => ((WaitUntil)r.WaitTarget!).Condition(),
        WaitKind.While => !((WaitWhile)r.WaitTarget!).Condition(),
        _ => false,
    };

    private void Step(Coroutine r)
    {
        r.Running = true;
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        finally
        {
            r.Running = false;
        }
        if (!more || r.IsDone)
        {
            r.IsDone = true;
            return;
        }
        SetWait(r, r.Body.Current);
    }

    private void SetWait(Coroutine r, object? current)
    {
        r.WaitTarget = null;
        switch (current)
        {
            case WaitForSeconds w:
                r.Wait = WaitKind.ScaledUntil;
                r.WaitUntilTime = clock.ScaledTime + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Wait = WaitKind.RealUntil;
                r.WaitUntilTime = clock.RealTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                r.Wait = WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                r.Wait = WaitKind.FixedStep;
                break;
            case WaitUntil w:
                r.Wait = WaitKind.Until;
                r.WaitTarget = w;
                break;
            case WaitWhile w:
                r.Wait = WaitKind.While;
                r.WaitTarget = w;
                break;
            case IEnumerator nested:
                r.Wait = WaitKind.Routine;
                r.WaitTarget = Start(r.Owner, nested);
                break;
            case IAwaitable awaitable:
                r.Wait = WaitKind.Awaitable;
                r.WaitTarget = awaitable;
                break;
            default:
                r.Wait = WaitKind.NextFrame;
                break;
        }
    }

    private void RunInvokes()
    {
        int count = invokes.Count;
        for (int i = 0; i < count && i < invokes.Count; i++)
        {
            var call = invokes[i];
            if (clock.ScaledTime < call.Due - 1e-9) continue;
            if (call.Rate > 0) invokes[i] = call with { Due = call.Due + call.Rate };
            else
            {
                invokes.RemoveAt(i);
                i--;
                count--;
            }
            if (!call.Owner.IsDestroyed) Messages.SendTo(call.Owner, call.Operation, MessageArg.None);
        }
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < routines.Count; read++)
        {
            var r = routines[read];
            if (r.IsDone) continue;
            routines[write++] = r;
        }
        if (write < routines.Count) routines.RemoveRange(write, routines.Count - write);
    }

    private readonly record struct PendingInvoke(Behaviour Owner, string Operation, double Due, float Rate);
}
