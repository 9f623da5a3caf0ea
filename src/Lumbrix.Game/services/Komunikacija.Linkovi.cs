/*
 * Sends the player out of the game. The rate and follow methods pass a settings key to Otvori,
 * which looks up the address and hands it to the registered ILinkOpener; Share and the app methods
 * call that opener directly. Services are looked up afresh on each call, and a missing opener ends
 * in a log line or a false answer, not an exception for the caller.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.services;

/// <summary>The store page, the maker's pages, sharing and other apps.</summary>
public partial class Komunikacija
{
    public const string StranicaPodesavanje = "storePageUrl";
    public const string DrustvenaMrezaPodesavanje = "makerSocialPageUrl";
    public const string MikroblogPodesavanje = "makerMicroblogUrl";
    public const string NadimakPodesavanje = "makerSocialHandle";

    public void RateUS() => Otvori(StranicaPodesavanje);
    public void RateLink() => Otvori(StranicaPodesavanje);
    public void FaceLike() => Otvori(DrustvenaMrezaPodesavanje);
    public void FollowUS() => Otvori(MikroblogPodesavanje);

    public void Share()
    {
        // With no Settings registered a new one stands in, so the text can still be built.
        var settings = Servis<Settings>() ?? new Settings();
        string text = "Download #Lumbrix, #Android #Game, by " + settings.Get(NadimakPodesavanje) + ": " + settings.Get(StranicaPodesavanje);
        var opener = Servis<ILinkOpener>();
        if (opener == null)
        {
            Log.Info("Komunikacija: nothing to share with");
            return;
        }
        // Covers loading the picture as well as sharing. Other exception types than the listed
        // ones go on to the caller.
        try
        {
            // The picture of the start screen goes with the share unless the scene gave another.
            defaultShadeTexture ??= Resources.Load<Sprite>("Splash/" + SplashFlags.brojkaZaSplash)?.Texture;
            opener.Share(text, defaultShadeTexture, "Image.png");
            Log.Info("Komunikacija: shared");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"Komunikacija: share failed: {e.Message}");
        }
    }

    public void OpenExtern(string s)
    {
        try
        {
            // Caught just below, so a missing opener and a failed launch both end in the log line.
            var opener = Servis<ILinkOpener>() ?? throw new InvalidOperationException("no app opener");
            opener.OpenApp(s);
        }
        catch (Exception e)
        {
            Log.Info($"Komunikacija: could not open \"{s}\": {e.Message}");
        }
    }

    public bool IsAppInstalled(string s)
    {
        try
        {
            // No opener counts as not installed, and so does a lookup that throws.
            return Servis<ILinkOpener>()?.IsAppInstalled(s) ?? false;
        }
        catch (Exception e)
        {
            Log.Info($"Komunikacija: could not look up \"{s}\": {e.Message}");
            return false;
        }
    }

    // Entry points of the phone build that have nothing to do here.
    public void MailUS() { }
    public void OtvoriFAQ() { }
    public void ProveriDownload() { }
    public void OnemoguciResume() { }
    public void PozoviPermisijuExternalStorage() { }
    public void PozoviPermisijuMicrophone() { }
    public void GoToSettingsExternalStorage() { }
    public void GoToSettingsMicrophone() { }
    public void ProveriPermisijuExternalStorage() { }

    private static void Otvori(string setting)
    {
        // A missing Settings service gives "", so it leaves by the same exit as an empty address.
        var url = Servis<Settings>()?.Get(setting) ?? "";
        if (url.Length == 0)
        {
            Log.Info($"Komunikacija: no address \"{setting}\" in the settings");
            return;
        }
        var opener = Servis<ILinkOpener>();
        if (opener == null) Log.Info($"Komunikacija: no link opener for {url}");
        else opener.OpenUrl(url);
    }
}
