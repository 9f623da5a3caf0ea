using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.mastermind;

namespace Lumbrix.Game.Tests.Games;

/// <summary>The code-breaking scene on its own with a prepared code, played by taps on the colours and OK.</summary>
public sealed class MastermindRun : Scenario<MastermindRun>
{
    /// <param name="code">The prepared code the board plays; null for a drawn one.</param>
    /// <param name="toBoard">True: as after a restart, straight to the board.</param>
    public MastermindRun(int[]? code = null, bool firstVisit = false, bool toBoard = true, Action<Engine.Storage.IKeyValueStore>? store = null)
    {
        if (!firstVisit) Store.SetString(PocetniMastermind.FirstVisitKey, "aa");
        // A player who has solved a code before sees no explanation over the board.
        Store.SetInt(Galavana.SolvedKey, 1);
        if (code != null)
        {
            Store.SetInt("challenge", 1);
            for (int i = 0; i < 4; i++) Store.SetInt("boja" + (i + 1), code[i]);
        }
        store?.Invoke(Store);
        MastermindFlags.IzMastermind = toBoard;
        Start(MiniGames.Mastermind).Frames(2);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "SkorZaMastermind");
        Behaviour.DontDestroyOnLoad(Hub.GameObject);
    }

    public MessageRecorder Hub { get; }

    public Galavana Board => World.FindAny("Galavana")!.GetComponent<Galavana>()!;

    /// <summary>Fills the row with these colours by their buttons and submits it.</summary>
    public MastermindRun Row(params int[] colours)
    {
        foreach (int c in colours) Run($"tap DugmeBoja{c}");
        return Run("tap DugmeOK\nframes 1");
    }

    /// <summary>Past the two seconds of the reveal, to the end screen.</summary>
    public MastermindRun ToEnd() => Seconds(Galavana.EndDelay + 0.1);
}
