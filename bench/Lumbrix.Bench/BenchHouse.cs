using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.shell;
using Lumbrix.Game.shell.scenes;

namespace Lumbrix.Bench;

/// <summary>The house the benches measure: scene 1 past its first two seconds, the tutorial over, the needs content, the cover gone.</summary>
internal static class BenchHouse
{
    public static World Warm(Action<IKeyValueStore>? store = null)
    {
        var values = new MemoryKeyValueStore();
        values.SetString(glavniEkran.TutorialKey, "sad");
        foreach (var key in (string[])["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"])
            values.SetInt(key, 90);
        store?.Invoke(values);
        var world = new World(values);
        world.Scenes.Register(new MainSceneBuilder());
        world.Scenes.LoadNow(GameScenes.Main);
        for (int i = 0; i < 120; i++) world.Tick(1f / 60f);
        world.FindActive("LoaderMainScene")?.SetActive(false);
        return world;
    }
}
