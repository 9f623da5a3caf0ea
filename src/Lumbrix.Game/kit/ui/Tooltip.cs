using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Names what a button does when the mouse rests on it. Each frame the pointer is hit-tested
/// through the scene's interface camera, as a tap would be; after half a second of real time over
/// an object that has a tooltip text, a small label shows beside the pointer, drawn by a camera of
/// its own above the scene. It hides at once when the pointer leaves the object or the object
/// hides, when a button goes down, and when the window loses focus or goes to the background; after
/// a press it waits for the pointer to move again. The texts are read again when the language
/// ("jezik") has changed since they were last read.
/// </summary>
public sealed class Tooltip : Behaviour
{
    public const string ObjectName = "Tooltip";
    public const float Delay = 0.5f;

    // Half a second of 1/60 s frames adds up to a hair under 0.5.
    private const float DelaySlack = 1e-4f;

    // Above every scene camera, below the platform's own prompts, which draw at 100.
    private const float CameraDepth = 50f;

    // Far from every scene, so no scene camera sees the label whatever its culling mask.
    private static readonly Vector3 FarAway = new(-3000f, 3000f, 0f);
    private static readonly UiLayer Layer = new(UiLayer.SystemLayer, UiLayer.SystemSorting, 500);

    private Camera? view;
    private TooltipLabel? label;
    private TooltipTexts? texts;
    private GameObject? hovered;
    private float rested;
    private bool asked;
    private bool armed;
    private Vector2 pointer;
    private Vector2 placedFor = new(float.NaN);
    private int placedWidth, placedHeight;

    /// <summary>The camera whose interface the tooltip names.</summary>
    public Camera? InterfaceCamera { get; set; }

    public bool IsShown { get; private set; }

    /// <summary>The text shown, or "" while hidden.</summary>
    public string ShownText => IsShown ? label!.Text : "";

    /// <summary>Where the label is on the screen, in pixels from the bottom left, while shown.</summary>
    public TooltipRect ScreenRect { get; private set; }

    /// <summary>Makes the tooltip of a scene whose buttons <paramref name="interfaceCamera"/> shows and hit-tests.</summary>
    public static Tooltip Build(Camera interfaceCamera)
    {
        UiLayer.Define();
        var root = new GameObject(ObjectName) { Layer = Layer.Layer };
        root.Transform.LocalPosition = FarAway;
        var eye = new GameObject("TooltipCamera", root) { Layer = Layer.Layer };
        eye.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = eye.AddComponent<Camera>();
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 1 << Layer.Layer;
        camera.Depth = CameraDepth;
        camera.Enabled = false;
        var tooltip = new Tooltip { InterfaceCamera = interfaceCamera, view = camera, label = new TooltipLabel(root, Layer) };
        root.AddComponent(tooltip);
        return tooltip;
    }

    protected override void LateUpdate()
    {
        var now = Input.MousePosition;
        if (Input.GetMouseButton(0) || Input.GetMouseButtonUp(0))
        {
            pointer = now;
            armed = false;
            Forget();
            return;
        }
        if (now != pointer)
        {
            pointer = now;
            armed = true;
        }
        var over = armed && GameObject.World.HasFocus && !Covered() ? Target() : null;
        if (over != hovered)
        {
            Forget();
            hovered = over;
            return;
        }
        if (hovered == null) return;
        if (IsShown)
        {
            if (pointer != placedFor || placedWidth != Screen.Width || placedHeight != Screen.Height) Position();
            return;
        }
        if (asked) return;
        rested += Time.UnscaledDeltaTime;
        if (rested + DelaySlack >= Delay) Show(hovered.Name);
    }

    protected override void OnDisable() => Forget();

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) return;
        armed = false;
        Forget();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        armed = false;
        Forget();
    }

    private GameObject? Target() =>
        InterfaceCamera is { IsActive: true } camera ? HitTest.ColliderAt(camera, pointer)?.GameObject : null;

    /// <summary>True while a camera of the platform's prompts draws over the scene: what the pointer is over lies under it.</summary>
    private bool Covered()
    {
        var cameras = GameObject.World.Rendering.Cameras;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (camera == view || !camera.IsActive) continue;
            return camera.Depth > CameraDepth;
        }
        return false;
    }

    private void Show(string objectName)
    {
        asked = true;
        string language = TextFile.CurrentLanguage();
        if (texts == null || texts.Language != language) texts = TooltipTexts.Load(language);
        if (!texts.TryGet(objectName, out var tip)) return;
        label!.Set(tip, language == "Tajlandski" ? "thai" : "normal");
        IsShown = true;
        view!.Enabled = true;
        label.Root.SetActive(true);
        Position();
    }

    /// <summary>Sizes the label as the interface camera sizes the buttons, shrinks it to fit a small window, and places it by the pointer.</summary>
    private void Position()
    {
        int width = Screen.Width, height = Screen.Height;
        placedFor = pointer;
        placedWidth = width;
        placedHeight = height;
        float perUnit = PixelsPerUnit(height);
        var size = label!.Size * perUnit;
        float fit = Math.Min(1f, Math.Min((width - 2 * TooltipRect.Margin) / size.X, (height - 2 * TooltipRect.Margin) / size.Y));
        var rect = TooltipRect.Place(pointer, size * fit, new Vector2(width, height));
        ScreenRect = rect;
        view!.OrthographicSize = height / (2 * perUnit);
        var centre = rect.Center - new Vector2(width, height) / 2;
        label.Root.Transform.LocalPosition = new Vector3(centre / perUnit, 0);
        label.Root.Transform.LocalScale = new Vector3(fit);
    }

    private float PixelsPerUnit(int screenHeight)
    {
        if (InterfaceCamera == null) return screenHeight / 10f;
        return InterfaceCamera.PixelRect.Height / (2 * InterfaceCamera.OrthographicSize);
    }

    private void Forget()
    {
        hovered = null;
        rested = 0;
        asked = false;
        if (!IsShown) return;
        IsShown = false;
        label!.Root.SetActive(false);
        view!.Enabled = false;
    }
}
