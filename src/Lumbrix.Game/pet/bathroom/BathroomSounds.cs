namespace Lumbrix.Game.pet;

/// <summary>The numbers of the bathroom's sounds on the scene's sound player.</summary>
public static class BathroomSounds
{
    public const int Shower = 6, Foam = 11, Stink = 14, Tap = 19, LeaveToilet = 30, ToiletDoor = 38, Flush = 39, Door = 44;
}
