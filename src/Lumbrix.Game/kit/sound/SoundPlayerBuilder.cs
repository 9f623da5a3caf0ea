using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Makes the main scene's sound player: one child source per sound number, looping where the sound loops.</summary>
public static class SoundPlayerBuilder
{
    public static ZvuciSve Build(GameObject? parent = null)
    {
        var holder = new GameObject("ZvuciSve", parent);
        var clips = SoundBank.Clips;
        var player = holder.AddComponent<ZvuciSve>();
        player.Zvuci = new AudioSource?[clips.Count];
        for (int i = 0; i < clips.Count; i++)
        {
            var source = new GameObject("Zvuk" + i, holder).AddComponent<AudioSource>();
            source.Clip = clips[i];
            source.Loop = SoundBank.Loops.Contains(i);
            player.Zvuci[i] = source;
        }
        return player;
    }
}
