namespace Lumbrix.Game.pet;

/// <summary>The reaction numbers: values of the pet's "MackaAnimacija" parameter.</summary>
public static class Reaction
{
    public const int Idle = 1, Listening = 2, WantsToPlay = 5, Sleepy = 6, LieDown = 7, WakeUp = 8;
    public const int RefusesFood = 12, RefusesToPlay = 13, AsksForFood = 14, AsksForBath = 15, BathroomPose = 16, HappyAfterShower = 17;
    public const int NewClothes = 18, BellyRub = 19, SwipeLeft = 20, BellyGiggle = 21, BellyOof = 22, SwipeUp = 23;
    public const int Angry = 24, HeadHit = 27, LeftPaw = 28, RightPaw = 29, Foot = 30, Piano = 31, SpecialPlay = 32, Butterfly = 33;
    public const int Fart = 34, Talking = 35, OpensMouth = 36, Eats = 40, Sleeping = 42, StillDirty = 43, OnToilet = 44;
    public const int SwipeRight = 45, SwipeDown = 46, MorningStretch = 47, Special = 50;
    public const int LeavesToilet = -10, Burp = -15, BoredIdle = -20;

    /// <summary>The delayed end of a belly rub, asked for by number like the special animations.</summary>
    public const int RubEnd = 161;
}
