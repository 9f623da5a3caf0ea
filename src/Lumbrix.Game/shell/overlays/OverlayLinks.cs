using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The web pages the settings open, by the setting that holds each address; a missing address or opener, or one that fails, is logged and nothing more.</summary>
internal static class OverlayLinks
{
    public const string DeveloperPageSetting = "makerDeveloperPageUrl";
    public const string PrivacyPageSetting = "privacyPolicyUrl";

    public static void Open(World world, string setting)
    {
        string url = world.Services.Get<Settings>()?.Get(setting) ?? "";
        if (url.Length == 0)
        {
            Log.Info($"settings: no address \"{setting}\" in the settings");
            return;
        }
        try
        {
            if (world.Services.Get<ILinkOpener>() is { } opener) opener.OpenUrl(url);
            else Log.Info($"settings: no link opener for {url}");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"settings: could not open {url}: {e.Message}");
        }
    }
}
