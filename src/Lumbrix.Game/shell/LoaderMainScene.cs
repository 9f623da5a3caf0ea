using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The cover over the main scene while it opens. Its continue button "ContinueDuggme" shows and
/// reacts only once the main screen calls <see cref="SetContinue"/>; then it asks for the start
/// advert and takes the cover away.
/// </summary>
public sealed class LoaderMainScene : Behaviour, IBackKeyHandler
{
    public const string ContinueButton = "ContinueDuggme";

    [StaticState(Dumped = false)] public static LoaderMainScene? instance;

    public GameObject? continueObject;
    public bool autoOff = true;
    public Camera? HudCamera;
    public string rez = "";

    protected override void Awake() => instance = this;

    // A screen over the house: a prompt that stays up across the scene load above it takes the back key first.
    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>While the house is covered the back key does nothing: the house under it must not close.</summary>
    public bool OnBack() => true;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SetContinue()
    {
        autoOff = false;
        continueObject?.SetActive(true);
    }

    protected override void Update()
    {
        if (HudCamera == null || !HudCamera.IsActive) return;
        if (Input.GetMouseButtonDown(0))
        {
            rez = HitTest.NameAt(HudCamera, Input.MousePosition);
            if (rez.Contains("Duggme", StringComparison.Ordinal) && GameObject.Find(rez)?.GetComponent<Animator>() is { } animator)
            {
                animator.Speed = 2f;
                animator.Play(UiButton.ClickClip);
            }
        }
        else if (Input.GetMouseButtonUp(0) && rez != "")
        {
            bool same = HitTest.NameAt(HudCamera, Input.MousePosition) == rez;
            if (same && rez == ContinueButton && !autoOff)
            {
                SendMessage(ObjectNames.Komunikacija, "Reklame", "pocetak");
                continueObject?.SetActive(true);
                GameObject.SetActive(false);
            }
            rez = "";
        }
    }
}
