/*
 * Holds the jump level's fixed platform layouts as static data, each layout an array of spots
 * giving place, pool and item code. Some tables are written out; others are built by Zigzag,
 * Retype, Marked or a filter when the class initialises. Static fields initialise in textual
 * order, so a derived table must stay below the one it reads. Once handed to NamestiNaPoziciji,
 * Pomoc means something different per pool: HolderObicnePlatforme takes it as an item choice,
 * HolderNestajajuceplatforme arms the platform on 1, and the other platform holders ignore it.
 */
namespace Lumbrix.Game.minigames.jump;

/// <summary>The pool a placement of a fixed pattern draws from.</summary>
public enum Pool { Ordinary, Fake, LeftRight, UpDown, Switch, Vanishing, LeftRight2, Fake2 }

/// <summary>One placement of a fixed pattern: x (a world x, or a column), height above the band's base, pool and item code or marker.</summary>
public readonly record struct Spot(float X, float Y, Pool Pool, int Pomoc = 0)
{
    /// <summary>An x that stands for column <paramref name="n"/> of the six.</summary>
    public static float C(int n) => ColumnBase + n;

    /// <summary>
    /// Shifts columns clear of real coordinates: world x values in the tables stay within -2 to 2,
    /// while columns 0 to 5 become 100 to 105. A reader tells the two apart by size and subtracts
    /// this to get the column back.
    /// </summary>
    public const float ColumnBase = 100f;
}

/// <summary>The generator's fixed shapes, as tables of placements.</summary>
public static class Patterns
{
    private const Pool O = Pool.Ordinary, F = Pool.Fake, LR = Pool.LeftRight, UD = Pool.UpDown, S = Pool.Switch,
        V = Pool.Vanishing, LR2 = Pool.LeftRight2, F2 = Pool.Fake2;

    private static float C(int n) => Spot.C(n);

    /// <summary>
    /// On ordinary spots, codes 29 and 30 reach PostaviTacnoProcenat as 8 and 9 (code minus 21),
    /// and a missing code is 0, which goes to PostaviNesto. UpDownHeart reads row 1 by index, so
    /// reordering the rows changes that layout too.
    /// </summary>
    public static readonly Spot[][] Special =
    [
        [new(0, 0, O), new(0, 4, O), new(C(0), 1.33f, O), new(C(5), 2.66f, O)],
        [new(0, 0, O, 29), new(-1, 1, O), new(1, 1, O), new(-1.6f, 2, O), new(1.6f, 2, O), new(-1, 2.8f, O, 30), new(1, 2.8f, O), new(0, 2.2f, O)],
        [new(-2, 0, O, 30), new(2, 0, O, 29), new(-1, 1, O), new(1, 1, O), new(0, 2, O), new(-1, 3, O), new(1, 3, O), new(-2, 4, O, 29), new(2, 4, O, 30)],
        Zigzag(O, F, 29, 1),
        [new(0, 0, O), new(0, 4, O), new(C(0), 1.33f, F), new(C(5), 2.66f, F), new(C(5), 1.33f, O), new(C(0), 2.66f, O)],
        [new(C(0), 0, O), new(C(5), 4, O), new(0, 2, LR)],
        [new(C(0), 0, O), new(C(5), 4, O), new(0, 2, O), new(C(0), 2, F), new(C(5), 2, F)],
        [new(C(0), 0, O), new(C(5), 4, O), new(C(0), 4, O), new(0, 2, O), new(C(0), 2, F), new(C(5), 2, F), new(C(5), 0, F)],
        [new(0, 4, O), new(0, 2, O), new(0, 0, S)],
    ];

    public static readonly Spot[] LetterL = [new(0, 0, O, 1), new(-2, 0, O, 1), new(2, 0, O), new(-2, 1.5f, O, 1), new(-2, 3, O)];

    public static readonly Spot[] LetterO =
        [new(0, 0, O, 1), new(-2, 0.2f, O, 1), new(2, 0.2f, O, 1), new(-2, 1.5f, O), new(2, 1.5f, O), new(0, 3, O, 1), new(-2, 2.8f, O, 1), new(2, 2.8f, O, 1)];

