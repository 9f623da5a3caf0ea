using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.tictactoe;

namespace Lumbrix.Game.Tests.Games;

/// <summary>Tic-tac-toe's scene on its own, played by taps, with a player who can play perfectly.</summary>
public sealed class TicTacToeRun : Scenario<TicTacToeRun>
{
    public TicTacToeRun(int seed = 1, Action<Engine.Storage.IKeyValueStore>? store = null) : base(seed: seed)
    {
        store?.Invoke(Store);
        Counter = MessageRecorder.Make(GameFrame.AchCounter, "PovecajTicTac");
        Behaviour.DontDestroyOnLoad(Counter.GameObject);
        Start(MiniGames.TicTacToe).Frames(2);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "Reklame", "LogujDogadjaj");
    }

    public MessageRecorder Counter { get; }
    public MessageRecorder Hub { get; }

    public Manager One => World.FindAny("Singleplayer")!.GetComponent<Manager>()!;
    public Manager2P Two => World.FindAny("Multiplayer")!.GetComponent<Manager2P>()!;

    public TicTacToeRun Tap(string name) => Run($"tap {name}\nframes 1");

    public TicTacToeRun Cell(int i) => Tap("Polje" + i);

    /// <summary>Waits out the computer's move, when it has one to make.</summary>
    public TicTacToeRun Think() => Seconds(Manager.ThinkSeconds + 0.1);

    /// <summary>Plays one match as X to its end with the best move each turn; returns the result the message shows.</summary>
    public int PlayMatch(Func<int[], int>? choose = null)
    {
        choose ??= BestMove;
        var m = One;
        Until(r => r.Shown("Poruka") || (m.mozeDaIgra && m.Igrac1), 5, "the player's turn");
        while (!Shown("Poruka"))
        {
            Cell(choose(m.Stanje));
            if (!Shown("Poruka")) Think();
        }
        int result = Shown("PorukaX") ? 3 : Shown("PorukaY") ? 1 : 2;
        Tap("OkDugme");
        return result;
    }

    /// <summary>X's best cell by a full search: win, else draw, preferring the quickest win.</summary>
    public static int BestMove(int[] cells)
    {
        int best = -1, bestScore = int.MinValue;
        for (int c = 0; c < 9; c++)
        {
            if (cells[c] != Board.Empty) continue;
            cells[c] = Board.X;
            int score = -Search(cells, Board.O, 1);
            cells[c] = Board.Empty;
            if (score > bestScore) (best, bestScore) = (c, score);
        }
        return best;
    }

    private static int Search(int[] cells, int turn, int depth)
    {
        int other = 1 - turn;
        if (Board.FullLine(cells, other) >= 0) return depth - 10;
        int best = int.MinValue;
        bool any = false;
        for (int c = 0; c < 9; c++)
        {
            if (cells[c] != Board.Empty) continue;
            any = true;
            cells[c] = turn;
            best = Math.Max(best, -Search(cells, other, depth + 1));
            cells[c] = Board.Empty;
        }
        return any ? best : 0;
    }
}
