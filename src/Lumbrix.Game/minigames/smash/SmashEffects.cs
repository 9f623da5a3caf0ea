using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>
/// Smash's feedback, all pooled: a splat of the zombie's kind, sparks on every hit, a bonk on a
/// two-tap zombie's first tap, a shine for a coin, red sparks for a lost heart and the score's pop.
/// A splat "template" is a holder whose children are its copies; an idle one shows, else the first again.
/// </summary>
public sealed class SmashEffects : Behaviour
{
    public const float PopTime = 0.2f;

    public ParticleEmitter? sparks, hearts, coins, bonks;
    public Transform? score;

    private float popFor = -1f;

    public void Splat(GameObject template, Vector3 at)
    {
        var holder = template.Transform;
        if (holder.ChildCount == 0) return;
        var copy = holder.GetChild(0);
        for (int i = 0; i < holder.ChildCount; i++)
            if (!holder.GetChild(i).GameObject.ActiveSelf) { copy = holder.GetChild(i); break; }
        copy.GameObject.SetActive(false);
        copy.Position = new Vector3(at.X, at.Y, copy.Position.Z);
        copy.GameObject.SetActive(true);
        Fire(sparks, at, 14);
    }

    public void Coin(Vector3 at) => Fire(coins, at, 12);

    public void Bonk(Vector3 at) => Fire(bonks, at, 8);

    public void HeartLost(Vector3 at) => Fire(hearts, at, 10);

    public void ScorePop() => popFor = 0f;

    protected override void Update()
    {
        if (popFor < 0f || score == null) return;
        popFor += Time.DeltaTime;
        float u = Math.Min(1f, popFor / PopTime);
        score.LocalScale = new Vector3(1f + 0.35f * (1f - u));
        if (u >= 1f) popFor = -1f;
    }

    private static void Fire(ParticleEmitter? emitter, Vector3 at, int count)
    {
        if (emitter == null) return;
        emitter.Transform.Position = new Vector3(at.X, at.Y, emitter.Transform.Position.Z);
        emitter.Emit(count);
    }
}
