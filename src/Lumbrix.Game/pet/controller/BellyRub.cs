using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The belly: 0.3 s after the finger goes down it is a swipe, a rub (the play need rises while it
/// lasts), or, released by then, a tap. A rub ends half a second after the finger lifts.
/// </summary>
internal sealed class BellyRub
{
    public const float CheckSeconds = 0.3f;

    private readonly KontrolaMacke pet;
    private readonly Action<int> check, endNow, tutorialMessage;
    private long end;

    public BellyRub(KontrolaMacke pet)
    {
        this.pet = pet;
        check = _ => Check();
        endNow = _ => EndNow();
        tutorialMessage = _ => Behaviour.SendMessage("Glavni", "ProveriTutorijal", 1);
    }

    public void BeginCheck() => pet.Delays.After(CheckSeconds, check);

    /// <summary>The finger lifted from a rub.</summary>
    public void End()
    {
        pet.PoceoStomak = false;
        StartEnd();
    }

    /// <summary>The delayed end of a rub, also asked for by number (161) once a bathroom tool is put down.</summary>
    public void StartEnd()
    {
        pet.Delays.Cancel(end);
        end = pet.Delays.After(0.5f, endNow);
    }

    public void CancelEnd()
    {
        pet.Delays.Cancel(end);
        end = 0;
    }

    private void Check()
    {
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
        CareTally.Count(CareAction.Stroked);
        pet.PoceoStomak = true;
        pet.Idle.Stop();
        pet.PustiAnimaciju(Reaction.BellyRub);
        pet.PustiLoop(PetSounds.Purr);
    }

    /// <summary>Half a second after the finger lifted; the tutorial hears of the first rub a second later.</summary>
    private void EndNow()
    {
        end = 0;
        if (pet.PoceoStomak || pet.PoceoSwipe) return;
        pet.SetReaction(Reaction.Idle);
        pet.Idle.Restart(0.5f);
        pet.ZaustaviLoop(PetSounds.Purr);
        pet.MozeSlushanje = true;
        if (!PetFlags.stomakZaTutorijal) return;
        PetFlags.stomakZaTutorijal = false;
        pet.Delays.After(1.0f, tutorialMessage);
    }
}
