using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>
/// On the bedroom's object "SpavanjeRoom", active exactly while the bedroom is shown: whenever the
/// bedroom is left the pet is awake, the sleeping effect is gone and a pending sleep advert is
/// called off, whatever the sleep value; whenever it is shown the lamp icon shows the light's state.
/// </summary>
public sealed class spavacaSoba : Behaviour
{
    public const string ObjectName = "SpavanjeRoom";

    /// <summary>The bedroom is shown.</summary>
    [StaticState] public static bool USpavacojSobi;

    public GameObject? spavanjeEfekat;

    protected override void OnEnable()
    {
        USpavacojSobi = true;
        // Other rooms switch the light on without the switch: the lamp icon catches up here.
        SendMessage(glavniEkran.ObjectName, "OsveziSijalicu");
    }

    protected override void OnDisable()
    {
        if (spavanjeEfekat is { IsDestroyed: false }) spavanjeEfekat.SetActive(false);
        PetFlags.DaliSpava = false;
        USpavacojSobi = false;
        SendMessage(glavniEkran.ObjectName, "OtkaziReklameSpavanje");
    }
}
