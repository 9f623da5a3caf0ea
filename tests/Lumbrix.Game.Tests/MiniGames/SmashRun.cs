using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.smash;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// Smash's scene on its own with a stand-in hub, played by the finger: the start button, then a
/// player who taps the zombie toys it chooses as they come into view.
/// </summary>
public sealed class SmashRun : Scenario<SmashRun>
{
    public SmashRun(int seed = 1, int? storedBest = null) : base(seed: seed)
    {
        if (storedBest is { } best) Store.SetInt(glavnaKontrola.BestKey, best);
        Start(MiniGames.Smash).Frames(1);
        Hub = MessageRecorder.Make(ObjectNames.Komunikacija, "ScoreZaSmash", "LogujDogadjaj", "Reklame");
    }

    public new MessageRecorder Hub { get; }

    public glavnaKontrola Game => World.FindAny(glavnaKontrola.ObjectName)!.GetComponent<glavnaKontrola>()!;
    public PustajZombije Spawner => World.FindAny("PustajZombije")!.GetComponent<PustajZombije>()!;
    public Transform Pool => World.FindAny("HolderZombija")!.Transform;
    public bool Over => Shown("KrajEkran");

    public IEnumerable<kretanjeZombija> Falling()
    {
        for (int i = 0; i < Pool.ChildCount; i++)
            if (Pool.GetChild(i).GameObject.ActiveSelf) yield return Pool.GetChild(i).GameObject.GetComponent<kretanjeZombija>()!;
    }

    public SmashRun Play()
    {
        Run("tap StartDugme\nframes 1");
        return this;
    }

    /// <summary>Taps the toy, at where it is now.</summary>
    public SmashRun Tap(kretanjeZombija toy) => Run($"tap {toy.GameObject.Name}\nframes 1");

    /// <summary>Each frame taps every toy in view that <paramref name="wanted"/> picks, until <paramref name="done"/>.</summary>
    public SmashRun Guard(Func<kretanjeZombija, bool> wanted, Func<SmashRun, bool> done, double within = 120)
    {
        Until(r =>
        {
            if (done(r)) return true;
            foreach (var toy in r.Falling().ToList())
                if (toy.Transform.Position.Y < 3.6f && toy.Transform.Position.Y > -4.5f && wanted(toy) && toy.GameObject.ActiveSelf)
                {
                    r.Tap(toy);
                    if (toy.DuploJaci && toy.GameObject.ActiveSelf) r.Tap(toy);
                    if (done(r)) return true;
                }
            r.Frames(1);
            return false;
        }, within, "the player's goal");
        return this;
    }

    /// <summary>Taps everything but the let-through toys and the coins.</summary>
    public static bool Harmful(kretanjeZombija toy) => !toy.Propusti && !toy.Novcic;
}
