/*
 * Asks the player for the microphone on a card built in code, far from the scenes and seen by a
 * camera of its own. Ask either joins a prompt still waiting for an answer or builds the root,
 * camera, card and behaviour and keeps them across scene loads. Update turns a tap on a named
 * button into an answer, and the back key gives a denial. Both paths end in Answer, which marks
 * the prompt as answered, destroys it and calls the listeners in the order they asked.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The desktop's system prompt for the microphone, drawn above every scene by its own camera and
/// kept across scene loads until the player answers: allow, do not allow, or do not allow and do
/// not ask again (the settings page offers only the first two). The back key does not allow.
/// </summary>
public sealed class MicrophonePrompt : Behaviour, IBackKeyHandler
{
    /// <summary>
    /// Ask finds an open prompt by this name, so the root must carry it.
    /// </summary>
    public const string ObjectName = "MicrophonePrompt";
    /// <summary>
    /// The button names serve twice: BuildCard gives them to the objects and Update switches on
    /// them.
    /// </summary>
    public const string AllowButton = "MicrophoneAllow";
    public const string DenyButton = "MicrophoneDeny";
    public const string NeverAskButton = "MicrophoneNeverAsk";

    // Far from every scene, so no scene camera sees it whatever its culling mask.
    private static readonly Vector3 FarAway = new(1000f, 1000f, 0f);
    private static readonly UiLayer DrawLayer = new(UiLayer.SystemLayer, UiLayer.SystemSorting, 0);
    private static readonly Color Blue = Color.FromHex("#1F6FD6");
    private static readonly Color Ink = Color.FromHex("#27313F");

    private const float CameraSize = 5f;

    /// <summary>
    /// Room for one caller is the usual case; the list grows when others ask while the prompt is
    /// open.
    /// </summary>
    private readonly List<Action<PermissionAnswer>> listeners = new(1);
    private readonly TapTracker taps = new();
    private Camera? camera;
    /// <summary>
    /// Set once and never cleared: it limits a prompt to one answer and keeps later callers from
    /// joining it.
    /// </summary>
    private bool isAnswered;

    /// <summary>Shows the prompt, or adds the caller to the one already up.</summary>
    internal static void Ask(bool forSettings, Action<PermissionAnswer> answered)
    {
        // A prompt that has been answered does not match, so asking again from inside an answer
        // callback builds a new prompt instead of adding to the list being walked, which would
        // throw.
        if (World.Current.FindAny(ObjectName)?.GetComponent<MicrophonePrompt>() is { isAnswered: false } open)
        {
            open.listeners.Add(answered);
            return;
        }
        UiLayer.Define();
        var root = new GameObject(ObjectName) { Layer = UiLayer.SystemLayer };
        root.Transform.LocalPosition = FarAway;
        var camera = MakeCamera(root);
        BuildCard(root, forSettings);
        // Camera and first listener are in place before the component is attached, so its first
        // update already has both.
        var prompt = new MicrophonePrompt { camera = camera };
        prompt.listeners.Add(answered);
        root.AddComponent(prompt);
        DontDestroyOnLoad(root);
    }

    protected override void Update()
    {
        if (isAnswered) return;
        // A window taller than 9:16 sees the card's whole width too.
        if (camera != null) camera.OrthographicSize = WindowFit.OrthographicSize(CameraSize, Screen.Width, Screen.Height);
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        // An empty tap or any other name matches no case and leaves the prompt open.
        switch (taps.Tapped)
        {
            case AllowButton: Answer(PermissionAnswer.Granted); break;
            case DenyButton: Answer(PermissionAnswer.Denied); break;
            case NeverAskButton: Answer(PermissionAnswer.DeniedForever); break;
        }
    }

    /// <summary>
    /// Registered only while enabled; OnDisable takes the entry out again, so a destroyed prompt
    /// does not stay in the back key chain.
    /// </summary>
    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>The back key answers "don't allow", as closing a system prompt does.</summary>
    public bool OnBack()
    {
        if (!isAnswered) Answer(PermissionAnswer.Denied);
        // Returns true even when an answer was already given; only the answering is skipped.
        return true;
    }

    private void Answer(PermissionAnswer answer)
    {
        // Must come before the callbacks, since one of them may call Ask again.
        isAnswered = true;
        Destroy(GameObject);
        foreach (var answered in listeners) answered(answer);
    }

    private static Camera MakeCamera(GameObject root)
    {
        var o = new GameObject("MicrophonePromptCamera", root);
        // Local to the root, so the camera moves with the card to the far place and looks at it
        // from 10 units away.
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        // Sized here as well as in Update, so the view fits the window before the first update.
        camera.OrthographicSize = WindowFit.OrthographicSize(CameraSize, Screen.Width, Screen.Height);
        // Clearing nothing keeps the scene's picture visible behind the half-transparent veil.
        camera.Clear = CameraClear.Nothing;
        // The mask is a bit set: only the bit of the system layer is on, so the prompt's objects
        // must be on that layer to show.
        camera.CullingMask = 1 << UiLayer.SystemLayer;
        camera.Depth = 100;
        return camera;
    }

    private static void BuildCard(GameObject root, bool forSettings)
    {
        UiShapes.Veil(root, DrawLayer, 0.5f);
        // The card is 0.7 taller when it has to hold the third button. Everything below is placed
        // down from the top edge, so title, text and first button keep their distance from it in
        // both sizes.
        var size = new Vector2(4.9f, forSettings ? 4.75f : 5.45f);
        float top = size.Y / 2;
        var card = new GameObject("Kartica", root) { Layer = UiLayer.SystemLayer };
        UiShapes.Shadow(card, Vector2.Zero, size, 0.3f, DrawLayer, spread: 0.2f, alpha: 0.4f);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size, 0.3f, Color.White, Color.FromHex("#F3F5F9"), DrawLayer);

        var badge = new Vector2(0, top - 0.75f);
        UiShapes.Circle(card, "Znak", badge, 0.9f, Color.FromHex("#E4EEFC"), null, DrawLayer);
        Icons.Microphone(card, badge, 0.62f, Blue, Color.FromHex("#E4EEFC"), DrawLayer);

        string title = DesktopTexts.Get(forSettings ? DesktopText.MicrophoneSettingsTitle : DesktopText.MicrophoneTitle);
        string text = DesktopTexts.Get(forSettings ? DesktopText.MicrophoneSettingsText : DesktopText.MicrophoneText);
        UiText.Build(card, "Naslov", title, new Vector2(0, top - 1.55f), 0.34f, Ink, DrawLayer, box: new Vector2(4.5f, 0.45f));
        UiText.Build(card, "Tekst", text, new Vector2(0, top - 2.2f), 0.25f, Color.FromHex("#5B6675"), DrawLayer,
            box: new Vector2(4.4f, 0.6f), fit: TextFit.Wrap);

        // Rows are 0.82 apart and buttons 0.66 high, leaving gaps of 0.16. With three buttons top
        // is 2.725, the rows lie at -0.325, -1.145 and -1.965, and the last one ends 0.43 above
        // the card's lower edge.
        float y = top - 3.05f;
        AddButton(card, AllowButton, DesktopTexts.Get(DesktopText.Allow), y);
        AddButton(card, DenyButton, DesktopTexts.Get(DesktopText.DontAllow), y - 0.82f);
        if (!forSettings) AddButton(card, NeverAskButton, DesktopTexts.Get(DesktopText.DontAllowNeverAsk), y - 1.64f);
    }

    private static void AddButton(GameObject card, string name, string label, float y)
    {
        // The label is a separate text centred on the button, in a box narrower than the button so
        // that it keeps off the edges.
        var button = UiButton.Build(card, name, new Vector2(0, y), new Vector2(4.3f, 0.66f), UiColor.Grey, DrawLayer, shadow: 0.12f);
        UiText.Build(button, name + "Natpis", label, Vector2.Zero, 0.27f, Blue, DrawLayer, box: new Vector2(4.0f, 0.5f));
    }
}
