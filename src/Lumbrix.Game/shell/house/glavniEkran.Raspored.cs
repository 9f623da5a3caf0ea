using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bars' layout: five equal slots across the usable strip (the whole width of a tall window,
/// a centred square of a wide one), the columns over the outer slots.
/// </summary>
public partial class glavniEkran
{
    public const int Slotova = 5;

    // Times of the two later hidings of right slots 2 and 4; negative when none is due. Kept as
    // times rather than routines so a layout allocates nothing.
    private readonly float[] ponovoSakrijDesno = [-1f, -1f];

    public void PodesiDugmice()
    {
        if (HudCamera == null) return;
        float w = Screen.Width, h = Screen.Height;
        float levo = w > h ? w / 2 - h / 2 : 0, desno = w > h ? h / 2 + w / 2 : w;
        float l = HudCamera.ScreenToWorldPoint(new Vector3(levo, 0, 0)).X;
        float r = HudCamera.ScreenToWorldPoint(new Vector3(desno, 0, 0)).X;
        float b = (r - l) / Slotova, a = l + b / 2;

        for (int i = 0; i < DugmiciDole.Length; i++) NaX(DugmiciDole[i], a + i * b);
        for (int i = 0; i < DugmiciDoleIznad.Length; i++) NaX(DugmiciDoleIznad[i], a + i * b);
        for (int i = 0; i < DugmiciLevo.Length; i++) NaX(DugmiciLevo[i], a);
        for (int i = 0; i < DugmiciDesno.Length; i++) NaX(DugmiciDesno[i], a + 4 * b);
        NaX(Slot(DugmiciDesno, 4), a + 4 * b - 1);
        NaX(Slot(DugmiciLevo, 12), a + 1);

        SakrijDesno2i4();
        for (int i = 0; i < DugmiciZaDress.Length; i++) Prikazi(DugmiciZaDress[i], true);
        ponovoSakrijDesno[0] = Time.SinceStart + 2f;
        ponovoSakrijDesno[1] = Time.SinceStart + 4f;
    }

    /// <summary>Whoever shows right slots 2 and 4 after a layout, they are hidden again 2 s and 4 s after it.</summary>
    private void PonovoSakrijDesno()
    {
        for (int i = 0; i < ponovoSakrijDesno.Length; i++)
        {
            if (ponovoSakrijDesno[i] < 0 || Time.SinceStart < ponovoSakrijDesno[i]) continue;
            ponovoSakrijDesno[i] = -1f;
            SakrijDesno2i4();
        }
    }

    private static void NaX(GameObject? o, float x)
    {
        if (o == null) return;
        var p = o.Transform.Position;
        o.Transform.Position = new Vector3(x, p.Y, p.Z);
    }

}
