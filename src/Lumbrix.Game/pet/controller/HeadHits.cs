using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>
/// Head gestures: swipes across the head, straight hits counted toward anger, and the anger
/// itself, which also comes when a sleeping pet's head is touched (it goes back to sleep after).
/// </summary>
internal sealed class HeadHits(KontrolaMacke pet)
{
    public const int HitsToAnger = 3;

    /// <summary>The release of a touch that began on the head.</summary>
    public void Resolve()
    {
        float w = pet.Sirina / 5f;
        float dx = pet.PozicijaMisPocetna.X - pet.PozicijaMisKrajnja.X, dy = pet.PozicijaMisPocetna.Y - pet.PozicijaMisKrajnja.Y;
        if (pet.udaranjeBrojac == HitsToAnger || PetFlags.DaliSpava) pet.StartCoroutine(GetAngry());
        else if (dx > w)
        {
            pet.PustiAnimaciju(Reaction.SwipeLeft);
            pet.PustiZvuk(PetSounds.Swipe);
        }
        else if (dx < -w)
        {
            pet.PustiAnimaciju(Reaction.SwipeRight);
            pet.PustiZvuk(PetSounds.Swipe);
        }
        else if (MathF.Abs(dy) <= w && pet.rez == KontrolaMacke.HeadCollider)
        {
            pet.PustiAnimaciju(Reaction.HeadHit);
            pet.PustiZvuk(PetSounds.HeadHit);
            pet.udaranjeBrojac++;
        }
        pet.PoceoGlavu = false;
    }

    private IEnumerator GetAngry()
    {
        yield return Waits.For(0.3f);
        pet.udaranjeBrojac = 0;
        pet.PustiAnimaciju(Reaction.Angry);
        pet.PustiZvuk(PetSounds.Angry);
        if (!PetFlags.DaliSpava) yield break;
        yield return Waits.For(3.0f);
        pet.PustiAnimaciju(Reaction.Sleeping);
        pet.PustiZvukSakashnjenjem(0.1f, PetSounds.Snore);
    }
}
