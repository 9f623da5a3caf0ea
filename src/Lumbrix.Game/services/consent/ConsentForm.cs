using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The game's own consent form: what is kept (a diary of play on this computer only) and the two
/// answers. The answer is stored at once; whoever showed the form hears that it closed. Opened
/// from the settings, the back key closes it and leaves the answer as it was.
/// </summary>
public sealed class ConsentForm : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "ConsentForm";
    public const string AcceptButton = "ConsentAccept";
    public const string DeclineButton = "ConsentDecline";
    private static readonly Vector2 CardSize = new(4.9f, 7.0f);

    private readonly TapTracker taps = new();
    private Camera? camera;
    private Action? closed;
    private bool mayGoBack;

    public static ConsentForm Build(GameObject holder, Camera camera)
    {
        var s = ConsentScreens.DrawLayer;
        var root = ConsentScreens.Root(holder, ObjectName);
        var d = UiDialog.Build(root, new Vector2(0, -0.2f), CardSize, ConsentTexts.Get(ConsentText.FormTitle), ConsentTexts.Get(ConsentText.FormText), s, Shield);
        d.Text.Transform.LocalPosition = new Vector3(0, 0.65f, 0);
        d.Text.FitIn(CardSize.X - 0.8f, 2.4f, TextFit.Wrap);
        UiText.Build(d.Card, "ConsentNote", ConsentTexts.Get(ConsentText.FormNote), new Vector2(0, -1.15f), 0.24f, Color.FromHex("#8A6A4A"), s,
            box: new Vector2(CardSize.X - 0.9f, 0.6f), fit: TextFit.Wrap);
        var buttons = s.Above(10);
        ConsentScreens.Button(d.Card, AcceptButton, ConsentTexts.Get(ConsentText.Accept), new Vector2(0, -2.0f), new Vector2(3.8f, 0.82f), UiColor.Green, buttons);
        ConsentScreens.Button(d.Card, DeclineButton, ConsentTexts.Get(ConsentText.Decline), new Vector2(0, -2.9f), new Vector2(3.8f, 0.7f), UiColor.Blue, buttons);
        var form = root.AddComponent<ConsentForm>();
        form.camera = camera;
        return form;
    }

    public bool IsShown => GameObject.ActiveSelf;

    /// <param name="fromSettings">The player came to change an earlier answer, and may leave without one.</param>
    public void Show(bool fromSettings, Action onClosed)
    {
        mayGoBack = fromSettings;
        closed = onClosed;
        GameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Tapped == AcceptButton) Answer(1);
        else if (taps.Tapped == DeclineButton) Answer(0);
    }

    /// <summary>Only a form reopened from the settings closes without an answer; at the first start the back key waits for one.</summary>
    public bool OnBack()
    {
        if (mayGoBack) Close();
        return true;
    }

    private void Answer(int consent)
    {
        var store = GameObject.World.Store;
        store.SetInt(GDPRController.ConsentKey, consent);
        store.Commit();
        Log.Info(consent == 1 ? "Consent given" : "Consent declined");
        Close();
    }

    private void Close()
    {
        GameObject.SetActive(false);
        var then = closed;
        closed = null;
        then?.Invoke();
    }

    /// <summary>The badge's picture: a shield with a tick.</summary>
    private static void Shield(GameObject parent, Vector2 at, float size)
    {
        var s = ConsentScreens.DrawLayer.Above(2);
        var o = new GameObject("Stit", parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        float u = size / 2;
        UiShapes.Polygon(o, "Telo", Vector2.Zero,
            [new(-u * 0.62f, u * 0.62f), new(0, u * 0.8f), new(u * 0.62f, u * 0.62f), new(u * 0.56f, -u * 0.1f), new(0, -u * 0.8f), new(-u * 0.56f, -u * 0.1f)],
            Color.White, s);
        UiShapes.Line(o, "Kvacica", [new(-u * 0.3f, 0), new(-u * 0.06f, -u * 0.26f), new(u * 0.34f, u * 0.28f)], u * 0.16f, Color.FromHex("#46B23C"), s.Above());
    }
}
