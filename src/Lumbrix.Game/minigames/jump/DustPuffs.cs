using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>A few puffs of dust, made before play: one bursts under the dog's feet at every bounce and is gone a moment later.</summary>
public sealed class DustPuffs : PlatformPool
{
    public const float Seconds = 0.35f;

    public static DustPuffs Build(int count)
    {
        var holder = new GameObject("Prasina");
        var pool = holder.AddComponent<DustPuffs>();
        for (int i = 0; i < count; i++)
        {
            var puff = new GameObject("Oblacic", holder);
            var art = new GameObject("Slika", puff);
            var white = new Color(1f, 1f, 1f, 0.75f);
            foreach (var (x, d) in (ReadOnlySpan<(float, float)>)[(-0.28f, 0.22f), (0f, 0.3f), (0.28f, 0.22f)])
                UiShapes.Circle(art, "Deo", new Vector2(x, 0), d, white, null, PlatformArt.World(25));
            puff.AddComponent<Animator>().Controller = Burst;
            puff.AddComponent<PuffEnd>();
            puff.SetActive(false);
        }
        return pool;
    }

    private static readonly AnimatorController Burst = MakeBurst();

    private static AnimatorController MakeBurst()
    {
        var c = new AnimatorController("Prasina");
        c.AddState("Puf", new AnimationClip("Puf", Seconds, loop: false, (o, t) =>
        {
            if (o.Transform.ChildCount == 0) return;
            float u = Math.Clamp(t / Seconds, 0f, 1f);
            float grow = 0.5f + 0.9f * u;
            var art = o.Transform.GetChild(0);
            art.LocalScale = new Vector3(grow * 1.4f, grow * (1f - 0.6f * u), 1f);
            art.LocalPosition = new Vector3(0, 0.15f * u, 0);
        }).AddEvent(Seconds, nameof(PuffEnd.Gone)));
        return c;
    }
}

/// <summary>The end of a puff's burst: it goes back to its pool (an animation event, so a bounce allocates nothing).</summary>
public sealed class PuffEnd : Behaviour
{
    public void Gone() => GameObject.SetActive(false);
}
