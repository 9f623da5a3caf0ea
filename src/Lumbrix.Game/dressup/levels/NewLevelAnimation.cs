using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The new-level dialog's animation: the card pops up with a little overshoot; on "ZatvoriDijalog"
/// it swells a touch and shrinks away while the veil behind it fades, within the 0.75 s close.
/// </summary>
internal static class NewLevelAnimation
{
    public const string Opening = "Otvara";
    public const string Open = "Otvoren";
    public const string Closing = "Zatvara";

    private const float OpenTime = 0.4f;
    private const float ShrinkTime = 0.6f;

    public static AnimatorController Controller(Transform card, ShapeRenderer? veil)
    {
        var veilColour = veil?.Color ?? Color.Clear;
        var veilBottom = veil?.BottomColor;
        void Pose(float scale, float veilShare)
        {
            card.LocalScale = new Vector3(Math.Max(scale, 0.001f));
            if (veil == null) return;
            veil.Color = veilColour.WithAlpha(veilColour.A * veilShare);
            if (veilBottom is { } b) veil.BottomColor = b.WithAlpha(b.A * veilShare);
        }

        var c = new AnimatorController("NoviLevel").AddTrigger(NoviLevel.CloseTrigger);
        c.AddState(Opening, new AnimationClip(Opening, OpenTime, loop: false, (_, t) => Pose(PopIn(t / OpenTime), 1f)));
        c.AddState(Open, new AnimationClip(Open, 0.1f, loop: true, (_, _) => Pose(1f, 1f)));
        c.AddState(Closing, new AnimationClip(Closing, NoviLevel.CloseTime, loop: false, (_, t) =>
        {
            float k = Math.Clamp(t / ShrinkTime, 0f, 1f);
            Pose((1f + 0.25f * k) * (1f - k * k), 1f - k);
        }));
        c.AddTransition(Opening, Open).WithExitTime(1f);
        c.AddTransition(Opening, Closing).When(NoviLevel.CloseTrigger, AnimatorConditionMode.IsTrue);
        c.AddTransition(Open, Closing).When(NoviLevel.CloseTrigger, AnimatorConditionMode.IsTrue);
        return c;
    }

    /// <summary>From 0.6 to a little past 1 and back to 1.</summary>
    private static float PopIn(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        float back = 1.7f;
        float u = x - 1f;
        return 0.6f + 0.4f * (1f + u * u * ((back + 1f) * u + back));
    }
}
