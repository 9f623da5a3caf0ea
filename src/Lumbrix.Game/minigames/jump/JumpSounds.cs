using Lumbrix.Engine;
using static Lumbrix.Game.kit.SoundKit;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// Jump's own sounds, made once per run: the propeller's buzz and the rocket's roar (both loops),
/// the spring's boing, the trampoline's higher, longer one and the fake platform's crack. The jump
/// and the fall reuse the mini-games' sounds.
/// </summary>
public static class JumpSounds
{
    private static readonly Lazy<AudioClip> propeller = new(() =>
        Finish("propeller", Synth.Tremolo(Synth.LowPass(Tone(Waveform.Saw, 110, 1f, 0.6f), 900), 18f, 0.7f), 0.35f, loops: true));

    private static readonly Lazy<AudioClip> rocket = new(() =>
    {
        var roar = Synth.LowPass(Noise(1f, 2026), 700);
        Place(roar, Tone(Waveform.Sine, 55, 1f, 0.4f), 0f);
        return Finish("rocket", Synth.Tremolo(roar, 9f, 0.25f), 0.45f, loops: true);
    });

    private static readonly Lazy<AudioClip> spring = new(() => Boing("spring", 300, 700, 0.35f));
    private static readonly Lazy<AudioClip> trampoline = new(() => Boing("trampoline", 420, 1100, 0.55f));

    private static readonly Lazy<AudioClip> crack = new(() =>
    {
        var clip = Synth.Decay(Synth.LowPass(Noise(0.25f, 77), 2600), 0.04f);
        Place(clip, Synth.Decay(Glide(Waveform.Triangle, 240, 90, 0.2f), 0.05f), 0.01f);
        return Finish("crack", clip, 0.6f);
    });

    public static AudioClip Propeller => propeller.Value;
    public static AudioClip Rocket => rocket.Value;
    public static AudioClip Spring => spring.Value;
    public static AudioClip Trampoline => trampoline.Value;
    public static AudioClip Crack => crack.Value;

    private static AudioClip Boing(string name, float from, float to, float seconds)
    {
        var clip = Synth.Tremolo(Glide(Waveform.Sine, from, to, seconds), 22f, 0.5f);
        return Finish(name, Shape(clip, (0, 0), (0.01f, 1), (seconds, 0)), 0.55f);
    }
}
