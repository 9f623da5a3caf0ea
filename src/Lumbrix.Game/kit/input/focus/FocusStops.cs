using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// What a tap can hit on the screen now, in reading order. Every active 3D collider is seen
/// through the topmost active camera that draws its layer, and is a stop when a hit test through
/// that camera names it at its middle or at one of four points around it. A collider covering its
/// camera's whole view is a backdrop: what lies on cameras beneath it cannot be tapped. Backdrops
/// and the strips that span the view from edge to edge are walls, not buttons: a wall is a stop
/// only when nothing else is (a "tap anywhere to go on" screen). Rows run from the
/// top; within a row left to right, or right to left for a right-to-left language.
/// </summary>
public sealed class FocusStops
{
    // The points tried, as fractions of the box from its middle.
    private static readonly Vector2[] Probes = [Vector2.Zero, new(-0.25f, 0.25f), new(0.25f, 0.25f), new(-0.25f, -0.25f), new(0.25f, -0.25f)];

    private FocusStop[] stops = new FocusStop[32];
    private int count;

    public int Count => count;
    public FocusStop this[int index] => stops[index];

    /// <summary>The index of the stop on that collider, or −1.</summary>
    public int IndexOf(Collider? collider)
    {
        if (collider == null) return -1;
        for (int i = 0; i < count; i++)
            if (ReferenceEquals(stops[i].Collider, collider)) return i;
        return -1;
    }

    /// <summary>Finds the stops of the world's screen as it is this frame; <paramref name="ignore"/> is a camera of the focus's own.</summary>
    public void Gather(World world, bool rightToLeft, Camera? ignore = null)
    {
        count = 0;
        float floor = float.NegativeInfinity;
        var colliders = world.Physics.Colliders3D;
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!TryStop(world, collider, ignore, out var stop)) continue;
            var camera = stop.Camera;
            if (stop.Backdrop) floor = Math.Max(floor, camera.Depth);
            Add(stop);
        }
        KeepAbove(floor);
        Order(rightToLeft);
    }

    /// <summary>The stop of one collider, when a tap can hit it now through the topmost camera that draws it.</summary>
    public static bool TryStop(World world, Collider collider, Camera? ignore, out FocusStop stop)
    {
        stop = default;
        if (!collider.IsActive || collider is not Collider3D) return false;
        var camera = TopCamera(world, collider.GameObject, ignore);
        return camera != null && Hittable(collider, camera, out stop);
    }

    /// <summary>The box on the screen of what a camera shows of a collider, clipped to its view; empty when out of view.</summary>
    public static ScreenBox SeenBox(Collider collider, Camera camera) => ScreenBoxOf(collider, camera).Clip(View(camera));

    /// <summary>The collider's whole box on the screen, in view or not.</summary>
    public static ScreenBox ScreenBoxOf(Collider collider, Camera camera)
    {
        var bounds = collider.Bounds;
        var a = camera.WorldToScreenPoint(bounds.Min);
        var b = camera.WorldToScreenPoint(bounds.Max);
        return new ScreenBox(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    public static Camera? TopCamera(World world, GameObject o, Camera? ignore)
    {
        var cameras = world.Rendering.Cameras;
        for (int i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i] != ignore && cameras[i].IsActive && cameras[i].Sees(o)) return cameras[i];
        return null;
    }

    private static bool Hittable(Collider collider, Camera camera, out FocusStop stop)
    {
        stop = default;
        var view = View(camera);
        var box = ScreenBoxOf(collider, camera);
        var seen = box.Clip(view);
        if (seen.Width <= 0 || seen.Height <= 0) return false;
        var middle = seen.Center;
        for (int p = 0; p < Probes.Length; p++)
        {
            var at = middle + Probes[p] * new Vector2(seen.Width, seen.Height);
            if (!ReferenceEquals(HitTest.ColliderAt(camera, at), collider)) continue;
            bool across = box.Left <= view.Left && box.Right >= view.Right, down = box.Bottom <= view.Bottom && box.Top >= view.Top;
            stop = new FocusStop(collider, camera, at, seen, across && down, across || down);
            return true;
        }
        return false;
    }

    public static ScreenBox View(Camera camera)
    {
        var r = camera.PixelRect;
        return new ScreenBox(r.X, r.Y, r.X + r.Width, r.Y + r.Height);
    }

    private void Add(FocusStop stop)
    {
        if (count == stops.Length) Array.Resize(ref stops, count * 2);
        stops[count++] = stop;
    }

    /// <summary>Drops what lies under the topmost backdrop, then the walls unless nothing else is left.</summary>
    private void KeepAbove(float floor)
    {
        int kept = 0, topWall = -1;
        bool anyButton = false;
        for (int i = 0; i < count; i++)
        {
            if (stops[i].Camera.Depth < floor) continue;
            stops[kept] = stops[i];
            if (!stops[kept].Wall) anyButton = true;
            else if (topWall < 0 || Above(stops[kept], stops[topWall])) topWall = kept;
            kept++;
        }
        count = kept;
        if (!anyButton)
        {
            if (topWall < 0) return;
            stops[0] = stops[topWall];
            count = 1;
            return;
        }
        kept = 0;
        for (int i = 0; i < count; i++)
            if (!stops[i].Wall) stops[kept++] = stops[i];
        Array.Clear(stops, kept, count - kept);
        count = kept;
    }

    /// <summary>A backdrop before a strip, then the higher camera.</summary>
    private static bool Above(in FocusStop a, in FocusStop b) =>
        a.Backdrop != b.Backdrop ? a.Backdrop : a.Camera.Depth >= b.Camera.Depth;

    /// <summary>Rows from the top; a stop joins a row when its middle lies within the height of the row's first stop.</summary>
    private void Order(bool rightToLeft)
    {
        for (int i = 1; i < count; i++)
            for (int j = i; j > 0 && Higher(stops[j], stops[j - 1]); j--) (stops[j], stops[j - 1]) = (stops[j - 1], stops[j]);

        for (int start = 0; start < count;)
        {
            var first = stops[start].Box;
            int end = start + 1;
            while (end < count && stops[end].Box.Center.Y >= first.Bottom) end++;
            for (int i = start + 1; i < end; i++)
                for (int j = i; j > start && Before(stops[j], stops[j - 1], rightToLeft); j--) (stops[j], stops[j - 1]) = (stops[j - 1], stops[j]);
            start = end;
        }
    }

    private static bool Higher(in FocusStop a, in FocusStop b) => a.Box.Center.Y > b.Box.Center.Y;

    private static bool Before(in FocusStop a, in FocusStop b, bool rightToLeft) =>
        rightToLeft ? a.Box.Center.X > b.Box.Center.X : a.Box.Center.X < b.Box.Center.X;
}
