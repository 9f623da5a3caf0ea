using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>
/// On the bedroom's object "SpavanjeRoom", active exactly while the bedroom is shown: whenever the
/// bedroom is left the pet is awake, the sleeping effect is gone and a pending sleep advert is
/// called off, whatever the sleep value.
/// </summary>
public sealed class spavacaSoba : Behaviour
{
    public const string Ime = "SpavanjeRoom";

    /// <summary>The bedroom is shown.</summary>
    [StaticState] public static bool USpavacojSobi;

    public GameObject? spavanjeEfekat;

    protected override void OnEnable() => USpavacojSobi = true;

    protected override void OnDisable()
    {
        if (spavanjeEfekat is { IsDestroyed: false }) spavanjeEfekat.SetActive(false);
        KontrolaMacke.DaliSpava = false;
        USpavacojSobi = false;
        SendMessage(glavniEkran.Ime, "OtkaziReklameSpavanje");
    }
}
