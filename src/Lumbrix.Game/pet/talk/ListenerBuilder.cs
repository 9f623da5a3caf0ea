using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Puts the talk-back listener on the pet's "Slushanje": its source, routed through the mixer
/// group that exposes "pricanjeAtten", then <see cref="MicControlC"/> and
/// <see cref="slusanjeIsmaranje"/>, wired to the pet. Call it once the pet's flies and hunger
/// bubble are in place.
/// </summary>
public static class ListenerBuilder
{
    public const string GroupName = "Pricanje";

    public static slusanjeIsmaranje Build(KontrolaMacke pet, GameObject? sleepingZ = null)
    {
        var listener = pet.SlushanjeObjekat
            ?? throw new ArgumentException("The pet has no listener object to build on.", nameof(pet));

        var source = listener.AddComponent<AudioSource>();
        source.OutputMixerGroup = Group(listener.World.Audio.Mixer);
        source.Loop = true;

        var mic = listener.AddComponent<MicControlC>();
        mic.mixer = listener.World.Audio.Mixer;
        mic.Source = source;

        var talk = listener.AddComponent<slusanjeIsmaranje>();
        talk.Microphone = mic;
        talk.Udaranje = pet.GameObject;
        talk.MackaAnimator = pet.MackaAnim;
        talk.Muve = pet.Muve;
        talk.OblacicGladnaMacka = pet.OblacicGladnaMacka;
        talk.SpavanjeZ = sleepingZ;
        mic.SlushanjeSkripta = talk;
        return talk;
    }

    // One group per world: a rebuilt main scene finds the one made the first time.
    private static AudioMixerGroup Group(AudioMixer mixer) =>
        mixer.FindGroup(GroupName) ?? mixer.AddGroup(GroupName).ExposeVolume(MicControlC.VolumeParameter, MicControlC.Silent);
}
