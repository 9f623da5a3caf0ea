using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Shows one of its children, picked at random, each time it is shown: one gift picture of several.</summary>
public sealed class Pokloni : Behaviour
{
    protected override void OnEnable() => PokaziJedan();

    protected override void Start() => PokaziJedan();

    private void PokaziJedan()
    {
        int broj = Transform.ChildCount;
        if (broj == 0) return;
        int izabran = Rng.Range(0, broj - 1);
        for (int i = 0; i < broj; i++) Transform.GetChild(i).GameObject.SetActive(i == izabran);
    }
}
