/*
 * Builds and animates three timed effects of the pet: a puff cloud, a white flash over the room
 * view and a thought bubble. Each static Build creates its shapes under a parent, leaves the group
 * inactive and returns the component, so showing an effect means activating its object. OnEnable
 * then sets elapsed back to zero, and Update derives scale, position or alpha from elapsed alone.
 * Only the bubble deactivates itself; the cloud ends at zero alpha and the flash stays at full
 * alpha until other code hides them.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The fart cloud: greenish puffs that swell, drift and fade from the pet's back each time it is shown.</summary>
public sealed class FartCloud : Behaviour
{
    /// <summary>
    /// Rest offset of each puff inside the cloud. The array's length also sizes puffs and layers,
    /// and its order sets the stagger, so an entry added here gets its own puff that starts last.
    /// </summary>
    private static readonly Vector2[] Puffs = [V(0f, 0f), V(0.08f, 0.045f), V(0.03f, 0.11f), V(0.15f, 0.12f), V(0.13f, 0f), V(0.09f, 0.17f)];
    private readonly Transform[] puffs = new Transform[Puffs.Length];
    private readonly FadeGroup[] layers = new FadeGroup[Puffs.Length];
    private Transform lines = null!;
    private FadeGroup linesLayer = null!;
    private float elapsed;

    internal static FartCloud Build(GameObject pet)
    {
        var o = Group(pet, "PrdezEfekat", 0.06f, 0.14f, -0.35f);
        var p = o.AddComponent<FartCloud>();
        var green = new Color(0.82f, 0.92f, 0.6f, 0.7f);
        var outline = new Color(0.55f, 0.72f, 0.32f, 0.75f);
        for (int i = 0; i < Puffs.Length; i++)
        {
            var puff = Group(o, "Puf", Puffs[i].X, Puffs[i].Y);
            p.puffs[i] = puff.Transform;
            p.layers[i] = new FadeGroup();
            // Even puffs are slightly larger than odd ones; the body and highlight sizes below all
            // scale from d.
            float d = i % 2 == 0 ? 0.15f : 0.12f;
            p.layers[i].Add(Ellipse(puff, "PufOblik", 0f, 0f, d, d * 0.82f, green, PetDrawing.OrderFront + 5, new Color(0.68f, 0.82f, 0.42f, 0.7f), 0.007f, outline));
            p.layers[i].Add(Ellipse(puff, "PufSjaj", -d * 0.18f, d * 0.16f, d * 0.3f, d * 0.2f, new Color(1, 1, 1, 0.45f), PetDrawing.OrderFront + 6));
        }
        var lines = Group(o, "Smrad", 0.05f, 0.1f);
        p.lines = lines.Transform;
        p.linesLayer = new FadeGroup();
        foreach (float x in (ReadOnlySpan<float>)[-0.02f, 0.07f, 0.16f])
            p.linesLayer.Add(Line(lines, "SmradLinija", x, 0.05f,
                [V(0, 0), V(0.018f, 0.035f), V(0, 0.07f), V(0.018f, 0.105f), V(0, 0.14f)], 0.011f, outline, PetDrawing.OrderFront + 6));
        o.SetActive(false);
        return p;
    }

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        for (int i = 0; i < puffs.Length; i++)
        {
            // Puff i starts i * 0.06 s late and runs for 0.75 s, so the last one (i = 5) runs from
            // 0.3 s to 1.05 s.
            float f = Math.Clamp((elapsed - i * 0.06f) / 0.75f, 0f, 1f);
            // Ease-out growth: the scale is 0.35 at f = 0, already 1.025 at f = 0.5, and 1.25 at f
            // = 1.
            float s = 0.35f + 0.9f * (1f - (1f - f) * (1f - f));
            puffs[i].LocalPosition = new Vector3(Puffs[i].X + 0.07f * f, Puffs[i].Y + 0.08f * f, 0f);
            puffs[i].LocalScale = new Vector3(s, s, 1f);
            // The cubic keeps a puff dense for most of its life (0.875 at f = 0.5). A puff still
            // waiting its turn has f = 0, where the formula would give 1, so it is hidden
            // explicitly.
            layers[i].Alpha(f <= 0f ? 0f : 1f - f * f * f);
        }
        float u = Math.Clamp(elapsed / 0.8f, 0f, 1f);
        lines.LocalPosition = new Vector3(0.05f, 0.1f + 0.08f * u, 0f);
        // Half a sine wave: the lines are invisible at 0 s, strongest at 0.4 s and gone again at
        // 0.8 s, before the last puffs fade.
        linesLayer.Alpha(MathF.Sin(u * MathF.PI));
    }
}

/// <summary>The full-screen white flash: it fades in quickly each time it is shown.</summary>
public sealed class WhiteFlash : Behaviour
{
    private ShapeRenderer white = null!;
    private float elapsed;

    internal static WhiteFlash Build(GameObject parent)
    {
        var o = Group(parent, "BeloSve", 0f, RoomExtent.ViewMiddle, -3f);
        var b = o.AddComponent<WhiteFlash>();
        b.white = o.AddComponent(new ShapeRenderer { Kind = ShapeKind.Rectangle, Size = new Vector2(RoomExtent.ViewWidth, RoomExtent.ViewHeight) });
        b.white.Color = Color.White;
        b.white.SortingOrder = 900;
        o.SetActive(false);
        return b;
    }

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        // Alpha climbs linearly, 0.5 at 0.06 s and 1 from 0.12 s on, where Min holds it.
        white.Color = Color.White.WithAlpha(Math.Min(1f, elapsed / 0.12f));
    }
}

/// <summary>The thought bubble with a toilet: it pops up beside the pet's head and hides itself after a while.</summary>
public sealed class ToiletBubble : Behaviour
{
    public const float Duration = 2.5f;
    /// <summary>
    /// Rest position, used by Build and again in Update as the centre of the bobbing.
    /// </summary>
    private static readonly Vector3 Place = new(0.2f, 1.18f, -0.3f);
    private float elapsed;

    internal static ToiletBubble Build(GameObject pet)
    {
        var o = Group(pet, "PiskiBubble", Place.X, Place.Y, Place.Z);
        var b = o.AddComponent<ToiletBubble>();
        int order = PetDrawing.OrderFront;
        var outline = Color.FromHex("#9AA7B8");
        (float x, float y, float w, float h)[] bumps = [(0f, 0f, 0.3f, 0.2f), (-0.1f, 0.05f, 0.15f, 0.14f), (0.1f, 0.06f, 0.16f, 0.14f), (0f, 0.09f, 0.16f, 0.12f)];
        // Every outline ellipse goes in at a lower order than every white one, so the fills cover
        // the outlines where bumps overlap and only a rim around the joined cloud remains.
        foreach (var (x, y, w, h) in bumps) Ellipse(o, "OblakObris", x, y, w + 0.016f, h + 0.016f, outline, order);
        foreach (var (x, y, w, h) in bumps) Ellipse(o, "Oblak", x, y, w, h, Color.White, order + 1, Color.FromHex("#EEF3F8"));
        Ellipse(o, "Mehur", -0.15f, -0.13f, 0.055f, 0.045f, Color.White, order + 1, outline: 0.007f, outlineColor: outline);
        Ellipse(o, "Mehur", -0.2f, -0.19f, 0.032f, 0.028f, Color.White, order + 1, outline: 0.006f, outlineColor: outline);

        var wc = Group(o, "WC", 0f, 0.03f);
        var porcelain = Color.FromHex("#F7FAFC");
        var line = Color.FromHex("#6F7F96");
        Rectangle(wc, "Kotlic", 0.028f, 0.05f, 0.075f, 0.06f, 0.012f, porcelain, order + 2, Color.FromHex("#DCE6EF"), 0.006f, line);
        Polygon(wc, "Noga", 0f, 0f, [V(-0.03f, -0.02f), V(-0.02f, -0.07f), V(0.02f, -0.07f), V(0.03f, -0.02f)], porcelain, order + 2, Color.FromHex("#DCE6EF"), 0.006f, line);
        Ellipse(wc, "Solja", 0f, -0.012f, 0.125f, 0.05f, porcelain, order + 3, Color.FromHex("#DCE6EF"), 0.006f, line);
        Ellipse(wc, "Voda", 0f, -0.006f, 0.08f, 0.022f, Color.FromHex("#8FD3FF"), order + 4);
        Polygon(wc, "KapVrh", 0.075f, 0.02f, [V(-0.012f, 0f), V(0f, 0.028f), V(0.012f, 0f)], Color.FromHex("#5AB4F0"), order + 4);
        Ellipse(wc, "KapDno", 0.075f, 0.018f, 0.026f, 0.026f, Color.FromHex("#5AB4F0"), order + 4);
        o.SetActive(false);
        return b;
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        // Starts tiny, so the size left from an earlier showing is not seen before Update sets the
        // new one.
        Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= Duration)
        {
            GameObject.SetActive(false);
            return;
        }
        float x = Math.Min(1f, elapsed / 0.3f);
        // Pop-in curve with overshoot: 0 at x = 0, a peak of about 1.05 near 0.19 s, and exactly 1
        // at x = 1 (0.3 s).
        float s = 1f + 2.2f * (x - 1f) * (x - 1f) * (x - 1f) + 1.2f * (x - 1f) * (x - 1f);
        // Shrinks the bubble away over its last 0.2 s, so it is already small when it is
        // deactivated.
        s *= 1f - Curves.Smooth(Duration - 0.2f, Duration, elapsed);
        // The floor of 0.01 keeps the scale above zero at both ends of the animation.
        Transform.LocalScale = new Vector3(Math.Max(s, 0.01f), Math.Max(s, 0.01f), 1f);
        // Computed from Place each frame rather than added to the current position, so the bobbing
        // cannot drift.
        Transform.LocalPosition = Place + new Vector3(0f, 0.012f * MathF.Sin(elapsed * 3f), 0f);
    }
}
