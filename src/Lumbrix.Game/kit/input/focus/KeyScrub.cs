using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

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
