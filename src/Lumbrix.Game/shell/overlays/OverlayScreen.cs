using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// What the house's overlay screens share: taps through the interface camera by the press and
/// release rule, the button click, and a place in the back-key chain while shown. A screen says
/// what a press, a tap and the back key do.
/// </summary>
public abstract class OverlayScreen : Behaviour, IBackKeyHandler
{
    public const int ClickSound = 0;

    public Camera? HudCamera;

    private readonly TapTracker taps = new();

    /// <summary>Where the screen sits in the back-key chain while it is shown.</summary>
    protected virtual BackLayer BackLayer => BackLayer.Overlay;

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer);
        Shown(true);
    }

    protected override void OnDisable()
    {
        BackKeyChain.Of(GameObject.World).Unregister(this);
        Shown(false);
    }

    protected override void Update()
    {
        taps.Track(HudCamera);
        if (taps.Pressed is { } pressed) OnPress(pressed.Name);
        if (taps.Tapped.Length > 0) OnTap(taps.Tapped);
    }

    /// <summary>The back key closes this screen (or what it opens instead); it never reaches the house below.</summary>
    public abstract bool OnBack();

    /// <summary>Sets or clears the screen's flag as it shows and hides.</summary>
    protected virtual void Shown(bool shown) { }

    protected virtual void OnPress(string name) { }

    /// <summary>A press released over what it went down on.</summary>
    protected virtual void OnTap(string name) { }

    protected static void Click() => SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", ClickSound);

    protected static void OpenScreen(int n) => SendMessage(ObjectNames.KontrolaEkrana, "UpaliEkran", n);
}
