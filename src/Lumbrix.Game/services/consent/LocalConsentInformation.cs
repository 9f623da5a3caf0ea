namespace Lumbrix.Game.services;

/// <summary>
/// The desktop build's consent status: the game's own form is always there, and the status is
/// "obtained" once the player answered it (the answer is in the store) and "required" before.
/// It answers at once, as nothing has to be fetched.
/// </summary>
public sealed class LocalConsentInformation : IConsentInformation
{
    public bool IsConsentFormAvailable => true;

    public ConsentStatus Status => HubServices.Store.HasKey(GDPRController.ConsentKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public void RequestUpdate(bool underAgeOfConsent, Action<string?> answered) => answered(null);
}
