namespace Lumbrix.Engine;

/// <summary>
/// The engine's only randomness, as behaviours read it: the current world's own
/// <see cref="RandomSource"/>. An integer draw a..b includes both ends; a float draw lies between its bounds.
/// </summary>
public static class Rng
{
    private static RandomSource S => World.Current.Random;

    /// <summary>Seeds the current world's source, so its run can be repeated.</summary>
    public static void Seed(int seed) => S.Seed(seed);

    /// <summary>A whole number from min to max, both included (the bounds may come in either order).</summary>
    public static int Range(int min, int max) => S.Range(min, max);

    /// <summary>A float between min and max.</summary>
    public static float Range(float min, float max) => S.Range(min, max);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => S.Value;
}
