using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The first scene's first frame: keeps the screen awake, counts the starts and writes the first-run defaults.</summary>
public sealed class prvaScena : Behaviour
{
    public const int StartingEnergy = 35;

    /// <summary>Every start but the first of the installation.</summary>
    [StaticState] public static bool nijePrvaSesija;

    /// <summary>The needs' value and time keys, bedroom, play room, dressing room, kitchen, bathroom.</summary>
    public static readonly (string Energija, string Vreme)[] NeedKeys =
    [
        ("EnergijaSpavacaSoba", "StaroVremeSpavacaSoba"),
        ("EnergijaSobaIgra", "StaroVremeSobaIgra"),
        ("EnergijaSobaDress", "StaroVremeSobaDress"),
        ("EnergijaKuhinja", "StaroVremeKuhinja"),
        ("EnergijaKupatilo", "StaroVremeKupatilo"),
    ];

    protected override void Start()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        var store = World.Current.Store;
        if (store.HasKey("PrviPut"))
        {
            int rate = Counted(store.GetInt("rate"));
            store.SetInt("rate", rate);
            if (rate > 1) nijePrvaSesija = true;
            return;
        }

        store.SetInt("prviput", 1);
        store.SetInt("BrojPotions", 1);
        NeedsFlags.tutorijalUklj = true;
        store.SetString("PrviPut", "sad");
        string now = TimestampText.Write(LocalClock.Now, World.Current.LocalTime.LocalTimeZone);
        foreach (var (energy, timeKey) in NeedKeys)
        {
            store.SetInt(energy, StartingEnergy);
            store.SetString(timeKey, now);
        }
        store.SetInt("naocare", -1);
        store.SetInt("rate", Counted(store.GetInt("rate")));
        Log.Info("First start: defaults written");
    }

    /// <summary>One more start; the counter stays at its largest value rather than wrapping round to negative.</summary>
    private static int Counted(int starts) => starts == int.MaxValue ? starts : starts + 1;
}
