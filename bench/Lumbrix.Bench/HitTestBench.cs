/*
 * Times the lookup of the object's name under a screen point, once where an object is known to be
 * and once near the screen's corner. Setup builds the world, the camera and a grid of colliders,
 * then projects one object's position to get the point to hit; both benchmarks only read that
 * shared state.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;

namespace Lumbrix.Bench;

/// <summary>The shared hit test over 200 colliders (boxes and spheres, some turned, in layers of depth).</summary>
[MemoryDiagnoser]
public class HitTestBench
{
    private World world = null!;
    private Camera camera = null!;
    private Vector2 onTarget;
    private readonly Vector2 onNothing = new(2, 2);

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        var eye = new GameObject("Main Camera") { Tag = "MainCamera" };
        eye.Transform.Position = new Vector3(0, 0, -10);
        camera = eye.AddComponent<Camera>();

        for (int i = 0; i < 200; i++)
        {
            var o = new GameObject("Item" + i);
            // Ten columns by twenty rows, with depth cycling through 0, 1 and 2. Item 105 is
            // column 5, row 10, depth 0, which puts it at about the origin, straight ahead of the
            // camera.
            o.Transform.Position = new Vector3(-2.5f + i % 10 * 0.5f, -4.5f + i / 10 % 20 * 0.45f, i % 3);
            o.Transform.LocalEulerAngles = new Vector3(0, 0, i * 7 % 45);
            if (i % 2 == 0) o.AddComponent(new BoxCollider { Size = new Vector3(0.3f) });
            else o.AddComponent(new SphereCollider { Radius = 0.15f });
        }
        var target = world.FindActive("Item105")!;
        var screen = camera.WorldToScreenPoint(target.Transform.Position);
        onTarget = new Vector2(screen.X, screen.Y);
        // Stops the run if another object covers the target or the projection is off, as the hit
        // timing would then measure something else.
        if (HitTest.NameAt(camera, onTarget) != "Item105") throw new InvalidOperationException("The bench misses its target.");
        world.Tick(1f / 60);
    }

    [Benchmark]
    public string Hit() => HitTest.NameAt(camera, onTarget);

    [Benchmark]
    public string Miss() => HitTest.NameAt(camera, onNothing);
}
