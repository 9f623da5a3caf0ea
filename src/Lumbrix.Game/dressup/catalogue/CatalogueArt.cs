using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>
/// Paints each décor item's texture: walls, floors, carpets, tablecloths, bathroom tiles and
/// carpets, bedding, and the door picture the bathroom doors are tinted over. Items that open later
/// are painted richer (a second motif layer, outlines, gold).
/// </summary>
internal static class CatalogueArt
{
    /// <summary>Families the cloths on a table and a bed look best in, in the order their items use them.</summary>
    private static readonly PatternFamilies.Family[] Cloths =
    [
        PatternFamilies.Gingham, PatternFamilies.Stripes, PatternFamilies.Dots, PatternFamilies.Flowers, PatternFamilies.Plaid,
        PatternFamilies.Hearts, PatternFamilies.Waves, PatternFamilies.Stars, PatternFamilies.Lattice, PatternFamilies.Leaves,
        PatternFamilies.Diagonals, PatternFamilies.Chevrons, PatternFamilies.Paws, PatternFamilies.Harlequin, PatternFamilies.Confetti,
    ];

    /// <summary>The walls the rooms start with keep the rooms' own colours: cream play room, sky-blue bathroom, lavender bedroom, mint kitchen.</summary>
    /// <summary>Each with a light motif of the room: stripes, bubbles, stars, lemons.</summary>
    private static readonly Dictionary<int, (Color Top, Color Bottom, PatternFamilies.Family Motif)> StarterWalls = new()
    {
        [0] = (Color.FromHex("#FFF3DC"), Color.FromHex("#F9DDB2"), PatternFamilies.Stripes),
        [1] = (Color.FromHex("#CFEFFF"), Color.FromHex("#A9DCF5"), PatternFamilies.Bubbles),
        [2] = (Color.FromHex("#ECE1FA"), Color.FromHex("#D9C8F0"), PatternFamilies.Stars),
        [15] = (Color.FromHex("#D5F2E3"), Color.FromHex("#B3E2CA"), PatternFamilies.Dots),
    };

    public static void Wall(Texture t, int index)
    {
        var c = new TileCanvas(t);
        int tier = Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.Walls, index));
        float h = Palette.Hue(index, 0.05f);
        var ground = index % 3 == 1 ? Palette.Soft(h) : Palette.Pastel(h);
        var bottom = Palette.Shade(ground, 0.04f);
        var family = PatternFamilies.All[(index + index / PatternFamilies.All.Length * 7) % PatternFamilies.All.Length];
        if (StarterWalls.TryGetValue(index, out var starter))
        {
            (ground, bottom, family) = starter;
            h = Palette.HueOf(ground);
        }
        c.Gradient(ground, bottom);
        family(c, new Look(ground, Palette.Light(Palette.Soft(h + 0.08f), 0.2f) with { A = 1 }, Palette.Strong(h + 0.5f), tier, index));
    }

    public static void Floor(Texture t, int index) =>
        SurfacePatterns.PaintFloor(new TileCanvas(t), index, Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.Floors, index)));

    public static void Tiles(Texture t, int index) =>
        SurfacePatterns.PaintTiles(new TileCanvas(t), index, Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.BathroomTiles, index)));

    public static void Tablecloth(Texture t, int index) =>
        Cloth(t, index, 0.0f, Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.Tablecloths, index)), quilted: false);

    public static void Bedding(Texture t, int index) =>
        Cloth(t, index, 0.6f, Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.Beddings, index)), quilted: true);

    public static void Carpet(Texture t, int index) =>
        RugArt.Paint(t, index, 0.58f, Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.Carpets, index)), fluffy: false);

    public static void BathroomCarpet(Texture t, int index) =>
        RugArt.Paint(t, index, 0.9f, Palette.Tier(UnlockTable.UnlockLevel(UnlockCategory.BathroomCarpets, index)), fluffy: true);

    public const int DoorWidth = 96, DoorHeight = 160;

    /// <summary>The door the prize of a new door colour shows, white so that its tint is the colour.</summary>
    public static void Door(Texture t)
    {
        var c = new Canvas(t);
        c.FillRoundedRect(6, 4, 84, 154, 10, Color.FromHex("#F2F2F2"));
        c.FillRoundedRect(16, 16, 64, 56, 6, Color.FromHex("#DADADA"));
        c.FillRoundedRect(16, 84, 64, 62, 6, Color.FromHex("#DADADA"));
        c.FillRoundedRect(20, 20, 56, 48, 5, Color.White);
        c.FillRoundedRect(20, 88, 56, 54, 5, Color.White);
        c.FillCircle(74, 80, 6, Color.FromHex("#B0B0B0"));
    }

    private static void Cloth(Texture t, int index, float hueOffset, int tier, bool quilted)
    {
        var c = new TileCanvas(t);
        float h = Palette.Hue(index, hueOffset);
        var ground = index % 2 == 0 ? Palette.White : Palette.Pastel(h);
        c.Clear(ground);
        var main = index % 3 == 0 ? Palette.Strong(h) : Palette.Soft(h);
        Cloths[(index + index / Cloths.Length * 4) % Cloths.Length](c, new Look(ground, main, Palette.Strong(h + 0.45f), tier, index));
        if (quilted)
        {
            var stitch = Palette.Shade(main, 0.2f).WithAlpha(0.35f);
            for (int i = 0; i < 2; i++)
            {
                c.Stroke(new(i * 64, 0), new(i * 64 + 128, 128), 1.2f, stitch);
                c.Stroke(new(i * 64, 128), new(i * 64 + 128, 0), 1.2f, stitch);
            }
        }
    }
}
