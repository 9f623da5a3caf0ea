using System.Globalization;
using System.Numerics;
using Lumbrix.Automation;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Pet;

/// <summary>A headless run of the play room with the pet, its props and the main scene's sound player.</summary>
public sealed class PetRun
{
    public const int SceneNumber = 61;

    /// <summary>A fifth of the 540-pixel screen: moves beyond it are swipes.</summary>
    public const int Fifth = 108;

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

    /// <param name="moods">Sets the shared pet flags before the scene starts.</param>
    public PetRun(bool microphone = false, Action? moods = null, int seed = 1)
    {
        Scenario = new Scenario(seed: seed, extraScenes: [new PetScene()]);
        Scenario.World.Services.Register<IMicrophonePermission>(new Microphone(microphone));
        moods?.Invoke();
        Scenario.Start(SceneNumber);
        Scenario.Frames(1);
    }

    public Scenario Scenario { get; }
    public KontrolaMacke Pet => GameObject.Find(KontrolaMacke.Ime)!.GetComponent<KontrolaMacke>()!;
    public PasKostur Rig => GameObject.Find("Macka")!.GetComponent<PasKostur>()!;
    public int Reaction => Pet.TrenutnaReakcija;
    public string State => Pet.MackaAnim!.GetCurrentState().Name;
    public bool Playing(int sound) => Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;
    public bool Shown(string name) => GameObject.Find(name) != null;

    /// <summary>The screen pixel (from the top left, as script steps take it) of a named object's collider, or of a world point.</summary>
    public Vector2 Pixel(string name)
    {
        var p = ScreenLocator.ScreenPointOf(Scenario.World, GameObject.Find(name)!)!.Value;
        return new Vector2(p.X, Screen.Height - p.Y);
    }

    /// <summary>A point on the floor at the bottom right where nothing can be hit.</summary>
    public static readonly Vector2 Empty = new(470, 900);

    public static string Touch(Vector2 at) => string.Create(CultureInfo.InvariantCulture, $"touch {at.X:F0} {at.Y:F0}");
    public static string Move(Vector2 at) => string.Create(CultureInfo.InvariantCulture, $"move {at.X:F0} {at.Y:F0}");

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

    /// <summary>Runs frame by frame for the given seconds and returns the reaction each frame showed.</summary>
    public List<int> Watch(double seconds)
    {
        var seen = new List<int>();
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            Scenario.Frames(1);
            seen.Add(Reaction);
        }
        return seen;
    }

    /// <summary>How many times the watched reactions entered <paramref name="reaction"/>.</summary>
    public static int Entries(List<int> seen, int reaction, int before) =>
        Enumerable.Range(0, seen.Count).Count(i => seen[i] == reaction && (i == 0 ? before : seen[i - 1]) != reaction);
}
