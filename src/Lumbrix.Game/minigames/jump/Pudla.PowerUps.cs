/*
 * Runs each power-up as a pair: a start method raises flags and shows the effect, and a coroutine
 * takes them back after the duration that UcitajTrajanja loaded. The two flights also steer the
 * body from a fixed-step loop through Fly, and share the static ZmajKoske, which is true while
 * such a loop runs. Shield and magnet keep their coroutine handles so that a second pickup can
 * restart the clock.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The dog's power-ups: the spring and trampoline boosts, the rocket and propeller flights, the shield, the magnet and double points.</summary>
public sealed partial class Pudla
{
    private static readonly WaitForFixedUpdate FixedStep = new();
    private Coroutine? shieldEnd, shieldBlink, magnetEnd, magnetBlink;

    private IEnumerator Boost(float seconds, bool spring)
    {
        if (spring) FederAktivan = true;
        else OdskocnaAktivna = true;
        yield return new WaitForSeconds(seconds);
        if (spring) FederAktivan = false;
        else OdskocnaAktivna = false;
    }

    private void StartRocket(GameObject item)
    {
        PrethodniJeSpring = false;
        RaketaAktivna = true;
        ZmajKoske = true;
        Zmaj1?.SetActive(true);
        item.SetActive(false);
        Loop(RocketLoop);
        StartCoroutine(RocketFlight());
    }

    private IEnumerator RocketFlight()
    {
        // Fly switches gravity off at each step, so the gravity scale has to be put back once the
        // loop is over.
        Fly(25f);
        float end = Time.SinceStart + DuzinaRaketa;
        while (Time.SinceStart < end)
        {
            Fly(25f);
            yield return FixedStep;
        }
        if (body != null) body.GravityScale = 1f;
        ZmajKoske = false;
        ZaustaviLoop(RocketLoop);
        // The rocket goes off, on, off, on in steps of 0.1 seconds. RaketaAktivna stays true
        // through these 0.4 seconds, although the dog is already falling freely.
        for (int i = 0; i < 4; i++)
        {
            Zmaj1?.SetActive(i % 2 == 1);
            yield return new WaitForSeconds(0.1f);
        }
        RaketaAktivna = false;
        Zmaj1?.SetActive(false);
    }

    private void StartPropeller(GameObject item)
    {
        PrethodniJeSpring = false;
        ElisaUkljucena = true;
        ZmajKoske = true;
        item.SetActive(false);
        Loop(PropellerLoop);
        StartCoroutine(PropellerFlight());
    }

    private IEnumerator PropellerFlight()
    {
        ElisaGame?.SetActive(true);
        // With a duration of 5 the warning waits 4 seconds and flickers for 0.8, so the propeller
        // shows for the last 0.2 before it is hidden below.
        StartCoroutine(Blink(ElisaGame, DuzinaElisa - 1f));
        float end = Time.SinceStart + DuzinaElisa;
        while (Time.SinceStart < end)
        {
            Fly(15f);
            yield return FixedStep;
        }
        ElisaGame?.SetActive(false);
        ZmajKoske = false;
        if (body != null) body.GravityScale = 1f;
        ZaustaviLoop(PropellerLoop);
        yield return new WaitForSeconds(0.5f);
        ElisaUkljucena = false;
    }

    // The flight holds its speed against everything the dog touches on the way.
    private void Fly(float speed)
    {
        // A paused or dead dog is left alone, so a flight still looping can't push a frozen body.
        if (body == null || Mrtav) return;
        body.GravityScale = 0f;
        body.Velocity = new System.Numerics.Vector2(body.Velocity.X, speed);
    }

    private void StartShield()
    {
        // The old timers must go first, or they would end the renewed shield early: with a
        // duration of 5, pickups at 0 and 3 seconds give a shield until 8, not 5.
        StopCoroutine(shieldEnd);
        StopCoroutine(shieldBlink);
        PokupljenStit = true;
        Stit?.SetActive(true);
        shieldBlink = StartCoroutine(Blink(Stit, DuzinaStit - 1f));
        shieldEnd = StartCoroutine(After(DuzinaStit, EndShield));
    }

    private void EndShield()
    {
        Stit?.SetActive(false);
        PokupljenStit = false;
    }

    private void StartMagnet()
    {
        StopCoroutine(magnetEnd);
        StopCoroutine(magnetBlink);
        Magnet = true;
        MagnetEff?.SetActive(true);
        MagnetColl?.SetActive(true);
        // Only the visible effect flickers; MagnetColl stays active until EndMagnet.
        magnetBlink = StartCoroutine(Blink(MagnetEff, DuzinaMagnet - 1f));
        magnetEnd = StartCoroutine(After(DuzinaMagnet, EndMagnet));
    }

    private void EndMagnet()
    {
        MagnetEff?.SetActive(false);
        MagnetColl?.SetActive(false);
        Magnet = false;
    }

    private void StartDouble()
    {
        // Dupli is a shift count, not a factor: PovecajPoene computes 8 << 1 = 16 while it is 1,
        // and plain 8 when it is 0.
        Dupli = 1;
        DupliEff?.SetActive(true);
        StartCoroutine(After(DuzinaDupli, EndDouble));
    }

    private void EndDouble()
    {
        Dupli = 0;
        DupliEff?.SetActive(false);
    }

    private static IEnumerator After(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }

    /// <summary>
    /// Even steps are off and odd ones on. The sum is 0.8 seconds, which must stay under the one
    /// second that callers subtract from the duration, so that the final switch-on comes before the
    /// effect is hidden.
    /// </summary>
    private static readonly float[] BlinkSteps = [0.1f, 0.1f, 0.2f, 0.2f, 0.2f];

    /// <summary>The last second's warning: the effect flickers off and on, and is on again at the end.</summary>
    private static IEnumerator Blink(GameObject? effect, float delay)
    {
        yield return new WaitForSeconds(delay);
        for (int i = 0; i < BlinkSteps.Length; i++)
        {
            effect?.SetActive(i % 2 == 1);
            yield return new WaitForSeconds(BlinkSteps[i]);
        }
        effect?.SetActive(true);
    }
}
