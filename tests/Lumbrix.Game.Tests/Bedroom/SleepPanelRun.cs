using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

/// <summary>
/// The bedroom on its own: cameras, the sound player, the pet, an inactive "Glavni" holding the
/// references, the bedroom and (when asked) the hub.
/// </summary>
public sealed class SleepPanelRun : Scenario<SleepPanelRun>
{
    public const int SceneNumber = 71;

    private sealed class BedroomScene(bool hub) : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var hud = SceneCameras.Interface("HudCamera", Color.Clear, depth: 1);
            SoundPlayerBuilder.Build();
            PetBuilder.Build();
            var holder = new GameObject(glavniEkran.ObjectName);
            holder.SetActive(false);
            var house = holder.AddComponent<glavniEkran>();
            var parts = BedroomBuilder.Build(house, hud);
            parts.Background.SetActive(true);
            parts.Controls.SetActive(true);
            parts.State.SetActive(true);
            if (hub) new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        }
    }

    public SleepPanelRun(bool hub = true, IKeyValueStore? store = null) : base(store: store, scenes: [new BedroomScene(hub)])
    {
        Start(SceneNumber);
        Frames(1);
    }

    public GameObject Panel => World.FindAny("nativeAdGame")!;
    public PrikaziReklamuSleep Behaviour => Panel.GetComponent<PrikaziReklamuSleep>()!;

    public SleepPanelRun Show()
    {
        Panel.SetActive(true);
        return Frames(1);
    }

    /// <summary>Presses and releases finger 0 on the named object, as the app's script step does.</summary>
    public SleepPanelRun Tap(string name) => Run($"tap {name}\nframes 1");
}
