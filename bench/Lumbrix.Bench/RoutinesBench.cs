using System.Collections;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;

namespace Lumbrix.Bench;

/// <summary>
/// A frame with 1,000 routines waiting on WaitForSeconds: one where none is due yet, and one where
/// every routine resumes and waits again.
/// </summary>
[MemoryDiagnoser]
public class RoutinesBench
{
    private const int Routines = 1000;
    private const float FrameSeconds = 1f / 60f;
    private World world = null!;

    [GlobalSetup(Target = nameof(FrameWithPendingRoutines))]
    public void SetupPending() => Setup(new WaitForSeconds(1e9f));

    // Shorter than a frame, so each routine is due on every frame.
    [GlobalSetup(Target = nameof(FrameWhereRoutinesResume))]
    public void SetupResuming() => Setup(new WaitForSeconds(0.01f));

    [Benchmark]
    public void FrameWithPendingRoutines() => world.Tick(FrameSeconds);

    [Benchmark]
    public void FrameWhereRoutinesResume() => world.Tick(FrameSeconds);

    private void Setup(WaitForSeconds wait)
    {
        world = new World();
        var host = new GameObject("Host").AddComponent<Host>();
        for (int i = 0; i < Routines; i++) host.StartCoroutine(WaitForever(wait));
        world.Tick(FrameSeconds);
    }

    private static IEnumerator WaitForever(WaitForSeconds wait)
    {
        while (true) yield return wait;
    }

    public sealed class Host : Behaviour;
}
