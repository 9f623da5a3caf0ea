using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// While its object is active, what lies under <see cref="Items"/> is pressed from the keys as a
/// drag onto <see cref="Onto"/> (food to the mouth), and the focus starts on those things.
/// </summary>
public sealed class KeyDrag : Behaviour
{
    public GameObject? Items;
    public Transform? Onto;

    public static KeyDrag Bind(GameObject owner, GameObject items, Transform? onto) => owner.AddComponent(new KeyDrag { Items = items, Onto = onto });

    internal bool Carries(GameObject target)
    {
        if (Items == null || Onto == null) return false;
        for (var t = target.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject == Items) return true;
        return false;
    }

    protected override void OnEnable() => FocusHooks.Of(GameObject.World).Add(this);
    protected override void OnDisable() => FocusHooks.Of(GameObject.World).Remove(this);
}
