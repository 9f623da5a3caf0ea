using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The consent gate on the first scene: the age screen on a first run, then the consent status
/// (never waited for longer than 5 s), the form while an answer is required, and then, once only,
/// the game goes on. It stays for the whole run so the settings can reopen the form.
/// </summary>
public partial class GDPRController : Behaviour
{
    public const string ObjectName = "GDPRController";
    public const float StatusTimeout = 5f;

    [StaticState(Dumped = false)] public static GDPRController? instance;

    public NeutralAgeScreenController? _neutralAgeScreenController;

    /// <summary>The busy mark shown while the status is asked for.</summary>
    public GameObject? _loader;

    public ConsentForm? _consentForm;

    /// <summary>The walls that keep the scene behind from taking taps while a screen is up.</summary>
    public GameObject? walls;

    /// <summary>The screens' camera, on only while one of them is up.</summary>
    public Camera? screensCamera;

    public bool useNeutralAgeScreen = true;
    public bool alreadyReturned;
    public bool timedOut;
    public bool didContinueToApp;

    /// <summary>What the game does when consent handling ends: on the first scene, the hub's microphone gate.</summary>
    public Action? continueToApp;

    private IConsentInformation Information => GameObject.World.Services.Get<IConsentInformation>() ?? local;
    private readonly LocalConsentInformation local = new();

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        instance = this;
        if (_neutralAgeScreenController != null) _neutralAgeScreenController.confirmed = UserAgeChoosen;
    }

    protected override void Start()
    {
        ShowScreen(_neutralAgeScreenController?.GameObject, false);
        if (!Store.HasKey(AgeKey) && useNeutralAgeScreen && _neutralAgeScreenController != null)
            ShowScreen(_neutralAgeScreenController.GameObject, true);
        else RequestConsentStatus();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void UserAgeChoosen(int age)
    {
        UserAge = age;
        ShowScreen(_neutralAgeScreenController?.GameObject, false);
        RequestConsentStatus();
    }

    /// <summary>The settings' consent button: the form again, when there is one to show.</summary>
    public void ShowFormFromSettings()
    {
        if (_consentForm == null || _consentForm.IsShown) return;
        if (Information.Status is ConsentStatus.Required or ConsentStatus.Obtained) ShowForm(fromSettings: true);
    }

    private void RequestConsentStatus()
    {
        StartCoroutine(Timeout());
        ShowScreen(_loader, true);
        Information.RequestUpdate(IsUserUnderAge(), StatusAnswered);
    }

    private void StatusAnswered(string? error)
    {
        if (error != null)
        {
            Log.Info($"Consent status: {error}");
            alreadyReturned = true;
            ContinueToApp();
            return;
        }
        if (!Information.IsConsentFormAvailable || _consentForm == null)
        {
            alreadyReturned = true;
            ContinueToApp();
            return;
        }
        FormLoaded();
    }

    private void FormLoaded()
    {
        alreadyReturned = true;
        ShowScreen(_loader, false);
        switch (Information.Status)
        {
            case ConsentStatus.Required:
                ConsentFlags.isFormAvailable = true;
                if (!timedOut) ShowForm(fromSettings: false);
                else ContinueToApp();
                break;
            case ConsentStatus.Obtained:
                ConsentFlags.isFormAvailable = true;
                ContinueToApp();
                break;
            default:
                ConsentFlags.isFormAvailable = false;
                ContinueToApp();
                break;
        }
    }

    private void ShowForm(bool fromSettings)
    {
        ShowScreen(_consentForm?.GameObject, true);
        _consentForm?.Show(fromSettings, FormClosed);
    }

    private void FormClosed()
    {
        ShowScreen(_consentForm?.GameObject, false);
        ContinueToApp();
    }

    private IEnumerator Timeout()
    {
        yield return new WaitForSecondsRealtime(StatusTimeout);
        if (alreadyReturned) yield break;
        timedOut = true;
        Log.Info("Consent status not answered in time; the game goes on");
        ContinueToApp();
    }

    /// <summary>Only the first time, and after the frame ends, as a scene load would be.</summary>
    private void ContinueToApp()
    {
        if (didContinueToApp) return;
        didContinueToApp = true;
        ShowScreen(_loader, false);
        StartCoroutine(AfterFrame());
    }

    private IEnumerator AfterFrame()
    {
        yield return new WaitForEndOfFrame();
        continueToApp?.Invoke();
    }

    private void ShowScreen(GameObject? screen, bool shown)
    {
        screen?.SetActive(shown);
        bool up = AnyScreenUp();
        walls?.SetActive(up);
        if (screensCamera != null) screensCamera.Enabled = up;
    }

    private bool AnyScreenUp() =>
        _neutralAgeScreenController is { GameObject.ActiveSelf: true } || _consentForm is { GameObject.ActiveSelf: true } || _loader is { ActiveSelf: true };
}