    /// <summary>
    /// Code -2 makes the ordinary pool put a spring on this platform.
    /// </summary>
    public static readonly Spot[] SpringScaffoldFirst = [new(C(0), 0, O, -2)];
    /// <summary>
    /// Code -1 keeps both platforms bare; leaving it out would mean 0 and let PostaviNesto act.
    /// </summary>
    public static readonly Spot[] SpringScaffoldSecond = [new(C(5), 2, O, -1), new(0, 4, O, -1)];

    /// <summary>
    /// Code 21 is the lowest exact choice and gives 0; the fakes need no code because their pool
    /// does nothing with it.
    /// </summary>
    public static readonly Spot[] FakeX =
        [new(-2, 0, O, 30), new(2, 0, O, 21), new(-1, 1, F), new(1, 1, F), new(0, 2, O, 21), new(-1, 3, F), new(1, 3, F), new(-2, 4, O, 21), new(2, 4, O, 30)];

    public static readonly Spot[] FakeHeart =
        [new(0, 0, O), new(-1, 1, F), new(1, 1, F), new(-1.6f, 2, O, 30), new(1.6f, 2, O, 29), new(-1, 2.8f, F), new(1, 2.8f, O, 1), new(0, 2.2f, F)];

    /// <summary>
    /// The x of a switch spot holds only at placement: PrekidacPlatforma then slides it toward the
    /// shared state's x. With state 2 and no mirroring, a platform placed at 0 moves to 2 in steps
    /// of 0.2.
    /// </summary>
    public static readonly Spot[] SwitchColumn = [new(0, 0, S), new(0, 1.5f, S), new(0, 3, S)];
    public static readonly Spot[] SwitchZigzag = [new(-2, 0, S), new(2, 1, S), new(0, 2, S), new(-2, 3, S), new(2, 4, S)];
    public static readonly Spot[] SwitchUpDown = [new(-2, 0, S), new(0, 2, UD), new(2, 4, S)];

    public static readonly Spot[] UpDownRows = [new(-2, 0, UD), new(0, 0, UD), new(2, 0, UD), new(-2, 2, UD), new(0, 2, UD), new(2, 2, UD)];
    public static readonly Spot[] UpDownLeftRight = [new(0, 0, LR), new(C(0), 2.5f, UD), new(C(5), 2.5f, UD)];

    public static readonly Spot[] UpDownZigzag =
        [new(0, 0, UD), new(-2, 0.5f, UD), new(2, 1, UD), new(-1, 1.5f, UD), new(1, 2, UD), new(0, 2.5f, UD), new(-2, 3, UD), new(2, 3.5f, UD)];

    public static readonly Spot[] UpDownX =
        [new(-2, 0, UD), new(2, 0, UD), new(-1, 0.75f, UD), new(1, 0.75f, UD), new(0, 1.5f, UD), new(-1, 2.25f, UD), new(1, 2.25f, UD), new(-2, 3, UD), new(2, 3, UD)];

    /// <summary>
    /// Takes the heart's places only; Retype returns a new array, so Special keeps its ordinary
    /// spots and item codes.
    /// </summary>
    public static readonly Spot[] UpDownHeart = Retype(Special[1], UD);

    public static readonly Spot[] UpDownE = [new(0, 0, UD), new(-2, 0, UD), new(2, 0, UD), new(-2, 1, UD), new(0, 2, UD), new(-2, 2, UD), new(2, 2, UD)];
    public static readonly Spot[] UpDownBox = [new(0, 0, UD), new(-2, 0, UD), new(2, 0, UD), new(-2, 1, UD), new(2, 1, UD), new(0, 2, UD), new(-2, 2, UD), new(2, 2, UD)];
    public static readonly Spot[] UpDownF = [new(0, 0, UD), new(-2, 0, UD), new(2, 0, UD), new(-2, 1, UD), new(-2, 2, UD)];

    public static readonly Spot[] LeftRightDiamond =
    [
        new(C(2), 0, LR), new(C(3), 0, LR), new(C(1), 1, LR), new(C(4), 1, LR), new(C(0), 2, LR),
        new(C(5), 2, LR), new(C(1), 3, LR), new(C(4), 3, LR), new(C(2), 4, LR), new(C(3), 4, LR),
    ];

