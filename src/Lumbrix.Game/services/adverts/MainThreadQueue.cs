using System.Collections.Concurrent;

namespace Lumbrix.Game.services;

/// <summary>
/// Work handed in from any thread that runs on the main thread at the next frame: each item is
/// stamped with the frame it was posted in and runs at the first frame after it, so work posted
/// while the queue runs waits for the following frame.
/// </summary>
internal sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<(int Frame, Action Work)> pending = new();
    private int frame;

    public void Post(Action work) => pending.Enqueue((Volatile.Read(ref frame), work));

    /// <summary>Starts a new frame and runs what was posted before it; each item is taken off before it runs, so one that throws is not run again.</summary>
    public void RunDue()
    {
        int now = Interlocked.Increment(ref frame);
        while (pending.TryPeek(out var next) && next.Frame < now && pending.TryDequeue(out var item)) item.Work();
    }
}
