using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bars' layout: five equal slots across the usable strip (the whole width of a tall window,
/// a centred square of a wide one), the columns over the outer slots. Right slots 2 and 4 are
/// hidden by it and again 2 s and 4 s later, whoever shows them in between.
/// </summary>
internal sealed class BarLayout(glavniEkran house)
{
    // Times of the two later hidings; negative when none is due. Kept as times rather than
    // routines so a layout allocates nothing.
    private readonly float[] hideRightAgainAt = [-1f, -1f];

    public void Apply()
    {
        if (house.HudCamera == null) return;
        float w = Screen.Width, h = Screen.Height;
        float left = w > h ? w / 2 - h / 2 : 0, right = w > h ? h / 2 + w / 2 : w;
        float l = house.HudCamera.ScreenToWorldPoint(new Vector3(left, 0, 0)).X;
        float r = house.HudCamera.ScreenToWorldPoint(new Vector3(right, 0, 0)).X;
        float b = (r - l) / glavniEkran.SlotCount, a = l + b / 2;

        for (int i = 0; i < house.DugmiciDole.Length; i++) MoveToX(house.DugmiciDole[i], a + i * b);
        for (int i = 0; i < house.DugmiciDoleIznad.Length; i++) MoveToX(house.DugmiciDoleIznad[i], a + i * b);
        for (int i = 0; i < house.DugmiciLevo.Length; i++) MoveToX(house.DugmiciLevo[i], a);
        for (int i = 0; i < house.DugmiciDesno.Length; i++) MoveToX(house.DugmiciDesno[i], a + 4 * b);
        MoveToX(At(house.DugmiciDesno, 4), a + 4 * b - 1);
        MoveToX(At(house.DugmiciLevo, 12), a + 1);

        HideRight2And4();
        for (int i = 0; i < house.DugmiciZaDress.Length; i++) Show(house.DugmiciZaDress[i], true);
        hideRightAgainAt[0] = Time.SinceStart + 2f;
        hideRightAgainAt[1] = Time.SinceStart + 4f;
    }

    /// <summary>Lays the bar out again after <paramref name="seconds"/>.</summary>
    public void Again(float seconds) => house.StartCoroutine(ApplyLater(seconds));

    private IEnumerator ApplyLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        house.PodesiDugmice();
    }

    /// <summary>Every frame: the later hidings that are due.</summary>
    public void Update()
    {
        for (int i = 0; i < hideRightAgainAt.Length; i++)
        {
            if (hideRightAgainAt[i] < 0 || Time.SinceStart < hideRightAgainAt[i]) continue;
            hideRightAgainAt[i] = -1f;
            HideRight2And4();
        }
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
