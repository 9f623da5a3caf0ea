using System.Numerics;

namespace Lumbrix.Game.shell;

/// <summary>The thirteen rooms of the house by number, and where the pet stands in each.</summary>
public static class Sobe
{
    public const int Broj = 13;

    public const int Igra = 0;
    public const int Spavaca = 1;
    public const int DressUp = 2;
    public const int Kuhinja = 3;
    public const int Kupatilo = 4;
    public const int Nekoriscena = 5;
    public const int Pesme = 6;
    public const int PapirKamenMakaze = 7;
    public const int Klavir = 8;
    public const int UredjenjeIgra = 9;
    public const int UredjenjeKupatilo = 10;
    public const int UredjenjeKuhinja = 11;
    public const int UredjenjeSpavaca = 12;

    private static readonly Vector3 Sredina = new(0f, 0.2f, 0f);
    private static readonly Vector3 Krevet = new(0.13f, -0.04f, 1.34f);
    private static readonly Vector3 Kada = new(-0.18f, 0.21f, -1.02f);

    /// <summary>The pet's world position in room <paramref name="soba"/>.</summary>
    public static Vector3 PozicijaMacke(int soba) => soba switch
    {
        Spavaca or UredjenjeSpavaca => Krevet,
        Kupatilo or UredjenjeKupatilo => Kada,
        _ => Sredina,
    };

    /// <summary>Rooms that draw over the play room instead of a background of their own.</summary>
    public static bool NadIgraonicom(int soba) =>
        soba is DressUp or Nekoriscena or Pesme or PapirKamenMakaze or Klavir;
}
