using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Shows one of the three splash pictures whenever its object is shown.</summary>
public sealed class PodesiSplash : Behaviour
{
    /// <summary>Covers that do not choose show the picture chosen last in the run again.</summary>
    public bool ukljucenRandom = true;

    protected override void OnEnable()
    {
        if (ukljucenRandom) SplashFlags.brojkaZaSplash = Rng.Range(1, 3);
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = Resources.Load<Sprite>("Splash/" + SplashFlags.brojkaZaSplash);
    }
}
