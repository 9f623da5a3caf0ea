using Lumbrix.Engine;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.pet;

/// <summary>
/// The needs in the store: the five whole values, the five time stamps and whether the pet was
/// left asleep. A value is read clamped to 0..100, so a damaged or hand-edited store cannot push
/// a meter off its scale.
/// </summary>
internal static class StoredNeeds
{
    public const string SleepKey = "EnergijaSpavacaSoba";
    public const string PlayKey = "EnergijaSobaIgra";
    public const string DressingKey = "EnergijaSobaDress";
    public const string FoodKey = "EnergijaKuhinja";
    public const string CleanlinessKey = "EnergijaKupatilo";
    public const string SleepStampKey = "StaroVremeSpavacaSoba";
    public const string PlayStampKey = "StaroVremeSobaIgra";
    public const string DressingStampKey = "StaroVremeSobaDress";
    public const string FoodStampKey = "StaroVremeKuhinja";
    public const string CleanlinessStampKey = "StaroVremeKupatilo";
    public const string LeftAsleepKey = "OstavljenDaSpava";

    private static IKeyValueStore Store => World.Current.Store;

    /// <summary>The stored value under <paramref name="key"/>, within 0..100; <paramref name="missing"/> when there is none.</summary>
    public static int Read(string key, int missing = 0) => Math.Clamp(Store.GetInt(key, missing), 0, 100);

    /// <summary>All five values, as the object first wakes.</summary>
    public static void Load(KontrolaEnergija needs)
    {
        needs.energijaSpavacaSoba = Read(SleepKey);
        needs.energijaSobaIgra = Read(PlayKey);
        needs.energijaSobaDress = Read(DressingKey);
        needs.energijaKuhinja = Read(FoodKey);
        needs.energijaKupatilo = Read(CleanlinessKey);
    }

    public static void Write(string key, int value) => Store.SetInt(key, value);

    public static string LeftAsleep(string missing = "") => Store.GetString(LeftAsleepKey, missing);

    public static void StoreLeftAsleep() => Store.SetString(LeftAsleepKey, PetFlags.DaliSpava ? "da" : "ne");

    /// <summary>All five stamps get the same instant, so the sleep stamp stands for the others.</summary>
    public static void StoreStamps()
    {
        string now = TimestampText.Write(LocalClock.Now, World.Current.LocalTime.LocalTimeZone);
        Store.SetString(SleepStampKey, now);
        Store.SetString(PlayStampKey, now);
        Store.SetString(DressingStampKey, now);
        Store.SetString(FoodStampKey, now);
        Store.SetString(CleanlinessStampKey, now);
    }

    /// <summary>
    /// Time since the stamp under <paramref name="key"/>; a missing stamp is now, and a stamp in the
    /// future (the clock was set back) counts as no time at all, so it never raises a need.
    /// </summary>
    public static TimeSpan Elapsed(string key)
    {
        if (!TimestampText.TryReadUtcTicks(Store.GetString(key), out long stamp)) return TimeSpan.Zero;
        long elapsed = LocalClock.UtcNow.Ticks - stamp;
        return elapsed > 0 ? new TimeSpan(elapsed) : TimeSpan.Zero;
    }
}
