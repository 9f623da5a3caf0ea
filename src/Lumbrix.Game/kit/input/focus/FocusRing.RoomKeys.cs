using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The shown rooms' own keys, with the ring shown or not.</summary>
public sealed partial class FocusRing
{
    /// <summary>The shown rooms' keys: a key that presses a button, a key held to rub a tool over something.</summary>
    private void RoomKeys(World world, InputState input)
    {
        if (pointer.Busy) return;
        var hooks = FocusHooks.Of(world);
        var presses = hooks.Presses;
        for (int i = 0; i < presses.Count; i++)
        {
            var press = presses[i];
            if (!input.GetKeyDown(press.Key) || press.Button?.GetComponent<Collider>() is not { } collider) continue;
            if (!FocusStops.TryStop(world, collider, look?.Camera, out var stop)) continue;
            Hold(input, press.Key, stop.Point);
            return;
        }
        var scrubs = hooks.Scrubs;
        for (int i = 0; i < scrubs.Count; i++)
        {
            var scrub = scrubs[i];
            if (!input.GetKeyDown(scrub.Key) || scrub.Tool?.GetComponentInChildren<Collider>() is not { } collider) continue;
            if (!FocusStops.TryStop(world, collider, look?.Camera, out var tool) || !Area(scrub, tool.Camera, out var area)) continue;
            input.Claim(scrub.Key);
            pointer.Rub(input, tool.Point, area);
            heldKey = scrub.Key;
            heldPad = false;
            return;
        }
    }

    private void Hold(InputState input, Key key, Vector2 point)
    {
        input.Claim(key);
        pointer.Hold(input, point);
        heldKey = key;
        heldPad = false;
    }

    /// <summary>What the camera shows of the scrub's target: the box round its active colliders, when any is in view.</summary>
    private static bool Area(KeyScrub scrub, Camera camera, out ScreenBox area)
    {
        area = default;
        bool any = false;
        var colliders = scrub.OverColliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActive || !camera.Sees(c.GameObject)) continue;
            var box = FocusStops.SeenBox(c, camera);
            if (box.Width <= 0 || box.Height <= 0) continue;
            area = any ? new ScreenBox(Math.Min(area.Left, box.Left), Math.Min(area.Bottom, box.Bottom), Math.Max(area.Right, box.Right), Math.Max(area.Top, box.Top)) : box;
            any = true;
        }
        return any;
    }
}
