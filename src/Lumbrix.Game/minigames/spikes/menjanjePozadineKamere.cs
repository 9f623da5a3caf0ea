using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>The camera's background fades in one second from one colour of its list to the next every fifth point.</summary>
public sealed class menjanjePozadineKamere : Behaviour
{
    public Color[] boja = [];
    public float t;
    public float duration = 1f;
    public bool promeniBoju;
    public Camera? camera;

    protected override void Awake()
    {
        FadeFlags.brojac = 0;
        FadeFlags.brojac1 = 1;
        if (camera != null && boja.Length > 0) camera.Background = Blend(boja, 1f);
    }

    public void PromeniBojuPozadine(int poruka)
    {
        promeniBoju = true;
        FadeFlags.menjanjebojePrepreka = true;
        FadeFlags.brojac = FadeFlags.brojac >= 24 ? 0 : FadeFlags.brojac + 1;
        FadeFlags.brojac1 = FadeFlags.brojac1 >= 25 ? 1 : FadeFlags.brojac1 + 1;
    }

    protected override void Update()
    {
        if (!promeniBoju || camera == null) return;
        camera.Background = Blend(boja, t);
        t += Time.DeltaTime / duration;
        if (t < 1f) return;
        camera.Background = Blend(boja, 1f);
        promeniBoju = false;
        t = 0f;
    }

    /// <summary>The colour between the pair being faded from and to, <paramref name="t"/> of the way.</summary>
    public static Color Blend(Color[] colours, float t) =>
        Color.Lerp(colours[FadeFlags.brojac], colours[FadeFlags.brojac1], Math.Clamp(t, 0f, 1f));
}
