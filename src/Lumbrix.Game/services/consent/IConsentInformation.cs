namespace Lumbrix.Game.services;

/// <summary>Where the player's consent stands: the values of the consent status a form reports.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>
/// The source of the consent status that the gate asks at each start. Its answer arrives on the
/// game's thread, at once or on a later frame, or never (the gate's timeout then lets the game go on).
/// </summary>
public interface IConsentInformation
{
    /// <summary>Asks for the current status; <paramref name="answered"/> gets an error text, or null on success.</summary>
    void RequestUpdate(bool underAgeOfConsent, Action<string?> answered);

    /// <summary>A consent form exists for this player (known after an answered update).</summary>
    bool IsConsentFormAvailable { get; }

    ConsentStatus Status { get; }
}
