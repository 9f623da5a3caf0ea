using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.pet;
using Lumbrix.Game.kit;
using Lumbrix.Game.minigames.menu;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// Scene 1, the house: its main camera, the interface camera "HudCamera", the sound player, the
/// needs HUD, the house with the pet and the main screen "Glavni", the levels with their HUD panel
/// and new-level screen, the newsletter form, the loading cover, the watch that puts up the away
/// card, the sampler of the needs' history and the warning shown while progress is not saved. The
/// first time in a run the cover waits for the main screen's <c>SetContinue</c>; on returns from
/// the mini-games it goes by itself.
/// </summary>
public sealed class MainSceneBuilder : ISceneBuilder
{
    private const float CoverOnReturn = 1.2f;
    private const int AfterBathScreen = 15;
    // Between the meters and the columns, clear of the recording light and the settings button.
    private static readonly Vector2 SaveWarningAt = new(0.3f, 3.29f);
    private static readonly UiLayer CoverLayer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 1000);

    [StaticState(Dumped = false)] private static int builds;

    public int Number => GameScenes.Main;

    public void Build(World world)
    {
        UiLayer.Define();
        SplashPictures.Register();
        var main = SceneCameras.Main(new Color(0.72f, 0.86f, 0.95f));
        var hud = SceneCameras.Interface("HudCamera", Color.Clear, depth: 1);

        new GameObject("BackKey").AddComponent<BackKeyDispatcher>();
        var sounds = SoundPlayerBuilder.Build();
        var needs = NeedsHudBuilder.Build();
        var house = HouseBuilder.Build(main, hud, needs);
        var levels = LevelBuilder.Build(hud, house);
        house.Window.PinTo(levels.HudPlace, Edge.Top);
        house.Window.PinTo(levels.HudKitchenPlace, Edge.Bottom);
        house.miniGamesEkran = MiniGamesMenuBuilder.Build(null, hud, sounds, world.FindAny("TrakaDole")).GameObject;
        Tooltip.Build(hud);
        RewardDialogs(world, house, hud);
        var cover = Cover(hud);
        AwayWatch.Build(hud, cover);
        NeedsSampler.Build();
        if (builds++ > 0) cover.AddComponent<UgasiSeNaVreme>().vreme = CoverOnReturn;
        // A mini-game coming back shows its menu under the cover, which the switcher then takes away.
        if (GameObject.Find(ObjectNames.KontrolaEkrana)?.GetComponent<kontrolaEkrana>() is { } screens)
        {
            screens.loaderGame = cover;
            screens.ekrani[kontrolaEkrana.MiniGamesScreen - 1] = house.miniGamesEkran;
            screens.ekrani[shareContacrtEkran.NewsletterScreen - 1] = NewsletterBuilder.Build(hud, sounds, world.FindAny("TrakaDole")).GameObject;
        }
        SaveWarning.Build(SaveWarningAt, scale: 0.74f);
    }

    /// <summary>The chest's video offer and the thanks go to the main screen; the offer after a bath is overlay screen 15.</summary>
    private static void RewardDialogs(World world, glavniEkran house, Camera hud)
    {
        var dialogs = RewardDialogsBuilder.Build(house.GameObject, hud, world.FindAny(xmlParser.ObjectName)?.GetComponent<xmlParser>());
        house.watchDijalog = dialogs.Offer;
        house.watchedDijalog = dialogs.Thanks;
        if (world.FindAny(ObjectNames.KontrolaEkrana)?.GetComponent<kontrolaEkrana>() is { } screens)
            screens.ekrani[AfterBathScreen - 1] = dialogs.AfterBath;
    }

    private static GameObject Cover(Camera hud)
    {
        var o = new GameObject("LoaderMainScene") { Layer = UiLayer.InterfaceLayer };
        Blocker(o);
        TitlePicture.Picture(o, CoverLayer, newPicture: false);
        var paws = TitlePicture.Paws(o, CoverLayer);

        var button = UiButton.Build(o, LoaderMainScene.ContinueButton, new Vector2(0, -4.1f), new Vector2(1.45f), UiColor.Green, CoverLayer, round: true);
        button.Transform.LocalPosition += new Vector3(0, 0, -6f);
        Icons.Play(button, new Vector2(0, 0.02f), 0.8f, Color.White, CoverLayer);
        button.SetActive(false);
        paws.doneWhenShown = button;

        var loader = o.AddComponent<LoaderMainScene>();
        loader.continueObject = button;
        loader.HudCamera = hud;
        return o;
    }

    /// <summary>Screen-wide colliders in front of the house and its buttons, so no tap reaches them through the cover.</summary>
    private static void Blocker(GameObject cover)
    {
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject("PokrivacBlokada", cover) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, -5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.5f);
        }
    }
}
