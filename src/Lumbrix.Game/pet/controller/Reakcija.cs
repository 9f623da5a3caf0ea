namespace Lumbrix.Game.pet;

/// <summary>The reaction numbers: values of the pet's "MackaAnimacija" parameter.</summary>
public static class Reakcija
{
    public const int Miruje = 1, Slusa = 2, HoceDaSeIgra = 5, Pospan = 6, Lezanje = 7, Budi = 8;
    public const int NeceHranu = 12, NeceDaSeIgra = 13, TraziHranu = 14, TraziKupanje = 15, Kupatilo = 16, SrecanPosleTusa = 17;
    public const int NovaOdeca = 18, Mazenje = 19, PrevlacenjeLevo = 20, StomakKikot = 21, StomakUf = 22, PrevlacenjeGore = 23;
    public const int Ljut = 24, Udarac = 27, RukaLeva = 28, RukaDesna = 29, Noga = 30, Klavir = 31, Igra = 32, Leptir = 33;
    public const int Prdez = 34, Prica = 35, OtvaraUsta = 36, Jede = 40, Spava = 42, JosPrljav = 43, NaWC = 44;
    public const int PrevlacenjeDesno = 45, PrevlacenjeDole = 46, Jutro = 47, Posebna = 50;
    public const int IzlaziIzWC = -10, Podrigne = -15, Dosada = -20;

    /// <summary>The delayed end of a belly rub, asked for by number like the special animations.</summary>
    public const int KrajMazenja = 161;
}

/// <summary>The numbers of the sounds the pet controller plays on the scene's sound player.</summary>
public static class ZvukPsa
{
    public const int Klavir = 3, TraziKupanjeMirno = 4, Prdez = 5, Noga = 7, Ljut = 9, Mazenje = 10, Hrkanje = 12, Pospan = 13;
    public const int Gladan = 15, TraziKupanje = 16, TvUkljuci = 17, TvIskljuci = 18, UdaracGlava = 20, Leptir = 21, Odbija = 22;
    public const int StomakUf = 25, StomakKikot = 26, Ruka = 27, Aplauz = 27, Prevlacenje = 28, Gore = 31, Dole = 33;
    public const int Sholja = 39, Toster = 41, PosleTusa = 45;
}
