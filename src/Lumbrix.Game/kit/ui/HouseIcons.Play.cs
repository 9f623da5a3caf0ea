/*
 * Draws the pictures for the play choices as a further part of the house icon class, using that
 * class's Root for the parent object. Piano, Butterfly and Toot are built directly from shapes,
 * while RockPaperScissors assembles three existing pictures and moves them as whole objects.
 * Measures are fractions of size with y upwards, and later shapes must cover earlier ones.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The pictures of what the pet does when asked to play: the piano, the butterfly chase, its silly trick, rock-paper-scissors.</summary>
public static partial class HouseIcons
{
    /// <summary>A piano keyboard: white keys in a wooden case, black keys between them.</summary>
    public static GameObject Piano(GameObject p, float size, Color wood, Color keys, UiLayer s)
    {
        var o = Root(p, "IconPiano", s);
        float w = size * 0.92f, h = size * 0.7f;
        UiShapes.Panel(o, "Case", Vector2.Zero, new(w, h), size * 0.08f, wood, Color.Lerp(wood, Color.Black, 0.25f), s);
        const int white = 5;
        // The case keeps 0.06 free at each side, so five keys share 0.8 and are 0.16 wide each,
        // starting at -0.4. The height leaves 0.2 of the case, split unevenly by the keys'
        // downward shift: 0.15 above and 0.05 below.
        float keyW = (w - size * 0.12f) / white, keyH = h - size * 0.2f, left = -w / 2 + size * 0.06f;
        for (int i = 0; i < white; i++)
            UiShapes.Panel(o, "WhiteKey", new(left + (i + 0.5f) * keyW, -size * 0.05f), new(keyW - size * 0.025f, keyH), size * 0.025f, keys, null, s);
        // The number is the border between two white keys, counted from the left edge: 1, 2 and 4
        // give x = -0.24, -0.08 and 0.24. Leaving out 3 gives the pair and gap of a real keyboard.
        foreach (int i in (ReadOnlySpan<int>)[1, 2, 4])
            UiShapes.Panel(o, "BlackKey", new(left + i * keyW, size * 0.04f), new(keyW * 0.55f, keyH * 0.58f), size * 0.02f, Color.FromHex("#2A2630"), null, s);
        return o;
    }

    /// <summary>A butterfly from above: four round wings with spots, a body and two feelers.</summary>
    public static GameObject Butterfly(GameObject p, float size, Color wings, Color spots, UiLayer s)
    {
        var o = Root(p, "IconButterfly", s);
        var body = Color.FromHex("#3A2A1A");
        // Everything that comes in pairs is drawn once per side, with x as the mirror sign.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UiShapes.Shapes(o, "UpperWing", ShapeKind.Ellipse, new(x * size * 0.22f, size * 0.12f), new(size * 0.44f, size * 0.5f), wings, Color.Lerp(wings, Color.Black, 0.15f), s);
            UiShapes.Shapes(o, "LowerWing", ShapeKind.Ellipse, new(x * size * 0.17f, -size * 0.2f), new(size * 0.32f, size * 0.34f), wings, Color.Lerp(wings, Color.Black, 0.2f), s);
            UiShapes.Circle(o, "Spot", new(x * size * 0.25f, size * 0.16f), size * 0.16f, spots, null, s);
            UiShapes.Circle(o, "Spot", new(x * size * 0.17f, -size * 0.21f), size * 0.1f, spots, null, s);
            UiShapes.Line(o, "Feeler", [new(x * size * 0.02f, size * 0.26f), new(x * size * 0.1f, size * 0.44f), new(x * size * 0.16f, size * 0.47f)], size * 0.04f, body, s);
        }
        // Drawn last so that it covers the line where the left and right wings meet.
        UiShapes.Panel(o, "Body", new(0, -size * 0.02f), new(size * 0.09f, size * 0.6f), size * 0.045f, body, null, s);
        return o;
    }

    /// <summary>The pet's silly trick: a little green puff with wavy stink lines rising from it.</summary>
    public static GameObject Toot(GameObject p, float size, Color puff, Color lines, UiLayer s)
    {
        var o = Root(p, "IconToot", s);
        var rim = Color.Lerp(puff, Color.Black, 0.3f);
        (float X, float Y, float D)[] puffs = [(-0.24f, -0.2f, 0.36f), (0.24f, -0.2f, 0.38f), (-0.08f, -0.06f, 0.42f), (0.12f, -0.02f, 0.36f), (0f, -0.26f, 0.36f)];
        // All rims are drawn before any puff. Drawn pair by pair, a later rim would cut across an
        // earlier puff; this way only the outline of the whole cloud stays visible, 0.035 thick.
        foreach (var (x, y, d) in puffs)
            UiShapes.Circle(o, "PuffRim", new(size * x, size * y), size * (d + 0.07f), rim, null, s);
        foreach (var (x, y, d) in puffs)
            UiShapes.Circle(o, "Puff", new(size * x, size * y), size * d, puff, Color.Lerp(puff, rim, 0.3f), s);
        UiShapes.Circle(o, "Shine", new(-size * 0.14f, size * 0.0f), size * 0.12f, new Color(1, 1, 1, 0.6f), null, s);
        foreach (float x in (ReadOnlySpan<float>)[-0.22f, 0f, 0.22f])
        {
            var wave = new Vector2[7];
            for (int i = 0; i < wave.Length; i++)
            {
                // The float divisor matters, as whole-number division would give 0 for every point
                // but the last. Over t from 0 to 1 the line swings through one full sine wave
                // while rising from 0.2 to 0.48.
                float t = i / (wave.Length - 1f);
                wave[i] = new Vector2(size * (x + 0.06f * MathF.Sin(t * MathF.Tau)), size * (0.2f + 0.28f * t));
            }
            UiShapes.Line(o, "Whiff", wave, size * 0.06f, lines, s);
        }
        return o;
    }

    /// <summary>Rock, paper and scissors together: the game of the three.</summary>
    public static GameObject RockPaperScissors(GameObject p, float size, UiLayer s)
    {
        var o = Root(p, "IconRockPaperScissors", s);
        // The three pictures overlap, so paper goes at the back, then rock, then scissors. Each is
        // centred on its own object, so setting that object's position and turn moves all of its
        // shapes together.
        var paper = Paper(o, size * 0.56f, Color.White, Color.FromHex("#9FB2C2"), s);
        paper.Transform.LocalPosition = new Vector3(size * 0.2f, -size * 0.14f, 0);
        // A negative angle about Z turns the sheet clockwise, here by about 11 degrees.
        paper.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f);
        var rock = Rock(o, size * 0.52f, Color.FromHex("#B3BAC4"), Color.FromHex("#66707C"), s);
        rock.Transform.LocalPosition = new Vector3(-size * 0.22f, -size * 0.2f, 0);
        var scissors = Scissors(o, size * 0.58f, Color.FromHex("#FFE27A"), Color.FromHex("#D9911A"), s);
        scissors.Transform.LocalPosition = new Vector3(0, size * 0.18f, 0);
        return o;
    }
}
