using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>A piece of food: shown, it falls down one of the five paths, picked at random.</summary>
public sealed class VockaAktivirana : Behaviour
{
    public const string FallClip = "VockaNaDole";
    public const int Paths = 5;

    /// <summary>The five clip names, made once so a drop allocates nothing.</summary>
    public static readonly string[] PathClips = [FallClip + "0", FallClip + "1", FallClip + "2", FallClip + "3", FallClip + "4"];

    private Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    /// <summary>Starts above the picture: where it ended last time (in the mouth, on the ground) it would touch again before its fall moves it.</summary>
    protected override void OnEnable()
    {
        GameObject.Transform.LocalPosition = new System.Numerics.Vector3(0, FoodDropArt.TopY, 0);
        animator?.Play(PathClips[Rng.Range(0, Paths - 1)]);
    }
}
