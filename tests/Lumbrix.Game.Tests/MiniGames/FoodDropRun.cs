using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.fooddrop;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// Food drop's scene on its own, with stand-ins for the hub and the games service, played by the
/// finger: past the instructions and the count-down, then catching what the player picks and
/// keeping the puppy away from the rest.
/// </summary>
public sealed class FoodDropRun : Scenario<FoodDropRun>
{
    public FoodDropRun(int seed = 1, int? storedBest = null) : base(seed: seed)
    {
        if (storedBest is { } best) Store.SetInt(ImpactVocke.BestKey, best);
        Start(MiniGames.FoodDrop).Frames(1);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "SkorZaFoodDrop", "LogujDogadjaj", "Reklame", "SkloniChartboost");
        Counter = MessageRecorder.Make(GameFrame.AchCounter, "PovecajFood");
    }

    public new MessageRecorder Hub { get; }
    public MessageRecorder Counter { get; }

    public KontrolaVocke Game => World.FindAny("KontrolaGame")!.GetComponent<KontrolaVocke>()!;
    public ImpactVocke Ground => World.FindAny("Zemlja")!.GetComponent<ImpactVocke>()!;
    public Transform GoodFalling => World.FindAny(ImpactVocke.GoodFalling)!.Transform;
    public Transform SpoiledFalling => World.FindAny("PokvareneVocke2")!.Transform;
    public string MissText => World.FindAny("Promasaji")!.GetComponent<TextRenderer>()!.Text;
    public bool Over => Shown("KrajEkran");

    /// <summary>Pieces on their way down, good and spoiled.</summary>
    public int Falling => Active(GoodFalling) + Active(SpoiledFalling);

    /// <summary>A release over the instructions, then the count-down to its end: play has begun.</summary>
    public FoodDropRun Begin()
    {
        Run("touch 270 500\nframes 1\nlift\nframes 1");
        Until(r => r.Shown("KontrolaGame"), 4, "the count-down's end");
        return this;
    }

    /// <summary>Keeps the finger down and moves the puppy, each frame, to where the player wants it, until <paramref name="done"/>.</summary>
    public FoodDropRun Play(bool catchGood, bool catchSpoiled, Func<FoodDropRun, bool> done, double within = 120)
    {
        Run($"touch {ScreenX(0)} 900\nframes 1");
        Until(r =>
        {
            if (r.Over || done(r)) return true;
            r.Run($"move {ScreenX(r.Aim(catchGood, catchSpoiled))} 900\nframes 1");
            return false;
        }, within, "the end of the player's plan");
        Run("lift\nframes 1");
        return this;
    }

    /// <summary>Under the lowest piece the player wants; with none, the spot farthest from every piece near the bottom.</summary>
    private float Aim(bool catchGood, bool catchSpoiled)
    {
        Transform? wanted = null;
        foreach (var (holder, want) in new[] { (GoodFalling, catchGood), (SpoiledFalling, catchSpoiled) })
        {
            if (!want) continue;
            foreach (var p in Pieces(holder))
                if (p.Position.Y > -3.2f && (wanted == null || p.Position.Y < wanted.Position.Y)) wanted = p;
        }
        if (wanted != null) return wanted.Position.X;
        float best = World.FindAny("Majmun")!.Transform.Position.X, room = Room(best);
        for (float x = -KontrolaVocke.CatcherReach; x <= KontrolaVocke.CatcherReach + 0.01f; x += 0.1f)
            if (Room(x) > Math.Min(room, 1.2f)) (best, room) = (x, Room(x));
        return best;
    }

    /// <summary>How far the nearest piece still above the puppy's chin is from x.</summary>
    private float Room(float x)
    {
        float nearest = 99f;
        foreach (var holder in new[] { GoodFalling, SpoiledFalling })
            foreach (var p in Pieces(holder))
                if (p.Position.Y < 0.5f && p.Position.Y > -3.6f) nearest = Math.Min(nearest, Math.Abs(p.Position.X - x));
        return nearest;
    }

    private static IEnumerable<Transform> Pieces(Transform holder)
    {
        for (int i = 0; i < holder.ChildCount; i++)
            if (holder.GetChild(i).GameObject.ActiveSelf) yield return holder.GetChild(i);
    }

    private static int Active(Transform holder) => Pieces(holder).Count();

    private string ScreenX(float worldX) =>
        MathF.Round(Camera.Main!.WorldToScreenPoint(new System.Numerics.Vector3(worldX, 0, 0)).X).ToString(CultureInfo.InvariantCulture);
}
