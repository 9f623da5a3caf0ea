namespace Lumbrix.Game.kit;

/// <summary>The languages of the game by their stored names, in the order the settings screen cycles them.</summary>
public static class Languages
{
    public const string Default = "Engleski";

    /// <summary>The store key of the current language.</summary>
    public const string StoreKey = "jezik";

    public static readonly IReadOnlyList<string> Names =
    [
        "Engleski", "Francuski", "Spanski", "Ruski", "Nemacki", "Portugalski", "Arapski", "Holandski",
        "Srpski", "Hrvatski", "Malezijski", "Turski", "Italijanski", "Indonezanski", "Vietnamski",
        "Grcki", "Danski", "Tajlandski", "Poljski", "Norveski", "Kineski",
    ];

    /// <summary>Only these names may build resource paths.</summary>
    public static bool IsKnown(string? name) => name != null && Names.Contains(name);
}
