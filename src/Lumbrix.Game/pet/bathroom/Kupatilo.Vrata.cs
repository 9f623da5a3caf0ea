using Lumbrix.Engine;
using static Lumbrix.Game.pet.PravilaKupatila;

namespace Lumbrix.Game.pet;

/// <summary>The door that slides over the toilet, and the tap.</summary>
public sealed partial class Kupatilo
{
    /// <summary>How fast the door shuts while the pet is on the toilet.</summary>
    public const float VrataZatvaranje = 0.05f;

    private void UhvatiVrata()
    {
        PoceoVrata = true;
        ctrlZvuka?.PustiZvuk(ZvukKupatila.Vrata);
    }

    /// <summary>Dragged, the door follows the finger; let go, it slides open again; during a toilet visit it stays shut.</summary>
    private void PomeriVrata()
    {
        if (VrataCela == null) return;
        var t = VrataCela.Transform;
        var mesto = t.Position;
        if (!VrataOtvorene) mesto.X = KaX(mesto.X, VrataZatvorenaX, VrataZatvaranje);
        else if (PoceoVrata) mesto.X = Math.Clamp(PodPrstom(DubinaVrata).X, VrataOtvorenaX, VrataZatvorenaX);
        else mesto.X = KaX(mesto.X, VrataOtvorenaX, VrataKorak);
        t.Position = mesto;
    }

    /// <summary>The visit's own flag on the door's state machine ("VrataOtvorena"); open when there is none.</summary>
    private bool VrataOtvorene => SkriptaMacka?.VrataAnim is not { } anim || anim.GetBool(KontrolaMacke.VrataOtvorena);

    /// <summary>The tap runs until it is touched again or the room goes.</summary>
    private void OkreniSlavinu()
    {
        slavinaTece = !slavinaTece;
        if (slavinaTece) ctrlZvuka?.PustiLoop(ZvukKupatila.Slavina);
        else ctrlZvuka?.ZaustaviLoop(ZvukKupatila.Slavina);
        mlazSlavine?.SetActive(slavinaTece);
    }

    private static float KaX(float od, float cilj, float korak) =>
        MathF.Abs(cilj - od) <= korak ? cilj : od + MathF.Sign(cilj - od) * korak;
}
