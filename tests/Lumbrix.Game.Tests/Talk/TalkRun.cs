using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>
/// A headless run of the pet with its listener, a granted permission and a given microphone, with
/// "Glavni" counting suggestions of the mini-games. Time is simulated at the app's fixed frame.
/// </summary>
public sealed class TalkRun
{
    public const int SceneNumber = 63;

    private sealed class TalkScene(bool moreGames) : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var room = PlayRoomBuilder.Build();
            SoundPlayerBuilder.Build();
            ListenerBuilder.Build(PetBuilder.Build(room: room));
            new GameObject("Glavni").AddComponent<Glavni>();
            if (moreGames) new GameObject("MoreGamesDugme");
        }
    }

    private sealed class Glavni : Behaviour
    {
        public int Predlozi;

        public void HoceDaIgraMiniIgrice() => Predlozi++;
    }

    private sealed class Granted : IMicrophonePermission
    {
        public bool HasDevice => true;
        public bool IsGranted => true;
        public void Request(Action<PermissionAnswer> answered) => answered(PermissionAnswer.Granted);
        public void OpenSettings() { }
    }

    public TalkRun(IMicrophone? microphone, bool moreGames = false)
    {
        Scenario = new Scenario(extraScenes: [new TalkScene(moreGames)]);
        Scenario.World.Services.Register<IMicrophonePermission>(new Granted());
        if (microphone != null) Scenario.World.Services.Register(microphone);
        Scenario.Start(SceneNumber);
    }

    /// <summary>A run whose microphone hears <paramref name="sound"/> at each turn.</summary>
    public TalkRun(AudioClip sound, bool moreGames = false) : this(new StreamMicrophone("Test microphone", sound), moreGames) { }

    public Scenario Scenario { get; }
    public double Now => Scenario.World.Clock.ScaledTime;

    public KontrolaMacke Pet => Scenario.World.FindActive(KontrolaMacke.Ime)!.GetComponent<KontrolaMacke>()!;
    public GameObject Listener => Pet.SlushanjeObjekat!;
    public bool Listening => Listener.ActiveInHierarchy;
    public MicControlC Mic => Listener.GetComponent<MicControlC>()!;
    public slusanjeIsmaranje Talk => Listener.GetComponent<slusanjeIsmaranje>()!;
    public int Reaction => Pet.TrenutnaReakcija;
    public float Mouth => Pet.MackaAnim!.GetFloat(PasKostur.Pricanje);
    public int Suggestions => Scenario.World.FindActive("Glavni")!.GetComponent<Glavni>()!.Predlozi;
    public bool Playing(int sound) => Scenario.World.FindActive("ZvuciSve")!.GetComponent<ZvuciSve>()!.Zvuci[sound]!.IsPlaying;

    public TalkRun Seconds(double seconds)
    {
        Scenario.Seconds(seconds);
        return this;
    }

    public void Frame() => Scenario.Frames(1);

    /// <summary>Runs frames until the condition holds and returns the time then; fails after <paramref name="within"/> seconds.</summary>
    public double Until(Func<TalkRun, bool> condition, double within, string what)
    {
        double end = Now + within;
        while (!condition(this))
        {
            Assert.True(Now < end, $"{what}: not within {within} s (at {Now:F2} s)");
            Frame();
        }
        return Now;
    }
}

/// <summary>Sounds for the test microphone: stretches of silence, tones and noise, one after another.</summary>
public static class Heard
{
    public const float Hz = 220f;

    public static AudioClip Silence(float seconds) => Synth.Silence("silence", seconds);

    public static AudioClip Tone(float seconds, float amplitude = 0.5f, float hz = Hz) => Synth.Tone("tone", Waveform.Sine, hz, seconds, amplitude);

    public static AudioClip Noise(float seconds, float amplitude) => Synth.Noise("noise", NoiseColor.White, seconds, amplitude);

    public static AudioClip Of(params AudioClip[] parts) => Synth.Concat("heard", parts);
}
