using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The newsletter form, screen 14 of the house: a name and an e-mail field, error marks beside
/// them, the send button and the close button. Opening and closing set the house's overlay flag
/// and hide or show its button row; closing returns to the contact-and-share screen. The form
/// moves up into the introduction's place while a field takes input (<c>EmailSubscription.Form.cs</c>);
/// sending checks both fields and posts them (<c>EmailSubscription.Send.cs</c>).
/// </summary>
public sealed partial class EmailSubscription : Behaviour, IBackKeyHandler
{
    public const string SendButton = "SendDugme";
    public const string CloseButton = "xDugmeSubscribe";
    public const string NameButton = "NameDugme";
    public const string EmailButton = "EmailDugme";
    public const int ContactScreen = 3;
    public const int ClickSound = 0;
    public const float OpenDelay = 0.05f;

    public TextField? nameField;
    public TextField? emailField;
    public GameObject? errorName;
    public GameObject? errorEmail;
    public Camera? HudCamera;
    public string rez2dKamera = "";
    public string pom = "";
    public ZvuciSve? kojiZvuk;
    public GameObject? dugmiciGame;
    public Transform? panel;
    public Transform? forma;
    public GameObject? introTekst;
    public GameObject? loader;
    public string name = "";
    public string email = "";

    private readonly TapTracker taps = new();

    protected override void OnEnable()
    {
        if (nameField != null) (nameField.Tabbed, nameField.Submitted) = (EndEditName, SendFromKeyboard);
        if (emailField != null) (emailField.Tabbed, emailField.Submitted) = (EndEditEmail, SendFromKeyboard);
        PetFlags.aktivnidodatniekrani = true;
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Overlay);
        taps.Forget();
        dugmiciGame?.SetActive(false);
        loader?.SetActive(false);
        SetFieldsEnabled(true);
        name = email = "";
        ClearErrors();
        ForgetRequest();
        ShowNote(null);
        StartCoroutine(PlaceFormAfterOpening());
    }

    protected override void OnDisable()
    {
        BackKeyChain.Of(GameObject.World).Unregister(this);
        dugmiciGame?.SetActive(true);
        loader?.SetActive(false);
        SetFieldsEnabled(true);
        CancelLowering();
        nameField?.Blur();
        emailField?.Blur();
        PetFlags.aktivnidodatniekrani = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A request still on its way is left to answer; only one that can no longer answer frees the form.
        if (paused || pending != null) return;
        loader?.SetActive(false);
        SetFieldsEnabled(true);
    }

    protected override void Update()
    {
        taps.Track(HudCamera);
        if (taps.Pressed is { } pressed)
        {
            rez2dKamera = pressed.Name;
            pom = pressed.Name;
            TapTracker.Hold(pressed, true);
        }
        if (taps.Tapped.Length > 0) OnTap(taps.Tapped);
        if (taps.Left is { } left)
        {
            TapTracker.Hold(left, false);
            pom = "";
        }
        WatchErrorMarks();
        KeepLayout();
        WatchRequest();
    }

    /// <summary>The back key: a full-screen advert goes first, otherwise the form closes.</summary>
    public bool OnBack()
    {
        if (HubFlags.Chartboost) SendMessage(ObjectNames.Komunikacija, "SkloniChartboost");
        else Close();
        return true;
    }

    /// <summary>Tab in the name field: on to the e-mail field.</summary>
    public void EndEditName() => emailField?.Focus();

    /// <summary>Tab in the e-mail field: back to the name field.</summary>
    public void EndEditEmail() => nameField?.Focus();

    private void OnTap(string tapped)
    {
        switch (tapped)
        {
            case CloseButton:
                kojiZvuk?.PustiZvuk(ClickSound);
                Close();
                break;
            case SendButton:
                Send();
                break;
        }
    }

    /// <summary>Enter in a field sends, as the send button does.</summary>
    private void SendFromKeyboard()
    {
        rez2dKamera = SendButton;
        Send();
    }

    private static void Close() => SendMessage(ObjectNames.KontrolaEkrana, "UpaliEkran", ContactScreen);

    private void SetFieldsEnabled(bool enabled)
    {
        if (nameField != null) nameField.Interactable = enabled;
        if (emailField != null) emailField.Interactable = enabled;
    }
}
