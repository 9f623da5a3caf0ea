using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The loading paws: each child of <see cref="sape"/> hops in turn, a little wave running left to right.</summary>
public sealed class TackeUcitavanja : Behaviour
{
    public Transform? sape;
    public float visina = 0.22f;
    public float period = 1.2f;

    /// <summary>Once this object shows (the continue button), loading is over and the paws go.</summary>
    public GameObject? doPojave;

    private readonly List<(Transform paw, Vector3 rest)> skokovi = new();

    protected override void Awake()
    {
        for (int i = 0; i < (sape?.ChildCount ?? 0); i++)
        {
            var child = sape!.GetChild(i);
            skokovi.Add((child, child.LocalPosition));
        }
    }

    protected override void Update()
    {
        if (doPojave is { ActiveSelf: true })
        {
            GameObject.SetActive(false);
            return;
        }
        float t = Time.UnscaledSinceStart;
        for (int i = 0; i < skokovi.Count; i++)
        {
            float phase = (t / period - i * 0.18f) % 1f;
            if (phase < 0) phase += 1f;
            float hop = phase < 0.4f ? MathF.Sin(phase / 0.4f * MathF.PI) : 0f;
            var (paw, rest) = skokovi[i];
            paw.LocalPosition = rest + new Vector3(0, hop * visina, 0);
            paw.LocalScale = new Vector3(1f + hop * 0.12f);
        }
    }
}
