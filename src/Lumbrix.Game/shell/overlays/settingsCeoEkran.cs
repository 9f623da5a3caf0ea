using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The settings screen's content: the current language with its flag and its own name, the
/// language cycle, the consent-management button with the footer placed below the last button, and
/// the games sign-in button, which shows whether the player is signed in.
/// A stored language the game does not know shows the first language, and is left stored as it
/// is until the player presses the language button.
/// </summary>
public sealed class settingsCeoEkran : Behaviour
{
    public const string ObjectName = "SettingsCeo";
    public const string SignInButton = "DugmmeGoogle";
    public const string GamesObject = "GooglePlay";

    public const int ArabicIndex = 6;
    public const int GreekIndex = 15;
    public const int ThaiIndex = 17;
    public static readonly Vector3 FooterWithManage = new(9.95f, -6.483f, -6f);
    public static readonly Vector3 FooterWithoutManage = new(9.95f, -5.609f, -6f);
    private static readonly Vector3 GreekScale = new(0.8f, 0.8f, 1f);

    public string[] Imena = [.. LanguageNames.Shown];
    public string[] ImenaLok = [.. Languages.Names];
    public GameObject?[] IkoniceJezici = [];
    public TextRenderer? ImeJezika;
    public int BrojJezik = -1;
    public xmlParser? JezikSkripta;
    public string normalFont = TextPlacement.NormalFont;
    public string thaiFont = TextPlacement.ThaiFont;
    public GameObject? manageDugme;
    public Transform? footer;
    public bool manageEnabled;

    /// <summary>The tick on the games sign-in button, shown while the player is signed in.</summary>
    public GameObject? googleZnak;
    public bool signedIn;

    /// <summary>The footer's own texts, which follow a language change at once like the house's.</summary>
    public uniqueLocalization? footerTexts;

    protected override void OnEnable()
    {
        manageEnabled = ConsentFlags.isFormAvailable && RemoteConfigFlags.revoke_consent_settings_required;
        manageDugme?.SetActive(manageEnabled);
        if (footer != null) footer.LocalPosition = manageEnabled ? FooterWithManage : FooterWithoutManage;
        int index = Array.IndexOf(ImenaLok, GameObject.World.Store.GetString(Languages.StoreKey, Languages.Default));
        ShowLanguage(Math.Max(index, 0));
        ShowSignIn(signedIn);
        SendMessage(GamesObject, "ProveriSignIn");
    }

    /// <summary>The games service's answer: "logovan" when the player is signed in, "nijelogovan" otherwise.</summary>
    public void ProverioGoogle(string state) => ShowSignIn(state == "logovan");

    /// <summary>Signed out, the button signs in; signed in, it shows the leaderboards.</summary>
    public void SignInTapped()
    {
        if (signedIn) SendMessage(GamesObject, "ShowLeaderBoard", 0);
        else SendMessage(GamesObject, "LogujSe");
    }

    private void ShowSignIn(bool isSignedIn)
    {
        signedIn = isSignedIn;
        googleZnak?.SetActive(isSignedIn);
    }

    /// <summary>The next language, after the last the first: stored, shown, and put on every text of the house.</summary>
    public void NextLanguage()
    {
        if (ImenaLok.Length == 0) return;
        ShowLanguage(BrojJezik + 1 >= ImenaLok.Length || BrojJezik < 0 ? 0 : BrojJezik + 1);
        GameObject.World.Store.SetString(Languages.StoreKey, ImenaLok[BrojJezik]);
        JezikSkripta?.PromeniJezik();
        footerTexts?.RefreshLanguage();
    }

    private void ShowLanguage(int index)
    {
        BrojJezik = index;
        for (int i = 0; i < IkoniceJezici.Length; i++) IkoniceJezici[i]?.SetActive(i == index);
        if (ImeJezika == null) return;
        ImeJezika.Font = index == ThaiIndex ? thaiFont : normalFont;
        ImeJezika.Text = index < Imena.Length ? Imena[index] : "";
        ImeJezika.Transform.LocalScale = index == GreekIndex ? GreekScale : Vector3.One;
    }
}
