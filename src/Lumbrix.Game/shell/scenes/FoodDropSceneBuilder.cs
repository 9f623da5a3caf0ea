/*
 * Answers with the scene number from MiniGames.FoodDrop and leaves the whole build to
 * FoodDropBuilder, without passing the world on.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.fooddrop;

namespace Lumbrix.Game.shell.scenes;

/// <summary>Scene 3, Food drop.</summary>
public sealed class FoodDropSceneBuilder : ISceneBuilder
{
    public int Number => MiniGames.FoodDrop;

    public void Build(World world) => FoodDropBuilder.Build();
}
