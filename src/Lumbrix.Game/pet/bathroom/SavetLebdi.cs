using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>A hint that moves to catch the eye: it bobs along a direction and swells a little, round and round.</summary>
public sealed class SavetLebdi : Behaviour
{
    public Vector2 smer;
    public float puls;
    public float period = 1f;

    private Vector3 mesto;
    private Vector3 razmera;
    private float vreme;

    protected override void Awake()
    {
        mesto = Transform.LocalPosition;
        razmera = Transform.LocalScale;
    }

    protected override void OnEnable() => vreme = 0f;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        float talas = MathF.Sin(vreme / period * MathF.Tau);
        Transform.LocalPosition = mesto + new Vector3(smer * (0.5f + 0.5f * talas), 0f);
        Transform.LocalScale = razmera * (1f + puls * (0.5f + 0.5f * talas));
    }
}
