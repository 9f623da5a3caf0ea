namespace Lumbrix.Game.pet;

/// <summary>The sounds of feeding on the scene's sound player.</summary>
public static class FoodSounds
{
    public const int NewItem = 1, Eating = 2, Refuses = 23, Pepper = 24, ShortBurp = 46, LongBurp = 47;
}
