using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The ring's picture, "FocusRing": a warm golden band inside a cream one, edged with a brown rim
/// as the house's buttons are and a soft orange glow round it all, in the buttons' rounded shape. It breathes gently and glides from
/// one button to the next. Drawn by a camera of its own above every scene at one world unit a
/// pixel, far from every scene so no other camera sees it.
/// </summary>
internal sealed class FocusRingLook
{
    public const string ObjectName = "FocusRing";

    // Above the scenes and the platform's prompts (100): the ring must show on whatever it marks.
    private const float CameraDepth = 200f;
    private const float GlideSeconds = 0.12f, BreathSeconds = 1.6f;
    private const float Gap = 8f, Breath = 2.5f, Gold = 4f, Cream = 4f, Rim = 2f, Glow = 9f;

    // A screen the player taps anywhere on is marked by a frame this far inside the window.
    public const float FrameInset = 10f;
    private const float MaxRadius = 40f;

    private static readonly Vector3 FarAway = new(3000f, -3000f, 0f);
    private static readonly UiLayer Layer = new(UiLayer.FocusLayer, UiLayer.SystemSorting, 600);
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);
    private static readonly Color GlowColor = Color.FromHex("#FF9F1C");
    private static readonly Color CreamColor = Color.FromHex("#FFF4D8");
    private static readonly Color GoldColor = Color.FromHex("#F59E0B");
    private static readonly Color RimColor = Color.FromHex("#9A4A12");

    private readonly GameObject ring;
    private readonly Camera camera;
    private readonly ShapeRenderer glow, rim, cream, gold;
    private ScreenBox shown, start, target;
    private float glide = GlideSeconds, breath;
    private int width, height;

    public FocusRingLook(GameObject parent)
    {
        UiLayer.Define();
        var eye = new GameObject("FocusRingCamera", parent) { Layer = Layer.Layer };
        eye.Transform.Position = FarAway + new Vector3(0, 0, -10);
        camera = eye.AddComponent<Camera>();
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 1 << Layer.Layer;
        camera.Depth = CameraDepth;
        camera.Enabled = false;

        ring = new GameObject(ObjectName, parent) { Layer = Layer.Layer };
        ring.Transform.Position = FarAway;
        glow = Band("Sjaj", GlowColor with { A = 0.25f }, Layer);
        rim = Band("Rub", RimColor, Layer.Above());
        cream = Band("Okvir", CreamColor, Layer.Above(2));
        gold = Band("Zlato", GoldColor, Layer.Above(3));
        ring.SetActive(false);
    }

    public Camera Camera => camera;
    public GameObject Ring => ring;
    public bool IsShown => ring.ActiveSelf;

    /// <summary>Where the ring is drawn now, in screen pixels.</summary>
    public ScreenBox Box => shown;

    public void Show(ScreenBox box)
    {
        start = shown = target = box;
        glide = GlideSeconds;
        breath = 0;
        camera.Enabled = true;
        ring.SetActive(true);
    }

    public void Hide()
    {
        ring.SetActive(false);
        camera.Enabled = false;
    }

    /// <summary>Marks a box: a new button is glided to, the same one (squashing, scrolling) is followed.</summary>
    public void MoveTo(ScreenBox box, bool newButton)
    {
        if (newButton)
        {
            start = shown;
            glide = 0;
        }
        target = box;
    }

    public void Step(float seconds)
    {
        if (!IsShown) return;
        int w = Screen.Width, h = Screen.Height;
        if (w != width || h != height)
        {
            width = w;
            height = h;
            camera.OrthographicSize = h / 2f;
        }
        glide = Math.Min(GlideSeconds, glide + seconds);
        float t = glide / GlideSeconds;
        shown = ScreenBox.Lerp(start, target, t * (2 - t));
        breath = (breath + seconds) % BreathSeconds;
        float wave = 0.5f - 0.5f * MathF.Cos(MathF.Tau * breath / BreathSeconds);
        Draw(Gap + Breath * wave, 0.16f + 0.16f * wave);
    }

    private void Draw(float gap, float glowAlpha)
    {
        var middle = shown.Center - new Vector2(width, height) / 2;
        ring.Transform.Position = FarAway + new Vector3(middle, 0);
        var size = new Vector2(shown.Width, shown.Height);
        // The buttons' own rounding, kept to a frame's for whole screens.
        float radius = Math.Min(MaxRadius, Math.Min(size.X, size.Y) * 0.32f);
        // Outward from the button: the gold band, the cream one, the rim, the glow.
        Place(gold, size, gap, radius, Gold);
        Place(cream, size, gap + Cream, radius, Cream);
        Place(rim, size, gap + Cream + Rim, radius, Rim);
        Place(glow, size, gap + Cream + Rim + Glow, radius, Glow);
        glow.OutlineColor = GlowColor with { A = glowAlpha };
    }

    private static void Place(ShapeRenderer band, Vector2 size, float outward, float radius, float width)
    {
        var outer = size + new Vector2(2 * outward);
        band.Size = outer;
        band.CornerRadius = Math.Min(radius + outward, Math.Min(outer.X, outer.Y) / 2);
        band.OutlineWidth = width;
    }

    private ShapeRenderer Band(string name, Color color, UiLayer layer)
    {
        var band = UiShapes.Panel(ring, name, Vector2.Zero, Vector2.One, 0, Clear, null, layer);
        band.OutlineColor = color;
        return band;
    }
}
