using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.mastermind;
using Lumbrix.Game.minigames.tictactoe;
using Lumbrix.Game.minigames.watchout;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of each mini-game in play: WatchOut with its dogs sliding (slowed so the turn lasts the
/// whole run), tic-tac-toe at the player's turn, the code-breaking board with three rows answered.
/// Budget: under 200 µs of logic and 0 bytes allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class MiniGameFrameBench
{
    private World world = null!;

    [Params(MiniGames.WatchOut, MiniGames.TicTacToe, MiniGames.Mastermind)]
    public int Scene { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        GameScenes.RegisterAll(world.Scenes);
        world.Store.SetString(ObjasnjenjeWatch.SeenKey, "aa");
        world.Store.SetString(PocetniMastermind.FirstVisitKey, "aa");
        world.Store.SetInt(Galavana.SolvedKey, 1);
        MastermindFlags.IzMastermind = true;
        world.Scenes.LoadNow(Scene);
        Frames(5);
        if (Scene == MiniGames.WatchOut)
        {
            world.FindAny("Objasnjenje")!.SetActive(false);
            world.FindAny("Kontrola")!.SetActive(true);
            Frames(1);
            world.FindAny("Kontrola")!.GetComponent<KontrolaWatchOut>()!.Brzina = 0.0001f;
        }
        if (Scene == MiniGames.Mastermind)
        {
            var board = world.FindAny("Galavana")!.GetComponent<Galavana>()!;
            for (int r = 0; r < 3; r++)
            {
                for (int p = 0; p < 4; p++) Tap(board.dugmiciboje[(r + p) % 6]!);
                Tap(board.DugmeOK!);
            }
            if (board.indekslinija != 3) throw new InvalidOperationException($"The bench's board has {board.indekslinija} rows, not 3.");
        }
        Frames(120);
    }

    [Benchmark]
    public void Frame() => world.Tick(1f / 60f);

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) world.Tick(1f / 60f);
    }

    private void Tap(GameObject o)
    {
        var p = Camera.Main!.WorldToScreenPoint(o.Transform.Position);
        world.Input.PointerDown(0, new System.Numerics.Vector2(p.X, p.Y));
        Frames(1);
        world.Input.PointerUp(0, new System.Numerics.Vector2(p.X, p.Y));
        Frames(1);
    }
}

/// <summary>A mini-game's scene from the menu's load to its first frame: building every object, waking them, one frame. Budget: under 300 ms.</summary>
public class MiniGameLaunchBench
{
    private World world = null!;

    [Params(MiniGames.WatchOut, MiniGames.TicTacToe, MiniGames.Mastermind)]
    public int Scene { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        GameScenes.RegisterAll(world.Scenes);
    }

    [Benchmark]
    public void Launch()
    {
        world.Scenes.LoadNow(Scene);
        world.Tick(1f / 60f);
    }
}

/// <summary>The computer's move at Expert from a board with two marks of each. Budget: under 1 ms.</summary>
[MemoryDiagnoser]
public class TicTacToeMoveBench
{
    private static readonly int[] Position = [0, -1, -1, -1, 1, -1, -1, 1, 0];
    private Manager manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        _ = new World();
        manager = new GameObject("Singleplayer").AddComponent<Manager>();
        manager.Tezina = 4;
    }

    [Benchmark]
    public bool ExpertMove()
    {
        Position.CopyTo(manager.Stanje, 0);
        return manager.PlaceComputerMark();
    }
}
