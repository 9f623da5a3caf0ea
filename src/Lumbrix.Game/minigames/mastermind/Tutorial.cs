/*
 * Steps through three pages by button, arrow key or back key. Every step goes through Turn, which
 * either shows the neighbouring page or, past either end, closes the tutorial and brings the menu
 * back. Enabling the object hides the menu, so callers only need to activate it.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>How to play in three pages: forward 1 → 2 → 3 → the menu, back 3 → 2 → 1 → the menu; the back key goes back.</summary>
public sealed class Tutorial : Behaviour, IBackKeyHandler
{
    public GameObject? Tutorial1, Tutorial2, Tutorial3;
    public GameObject? DugmeBack, DugmeForw;
    public GameObject? HolderPrviMeni;
    public Camera? camera;
    private int page = 1;

    protected override void OnEnable()
    {
        HolderPrviMeni?.SetActive(false);
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Overlay);
        Show(page);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        Turn(-1);
        return true;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) Turn(1);
        else if (Input.GetKeyDown(Key.Left)) Turn(-1);
        if (!Input.GetMouseButtonUp(0) || camera == null) return;
        var hit = HitTest.ColliderAt(camera, Input.MousePosition)?.GameObject;
        if (hit != null && hit == DugmeForw) Turn(1);
        else if (hit != null && hit == DugmeBack) Turn(-1);
    }

    private void Turn(int by)
    {
        SendMessage("ZvuciMaster", "PustiZvuk", 1);
        // From page 3, +1 gives 4, and from page 1, -1 gives 0; both fall outside the range and
        // close the tutorial.
        page += by;
        if (page is >= 1 and <= 3)
        {
            Show(page);
            return;
        }
        // Reset so that the next opening begins at page 1, since OnEnable shows whatever page is
        // stored.
        page = 1;
        Show(page);
        HolderPrviMeni?.SetActive(true);
        GameObject.SetActive(false);
    }

    private void Show(int shown)
    {
        Tutorial1?.SetActive(shown == 1);
        Tutorial2?.SetActive(shown == 2);
        Tutorial3?.SetActive(shown == 3);
    }
}
