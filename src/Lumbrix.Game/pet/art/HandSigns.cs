/*
 * Keeps three ready-drawn paw signs under the arm and shows at most one of them. Build draws all
 * three, hands them to the component and hides them, after which Show only switches them on and
 * off. The group hangs on the arm and follows its position, while LateUpdate cancels the turn it
 * inherits.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The rock-paper-scissors signs the game figure makes with its right paw: a fist, a flat open
/// paw and two fingers apart, drawn in its fur, upright whatever the arm does; one at a time.
/// </summary>
public sealed class HandSigns : Behaviour
{
    private const int Order = PetDrawing.OrderPet + 60;

    /// <summary>Paper, rock and scissors, in choice order (1, 2, 3).</summary>
    internal GameObject[] Signs = [];

    /// <summary>Shows sign <paramref name="choice"/> (1 paper, 2 rock, 3 scissors), or none for any other number.</summary>
    public void Show(int choice)
    {
        // Choice 1 matches index 0. Choice 0 looks for index -1 and choice 4 for index 3, which
        // match nothing, so every sign goes off.
        for (int i = 0; i < Signs.Length; i++) Signs[i].SetActive(i == choice - 1);
    }

    /// <summary>
    /// Runs after the frame's Update calls, so an arm turned there is already in place when the
    /// world rotation is reset.
    /// </summary>
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;

    internal static HandSigns Build(Transform arm, FurColors b)
    {
        var o = Group(arm.GameObject, "ZnakRuke", 0f, -0.27f, -0.01f);
        var signs = o.AddComponent<HandSigns>();
        // The array order is the choice numbering that Show relies on; swapping two entries would
        // show the wrong sign.
        signs.Signs = [Paper(o, b), Rock(o, b), Scissors(o, b)];
        signs.Show(0);
        return signs;
    }

    private static GameObject Paper(GameObject parent, FurColors b)
    {
        var o = Group(parent, "Papir", 0f, 0f);
        for (int i = 0; i < 4; i++)
        {
            // Four fingers stand at -0.054, -0.018, 0.018 and 0.054, and the middle two are set
            // 0.012 higher.
            float x = -0.054f + i * 0.036f;
            Rectangle(o, "Prst", x, 0.075f + (i is 1 or 2 ? 0.012f : 0f), 0.032f, 0.1f, 0.016f, b.Light, Order, b.FurShade, PetDrawing.OutlineWidth * 0.8f, b.Outline);
        }
        Rectangle(o, "Palac", -0.09f, -0.005f, 0.03f, 0.07f, 0.015f, b.Light, Order, b.FurShade, PetDrawing.OutlineWidth * 0.8f, b.Outline, degrees: 35f);
        // One order above the fingers and thumb, so the palm hides their lower ends.
        Rectangle(o, "Dlan", 0f, 0f, 0.15f, 0.12f, 0.04f, b.Light, Order + 1, b.FurShade, PetDrawing.OutlineWidth, b.Outline);
        Ellipse(o, "Jastucic", 0f, -0.005f, 0.06f, 0.045f, FurColors.BlushColor, Order + 2);
        return o;
    }

    private static GameObject Rock(GameObject parent, FurColors b)
    {
        var o = Group(parent, "Kamen", 0f, 0f);
        Ellipse(o, "Pesnica", 0f, 0f, 0.15f, 0.13f, b.Light, Order + 1, b.FurShade, PetDrawing.OutlineWidth, b.Outline);
        for (int i = 0; i < 3; i++)
            Line(o, "Zglob", -0.035f + i * 0.035f, 0.035f, [V(0, -0.03f), V(0, 0.02f)], 0.008f, b.FurShade, Order + 2);
        Ellipse(o, "Palac", 0.05f, -0.03f, 0.07f, 0.04f, b.Light, Order + 2, b.FurShade, PetDrawing.OutlineWidth * 0.8f, b.Outline, degrees: -20f);
        return o;
    }

    private static GameObject Scissors(GameObject parent, FurColors b)
    {
        var o = Group(parent, "Makaze", 0f, 0f);
        // Opposite tilts of 16 degrees spread the two fingers, and the fist drawn one order higher
        // covers where they start.
        Rectangle(o, "Prst", -0.03f, 0.085f, 0.034f, 0.15f, 0.017f, b.Light, Order, b.FurShade, PetDrawing.OutlineWidth * 0.8f, b.Outline, degrees: 16f);
        Rectangle(o, "Prst", 0.03f, 0.085f, 0.034f, 0.15f, 0.017f, b.Light, Order, b.FurShade, PetDrawing.OutlineWidth * 0.8f, b.Outline, degrees: -16f);
        Ellipse(o, "Pesnica", 0f, -0.01f, 0.14f, 0.11f, b.Light, Order + 1, b.FurShade, PetDrawing.OutlineWidth, b.Outline);
        Line(o, "Zglob", 0.03f, 0.0f, [V(0, -0.025f), V(0, 0.015f)], 0.008f, b.FurShade, Order + 2);
        return o;
    }
}
