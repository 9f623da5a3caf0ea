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
    public const string ObjectName = "MicrophonePrompt";
    public const string Dozvoli = "MicrophoneAllow";
    public const string Odbij = "MicrophoneDeny";
    public const string NikadVise = "MicrophoneNeverAsk";

    // Far from every scene, so no scene camera sees it whatever its culling mask.
    private static readonly Vector3 Mesto = new(1000f, 1000f, 0f);
    private static readonly UiLayer Sloj = new(UiLayer.SystemLayer, UiLayer.SystemSorting, 0);
    private static readonly Color Plava = Color.FromHex("#1F6FD6");
    private static readonly Color Tekst = Color.FromHex("#27313F");

    private readonly List<Action<PermissionAnswer>> odgovori = new(1);
    private readonly TapTracker dodir = new();
    private Camera? kamera;
    private bool odgovoreno;

    /// <summary>Shows the prompt, or adds the caller to the one already up.</summary>
    public static void Pitaj(bool podesavanja, Action<PermissionAnswer> answered)
    {
        if (World.Current.FindAny(ObjectName)?.GetComponent<MicrophonePrompt>() is { odgovoreno: false } open)
        {
            open.odgovori.Add(answered);
            return;
        }
        UiLayer.Define();
        var root = new GameObject(ObjectName) { Layer = UiLayer.SystemLayer };
        root.Transform.LocalPosition = Mesto;
        var camera = Kamera(root);
        Izgled(root, podesavanja);
        var prompt = new MicrophonePrompt { kamera = camera };
        prompt.odgovori.Add(answered);
        root.AddComponent(prompt);
        DontDestroyOnLoad(root);
    }

    protected override void Update()
    {
        if (odgovoreno) return;
        dodir.Track(kamera);
        TapTracker.Hold(dodir.Pressed, true);
        TapTracker.Hold(dodir.Left, false);
        switch (dodir.Tapped)
        {
            case Dozvoli: Odgovori(PermissionAnswer.Granted); break;
            case Odbij: Odgovori(PermissionAnswer.Denied); break;
            case NikadVise: Odgovori(PermissionAnswer.DeniedForever); break;
        }
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>The back key answers "don't allow", as closing a system prompt does.</summary>
    public bool OnBack()
    {
        if (!odgovoreno) Odgovori(PermissionAnswer.Denied);
        return true;
    }

    private void Odgovori(PermissionAnswer answer)
    {
        odgovoreno = true;
        Destroy(GameObject);
        foreach (var answered in odgovori) answered(answer);
    }

    private static Camera Kamera(GameObject root)
    {
        var o = new GameObject("MicrophonePromptCamera", root);
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 1 << UiLayer.SystemLayer;
        camera.Depth = 100;
        return camera;
    }

    private static void Izgled(GameObject root, bool podesavanja)
    {
        UiShapes.Veil(root, Sloj, 0.5f);
        var size = new Vector2(4.9f, podesavanja ? 4.75f : 5.45f);
        float top = size.Y / 2;
        var card = new GameObject("Kartica", root) { Layer = UiLayer.SystemLayer };
        UiShapes.Shadow(card, Vector2.Zero, size, 0.3f, Sloj, spread: 0.2f, alpha: 0.4f);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size, 0.3f, Color.White, Color.FromHex("#F3F5F9"), Sloj);

        var badge = new Vector2(0, top - 0.75f);
        UiShapes.Circle(card, "Znak", badge, 0.9f, Color.FromHex("#E4EEFC"), null, Sloj);
        Icons.Microphone(card, badge, 0.62f, Plava, Color.FromHex("#E4EEFC"), Sloj);

        string title = podesavanja ? "Microphone for Lumbrix" : "Allow Lumbrix to record audio?";
        string text = podesavanja ? "Lumbrix may use the microphone\nwhen you allow it here." : "Lumbrix listens so your puppy\ncan repeat what you say.";
        UiText.Build(card, "Naslov", title, new Vector2(0, top - 1.55f), 0.34f, Tekst, Sloj);
        UiText.Build(card, "Tekst", text, new Vector2(0, top - 2.2f), 0.25f, Color.FromHex("#5B6675"), Sloj);

        float y = top - 3.05f;
        Dugme(card, Dozvoli, "Allow", y);
        Dugme(card, Odbij, "Don't allow", y - 0.82f);
        if (!podesavanja) Dugme(card, NikadVise, "Don't allow, don't ask again", y - 1.64f);
    }

    private static void Dugme(GameObject card, string name, string label, float y)
    {
        var button = UiButton.Build(card, name, new Vector2(0, y), new Vector2(4.3f, 0.66f), UiColor.Grey, Sloj, shadow: 0.12f);
        UiText.Build(button, name + "Natpis", label, Vector2.Zero, 0.27f, Plava, Sloj);
    }
}
