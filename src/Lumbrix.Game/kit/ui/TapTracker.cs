using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The press-and-release rule of every screen: the finger-down is hit-tested through the screen's
/// camera and remembered; the finger-up counts only when it hits the same object.
/// </summary>
public sealed class TapTracker
{
    private Collider? pressed;

    /// <summary>The object pressed this frame, or null.</summary>
    public GameObject? Pressed { get; private set; }

    /// <summary>The object whose press ended this frame, wherever the finger came up, or null.</summary>
    public GameObject? Left { get; private set; }

    /// <summary>The name of the object released this frame on the object it was pressed on, or "".</summary>
    public string Tapped { get; private set; } = "";

    /// <summary>Reads this frame's finger 0 through the camera.</summary>
    public void Track(Camera? camera)
    {
        Pressed = Left = null;
        Tapped = "";
        if (camera == null || !camera.IsActive) return;
        if (Input.GetMouseButtonDown(0))
        {
            pressed = HitTest.ColliderAt(camera, Input.MousePosition);
            Pressed = pressed?.GameObject;
        }
        else if (Input.GetMouseButtonUp(0) && pressed != null)
        {
            var was = pressed.GameObject;
            pressed = null;
            Left = was;
            if (HitTest.NameAt(camera, Input.MousePosition) == was.Name) Tapped = was.Name;
        }
    }

    /// <summary>Forgets a press, as when the screen is shown again.</summary>
    public void Forget() => pressed = null;

    /// <summary>Holds or lets go of a button's pressed look.</summary>
    public static void Hold(GameObject? button, bool down) =>
        button?.GetComponent<Animator>()?.SetBool(UiButton.PressedFlag, down);
}
