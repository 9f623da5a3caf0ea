using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>
/// The pet with its listener, a granted permission and a given microphone, with "Glavni" counting
/// suggestions of the mini-games. Time is simulated at the app's fixed frame.
/// </summary>
public sealed class TalkRun : Scenario<TalkRun>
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
            MessageRecorder.Make("Glavni", "HoceDaIgraMiniIgrice");
            if (moreGames) new GameObject("MoreGamesDugme");
        }
    }

    public TalkRun(IMicrophone? microphone, bool moreGames = false, Settings? settings = null)
        : base(launch: new LaunchSettings(MicrophonePreset.Granted), scenes: [new TalkScene(moreGames)])
    {
        if (microphone != null) World.Services.Register(microphone);
        if (settings != null) World.Services.Register(settings);
        Start(SceneNumber);
    }

    /// <summary>A run whose microphone hears <paramref name="sound"/> at each turn.</summary>
    public TalkRun(AudioClip sound, bool moreGames = false, Settings? settings = null)
        : this(new StreamMicrophone("Test microphone", sound), moreGames, settings) { }

    public KontrolaMacke Pet => World.FindActive(KontrolaMacke.ObjectName)!.GetComponent<KontrolaMacke>()!;
    public GameObject Listener => Pet.SlushanjeObjekat!;
    public bool Listening => Listener.ActiveInHierarchy;
    public MicControlC Mic => Listener.GetComponent<MicControlC>()!;
    public slusanjeIsmaranje Talk => Listener.GetComponent<slusanjeIsmaranje>()!;
    public int Reaction => Pet.CurrentReaction;
    public float Mouth => Pet.MackaAnim!.GetFloat(PetRig.TalkParameter);
    public int Suggestions => World.FindActive("Glavni")!.GetComponent<MessageRecorder>()!.Count("HoceDaIgraMiniIgrice");
    public bool Playing(int sound) => World.FindActive("ZvuciSve")!.GetComponent<ZvuciSve>()!.Zvuci[sound]!.IsPlaying;

    public void Frame() => Frames(1);
}

/// <summary>Sounds for the test microphone: stretches of silence, tones and noise, one after another.</summary>
public static class Heard
{
    public const float Hz = 220f;

    public static AudioClip Silence(float seconds) => Synth.Silence("silence", seconds);

    public static AudioClip Tone(float seconds, float amplitude = 0.5f, float hz = Hz) => Synth.Tone("tone", Waveform.Sine, hz, seconds, amplitude);

    /// <summary>White noise from a source of its own, so it can be made before any world runs (in a theory's data).</summary>
    public static AudioClip Noise(float seconds, float amplitude)
    {
        var clip = Synth.Silence("noise", seconds);
        var random = new RandomSource(7);
        var samples = new float[clip.Samples];
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * random.Range(-1f, 1f);
        clip.SetData(samples, 0);
        return clip;
    }

    public static AudioClip Of(params AudioClip[] parts) => Synth.Concat("heard", parts);
}
