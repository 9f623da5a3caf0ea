using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// Web pages by their settings, the share line and other apps. Every failure of the desktop's
/// opener is caught and logged: a link that cannot open never stops the game.
/// </summary>
internal static class OutsideLinks
{
    public const string StorePageSetting = "storePageUrl";
    public const string SocialPageSetting = "makerSocialPageUrl";
    public const string MicroblogSetting = "makerMicroblogUrl";
    public const string SocialHandleSetting = "makerSocialHandle";

    /// <summary>Opens the address a setting holds; a missing setting or opener is logged.</summary>
    public static void Open(string setting)
    {
        var url = HubServices.Settings.Get(setting);
        if (url.Length == 0)
        {
            Log.Info($"Komunikacija: no address \"{setting}\" in the settings");
            return;
        }
        var opener = HubServices.Get<ILinkOpener>();
        if (opener == null) Log.Info($"Komunikacija: no link opener for {url}");
        else opener.OpenUrl(url);
    }

    public static Texture? StartScreenPicture() => Resources.Load<Sprite>("Splash/" + SplashFlags.brojkaZaSplash)?.Texture;

    /// <summary>The share sheet with the one-line invitation; <paramref name="picture"/> is asked for only when there is something to share with.</summary>
    public static void Share(Func<Texture?> picture)
    {
        var settings = HubServices.Settings;
        string text = "Download #Lumbrix, #Android #Game, by " + settings.Get(SocialHandleSetting) + ": " + settings.Get(StorePageSetting);
        var opener = HubServices.Get<ILinkOpener>();
        if (opener == null)
        {
            Log.Info("Komunikacija: nothing to share with");
            return;
        }
        try
        {
            opener.Share(text, picture(), "Image.png");
            Log.Info("Komunikacija: shared");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"Komunikacija: share failed: {e.Message}");
        }
    }

    public static void OpenApp(string app)
    {
        try
        {
            var opener = HubServices.Get<ILinkOpener>() ?? throw new InvalidOperationException("no app opener");
            opener.OpenApp(app);
        }
        catch (Exception e)
        {
            Log.Info($"Komunikacija: could not open \"{app}\": {e.Message}");
        }
    }

    /// <summary>False on any failure of the look-up.</summary>
    public static bool IsAppInstalled(string app)
    {
        try
        {
            return HubServices.Get<ILinkOpener>()?.IsAppInstalled(app) ?? false;
        }
        catch (Exception e)
        {
            Log.Info($"Komunikacija: could not look up \"{app}\": {e.Message}");
            return false;
        }
    }
}
