using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The shadow's state machine: the triggers "IdiDesno" and "IdiLevo" slide it the way a swipe
/// pushes the pet, by the same curve, and it settles back where it rests.
/// </summary>
internal static class SenkaPsa
{
    public const string Desno = "IdiDesno", Levo = "IdiLevo";
    private const float Duzina = 1.2f;

    public static Animator Napravi(GameObject senka)
    {
        var mesto = senka.Transform.LocalPosition;
        var c = new AnimatorController("Senka").AddTrigger(Desno).AddTrigger(Levo);
        c.AddState("Stoji", new AnimationClip("Stoji", 1f, loop: true, (o, _) => Stavi(o, mesto, 0f)));
        c.AddState("Desno", new AnimationClip("Desno", Duzina, loop: false, (o, t) => Stavi(o, mesto, Curves.Kick(t))));
        c.AddState("Levo", new AnimationClip("Levo", Duzina, loop: false, (o, t) => Stavi(o, mesto, -Curves.Kick(t))));
        foreach (var (stanje, okidac) in new[] { ("Desno", Desno), ("Levo", Levo) })
        {
            c.AddAnyStateTransition(stanje).When(okidac, AnimatorConditionMode.IsTrue).CanTransitionToSelf = true;
            c.AddTransition(stanje, "Stoji").WithExitTime(1f);
        }
        var animator = senka.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    private static void Stavi(GameObject o, Vector3 mesto, float guranje) =>
        o.Transform.LocalPosition = mesto + new Vector3(PokretiDodira.Guranje * guranje, 0f, 0f);
}
