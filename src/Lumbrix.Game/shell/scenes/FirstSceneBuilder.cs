using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// Scene 0, the first scene: the splash picture under the game's name, the warning shown while
/// progress is not saved, the services that live for the whole run (hub, permission, reminders),
/// the connection and consent gates, the microphone dialogs and the loader that opens the main scene
/// once the hub lets the game go on.
/// </summary>
public sealed class FirstSceneBuilder : ISceneBuilder
{
    private static readonly UiLayer Picture = new(UiLayer.InterfaceLayer, "Default", -100);
    private static readonly UiLayer DialogLayer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 0);

    public int Number => GameScenes.First;

    public void Build(World world)
    {
        FocusRing.Build();
        UiLayer.Define();
        SplashPictures.Register();
        var camera = SceneCameras.Interface("Main Camera", Color.FromHex("#FCE3B0"), depth: 0, tag: "MainCamera");

        new GameObject("PrvaScena").AddComponent<prvaScena>();
        new GameObject("BackKey").AddComponent<BackKeyDispatcher>();
        var notifications = new GameObject("NotificationController");
        notifications.AddComponent<NotificationController>();
        notifications.AddComponent<NotificationInit>();
        new GameObject("PermissionsController").AddComponent<PermissionsController>();
        AnalyticsObjects.Build();

        TitlePicture.Picture(new GameObject("Pocetna") { Layer = UiLayer.InterfaceLayer }, Picture, newPicture: true);

        var loader = new GameObject("Loader") { Layer = UiLayer.InterfaceLayer };
        loader.AddComponent<LoaderFirstScene>();
        TitlePicture.Paws(loader, Picture.Above());
        loader.SetActive(false);

        var dialogs = new MicrophoneDialogs(camera, loader, DialogLayer);
        Tooltip.Build(camera);

        var xml = new GameObject("xmlMic");
        var texts = xml.AddComponent<xmlPrvaScena>();
        texts.microphoneText = dialogs.MicrophoneText;
        texts.texts = dialogs.Texts;
        texts.indexes = dialogs.Entries.ToArray();
        xml.SetActive(false);

        SaveWarning.Build(new Vector2(0, 4.35f));

        var hub = new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        hub.loader = loader;
        hub.mikrofonEkranAndroid = dialogs.First;
        hub.mikrofonEkranAndroid2 = dialogs.Second;
        hub.micDijalog = dialogs.Hint;
        hub.xmlMic = xml;
        hub.blokadazbogChartboost = Blocker(hub.GameObject);

        new GameObject(GPlaySkripta.ObjectName).AddComponent<GPlaySkripta>();
        new GameObject(AchCounter.ObjectName).AddComponent<AchCounter>();
        new GameObject(AdsManager.ObjectName).AddComponent<AdsManager>();

        // After the hub, which picks the language the consent screens are written in.
        ConsentGateBuilder.Build(hub.AfterConsent);
    }

    /// <summary>
    /// Screen-wide colliders in front of the world and of the interface, shown while a full-screen
    /// advert is up so no tap reaches the game behind it. They go with the hub from scene to scene.
    /// </summary>
    private static GameObject Blocker(GameObject hub)
    {
        var o = TapShield.Build("blokadazbogChartboost", hub);
        o.SetActive(false);
        return o;
    }
}
