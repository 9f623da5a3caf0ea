/*
 * Animates the steam, sweat and flame round the pet's head for as long as its object is active.
 * Napravi builds the parts once, stores their transforms and fade groups in the fields, and
 * returns the component with its object switched off. After that Update works out each pose from
 * the single clock vreme, so nothing is created or destroyed while it runs.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Curves;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>What a hot pepper does to the pet's head: steam puffs out of both ears, sweat drops and a little flame at the mouth.</summary>
public sealed class ParaPapricice : Behaviour
{
    private const int Pufova = 3;

    /// <summary>
    /// Napravi fills these pairs: Update moves the transform T and sets the opacity through S.
    /// </summary>
    private readonly (Transform T, FadeGroup S)[] levo = new (Transform, FadeGroup)[Pufova];
    private readonly (Transform T, FadeGroup S)[] desno = new (Transform, FadeGroup)[Pufova];
    private readonly (Transform T, FadeGroup S)[] kapi = new (Transform, FadeGroup)[2];
    private Transform plamen = null!;
    private float vreme;

    /// <param name="glava">Where the head's middle is, in the pet's placement.</param>
    internal static ParaPapricice Napravi(GameObject macka, Vector3 glava)
    {
        var o = Group(macka, "efekatPapricica", glava.X, glava.Y, -0.4f);
        var p = o.AddComponent<ParaPapricice>();
        var para = new Color(1f, 1f, 1f, 0.85f);
        var paraObris = new Color(0.75f, 0.8f, 0.85f, 0.9f);
        for (int i = 0; i < Pufova; i++)
        {
            p.levo[i] = Puf(o, para, paraObris);
            p.desno[i] = Puf(o, para, paraObris);
        }
        for (int i = 0; i < p.kapi.Length; i++)
        {
            var k = Group(o, "Kap", 0f, 0f);
            var s = new FadeGroup();
            s.Add(Ellipse(k, "KapOblik", 0f, 0f, 0.035f, 0.05f, Color.FromHex("#9FD8FF"), PetDrawing.OrderFront + 8, Color.FromHex("#5FB4F0"), 0.005f, Color.FromHex("#3C8FD0")));
            s.Add(Polygon(k, "KapVrh", 0f, 0f, [V(-0.014f, 0.012f), V(0f, 0.045f), V(0.014f, 0.012f)], Color.FromHex("#9FD8FF"), PetDrawing.OrderFront + 8));
            p.kapi[i] = (k.Transform, s);
        }
        // Fire breath out of the corner of the mouth, licking sideways.
        var plamen = Group(o, "Plamen", 0.045f, -0.17f);
        p.plamen = plamen.Transform;
        // The base lies about the group's origin and the tip at 0.1, so scaling and turning the
        // group act from the base.
        Polygon(plamen, "PlamenSpolja", 0f, 0f, [V(-0.045f, 0f), V(0f, -0.02f), V(0.045f, 0f), V(0.02f, 0.07f), V(0f, 0.1f), V(-0.02f, 0.07f)], Color.FromHex("#FF9A1F"), PetDrawing.OrderFront + 9, Color.FromHex("#FF4A1A"));
        Polygon(plamen, "PlamenUnutra", 0f, 0.005f, [V(-0.022f, 0f), V(0f, -0.01f), V(0.022f, 0f), V(0f, 0.06f)], Color.FromHex("#FFE066"), PetDrawing.OrderFront + 10);
        o.SetActive(false);
        return p;
    }

    private static (Transform, FadeGroup) Puf(GameObject o, Color para, Color obris)
    {
        var g = Group(o, "Para", 0f, 0f);
        var s = new FadeGroup();
        s.Add(Ellipse(g, "ParaOblik", 0f, 0f, 0.09f, 0.075f, para, PetDrawing.OrderFront + 7, outline: 0.006f, outlineColor: obris));
        return (g.Transform, s);
    }

    /// <summary>
    /// Restarts the cycle at each activation. It touches only the clock, so it does not depend on
    /// the parts being built.
    /// </summary>
    protected override void OnEnable() => vreme = 0f;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        for (int i = 0; i < Pufova; i++)
        {
            // A puff lives 0.9 seconds and the three are a third of that apart: at time 0 their
            // phases are 0, 0.33 and 0.67. Without the cast to float, i / Pufova would be 0 for
            // each and the puffs would coincide.
            float f = Fraction(vreme / 0.9f + i / (float)Pufova);
            float s = 0.5f + 0.9f * f;
            // Opacity is zero at both ends of the cycle, which hides the jump back to the ear.
            float alfa = MathF.Sin(f * MathF.PI) * 1.2f;
            PostaviPuf(levo[i], -0.27f - 0.12f * f, 0.05f + 0.14f * f, s, alfa);
            PostaviPuf(desno[i], 0.27f + 0.12f * f, 0.05f + 0.14f * f, s, alfa);
        }
        for (int i = 0; i < kapi.Length; i++)
        {
            float f = Fraction(vreme / 1.1f + i * 0.5f);
            float x = i == 0 ? -0.24f : 0.25f;
            // A drop falls from 0.12 to 0 while drifting 0.03 outwards, the left one from -0.24 to
            // -0.27. The two run half a cycle apart.
            kapi[i].T.LocalPosition = new Vector3(x + (i == 0 ? -0.03f : 0.03f) * f, 0.12f - 0.12f * f, 0f);
            kapi[i].S.Alpha(MathF.Sin(f * MathF.PI) * 1.3f);
        }
        float lelujanje = 1f + 0.18f * Wave(vreme, 0.16f);
        // Width is the reciprocal of height, so the flame thins as it stretches: 1.18 high gives
        // about 0.85 wide.
        plamen.LocalScale = new Vector3(1f / lelujanje, lelujanje, 1f);
        plamen.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.25f + 0.12f * Wave(vreme, 0.23f));
    }

    private static void PostaviPuf((Transform T, FadeGroup S) puf, float x, float y, float s, float alfa)
    {
        puf.T.LocalPosition = new Vector3(x, y, 0f);
        puf.T.LocalScale = new Vector3(s, s, 1f);
        puf.S.Alpha(alfa);
    }
}
