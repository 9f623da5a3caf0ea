using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Shows one of the three splash pictures whenever its object is shown, painted again for a window
/// whose new shape it no longer covers once the window has kept that size for a moment.
/// </summary>
public sealed class PodesiSplash : Behaviour
{
    /// <summary>How long a new window size must hold before the picture is painted for it: a drag resizes every frame.</summary>
    public const float SettleSeconds = 0.25f;

    /// <summary>Covers that do not choose show the picture chosen last in the run again.</summary>
    public bool ukljucenRandom = true;

    private SpriteRenderer? shown;
    private int width, height;
    private float settled;

    protected override void OnEnable()
    {
        if (ukljucenRandom) SplashFlags.brojkaZaSplash = Rng.Range(1, 3);
        shown = GetComponent<SpriteRenderer>();
        Show();
    }

    protected override void Update()
    {
        if (shown == null) return;
        if (Screen.Width != width || Screen.Height != height)
        {
            width = Screen.Width;
            height = Screen.Height;
            settled = 0f;
            return;
        }
        if (settled >= SettleSeconds) return;
        settled += Time.UnscaledDeltaTime;
        if (settled >= SettleSeconds) Show();
    }

    private void Show()
    {
        width = Screen.Width;
        height = Screen.Height;
        settled = SettleSeconds;
        if (shown != null) shown.Sprite = SplashPictures.For(SplashFlags.brojkaZaSplash, width, height);
    }
}
