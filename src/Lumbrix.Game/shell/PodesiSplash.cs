using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Shows one of the three splash pictures whenever its object is shown.</summary>
public sealed class PodesiSplash : Behaviour
{
    /// <summary>The picture chosen last in the run; covers that do not choose show it again.</summary>
    [StaticState] public static int brojkaZaSplash = 1;

    public bool ukljucenRandom = true;

    protected override void OnEnable()
    {
        if (ukljucenRandom) brojkaZaSplash = Rng.Range(1, 3);
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = Resources.Load<Sprite>("Splash/" + brojkaZaSplash);
    }
}
