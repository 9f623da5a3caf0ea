using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Reactions, the wait that brings the pet back to idle, and the idle pose chosen by mood.</summary>
public partial class KontrolaMacke
{
    private Coroutine? idleWait;

    /// <summary>Plays reaction <paramref name="animBroj"/>; 1 picks the idle pose by mood. The pet returns to idle when the reaction's time is up.</summary>
    public void PustiAnimaciju(int animBroj)
    {
        StopIdleWait();
        if (animBroj == Reaction.Idle) SetIdlePose();
        else
        {
            SetReaction(animBroj);
            if (animBroj == Reaction.SwipeRight) SenkaAnim?.SetTrigger(PetShadow.Right);
            else if (animBroj == Reaction.SwipeLeft) SenkaAnim?.SetTrigger(PetShadow.Left);
        }
        if (GameObject.ActiveInHierarchy) StartIdleWait(ReactionLength(animBroj));
    }

    /// <summary>Writes the reaction number without a return to idle. Asking again for the reaction that is showing plays it again.</summary>
    public void SetReaction(int number)
    {
        if (MackaAnim == null) return;
        if (MackaAnim.GetInteger(PetReactions.Parameter) == number && PetReactions.StateName(number) is { } state)
            MackaAnim.Play(state);
        MackaAnim.SetInteger(PetReactions.Parameter, number);
    }

    /// <summary>The reaction number the pet shows.</summary>
    public int CurrentReaction => MackaAnim?.GetInteger(PetReactions.Parameter) ?? 0;

    private float ReactionLength(int number) =>
        (uint)number < (uint)DuzineAnimacije.Length ? DuzineAnimacije[number] : 0f;

    private void SetIdlePose()
    {
        if (PetFlags.TraziDaSeKupa)
        {
            Show(piskiMuSeBubble, true);
            SetReaction(Reaction.AsksForBath);
            if (!PetFlags.Piski) PustiZvuk(PetSounds.AsksForBathIdle);
        }
        else if (PetFlags.GladnaMacka) SetReaction(Reaction.Idle);
        else if (PetFlags.SpavaJojSe) SetReaction(Reaction.Sleepy);
        else if (PetFlags.hoceDaseIgra) SetReaction(Reaction.BoredIdle);
        else SetReaction(Reaction.Idle);
    }

    private void StartIdleWait(float seconds)
    {
        StopIdleWait();
        idleWait = StartCoroutine(BackToIdle(seconds));
    }

    private void StopIdleWait()
    {
        StopCoroutine(idleWait);
        idleWait = null;
    }

    private IEnumerator BackToIdle(float seconds)
    {
        Show(SlushanjeObjekat, false);
        yield return Waits.For(seconds);
        MozeSlushanje = true;
        if (!Spavanje)
        {
            if (PetFlags.TraziDaSeKupa)
            {
                SetReaction(Reaction.AsksForBath);
                if (!PetFlags.Piski) PustiZvuk(PetSounds.AsksForBathIdle);
            }
            else if (PetFlags.GladnaMacka)
            {
                PomGladna++;
                if (PomGladna % 3 == 0)
                {
                    // Starts a new wait of its own, which ends this one at its next step.
                    PustiAnimaciju(Reaction.AsksForFood);
                    PustiZvukSakashnjenjem(0.1f, PetSounds.Hungry);
                }
                else SetReaction(Reaction.Idle);
            }
            else if (PetFlags.SpavaJojSe) SetReaction(Reaction.Sleepy);
            else if (PetFlags.hoceDaseIgra) SetReaction(Reaction.BoredIdle);
            else SetReaction(Reaction.Idle);
        }
        yield return Waits.For(0.8f);
        if (!IsShown(SlushanjeObjekat) && MayListen()) Show(SlushanjeObjekat, true);
        mozeanimacija = true;
        idleWait = null;
    }

    private bool MayListen() =>
        !PoceoStomak && !PoceoHrana && !PoceoSwipe && MozeSlushanje && !Spavanje
        && !PetFlags.AktivanSettingsEkran && !PetFlags.DaLiJeUDressUPSoba && !PetFlags.aktivnidodatniekrani && !PetFlags.MuzickaSoba
        && !PetFlags.ImaPenu && !PetFlags.TraziDaSeKupa && MicrophoneGranted();

    private bool MicrophoneGranted() => GameObject.World.Services.Get<IMicrophonePermission>()?.IsGranted == true;
}
