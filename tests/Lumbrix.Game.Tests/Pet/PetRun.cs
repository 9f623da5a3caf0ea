using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Pet;

/// <summary>A headless run of the play room with the pet, its props and the main scene's sound player.</summary>
public sealed class PetRun
{
    public const int SceneNumber = 61;

    private sealed class PetScene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var room = PlayRoomBuilder.Build();
            SoundPlayerBuilder.Build();
            PetBuilder.Build(room: room);
        }
    }

    private sealed class Microphone(bool granted) : IMicrophonePermission
    {
        public bool HasDevice => true;
        public bool IsGranted => granted;
        public void Request(Action<PermissionAnswer> answered) => answered(granted ? PermissionAnswer.Granted : PermissionAnswer.Denied);
        public void OpenSettings() { }
    }

    public PetRun(bool microphone = false, Action? moods = null, int seed = 1)
    {
        Scenario = new Scenario(seed: seed, extraScenes: [new PetScene()]);
        Scenario.World.Services.Register<IMicrophonePermission>(new Microphone(microphone));
        moods?.Invoke();
        Scenario.Start(SceneNumber);
    }

    public Scenario Scenario { get; }
    public KontrolaMacke Pet => GameObject.Find(KontrolaMacke.Ime)!.GetComponent<KontrolaMacke>()!;
    public int Reaction => Pet.TrenutnaReakcija;
    public string State => Pet.MackaAnim!.GetCurrentState().Name;
    public bool Playing(int sound) => Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;
    public bool Shown(string name) => GameObject.Find(name) != null;

    public PetRun Run(string script)
    {
        Scenario.Run(script);
        return this;
    }

    public PetRun Seconds(double seconds)
    {
        Scenario.Seconds(seconds);
        return this;
    }
}
