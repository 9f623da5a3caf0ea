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
    /// <param name="hoceDaSeIgra">False leaves the pet hungry, so the needs model keeps it from wanting to play.</param>
    public HouseRun(bool tutorijalGotov = true, Action<IKeyValueStore>? store = null, bool uKucu = true, bool hoceDaSeIgra = true)
        : base(store: Prepared(tutorijalGotov, store, hoceDaSeIgra))
    {
        Begin();
        Run("frames 3");
        if (uKucu) UKucu();
    }

    public static readonly string[] Energije = ["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"];

    public glavniEkran Ekran => World.FindAny(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
    public KontrolaMacke Macka => (KontrolaMacke)Ekran.SkriptaMacka!;

    /// <summary>Past the needs model's start report and the loading cover.</summary>
    public HouseRun UKucu()
    {
        Run("wait 1");
        if (World.FindActive(LoaderMainScene.ContinueButton) != null) Run("tap ContinueDuggme\nframes 2");
        return this;
    }

    public GameObject Obj(string ime) => World.FindAny(ime) ?? throw new InvalidOperationException($"no object \"{ime}\"");

    /// <summary>Records the operations of the house's dispatch sent to a named object, making the object if the scene has none.</summary>
    public MessageRecorder Primalac(string ime) =>
        MessageRecorder.On(ime, "UpaliEkran", "Odabir", "PustiNotu", "Reklame", "ZaustaviPisanje");

    private static IKeyValueStore Prepared(bool tutorijalGotov, Action<IKeyValueStore>? store, bool hoceDaSeIgra)
    {
        var s = new MemoryKeyValueStore();
        s.SetString("PrviPut", "sad");
        s.SetInt("prviput", 1);
        s.SetString("jezik", "Engleski");
        if (tutorijalGotov)
        {
            s.SetString(glavniEkran.TutorialKey, "sad");
            s.SetString("zavrsioCeoTut", "aaa");
        }
        foreach (var kljuc in Energije) s.SetInt(kljuc, 90);
        if (!hoceDaSeIgra) s.SetInt("EnergijaKuhinja", 5);
        store?.Invoke(s);
        return s;
    }
}
