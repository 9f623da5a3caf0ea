using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

/// <summary>
/// The whole game into the house: from the first scene to the main scene, past the needs model's
/// start report and the loading cover, with the store prepared as the test says (by default a
/// player whose tutorial is over and whose pet is content).
/// </summary>
public sealed class HouseRun : Scenario<HouseRun>
{
    /// <param name="wantsToPlay">False leaves the pet hungry, so the needs model keeps it from wanting to play.</param>
    /// <param name="window">The window's size from the start, when not the default 540 × 960.</param>
    public HouseRun(bool tutorialDone = true, Action<IKeyValueStore>? store = null, bool intoHouse = true, bool wantsToPlay = true,
        (int Width, int Height)? window = null, LaunchSettings? launch = null)
        : base(store: Prepared(tutorialDone, store, wantsToPlay), launch: launch)
    {
        if (window is var (width, height)) World.SetScreenSize(width, height);
        Begin().AnswerConsent();
        Run("frames 3");
        if (intoHouse) IntoHouse();
    }

    public static readonly string[] EnergyKeys = ["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"];

    public glavniEkran House => World.FindAny(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
    public KontrolaMacke Pet => (KontrolaMacke)House.SkriptaMacka!;

    /// <summary>Past the needs model's start report and the loading cover.</summary>
    public HouseRun IntoHouse()
    {
        Run("wait 1");
        if (World.FindActive(LoaderMainScene.ContinueButton) != null) Run("tap ContinueDuggme\nframes 2");
        return this;
    }

    public GameObject Obj(string name) => World.FindAny(name) ?? throw new InvalidOperationException($"no object \"{name}\"");

    /// <summary>Records the operations of the house's dispatch sent to a named object, making the object if the scene has none.</summary>
    public MessageRecorder Receiver(string name) =>
        MessageRecorder.On(name, "UpaliEkran", "Odabir", "PustiNotu", "Reklame", "ZaustaviPisanje");

    internal static IKeyValueStore Prepared(bool tutorialDone, Action<IKeyValueStore>? store, bool wantsToPlay)
    {
        var s = new MemoryKeyValueStore();
        s.SetString("PrviPut", "sad");
        s.SetInt("prviput", 1);
        s.SetString("jezik", "Engleski");
        if (tutorialDone)
        {
            s.SetString(glavniEkran.TutorialKey, "sad");
            s.SetString("zavrsioCeoTut", "aaa");
        }
        foreach (var key in EnergyKeys) s.SetInt(key, 90);
        if (!wantsToPlay) s.SetInt("EnergijaKuhinja", 5);
        store?.Invoke(s);
        return s;
    }
}
