/*
 * Answers to MiniGames.Smash and passes Build straight to SmashBuilder, holding no state of its
 * own.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.smash;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 9, Smash.</summary>
public sealed class SmashSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.Smash;

    public void Build(World world) => SmashBuilder.Build();
}
