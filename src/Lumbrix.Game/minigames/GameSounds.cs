/*
 * Holds the clips of the mini-games as lazily made values. The first read of a property runs its
 * recipe, either a ChimeSounds one or one put together here from synthesiser steps, and later
 * reads return the same clip. Because every user gets that one instance, changing a clip would
 * change it everywhere; Source gives each user a separate AudioSource to play it through.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.SoundKit;

namespace Lumbrix.Game.minigames;

/// <summary>
/// The mini-games' sounds, made by the synthesiser once per run and shared by every load of a
/// game's scene: clicks, jumps, points, crashes, marks, pegs and the results.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Lazy also keeps a failure: if a recipe throws, each later read throws the same exception
    /// instead of trying again.
    /// </summary>
    private static readonly Lazy<AudioClip> click = new(ChimeSounds.Click);
    /// <summary>
    /// The envelope pairs are time and level: up to full in 0.01, then down to zero at 0.16, where
    /// the glide ends. Change the length in both places, or the sound is cut off or fades at the
    /// wrong time.
    /// </summary>
    private static readonly Lazy<AudioClip> jump = new(() => Finish("jump", Shape(Glide(Waveform.Square, 320, 880, 0.16f, 0.5f), (0, 0), (0.01f, 1), (0.16f, 0)), 0.5f));
    private static readonly Lazy<AudioClip> point = new(ChimeSounds.Coin);
    private static readonly Lazy<AudioClip> gameOver = new(ChimeSounds.Lose);
    private static readonly Lazy<AudioClip> crash = new(Crash);
    private static readonly Lazy<AudioClip> colours = new(() => Finish("colours", Shape(Glide(Waveform.Sine, 500, 1500, 0.3f), (0, 0), (0.02f, 1), (0.3f, 0)), 0.45f));
    private static readonly Lazy<AudioClip> mark = new(ChimeSounds.Pop);
    private static readonly Lazy<AudioClip> win = new(ChimeSounds.Win);
    private static readonly Lazy<AudioClip> draw = new(ChimeSounds.Draw);
    private static readonly Lazy<AudioClip> fanfare = new(ChimeSounds.Fanfare);
    private static readonly Lazy<AudioClip> back = new(ChimeSounds.Locked);
    private static readonly Lazy<AudioClip> submit = new(ChimeSounds.Chosen);
    /// <summary>
    /// The three notes rise with the difficulty: 72, 76 and 79 are C, E and G in MIDI numbering.
    /// </summary>
    private static readonly Lazy<AudioClip> easy = new(() => Blip("easy", 72));
    private static readonly Lazy<AudioClip> medium = new(() => Blip("medium", 76));
    private static readonly Lazy<AudioClip> hard = new(() => Blip("hard", 79));

    public static AudioClip Click => click.Value;
    public static AudioClip Jump => jump.Value;
    public static AudioClip Point => point.Value;
    public static AudioClip GameOver => gameOver.Value;
    public static AudioClip CrashHit => crash.Value;
    public static AudioClip Colours => colours.Value;
    public static AudioClip Mark => mark.Value;
    public static AudioClip Win => win.Value;
    /// <summary>
    /// Reads the same lazy value as GameOver, so both names give one clip.
    /// </summary>
    public static AudioClip Lose => gameOver.Value;
    public static AudioClip Draw => draw.Value;
    public static AudioClip Fanfare => fanfare.Value;
    public static AudioClip Back => back.Value;
    public static AudioClip Submit => submit.Value;
    public static AudioClip Easy => easy.Value;
    public static AudioClip Medium => medium.Value;
    public static AudioClip Hard => hard.Value;

    /// <summary>A source for <paramref name="clip"/> on its own child object.</summary>
    public static AudioSource Source(GameObject parent, string name, AudioClip clip)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    private static AudioClip Crash()
    {
        // Muffled noise that dies away quickly forms the body of the hit; the falling tone laid
        // over it from time 0 adds the thud and, at 0.3, ends within the 0.35 of noise.
        var clip = Synth.Decay(Synth.LowPass(Noise(0.35f, 4711), 1800), 0.07f);
        Place(clip, Synth.Decay(Glide(Waveform.Sine, 180, 60, 0.3f), 0.08f), 0f);
        return Finish("crash", clip, 0.7f);
    }

    private static AudioClip Blip(string name, int midi)
    {
        // The blank must hold both notes: the second starts at 0.08, when the first ends, and
        // lasts 0.1, so it is over at 0.18 of 0.2.
        var clip = Blank(0.2f);
        Place(clip, Shape(Tone(Waveform.Square, Note(midi), 0.08f, 0.5f), (0, 0), (0.005f, 1), (0.08f, 0)), 0f);
        // Seven semitones up is a fifth, so 72 is followed by 79.
        Place(clip, Shape(Tone(Waveform.Square, Note(midi + 7), 0.1f, 0.5f), (0, 0), (0.005f, 1), (0.1f, 0)), 0.08f);
        return Finish(name, Synth.LowPass(clip, 4000), 0.5f);
    }
}
