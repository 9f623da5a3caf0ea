using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>The code-breaking game's start menu's class-wide flag, which the mini-game menu clears (dumped as "PocetniMastermind.*").</summary>
[StaticStateOwner("PocetniMastermind")]
public static class MastermindFlags
{
    /// <summary>True: the scene was restarted from inside the game, so it goes straight to the board.</summary>
    [StaticState] public static bool IzMastermind;
}
