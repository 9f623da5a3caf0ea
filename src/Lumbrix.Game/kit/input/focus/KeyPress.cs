using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// While its object is active, a key presses a button as a tap does: down with the key, up with
/// it, through the same hit test, so the button's own rules hold (nothing happens when it cannot be tapped).
/// </summary>
public sealed class KeyPress : Behaviour
{
    public Key Key;
    public GameObject? Button;

    public static KeyPress Bind(GameObject owner, Key key, GameObject button) => owner.AddComponent(new KeyPress { Key = key, Button = button });

    protected override void OnEnable() => FocusHooks.Of(GameObject.World).Add(this);
    protected override void OnDisable() => FocusHooks.Of(GameObject.World).Remove(this);
}

/// <summary>
/// While its object is active, holding a key takes up a tool as a finger would (down on the tool)
/// and rubs it to and fro over what <see cref="Over"/>'s colliders show on screen, until the key is
/// let go. Nothing happens while the tool cannot be tapped or nothing of <see cref="Over"/> is in view.
/// </summary>
public sealed class KeyScrub : Behaviour
{
    public Key Key;
    public GameObject? Tool;
    public GameObject? Over;

    private readonly List<Collider> overColliders = new();

    public static KeyScrub Bind(GameObject owner, Key key, GameObject tool, GameObject over) =>
        owner.AddComponent(new KeyScrub { Key = key, Tool = tool, Over = over });

    internal IReadOnlyList<Collider> OverColliders => overColliders;

    protected override void OnEnable()
    {
        overColliders.Clear();
        Over?.GetComponentsInChildren(overColliders, includeInactive: true);
        FocusHooks.Of(GameObject.World).Add(this);
    }

    protected override void OnDisable() => FocusHooks.Of(GameObject.World).Remove(this);
}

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
