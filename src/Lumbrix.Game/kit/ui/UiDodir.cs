using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The press-and-release rule of every screen: the finger-down is hit-tested through the screen's
/// camera and remembered; the finger-up counts only when it hits the same object.
/// </summary>
public sealed class UiDodir
{
    private Collider? pritisnut;

    /// <summary>The object pressed this frame, or null.</summary>
    public GameObject? Pritisnut { get; private set; }

    /// <summary>The object whose press ended this frame, wherever the finger came up, or null.</summary>
    public GameObject? Napusten { get; private set; }

    /// <summary>The name of the object released this frame on the object it was pressed on, or "".</summary>
    public string Kliknut { get; private set; } = "";

    /// <summary>Reads this frame's finger 0 through the camera.</summary>
    public void Prati(Camera? camera)
    {
        Pritisnut = Napusten = null;
        Kliknut = "";
        if (camera == null || !camera.IsActive) return;
        if (Input.GetMouseButtonDown(0))
        {
            pritisnut = HitTest.ColliderAt(camera, Input.MousePosition);
            Pritisnut = pritisnut?.GameObject;
        }
        else if (Input.GetMouseButtonUp(0) && pritisnut != null)
        {
            var was = pritisnut.GameObject;
            pritisnut = null;
            Napusten = was;
            if (HitTest.NameAt(camera, Input.MousePosition) == was.Name) Kliknut = was.Name;
        }
    }

    /// <summary>Forgets a press, as when the screen is shown again.</summary>
    public void Zaboravi() => pritisnut = null;

    /// <summary>Holds or lets go of a button's pressed look.</summary>
    public static void Drzi(GameObject? button, bool down) =>
        button?.GetComponent<Animator>()?.SetBool(UiDugme.PritisnutoFlag, down);
}
