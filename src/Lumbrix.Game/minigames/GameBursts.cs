using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>The sparks the mini-games throw on a point or a crash: a pooled burst, fired by whoever owns it.</summary>
public static class GameBursts
{
    /// <summary>A burst of round sparks; its start colour is set by whoever fires it.</summary>
    public static ParticleEmitter Burst(string name, int sparks, float speed, float size, Color colour)
    {
        var o = new GameObject(name);
        var e = o.AddComponent<ParticleEmitter>();
        e.MaxParticles = sparks;
        e.EmissionRate = 0f;
        e.Lifetime = 0.55f;
        e.StartSpeed = speed;
        e.SpeedSpread = speed * 0.5f;
        e.SpreadAngle = 360f;
        e.Gravity = new Vector3(0, -6f, 0);
        e.Drag = 1.5f;
        e.StartSize = size;
        e.EndSize = size * 0.3f;
        e.StartColor = colour;
        e.EndColor = colour.WithAlpha(0f);
        var s = new UiLayer(0, "Default", 40);
        e.Template = particle =>
        {
            var r = particle.AddComponent<ShapeRenderer>();
            r.Kind = ShapeKind.Ellipse;
            r.Size = new Vector2(0.2f, 0.2f);
            s.Apply(particle, r);
            return r;
        };
        return e;
    }
}
