using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The operations other screens call on the pet, each handed to the part that does it.</summary>
public partial class KontrolaMacke
{
    /// <summary>A special animation by number: reactions, sleep, the bathroom poses, the butterfly and the fart.</summary>
    public void PremiumAnimacije(int anim) => Specials.Play(anim);

    /// <summary>Plays reaction <paramref name="animBroj"/>; 1 picks the idle pose by mood. The pet returns to idle when the reaction's time is up.</summary>
    public void PustiAnimaciju(int animBroj) => Reactions.Play(animBroj);

    /// <summary>Writes the reaction number without a return to idle. Asking again for the reaction that is showing plays it again.</summary>
    public void SetReaction(int number) => Reactions.Set(number);

    /// <summary>The reaction number the pet shows.</summary>
    public int CurrentReaction => Reactions.Current;

    /// <summary>The refusal of a pet that is not content: at most once in 2.5 s, then the mood it is in.</summary>
    public void PustiAnimacijuKadNeceDaSeIgra() => Refusal.Play();

    public void OnemoguciKlik() => mozeanimacija = false;

    public void OmoguciKlik() => mozeanimacija = true;

    public void OmoguciKlik2() => mozeanimacija2 = true;

    /// <summary>Before another screen plays an animation: no touches, no sound, no pending return to idle or belly end.</summary>
    public void OtkaziCekanje()
    {
        mozeanimacija2 = false;
        ctrlZvuka?.ZaustaviZvuk();
        Idle.Stop();
        Belly.CancelEnd();
    }

    /// <summary>The listener switched itself off: idle again after a second.</summary>
    public void UgashenoSnimanje() => Idle.Restart(1.0f);

    public void PodesiDaLiJePrljava()
    {
        if (GameObject.World.Store.GetInt("EnergijaKupatilo") <= 20) UkljuciPrljavo();
    }

    public void UkljuciPrljavo() => Show(Muve, true);

    /// <summary>Stops the current sound, then plays <paramref name="zvuk"/>.</summary>
    public void PustiZvuk(int zvuk) => Voice.Play(zvuk);

    /// <summary>Stops the current sound now and plays <paramref name="zvuk"/> <paramref name="time"/> s later.</summary>
    public void PustiZvukSakashnjenjem(float time, int zvuk) => Voice.PlayAfter(time, zvuk);

    public void PustiLoop(int zvuk) => Voice.Loop(zvuk);

    public void ZaustaviLoop(int zvuk) => Voice.StopLoop(zvuk);

    /// <summary>The name of the 3D collider under screen point <paramref name="tach"/>, or "".</summary>
    public string RaycastFunct(Vector3 tach)
    {
        var camera = Camera.Main;
        return camera == null ? "" : HitTest.NameAt(camera, new Vector2(tach.X, tach.Y), HitTest.PetDistance);
    }
}
