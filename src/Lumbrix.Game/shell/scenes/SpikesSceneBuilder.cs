/*
 * Links MiniGames.Spikes to SpikesBuilder through ISceneBuilder; Build takes a world only because
 * the interface asks.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.spikes;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 5, Spikes.</summary>
public sealed class SpikesSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.Spikes;

    public void Build(World world) => SpikesBuilder.Build();
}
