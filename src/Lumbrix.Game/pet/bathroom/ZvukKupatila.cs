namespace Lumbrix.Game.pet;

/// <summary>The numbers of the bathroom's sounds on the scene's sound player.</summary>
public static class ZvukKupatila
{
    public const int Tus = 6, Pena = 11, Smrad = 14, Slavina = 19, IzlaziIzWC = 30, VrataWC = 38, Vodokotlic = 39, Vrata = 44;
}
