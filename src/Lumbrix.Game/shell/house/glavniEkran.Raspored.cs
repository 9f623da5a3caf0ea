using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bars' layout: five equal slots across the usable strip (the whole width of a tall window,
/// a centred square of a wide one), the columns over the outer slots.
/// </summary>
public partial class glavniEkran
{
    public const int SlotCount = 5;

    // Times of the two later hidings of right slots 2 and 4; negative when none is due. Kept as
    // times rather than routines so a layout allocates nothing.
    private readonly float[] hideRightAgainAt = [-1f, -1f];

    public void PodesiDugmice()
    {
        if (HudCamera == null) return;
        float w = Screen.Width, h = Screen.Height;
        float left = w > h ? w / 2 - h / 2 : 0, right = w > h ? h / 2 + w / 2 : w;
        float l = HudCamera.ScreenToWorldPoint(new Vector3(left, 0, 0)).X;
        float r = HudCamera.ScreenToWorldPoint(new Vector3(right, 0, 0)).X;
        float b = (r - l) / SlotCount, a = l + b / 2;

        for (int i = 0; i < DugmiciDole.Length; i++) MoveToX(DugmiciDole[i], a + i * b);
        for (int i = 0; i < DugmiciDoleIznad.Length; i++) MoveToX(DugmiciDoleIznad[i], a + i * b);
        for (int i = 0; i < DugmiciLevo.Length; i++) MoveToX(DugmiciLevo[i], a);
        for (int i = 0; i < DugmiciDesno.Length; i++) MoveToX(DugmiciDesno[i], a + 4 * b);
        MoveToX(Slot(DugmiciDesno, 4), a + 4 * b - 1);
        MoveToX(Slot(DugmiciLevo, 12), a + 1);

        HideRight2And4();
        for (int i = 0; i < DugmiciZaDress.Length; i++) SetShown(DugmiciZaDress[i], true);
        hideRightAgainAt[0] = Time.SinceStart + 2f;
        hideRightAgainAt[1] = Time.SinceStart + 4f;
    }

    /// <summary>Whoever shows right slots 2 and 4 after a layout, they are hidden again 2 s and 4 s after it.</summary>
    private void HideRightAgain()
    {
        for (int i = 0; i < hideRightAgainAt.Length; i++)
        {
            if (hideRightAgainAt[i] < 0 || Time.SinceStart < hideRightAgainAt[i]) continue;
            hideRightAgainAt[i] = -1f;
            HideRight2And4();
        }
    }

    private static void MoveToX(GameObject? o, float x)
    {
        if (o == null) return;
        var p = o.Transform.Position;
        o.Transform.Position = new Vector3(x, p.Y, p.Z);
    }

}
