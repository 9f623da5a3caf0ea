/*
 * Resolves a touch that began on the head once the finger lifts. HeadGesture chooses between
 * anger, a sideways swipe and a counted hit; GetAngry plays the anger, clears the count and
 * returns a sleeping pet to its sleeping pose.
 */
using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>Head gestures: swipes across the head, straight hits counted toward anger, and a touch that wakes a sleeping pet angrily.</summary>
public partial class KontrolaMacke
{
    public const int HitsToAnger = 3;

    private void HeadGesture()
    {
        // The least sideways travel of a swipe: with Sirina 1000 it is 200, so a move from x 700
        // to 400 gives dx 300, a left swipe.
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        // Tested before the swipes: after three hits, the next head gesture of any kind brings
        // anger.
        if (udaranjeBrojac == HitsToAnger || PetFlags.DaliSpava) StartCoroutine(GetAngry());
        else if (dx > w)
        {
            PustiAnimaciju(Reaction.SwipeLeft);
            PustiZvuk(PetSounds.Swipe);
        }
        else if (dx < -w)
        {
            PustiAnimaciju(Reaction.SwipeRight);
            PustiZvuk(PetSounds.Swipe);
        }
        else if (MathF.Abs(dy) <= w && rez == HeadCollider)
        {
            PustiAnimaciju(Reaction.HeadHit);
            PustiZvuk(PetSounds.HeadHit);
            udaranjeBrojac++;
        }
        PoceoGlavu = false;
    }

    private IEnumerator GetAngry()
    {
        yield return Waits.For(0.3f);
        udaranjeBrojac = 0;
        PustiAnimaciju(Reaction.Angry);
        PustiZvuk(PetSounds.Angry);
        if (!PetFlags.DaliSpava) yield break;
        yield return Waits.For(3.0f);
        PustiAnimaciju(Reaction.Sleeping);
        PustiZvukSakashnjenjem(0.1f, PetSounds.Snore);
    }
}
