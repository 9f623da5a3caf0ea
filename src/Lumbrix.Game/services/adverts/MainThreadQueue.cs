using System.Collections.Concurrent;

namespace Lumbrix.Game.services;

/// <summary>
/// Work handed in from any thread that runs on the main thread at the next frame: what was posted
/// before a frame ended runs at the start of the following one, later posts wait one frame more.
/// </summary>
internal sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> pending = new();
    private int due;

    public void Post(Action work) => pending.Enqueue(work);

    /// <summary>At the end of a frame: what is queued now is due at the next frame.</summary>
    public void EndFrame() => due = pending.Count;

    /// <summary>Runs what was due; each item is taken off before it runs, so one that throws is not run again.</summary>
    public void RunDue()
    {
        while (due > 0 && pending.TryDequeue(out var work))
        {
            due--;
            work();
        }
        due = 0;
    }
}
