/*
 * Gives WatchOutBuilder a scene number, MiniGames.WatchOut, and forwards Build to it without
 * passing the world.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.watchout;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 4, WatchOut.</summary>
public sealed class WatchOutSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.WatchOut;

    public void Build(World world) => WatchOutBuilder.Build();
}
