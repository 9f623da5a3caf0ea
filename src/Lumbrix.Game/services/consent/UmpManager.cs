using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>A second look at the consent status when its object starts; it changes nothing, and an error is only noted.</summary>
public sealed class UmpManager : Behaviour
{
    protected override void Start()
    {
        var information = GameObject.World.Services.Get<IConsentInformation>() ?? new LocalConsentInformation();
        information.RequestUpdate(false, error =>
        {
            if (error != null) Log.Info($"Consent status check: {error}");
        });
    }
}
