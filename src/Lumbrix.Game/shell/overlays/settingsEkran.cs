using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The settings screen: while shown the pet and the house know it is open; its buttons change the
/// language, open the care diary, how-to-play, contact and share, the credits, the maker's page, the privacy
/// policy and the consent form. The back key (or its close button) goes back to the room it was
/// opened over.
/// </summary>
public sealed class settingsEkran : OverlayScreen
{
    public const string CloseButton = "SettingsDuugmmeClose";
    public const string ConsentObject = "GDPRController";

    public settingsCeoEkran? content;
    public DownloadIcons? downloads;

    /// <summary>Over the rooms and below the screens it opens.</summary>
    protected override BackLayer BackLayer => BackLayer.Screen;

    protected override void Shown(bool shown) => PetFlags.AktivanSettingsEkran = shown;

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case "DuggmeJezik":
                Click();
                content?.NextLanguage();
                break;
            case "DuggmmeHowToPlay":
                Click();
                OpenScreen(2);
                break;
            case "DugmmeShareContact":
                Click();
                OpenScreen(3);
                break;
            case "DugmmeCredits":
                Click();
                OpenScreen(9);
                break;
            case "DugmmeMoreGames":
                Click();
                OpenPage(OverlayLinks.DeveloperPageSetting);
                break;
            case "DugmmePrivacy":
                Click();
                OpenPage(OverlayLinks.PrivacyPageSetting);
                break;
            case "DugmmeManage":
                Click();
                SendMessage(ConsentObject, "ShowFormFromSettings");
                break;
            case settingsCeoEkran.SignInButton:
                Click();
                content?.SignInTapped();
                break;
            case CareDiary.OpenButton:
                Click();
                CareDiary.Open(GameObject, HudCamera);
                break;
            case CloseButton:
                Click();
                OnBack();
                break;
            default:
                if (DownloadIcons.IndexOf(name) >= 0)
                {
                    Click();
                    downloads?.Open(name);
                }
                break;
        }
    }

    /// <summary>The settings close into the room they were opened over, as the house's back key would take the player.</summary>
    public override bool OnBack()
    {
        OpenScreen(5);
        SendMessage(ObjectNames.Glavni, "UkljuciPrethodnu");
        return true;
    }

    private void OpenPage(string setting) => OverlayLinks.Open(GameObject.World, setting);
}
