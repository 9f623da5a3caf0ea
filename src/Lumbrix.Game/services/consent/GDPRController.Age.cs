using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The age the player gave and the answer to the consent form, as every service reads them.</summary>
public partial class GDPRController
{
    /// <summary>Below this age the player counts as a child: child-directed adverts, no analytics.</summary>
    public const int age_gate = 13;

    public const string AgeKey = "userAgePrefsKey";

    /// <summary>1 when the player accepted the consent form, 0 when they declined; absent until answered.</summary>
    public const string ConsentKey = "analyticsConsent";

    /// <summary>The age assumed when none is stored: an adult, so nothing is limited by a guess.</summary>
    public const int AgeWhenUnknown = 19;

    /// <summary>True only when an age is stored and it is below the age gate.</summary>
    public static bool IsUserUnderAge() => Store.HasKey(AgeKey) && Store.GetInt(AgeKey) < age_gate;

    /// <summary>The stored age, 19 when absent; a write is stored and made durable at once.</summary>
    public static int UserAge
    {
        get => Store.GetInt(AgeKey, AgeWhenUnknown);
        set
        {
            Store.SetInt(AgeKey, value);
            Store.Commit();
        }
    }

    /// <summary>The player accepted the consent form; no answer yet counts as no consent.</summary>
    public static bool ConsentGiven => Store.GetInt(ConsentKey, 0) == 1;

    private static Lumbrix.Engine.Storage.IKeyValueStore Store => World.Current.Store;
}
