using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>An explanation over the board; any release of the finger (or Space, Enter) hides it.</summary>
public sealed class ObjashnjenjeMaster : Behaviour
{
    protected override void Update()
    {
        if (Input.GetMouseButtonUp(0) || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)) GameObject.SetActive(false);
    }
}
