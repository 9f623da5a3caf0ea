using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.shell;

/// <summary>
/// A small banner at the top of the screen while the store is not saving (read-only, retrying or
/// unavailable): the player is told, kindly, that progress will not be kept, and why. It takes no
/// taps and goes away as soon as the store saves again.
/// </summary>
public sealed class SaveWarning : Behaviour
{
    public const string ObjectName = "SaveWarning";

    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.SystemSorting, 50);

    public GameObject? banner;
    public TextRenderer? reason;

    /// <summary>Builds the warning, hidden, centred at <paramref name="at"/> on the interface camera and drawn at <paramref name="scale"/>.</summary>
    public static SaveWarning Build(Vector2 at, float scale = 1f)
    {
        UiLayer.Define();
        var root = new GameObject(ObjectName) { Layer = UiLayer.InterfaceLayer };
        var banner = new GameObject("SaveWarningBanner", root) { Layer = UiLayer.InterfaceLayer };
        banner.Transform.LocalPosition = new Vector3(at, -1f);
        banner.Transform.LocalScale = new Vector3(scale);
        var size = new Vector2(5.1f, 0.78f);
        UiShapes.Shadow(banner, Vector2.Zero, size, 0.39f, Layer, spread: 0.1f, alpha: 0.25f);
        var body = UiShapes.Panel(banner, "Body", Vector2.Zero, size, 0.39f, Color.FromHex("#FFF6D6"), Color.FromHex("#FFE7A3"), Layer.Above());
        body.OutlineColor = Color.FromHex("#E8A33A");
        body.OutlineWidth = 0.05f;
        Sign(banner, new Vector2(-size.X / 2 + 0.42f, 0), Layer.Above(2));
        // Right of the sign, inside the banner's rounded ends.
        var room = new Vector2(3.9f, 0.3f);
        UiText.Build(banner, "Title", DesktopTexts.Get(DesktopText.NotSavingTitle), new Vector2(0.25f, 0.12f), 0.25f, Color.FromHex("#7A4A12"), Layer.Above(2), box: room);
        var why = UiText.Build(banner, "Reason", "", new Vector2(0.25f, -0.18f), 0.18f, Color.FromHex("#9A6A2A"), Layer.Above(2), box: room with { Y = 0.24f });
        banner.SetActive(false);
        var warning = root.AddComponent<SaveWarning>();
        warning.banner = banner;
        warning.reason = why;
        return warning;
    }

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var status = GameObject.World.Services.Get<IStoreStatus>();
        bool warn = status != null && status.State != StoreState.Saving;
        if (banner != null && banner.ActiveSelf != warn) banner.SetActive(warn);
        if (warn && reason != null && reason.Text != status!.Reason) reason.Text = status.Reason;
    }

    /// <summary>A warning sign: an amber triangle with an exclamation mark.</summary>
    private static void Sign(GameObject parent, Vector2 at, UiLayer s)
    {
        var o = new GameObject("Sign", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Polygon(o, "Triangle", Vector2.Zero, [new(-0.27f, -0.22f), new(0.27f, -0.22f), new(0f, 0.26f)], Color.FromHex("#F2A22B"), s);
        UiShapes.Panel(o, "Stroke", new Vector2(0, 0.0f), new Vector2(0.07f, 0.2f), 0.035f, Color.White, null, s.Above());
        UiShapes.Circle(o, "Dot", new Vector2(0, -0.15f), 0.07f, Color.White, null, s.Above());
    }
}
