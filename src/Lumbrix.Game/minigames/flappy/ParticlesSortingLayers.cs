using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>A burst's drawing layer and order, and, when asked, a start colour picked from seven bright ones each time it is shown.</summary>
public sealed class ParticlesSortingLayers : Behaviour
{
    public static readonly Color[] Colours =
    [
        new(1, 0, 0, 1), new(0, 1, 1, 1), new(1, 0.92156863f, 0.015686275f, 1), new(0, 0, 1, 1),
        new(0, 1, 0, 1), new(1, 0, 1, 1), new(1, 1, 1, 1),
    ];

    public string ime_lejera = "Default";
    public int rb_u_lejeru;
    public bool random_pocetna_boja;
    public ParticleEmitter? emitter;

    protected override void OnEnable() => Recolour();

    /// <summary>Picks the next start colour when the burst wants a random one.</summary>
    public void Recolour()
    {
        if (!random_pocetna_boja || emitter == null) return;
        var c = Colours[Rng.Range(0, Colours.Length - 1)];
        emitter.StartColor = c;
        emitter.EndColor = c.WithAlpha(0f);
    }
}
