/*
 * Puts up a two-button prompt whose wording and reactions come from the caller. Build makes the
 * card once, hidden, with empty labels, and keeps the references that Show later fills. Show
 * stores the two callbacks and activates the object; OnEnable and OnDisable then switch the
 * dialog's own camera and its place in the back key chain. Update turns taps into callback calls,
 * and the dialog closes only when someone calls Hide.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The two-button dialog shown while the game waits for the network: a message, a button to the
/// network settings and one to leave, on a card of the game's own look above every scene.
/// </summary>
public sealed class NetworkDialog : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "NoNetworkDialog";
    public const string ConfirmButton = "NoNetworkSettings";
    public const string DeclineButton = "NoNetworkQuit";
    private static readonly Vector2 CardSize = new(4.9f, 4.6f);

    private readonly TapTracker taps = new();
    private Camera? camera;
    private TextRenderer? message;
    private TextRenderer? confirmLabel;
    private TextRenderer? declineLabel;
    private Action? confirmed;
    private Action? declined;

    /// <summary>Builds the dialog, hidden, in its own corner under <paramref name="owner"/>.</summary>
    public static NetworkDialog Build(GameObject owner)
    {
        var (holder, camera) = ConsentScreens.Holder(owner, ConsentScreens.NetworkCorner);
        var s = ConsentScreens.DrawLayer;
        var root = ConsentScreens.Root(holder, ObjectName);
        // The title stays empty; the message is empty only until Show writes it through the kept
        // text renderer.
        var d = UiDialog.Build(root, new Vector2(0, 0.2f), CardSize, "", "", s, NoSignal);
        d.Text.Transform.LocalPosition = new Vector3(0, 0.4f, 0);
        d.Text.FitIn(CardSize.X - 0.8f, 1.4f, TextFit.Wrap);
        var buttons = s.Above(10);
        // Centres at ±1.1 with a width of 2.0 leave a 0.2 gap between the buttons and 0.35 to each
        // edge of the 4.9 wide card.
        ConsentScreens.Button(d.Card, ConfirmButton, "", new Vector2(-1.1f, -1.2f), new Vector2(2.0f, 0.85f), UiColor.Green, buttons, out var confirm);
        ConsentScreens.Button(d.Card, DeclineButton, "", new Vector2(1.1f, -1.2f), new Vector2(2.0f, 0.85f), UiColor.Orange, buttons, out var decline);
        var dialog = root.AddComponent<NetworkDialog>();
        // The camera follows the dialog's visibility, so it starts off and OnEnable turns it on.
        camera.Enabled = false;
        dialog.camera = camera;
        dialog.message = d.Text;
        dialog.confirmLabel = confirm;
        dialog.declineLabel = decline;
        return dialog;
    }

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(string text, string confirmText, string declineText, Action onConfirm, Action onDecline)
    {
        if (message != null) message.Text = text;
        if (confirmLabel != null) confirmLabel.Text = confirmText;
        if (declineLabel != null) declineLabel.Text = declineText;
        // Each call replaces both callbacks, so when several callers share one dialog the latest
        // Show decides what the buttons do.
        confirmed = onConfirm;
        declined = onDecline;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    protected override void OnEnable()
    {
        if (camera != null) camera.Enabled = true;
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);
    }

    protected override void OnDisable()
    {
        if (camera != null) camera.Enabled = false;
        BackKeyChain.Of(GameObject.World).Unregister(this);
    }

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        // A tap only runs the callback; one that should close the dialog must call Hide itself, as
        // CustomDialogController's cancel does.
        if (taps.Tapped == ConfirmButton) confirmed?.Invoke();
        else if (taps.Tapped == DeclineButton) declined?.Invoke();
    }

    /// <summary>The back key answers as the second button does.</summary>
    public bool OnBack()
    {
        declined?.Invoke();
        return true;
    }

    /// <summary>The badge's picture: three signal bars, the last one struck through.</summary>
    private static void NoSignal(GameObject parent, Vector2 at, float size)
    {
        var s = ConsentScreens.DrawLayer.Above(2);
        var o = new GameObject("BezMreze", parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        float u = size / 2;
        for (int i = 0; i < 3; i++)
        {
            // Heights are 0.45u, 0.85u and 1.25u; adding h / 2 to the centre keeps every bar's
            // foot at -0.55u.
            float h = u * (0.45f + 0.4f * i);
            UiShapes.Panel(o, "Crta", new Vector2(u * (-0.5f + 0.5f * i), -u * 0.55f + h / 2), new Vector2(u * 0.3f, h), u * 0.08f, Color.White, null, s);
        }
        UiShapes.Line(o, "Kosa", [new(-u * 0.75f, u * 0.65f), new(u * 0.75f, -u * 0.7f)], u * 0.16f, Color.FromHex("#F2544B"), s.Above());
    }
}
