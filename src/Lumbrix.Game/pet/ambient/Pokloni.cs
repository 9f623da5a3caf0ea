using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Shows one of its children, picked at random, each time it is shown: one gift picture of several.</summary>
public sealed class Pokloni : Behaviour
{
    protected override void OnEnable() => ShowOne();

    protected override void Start() => ShowOne();

    private void ShowOne()
    {
        int count = Transform.ChildCount;
        if (count == 0) return;
        int chosen = Rng.Range(0, count - 1);
        for (int i = 0; i < count; i++) Transform.GetChild(i).GameObject.SetActive(i == chosen);
    }
}
