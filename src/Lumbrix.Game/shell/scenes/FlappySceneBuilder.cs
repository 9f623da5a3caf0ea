/*
 * Answers with the scene number from MiniGames.Flappy and leaves the whole build to FlappyBuilder,
 * without passing the world on.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.flappy;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 2, Flappy.</summary>
public sealed class FlappySceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.Flappy;

    public void Build(World world) => FlappyBuilder.Build();
}
