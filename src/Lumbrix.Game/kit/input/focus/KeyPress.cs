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
