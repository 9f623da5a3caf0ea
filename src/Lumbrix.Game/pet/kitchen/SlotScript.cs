using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Carries a plate along the belt (in the holder's space) while no item is in the hand; past the
/// left end it comes round again at the right, with a bowl of kibble if the plate is empty. The
/// belt's fit sets the ends for the window: the plates leave and come back out of its sight.
/// </summary>
public sealed class SlotScript : Behaviour
{
    /// <summary>The step per frame, and the ends of a window no wider than 9:16.</summary>
    public const float Step = 0.004f, NarrowLeftEnd = -1f, NarrowLoop = 6.85f;

    public Vector3 Dest = new(-1000f, 0f, 0f);

    /// <summary>Where the plate leaves the belt, and how far to the right it comes back.</summary>
    public float LeftEnd = NarrowLeftEnd, Loop = NarrowLoop;

    protected override void Update()
    {
        if (PetFlags.PodigoHranu) return;
        var p = Transform.LocalPosition;
        // Along the belt only: heading for the far target itself would also pull the plate down.
        p.X = p.X > Dest.X ? MathF.Max(p.X - Step, Dest.X) : MathF.Min(p.X + Step, Dest.X);
        if (p.X < LeftEnd)
        {
            p.X += Loop;
            Transform.LocalPosition = p;
            if (FoodSlots.IsEmpty(Transform) && GameObject.GetComponent<kuhinjaHrana>() is not { Enabled: true })
                FoodSlots.ShowItem(Transform, 0);
        }
        else Transform.LocalPosition = p;
    }
}
