using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Bedroom;

/// <summary>Stands in for the hub on "Komunikacija": records the advert requests it is sent.</summary>
public sealed class HubRecorder : Behaviour
{
    public List<string> Zahtevi { get; } = new();
    public void Reklame(string s) => Zahtevi.Add(s);
}

/// <summary>
/// The main screen's light and songs on their own: cameras, the sound player, the pet, "Glavni"
/// wired to the pet, the sound player, fourteen tutorial bubbles, six hands, the hungry bubble and
/// the splash, the bedroom and the songs room, and a hub recorder. The bedroom is shown.
/// </summary>
public sealed class LightSongsRun
{
    public const int SceneNumber = 73;

    private sealed class House(bool hub) : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var hud = SceneCameras.Interfejs("HudCamera", Color.Clear, depth: 1);
            var zvuci = SoundPlayerBuilder.Build();
            var pet = PetBuilder.Build();
            var o = new GameObject(glavniEkran.Ime);
            o.SetActive(false);
            var g = o.AddComponent<glavniEkran>();
            g.SkriptaMacka = pet;
            g.MackaAnim = pet.MackaAnim;
            g.kontrolaZvuka = zvuci;
            g.SobeTutorijali = Many("Bubble", 14);
            g.rukaPokazivac = Many("Ruka", 6);
            g.OblacicGladnaMacka = Hidden("OblacicGladnaMacka");
            g.splash = Hidden("Splash");
            var bedroom = BedroomBuilder.Build(g, hud);
            foreach (var part in (GameObject[])[bedroom.Pozadina, bedroom.Stanje, bedroom.Kontrole]) part.SetActive(true);
            SongsRoomBuilder.Build(g);
            o.SetActive(true);
            if (hub) new GameObject("Komunikacija").AddComponent<HubRecorder>();
        }

        private static GameObject?[] Many(string name, int count)
        {
            var list = new GameObject?[count];
            for (int i = 0; i < count; i++) list[i] = Hidden(name + i);
            return list;
        }

        private static GameObject Hidden(string name)
        {
            var o = new GameObject(name);
            o.SetActive(false);
            return o;
        }
    }

    /// <param name="before">Sets the shared pet flags and the store before the scene starts.</param>
    public LightSongsRun(Action<IKeyValueStore>? before = null, bool hub = true)
    {
        Scenario = new Scenario(extraScenes: [new House(hub)]);
        before?.Invoke(Scenario.World.Store);
        Scenario.Start(SceneNumber);
        Scenario.Frames(1);
    }

    public Scenario Scenario { get; }
    public glavniEkran Glavni => GameObject.Find(glavniEkran.Ime)!.GetComponent<glavniEkran>()!;
    public KontrolaMacke Pet => GameObject.Find(KontrolaMacke.Ime)!.GetComponent<KontrolaMacke>()!;
    public HubRecorder? Hub => GameObject.Find("Komunikacija")?.GetComponent<HubRecorder>();
    public int Reaction => Pet.TrenutnaReakcija;
    public int Dance => Pet.MackaAnim!.GetInteger("MackaAnimacija");
    public bool Playing(int sound) => Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;
    public bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };
    public bool Shown(string name) => GameObject.Find(name) != null;

    /// <summary>The lamp icon: true when it shows the light on (slot 0 shown, slot 1 hidden).</summary>
    public bool? LampOn => Glavni.SijalicaOnOFF[0]!.ActiveSelf == !Glavni.SijalicaOnOFF[1]!.ActiveSelf ? Glavni.SijalicaOnOFF[0]!.ActiveSelf : null;

    public LightSongsRun Switch()
    {
        Glavni.PrekidacSvetla();
        Scenario.Frames(1);
        return this;
    }

    public LightSongsRun Seconds(double s)
    {
        Scenario.Seconds(s);
        return this;
    }
}
