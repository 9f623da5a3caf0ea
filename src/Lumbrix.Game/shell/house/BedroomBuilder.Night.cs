/*
 * Builds the bedroom's light and night effects as three separate groups: the lit lamp, the
 * darkness with its glowing window and fairy lights, and the drifting stars. Each builder returns
 * its group so that it can be switched as a whole; Light leaves its group active, while Darkness
 * and AsleepStars return theirs hidden. Darkness and AsleepStars collect their soft glows in a
 * list and hand it to Twinkle, which animates them. Orders counted from OrderDark keep the glowing
 * things above the dark sheet and the drifting stars above both.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    /// <summary>
    /// The centre of the lamp's shade in the room, equal to the sum of the offsets in Nightstand
    /// (0.76 - 0.04 and -0.34 + 0.25 + 0.3). It does not follow the lamp by itself.
    /// </summary>
    private static readonly Vector2 LampShadeAt = new(0.72f, 0.21f);
    private static readonly Vector2 WindowAt = new(-0.47f, 1.22f);

    /// <summary>"SvetloEfekat": the lamp lit, a warm halo round its shade and a pool of light on the wall and floor.</summary>
    private static GameObject Light(GameObject s)
    {
        var o = Group(s, "SvetloEfekat", 0f, 0f);
        var warm = new Color(1f, 0.86f, 0.45f);
        // Four ovals shrink from 1.08 × 0.96 to 0.42 × 0.36 at the same alpha. Where they overlap
        // their tints add up, so the halo is strongest at the shade and weakens outwards in steps.
        for (int i = 4; i >= 1; i--)
            Ellipse(o, "Oreol", LampShadeAt.X, LampShadeAt.Y, 0.2f + 0.22f * i, 0.16f + 0.2f * i, warm.WithAlpha(0.12f), OrderLight);
        Polygon(o, "Snop", LampShadeAt.X, LampShadeAt.Y, [V(-0.14f, -0.09f), V(0.14f, -0.09f), V(0.32f, -0.5f), V(-0.32f, -0.5f)],
            warm.WithAlpha(0.16f), OrderLight, warm.WithAlpha(0f));
        // OrderFurniture + 8 is one above the unlit shade, so the lit one covers it exactly while
        // this group is active.
        Polygon(o, "AbazurUpaljen", LampShadeAt.X, LampShadeAt.Y, LampShade, Color.FromHex("#FFF1B8"), OrderFurniture + 8, Color.FromHex("#FFD46A"),
            0.008f, Color.FromHex("#E0A83A"));
        Ellipse(o, "Sijalica", LampShadeAt.X, LampShadeAt.Y - 0.1f, 0.07f, 0.04f, Color.FromHex("#FFFBEA"), OrderFurniture + 8);
        return o;
    }

    /// <summary>
    /// "ZatamniSpavanje": the night over the whole view, pet included, with what still glows in it:
    /// the moonlit window, a moonbeam on the floor and the fairy lights.
    /// </summary>
    private static GameObject Darkness(GameObject s)
    {
        var o = Group(s, "ZatamniSpavanje", 0f, 0f);
        Rectangle(o, "Tama", 0f, RoomExtent.ViewMiddle, RoomExtent.ViewWidth, RoomExtent.ViewHeight, 0f, new Color(0.05f, 0.06f, 0.2f, 0.68f), OrderDark, new Color(0.03f, 0.03f, 0.14f, 0.78f));
        // The beam is as wide as the window at the top and starts at 0.92, just below the pane's
        // lower edge at 0.93. It slants right and fades towards the floor.
        Polygon(o, "MesecevZrak", 0f, 0f, [V(WindowAt.X - 0.26f, 0.92f), V(WindowAt.X + 0.26f, 0.92f), V(0.2f, -0.9f), V(-0.75f, -0.9f)],
            new Color(0.7f, 0.8f, 1f, 0.1f), OrderDark + 1, new Color(0.7f, 0.8f, 1f, 0.02f));

        var p = Group(o, "ProzorNoc", WindowAt.X, WindowAt.Y);
        Rectangle(p, "Nebo", 0f, 0f, 0.52f, 0.58f, 0.015f, Night, OrderDark + 2, NightBottom);
        Ellipse(p, "MesecSjaj", 0.11f, 0.14f, 0.24f, 0.24f, Moon.WithAlpha(0.14f), OrderDark + 3);
        // The crescent is cut with the sky's colour, so Night has to match the pane behind it or
        // the cut-out part would show.
        Crescent(p, "Mesec", 0.11f, 0.14f, 0.16f, Moon, Night, OrderDark + 4);
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.15f, 0.2f, 0.05f), (-0.05f, 0.05f, 0.035f), (-0.17f, -0.08f, 0.03f), (0.14f, -0.1f, 0.04f)])
            Star(p, "Zvezda", x, y, d, Color.FromHex("#FFF8D6"), OrderDark + 4);

        var colors = FairyColors;
        int k = 0;
        var fairyLights = new List<ShapeRenderer>();
        foreach (float cx in Swags)
        {
            var arc = Arc(cx, 1.72f, 0.52f, 0.12f, 180f, 360f, 12);
            // The loop starts at 1, stops before the last point and takes every second one, so no
            // bulb hangs at the ends of a swag.
            for (int i = 1; i < arc.Length - 1; i += 2)
            {
                // The counter k runs on across the swags, so the second continues the colour
                // sequence where the first stopped.
                var c = colors[k++ % colors.Length];
                // Only the wide glow goes into the list and twinkles; the small bulb drawn next
                // keeps its colour.
                fairyLights.Add(Ellipse(o, "LampicaSjaj", arc[i].X, arc[i].Y - 0.025f, 0.1f, 0.1f, c.WithAlpha(0.3f), OrderDark + 5));
                Ellipse(o, "Lampica", arc[i].X, arc[i].Y - 0.025f, 0.03f, 0.042f, Color.Lerp(c, Color.White, 0.3f), OrderDark + 6);
            }
        }
        Twinkle(o, fairyLights, 3.2f, 0.3f);
        o.SetActive(false);
        return o;
    }

    /// <summary>"SpavanjeGame": a night-light's stars drifting slowly over the wall and the sleeping pet.</summary>
    private static GameObject AsleepStars(GameObject s)
    {
        var o = Group(s, "SpavanjeGame", 0f, 0f);
        var stars = new List<ShapeRenderer>();
        var color = Color.FromHex("#FFF3B0");
        (float X, float Y, float D)[] places = [(-0.7f, 1.0f, 0.06f), (-0.3f, 0.75f, 0.045f), (0.05f, 1.05f, 0.07f), (0.32f, 0.72f, 0.05f),
            (0.62f, 1.1f, 0.055f), (-0.55f, 0.45f, 0.04f), (0.5f, 0.45f, 0.045f), (-0.12f, 1.35f, 0.05f), (0.3f, 1.4f, 0.04f)];
        // The stars hang in an inner group because Twinkle moves that one, while the animator and
        // the active switch belong to the outer group.
        var sky = Group(o, "Nebo", 0f, 0f);
        foreach (var (x, y, d) in places)
        {
            stars.Add(Ellipse(sky, "ZvezdaSjaj", x, y, d * 2.6f, d * 2.6f, color.WithAlpha(0.22f), OrderDark + 10));
            Star(sky, "Zvezdica", x, y, d, color, OrderDark + 11);
        }
        // A thick arc, as nothing behind it has one colour to cut a crescent with.
        Line(sky, "Mesecic", -0.66f, 0.72f, Arc(0f, 0f, 0.05f, 0.05f, 110f, 290f, 10), 0.028f, color, OrderDark + 11);
        Twinkle(o, stars, 2.4f, 0.22f, sky.Transform);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// A looping animator that makes the glows breathe one after another; with <paramref name="offset"/>
    /// the group also drifts slowly to and fro.
    /// </summary>
    private static void Twinkle(GameObject o, List<ShapeRenderer> shines, float period, float alpha, Transform? offset = null)
    {
        // The glows are copied once, so shapes added to the list later are not animated.
        var glows = shines.ToArray();
        var clip = new AnimationClip("Trepti", period, loop: true, (_, t) =>
        {
            for (int i = 0; i < glows.Length; i++)
            {
                // Each glow runs 0.37 of a turn ahead of the one before, so neighbours do not
                // pulse together. One period is a full turn, so the loop closes without a jump;
                // period must not be zero.
                float phase = MathF.Tau * (t / period + i * 0.37f);
                // The factor swings between 0.1 and 1, so with alpha 0.3 a glow moves between 0.03
                // and 0.3 and never vanishes. It replaces the alpha the shape was built with.
                glows[i].Color = glows[i].Color.WithAlpha(alpha * (0.55f + 0.45f * MathF.Sin(phase)));
            }
            // The vertical sway runs twice as fast as the horizontal, tracing a flat figure of
            // eight. The position is set outright, not added, so the moved group should rest at
            // its parent's origin.
            if (offset != null)
                offset.LocalPosition = new Vector3(0.03f * MathF.Sin(MathF.Tau * t / period), 0.015f * MathF.Sin(2 * MathF.Tau * t / period), 0f);
        });
        var c = new AnimatorController("Trepti");
        c.AddState("Trepti", clip);
        o.AddComponent<Animator>().Controller = c;
    }
}
