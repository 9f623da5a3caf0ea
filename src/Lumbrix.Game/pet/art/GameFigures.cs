using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Second figures of the pet for the rooms that play with it: the rock-paper-scissors dog with its
/// hand signs and the piano player, each its own drawing with an animator whose "MackaAnimacija"
/// picks the pose. They have no colliders: nobody strokes them.
/// </summary>
public static class GameFigures
{
    public const int Waiting = 50, Counting = 51, ShowsPaper = 52, ShowsRock = 53, ShowsScissors = 54, Wins = 55, Loses = 56, Draw = 57;
    public const int PlaysPiano = 61;

    private static readonly PetReactions.Entry[] RockPaperScissorsPoses =
    [
        new(Waiting, "Ceka", 2.4f, true, 2.4f, GamePoses.Waiting),
        new(Counting, "Broji", 1f, false, 1f, GamePoses.Counting),
        new(ShowsPaper, "Papir", 1.4f, false, 1.4f, GamePoses.Shows),
        new(ShowsRock, "Kamen", 1.4f, false, 1.4f, GamePoses.Shows),
        new(ShowsScissors, "Makaze", 1.4f, false, 1.4f, GamePoses.Shows),
        new(Wins, "Pobeda", 1.2f, true, 1.2f, GamePoses.Wins),
        new(Loses, "Poraz", 2f, false, 2f, GamePoses.Loses),
        new(Draw, "Nereseno", 1f, false, 1f, GamePoses.Draw),
    ];

    private static readonly PetReactions.Entry[] PianoPoses = [new(PlaysPiano, "Klavir", 0.8f, true, 0.8f, GamePoses.Piano)];

    /// <summary>The rock-paper-scissors dog at <paramref name="at"/>; its signs follow the pose: 52, 53, 54 show paper, rock, scissors until the next game.</summary>
    public static Animator RockPaperScissors(GameObject parent, Vector3 at)
    {
        var (o, rig, animator) = Figure(parent, "KucheIgra", at, RockPaperScissorsPoses, Waiting);
        var signs = HandSigns.Build(rig.ArmRight, FurColors.Golden);
        o.AddComponent<SignsFollowPose>().Init(animator, signs);
        return animator;
    }

    public static Animator Piano(GameObject parent, Vector3 at) => Figure(parent, "KucheKlavir", at, PianoPoses, PlaysPiano).Animator;

    private static (GameObject Object, PetRig Rig, Animator Animator) Figure(GameObject parent, string name, Vector3 at, PetReactions.Entry[] poses, int first)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = at;
        var rig = PetDrawing.Build(o, PetBuilder.RigRoot, FurColors.Golden);
        rig.Root = PetBuilder.RigRoot;
        var colliders = new List<Collider>();
        o.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var c in colliders) c.Enabled = false;
        var animator = o.AddComponent<Animator>();
        animator.Controller = PetReactions.Build(rig, name, poses, first, poses[0].Name);
        return (o, rig, animator);
    }

    /// <summary>The sign in the paw follows the pose number: one of the three from 52 to 54 on, none while waiting or counting.</summary>
    private sealed class SignsFollowPose : Behaviour
    {
        private Animator? animator;
        private HandSigns? signs;
        private int shownFor = -1;

        public void Init(Animator a, HandSigns s) => (animator, signs) = (a, s);

        protected override void Update()
        {
            if (animator == null || signs == null) return;
            int pose = animator.GetInteger(PetReactions.Parameter);
            if (pose == shownFor) return;
            shownFor = pose;
            if (pose is Waiting or Counting) signs.Show(0);
            else if (pose is >= ShowsPaper and <= ShowsScissors) signs.Show(pose - Counting);
        }
    }
}
