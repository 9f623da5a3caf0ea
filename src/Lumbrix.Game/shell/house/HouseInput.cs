using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's taps: the press and release rule over the interface camera and the press
/// animation. An action runs only when the finger comes up on the object it went down on.
/// </summary>
internal sealed class HouseInput(glavniEkran house)
{
    public void Update()
    {
        if (!house.mozeKlik) return;
        if (Input.GetMouseButtonDown(0)) OnPress();
        else if (Input.GetMouseButtonUp(0) && house.rez != "") OnRelease();
    }

    private void OnPress()
    {
        house.proveriSpavacu = false;
        house.proveriKupatilo = false;
        if (SceneParts.IsShown(house.RukaLampa)) house.RukaLampa!.SetActive(false);
        if (SceneParts.IsShown(house.RukaSundjer)) house.RukaSundjer!.SetActive(false);
        var hit = HitObject();
        house.rez = hit?.Name ?? "";
        if (hit != null) PressAnimation(hit);
    }

    private void OnRelease()
    {
        string pressed = house.rez;
        house.rez = "";
        if (HitObject()?.Name == pressed) house.Actions.Run(pressed);
    }

    private GameObject? HitObject() =>
        house.HudCamera == null ? null : HitTest.ColliderAt(house.HudCamera, Input.MousePosition)?.GameObject;

    /// <summary>"Dugme" buttons squash at double speed, "Dugmme" ones pop faster; the song buttons and every other name stay still.</summary>
    public static void PressAnimation(GameObject o)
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
}
