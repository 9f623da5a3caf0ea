using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The main scene's sounds by number, made by the synthesiser. Making them takes a good part of a
/// start, so it happens once per run, away from the main thread when the player can wait for it,
/// and every load of the main scene shares the clips.
/// </summary>
public static class SoundBank
{
    public const int Count = 49;

    /// <summary>Shower, purr, snoring, flies and tap: the sources that loop.</summary>
    public static readonly int[] Loops = [6, 10, 12, 14, 19];

    private static readonly Func<AudioClip>[] Makers =
    [
        ChimeSounds.Click,          // 0 button click
        ChimeSounds.Pop,            // 1 a new food item
        BodySounds.Eating,          // 2
        ChimeSounds.PianoJingle,    // 3
        VoiceSounds.AsksForBath,    // 4
        BodySounds.Fart,            // 5
        HouseSounds.Shower,         // 6 loop
        BodySounds.FootTap,         // 7
        ChimeSounds.Lullaby,        // 8 bedtime
        VoiceSounds.Angry,          // 9
        BodySounds.Purr,            // 10 loop
        HouseSounds.Foam,           // 11
        BodySounds.Snoring,         // 12 loop
        VoiceSounds.Sleepy,         // 13
        HouseSounds.Flies,          // 14 loop
        VoiceSounds.Hungry,         // 15
        VoiceSounds.BathQuestion,   // 16
        HouseSounds.SwitchOn,       // 17 TV or light on
        HouseSounds.SwitchOff,      // 18 TV or light off
        HouseSounds.Tap,            // 19 loop
        BodySounds.Bonk,            // 20
        ChimeSounds.Butterfly,      // 21
        VoiceSounds.Refuses,        // 22
        VoiceSounds.RefusesFood,    // 23
        VoiceSounds.Pepper,         // 24
        BodySounds.BellyTaps,       // 25
        BodySounds.BellyGiggle,     // 26
        BodySounds.Applause,        // 27
        BodySounds.Whoosh,          // 28
        VoiceSounds.Bored,          // 29
        VoiceSounds.Relieved,       // 30 leaves the toilet
        BodySounds.SwipeUp,         // 31
        VoiceSounds.Grumpy,         // 32 woken before rested
        BodySounds.SwipeDown,       // 33
        ChimeSounds.Chosen,         // 34 rock-paper-scissors: chosen
        ChimeSounds.Win,            // 35 won
        ChimeSounds.Lose,           // 36 lost
        ChimeSounds.Draw,           // 37 draw
        HouseSounds.ToiletDoor,     // 38
        HouseSounds.Flush,          // 39
        ChimeSounds.Fanfare,        // 40 new level
        HouseSounds.Toaster,        // 41
        ChimeSounds.Coin,           // 42 unlocked item
        ChimeSounds.Locked,         // 43 locked item, screen closed
        HouseSounds.BathroomDoor,   // 44
        VoiceSounds.Happy,          // 45
        VoiceSounds.BurpShort,      // 46
        VoiceSounds.BurpLong,       // 47
        ChimeSounds.Potion,         // 48
    ];

    private static readonly Lazy<Task<AudioClip[]>> Shared = new(() => Background.Run(Create));

    /// <summary>The shared clips; made on first use, waiting for them if they are still being made.</summary>
    public static IReadOnlyList<AudioClip> Clips => Shared.Value.Result;

    /// <summary>Whether the shared clips are made, so reading <see cref="Clips"/> does not wait.</summary>
    public static bool IsReady => Shared.IsValueCreated && Shared.Value.IsCompletedSuccessfully;

    /// <summary>Starts making the shared clips in the background, once per run.</summary>
    public static void Prepare() => _ = Shared.Value;

    /// <summary>
    /// Makes every clip afresh, the same clips every time. Each sound is made on its own from its
    /// own seeds, so they are made side by side on the thread pool; none touches the world.
    /// </summary>
    public static AudioClip[] Create()
    {
        var clips = new AudioClip[Makers.Length];
        Background.For(Makers.Length, i => clips[i] = Makers[i]());
        return clips;
    }
}
