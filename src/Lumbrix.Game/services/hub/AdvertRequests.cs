using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Asks the advert manager to show a slot; a slot not yet made or a missing manager is logged, never an error.</summary>
internal static class AdvertRequests
{
    public static void Show(GameAdInfo? slot, string what, Action<bool> shown)
    {
        var manager = HubServices.Get<IAdvertManager>();
        if (slot == null) Log.Info($"Komunikacija: {what} asked for before its slot was loaded");
        else if (manager == null) Log.Info($"Komunikacija: no advert manager to show the {what}");
        else manager.ShowAd(slot, shown);
    }

    /// <summary>Shows the slot; whether it was shown is only logged.</summary>
    public static void ShowAndLog(GameAdInfo? slot, string what) =>
        Show(slot, what, shown => Log.Info($"Komunikacija: {what} {(shown ? "shown" : "not shown")}"));
}
