using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

/// <summary>
/// The main screen's light and songs on their own: cameras, the sound player, the pet, "Glavni"
/// wired to the pet, the sound player, fourteen tutorial bubbles, six hands, the hungry bubble and
/// the splash, the bedroom and the songs room, and a stand-in for the hub that records the
/// advert requests it is sent. The bedroom is shown.
/// </summary>
public sealed class LightSongsRun : Scenario<LightSongsRun>
{
    public const int SceneNumber = 73;

    private sealed class House(bool hub) : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var hud = SceneCameras.Interface("HudCamera", Color.Clear, depth: 1);
            var sounds = SoundPlayerBuilder.Build();
            var pet = PetBuilder.Build();
            var o = new GameObject(glavniEkran.ObjectName);
            o.SetActive(false);
            var g = o.AddComponent<glavniEkran>();
            g.SkriptaMacka = pet;
            g.MackaAnim = pet.MackaAnim;
            g.kontrolaZvuka = sounds;
            g.SobeTutorijali = Many("Bubble", 14);
            g.rukaPokazivac = Many("Ruka", 6);
            g.OblacicGladnaMacka = Hidden("OblacicGladnaMacka");
            g.splash = Hidden("Splash");
            var bedroom = BedroomBuilder.Build(g, hud);
            foreach (var part in (GameObject[])[bedroom.Background, bedroom.State, bedroom.Controls]) part.SetActive(true);
            SongsRoomBuilder.Build(g);
            o.SetActive(true);
            if (hub) HubStandIn();
        }

        /// <summary>Records the advert requests sent to "Komunikacija".</summary>
        public static MessageRecorder HubStandIn() => MessageRecorder.Make("Komunikacija", "Reklame");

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
    public LightSongsRun(Action<IKeyValueStore>? before = null, bool hub = true, LaunchSettings? launch = null)
        : base(launch: launch, scenes: [new House(hub)])
    {
        before?.Invoke(Store);
        Start(SceneNumber);
        Frames(1);
    }
    public glavniEkran Screen => GameObject.Find(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
    public KontrolaMacke Pet => GameObject.Find(KontrolaMacke.ObjectName)!.GetComponent<KontrolaMacke>()!;
    /// <summary>The hub's stand-in, when the scene has one.</summary>
    public new MessageRecorder? Hub => GameObject.Find("Komunikacija")?.GetComponent<MessageRecorder>();
    public int Reaction => Pet.CurrentReaction;
    public int Dance => Pet.MackaAnim!.GetInteger("MackaAnimacija");
    public bool Playing(int sound) => Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;

    /// <summary>The lamp icon: true when it shows the light on (slot 0 shown, slot 1 hidden).</summary>
    public bool? LampOn => Screen.SijalicaOnOFF[0]!.ActiveSelf == !Screen.SijalicaOnOFF[1]!.ActiveSelf ? Screen.SijalicaOnOFF[0]!.ActiveSelf : null;

    public LightSongsRun Switch()
    {
        Screen.Light.Toggle();
        return Frames(1);
    }
}
