using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.watchout;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// WatchOut's scene on its own, with stand-ins for the hub and the games service, played by taps:
/// past its instructions, and with a player who jumps the small dog when the dogs come close.
/// </summary>
public sealed class WatchOutRun : Scenario<WatchOutRun>
{
    public WatchOutRun(bool seenInstructions = true, int seed = 1) : base(seed: seed)
    {
        if (seenInstructions) Store.SetString(ObjasnjenjeWatch.SeenKey, "aa");
        Start(MiniGames.WatchOut).Frames(1);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "WatchOutScore", "LogujDogadjaj", "Reklame");
    }

    public MessageRecorder Hub { get; }

    public KontrolaWatchOut Game => World.FindAny("Kontrola")!.GetComponent<KontrolaWatchOut>()!;

    /// <summary>A tap on the left or right half of the window.</summary>
    public WatchOutRun TapHalf(bool left) => Run($"touch {(left ? 60 : Screen.Width - 60)} {Screen.Height / 2}\nframes 1\nlift\nframes 1");

    /// <summary>Past the last instruction: play begins.</summary>
    public WatchOutRun Begin() => Run("touch 270 300\nframes 1\nlift\nframes 2");

    /// <summary>How far apart the big and the small dog of this turn are.</summary>
    public float Gap
    {
        get
        {
            var g = Game;
            var big = g.Delovi[g.LevoVeliki ? 0 : 2]!.Transform.Position.X;
            var small = g.Delovi[g.LevoVeliki ? 3 : 1]!.Transform.Position.X;
            return MathF.Abs(big - small);
        }
    }

    /// <summary>Plays well until the score reaches <paramref name="score"/>: the small dog jumps when the dogs are close.</summary>
    public WatchOutRun PlayUntil(int score, double within = 200)
    {
        Until(r =>
        {
            var g = r.Game;
            if (g.BrojKlikaLevo + g.BrojKlikaDesno == 0 && !g.Kraj && r.Gap < 3f) r.TapHalf(left: !g.LevoVeliki);
            return g.broj >= score || g.Kraj;
        }, within, $"a score of {score}");
        Assert.False(Game.Kraj, "the player crashed");
        return this;
    }
}
