using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Leaving;

/// <summary>
/// One run of the whole game as a player starts it, on a store that outlives it: from the first
/// scene into the house, and out again by the window's close button, as the window host does.
/// </summary>
internal static class LeavingRun
{
    public static readonly DateTimeOffset Morning = new(2026, 12, 24, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Starts the game at <paramref name="at"/> and runs until the house is shown.</summary>
    public static GameRun IntoTheHouse(IKeyValueStore store, DateTimeOffset at)
    {
        var run = new GameRun(store: store, now: at).Begin().AnswerConsent();
        run.Until(r => r.Shown(KontrolaEnergija.ObjectName), within: 5, what: "the house");
        run.Run("wait 1.5");
        return run;
    }

    /// <summary>The window is closed: the host ends the run, and every behaviour hears of it.</summary>
    public static DateTimeOffset CloseTheWindow(GameRun run)
    {
        GameStatics.Exclusive(run.World.Quit);
        return run.Clock.GetUtcNow();
    }

    public static (int Sleep, int Play, int Dressing, int Food, int Cleanliness) Stored(IKeyValueStore store) =>
        (store.GetInt("EnergijaSpavacaSoba"), store.GetInt("EnergijaSobaIgra"), store.GetInt("EnergijaSobaDress"),
            store.GetInt("EnergijaKuhinja"), store.GetInt("EnergijaKupatilo"));

    public static KontrolaEnergija NeedsOf(GameRun run) =>
        run.World.FindActive(KontrolaEnergija.ObjectName)!.GetComponent<KontrolaEnergija>()!;
}
