using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>What the house asks of the pet controller directly: reactions, touchability, waiting and dirt.</summary>
public interface IPetController
{
    GameObject GameObject { get; }

    /// <summary>Plays reaction <paramref name="anim"/>.</summary>
    void PremiumAnimacije(int anim);

    /// <summary>The refusal shown when the pet does not want to play.</summary>
    void PustiAnimacijuKadNeceDaSeIgra();

    void OmoguciKlik();

    void OnemoguciKlik();

    void OmoguciKlik2();

    /// <summary>Stops the wait for the next idle turn.</summary>
    void OtkaziCekanje();

    /// <summary>Takes the dirty look from the stored cleanliness.</summary>
    void PodesiDaLiJePrljava();

    /// <summary>Makes the pet dirty (the first run starts that way).</summary>
    void UkljuciPrljavo();

    /// <summary>The kitchen's belt no longer holds food for the pet.</summary>
    void TrakaSahranom();
}
