using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>The pet's sounds on the scene's sound player; a missing player skips them.</summary>
internal sealed class PetVoice(KontrolaMacke pet)
{
    /// <summary>Stops the current sound, then plays <paramref name="sound"/>.</summary>
    public void Play(int sound)
    {
        var player = pet.ctrlZvuka;
        if (player == null) return;
        player.ZaustaviZvuk();
        player.PustiZvuk(sound);
    }

    /// <summary>Stops the current sound now and plays <paramref name="sound"/> <paramref name="seconds"/> s later.</summary>
    public void PlayAfter(float seconds, int sound) => pet.StartCoroutine(After(seconds, sound));

    public void Loop(int sound) => pet.ctrlZvuka?.PustiLoop(sound);

    public void StopLoop(int sound) => pet.ctrlZvuka?.ZaustaviLoop(sound);

    private IEnumerator After(float seconds, int sound)
    {
        pet.ctrlZvuka?.ZaustaviZvuk();
        yield return Waits.For(seconds);
        Play(sound);
    }
}
