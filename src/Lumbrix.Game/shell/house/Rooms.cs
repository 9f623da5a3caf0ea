using System.Numerics;

namespace Lumbrix.Game.shell;

/// <summary>The thirteen rooms of the house by number, and where the pet stands in each.</summary>
public static class Rooms
{
    public const int Count = 13;

    public const int PlayRoom = 0;
    public const int Bedroom = 1;
    public const int DressUp = 2;
    public const int Kitchen = 3;
    public const int Bathroom = 4;
    public const int Unused = 5;
    public const int Songs = 6;
    public const int RockPaperScissors = 7;
    public const int Piano = 8;
    public const int PlayRoomDecor = 9;
    public const int BathroomDecor = 10;
    public const int KitchenDecor = 11;
    public const int BedroomDecor = 12;

    private static readonly Vector3 MiddlePosition = new(0f, 0.2f, 0f);
    private static readonly Vector3 BedPosition = new(0.13f, -0.04f, 1.34f);
    private static readonly Vector3 BathPosition = new(-0.18f, 0.21f, -1.02f);

    /// <summary>The pet's world position in room <paramref name="room"/>.</summary>
    public static Vector3 PetPosition(int room) => room switch
    {
        Bedroom or BedroomDecor => BedPosition,
        Bathroom or BathroomDecor => BathPosition,
        _ => MiddlePosition,
    };

    /// <summary>Rooms that draw over the play room instead of a background of their own.</summary>
    public static bool OverPlayRoom(int room) =>
        room is DressUp or Unused or Songs or RockPaperScissors or Piano;

    /// <summary>The décor editors, screens over the room they decorate.</summary>
    public static bool IsDecorEditor(int room) => room is >= PlayRoomDecor and <= BedroomDecor;

    /// <summary>Where the back actions return from a room opened at once: the bedroom, kitchen and bathroom to themselves, as their bar buttons do; everything else to the play room.</summary>
    public static int BackRoom(int room) => room is Bedroom or Kitchen or Bathroom ? room : PlayRoom;
}
