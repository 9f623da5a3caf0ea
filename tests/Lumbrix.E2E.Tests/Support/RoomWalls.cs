namespace Lumbrix.E2E.Tests.Support;

/// <summary>
/// The house's rooms told apart by the colours of their walls (each a gradient from the top colour
/// to the bottom one), counted in the band of the screen where the walls stand above the floor.
/// </summary>
public static class RoomWalls
{
    public enum Room { PlayRoom, Kitchen, Bathroom, Bedroom }

    // The painted rooms' walls: the kitchen's mint, the bathroom's sky blue, the bedroom's lavender.
    private static readonly Dictionary<Room, ((int R, int G, int B) Top, (int R, int G, int B) Bottom)> Walls = new()
    {
        [Room.Kitchen] = ((0xD5, 0xF2, 0xE3), (0xB3, 0xE2, 0xCA)),
        [Room.Bathroom] = ((0xCF, 0xEF, 0xFF), (0xA9, 0xDC, 0xF5)),
        [Room.Bedroom] = ((0xEC, 0xE1, 0xFA), (0xD9, 0xC8, 0xF0)),
    };

    public static IEnumerable<Room> Painted => Walls.Keys;

    /// <summary>How many pixels of the wall band have a colour of that room's wall.</summary>
    public static int Count(PngImage shot, Room room)
    {
        var (top, bottom) = Walls[room];
        int count = 0;
        for (int y = shot.Height * 16 / 100; y < shot.Height * 48 / 100; y++)
            for (int x = 0; x < shot.Width; x++)
                if (OnGradient(shot[x, y], top, bottom)) count++;
        return count;
    }

    private static bool OnGradient((byte R, byte G, byte B, byte A) p, (int R, int G, int B) top, (int R, int G, int B) bottom)
    {
        const int tolerance = 10;
        for (int step = 0; step <= 8; step++)
        {
            float t = step / 8f;
            if (Math.Abs(p.R - (top.R + (bottom.R - top.R) * t)) <= tolerance
                && Math.Abs(p.G - (top.G + (bottom.G - top.G) * t)) <= tolerance
                && Math.Abs(p.B - (top.B + (bottom.B - top.B) * t)) <= tolerance)
                return true;
        }
        return false;
    }
}
