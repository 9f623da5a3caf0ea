using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>A party-light bulb that sways a little about where it hangs.</summary>
public sealed class SwayingLight : Behaviour
{
    public float phase;
    private Vector3 home;
    private float time;

    protected override void Start() => home = Transform.LocalPosition;

    protected override void Update()
    {
        time += Time.DeltaTime;
        Transform.LocalPosition = home + new Vector3(MathF.Sin(time * 1.7f + phase) * 0.02f, MathF.Sin(time * 2.3f + phase) * 0.012f, 0f);
    }
}
