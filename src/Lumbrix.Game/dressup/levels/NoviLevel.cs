using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The new-level screen: opening it plays the fanfare and then the prize chime twice; the close
/// button or the back key plays the closing animation, and 0.75 s later the screen is gone and
/// the hub hears "NewLevelClosed". While a full-screen advert is up the back key asks the hub to
/// take it away instead. While the screen is open the house and the pet treat it as a dress-up screen.
/// </summary>
public sealed class NoviLevel : Behaviour, IBackKeyHandler
{
    public const string CloseButton = "CloseBtn";
    public const string CloseTrigger = "ZatvoriDijalog";
    public const int FanfareSound = 40;
    public const int PrizeSound = 42;
    public const float FirstChimeAfter = 1.3f;
    public const float SecondChimeAfter = 0.3f;
    public const float CloseTime = 0.75f;

    public Animator? DijalogAnim;
    public Camera? HudCamera;

    /// <summary>The star burst that greets the new level.</summary>
    internal GameObject? Stars;

    /// <summary>The close button, which goes as soon as it is used.</summary>
    internal GameObject? Close;

    private readonly TapTracker taps = new();
    private bool closing;
    private bool dressUpBefore;

    /// <summary>Shows the screen; a screen still open starts over for the newer level.</summary>
    public void Open()
    {
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        closing = false;
        taps.Forget();
        // A dress-up screen under this one stays open when this one closes.
        if (!LevelUpFlags.OtvorenLevel) dressUpBefore = PetFlags.DaLiJeUDressUPSoba;
        LevelUpFlags.OtvorenLevel = true;
        PetFlags.DaLiJeUDressUPSoba = true;
        DijalogAnim?.ResetTrigger(CloseTrigger);
        DijalogAnim?.Play(NewLevelAnimation.Opening);
        Stars?.SetActive(true);
        Close?.SetActive(true);
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);
        StartCoroutine(Chimes());
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Update()
    {
        taps.Track(HudCamera);
        if (taps.Tapped == CloseButton) StartClosing();
    }

    public bool OnBack()
    {
        if (HubFlags.Chartboost) SendMessage(ObjectNames.Komunikacija, "SkloniChartboost");
        else StartClosing();
        return true;
    }

    private void StartClosing()
    {
        if (closing) return;
        closing = true;
        Close?.SetActive(false);
        DijalogAnim?.SetTrigger(CloseTrigger);
        StartCoroutine(Closed());
    }

    private IEnumerator Chimes()
    {
        SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", FanfareSound);
        yield return new WaitForSeconds(FirstChimeAfter);
        SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", PrizeSound);
        yield return new WaitForSeconds(SecondChimeAfter);
        SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", PrizeSound);
    }

    private IEnumerator Closed()
    {
        yield return new WaitForSeconds(CloseTime);
        PetFlags.DaLiJeUDressUPSoba = dressUpBefore;
        if (GameObject.Find(ObjectNames.Komunikacija) != null) SendMessage(ObjectNames.Komunikacija, "Reklame", "NewLevelClosed");
        LevelUpFlags.OtvorenLevel = false;
        GameObject.SetActive(false);
    }
}
