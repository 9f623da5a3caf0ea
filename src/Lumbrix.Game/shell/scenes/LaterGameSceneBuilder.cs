using Lumbrix.Engine;
using Lumbrix.Game.minigames;

namespace Lumbrix.Game.shell.scenes;

/// <summary>A mini-game scene whose game comes in a later version: it keeps its number and says so.</summary>
public sealed class LaterGameSceneBuilder(int number) : ISceneBuilder
{
    public int Number => number;

    public void Build(World world) => LaterGame.Build(number);
}
