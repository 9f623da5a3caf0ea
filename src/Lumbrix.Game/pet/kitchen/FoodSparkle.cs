/*
 * Plays a 0.6 second burst at a slot's item place, holding each part as a transform to move it and
 * a fade group to thin it out. Build makes the parts and leaves the object inactive. Activating it
 * runs OnEnable, which rewinds the clock; Update then advances it and switches the object off at
 * the end, and both pose the parts through PoseAt.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The sparkle a new item appears with: a ring and little stars burst out and fade, then it hides itself.</summary>
public sealed class FoodSparkle : Behaviour
{
    public const float Duration = 0.6f;
    private const int StarCount = 6;

    private readonly Transform[] stars = new Transform[StarCount];
    private readonly FadeGroup[] starLayers = new FadeGroup[StarCount];
    private Transform ring = null!;
    private FadeGroup ringLayer = null!;
    private float elapsed;

    internal static FoodSparkle Build(GameObject slot)
    {
        var o = Group(slot, "Pojava", FoodSlots.ItemPlace.X, FoodSlots.ItemPlace.Y, FoodSlots.ItemPlace.Z - 0.01f);
        var p = o.AddComponent<FoodSparkle>();
        var ring = Group(o, "Krug", 0f, 0f);
        p.ring = ring.Transform;
        p.ringLayer = new FadeGroup();
        p.ringLayer.Add(Ring(ring, "KrugOblik", 0f, 0f, 0.5f, 0.5f, 0.03f, Color.FromHex("#FFF3A8"), FoodDrawing.Order + 12));
        Color[] colors = [Color.FromHex("#FFE066"), Color.White, Color.FromHex("#FFB3CC")];
        for (int i = 0; i < StarCount; i++)
        {
            var z = Group(o, "Zvezdica", 0f, 0f);
            p.stars[i] = z.Transform;
            p.starLayers[i] = new FadeGroup();
            // Two crossed diamonds, one tall and one wide, make a star; sharing a FadeGroup, they
            // fade together.
            p.starLayers[i].Add(Polygon(z, "ZvezdicaOblik", 0f, 0f, [V(0f, 0.05f), V(0.014f, 0f), V(0f, -0.05f), V(-0.014f, 0f)], colors[i % colors.Length], FoodDrawing.Order + 13));
            p.starLayers[i].Add(Polygon(z, "ZvezdicaOblik", 0f, 0f, [V(0.05f, 0f), V(0f, 0.014f), V(-0.05f, 0f), V(0f, -0.014f)], colors[i % colors.Length], FoodDrawing.Order + 13));
        }
        o.SetActive(false);
        return p;
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        PoseAt(0f);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        // Returning here keeps the fraction passed to PoseAt below 1, so the alphas don't turn
        // negative on a long frame.
        if (elapsed >= Duration)
        {
            GameObject.SetActive(false);
            return;
        }
        PoseAt(elapsed / Duration);
    }

    private void PoseAt(float f)
    {
        // Fast at first, then slowing: at f = 0.5 burst is already 0.75 and the ring's scale 1.075
        // of its final 1.3.
        float burst = 1f - (1f - f) * (1f - f);
        ring.LocalScale = new Vector3(0.4f + 0.9f * burst, 0.4f + 0.9f * burst, 1f);
        ringLayer.Alpha(1f - f);
        for (int i = 0; i < StarCount; i++)
        {
            float a = i * MathF.Tau / StarCount + 0.4f;
            float r = 0.08f + 0.22f * burst;
            stars[i].LocalPosition = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
            float s = 0.6f + 0.6f * MathF.Sin(f * MathF.PI);
            stars[i].LocalScale = new Vector3(s, s, 1f);
            // Stars stay opaque until 0.7, then fall evenly to nothing: f = 0.85 gives 0.5.
            starLayers[i].Alpha(f < 0.7f ? 1f : (1f - f) / 0.3f);
        }
    }
}
