using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bar's layout: five equal slots across the usable strip (the whole width of a tall window,
/// a centred square of a wide one), over the window's bottom edge; the rest of the interface as
/// <see cref="WindowLayout"/> pins it. Right slots 2 and 4 are hidden by it and again 2 s and 4 s
/// later, whoever shows them in between. The places follow the window as it is resized.
/// </summary>
internal sealed class BarLayout(glavniEkran house)
{
    // Times of the two later hidings; negative when none is due. Kept as times rather than
    // routines so a layout allocates nothing.
    private readonly float[] hideRightAgainAt = [-1f, -1f];

    public void Apply()
    {
        Place();
        HideRight2And4();
        for (int i = 0; i < house.DugmiciZaDress.Length; i++) Show(house.DugmiciZaDress[i], true);
        hideRightAgainAt[0] = Time.SinceStart + 2f;
        hideRightAgainAt[1] = Time.SinceStart + 4f;
    }

    /// <summary>Every piece in its place for the window and the room in view, and nothing shown or hidden.</summary>
    public void Place()
    {
        if (house.HudCamera == null) return;
        house.Window.Fit();
        float w = Screen.Width, h = Screen.Height;
        float left = w > h ? w / 2 - h / 2 : 0, right = w > h ? h / 2 + w / 2 : w;
        float l = house.HudCamera.ScreenToWorldPoint(new Vector3(left, 0, 0)).X;
        float r = house.HudCamera.ScreenToWorldPoint(new Vector3(right, 0, 0)).X;
        float b = (r - l) / glavniEkran.SlotCount, a = l + b / 2;
        for (int i = 0; i < house.DugmiciDole.Length; i++) MoveToX(house.DugmiciDole[i], a + i * b);
        for (int i = 0; i < house.DugmiciDoleIznad.Length; i++) MoveToX(house.DugmiciDoleIznad[i], a + i * b);
    }

    /// <summary>Lays the bar out again after <paramref name="seconds"/>.</summary>
    public void Again(float seconds) => house.StartCoroutine(ApplyLater(seconds));

    private IEnumerator ApplyLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        house.PodesiDugmice();
    }

    /// <summary>Every frame: the later hidings that are due, and a new layout when the window was resized.</summary>
    public void Update()
    {
        for (int i = 0; i < hideRightAgainAt.Length; i++)
        {
            if (hideRightAgainAt[i] < 0 || Time.SinceStart < hideRightAgainAt[i]) continue;
            hideRightAgainAt[i] = -1f;
            HideRight2And4();
        }
        if (house.Window.Resized) Place();
    }

    public void HideRight2And4()
    {
        Show(At(house.DugmiciDesno, 2), false);
        Show(At(house.DugmiciDesno, 4), false);
    }

    private static void MoveToX(GameObject? o, float x)
    {
        if (o == null) return;
        var p = o.Transform.Position;
        o.Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
