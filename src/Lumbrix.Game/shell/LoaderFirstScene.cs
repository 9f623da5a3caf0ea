using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Once shown, loads the main scene in the background; the engine switches to it when the load completes.</summary>
public sealed class LoaderFirstScene : Behaviour
{
    public SceneLoad? asyncOperation;

    protected override void Start()
    {
        Log.Info("Loading the main scene");
        asyncOperation = World.Current.Scenes.LoadSceneAsync(GameScenes.Main);
        StartCoroutine(WaitFor(asyncOperation));
    }

    private static IEnumerator WaitFor(SceneLoad load)
    {
        yield return load;
    }
}
