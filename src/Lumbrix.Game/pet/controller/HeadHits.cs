namespace Lumbrix.Game.pet;

/// <summary>
/// Head gestures: swipes across the head, straight hits counted toward anger, and the anger
/// itself, which also comes when a sleeping pet's head is touched (it goes back to sleep after).
/// </summary>
internal sealed class HeadHits
{
    public const int HitsToAnger = 3;

    private readonly KontrolaMacke pet;
    private readonly Action<int> getAngry, backToSleep;

    public HeadHits(KontrolaMacke pet)
    {
        this.pet = pet;
        getAngry = _ => GetAngry();
        backToSleep = _ => BackToSleep();
    }

    /// <summary>The release of a touch that began on the head.</summary>
    public void Resolve()
    {
        float w = pet.Sirina / 5f;
        float dx = pet.PozicijaMisPocetna.X - pet.PozicijaMisKrajnja.X, dy = pet.PozicijaMisPocetna.Y - pet.PozicijaMisKrajnja.Y;
        if (pet.udaranjeBrojac == HitsToAnger || PetFlags.DaliSpava) pet.Delays.After(0.3f, getAngry);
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

    private void GetAngry()
    {
        pet.udaranjeBrojac = 0;
        pet.PustiAnimaciju(Reaction.Angry);
        pet.PustiZvuk(PetSounds.Angry);
        if (PetFlags.DaliSpava) pet.Delays.After(3.0f, backToSleep);
    }

    private void BackToSleep()
    {
        pet.PustiAnimaciju(Reaction.Sleeping);
        pet.PustiZvukSakashnjenjem(0.1f, PetSounds.Snore);
    }
}
