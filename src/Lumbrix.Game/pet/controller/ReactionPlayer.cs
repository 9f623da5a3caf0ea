namespace Lumbrix.Game.pet;

/// <summary>
/// Plays the pet's reactions on its animator ("MackaAnimacija"): a reaction, or the idle pose its
/// mood asks for, then the wait back to idle for as long as the reaction lasts.
/// </summary>
internal sealed class ReactionPlayer(KontrolaMacke pet)
{
    /// <summary>Reaction <paramref name="number"/>; 1 picks the idle pose by mood.</summary>
    public void Play(int number)
    {
        pet.Idle.Stop();
        if (number == Reaction.Idle) SetIdlePose();
        else
        {
            Set(number);
            if (number == Reaction.SwipeRight) pet.SenkaAnim?.SetTrigger(PetShadow.Right);
            else if (number == Reaction.SwipeLeft) pet.SenkaAnim?.SetTrigger(PetShadow.Left);
        }
        if (pet.GameObject.ActiveInHierarchy) pet.Idle.Restart(Length(number));
    }

    /// <summary>Writes the reaction number; asking again for the one that is showing plays it again.</summary>
    public void Set(int number)
    {
        var animator = pet.MackaAnim;
        if (animator == null) return;
        if (animator.GetInteger(PetReactions.Parameter) == number && PetReactions.StateName(number) is { } state)
            animator.Play(state);
        animator.SetInteger(PetReactions.Parameter, number);
    }

    public int Current => pet.MackaAnim?.GetInteger(PetReactions.Parameter) ?? 0;

    /// <summary>How long reaction <paramref name="number"/> lasts; 0 for a number without a length.</summary>
    public float Length(int number) =>
        (uint)number < (uint)pet.DuzineAnimacije.Length ? pet.DuzineAnimacije[number] : 0f;

    /// <summary>Dirty asks for a bath (with the toilet bubble), hungry stands idle, then sleepy, bored, idle.</summary>
    private void SetIdlePose()
    {
        if (PetFlags.TraziDaSeKupa)
        {
            KontrolaMacke.Show(pet.piskiMuSeBubble, true);
            Set(Reaction.AsksForBath);
            if (!PetFlags.Piski) pet.PustiZvuk(PetSounds.AsksForBathIdle);
        }
        else if (PetFlags.GladnaMacka) Set(Reaction.Idle);
        else if (PetFlags.SpavaJojSe) Set(Reaction.Sleepy);
        else if (PetFlags.hoceDaseIgra) Set(Reaction.BoredIdle);
        else Set(Reaction.Idle);
    }
}
