namespace Lumbrix.Game.pet;

/// <summary>Swipes: on empty space, and on the belly once its 0.3 s check finds the finger moved.</summary>
public partial class KontrolaMacke
{
    private void SwipeOnEmpty()
    {
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        if (!Swipe(dx, dy, w) && MozeSlushanje) StartIdleWait(1.0f);
    }

    /// <summary>
    /// Start minus end, in pixels (screen y grows upward, so dy &gt; 0 is a move down); a move
    /// counts past <paramref name="w"/>. Returns whether it was a swipe.
    /// </summary>
    private bool Swipe(float dx, float dy, float w)
    {
        if (dx > w)
        {
            PustiAnimaciju(Reaction.SwipeLeft);
            PustiZvuk(PetSounds.Swipe);
        }
        else if (dx < -w)
        {
            PustiAnimaciju(Reaction.SwipeRight);
            PustiZvuk(PetSounds.Swipe);
        }
        else if (dy > w)
        {
            PustiAnimaciju(Reaction.SwipeDown);
            PustiZvuk(PetSounds.SwipeDown);
        }
        else if (dy < -w)
        {
            if (CurrentReaction != Reaction.SwipeUp) PustiZvuk(PetSounds.SwipeUp);
            PustiAnimaciju(Reaction.SwipeUp);
        }
        else return false;
        return true;
    }
}
