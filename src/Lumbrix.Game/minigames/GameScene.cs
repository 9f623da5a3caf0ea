using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>What every mini-game scene starts with: the draw layers, the back-key reader and the game's camera.</summary>
public static class GameScene
{
    /// <summary>Objects of the game's interface: the game camera draws them over the play field.</summary>
    public static readonly UiLayer Interface = new(0, UiLayer.InterfaceSorting, 0);

    /// <summary>The pause and end screens, over the interface.</summary>
    public static readonly UiLayer Screens = new(0, UiLayer.DialogSorting, 0);

    public static Camera Begin(Color background, Color sides)
    {
        UiLayer.Define();
        new GameObject("BackKey").AddComponent<BackKeyDispatcher>();
        return GameCamera.Build(background, sides);
    }
}
