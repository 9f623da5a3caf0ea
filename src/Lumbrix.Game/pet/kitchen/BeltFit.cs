using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Fits the plates' round to the window: in a window wider than 9:16 they leave the belt past its
/// left edge and come back past its right one by as much more as the window shows, spread evenly
/// again over the longer round. At 9:16 and narrower the round is the belt's own.
/// </summary>
public sealed class BeltFit : Behaviour
{
    /// <summary>Half the width the main camera shows at 9:16.</summary>
    private const float NarrowHalfWidth = 0.9f;

    public SlotScript?[] slots = [];

    private float fittedFor = -1f;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        float halfWidth = camera.OrthographicWidth;
        if (halfWidth == fittedFor) return;
        fittedFor = halfWidth;
        float more = MathF.Max(0f, halfWidth - NarrowHalfWidth) / KitchenBuilder.HolderScale;
        float left = SlotScript.NarrowLeftEnd - more, loop = SlotScript.NarrowLoop + 2 * more;
        foreach (var slot in slots)
        {
            if (slot == null) continue;
            var p = slot.Transform.LocalPosition;
            float along = Math.Clamp((p.X - slot.LeftEnd) / slot.Loop, 0f, 1f);
            slot.LeftEnd = left;
            slot.Loop = loop;
            slot.Transform.LocalPosition = new Vector3(left + along * loop, p.Y, p.Z);
        }
    }
}
