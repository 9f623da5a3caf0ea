using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The diamond fur's effect: little crystals round the pet that twinkle in turn, each growing and
/// shrinking on its own beat. Shown only while the body wears fur colour 9.
/// </summary>
public sealed class DiamondSparkle : Behaviour
{
    private Transform[] crystals = [];
    private float time;

    internal static GameObject Build(GameObject body)
    {
        var o = Group(body, "DijamantEfekat", 0f, 0.55f);
        var crystals = new Transform[7];
        for (int i = 0; i < crystals.Length; i++)
        {
            float a = MathF.Tau * i / crystals.Length + 0.4f;
            var c = Group(o, "Kristal", MathF.Cos(a) * 0.42f, MathF.Sin(a) * 0.5f + 0.1f);
            Polygon(c, "Kristal", 0f, 0f, [V(0, 0.05f), V(0.03f, 0.015f), V(0, -0.045f), V(-0.03f, 0.015f)], Color.FromHex("#E8FBFF"), PetDrawing.OrderPet + 58, Color.FromHex("#8FD8FF"), 0.004f, Color.FromHex("#6FB8E6"));
            Polygon(c, "KristalSjaj", -0.008f, 0.014f, [V(0, 0.02f), V(0.008f, 0), V(0, -0.012f), V(-0.008f, 0)], Color.White, PetDrawing.OrderPet + 59);
            crystals[i] = c.Transform;
        }
        o.AddComponent<DiamondSparkle>().crystals = crystals;
        o.SetActive(false);
        return o;
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        for (int i = 0; i < crystals.Length; i++)
        {
            float s = 0.55f + 0.45f * MathF.Max(0f, MathF.Sin(time * 3.1f + i * 1.7f));
            crystals[i].LocalScale = new Vector3(s, s, 1f);
        }
    }
}
