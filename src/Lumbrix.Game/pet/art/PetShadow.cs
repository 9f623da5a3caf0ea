using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The shadow's state machine: the triggers "IdiDesno" and "IdiLevo" slide it the way a swipe
/// pushes the pet, by the same curve, and it settles back where it rests.
/// </summary>
internal static class PetShadow
{
    public const string Right = "IdiDesno", Left = "IdiLevo";
    private const float Length = 1.2f;

    public static Animator Build(GameObject shadow)
    {
        var place = shadow.Transform.LocalPosition;
        var c = new AnimatorController("Senka").AddTrigger(Right).AddTrigger(Left);
        c.AddState("Stoji", new AnimationClip("Stoji", 1f, loop: true, (o, _) => Put(o, place, 0f)));
        c.AddState("Desno", new AnimationClip("Desno", Length, loop: false, (o, t) => Put(o, place, Curves.Kick(t))));
        c.AddState("Levo", new AnimationClip("Levo", Length, loop: false, (o, t) => Put(o, place, -Curves.Kick(t))));
        foreach (var (state, trigger) in new[] { ("Desno", Right), ("Levo", Left) })
        {
            c.AddAnyStateTransition(state).When(trigger, AnimatorConditionMode.IsTrue).CanTransitionToSelf = true;
            c.AddTransition(state, "Stoji").WithExitTime(1f);
        }
        var animator = shadow.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    private static void Put(GameObject o, Vector3 place, float push) =>
        o.Transform.LocalPosition = place + new Vector3(TouchMotions.Push * push, 0f, 0f);
}
