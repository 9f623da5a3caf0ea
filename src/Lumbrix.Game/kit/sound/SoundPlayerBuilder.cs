using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Makes the main scene's sound player: one child source per sound number, looping where the sound
/// loops. Where sound is heard (a sound card plays the mix) the clips are made in the background
/// and reach the sources when done, so the first frame never waits for them, and while the game's
/// own switch is off they wait until it comes on; muted (--mute, or no sound card) they are not
/// made at all.
/// Without a sound card to wait for (headless runs) the sources get their clips at once, so
/// timing by sound is the same there.
/// </summary>
public static class SoundPlayerBuilder
{
    public static ZvuciSve Build(GameObject? parent = null)
    {
        var holder = new GameObject("ZvuciSve", parent);
        var player = holder.AddComponent<ZvuciSve>();
        player.Zvuci = new AudioSource?[SoundBank.Count];
        for (int i = 0; i < SoundBank.Count; i++)
        {
            var source = new GameObject("Zvuk" + i, holder).AddComponent<AudioSource>();
            source.Loop = SoundBank.Loops.Contains(i);
            player.Zvuci[i] = source;
        }
        var world = World.Current;
        bool muted = world.Services.Get<LaunchSettings>()?.Mute == true;
        if (SoundBank.IsReady || (!muted && !world.Audio.ExternalOutput)) Fill(player);
        else if (!muted) holder.AddComponent(new ClipsWhenHeard { Player = player });
        return player;
    }

    private static void Fill(ZvuciSve player)
    {
        var clips = SoundBank.Clips;
        for (int i = 0; i < clips.Count; i++) player.Zvuci[i]!.Clip = clips[i];
    }

    /// <summary>Starts the bank once sound can be heard and hands the clips to the player when they are made.</summary>
    private sealed class ClipsWhenHeard : Behaviour
    {
        public ZvuciSve? Player;

        protected override void Update()
        {
            if (Player == null || AudioListener.Volume <= 0f) return;
            SoundBank.Prepare();
            if (!SoundBank.IsReady) return;
            Fill(Player);
            Enabled = false;
        }
    }
}
