using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The belly: 0.3 s after the finger goes down it is a swipe, a rub (the play need rises while it
/// lasts), or, released by then, a tap. A rub ends half a second after the finger lifts.
/// </summary>
internal sealed class BellyRub(KontrolaMacke pet)
{
    public const float CheckSeconds = 0.3f;

    private Coroutine? end;

    public void BeginCheck() => pet.StartCoroutine(Check());

    /// <summary>The finger lifted from a rub.</summary>
    public void End()
    {
        pet.PoceoStomak = false;
        StartEnd();
    }

    /// <summary>The delayed end of a rub, also asked for by number (161) once a bathroom tool is put down.</summary>
    public void StartEnd()
    {
        pet.StopCoroutine(end);
        end = pet.StartCoroutine(EndLater());
    }

    public void CancelEnd()
    {
        pet.StopCoroutine(end);
        end = null;
    }

    private IEnumerator Check()
    {
        yield return Waits.For(CheckSeconds);
        var now = KontrolaMacke.Pointer();
        float w = pet.Sirina / 5f;
        float dx = pet.PozicijaMisPocetna.X - now.X, dy = pet.PozicijaMisPocetna.Y - now.Y;
        if (MathF.Abs(dx) > w || MathF.Abs(dy) > w) pet.Swipes.Swipe(dx, dy, w);
        else if (pet.drziPristisnuto) Begin();
    }

    private void Begin()
    {
        pet.MozeSlushanje = false;
        PetFlags.SobaZaIgruiKadJeMazis = true;
        pet.PoceoStomak = true;
        pet.Idle.Stop();
        pet.PustiAnimaciju(Reaction.BellyRub);
        pet.PustiLoop(PetSounds.Purr);
    }

    private IEnumerator EndLater()
    {
        yield return Waits.For(0.5f);
        end = null;
        if (pet.PoceoStomak || pet.PoceoSwipe) yield break;
        pet.SetReaction(Reaction.Idle);
        pet.Idle.Restart(0.5f);
        pet.ZaustaviLoop(PetSounds.Purr);
        pet.MozeSlushanje = true;
        if (!PetFlags.stomakZaTutorijal) yield break;
        PetFlags.stomakZaTutorijal = false;
        yield return Waits.For(1.0f);
        Behaviour.SendMessage("Glavni", "ProveriTutorijal", 1);
    }
}
