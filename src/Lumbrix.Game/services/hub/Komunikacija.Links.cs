namespace Lumbrix.Game.services;

/// <summary>The hub's operations for the store page, the maker's pages, sharing and other apps.</summary>
public partial class Komunikacija
{
    public void RateUS() => OutsideLinks.Open(OutsideLinks.StorePageSetting);
    public void RateLink() => OutsideLinks.Open(OutsideLinks.StorePageSetting);
    public void FaceLike() => OutsideLinks.Open(OutsideLinks.SocialPageSetting);
    public void FollowUS() => OutsideLinks.Open(OutsideLinks.MicroblogSetting);

    /// <summary>The picture of the start screen goes with the share unless the scene gave another.</summary>
    public void Share() => OutsideLinks.Share(() => defaultShadeTexture ??= OutsideLinks.StartScreenPicture());

    public void OpenExtern(string s) => OutsideLinks.OpenApp(s);

    public bool IsAppInstalled(string s) => OutsideLinks.IsAppInstalled(s);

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
}
