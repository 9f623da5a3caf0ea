/*
 * Colours the sky by the camera's height and builds the scenery behind the play. SkyByHeight
 * blends between fixed stops after each frame's updates and writes the result to the camera
 * background and the gradient. SkyArt.Build hangs the gradient and the far layer on the camera, so
 * both move with it, while ScatterClouds places its clouds in the world, where the camera passes
 * them.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The sky's colour by the camera's height: a bright day low down, then a sunset, dusk, and the night of space.</summary>
public sealed class SkyByHeight : Behaviour
{
    public Camera? camera;
    public ShapeRenderer? glow;

    /// <summary>
    /// Heights must rise strictly from stop to stop: At searches them in order and divides by the
    /// difference between neighbours.
    /// </summary>
    private static readonly (float Height, Color Top, Color Bottom)[] Stops =
    [
        (0f, Color.FromHex("#6EC6FF"), Color.FromHex("#D8F3FF")),
        (300f, Color.FromHex("#5AA8F0"), Color.FromHex("#BFE6FF")),
        (700f, Color.FromHex("#FF8A6B"), Color.FromHex("#FFD9A0")),
        (1100f, Color.FromHex("#5B3F8C"), Color.FromHex("#C77DBA")),
        (1600f, Color.FromHex("#141436"), Color.FromHex("#2B2466")),
    ];

    protected override void LateUpdate()
    {
        if (camera == null) return;
        var (top, bottom) = At(camera.Transform.Position.Y);
        camera.Background = top;
        if (glow != null)
        {
            glow.Color = top;
            glow.BottomColor = bottom;
        }
    }

    /// <summary>
    /// Heights outside the stops take the first or last pair of colours. A height of 500 passes the
    /// stop at 300 and ends at 700, so u = (500 - 300) / (700 - 300) = 0.5, an even mix of the two.
    /// </summary>
    public static (Color Top, Color Bottom) At(float height)
    {
        if (height <= Stops[0].Height) return (Stops[0].Top, Stops[0].Bottom);
        for (int i = 1; i < Stops.Length; i++)
        {
            // A height exactly on a stop is not skipped; it gives u = 1 and so that stop's own
            // colours.
            if (height > Stops[i].Height) continue;
            var (h0, t0, b0) = Stops[i - 1];
            var (h1, t1, b1) = Stops[i];
            float u = (height - h0) / (h1 - h0);
            return (Mix(t0, t1, u), Mix(b0, b1, u));
        }
        return (Stops[^1].Top, Stops[^1].Bottom);
    }

    /// <summary>
    /// The result is opaque whatever the alpha of the two colours.
    /// </summary>
    private static Color Mix(Color a, Color b, float u) => new(a.R + (b.R - a.R) * u, a.G + (b.G - a.G) * u, a.B + (b.B - a.B) * u, 1f);
}

/// <summary>The sky behind the play: its gradient under the camera, the far layer (hills, balloons, planets and stars), and the clouds.</summary>
public static class SkyArt
{
    public const int Clouds = 20;
    /// <summary>
    /// Tied to the jump in Oblak so that the spacing survives it: the cloud of slot 0 comes back
    /// near 100, one step of 5 above slot 19 near 95.
    /// </summary>
    public const float CloudStep = Oblak.Up / Clouds;

    /// <summary>
    /// Shifts the sky's own orders, from 0 for the gradient to 8 for the clouds, by -100 as one
    /// block.
    /// </summary>
    private static UiLayer Far(int order) => PlatformArt.World(-100 + order);

    /// <summary>Hangs the gradient and the far layer under the camera; returns the far layer, which the camera follower scrolls.</summary>
    public static Transform Build(Camera camera)
    {
        var cam = camera.GameObject;
        var sky = new GameObject("Nebo", cam);
        sky.Transform.LocalPosition = new Vector3(0, 0, 20f);
        var glow = UiShapes.Shapes(sky, "Gradijent", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 24), Color.FromHex("#6EC6FF"), Color.FromHex("#D8F3FF"), Far(0));
        var tint = cam.AddComponent<SkyByHeight>();
        tint.camera = camera;
        tint.glow = glow;

        var far = new GameObject("Paralaks", cam);
        far.Transform.LocalPosition = new Vector3(0, 0, 19f);
        for (int i = 0; i < 3; i++)
            UiShapes.Circle(far, "Brdo", new Vector2(-2.6f + 2.6f * i, -5.6f + 0.3f * (i % 2)), 4.2f, Color.FromHex("#8ED87A"), Color.FromHex("#4FAE4A"), Far(2));
        var dice = new Dice(6);
        ReadOnlySpan<string> balloons = ["#F2544B", "#FFC83A", "#7F62E8", "#22B9A6"];
        for (int i = 0; i < 8; i++)
        {
            // Balloon i hangs between 20 + 40i and 35 + 40i, so neighbours stay at least 25 apart
            // and the last lies below 315, under the stars that begin at 380. These are heights
            // within the far layer, not in the world.
            var at = new Vector2(dice.Range(-2.4f, 2.4f), 20f + 40f * i + dice.Range(0f, 15f));
            UiShapes.Line(far, "Konac", [at + new Vector2(0, -0.2f), at + new Vector2(0.03f, -0.75f)], 0.02f, new Color(1, 1, 1, 0.7f), Far(3));
            UiShapes.Circle(far, "Balon", at, 0.45f, Color.FromHex(balloons[i % 4]), null, Far(4));
        }
        for (int i = 0; i < 60; i++)
            HouseIcons.Star(far, new Vector2(dice.Range(-3f, 3f), dice.Range(380f, 900f)), dice.Range(0.1f, 0.25f), new Color(1, 1, 1, 0.85f), Far(3));
        UiShapes.Circle(far, "Planeta", new Vector2(1.4f, 520f), 1.6f, Color.FromHex("#FFB057"), Color.FromHex("#C9601A"), Far(4));
        var ring = UiShapes.Shapes(far, "Prsten", ShapeKind.Ring, new Vector2(1.4f, 520f), new Vector2(2.6f, 0.6f), new Color(1f, 0.9f, 0.7f, 0.8f), null, Far(5));
        ring.OutlineWidth = 0.08f;
        UiShapes.Circle(far, "Mesec", new Vector2(-1.6f, 700f), 1.1f, Color.FromHex("#FFF6D0"), Color.FromHex("#D8CFA0"), Far(4));
        return far.Transform;
    }

    /// <summary>The clouds in the world, 5 units apart over 100; each goes 100 up when it has drifted out of the view.</summary>
    public static void ScatterClouds()
    {
        var dice = new Dice(12);
        for (int i = 0; i < Clouds; i++)
        {
            var cloud = new GameObject("Oblak");
            // The random part is at most 2 against a step of 5, so clouds keep their order and at
            // least about 3 units between them.
            cloud.Transform.Position = new Vector3(dice.Range(-2.4f, 2.4f), CloudStep * i + dice.Range(0f, 2f), 0);
            cloud.AddComponent<Oblak>();
            // The sprite has to be a direct child of the cloud: OblakSprite sends IdiGore to its
            // parent, and Oblak there does the moving.
            var sprite = new GameObject("OblakSprite", cloud);
            // One width scales all three circles and their sideways offsets, so the cloud keeps
            // its shape at each size.
            float w = dice.Range(0.8f, 1.4f);
            var white = new Color(1, 1, 1, 0.7f);
            UiShapes.Circle(sprite, "Deo", Vector2.Zero, w * 0.6f, white, null, Far(8));
            UiShapes.Circle(sprite, "Deo", new Vector2(w * 0.35f, -0.05f), w * 0.45f, white, null, Far(8));
            UiShapes.Circle(sprite, "Deo", new Vector2(-w * 0.35f, -0.08f), w * 0.4f, white, null, Far(8));
            sprite.AddComponent<OblakSprite>();
        }
    }
}
