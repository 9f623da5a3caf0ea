using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Hub;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Bedroom;

/// <summary>An app opener that reports as installed the app ids it is given.</summary>
public sealed class InstalledApps(params string[] installed) : ILinkOpener
{
    public List<string> Urls { get; } = new();
    public List<string> Asked { get; } = new();
    public void OpenUrl(string url) => Urls.Add(url);
    public void Share(string text, Texture? image, string imageName) { }

    public bool IsAppInstalled(string packageId)
    {
        Asked.Add(packageId);
        return installed.Contains(packageId);
    }

    public void OpenApp(string packageId) => throw new InvalidOperationException("no launch here");
}

/// <summary>
/// The bedroom on its own: cameras, the sound player, the pet, an inactive "Glavni" holding the
/// references, the bedroom and (when asked) the hub, with the shipped settings.
/// </summary>
public sealed class SleepPanelRun
{
    public const int SceneNumber = 71;

    private sealed class BedroomScene(bool hub) : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var hud = SceneCameras.Interfejs("HudCamera", Color.Clear, depth: 1);
            SoundPlayerBuilder.Build();
            PetBuilder.Build();
            var holder = new GameObject(glavniEkran.Ime);
            holder.SetActive(false);
            var glavni = holder.AddComponent<glavniEkran>();
            var delovi = BedroomBuilder.Build(glavni, hud);
            delovi.Pozadina.SetActive(true);
            delovi.Kontrole.SetActive(true);
            delovi.Stanje.SetActive(true);
            if (hub) new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        }
    }

    public SleepPanelRun(ILinkOpener links, bool hub = true)
    {
        Scenario = new Scenario(extraScenes: [new BedroomScene(hub)]);
        Scenario.World.Services.Register(Settings.Load([Path.Combine(Resources.Root, "settings.json")]));
        Scenario.World.Services.Register(links);
        Scenario.World.Services.Register<IAnalyticsSink>(Analytics);
        Scenario.World.Services.Register<IAdvertManager>(new RecordingAdverts());
        Scenario.Start(SceneNumber);
        Scenario.Frames(1);
    }

    public Scenario Scenario { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public GameObject Panel => Scenario.World.FindAny("nativeAdGame")!;
    public PrikaziReklamuSleep Behaviour => Panel.GetComponent<PrikaziReklamuSleep>()!;

    /// <summary>The app id, button and key of promotion entry <paramref name="i"/> in the shipped settings.</summary>
    public PromocijaSpavanja Entry(int i) => PrikaziReklamuSleep.Promocije(Scenario.World.Services.Get<Settings>())[i]!;

    public SleepPanelRun Show()
    {
        Panel.SetActive(true);
        Scenario.Frames(1);
        return this;
    }

    public SleepPanelRun Seconds(double s)
    {
        Scenario.Seconds(s);
        return this;
    }

    /// <summary>Presses and releases finger 0 on the named object, as the app's script step does.</summary>
    public SleepPanelRun Tap(string name)
    {
        Scenario.Run($"tap {name}\nframes 1");
        return this;
    }
}
