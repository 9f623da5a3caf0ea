using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Kitchen;

/// <summary>
/// The kitchen: the pet, the needs model, the main scene's sound player and the belt with its
/// plates, shown from the start under "KuhinjaStanje", with "LevelKontroler" and "Glavni" standing
/// in to record what feeding sends them.
/// </summary>
public sealed class KitchenRun : Scenario<KitchenRun>
{
    public const int SceneNumber = 64;

    private sealed class KitchenScene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            var room = PlayRoomBuilder.Build();
            SoundPlayerBuilder.Build();
            NeedsHudBuilder.Build();
            var pet = PetBuilder.Build(room: room);
            KitchenBuilder.Build(pet, new GameObject("KuhinjaStanje"));
            MessageRecorder.Make("LevelKontroler", "PovecajPoene", "ProveriTutorijal");
            MessageRecorder.Make(glavniEkran.ObjectName, "PovecajPoene", "ProveriTutorijal");
        }
    }

    /// <param name="food">The stored food value the needs model starts from.</param>
    /// <param name="tutorialDone">Whether the first-run tutorial is over (the key "tutorijal").</param>
    /// <param name="before">Sets the shared pet flags before the scene starts.</param>
    public KitchenRun(int food = 50, bool tutorialDone = true, int seed = 1, Action? before = null)
        : base(store: Prepared(food, tutorialDone), seed: seed, launch: new LaunchSettings(MicrophonePreset.Granted), scenes: [new KitchenScene()])
    {
        before?.Invoke();
        Start(SceneNumber);
        // The plates get their first items 0.1 s after they come out.
        Frames(8);
    }

    private static IKeyValueStore Prepared(int food, bool tutorialDone)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("EnergijaKuhinja", food);
        store.SetInt("EnergijaSpavacaSoba", 95);
        store.SetInt("EnergijaSobaIgra", 60);
        store.SetInt("EnergijaKupatilo", 25);
        if (tutorialDone) store.SetString("tutorijal", "sad");
        return store;
    }
    public KontrolaMacke Pet => GameObject.Find(KontrolaMacke.ObjectName)!.GetComponent<KontrolaMacke>()!;
    public KontrolaEnergija Needs => GameObject.Find(KontrolaEnergija.ObjectName)!.GetComponent<KontrolaEnergija>()!;
    public MessageRecorder Level => GameObject.Find("LevelKontroler")!.GetComponent<MessageRecorder>()!;
    public MessageRecorder Glavni => GameObject.Find(glavniEkran.ObjectName)!.GetComponent<MessageRecorder>()!;
    public int Reaction => Pet.CurrentReaction;
    public bool Playing(int sound) => Pet.ctrlZvuka!.Zvuci[sound]!.IsPlaying;

    public Transform Slot(int slot) => Pet.HolderHranaSve!.Transform.GetChild(slot);

    /// <summary>The index of the item a plate shows, or −1 for an empty plate.</summary>
    public int Shown(int slot)
    {
        var t = Slot(slot);
        for (int i = 0; i < FoodSlots.ItemCount; i++)
            if (t.GetChild(i).GameObject.ActiveSelf) return i;
        return -1;
    }

    public GameObject Item(int slot, int index) => Slot(slot).GetChild(index).GameObject;

    public Vector2 Mouth => new(Pet.UstaTacka!.Position.X, Pet.UstaTacka.Position.Y);

    /// <summary>The item nearest the middle of the view, to be picked up.</summary>
    public GameObject ItemInView()
    {
        GameObject? best = null;
        for (int s = 0; s < 3; s++)
        {
            int shown = Shown(s);
            if (shown < 0 || !Slot(s).GameObject.ActiveInHierarchy) continue;
            var item = Item(s, shown);
            if (best == null || MathF.Abs(item.Transform.Position.X) < MathF.Abs(best.Transform.Position.X)) best = item;
        }
        return best != null && MathF.Abs(best.Transform.Position.X) < 0.8f ? best : throw new InvalidOperationException("No plate with food is in view.");
    }

    /// <summary>The screen pixel (from the top left, as script steps take it) of a world point.</summary>
    public static string Move(Vector2 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        return string.Create(CultureInfo.InvariantCulture, $"move {p.X:F1} {Screen.Height - p.Y:F1}");
    }

    /// <summary>Puts item <paramref name="index"/> on a plate and brings that plate to the middle of the view.</summary>
    public GameObject Serve(int slot, int index)
    {
        FoodSlots.ShowItem(Slot(slot), index);
        var s = Slot(slot);
        s.LocalPosition = new Vector3(0.9f, 0f, 0f);
        return Item(slot, index);
    }

    /// <summary>Drags an item to a world point (at the mouth when none is given) and lets go.</summary>
    public KitchenRun Drag(GameObject item, Vector2? to = null)
    {
        var at = to ?? Mouth;
        Run(string.Create(CultureInfo.InvariantCulture, $"drag {item.Name} {at.X:F4} {at.Y:F4}"));
        return this;
    }
}
