/*
 * Puts a yes-or-no question on the screen and passes the answer to a callback exactly once. Show
 * builds the drawn part under a new root, then attaches the component with the camera, shield and
 * callback it needs. From then on Update turns taps into answers, while OnEnable and OnDisable
 * keep the card in the back-key chain, whose OnBack answers no. Both routes end in Answer, which
 * removes the card and its shield and calls back.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The games profile's sign-in card: "Sign in as …" with the computer's user name, one tap and no
/// password, or "Not now". The back key is "Not now". While it is up no tap reaches the scene.
/// </summary>
public sealed class SignInCard : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "SignInCard";
    /// <summary>
    /// Build names the button with this and Update compares the tapped name with it, so both must
    /// use the same constant.
    /// </summary>
    public const string YesButton = "SignInYes";
    public const string NoButton = "SignInNo";

    /// <summary>
    /// Sets the card's width in Build and the width Update fits the camera to; the text boxes and
    /// buttons have fixed widths up to 4.4 and must stay narrower.
    /// </summary>
    private const float CardWidth = 4.9f;
    private static readonly Vector3 FarAway = new(-2000f, -2000f, 0f);

    private readonly TapTracker taps = new();
    private Camera? camera;
    private GameObject? shield;
    /// <summary>
    /// Null once the question has been answered, which is how Answer recognises a second call.
    /// </summary>
    private Action<bool>? answered;

    /// <summary>The prompt the games service asks through.</summary>
    public static ISignInPrompt Prompt { get; } = new CardPrompt();

    /// <summary>Shows the card; an open card is answered "no" first, so every question gets its answer.</summary>
    internal static void Show(string playerName, Action<bool> answered)
    {
        if (World.Current.FindAny(ObjectName)?.GetComponent<SignInCard>() is { } open) open.Answer(false);
        var root = GamesOverlay.Root(ObjectName, FarAway, 70, out var camera);
        Build(root, playerName);
        // The initializer fills the fields before AddComponent attaches the card, so no engine
        // callback sees them unset.
        root.AddComponent(new SignInCard { camera = camera, answered = answered, shield = GamesOverlay.Shield(ObjectName + "Blokada") });
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        Answer(false);
        return true;
    }

    protected override void Update()
    {
        GamesOverlay.Fit(camera, CardWidth);
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Tapped == YesButton) Answer(true);
        else if (taps.Tapped == NoButton) Answer(false);
    }

    private void Answer(bool yes)
    {
        if (answered is not { } tell) return;
        // Cleared before the callback runs, so a tap and a back key cannot both answer, and a
        // callback that calls Show again cannot be answered twice through this card.
        answered = null;
        Destroy(GameObject);
        if (shield != null) Destroy(shield);
        tell(yes);
    }

    private static void Build(GameObject root, string playerName)
    {
        var s = GamesOverlay.Layer;
        UiShapes.Veil(root, s, 0.5f);
        var size = new Vector2(CardWidth, 4.6f);
        var card = GamesOverlay.Card(root, size, s);
        // Heights are measured down from the top edge at 2.3: the lower button's centre is 2.3 -
        // 4.02 = -1.72, so its bottom is at -2.0, 0.3 above the card's edge.
        float top = size.Y / 2;
        var badge = new Vector2(0, top - 0.8f);
        UiShapes.Circle(card, "Znak", badge, 1.0f, Color.FromHex("#FFD37A"), Color.FromHex("#FFB23F"), s.Above());
        Trophy(card, badge, s.Above(2));
        UiText.Build(card, "Naslov", GamesTexts.Get(GamesText.SignInTitle), new Vector2(0, top - 1.65f), 0.34f, GamesOverlay.Ink, s.Above(),
            box: new Vector2(4.4f, 0.45f));
        UiText.Build(card, "Tekst", GamesTexts.Get(GamesText.SignInText), new Vector2(0, top - 2.3f), 0.24f, GamesOverlay.Soft, s.Above(),
            box: new Vector2(4.3f, 0.62f), fit: TextFit.Wrap);
        GamesOverlay.Button(card, YesButton, GamesTexts.SignInAs(playerName), new Vector2(0, top - 3.2f), new Vector2(4.2f, 0.7f), UiColor.Green, s.Above());
        GamesOverlay.Button(card, NoButton, GamesTexts.Get(GamesText.NotNow), new Vector2(0, top - 4.02f), new Vector2(2.6f, 0.56f), UiColor.Blue, s.Above());
    }

    /// <summary>The profile's cup, white on a gold badge.</summary>
    internal static void Trophy(GameObject parent, Vector2 at, UiLayer s) => Icons.Trophy(parent, at, 0.6f, Color.FromHex("#FFFBEF"), s);

    private sealed class CardPrompt : ISignInPrompt
    {
        public void Ask(string playerName, Action<bool> answered) => Show(playerName, answered);
    }
}
