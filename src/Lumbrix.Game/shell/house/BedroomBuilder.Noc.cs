/*
 * Makes the lighting effects of the bedroom: Svetlo the lit lamp, Mrak the night with window,
 * moonbeam and fairy lights, Zvezdice the slow stars. Every one of them returns a group under the
 * given object, and the last two come back switched off and stay unseen until activated. Trepti
 * serves both of those: it takes the glows they gathered and adds a looping animator to their
 * group. The RedMrak offsets decide what shines through the night, since only shapes ordered above
 * the dark sheet escape its tint.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>
    /// These are room coordinates. AbazurMesto repeats where Nocni's nested groups put the shade,
    /// and ProzorMesto places both the night window and the top of the moonbeam.
    /// </summary>
    private static readonly Vector2 AbazurMesto = new(0.72f, 0.21f);
    private static readonly Vector2 ProzorMesto = new(-0.47f, 1.22f);

    /// <summary>"SvetloEfekat": the lamp lit, a warm halo round its shade and a pool of light on the wall and floor.</summary>
    private static GameObject Svetlo(GameObject s)
    {
        var o = Group(s, "SvetloEfekat", 0f, 0f);
        var topla = new Color(1f, 0.86f, 0.45f);
        // Sizes follow from i: 4 gives 1.08 × 0.96 and 1 gives 0.42 × 0.36. All share one centre
        // and a faint alpha, so the overlap builds a brighter core.
        for (int i = 4; i >= 1; i--)
            Ellipse(o, "Oreol", AbazurMesto.X, AbazurMesto.Y, 0.2f + 0.22f * i, 0.16f + 0.2f * i, topla.WithAlpha(0.12f), RedSvetlo);
        // The cone's upper edge matches the shade's lower edge, 0.28 wide at 0.09 below its
        // centre, and it opens to 0.64 while fading to nothing.
        Polygon(o, "Snop", AbazurMesto.X, AbazurMesto.Y, [V(-0.14f, -0.09f), V(0.14f, -0.09f), V(0.32f, -0.5f), V(-0.32f, -0.5f)],
            topla.WithAlpha(0.16f), RedSvetlo, topla.WithAlpha(0f));
        Polygon(o, "AbazurUpaljen", AbazurMesto.X, AbazurMesto.Y, Abazur, Color.FromHex("#FFF1B8"), RedNamestaj + 8, Color.FromHex("#FFD46A"),
            0.008f, Color.FromHex("#E0A83A"));
        // The bulb lies 0.1 below the shade's centre and the shade ends at 0.09, so about half of
        // it peeps out.
        Ellipse(o, "Sijalica", AbazurMesto.X, AbazurMesto.Y - 0.1f, 0.07f, 0.04f, Color.FromHex("#FFFBEA"), RedNamestaj + 8);
        return o;
    }

    /// <summary>
    /// "ZatamniSpavanje": the night over the whole view, pet included, with what still glows in it:
    /// the moonlit window, a moonbeam on the floor and the fairy lights.
    /// </summary>
    private static GameObject Mrak(GameObject s)
    {
        var o = Group(s, "ZatamniSpavanje", 0f, 0f);
        // The sheet covers x -1.3 to 1.3 and y -1.4 to 2.6, well past the floor's edges at ±1.05.
        // It is a little denser at the bottom, alpha 0.78 against 0.68.
        Rectangle(o, "Tama", 0f, 0.6f, 2.6f, 4f, 0f, new Color(0.05f, 0.06f, 0.2f, 0.68f), RedMrak, new Color(0.03f, 0.03f, 0.14f, 0.78f));
        Polygon(o, "MesecevZrak", 0f, 0f, [V(ProzorMesto.X - 0.26f, 0.92f), V(ProzorMesto.X + 0.26f, 0.92f), V(0.2f, -0.9f), V(-0.75f, -0.9f)],
            new Color(0.7f, 0.8f, 1f, 0.1f), RedMrak + 1, new Color(0.7f, 0.8f, 1f, 0.02f));

        var p = Group(o, "ProzorNoc", ProzorMesto.X, ProzorMesto.Y);
        Rectangle(p, "Nebo", 0f, 0f, 0.52f, 0.58f, 0.015f, Noc, RedMrak + 2, NocDole);
        Ellipse(p, "MesecSjaj", 0.11f, 0.14f, 0.24f, 0.24f, Mesec.WithAlpha(0.14f), RedMrak + 3);
        // Passing Noc as the second colour lets the crescent's hollow blend into the pane, which
        // is filled from the same colour.
        Polumesec(p, "Mesec", 0.11f, 0.14f, 0.16f, Mesec, Noc, RedMrak + 4);
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, 0.2f, 0.05f), (-0.05f, 0.05f, 0.035f), (-0.17f, -0.08f, 0.03f), (0.14f, -0.1f, 0.04f)])
            Zvezda(p, "Zvezda", x, y, d, Color.FromHex("#FFF8D6"), RedMrak + 4);

        Color[] boje = [Color.FromHex("#FF7A8A"), Color.FromHex("#FFD45C"), Color.FromHex("#7FE0A0"), Color.FromHex("#7FC8FF"), Color.FromHex("#FFA45C")];
        int k = 0;
        var lampice = new List<ShapeRenderer>();
        foreach (float cx in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // Angles 180 to 360 give the lower half of an oval, so each string sags from y 1.72 to
            // 1.6 in the middle.
            var luk = Arc(cx, 1.72f, 0.52f, 0.12f, 180f, 360f, 12);
            for (int i = 1; i < luk.Length - 1; i += 2)
            {
                // The remainder wraps the counter round the five colours, and since k is not
                // reset, the second string carries on from the first.
                var c = boje[k++ % boje.Length];
                lampice.Add(Ellipse(o, "LampicaSjaj", luk[i].X, luk[i].Y - 0.025f, 0.1f, 0.1f, c.WithAlpha(0.3f), RedMrak + 5));
                Ellipse(o, "Lampica", luk[i].X, luk[i].Y - 0.025f, 0.03f, 0.042f, Color.Lerp(c, Color.White, 0.3f), RedMrak + 6);
            }
        }
        Trepti(o, lampice, 3.2f, 0.3f);
        o.SetActive(false);
        return o;
    }

    /// <summary>"SpavanjeGame": a night-light's stars drifting slowly over the wall and the sleeping pet.</summary>
    private static GameObject Zvezdice(GameObject s)
    {
        var o = Group(s, "SpavanjeGame", 0f, 0f);
        var zvezde = new List<ShapeRenderer>();
        var boja = Color.FromHex("#FFF3B0");
        (float X, float Y, float D)[] mesta = [(-0.7f, 1.0f, 0.06f), (-0.3f, 0.75f, 0.045f), (0.05f, 1.05f, 0.07f), (0.32f, 0.72f, 0.05f),
            (0.62f, 1.1f, 0.055f), (-0.55f, 0.45f, 0.04f), (0.5f, 0.45f, 0.045f), (-0.12f, 1.35f, 0.05f), (0.3f, 1.4f, 0.04f)];
        // Trepti shifts this inner group, so stars and little moon drift together while the outer
        // group stays put.
        var nebo = Group(o, "Nebo", 0f, 0f);
        foreach (var (x, y, d) in mesta)
        {
            // The halo is 2.6 times the star's size, so a star of 0.05 gets one of 0.13. Only
            // halos pulse.
            zvezde.Add(Ellipse(nebo, "ZvezdaSjaj", x, y, d * 2.6f, d * 2.6f, boja.WithAlpha(0.22f), RedMrak + 10));
            Zvezda(nebo, "Zvezdica", x, y, d, boja, RedMrak + 11);
        }
        // A thick arc, as nothing behind it has one colour to cut a crescent with.
        Line(nebo, "Mesecic", -0.66f, 0.72f, Arc(0f, 0f, 0.05f, 0.05f, 110f, 290f, 10), 0.028f, boja, RedMrak + 11);
        Trepti(o, zvezde, 2.4f, 0.22f, nebo.Transform);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// A looping animator that makes the glows breathe one after another; with <paramref name="pomeraj"/>
    /// the group also drifts slowly to and fro.
    /// </summary>
    private static void Trepti(GameObject o, List<ShapeRenderer> sjaji, float period, float alpha, Transform? pomeraj = null)
    {
        // A fixed copy for the clip to use on each update; an empty list simply leaves nothing to
        // pulse.
        var glows = sjaji.ToArray();
        var clip = new AnimationClip("Trepti", period, loop: true, (_, t) =>
        {
            for (int i = 0; i < glows.Length; i++)
            {
                // The offset of 0.37 turn per glow spreads the pulses: glows 0 to 3 start at 0,
                // 0.37, 0.74 and 1.11 turns, the last being the same as 0.11.
                float phase = MathF.Tau * (t / period + i * 0.37f);
                // Colour is kept and alpha is worked out afresh from the time, so nothing
                // accumulates. For alpha 0.22 it ranges from 0.022 to 0.22.
                glows[i].Color = glows[i].Color.WithAlpha(alpha * (0.55f + 0.45f * MathF.Sin(phase)));
            }
            // Without a transform only the glows change. With one, x swings by 0.03 once per
            // period and y by 0.015 twice, and both return to 0 at the end, so the drift repeats
            // smoothly.
            if (pomeraj != null)
                pomeraj.LocalPosition = new Vector3(0.03f * MathF.Sin(MathF.Tau * t / period), 0.015f * MathF.Sin(2 * MathF.Tau * t / period), 0f);
        });
        var c = new AnimatorController("Trepti");
        c.AddState("Trepti", clip);
        o.AddComponent<Animator>().Controller = c;
    }
}
