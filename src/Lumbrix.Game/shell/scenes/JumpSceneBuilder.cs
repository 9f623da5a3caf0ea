/*
 * Ties the number MiniGames.Jump to JumpBuilder, which does all the building; the world argument
 * goes unused.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.jump;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 6, Jump.</summary>
public sealed class JumpSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.Jump;

    public void Build(World world) => JumpBuilder.Build();
}
