using System.Globalization;
using System.Numerics;
using Lumbrix.Automation;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Pet;

/// <summary>The play room with the pet, its props and the main scene's sound player.</summary>
public sealed class PetRun : Scenario<PetRun>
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

    /// <param name="microphone">Whether the player allowed the microphone (a machine with one, either way).</param>
    /// <param name="moods">Sets the shared pet flags before the scene starts.</param>
    public PetRun(bool microphone = false, Action? moods = null, int seed = 1)
        : base(seed: seed, launch: new LaunchSettings(microphone ? MicrophonePreset.Granted : MicrophonePreset.Denied), scenes: [new PetScene()])
    {
        moods?.Invoke();
        Start(SceneNumber);
        Frames(1);
    }
    public KontrolaMacke Pet => GameObject.Find(KontrolaMacke.ObjectName)!.GetComponent<KontrolaMacke>()!;
    public PetRig Rig => GameObject.Find("Macka")!.GetComponent<PetRig>()!;
    public int Reaction => Pet.CurrentReaction;
    public string State => Pet.MackaAnim!.GetCurrentState().Name;
    public bool Playing(int sound) => Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;

    /// <summary>The screen pixel (from the top left, as script steps take it) of a named object's collider, or of a world point.</summary>
    public Vector2 Pixel(string name)
    {
        var p = ScreenLocator.ScreenPointOf(World, GameObject.Find(name)!)!.Value;
        return new Vector2(p.X, Screen.Height - p.Y);
    }

    /// <summary>A point on the floor at the bottom right where nothing can be hit.</summary>
    public static readonly Vector2 Empty = new(470, 900);

    public static string Touch(Vector2 at) => string.Create(CultureInfo.InvariantCulture, $"touch {at.X:F0} {at.Y:F0}");
    public static string Move(Vector2 at) => string.Create(CultureInfo.InvariantCulture, $"move {at.X:F0} {at.Y:F0}");

    /// <summary>Runs frame by frame for the given seconds and returns the reaction each frame showed.</summary>
    public List<int> Watch(double seconds)
    {
        var seen = new List<int>();
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            Frames(1);
            seen.Add(Reaction);
        }
        return seen;
    }

    /// <summary>How many times the watched reactions entered <paramref name="reaction"/>.</summary>
    public static int Entries(List<int> seen, int reaction, int before) =>
        Enumerable.Range(0, seen.Count).Count(i => seen[i] == reaction && (i == 0 ? before : seen[i - 1]) != reaction);
}
