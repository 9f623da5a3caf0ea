/*
 * Runs the hot pepper's effect on the pet: rising steam at both sides of the head, falling sweat
 * and a flickering flame. KitchenBuilder calls Build once it has the pet object and stores the
 * returned component's object, still inactive, on the pet. Activating that object restarts the
 * clock in OnEnable, and Update then loops the same parts until it is switched off.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Curves;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>What a hot pepper does to the pet's head: steam puffs out of both ears, sweat drops and a little flame at the mouth.</summary>
public sealed class PepperSteam : Behaviour
{
    private const int PuffCount = 3;

    private readonly (Transform T, FadeGroup S)[] left = new (Transform, FadeGroup)[PuffCount];
    private readonly (Transform T, FadeGroup S)[] right = new (Transform, FadeGroup)[PuffCount];
    private readonly (Transform T, FadeGroup S)[] drops = new (Transform, FadeGroup)[2];
    /// <summary>
    /// Assigned in Build, which has to be the way this component is made: Update uses it without a
    /// null check.
    /// </summary>
    private Transform flame = null!;
    private float elapsed;

    /// <param name="head">Where the head's middle is, in the pet's placement.</param>
    internal static PepperSteam Build(GameObject pet, Vector3 head)
    {
        var o = Group(pet, "efekatPapricica", head.X, head.Y, -0.4f);
        var p = o.AddComponent<PepperSteam>();
        var steam = new Color(1f, 1f, 1f, 0.85f);
        var steamOutline = new Color(0.75f, 0.8f, 0.85f, 0.9f);
        for (int i = 0; i < PuffCount; i++)
        {
            p.left[i] = Puff(o, steam, steamOutline);
            p.right[i] = Puff(o, steam, steamOutline);
        }
        for (int i = 0; i < p.drops.Length; i++)
        {
            var k = Group(o, "Kap", 0f, 0f);
            var s = new FadeGroup();
            // The round body and the pointed top go into one fade group, so the drop fades as a
            // single shape.
            s.Add(Ellipse(k, "KapOblik", 0f, 0f, 0.035f, 0.05f, Color.FromHex("#9FD8FF"), PetDrawing.OrderFront + 8, Color.FromHex("#5FB4F0"), 0.005f, Color.FromHex("#3C8FD0")));
            s.Add(Polygon(k, "KapVrh", 0f, 0f, [V(-0.014f, 0.012f), V(0f, 0.045f), V(0.014f, 0.012f)], Color.FromHex("#9FD8FF"), PetDrawing.OrderFront + 8));
            p.drops[i] = (k.Transform, s);
        }
        // Fire breath out of the corner of the mouth, licking sideways.
        var flame = Group(o, "Plamen", 0.045f, -0.17f);
        p.flame = flame.Transform;
        Polygon(flame, "PlamenSpolja", 0f, 0f, [V(-0.045f, 0f), V(0f, -0.02f), V(0.045f, 0f), V(0.02f, 0.07f), V(0f, 0.1f), V(-0.02f, 0.07f)], Color.FromHex("#FF9A1F"), PetDrawing.OrderFront + 9, Color.FromHex("#FF4A1A"));
        Polygon(flame, "PlamenUnutra", 0f, 0.005f, [V(-0.022f, 0f), V(0f, -0.01f), V(0.022f, 0f), V(0f, 0.06f)], Color.FromHex("#FFE066"), PetDrawing.OrderFront + 10);
        o.SetActive(false);
        return p;
    }

    private static (Transform, FadeGroup) Puff(GameObject o, Color steam, Color outline)
    {
        // The shape sits at the origin of its own group, so PosePuff can move and scale the puff
        // without touching the ellipse.
        var g = Group(o, "Para", 0f, 0f);
        var s = new FadeGroup();
        s.Add(Ellipse(g, "ParaOblik", 0f, 0f, 0.09f, 0.075f, steam, PetDrawing.OrderFront + 7, outline: 0.006f, outlineColor: outline));
        return (g.Transform, s);
    }

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        for (int i = 0; i < PuffCount; i++)
        {
            float f = Fraction(elapsed / 0.9f + i / (float)PuffCount);
            // A puff grows from 0.5 to 1.4 of its drawn size over its cycle.
            float s = 0.5f + 0.9f * f;
            // The factor 1.2 takes the value past 1 for phases from about 0.31 to 0.69, so the
            // puff is at its densest for longer than a plain sine would give.
            float alpha = MathF.Sin(f * MathF.PI) * 1.2f;
            // The sides mirror each other in x. Over a cycle a puff goes from 0.27 to 0.39 out
            // from the middle and from 0.05 to 0.19 up.
            PosePuff(left[i], -0.27f - 0.12f * f, 0.05f + 0.14f * f, s, alpha);
            PosePuff(right[i], 0.27f + 0.12f * f, 0.05f + 0.14f * f, s, alpha);
        }
        for (int i = 0; i < drops.Length; i++)
        {
            // Adding half a cycle for the second drop keeps the two from falling together; they
            // are 0.55 seconds apart.
            float f = Fraction(elapsed / 1.1f + i * 0.5f);
            float x = i == 0 ? -0.24f : 0.25f;
            drops[i].T.LocalPosition = new Vector3(x + (i == 0 ? -0.03f : 0.03f) * f, 0.12f - 0.12f * f, 0f);
            drops[i].S.Alpha(MathF.Sin(f * MathF.PI) * 1.3f);
        }
        float flicker = 1f + 0.18f * Wave(elapsed, 0.16f);
        flame.LocalScale = new Vector3(1f / flicker, flicker, 1f);
        // The flame is drawn pointing up; -1.25 radians, about -72 degrees, lays it over to the
        // right, and the wave sways it round that angle.
        flame.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.25f + 0.12f * Wave(elapsed, 0.23f));
    }

    private static void PosePuff((Transform T, FadeGroup S) puff, float x, float y, float s, float alpha)
    {
        puff.T.LocalPosition = new Vector3(x, y, 0f);
        puff.T.LocalScale = new Vector3(s, s, 1f);
        puff.S.Alpha(alpha);
    }
}
