using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// A house advert on the screen, over every scene and kept across scene loads: the game behind is
/// held (time scale 0, no taps through) until the player closes it. An interstitial can be closed
/// after 3 s and its button leads to what it promotes; the rewarded show earns its reward when its
/// countdown ends (reported as it closes), and closing it earlier forfeits it; the app-open card closes at once. The back
/// key closes it whenever the close button would.
/// </summary>
internal sealed class HouseAdvertScreen : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "HouseAdvert";
    public const string CloseButton = "HouseAdvertClose";
    public const string GoButton = "HouseAdvertGo";
    public const float InterstitialClosableAfter = 3f;
    public const float ShowLength = 10f;

    private static readonly string[] Numbers = Enumerable.Range(0, 11).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    private readonly TapTracker taps = new();
    private HouseAdvertFrame.Parts parts = null!;
    private GameObject walls = null!;
    private float closableAfter;
    private float rewardAfter;
    private float shownFor;
    private float heldTimeScale = 1f;
    private int shownNumber = -1;
    private bool rewarded;
    private bool closed;

    public HouseAdvert Advert { get; private set; } = null!;

    public static HouseAdvertScreen Open(HouseAdvert advert)
    {
        var frame = HouseAdvertFrame.Build(ObjectName);
        var parts = advert.Format switch
        {
            AdFormat.Rewarded => HouseRewardedShow.Build(frame),
            AdFormat.AppOpen => HouseAppOpenCard.Build(frame),
            _ => HouseInterstitialCard.Build(frame, advert.Subject ?? HouseSubjects.All[0]),
        };
        var screen = new HouseAdvertScreen
        {
            Advert = advert,
            parts = parts,
            walls = HouseAdvertFrame.Walls(ObjectName + "Walls"),
            closableAfter = advert.Format == AdFormat.Interstitial ? InterstitialClosableAfter : 0f,
            rewardAfter = advert.Format == AdFormat.Rewarded ? ShowLength : 0f,
        };
        frame.Root.AddComponent(screen);
        return screen;
    }

    protected override void Start()
    {
        heldTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Advert);
        Refresh();
        Advert.Listener.Opened();
        Advert.Listener.Paid(new AdValue(0, HouseAdvertProvider.Currency, AdValuePrecision.Precise));
    }

    protected override void OnDestroy() => BackKeyChain.Of(GameObject.World).Unregister(this);

    private bool Closable => shownFor >= closableAfter;

    protected override void Update()
    {
        if (closed) return;
        shownFor += Time.UnscaledDeltaTime;
        Refresh();
        if (rewardAfter > 0 && shownFor >= rewardAfter) rewarded = true;
        parts.Animate?.Invoke(shownFor);
        taps.Track(parts.Camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Tapped == CloseButton && Closable) Close();
        else if (taps.Tapped == GoButton && Closable)
        {
            Close();
            parts.OnGo?.Invoke();
        }
    }

    public bool OnBack()
    {
        if (Closable && !closed) Close();
        return true;
    }

    /// <summary>Taken off the screen because its advert was destroyed: no report follows.</summary>
    public void Withdraw() => TearDown();

    /// <summary>A show watched to the end reports its reward as it closes, so the thanks never opens under the advert.</summary>
    private void Close()
    {
        TearDown();
        if (rewarded) Advert.Listener.Rewarded();
        Advert.Listener.Closed();
    }

    private void TearDown()
    {
        if (closed) return;
        closed = true;
        Time.TimeScale = heldTimeScale;
        Destroy(walls);
        Destroy(GameObject);
    }

    /// <summary>The close button once it may be used, the seconds still to wait, and the reward once earned.</summary>
    private void Refresh()
    {
        bool closable = Closable;
        if (parts.Close.ActiveSelf != closable) parts.Close.SetActive(closable);
        if (parts.Go is { } go && go.ActiveSelf != closable) go.SetActive(closable);
        float until = rewardAfter > 0 ? rewardAfter : closableAfter;
        int left = Math.Clamp((int)MathF.Ceiling(until - shownFor), 0, Numbers.Length - 1);
        if (parts.Countdown is { } countdown && left != shownNumber)
        {
            shownNumber = left;
            countdown.Text = Numbers[left];
            parts.Waiting?.SetActive(left > 0);
        }
        if (parts.Earned is { } earned && earned.ActiveSelf != (left == 0 && rewardAfter > 0)) earned.SetActive(left == 0 && rewardAfter > 0);
    }
}
