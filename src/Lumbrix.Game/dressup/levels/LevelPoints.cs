namespace Lumbrix.Game.dressup.levels;

/// <summary>The points needed to leave each level: entry n − 1 for level n, 1600 from level 73 on.</summary>
internal static class LevelPoints
{
    public const int Entries = 75;

    /// <summary>Points needed from level 73 on.</summary>
    public const float Beyond = 1600f;

    /// <summary>The first level that always needs <see cref="Beyond"/>.</summary>
    public const int FlatFrom = 73;

    // (last level of a run of levels, points each of them needs), in order.
    private static readonly (int UpTo, float Points)[] Runs =
    [
        (1, 20), (2, 40), (3, 80), (4, 100), (5, 120), (6, 140), (7, 200), (8, 210), (9, 240), (10, 250),
        (14, 300), (15, 310), (16, 320), (17, 350), (19, 400), (20, 420), (25, 450), (29, 500), (31, 550),
        (36, 600), (39, 700), (41, 750), (43, 800), (45, 850), (46, 900), (50, 1100), (55, 1200), (58, 1300),
        (60, 1400), (63, 1500), (Entries, 1600),
    ];

    /// <summary>A fresh copy of the 75-entry table.</summary>
    public static float[] Table()
    {
        var table = new float[Entries];
        int level = 1;
        foreach (var (upTo, points) in Runs)
            for (; level <= upTo; level++) table[level - 1] = points;
        return table;
    }
}
