/*
 * Fills a scene manager with the builders that its loads look up by number. It must run before the
 * first load, because loading an unregistered number throws.
 */
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.shell.scenes;

namespace Lumbrix.Game;

/// <summary>Every scene of the game by number.</summary>
public static class GameScenes
{
    public const int First = 0;
    public const int Main = 1;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(new FirstSceneBuilder());
        scenes.Register(new MainSceneBuilder());
        scenes.Register(new FlappySceneBuilder());
        scenes.Register(new WatchOutSceneBuilder());
        scenes.Register(new SpikesSceneBuilder());
        scenes.Register(new TicTacToeSceneBuilder());
        scenes.Register(new MastermindSceneBuilder());
        scenes.Register(new JumpSceneBuilder());
        scenes.Register(new FoodDropSceneBuilder());
        scenes.Register(new SmashSceneBuilder());
        // Register replaces a builder with the same number, so games listed in Built are skipped
        // here; a number in Built therefore needs its own registration above.
        foreach (var game in MiniGames.All)
            if (!MiniGames.Built.Contains(game.Scene)) scenes.Register(new LaterGameSceneBuilder(game.Scene));
    }
}
