namespace Lumbrix.Game.kit;

/// <summary>
/// Names of the scene objects that other areas address by message; saves, scripts and every room
/// know them by these names.
/// </summary>
public static class ObjectNames
{
    public const string Komunikacija = "Komunikacija";
    public const string NotificationController = "NotificationController";
    public const string Glavni = "Glavni";
    public const string Dugmici = "Dugmici";
    public const string KontrolaMacke = "KontrolaMacke";
    public const string ZvuciSve = "ZvuciSve";
    public const string LevelKontroler = "LevelKontroler";
    public const string KontrolaEkrana = "KontrolaEkrana";
}
