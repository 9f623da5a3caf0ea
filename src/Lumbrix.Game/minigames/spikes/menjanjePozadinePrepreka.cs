using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>The spikes, the ceiling and the floor fade along with the background, through their own colour list.</summary>
public sealed class menjanjePozadinePrepreka : Behaviour
{
    public Color[] boja = [];
    public float t;
    public float duration = 1f;

    /// <summary>The hazards' pictures: the wall spikes, the ceiling, the floor and their trims.</summary>
    public Renderer?[] hazards = [];

    protected override void Start() => Paint(1f);

    protected override void Update()
    {
        if (!FadeFlags.menjanjebojePrepreka) return;
        Paint(t);
        t += Time.DeltaTime / duration;
        if (t < 1f) return;
        Paint(1f);
        FadeFlags.menjanjebojePrepreka = false;
        t = 0f;
    }

    private void Paint(float at)
    {
        if (boja.Length == 0) return;
        var c = menjanjePozadineKamere.Blend(boja, at);
        foreach (var r in hazards)
            if (r != null) r.Color = c;
    }
}
