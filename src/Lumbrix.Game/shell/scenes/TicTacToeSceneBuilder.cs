/*
 * Adapts the static TicTacToeBuilder to ISceneBuilder, so the scene can be built through an
 * instance carrying its number.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.tictactoe;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 8, tic-tac-toe.</summary>
public sealed class TicTacToeSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.TicTacToe;

    public void Build(World world) => TicTacToeBuilder.Build();
}
