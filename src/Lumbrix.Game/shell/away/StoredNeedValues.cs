using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.shell;

/// <summary>The five needs in the HUD's order.</summary>
public enum Need { Sleep, Play, Dressing, Food, Cleanliness }

/// <summary>The five needs as the store holds them, each read within 0..100 as the needs model reads it.</summary>
public static class StoredNeedValues
{
    public const int Count = 5;

    /// <summary>The need keys in <see cref="Need"/> order.</summary>
    public static readonly string[] Keys = ["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"];

    /// <summary>The stamp written with every store of the needs; the sleep one stands for all five.</summary>
    public const string StampKey = "StaroVremeSpavacaSoba";

    public static int[] Read(IKeyValueStore store)
    {
        var values = new int[Count];
        Read(store, values);
        return values;
    }

    public static void Read(IKeyValueStore store, Span<int> into)
    {
        for (int i = 0; i < Count; i++) into[i] = Math.Clamp(store.GetInt(Keys[i]), 0, 100);
    }
}
