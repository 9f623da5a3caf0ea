using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Delayed steps of one behaviour in scaled time, run by its Update: the allocation-free stand-in
/// for a timed routine on a hot path. A step waits at least until a later frame, like a routine's
/// wait; the owner cancels them all when it is disabled, as its routines would stop then.
/// </summary>
internal sealed class Delays(Behaviour owner)
{
    private readonly List<Entry> pending = new(16);
    private long lastId;
    // While the due steps run, a cancel only marks its entry so the walk's indexes hold.
    private bool running;

    /// <summary>Whether a step may be asked for now: a routine would not start on an inactive object.</summary>
    public bool CanStart => !owner.IsDestroyed && owner.GameObject.ActiveInHierarchy;

    /// <summary>Runs <paramref name="step"/>(<paramref name="arg"/>) <paramref name="seconds"/> scaled seconds from now; 0 when it cannot start.</summary>
    public long After(float seconds, Action<int> step, int arg = 0)
    {
        if (!CanStart) return 0;
        var clock = owner.GameObject.World.Clock;
        pending.Add(new Entry(++lastId, clock.ScaledTime + seconds, clock.FrameCount, step, arg));
        return lastId;
    }

    public bool IsPending(long id) => IndexOf(id) >= 0;

    public void Cancel(long id)
    {
        int i = IndexOf(id);
        if (i < 0) return;
        if (running) pending[i] = pending[i] with { Done = true };
        else pending.RemoveAt(i);
    }

    public void CancelAll()
    {
        if (!running)
        {
            pending.Clear();
            return;
        }
        for (int i = 0; i < pending.Count; i++) pending[i] = pending[i] with { Done = true };
    }

    /// <summary>The steps that are due, in the order they were asked for; a step may ask for or cancel others.</summary>
    public void Run()
    {
        var clock = owner.GameObject.World.Clock;
        int count = pending.Count;
        running = true;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var e = pending[i];
                if (e.Done || e.Frame == clock.FrameCount || clock.ScaledTime < e.Due - 1e-9) continue;
                pending[i] = e with { Done = true };
                e.Step(e.Arg);
            }
        }
        finally
        {
            running = false;
            pending.RemoveAll(static e => e.Done);
        }
    }

    private int IndexOf(long id)
    {
        for (int i = 0; i < pending.Count; i++)
            if (pending[i].Id == id && !pending[i].Done) return i;
        return -1;
    }

    private readonly record struct Entry(long Id, double Due, int Frame, Action<int> Step, int Arg, bool Done = false);
}
