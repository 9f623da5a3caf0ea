/*
 * Plays a short burst of a ring and stars at the item's place in a slot. Napravi builds the parts
 * and leaves the object inactive; activating it starts the burst from the beginning, Update
 * advances it, and it switches itself off when the time is up. Postavi sets the whole pose from
 * one progress value, so no part keeps motion of its own.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The sparkle a new item appears with: a ring and little stars burst out and fade, then it hides itself.</summary>
public sealed class PojavaHrane : Behaviour
{
    public const float Traje = 0.6f;
    private const int Zvezdice = 6;

    private readonly Transform[] zvezde = new Transform[Zvezdice];
    private readonly FadeGroup[] zvezdeSloj = new FadeGroup[Zvezdice];
    private Transform krug = null!;
    private FadeGroup krugSloj = null!;
    private float vreme;

    internal static PojavaHrane Napravi(GameObject slot)
    {
        var o = Group(slot, "Pojava", SlotHrane.Mesto.X, SlotHrane.Mesto.Y, SlotHrane.Mesto.Z - 0.01f);
        var p = o.AddComponent<PojavaHrane>();
        var krug = Group(o, "Krug", 0f, 0f);
        p.krug = krug.Transform;
        p.krugSloj = new FadeGroup();
        p.krugSloj.Add(Ring(krug, "KrugOblik", 0f, 0f, 0.5f, 0.5f, 0.03f, Color.FromHex("#FFF3A8"), HranaCrtez.Red + 12));
        Color[] boje = [Color.FromHex("#FFE066"), Color.White, Color.FromHex("#FFB3CC")];
        for (int i = 0; i < Zvezdice; i++)
        {
            var z = Group(o, "Zvezdica", 0f, 0f);
            p.zvezde[i] = z.Transform;
            p.zvezdeSloj[i] = new FadeGroup();
            // Two thin diamonds, one upright and one lying, cross to make a four-pointed star.
            // With six stars and three colours, opposite stars match.
            p.zvezdeSloj[i].Add(Polygon(z, "ZvezdicaOblik", 0f, 0f, [V(0f, 0.05f), V(0.014f, 0f), V(0f, -0.05f), V(-0.014f, 0f)], boje[i % boje.Length], HranaCrtez.Red + 13));
            p.zvezdeSloj[i].Add(Polygon(z, "ZvezdicaOblik", 0f, 0f, [V(0.05f, 0f), V(0f, 0.014f), V(-0.05f, 0f), V(0f, -0.014f)], boje[i % boje.Length], HranaCrtez.Red + 13));
        }
        o.SetActive(false);
        return p;
    }

    protected override void OnEnable()
    {
        vreme = 0f;
        // Sets the opening pose at once, so the end of the last burst does not show on
        // reactivation.
        Postavi(0f);
    }

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        // Leaving here keeps the progress given to Postavi below 1.
        if (vreme >= Traje)
        {
            GameObject.SetActive(false);
            return;
        }
        Postavi(vreme / Traje);
    }

    private void Postavi(float f)
    {
        // Fast at first, then slowing: halfway through, the spread is already 0.75, which puts the
        // stars at radius 0.245 on their way from 0.08 to 0.3.
        float izlaz = 1f - (1f - f) * (1f - f);
        krug.LocalScale = new Vector3(0.4f + 0.9f * izlaz, 0.4f + 0.9f * izlaz, 1f);
        krugSloj.Alpha(1f - f);
        for (int i = 0; i < Zvezdice; i++)
        {
            float a = i * MathF.Tau / Zvezdice + 0.4f;
            float r = 0.08f + 0.22f * izlaz;
            zvezde[i].LocalPosition = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
            float s = 0.6f + 0.6f * MathF.Sin(f * MathF.PI);
            zvezde[i].LocalScale = new Vector3(s, s, 1f);
            // Stars stay full until 0.7, then fade evenly; at 0.85 they are at half. The division
            // by 0.3 makes the fade start at exactly 1, without a jump.
            zvezdeSloj[i].Alpha(f < 0.7f ? 1f : (1f - f) / 0.3f);
        }
    }
}
