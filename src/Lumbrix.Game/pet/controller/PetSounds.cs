namespace Lumbrix.Game.pet;

/// <summary>The numbers of the sounds the pet controller plays on the scene's sound player.</summary>
public static class PetSounds
{
    public const int Piano = 3, AsksForBathIdle = 4, Fart = 5, Foot = 7, Angry = 9, Purr = 10, Snore = 12, Sleepy = 13;
    public const int Hungry = 15, AsksForBath = 16, TvOn = 17, TvOff = 18, HeadHit = 20, Butterfly = 21, Refuses = 22;
    public const int BellyOof = 25, BellyGiggle = 26, Paw = 27, Applause = 27, Swipe = 28, SwipeUp = 31, SwipeDown = 33;
    public const int Cup = 39, Toaster = 41, AfterShower = 45;
}
