namespace Lumbrix.Game.kit;

/// <summary>The languages of the game by their stored names, in the order the settings screen cycles them.</summary>
public static class Jezici
{
    public const string Podrazumevani = "Engleski";

    public static readonly IReadOnlyList<string> Imena =
    [
        "Engleski", "Francuski", "Spanski", "Ruski", "Nemacki", "Portugalski", "Arapski", "Holandski",
        "Srpski", "Hrvatski", "Malezijski", "Turski", "Italijanski", "Indonezanski", "Vietnamski",
        "Grcki", "Danski", "Tajlandski", "Poljski", "Norveski", "Kineski",
    ];

    /// <summary>Only these names may build resource paths.</summary>
    public static bool Poznat(string? ime) => ime != null && Imena.Contains(ime);
}
