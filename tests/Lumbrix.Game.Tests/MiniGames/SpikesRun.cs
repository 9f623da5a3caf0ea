using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.spikes;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// Spikes' scene on its own, with stand-ins for the hub and the games service's counter, played by
/// taps: a pilot heads for the free slot of the wall ahead nearest to the chick and taps when the
/// chick sinks under it.
/// </summary>
public sealed class SpikesRun : Scenario<SpikesRun>
{
    public SpikesRun(int seed = 1, int? best = null) : base(seed: seed)
    {
        if (best is { } b) Store.SetInt(KontrolaRibe.BestKey, b);
        Start(MiniGames.Spikes).Frames(1);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "ScorezaCatSpikes", "LogujDogadjaj", "Reklame");
        Counter = MessageRecorder.Make(GameFrame.AchCounter, "PovecajSpikes");
    }

    public new MessageRecorder Hub { get; }
    public MessageRecorder Counter { get; }

    public KontrolaRibe Chick => World.FindAny("Ptica")!.GetComponent<KontrolaRibe>()!;
    public Rigidbody2D Body => Chick.body!;
    public PreprekeLevoDesno Spikes => Chick.Prepreke!;
    public bool Over => FlierFlags.KrajIgre;

    public SpikesRun Tap() => Run("touch 270 700\nframes 1\nlift\nframes 1");

    /// <summary>The spikes raised on a wall now.</summary>
    public int RaisedOn(bool right) => Enumerable.Range(0, SpikesArt.Slots).Count(i => Spikes.IsRaised(right, i));

    /// <summary>The middle of the run of free slots on the wall ahead nearest to the chick, kept off the ceiling and the floor.</summary>
    public static float Target(KontrolaRibe chick)
    {
        bool right = chick.body!.Velocity.X > 0;
        float y = chick.body.Position.Y, best = 0f, nearest = float.MaxValue;
        for (int first = 0; first < SpikesArt.Slots; first++)
        {
            if (chick.Prepreke!.IsRaised(right, first)) continue;
            int last = first;
            while (last + 1 < SpikesArt.Slots && !chick.Prepreke.IsRaised(right, last + 1)) last++;
            float middle = (SpikesArt.SlotY(first) + SpikesArt.SlotY(last)) / 2, at = Math.Clamp(middle, -3.05f, 3f);
            bool roomy = last > first && MathF.Abs(at - middle) < 0.3f;
            if (roomy && MathF.Abs(at - y) < nearest) (nearest, best) = (MathF.Abs(at - y), at);
            first = last;
        }
        return best;
    }

    /// <summary>A good player's wish to tap: falling, the chick would soon be well under the free run.</summary>
    public static bool WantsTap(KontrolaRibe chick)
    {
        var body = chick.body!;
        return !FlierFlags.KrajIgre && body.Velocity.Y < 0.5f && body.Position.Y + body.Velocity.Y / 60f < Target(chick) - 0.45f;
    }

    /// <summary>Flies well until the score reaches <paramref name="score"/>, watching each frame.</summary>
    public SpikesRun FlyUntil(int score, Action<SpikesRun>? everyFrame = null, double within = 200)
    {
        Until(r =>
        {
            everyFrame?.Invoke(r);
            if (WantsTap(r.Chick)) r.Tap();
            return r.Chick.progress >= score || r.Over;
        }, within, $"a score of {score}");
        Assert.False(Over, $"the pilot crashed at {Chick.progress}");
        return this;
    }

    /// <summary>Puts the chick on the candy for a few frames, as a player flying through it.</summary>
    public SpikesRun Through(GameObject candy)
    {
        var at = candy.Transform.Position;
        Body.Position = new Vector2(at.X, at.Y);
        return Frames(3);
    }
}
