/*
 * Build lays the dots on a circle under one object, attaches the behaviour and returns the object
 * inactive; the caller starts and stops the turning by switching it on and off.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>A ring of dots, fading round, that turns while it is shown: the sign that something is on its way.</summary>
public sealed class BusySpinner : Behaviour
{
    /// <summary>
    /// One full turn takes 360 / 300 = 1.2 seconds.
    /// </summary>
    public const float DegreesPerSecond = 300f;
    private const int Dots = 8;

    public static GameObject Build(GameObject parent, string name, Vector2 at, float size, Color color, UiLayer s)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        for (int i = 0; i < Dots; i++)
        {
            float angle = MathF.Tau * i / Dots;
            var dot = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.38f;
            // Size and opacity rise with the index: dot 0 is 0.12 of the size at opacity 0.25, dot
            // 7 is 0.204 at full opacity. Dividing by Dots - 1 makes the last one reach 1.
            UiShapes.Circle(o, "Tacka", dot, size * (0.12f + 0.012f * i), color with { A = 0.25f + 0.75f * i / (Dots - 1) }, null, s);
        }
        o.AddComponent<BusySpinner>();
        o.SetActive(false);
        return o;
    }

    protected override void Update()
    {
        var angles = Transform.LocalEulerAngles;
        // Unscaled time keeps it turning when game time is slowed or stopped; the remainder keeps
        // the angle below 360.
        Transform.LocalEulerAngles = angles with { Z = (angles.Z + DegreesPerSecond * Time.UnscaledDeltaTime) % 360f };
    }
}
