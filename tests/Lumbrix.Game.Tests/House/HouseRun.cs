using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.House;

/// <summary>
/// A headless run into the house: from the first scene to the main scene, past the needs model's
/// start report and the loading cover, with the store prepared as the test says (by default a
/// player whose tutorial is over and whose pet is content).
/// </summary>
public sealed class HouseRun
{
    /// <param name="hoceDaSeIgra">False leaves the pet hungry, so the needs model keeps it from wanting to play.</param>
    public HouseRun(bool tutorijalGotov = true, Action<IKeyValueStore>? store = null, bool uKucu = true, bool hoceDaSeIgra = true)
    {
        var s = new MemoryKeyValueStore();
        s.SetString("PrviPut", "sad");
        s.SetInt("prviput", 1);
        s.SetString("jezik", "Engleski");
        if (tutorijalGotov)
        {
            s.SetString(glavniEkran.TutorijalKljuc, "sad");
            s.SetString("zavrsioCeoTut", "aaa");
        }
        foreach (var kljuc in Energije) s.SetInt(kljuc, 90);
        if (!hoceDaSeIgra) s.SetInt("EnergijaKuhinja", 5);
        store?.Invoke(s);
        Game = new GameRun(store: s).Begin();
        Game.Run("frames 3");
        if (uKucu) UKucu();
    }

    public static readonly string[] Energije = ["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"];

    public GameRun Game { get; }
    public World World => Game.Scenario.World;
    public glavniEkran Ekran => World.FindAny(glavniEkran.Ime)!.GetComponent<glavniEkran>()!;
    public KontrolaMacke Macka => (KontrolaMacke)Ekran.SkriptaMacka!;

    /// <summary>Past the needs model's start report and the loading cover.</summary>
    public HouseRun UKucu()
    {
        Game.Run("wait 1");
        if (World.FindActive(LoaderMainScene.Nastavi) != null) Game.Run("tap ContinueDuggme\nframes 2");
        return this;
    }

    public HouseRun Run(string script)
    {
        Game.Run(script);
        return this;
    }

    public HouseRun Seconds(double s)
    {
        Game.Scenario.Seconds(s);
        return this;
    }

    public GameObject Obj(string ime) => World.FindAny(ime) ?? throw new InvalidOperationException($"no object \"{ime}\"");

    public bool Shown(GameObject? o) => o != null && o.ActiveInHierarchy;

    public bool Shown(string ime) => World.FindActive(ime) != null;

    /// <summary>Adds a behaviour that records the operations sent to a named object, making the object if the scene has none.</summary>
    public Primalac Primalac(string ime)
    {
        var o = World.FindAny(ime) ?? new GameObject(ime);
        return o.GetComponent<Primalac>() ?? o.AddComponent<Primalac>();
    }
}

/// <summary>Records the messages a named object receives.</summary>
public sealed class Primalac : Behaviour
{
    public List<string> Poruke { get; } = new();

    public void UpaliEkran(int n) => Poruke.Add("UpaliEkran " + n);
    public void Odabir(int n) => Poruke.Add("Odabir " + n);
    public void PustiNotu(int n) => Poruke.Add("PustiNotu " + n);
    public void Reklame(string s) => Poruke.Add("Reklame " + s);
    public void ZaustaviPisanje() => Poruke.Add("ZaustaviPisanje");
}
