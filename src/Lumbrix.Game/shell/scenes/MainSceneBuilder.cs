using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// Scene 1, the house: its main camera, the interface camera "HudCamera", the sound player, the
/// needs HUD, the house with the pet and the main screen "Glavni", and the loading cover. The
/// first time in a run the cover waits for the main screen's <c>SetContinue</c>; on returns from
/// the mini-games it goes by itself.
/// </summary>
public sealed class MainSceneBuilder : ISceneBuilder
{
    private const float PokrivacPriPovratku = 1.2f;
    private static readonly UiLayer Pokrivac = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 1000);

    [StaticState(Dumped = false)] private static int izgradnji;

    public int Number => GameScenes.Main;

    public void Build(World world)
    {
        UiLayer.Define();
        SplashSlike.Registruj();
        var main = SceneCameras.Main(new Color(0.72f, 0.86f, 0.95f));
        var hud = SceneCameras.Interfejs("HudCamera", Color.Clear, depth: 1);

        new GameObject("BackKey").AddComponent<BackKeyDispatcher>();
        SoundPlayerBuilder.Build();
        var needs = NeedsHudBuilder.Build();
        KucaBuilder.Build(main, hud, needs);
        Tooltip.Build(hud);
        var cover = Cover(hud);
        if (izgradnji++ > 0) cover.AddComponent<UgasiSeNaVreme>().vreme = PokrivacPriPovratku;
    }

    private static GameObject Cover(Camera hud)
    {
        var o = new GameObject("LoaderMainScene") { Layer = UiLayer.InterfaceLayer };
        Blokada(o);
        NaslovnaSlika.Slika(o, Pokrivac, novaSlika: false);
        var paws = NaslovnaSlika.Sape(o, Pokrivac);

        var button = UiButton.Build(o, LoaderMainScene.Nastavi, new Vector2(0, -4.1f), new Vector2(1.45f), UiColor.Green, Pokrivac, round: true);
        button.Transform.LocalPosition += new Vector3(0, 0, -6f);
        Icons.Play(button, new Vector2(0, 0.02f), 0.8f, Color.White, Pokrivac);
        button.SetActive(false);
        paws.doPojave = button;

        var loader = o.AddComponent<LoaderMainScene>();
        loader.continueObject = button;
        loader.HudCamera = hud;
        return o;
    }

    /// <summary>Screen-wide colliders in front of the house and its buttons, so no tap reaches them through the cover.</summary>
    private static void Blokada(GameObject cover)
    {
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject("PokrivacBlokada", cover) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, -5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.5f);
        }
    }
}
