using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Reads the back key (Escape, also Backspace, and the gamepad's B) for its scene and hands each press
/// to the world's <see cref="BackKeyChain"/>. A press acts on release only, so its key-down and key-up are one press.
/// </summary>
public sealed class BackKeyDispatcher : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape) || Input.GetKeyUp(Key.Backspace) || Input.GetPadButtonUp(PadButton.B)) BackKeyChain.Of(GameObject.World).Dispatch(Time.FrameCount);
    }
}
