using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The ring's moves: Tab on and back, the arrows, the pad's cross and stick, the kitchen's choice of food, and scrolling a list on.</summary>
public sealed partial class FocusRing
{
    private const int Next = 1, Previous = 2, Direction = 3;

    /// <summary>
    /// This frame's move: next, previous, a direction (in <see cref="stickDirection"/>), or 0; the
    /// pad's A only shows the ring. In a mini-game the arrow keys and the stick steer the game, so
    /// there they move the ring only once Tab, the pad's cross or its A has brought it up.
    /// </summary>
    private int Moves(InputState input, out bool showOnly)
    {
        showOnly = !IsShown && input.GetPadButtonDown(PadButton.A);
        if (input.GetKeyDown(Key.Tab)) return input.GetKey(Key.Shift) ? Previous : Next;
        bool arrowsMove = IsShown || GameObject.World.Scenes.ActiveScene <= LastHouseScene;
        if (Pressed(input, Key.Left, PadButton.Left, arrowsMove)) return Toward(-Vector2.UnitX);
        if (Pressed(input, Key.Right, PadButton.Right, arrowsMove)) return Toward(Vector2.UnitX);
        if (Pressed(input, Key.Up, PadButton.Up, arrowsMove)) return Toward(Vector2.UnitY);
        if (Pressed(input, Key.Down, PadButton.Down, arrowsMove)) return Toward(-Vector2.UnitY);
        return arrowsMove ? Stick(input.PadStick) : 0;
    }

    private static bool Pressed(InputState input, Key key, PadButton pad, bool arrows) => (arrows && input.GetKeyDown(key)) || input.GetPadButtonDown(pad);

    private int Toward(Vector2 direction)
    {
        stickDirection = direction;
        return Direction;
    }

    private int Stick(Vector2 tilt)
    {
        float x = MathF.Abs(tilt.X), y = MathF.Abs(tilt.Y);
        if (Math.Max(x, y) < StickOff)
        {
            stickWait = 0;
            return 0;
        }
        if (Math.Max(x, y) < StickOn) return 0;
        stickWait -= Time.UnscaledDeltaTime;
        if (stickWait > 0) return 0;
        stickWait = StickRepeat;
        return Toward(x >= y ? new Vector2(MathF.Sign(tilt.X), 0) : new Vector2(0, MathF.Sign(tilt.Y)));
    }

    /// <summary>
    /// Left and right choose among what a shown room carries (the kitchen's food): the next one that
    /// way on the screen, round the end; from elsewhere the first. −1 when the room carries nothing.
    /// </summary>
    private int Carried(int from, float way)
    {
        var hooks = FocusHooks.Of(GameObject.World);
        bool onOne = from >= 0 && hooks.DragFor(stops[from].Target) != null;
        float x = onOne ? stops[from].Box.Center.X : 0;
        int next = -1, end = -1, first = -1;
        for (int i = 0; i < stops.Count; i++)
        {
            if (i == from || hooks.DragFor(stops[i].Target) == null) continue;
            if (first < 0) first = i;
            float d = (stops[i].Box.Center.X - x) * way;
            if (d > 0 && (next < 0 || d < (stops[next].Box.Center.X - x) * way)) next = i;
            if (end < 0 || d < (stops[end].Box.Center.X - x) * way) end = i;
        }
        if (!onOne) return first;
        return next >= 0 ? next : end;
    }

    /// <summary>
    /// Nothing lies that way on the screen, yet its list goes on past the edge there (something in
    /// the ring's column out of view or behind a strip at the list's end): a finger drags the list
    /// along by a button's height, as a player scrolls it.
    /// </summary>
    private void Scroll(World world, InputState input, int from, Vector2 direction)
    {
        if (pointer.Busy) return;
        var stop = stops[from];
        var view = FocusStops.View(stop.Camera);
        var colliders = world.Physics.Colliders3D;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActive || c is not Collider3D || stops.IndexOf(c) >= 0) continue;
            if (FocusStops.TopCamera(world, c.GameObject, look?.Camera) != stop.Camera) continue;
            var box = FocusStops.ScreenBoxOf(c, stop.Camera);
            if (Spans(box, view) || box.Right <= stop.Box.Left || box.Left >= stop.Box.Right) continue;
            if (Vector2.Dot(box.Center - stop.Box.Center, direction) <= stop.Box.Height) continue;
            if (!OutOfReach(box, view, stop.Camera)) continue;
            pointer.Drag(input, stop.Point, stop.Point - direction * stop.Box.Height);
            return;
        }
    }

    /// <summary>Out of view, or in view only behind a strip that spans the view.</summary>
    private static bool OutOfReach(ScreenBox box, ScreenBox view, Camera camera)
    {
        var seen = box.Clip(view);
        if (seen.Width <= 0 || seen.Height <= 0) return true;
        return HitTest.ColliderAt(camera, seen.Center) is { } cover && Spans(FocusStops.ScreenBoxOf(cover, camera), view);
    }

    private static bool Spans(ScreenBox box, ScreenBox view) =>
        (box.Left <= view.Left && box.Right >= view.Right) || (box.Bottom <= view.Bottom && box.Top >= view.Top);
}
