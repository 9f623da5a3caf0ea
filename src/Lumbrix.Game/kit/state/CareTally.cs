using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.kit;

/// <summary>The things a player does for the pet that the care diary counts.</summary>
public enum CareAction { Fed, Washed, PutToBed, Stroked, TalkedTo, MiniGamePlayed }

/// <summary>
/// How often the player did each thing for the pet since the game was installed, one store key per
/// action. Each action is counted at the single place where it really happens.
/// </summary>
public static class CareTally
{
    private static readonly string[] Keys = ["DiaryFed", "DiaryWashed", "DiaryPutToBed", "DiaryStroked", "DiaryTalkedTo", "DiaryMiniGames"];

    public static string Key(CareAction action) => Keys[(int)action];

    public static void Count(CareAction action)
    {
        var store = World.Current.Store;
        string key = Key(action);
        int now = store.GetInt(key);
        // A hand-edited store can hold anything: a count never goes below nought or wraps round.
        store.SetInt(key, now < 0 ? 1 : now == int.MaxValue ? now : now + 1);
    }

    public static int Of(IKeyValueStore store, CareAction action) => Math.Max(0, store.GetInt(Key(action)));
}
