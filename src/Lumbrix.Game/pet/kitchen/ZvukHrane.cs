namespace Lumbrix.Game.pet;

/// <summary>The sounds of feeding on the scene's sound player.</summary>
public static class ZvukHrane
{
    public const int NovaHrana = 1, Jede = 2, NeceHranu = 23, Ljuto = 24, PodrigKratak = 46, PodrigDug = 47;
}
