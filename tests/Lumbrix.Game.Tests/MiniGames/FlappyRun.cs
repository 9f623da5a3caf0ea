using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.flappy;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// Flappy's scene on its own, with stand-ins for the hub and the games service's counter, played by
/// taps: one tap anywhere, and a pilot that taps whenever the dog sinks below the next gap.
/// </summary>
public sealed class FlappyRun : Scenario<FlappyRun>
{
    public FlappyRun(int seed = 1, int? best = null) : base(seed: seed)
    {
        if (best is { } b) Store.SetInt(Kontrola.BestKey, b);
        Start(MiniGames.Flappy).Frames(1);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "SkorZaFlappy", "LogujDogadjaj", "Reklame");
        Counter = MessageRecorder.Make(GameFrame.AchCounter, "PovecajFlappy");
    }

    public new MessageRecorder Hub { get; }
    public MessageRecorder Counter { get; }

    public Kontrola Game => World.FindAny("Kontrola")!.GetComponent<Kontrola>()!;
    public Rigidbody2D Dog => Game.Ptica!;

    /// <summary>A click in the middle of the window, held for one frame.</summary>
    public FlappyRun Tap() => Run($"touch {Screen.Width / 2} {Screen.Height / 2}\nframes 1\nlift\nframes 1");

    /// <summary>The gap centre of the nearest pole the dog has not yet cleared.</summary>
    public static float NextGap(Kontrola game)
    {
        float x = game.Ptica!.Position.X, nearest = float.MaxValue, y = 0;
        foreach (var pole in game.Bandere)
        {
            var at = pole!.Transform.Position;
            if (at.X + FlappyArt.PoleWidth > x - 0.3f && at.X < nearest) (nearest, y) = (at.X, at.Y + FlappyArt.GapCentre);
        }
        return y;
    }

    /// <summary>A good player's wish to tap: the dog, a moment from now, would be under the middle of the next gap.</summary>
    public static bool WantsTap(Kontrola game)
    {
        var dog = game.Ptica!;
        return !game.Umro && dog.Velocity.Y < 2.5f && dog.Position.Y + 0.12f * dog.Velocity.Y < NextGap(game) - 0.4f;
    }

    /// <summary>Flies well until the score reaches <paramref name="score"/>.</summary>
    public FlappyRun FlyUntil(int score, double within = 120)
    {
        Until(r =>
        {
            if (WantsTap(r.Game)) r.Tap();
            return r.Game.Predjeni >= score || r.Game.Umro;
        }, within, $"a score of {score}");
        Assert.False(Game.Umro, "the pilot crashed");
        return this;
    }
}
