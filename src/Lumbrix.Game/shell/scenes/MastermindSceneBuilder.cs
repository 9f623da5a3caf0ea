/*
 * Pairs the number MiniGames.Mastermind with MastermindBuilder, whose static Build makes the scene
 * without being handed the world.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.mastermind;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 7, the code-breaking game.</summary>
public sealed class MastermindSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.Mastermind;

    public void Build(World world) => MastermindBuilder.Build();
}