    /// <summary>
    /// Drops the two spots in the outermost columns, leaving eight of ten. The exact comparison
    /// works because 2 is written as such in the source table.
    /// </summary>
    public static readonly Spot[] LeftRightOpenDiamond = [.. LeftRightDiamond.Where(s => s.Y != 2)];
    public static readonly Spot[] LeftRightColumn = [new(0, 0, LR), new(0, 2, LR), new(0, 4, LR)];
    public static readonly Spot[] LeftRight2Plain = [new(0, 0, LR2), new(0, 2, LR2), new(0, 4, LR2)];
    public static readonly Spot[] LeftRight2Fakes = [new(0, 0, LR2), new(0, 2, LR2), new(0, 4, LR2), new(0, 1, F2), new(0, 3, F2)];

    /// <summary>
    /// Marker 1 arms half of the sixteen to vanish by themselves; those with 0 wait for a landing.
    /// </summary>
    public static readonly Spot[] VanishingFrame =
    [
        new(C(0), 0, V, 0), new(C(1), 0, V, 0), new(C(2), 0, V, 1), new(C(3), 0, V, 1), new(C(4), 0, V, 0), new(C(5), 0, V, 0),
        new(C(0), 4, V, 1), new(C(1), 4, V, 1), new(C(2), 4, V, 0), new(C(3), 4, V, 0), new(C(4), 4, V, 1), new(C(5), 4, V, 1),
        new(C(0), 1.33f, V, 0), new(C(5), 1.33f, V, 1), new(C(0), 2.66f, V, 1), new(C(5), 2.66f, V, 0),
    ];

    public static readonly Spot[] VanishingHeart =
        [new(0, 0, V, 0), new(-1, 1, V, 1), new(1, 1, V, 0), new(-1.6f, 2, V, 0), new(1.6f, 2, V, 1), new(-1, 2.8f, V, 0), new(1, 2.8f, V, 1), new(0, 2.2f, V, 1)];

    public static readonly Spot[] VanishingX =
        [new(-2, 0, V, 0), new(2, 0, V, 1), new(-1, 1, V, 1), new(1, 1, V, 0), new(0, 2, V, 0), new(-1, 3, V, 1), new(1, 3, V, 0), new(-2, 4, V, 0), new(2, 4, V, 1)];

    /// <summary>
    /// Step 6 is the one armed: column 4 at height 3, an even step and so a vanishing platform. The
    /// odd steps are fakes.
    /// </summary>
    public static readonly Spot[] VanishingZigzag = Marked(Zigzag(V, F, 0, 0), 6);

    /// <summary>Columns 0 to 5 and back to 1, half a unit apart; even steps from one pool, odd from the other.</summary>
    private static Spot[] Zigzag(Pool even, Pool odd, int firstTwo, int after)
    {
        ReadOnlySpan<int> columns = [0, 1, 2, 3, 4, 5, 4, 3, 2, 1];
        // A new array per call, which is what lets Marked write into the result without touching
        // another layout.
        var spots = new Spot[columns.Length];
        // For example, i = 3 gives column 3 (x 103) at height 1.5 from the odd pool with the later
        // code; the last step, i = 9, is column 1 at 4.5.
        for (int i = 0; i < spots.Length; i++)
            spots[i] = new Spot(C(columns[i]), 0.5f * i, i % 2 == 0 ? even : odd, i < 2 ? firstTwo : after);
        return spots;
    }

    /// <summary>
    /// Clears the codes along with the pool, since a code chosen for one pool would be read
    /// differently by another.
    /// </summary>
    private static Spot[] Retype(Spot[] spots, Pool pool) => [.. spots.Select(s => s with { Pool = pool, Pomoc = 0 })];

    /// <summary>
    /// Overwrites the array it is given and returns that same array, so pass only one that nothing
    /// else holds.
    /// </summary>
    private static Spot[] Marked(Spot[] spots, int step)
    {
        for (int i = 0; i < spots.Length; i++) spots[i] = spots[i] with { Pomoc = i == step ? 1 : 0 };
        return spots;
    }
}
