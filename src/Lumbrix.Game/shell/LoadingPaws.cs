using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The loading paws: each child of <see cref="paws"/> hops in turn, a little wave running left to right.</summary>
public sealed class LoadingPaws : Behaviour
{
    public Transform? paws;
    public float hopHeight = 0.22f;
    public float period = 1.2f;

    /// <summary>Once this object shows (the continue button), loading is over and the paws go.</summary>
    public GameObject? doneWhenShown;

    private readonly List<(Transform paw, Vector3 rest)> hops = new();

    protected override void Awake()
    {
        for (int i = 0; i < (paws?.ChildCount ?? 0); i++)
        {
            var child = paws!.GetChild(i);
            hops.Add((child, child.LocalPosition));
        }
    }

    protected override void Update()
    {
        if (doneWhenShown is { ActiveSelf: true })
        {
            GameObject.SetActive(false);
            return;
        }
        float t = Time.UnscaledSinceStart;
        for (int i = 0; i < hops.Count; i++)
        {
            float phase = (t / period - i * 0.18f) % 1f;
            if (phase < 0) phase += 1f;
            float hop = phase < 0.4f ? MathF.Sin(phase / 0.4f * MathF.PI) : 0f;
            var (paw, rest) = hops[i];
            paw.LocalPosition = rest + new Vector3(0, hop * hopHeight, 0);
            paw.LocalScale = new Vector3(1f + hop * 0.12f);
        }
    }
}
