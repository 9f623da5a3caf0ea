namespace Lumbrix.Game.pet;

/// <summary>
/// Touch-down and touch-up on the pet: what the finger went down on starts a gesture (belly,
/// head, swipe on empty space, food), and the release resolves it, or is a tap when it comes up
/// over the same object.
/// </summary>
internal sealed class GestureRecognizer(KontrolaMacke pet)
{
    public void TouchDown()
    {
        pet.PozicijaMisPocetna = KontrolaMacke.Pointer();
        pet.MozeSlushanje = false;
        KontrolaMacke.Show(pet.SlushanjeObjekat, false);
        KontrolaMacke.Show(pet.PrdezEfekat, false);
        KontrolaMacke.Show(pet.Leptir, false);
        string rez = pet.rez = pet.RaycastFunct(pet.PozicijaMisPocetna);

        if (PetFlags.DaliHoceDaSeIgra)
        {
            if (rez == KontrolaMacke.BellyCollider)
            {
                if (!PetFlags.DaliSpava && pet.mozeanimacija)
                {
                    pet.Belly.BeginCheck();
                    pet.drziPristisnuto = true;
                }
            }
            else if (rez.Contains(KontrolaMacke.HeadCollider, StringComparison.Ordinal))
            {
                if (pet.mozeanimacija || PetFlags.DaliSpava) pet.PoceoGlavu = true;
            }
            else if (rez.Length == 0 && pet.mozeanimacija && !PetFlags.DaliSpava) pet.PoceoSwipe = true;
        }
        else if (PetFlags.DaliSpava && rez.Contains(KontrolaMacke.HeadCollider, StringComparison.Ordinal)) pet.PoceoGlavu = true;

        if (rez.Contains("Hrana", StringComparison.Ordinal)) pet.PocniHrana();
    }

    public void TouchUp()
    {
        PetFlags.SobaZaIgruiKadJeMazis = false;
        pet.drziPristisnuto = false;
        pet.PozicijaMisKrajnja = KontrolaMacke.Pointer();

        if (pet.PoceoGlavu) pet.Head.Resolve();
        else if (pet.PoceoSwipe)
        {
            // The swipe ends with the finger; a flag left set would swallow every later tap.
            pet.PoceoSwipe = false;
            if (!PetFlags.DaliSpava) pet.Swipes.OnEmptySpace();
        }
        else if (pet.PoceoHrana) pet.Feeding.Release();
        else if (pet.PoceoStomak)
        {
            if (!PetFlags.DaliSpava) pet.Belly.End();
        }
        else if (pet.RaycastFunct(pet.PozicijaMisKrajnja) == pet.rez) pet.Taps.Tap(pet.rez);
    }
}
