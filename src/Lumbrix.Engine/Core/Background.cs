namespace Lumbrix.Engine;

/// <summary>
/// Work the game hands off the main thread (synthesising sounds, painting pictures). The game never
/// starts threads or tasks itself, so the engine alone decides how such work runs.
/// </summary>
public static class Background
{
    /// <summary>Runs <paramref name="work"/> on a worker; the result is picked up later on the main thread.</summary>
    public static Task<T> Run<T>(Func<T> work) => Task.Run(work);

    /// <summary>Runs <paramref name="body"/> for 0 … count − 1 on every core, and returns when all are done.</summary>
    public static void For(int count, Action<int> body) => Parallel.For(0, count, body);
}
