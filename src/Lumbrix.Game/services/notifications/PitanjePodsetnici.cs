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
public sealed class PitanjePodsetnici : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "PitanjePodsetnici";
    public const string Kljuc = "AskNotif";
    public const string Dozvoljeno = "aaa";
    public const string Odbijeno = "ne";
    public const string Dozvoli = "PodsetniciDozvoli";
    public const string Odbij = "PodsetniciOdbij";

    private static readonly UiLayer Sloj = new(UiLayer.InterfaceLayer, UiLayer.SystemSorting, 0);
    private static readonly Color Plava = Color.FromHex("#1F6FD6");

    private readonly TapTracker dodir = new();
    private Camera? kamera;
    private Action<bool>? odgovor;

    /// <summary>The player said no: reminders are not shown.</summary>
    public static bool Odbio => World.Current.Store.GetString(Kljuc) == Odbijeno;

    /// <summary>Puts the question over the interface camera "HudCamera"; false when there is none or the question is already up.</summary>
    public static bool Pitaj(Action<bool> answered)
    {
        if (World.Current.FindAny(ObjectName) != null) return false;
        var hud = GameObject.Find("HudCamera")?.GetComponent<Camera>();
        if (hud == null) return false;
        UiLayer.Define();
        var root = new GameObject(ObjectName) { Layer = UiLayer.InterfaceLayer };
        // Between the camera's near plane and the interface, so its colliders are hit first.
        var at = hud.Transform.Position;
        root.Transform.LocalPosition = new Vector3(at.X, at.Y, -2f);
        Izgled(root);
        Zastor(root);
        root.AddComponent(new PitanjePodsetnici { kamera = hud, odgovor = answered });
        return true;
    }

    /// <summary>An unseen wall before the main camera, so the pet and the rooms under the question take no taps either.</summary>
    private static void Zastor(GameObject root)
    {
        if (Camera.Main is not { } main) return;
        var o = new GameObject(ObjectName + "Zastor", root) { Layer = 0 };
        o.Transform.Position = main.Transform.Position + new Vector3(0f, 0f, main.NearClip + 1f);
        o.AddComponent<BoxCollider>().Size = new Vector3(100f, 100f, 0.1f);
    }

    protected override void Update()
    {
        dodir.Track(kamera);
        TapTracker.Hold(dodir.Pressed, true);
        TapTracker.Hold(dodir.Left, false);
        if (dodir.Tapped == Dozvoli) Odgovori(true);
        else if (dodir.Tapped == Odbij) Odgovori(false);
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>The back key declines, as the "no" button does.</summary>
    public bool OnBack()
    {
        Odgovori(false);
        return true;
    }

    private void Odgovori(bool allowed)
    {
        World.Current.Store.SetString(Kljuc, allowed ? Dozvoljeno : Odbijeno);
        Log.Info($"Reminders {(allowed ? "allowed" : "declined")} by the player");
        var answered = odgovor;
        odgovor = null;
        Destroy(GameObject);
        answered?.Invoke(allowed);
    }

    private static void Izgled(GameObject root)
    {
        var veil = UiShapes.Veil(root, Sloj, 0.5f);
        veil.GameObject.AddComponent<BoxCollider>().Size = new Vector3(40, 40, 0.1f);
        var size = new Vector2(4.9f, 4.6f);
        float top = size.Y / 2;
        var card = new GameObject("Kartica", root) { Layer = UiLayer.InterfaceLayer };
        card.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        UiShapes.Shadow(card, Vector2.Zero, size, 0.3f, Sloj, spread: 0.2f, alpha: 0.4f);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size, 0.3f, Color.White, Color.FromHex("#F3F5F9"), Sloj);

        var badge = new Vector2(0, top - 0.75f);
        UiShapes.Circle(card, "Znak", badge, 0.9f, Color.FromHex("#E4EEFC"), null, Sloj);
        Zvono(card, badge, 0.56f);

        UiText.Build(card, "Naslov", "Allow Lumbrix to send\nyou notifications?", new Vector2(0, top - 1.75f), 0.32f, Color.FromHex("#27313F"), Sloj);
        UiText.Build(card, "Tekst", "Your puppy will tell you when\nit is hungry, dirty or sleepy.", new Vector2(0, top - 2.6f), 0.23f,
            Color.FromHex("#5B6675"), Sloj);
        Dugme(card, Dozvoli, "Allow", top - 3.35f);
        Dugme(card, Odbij, "Don't allow", top - 4.1f);
    }

    /// <summary>A bell: a rounded dome widening to a lip, with a clapper under it and a knob on top.</summary>
    private static void Zvono(GameObject parent, Vector2 at, float size)
    {
        var o = new GameObject("IkonaZvono", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        float h = size / 2;
        UiShapes.Circle(o, "Klatno", new Vector2(0, -h * 0.78f), size * 0.24f, Plava, null, Sloj);
        UiShapes.Polygon(o, "Telo", Vector2.Zero,
            [new(-h * 0.92f, -h * 0.55f), new(-h * 0.62f, -h * 0.3f), new(-h * 0.56f, h * 0.3f), new(-h * 0.3f, h * 0.72f),
             new(h * 0.3f, h * 0.72f), new(h * 0.56f, h * 0.3f), new(h * 0.62f, -h * 0.3f), new(h * 0.92f, -h * 0.55f)], Plava, Sloj);
        UiShapes.Circle(o, "Drska", new Vector2(0, h * 0.82f), size * 0.2f, Plava, null, Sloj);
    }

    private static void Dugme(GameObject card, string name, string label, float y)
    {
        var button = UiButton.Build(card, name, new Vector2(0, y), new Vector2(4.3f, 0.62f), UiColor.Grey, Sloj, shadow: 0.12f);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.3f);
        UiText.Build(button, name + "Natpis", label, Vector2.Zero, 0.26f, Plava, Sloj);
    }
}
