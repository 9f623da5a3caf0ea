using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's input: the press and release rule over the interface camera, the press animation
/// (the back key is in the back-key chain). An action runs only when the finger comes up on the object it went down on.
/// </summary>
public partial class glavniEkran
{
    protected override void Update()
    {
        HideRightAgain();
        if (!mozeKlik) return;
        if (Input.GetMouseButtonDown(0)) OnPress();
        else if (Input.GetMouseButtonUp(0) && rez != "") OnRelease();
    }

    private void OnPress()
    {
        proveriSpavacu = false;
        proveriKupatilo = false;
        if (IsShown(RukaLampa)) RukaLampa!.SetActive(false);
        if (IsShown(RukaSundjer)) RukaSundjer!.SetActive(false);
        var hit = HitObject();
        rez = hit?.Name ?? "";
        if (hit != null) AnimacijaPritiska(hit);
    }

    private void OnRelease()
    {
        string pressed = rez;
        rez = "";
        if (HitObject()?.Name == pressed) RunAction(pressed);
    }

    private GameObject? HitObject() =>
        HudCamera == null ? null : HitTest.ColliderAt(HudCamera, Input.MousePosition)?.GameObject;

    /// <summary>"Dugme" buttons squash at double speed, "Dugmme" ones pop faster; the song buttons and every other name stay still.</summary>
    public static void AnimacijaPritiska(GameObject o)
    {
        string name = o.Name;
        if (name.Contains("Dugme", StringComparison.Ordinal) && !name.Contains("DugmePesma", StringComparison.Ordinal))
            PlayClip(o, UiButton.ClickClip, 2f);
        else if (name.Contains("Dugmme", StringComparison.Ordinal))
            PlayClip(o, UiButton.ClickClip1, 2.5f);
    }

    private static void PlayClip(GameObject o, string clip, float speed)
    {
        var animator = o.GetComponent<Animator>();
        if (animator?.Controller?.FindStateOrClip(clip) == null) return;
        animator.Speed = speed;
        animator.Play(clip);
    }

    private static bool IsShown(GameObject? o) => o != null && o.ActiveSelf;

    private static void SetShown(GameObject? o, bool on) => o?.SetActive(on);

    private static GameObject? Slot(GameObject?[] items, int i) => (uint)i < (uint)items.Length ? items[i] : null;
}
