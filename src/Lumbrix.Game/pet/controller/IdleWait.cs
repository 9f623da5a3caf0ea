using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The wait that brings the pet back to the pose its mood asks for once a reaction is over (a
/// hungry pet asks for food every third turn), and then lets the talk-back listener in. Only one
/// wait is pending at a time.
/// </summary>
internal sealed class IdleWait
{
    private readonly KontrolaMacke pet;
    private readonly Action<int> backToIdle, letListen;
    private long wait;

    public IdleWait(KontrolaMacke pet)
    {
        this.pet = pet;
        backToIdle = _ => BackToIdle();
        letListen = _ => LetListen();
    }

    public void Restart(float seconds)
    {
        Stop();
        if (!pet.Delays.CanStart) return;
        KontrolaMacke.Show(pet.SlushanjeObjekat, false);
        wait = pet.Delays.After(seconds, backToIdle);
    }

    public void Stop()
    {
        pet.Delays.Cancel(wait);
        wait = 0;
    }

    private void BackToIdle()
    {
        long mine = wait;
        pet.MozeSlushanje = true;
        if (!pet.Spavanje) TakeMoodPose();
        if (wait == mine) wait = pet.Delays.After(0.8f, letListen);
    }

    private void LetListen()
    {
        if (!KontrolaMacke.IsShown(pet.SlushanjeObjekat) && MayListen()) KontrolaMacke.Show(pet.SlushanjeObjekat, true);
        pet.mozeanimacija = true;
        wait = 0;
    }

    private void TakeMoodPose()
    {
        if (PetFlags.TraziDaSeKupa)
        {
            pet.SetReaction(Reaction.AsksForBath);
            if (!PetFlags.Piski) pet.PustiZvuk(PetSounds.AsksForBathIdle);
        }
        else if (PetFlags.GladnaMacka)
        {
            pet.PomGladna++;
            if (pet.PomGladna % 3 == 0)
            {
                // Starts a new wait of its own in place of this one.
                pet.PustiAnimaciju(Reaction.AsksForFood);
                pet.PustiZvukSakashnjenjem(0.1f, PetSounds.Hungry);
            }
            else pet.SetReaction(Reaction.Idle);
        }
        else if (PetFlags.SpavaJojSe) pet.SetReaction(Reaction.Sleepy);
        else if (PetFlags.hoceDaseIgra) pet.SetReaction(Reaction.BoredIdle);
        else pet.SetReaction(Reaction.Idle);
    }

    private bool MayListen() =>
        !pet.PoceoStomak && !pet.PoceoHrana && !pet.PoceoSwipe && pet.MozeSlushanje && !pet.Spavanje
        && !PetFlags.AktivanSettingsEkran && !PetFlags.DaLiJeUDressUPSoba && !PetFlags.aktivnidodatniekrani && !PetFlags.MuzickaSoba
        && !PetFlags.ImaPenu && !PetFlags.TraziDaSeKupa && MicrophoneGranted();

    private bool MicrophoneGranted() => pet.GameObject.World.Services.Get<IMicrophonePermission>()?.IsGranted == true;
}
