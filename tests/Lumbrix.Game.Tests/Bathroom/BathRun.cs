using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Needs;

namespace Lumbrix.Game.Tests.Bathroom;

/// <summary>
/// A headless run of the bathroom: the main camera, sound player, needs model, the pet standing
/// in the tub and the bathroom under a room object that the test shows and hides, with stand-ins
/// that note what the bathroom sends to the level controller, the main screen and the overlays.
/// </summary>
internal sealed class BathRun : Scenario<BathRun>
{
    public const int SceneNumber = 64;

    /// <param name="cleanliness">The stored cleanliness; 10 or less makes the pet dirty.</param>
    /// <param name="tutorialDone">Whether the key "tutorijal" exists.</param>
    public BathRun(int cleanliness = 60, bool tutorialDone = true, bool wholeTutorialDone = false)
        : base(DefaultStart, Prepared(cleanliness, tutorialDone, wholeTutorialDone), scenes: [new Scene()])
    {
        Start(SceneNumber);
        Frames(2);
    }
    public GameObject Room => World.FindAny(Scene.RoomName)!;
    public Kupatilo Bath => World.FindAny(Kupatilo.ObjectName)!.GetComponent<Kupatilo>()!;
    public KontrolaMacke Pet => World.FindAny(KontrolaMacke.ObjectName)!.GetComponent<KontrolaMacke>()!;
    public KontrolaEnergija Needs => World.FindAny(KontrolaEnergija.ObjectName)!.GetComponent<KontrolaEnergija>()!;
    public FoamPool Foam => Bath.pena!;
    public int Reaction => Pet.CurrentReaction;
    public bool Playing(int sound) => Bath.ctrlZvuka!.Zvuci[sound]!.IsPlaying;
    public int Points => Heard.Where(h => h.StartsWith("LevelKontroler.PovecajPoene ", StringComparison.Ordinal)).Sum(h => int.Parse(h.Split(' ')[1]));

    public BathRun Show()
    {
        Room.SetActive(true);
        return Frames(1);
    }

    public BathRun Hide()
    {
        Room.SetActive(false);
        return Frames(1);
    }

    /// <summary>A point on the tap that the pet's arm does not cover.</summary>
    public static readonly Vector2 Tap = new(-0.8f, 0.9f);

    /// <summary>Screen point (origin bottom left) of a world point.</summary>
    public static Vector2 Screen(Vector2 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The finger goes down on a named collider.</summary>
    public BathRun Press(string collider)
    {
        var bounds = World.FindActive(collider)!.GetComponent<Collider>()!.Bounds;
        World.Input.PointerDown(0, Screen(new Vector2(bounds.Center.X, bounds.Center.Y)));
        return Frames(1);
    }

    /// <summary>The finger goes down on a world point.</summary>
    public BathRun PressAt(Vector2 world)
    {
        World.Input.PointerDown(0, Screen(world));
        return Frames(1);
    }

    /// <summary>The held finger moves to a world point, over a frame.</summary>
    public BathRun MoveTo(Vector2 world)
    {
        World.Input.PointerMove(0, Screen(world));
        return Frames(1);
    }

    public BathRun Lift()
    {
        World.Input.PointerUp(0);
        return Frames(1);
    }

    /// <summary>
    /// Picks up the shower and holds it at a world point. Its holder is over the pet, so the drops
    /// of the pick-up frame are let go: only water from the new place falls.
    /// </summary>
    public BathRun HoldShowerAt(Vector2 world)
    {
        Press("TusKol").MoveTo(world);
        Bath.vodaTus!.SetActive(false);
        Bath.vodaTus.SetActive(true);
        return this;
    }

    /// <summary>Rubs the held sponge over the pet in rows for the given frames.</summary>
    public BathRun Rub(int frames, float left = -0.4f, float right = 0.05f, float bottom = 0.35f, float top = 1.25f)
    {
        for (int i = 0; i < frames; i++)
        {
            float row = i / 30 % 6 / 5f;
            float along = i % 30 / 29f;
            if (i / 30 % 2 == 1) along = 1 - along;
            MoveTo(new Vector2(left + (right - left) * along, top - (top - bottom) * row));
        }
        return this;
    }

    /// <summary>Sweeps the held shower to and fro over the pet until the foam is gone, at most the given seconds.</summary>
    public BathRun Rinse(double seconds = 30, int leave = 0)
    {
        for (int i = 0; i < seconds * 60 && Foam.Count > leave; i++)
        {
            float along = (MathF.Sin(i * 0.05f) + 1) / 2;
            MoveTo(new Vector2(-0.5f + 0.65f * along, 1.5f));
        }
        return this;
    }

    /// <summary>Sponge over the pet, then the shower until no foam is left: a whole wash.</summary>
    public BathRun Wash(int rubFrames = 120)
    {
        Press("SundjerKol").Rub(rubFrames).Lift();
        Press("TusKol").Rinse().Lift();
        return this;
    }

    private static IKeyValueStore Prepared(int cleanliness, bool tutorialDone, bool wholeTutorialDone)
    {
        var store = new MemoryKeyValueStore();
        NeedsRun.Stored(sleep: 90, play: 60, food: 80, cleanliness: cleanliness, stamps: DefaultStart)(store);
        if (tutorialDone) store.SetString("tutorijal", "sad");
        if (wholeTutorialDone) store.SetString("zavrsioCeoTut", "da");
        return store;
    }

    private sealed class Scene : ISceneBuilder
    {
        public const string RoomName = "SobaKupatilo";

        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            SoundPlayerBuilder.Build();
            NeedsHudBuilder.Build();
            foreach (var name in new[] { "LevelKontroler", "Glavni", "KontrolaEkrana" })
                MessageRecorder.Make(name, "PovecajPoene", "ProveriTutorijal", "UpaliEkran");
            var pet = PetBuilder.Build();
            pet.CelaMacka!.Transform.Position = Rooms.PetPosition(Rooms.Bathroom);
            var room = new GameObject(RoomName);
            room.SetActive(false);
            BathroomBuilder.Build(room, pet);
        }
    }
}
