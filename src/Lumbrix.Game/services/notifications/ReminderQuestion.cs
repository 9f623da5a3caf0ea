using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The desktop's question whether the game may show reminders, drawn like a system prompt over the
/// house's interface; while it is up no tap reaches the house's buttons, rooms or pet. It is asked once; the
/// answer is kept under "AskNotif" ("aaa" allow, "ne" do not), and a "no" drops every reminder.
/// The back key does not allow.
/// </summary>
public sealed class ReminderQuestion : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "PitanjePodsetnici";
    public const string Key = "AskNotif";
    public const string Allowed = "aaa";
    public const string Declined = "ne";
    public const string AllowButton = "PodsetniciDozvoli";
    public const string DeclineButton = "PodsetniciOdbij";

    private static readonly UiLayer DrawLayer = new(UiLayer.InterfaceLayer, UiLayer.SystemSorting, 0);
    private static readonly Color Blue = Color.FromHex("#1F6FD6");

    private readonly TapTracker taps = new();
    private Camera? camera;
    private Action<bool>? onAnswer;

    /// <summary>The player said no: reminders are not shown.</summary>
    public static bool PlayerDeclined => World.Current.Store.GetString(Key) == Declined;

    /// <summary>Puts the question over the interface camera "HudCamera"; false when there is none or the question is already up.</summary>
    internal static bool Ask(Action<bool> answered)
    {
        if (World.Current.FindAny(ObjectName) != null) return false;
        var hud = GameObject.Find("HudCamera")?.GetComponent<Camera>();
        if (hud == null) return false;
        UiLayer.Define();
        var root = new GameObject(ObjectName) { Layer = UiLayer.InterfaceLayer };
        // Between the camera's near plane and the interface, so its colliders are hit first.
        var at = hud.Transform.Position;
        root.Transform.LocalPosition = new Vector3(at.X, at.Y, -2f);
        BuildCard(root);
        AddTapWall(root);
        root.AddComponent(new ReminderQuestion { camera = hud, onAnswer = answered });
        return true;
    }

    /// <summary>An unseen wall before the main camera, so the pet and the rooms under the question take no taps either.</summary>
    private static void AddTapWall(GameObject root)
    {
        if (Camera.Main is not { } main) return;
        var o = new GameObject(ObjectName + "Zastor", root) { Layer = 0 };
        o.Transform.Position = main.Transform.Position + new Vector3(0f, 0f, main.NearClip + 1f);
        o.AddComponent<BoxCollider>().Size = new Vector3(100f, 100f, 0.1f);
    }

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Tapped == AllowButton) Answer(true);
        else if (taps.Tapped == DeclineButton) Answer(false);
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>The back key declines, as the "no" button does.</summary>
    public bool OnBack()
    {
        Answer(false);
        return true;
    }

    private void Answer(bool allowed)
    {
        World.Current.Store.SetString(Key, allowed ? Allowed : Declined);
        Log.Info($"Reminders {(allowed ? "allowed" : "declined")} by the player");
        var answered = onAnswer;
        onAnswer = null;
        Destroy(GameObject);
        answered?.Invoke(allowed);
    }

    private static void BuildCard(GameObject root)
    {
        var veil = UiShapes.Veil(root, DrawLayer, 0.5f);
        veil.GameObject.AddComponent<BoxCollider>().Size = new Vector3(40, 40, 0.1f);
        var size = new Vector2(4.9f, 4.6f);
        float top = size.Y / 2;
        var card = new GameObject("Kartica", root) { Layer = UiLayer.InterfaceLayer };
        card.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        UiShapes.Shadow(card, Vector2.Zero, size, 0.3f, DrawLayer, spread: 0.2f, alpha: 0.4f);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size, 0.3f, Color.White, Color.FromHex("#F3F5F9"), DrawLayer);

        var badge = new Vector2(0, top - 0.75f);
        UiShapes.Circle(card, "Znak", badge, 0.9f, Color.FromHex("#E4EEFC"), null, DrawLayer);
        Bell(card, badge, 0.56f);

        UiText.Build(card, "Naslov", DesktopTexts.Get(DesktopText.RemindersTitle), new Vector2(0, top - 1.75f), 0.32f, Color.FromHex("#27313F"), DrawLayer,
            box: new Vector2(4.5f, 0.75f), fit: TextFit.Wrap);
        UiText.Build(card, "Tekst", DesktopTexts.Get(DesktopText.RemindersText), new Vector2(0, top - 2.6f), 0.23f,
            Color.FromHex("#5B6675"), DrawLayer, box: new Vector2(4.4f, 0.6f), fit: TextFit.Wrap);
        AddButton(card, AllowButton, DesktopTexts.Get(DesktopText.Allow), top - 3.35f);
        AddButton(card, DeclineButton, DesktopTexts.Get(DesktopText.DontAllow), top - 4.1f);
    }

    /// <summary>A bell: a rounded dome widening to a lip, with a clapper under it and a knob on top.</summary>
    private static void Bell(GameObject parent, Vector2 at, float size)
    {
        var o = new GameObject("IkonaZvono", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        float h = size / 2;
        UiShapes.Circle(o, "Klatno", new Vector2(0, -h * 0.78f), size * 0.24f, Blue, null, DrawLayer);
        UiShapes.Polygon(o, "Telo", Vector2.Zero,
            [new(-h * 0.92f, -h * 0.55f), new(-h * 0.62f, -h * 0.3f), new(-h * 0.56f, h * 0.3f), new(-h * 0.3f, h * 0.72f),
             new(h * 0.3f, h * 0.72f), new(h * 0.56f, h * 0.3f), new(h * 0.62f, -h * 0.3f), new(h * 0.92f, -h * 0.55f)], Blue, DrawLayer);
        UiShapes.Circle(o, "Drska", new Vector2(0, h * 0.82f), size * 0.2f, Blue, null, DrawLayer);
    }

    private static void AddButton(GameObject card, string name, string label, float y)
    {
        var button = UiButton.Build(card, name, new Vector2(0, y), new Vector2(4.3f, 0.62f), UiColor.Grey, DrawLayer, shadow: 0.12f);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.3f);
        UiText.Build(button, name + "Natpis", label, Vector2.Zero, 0.26f, Blue, DrawLayer, box: new Vector2(4.0f, 0.5f));
    }
}
