using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// The editors' tiling and colour tables as the house is built: how often each pattern repeats on
/// its surface (so a pattern's motifs keep their size and shape on walls, floors, cloths and tiles
/// of every size), and the bathroom door's tints.
/// </summary>
public static class DecorTiling
{
    /// <summary>A wall runs the whole width of every window and from the floor line to the top.</summary>
    private const float WallWidth = 6.4f, WallHeight = 2.9f, FloorHeight = 2.32f;

    /// <summary>The bathroom's first wall material repeats three times its table entry.</summary>
    private const float BathroomWallFactor = 3f;

    /// <summary>Patterns repeat in tiles of these world sizes, so walls show a few to a dozen motifs across the view.</summary>
    private static float WallTile(int index) => 0.34f + (index % 4) * 0.05f;

    public static (float[] X, float[] Y) Walls(int count, float factor = 1f) =>
        Table(count, i => new Vector2(WallWidth, WallHeight) / (WallTile(i) * factor));

    public static (float[] X, float[] Y) BathroomWalls(int count) => Walls(count, BathroomWallFactor);

    public static (float[] X, float[] Y) Floors(int count) =>
        Table(count, i => new Vector2(WallWidth, FloorHeight) / (0.42f + (i % 3) * 0.08f));

    /// <summary>The tablecloth, 0.86 by 0.34, shows two to three motifs down.</summary>
    public static (float[] X, float[] Y) Tablecloths(int count) => Table(count, i => new Vector2(0.86f, 0.34f) / (i % 2 == 0 ? 0.16f : 0.13f));

    /// <summary>
    /// Bathroom tiles: the floor takes 20 times the entry across, so a texture of two tiles lies
    /// 0.4 wide; down, the entry keeps the tiles square on the 2.32-high floor.
    /// </summary>
    public static (float[] X, float[] Y) Tiles(int count) => Table(count, i => new Vector2(0.8f, 0.29f) * (i % 3 == 2 ? 0.7f : 1f));

    public static (float[] X, float[] Y) Bedding(int count) => Table(count, i => new Vector2(4f, 1.2f) * (i % 2 == 0 ? 1f : 1.25f));

    /// <summary>The bathroom door's tints: the frosted glass first, then colours; the glass stays a little see-through.</summary>
    public static Color[] DoorColours() =>
    [
        Color.FromHex("#E4F3FC"), Color.FromHex("#FFD6E4"), Color.FromHex("#D8F5D0"), Color.FromHex("#FFF0B8"), Color.FromHex("#E3D8FF"),
        Color.FromHex("#FFB38A"), Color.FromHex("#7FD8E8"), Color.FromHex("#FF7FA8"), Color.FromHex("#9C7BFF"), Color.FromHex("#F2C14E"),
    ];

    /// <summary>The door tints as stored colours, 32-bit RGBA with alpha 0.9.</summary>
    public static uint[] DoorTints()
    {
        var colours = DoorColours();
        var tints = new uint[colours.Length];
        for (int i = 0; i < tints.Length; i++) tints[i] = colours[i].WithAlpha(0.9f).ToRgba32();
        return tints;
    }

    private static (float[] X, float[] Y) Table(int count, Func<int, Vector2> entry)
    {
        var x = new float[count];
        var y = new float[count];
        for (int i = 0; i < count; i++) (x[i], y[i]) = (entry(i).X, entry(i).Y);
        return (x, y);
    }
}
