using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Carries a plate along the belt (in the holder's space) while no item is in the hand; past the
/// left end it comes round again at the right, with a bowl of kibble if the plate is empty.
/// </summary>
public sealed class SlotScript : Behaviour
{
    public const float Korak = 0.004f, Kraj = -1f, Krug = 6.85f;

    public Vector3 Dest = new(-1000f, 0f, 0f);

    protected override void Update()
    {
        if (PetFlags.PodigoHranu) return;
        var p = Transform.LocalPosition;
        // Along the belt only: heading for the far target itself would also pull the plate down.
        p.X = p.X > Dest.X ? MathF.Max(p.X - Korak, Dest.X) : MathF.Min(p.X + Korak, Dest.X);
        if (p.X < Kraj)
        {
            p.X += Krug;
            Transform.LocalPosition = p;
            if (SlotHrane.Prazan(Transform) && GameObject.GetComponent<kuhinjaHrana>() is not { Enabled: true })
                SlotHrane.Postavi(Transform, 0);
        }
        else Transform.LocalPosition = p;
    }
}
