namespace Lumbrix.Game.pet;

/// <summary>The pet's sounds on the scene's sound player; a missing player skips them.</summary>
internal sealed class PetVoice
{
    private readonly KontrolaMacke pet;
    private readonly Action<int> play;

    public PetVoice(KontrolaMacke pet)
    {
        this.pet = pet;
        play = Play;
    }

    /// <summary>Stops the current sound, then plays <paramref name="sound"/>.</summary>
    public void Play(int sound)
    {
        var player = pet.ctrlZvuka;
        if (player == null) return;
        player.ZaustaviZvuk();
        player.PustiZvuk(sound);
    }

    /// <summary>Stops the current sound now and plays <paramref name="sound"/> <paramref name="seconds"/> s later.</summary>
    public void PlayAfter(float seconds, int sound)
    {
        if (!pet.Delays.CanStart) return;
        pet.ctrlZvuka?.ZaustaviZvuk();
        pet.Delays.After(seconds, play, sound);
    }

    public void Loop(int sound) => pet.ctrlZvuka?.PustiLoop(sound);

    public void StopLoop(int sound) => pet.ctrlZvuka?.ZaustaviLoop(sound);
}
