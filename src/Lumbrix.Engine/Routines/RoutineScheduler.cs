/*
 * Keeps a list of running routines and a list of timed calls, and moves both forward when its
 * passes are called. Start runs a body to its first yield at once; SetWait records what the body
 * then waits for, and a later pass steps it again when that has come. Stopping only sets IsDone,
 * and Compact drops finished entries after a walk, so indexes hold while bodies start or stop
 * other routines. Nothing here takes a lock, so calls must not overlap across threads.
 */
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
    private readonly List<long> dueInvokes = new(16);
    private long lastInvokeId;
    // Set when a routine starts waiting for the end of the frame or a physics step, so passes with
    // nobody waiting for them skip the walk over every routine.
    private bool endOfFrameWaits;
    private bool fixedStepWaits;

    internal RoutineScheduler(FrameClock clock) => this.clock = clock;

    /// <summary>
    /// Finished routines count too until the next Compact.
    /// </summary>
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
        // Listed before its first step, so a body that calls StopAll in that step finds and ends
        // itself.
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>
    /// Anything waiting on the routine sees IsDone and goes on, as if it had finished. A nested
    /// routine it was waiting for has its own entry and keeps running.
    /// </summary>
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

    /// <summary>
    /// The passes do not check whether an object is still active, so its routines go on until they
    /// are marked here.
    /// </summary>
    internal void StopAllOf(GameObject gameObject)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].Owner.GameObject == gameObject) routines[i].IsDone = true;
    }

    /// <summary>
    /// A negative delay counts as zero, and a rate of zero or less means a single call. At scaled
    /// time 12, delay 3 and rate 2 give calls due at 15, 17, 19.
    /// </summary>
    internal void Invoke(Behaviour owner, string operation, float delay, float rate) =>
        invokes.Add(new PendingInvoke(++lastInvokeId, owner, operation, clock.ScaledTime + Math.Max(0, delay), rate));

    internal void CancelInvoke(Behaviour owner, string? operation)
    {
        // Walks backwards because RemoveAt shifts the later entries down, which would make a
        // forward walk skip one.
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
        // Routines started during the walk are appended past this count and wait for a later pass.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || r.Running) continue;
            if (IsDue(r)) Step(r);
        }
        Compact();
    }

    internal void RunEndOfFramePass()
    {
        if (!endOfFrameWaits) return;
        // Cleared before the walk: a resumed body may wait for the end of the frame again and set
        // it anew, and clearing afterwards would lose that wait.
        endOfFrameWaits = false;
        RunKind(WaitKind.EndOfFrame);
    }

    internal void RunFixedPass()
    {
        if (!fixedStepWaits) return;
        fixedStepWaits = false;
        RunKind(WaitKind.FixedStep);
    }

    private void RunKind(WaitKind kind)
    {
        // WaitFrame is not checked here, so a wait begun earlier in the same frame can end in this
        // pass.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && !r.Running && r.Wait == kind) Step(r);
        }
        Compact();
    }

    // A wait that began during this frame (in Start, FixedUpdate or Update) ends on a later frame.
    private bool IsDue(Coroutine r) => r.WaitFrame != clock.FrameCount && r.Wait switch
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
        catch (Exception e)
        {
            // An exception ends this routine alone; it is reported and the pass carries on.
            more = false;
            r.IsDone = true;
            r.Owner.GameObject.World.ReportError(e, r.Owner, "a routine");
        }
        finally
        {
            r.Running = false;
        }
        // IsDone may have been set by the body itself during MoveNext; what it yielded is then
        // ignored.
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
        // IsDue refuses this frame number, so even a wait of zero seconds begun in frame 40 ends
        // in frame 41 at the earliest.
        r.WaitFrame = clock.FrameCount;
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
                endOfFrameWaits = true;
                break;
            case WaitForFixedUpdate:
                r.Wait = WaitKind.FixedStep;
                fixedStepWaits = true;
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
                // Runs the nested body to its first yield right here. If the owner is inactive the
                // result is already done, and the outer routine resumes on a later frame.
                r.WaitTarget = Start(r.Owner, nested);
                break;
            // A yielded Coroutine lands here, so it is waited for without being started again.
            case IAwaitable awaitable:
                r.Wait = WaitKind.Awaitable;
                r.WaitTarget = awaitable;
                break;
            default:
                r.Wait = WaitKind.NextFrame;
                break;
        }
    }

    /// <summary>
    /// Calls may invoke or cancel: the calls due are picked first, and each is made only if no
    /// earlier call of this frame cancelled it.
    /// </summary>
    private void RunInvokes()
    {
        // Ids are kept rather than indexes, since a call may remove entries and shift the rest.
        dueInvokes.Clear();
        for (int i = 0; i < invokes.Count; i++)
            if (clock.ScaledTime >= invokes[i].Due - 1e-9) dueInvokes.Add(invokes[i].Id);
        for (int d = 0; d < dueInvokes.Count; d++)
        {
            int i = IndexOfInvoke(dueInvokes[d]);
            if (i < 0) continue;
            var call = invokes[i];
            // Rescheduled before the call is sent, so the operation can cancel its own repeat. The
            // next time counts from Due, not from now: due 10, rate 0.5, run at 11.2 gives 10.5,
            // which is made up on the next pass.
            if (call.Rate > 0) invokes[i] = call with { Due = call.Due + call.Rate };
            else invokes.RemoveAt(i);
            if (!call.Owner.IsDestroyed) Messages.SendTo(call.Owner, call.Operation, MessageArg.None);
        }
    }

    private int IndexOfInvoke(long id)
    {
        for (int i = 0; i < invokes.Count; i++)
            if (invokes[i].Id == id) return i;
        return -1;
    }

    private void Compact()
    {
        // Nothing moves until the first finished routine.
        int write = 0;
        while (write < routines.Count && !routines[write].IsDone) write++;
        // Keeps the order of the live routines: with A, done, B, done, C, B moves to index 1 and C
        // to 2, and the last two entries are cut.
        for (int read = write + 1; read < routines.Count; read++)
        {
            var r = routines[read];
            if (!r.IsDone) routines[write++] = r;
        }
        if (write < routines.Count) routines.RemoveRange(write, routines.Count - write);
    }

    private readonly record struct PendingInvoke(long Id, Behaviour Owner, string Operation, double Due, float Rate);
}
