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
        PonovoSakrijDesno();
        if (!mozeKlik) return;
        if (Input.GetMouseButtonDown(0)) Pritisak();
        else if (Input.GetMouseButtonUp(0) && rez != "") Pusti();
    }

    private void Pritisak()
    {
        proveriSpavacu = false;
        proveriKupatilo = false;
        if (Prikazan(RukaLampa)) RukaLampa!.SetActive(false);
        if (Prikazan(RukaSundjer)) RukaSundjer!.SetActive(false);
        var pogodjen = Pogodak();
        rez = pogodjen?.Name ?? "";
        if (pogodjen != null) AnimacijaPritiska(pogodjen);
    }

    private void Pusti()
    {
        string pritisnut = rez;
        rez = "";
        if (Pogodak()?.Name == pritisnut) Akcija(pritisnut);
    }

    private GameObject? Pogodak() =>
        HudCamera == null ? null : HitTest.ColliderAt(HudCamera, Input.MousePosition)?.GameObject;

    /// <summary>"Dugme" buttons squash at double speed, "Dugmme" ones pop faster; the song buttons and every other name stay still.</summary>
    public static void AnimacijaPritiska(GameObject o)
    {
        string ime = o.Name;
        if (ime.Contains("Dugme", StringComparison.Ordinal) && !ime.Contains("DugmePesma", StringComparison.Ordinal))
            Pusti(o, UiButton.ClickClip, 2f);
        else if (ime.Contains("Dugmme", StringComparison.Ordinal))
            Pusti(o, UiButton.ClickClip1, 2.5f);
    }

    private static void Pusti(GameObject o, string clip, float speed)
    {
        var animator = o.GetComponent<Animator>();
        if (animator?.Controller?.FindStateOrClip(clip) == null) return;
        animator.Speed = speed;
        animator.Play(clip);
    }

    private static bool Prikazan(GameObject? o) => o != null && o.ActiveSelf;

    private static void Prikazi(GameObject? o, bool on) => o?.SetActive(on);

    private static GameObject? Slot(GameObject?[] niz, int i) => (uint)i < (uint)niz.Length ? niz[i] : null;
}
