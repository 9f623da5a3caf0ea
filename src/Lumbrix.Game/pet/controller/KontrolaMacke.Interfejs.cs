using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The operations other screens call on the pet.</summary>
public partial class KontrolaMacke
{
    public void OnemoguciKlik() => mozeanimacija = false;

    public void OmoguciKlik() => mozeanimacija = true;

    public void OmoguciKlik2() => mozeanimacija2 = true;

    /// <summary>Before another screen plays an animation: no touches, no sound, no pending return to idle or belly end.</summary>
    public void OtkaziCekanje()
    {
        mozeanimacija2 = false;
        ctrlZvuka?.ZaustaviZvuk();
        StopIdleWait();
        StopCoroutine(rubEnd);
        rubEnd = null;
    }

    /// <summary>The listener switched itself off: idle again after a second.</summary>
    public void UgashenoSnimanje() => StartIdleWait(1.0f);

    public void PodesiDaLiJePrljava()
    {
        if (GameObject.World.Store.GetInt("EnergijaKupatilo") <= 20) UkljuciPrljavo();
    }

    public void UkljuciPrljavo() => Show(Muve, true);
}
