namespace Lumbrix.Game.pet;

/// <summary>Swipes: on empty space, and on the belly once its check finds the finger moved.</summary>
internal sealed class Swipes(KontrolaMacke pet)
{
    /// <summary>The release of a touch that began on nothing: a swipe, or else the pet may listen again soon.</summary>
    public void OnEmptySpace()
    {
        float w = pet.Sirina / 5f;
        float dx = pet.PozicijaMisPocetna.X - pet.PozicijaMisKrajnja.X, dy = pet.PozicijaMisPocetna.Y - pet.PozicijaMisKrajnja.Y;
        if (!Swipe(dx, dy, w) && pet.MozeSlushanje) pet.Idle.Restart(1.0f);
    }

    /// <summary>
    /// Start minus end, in pixels (screen y grows upward, so dy &gt; 0 is a move down); a move
    /// counts past <paramref name="w"/>. Returns whether it was a swipe.
    /// </summary>
    public bool Swipe(float dx, float dy, float w)
    {
        if (dx > w)
        {
            pet.PustiAnimaciju(Reaction.SwipeLeft);
            pet.PustiZvuk(PetSounds.Swipe);
        }
        else if (dx < -w)
        {
            pet.PustiAnimaciju(Reaction.SwipeRight);
            pet.PustiZvuk(PetSounds.Swipe);
        }
        else if (dy > w)
        {
            pet.PustiAnimaciju(Reaction.SwipeDown);
            pet.PustiZvuk(PetSounds.SwipeDown);
        }
        else if (dy < -w)
        {
            if (pet.CurrentReaction != Reaction.SwipeUp) pet.PustiZvuk(PetSounds.SwipeUp);
            pet.PustiAnimaciju(Reaction.SwipeUp);
        }
        else return false;
        return true;
    }
}
