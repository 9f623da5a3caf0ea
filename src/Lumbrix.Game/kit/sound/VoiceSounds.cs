/*
 * Builds the pet's vocal sounds: a Contour tone or seeded Noise is coloured by Formants or another
 * filter, Shape gives it a loudness curve, and Place lays it at its time in a blank clip or over
 * another layer. Finish comes last and scales the loudest sample to the given peak, so Place gains
 * only set the balance inside a sound. Bark, Whine, Yip, Hum and Pant return unfinished parts,
 * while Burp finishes its own. SoundBank runs the public methods side by side, and all they share
 * is the mouth tables, which are only read.
 */
using Lumbrix.Engine;
using static Lumbrix.Game.kit.SoundKit;

namespace Lumbrix.Game.kit;

/// <summary>The pet's voice: a rough buzzing source through mouth resonances, shaped into barks, whines, yawns and burps.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Each entry is centre Hz, Q and gain, in the order Formants reads them. A higher Q is
    /// narrower: 650 Hz at Q 4 passes a band about 650 / 4 = 163 Hz wide.
    /// </summary>
    private static readonly (float, float, float)[] Ah = [(650, 4, 1f), (1250, 5, 0.6f), (2600, 7, 0.25f)];
    private static readonly (float, float, float)[] Ee = [(400, 4, 0.8f), (2100, 6, 0.7f), (3000, 8, 0.3f)];
    private static readonly (float, float, float)[] Oo = [(380, 3, 1f), (800, 4, 0.5f)];
    /// <summary>
    /// Nearly all the sound comes through at 250 Hz, with 1000 Hz at only 0.15, which muffles the
    /// source like closed lips.
    /// </summary>
    private static readonly (float, float, float)[] Mm = [(250, 2, 1f), (1000, 3, 0.15f)];

    /// <summary>4: two pleading whimpers.</summary>
    public static AudioClip AsksForBath()
    {
        var clip = Blank(1.25f);
        Place(clip, Whine(0.45f, 650, 1050, 800, 11), 0f);
        Place(clip, Whine(0.6f, 700, 1150, 600, 12), 0.55f);
        return Finish("asks for a bath", clip, 0.7f);
    }

    /// <summary>9: a rattling growl, then two barks.</summary>
    public static AudioClip Angry()
    {
        var clip = Blank(1.35f);
        var growl = Contour(Waveform.Saw, 0.7f, [(0, 95), (0.7f, 110)], roughness: 0.15f, seed: 91);
        // The 28 Hz tremolo chops the 95 to 110 Hz buzz into a rattle.
        growl = Synth.Tremolo(Formants(growl, (450, 4, 1f), (1100, 5, 0.5f)), 28, 0.75f);
        Place(clip, Shape(growl, (0, 0), (0.15f, 1), (0.6f, 0.8f), (0.7f, 0)), 0f);
        // The growl has faded out by 0.7 s, so the bark starts after a 0.05 s gap.
        Place(clip, Bark(0.16f, 380, 520, 300, 92), 0.75f, 1.4f);
        Place(clip, Bark(0.18f, 400, 560, 280, 93), 1.08f, 1.4f);
        return Finish("angry", clip, 0.85f);
    }

    /// <summary>13: a yawn that opens wide and closes to a hum.</summary>
    public static AudioClip Sleepy()
    {
        var voice = Contour(Waveform.Saw, 1.6f, [(0, 260), (0.4f, 420), (1.1f, 300), (1.6f, 180)], 5, 0.02f, 0.02f, 131);
        // The moving centre acts as the jaw: it opens to 900 Hz at 0.5 s, just after the pitch
        // peaks at 0.4 s, and closes to 350 Hz.
        var mouth = SweepBandPass(voice, 3, (0, 500), (0.5f, 900), (1.2f, 700), (1.6f, 350));
        var breath = Synth.LowPass(SweepBandPass(Noise(1.6f, 132, 0.12f), 1, (0, 1500), (1.6f, 600)), 3000);
        var clip = Synth.Mix("", mouth, breath);
        return Finish("sleepy", Shape(clip, (0, 0), (0.2f, 0.7f), (0.6f, 1), (1.3f, 0.6f), (1.6f, 0)), 0.7f);
    }

    /// <summary>15: a rumbling tummy, then a long falling whimper.</summary>
    public static AudioClip Hungry()
    {
        var clip = Blank(1.45f);
        var tummy = Synth.Tremolo(Synth.LowPass(Synth.LowPass(Noise(0.55f, 151), 160), 160), 9, 0.8f);
        // Two low-passes at 160 Hz leave little of the noise, so a gain of 6 lifts the rumble
        // against the whimper that follows.
        Place(clip, Shape(tummy, (0, 0), (0.1f, 1), (0.4f, 1), (0.55f, 0)), 0f, 6f);
        Place(clip, Whine(0.85f, 1000, 1150, 550, 152), 0.55f);
        return Finish("hungry", clip, 0.75f);
    }

    /// <summary>16: two barks that rise like a question.</summary>
    public static AudioClip BathQuestion()
    {
        var clip = Blank(0.75f);
        Place(clip, Bark(0.14f, 350, 450, 420, 161), 0f);
        // The end pitch lies above the peak, so this bark climbs throughout, 380 to 520 to 720 Hz,
        // and sounds like a question.
        Place(clip, Bark(0.24f, 380, 520, 720, 162), 0.3f);
        return Finish("bath question", clip, 0.8f);
    }

    /// <summary>22: a nasal "hmph", then a shaken-head "uh-uh".</summary>
    public static AudioClip Refuses()
    {
        var clip = Blank(0.75f);
        var puff = BandPass(Noise(0.12f, 221), 450, 2);
        Place(clip, Shape(puff, (0, 0), (0.01f, 1), (0.12f, 0)), 0f);
        var hum = Formants(Contour(Waveform.Triangle, 0.2f, [(0, 200), (0.2f, 150)], roughness: 0.03f, seed: 222), Mm);
        Place(clip, Shape(hum, (0, 0), (0.02f, 1), (0.2f, 0)), 0.02f, 2f);
        Place(clip, Hum(0.16f, 230, 223), 0.36f);
        Place(clip, Hum(0.18f, 185, 224), 0.55f);
        return Finish("refuses", clip, 0.7f);
    }

    /// <summary>23: a spit and a wobbly "bleh".</summary>
    public static AudioClip RefusesFood()
    {
        var clip = Blank(0.55f);
        Place(clip, Shape(HighPass(Noise(0.07f, 231), 2000), (0, 0), (0.005f, 1), (0.07f, 0)), 0f, 0.4f);
        // Vibrato at 14 Hz and 6% makes the wobble, about 18 Hz either way at the 300 Hz start.
        var bleh = Contour(Waveform.Saw, 0.38f, [(0, 300), (0.38f, 230)], 14, 0.06f, 0.03f, 232);
        Place(clip, Shape(Formants(bleh, (550, 4, 1f), (1700, 6, 0.6f)), (0, 0), (0.03f, 1), (0.25f, 0.8f), (0.38f, 0)), 0.12f, 1.5f);
        return Finish("refuses food", clip, 0.75f);
    }

    /// <summary>24: the burn of the pepper: a hiss swelling to a whistle, then two panting breaths.</summary>
    public static AudioClip Pepper()
    {
        var clip = Blank(1.3f);
        var hiss = Shape(HighPass(Noise(0.85f, 241), 3000), (0, 0), (0.6f, 1), (0.85f, 0));
        // Roughness stays at 0, so the whistle is smooth and the default seed has no effect on it.
        var whistle = Shape(Contour(Waveform.Sine, 0.85f, [(0, 1500), (0.85f, 3200)], 9, 0.02f), (0, 0), (0.5f, 0.4f), (0.85f, 0));
        Place(clip, hiss, 0f);
        Place(clip, whistle, 0f);
        Place(clip, Pant(242), 0.9f, 1.2f);
        Place(clip, Pant(243), 1.1f, 1.0f);
        return Finish("pepper", clip, 0.7f);
    }

    /// <summary>29: a long breathy sigh.</summary>
    public static AudioClip Bored()
    {
        var breath = SweepBandPass(Noise(1.3f, 291), 1, (0, 1400), (1.3f, 500));
        var voice = Formants(Contour(Waveform.Saw, 1.3f, [(0, 190), (1.3f, 130)], roughness: 0.02f, seed: 292), (500, 3, 1f), (1000, 4, 0.5f));
        // The voice is mixed into the breath's own clip at 0.35, so air dominates and one Shape
        // fades both together.
        var clip = Place(breath, voice, 0f, 0.35f);
        return Finish("bored", Shape(clip, (0, 0), (0.25f, 1), (1.0f, 0.5f), (1.3f, 0)), 0.6f);
    }

    /// <summary>30: a relieved "aah" and a bright "all done" ding-ding.</summary>
    public static AudioClip Relieved()
    {
        var clip = Blank(1.3f);
        var voice = Contour(Waveform.Saw, 0.7f, [(0, 330), (0.15f, 380), (0.7f, 260)], 5, 0.02f, 0.02f, 301);
        Place(clip, Shape(Formants(voice, Ah), (0, 0), (0.08f, 1), (0.45f, 0.8f), (0.7f, 0)), 0f);
        Place(clip, ChimeSounds.Bell(Note(79), 0.5f), 0.65f, 0.35f);
        Place(clip, ChimeSounds.Bell(Note(84), 0.6f), 0.78f, 0.35f);
        return Finish("relieved", clip, 0.7f);
    }

    /// <summary>32: woken too early: a grumbly "hrrmm-mm".</summary>
    public static AudioClip Grumpy()
    {
        var voice = Contour(Waveform.Saw, 1.2f, [(0, 150), (0.5f, 130), (0.8f, 170), (1.2f, 110)], roughness: 0.08f, seed: 321);
        // The dip to 0.3 at 0.65 s splits one continuous growl into two grumbles.
        var growl = Shape(Synth.Tremolo(Formants(voice, Mm), 22, 0.6f), (0, 0), (0.1f, 1), (0.55f, 0.9f), (0.65f, 0.3f), (0.8f, 0.9f), (1.2f, 0));
        return Finish("grumpy", growl, 0.7f);
    }

    /// <summary>45: three happy yips.</summary>
    public static AudioClip Happy()
    {
        var clip = Blank(0.6f);
        Place(clip, Yip(0.14f, 700, 1300, 1000, 451), 0f);
        Place(clip, Yip(0.14f, 750, 1350, 1050, 452), 0.18f);
        Place(clip, Yip(0.18f, 850, 1550, 1250, 453), 0.36f);
        return Finish("happy", clip, 0.75f);
    }

    /// <summary>46: a short "urp".</summary>
    public static AudioClip BurpShort() => Burp("burp", 0.4f, [(0, 140), (0.4f, 110)], 35, Ah, 461);

    /// <summary>47: a long, deep "buuurp".</summary>
    public static AudioClip BurpLong() => Burp("long burp", 0.85f, [(0, 120), (0.3f, 100), (0.85f, 75)], 28, Oo, 471);

    /// <summary>
    /// The pitch times are in seconds and should end at the clip's length, since Contour holds the
    /// last pitch after its final point.
    /// </summary>
    private static AudioClip Burp(string name, float seconds, (float, float)[] pitch, float rattleHz, (float, float, float)[] mouth, uint seed)
    {
        // Roughness 0.3 lets the pitch stray by up to 30%, so 140 Hz wanders within 98 to 182 Hz.
        var voice = Synth.Tremolo(Formants(Contour(Waveform.Saw, seconds, pitch, roughness: 0.3f, seed: seed), mouth), rattleHz, 0.6f);
        return Finish(name, Shape(voice, (0, 0), (0.04f, 1), (seconds * 0.6f, 0.8f), (seconds, 0)), 0.8f);
    }

    /// <summary>
    /// The pitch peaks at 30% of the length: a 0.16 s bark reaches its peak at 0.048 s.
    /// </summary>
    private static AudioClip Bark(float seconds, float fromHz, float peakHz, float toHz, uint seed)
    {
        var voice = Contour(Waveform.Saw, seconds, [(0, fromHz), (seconds * 0.3f, peakHz), (seconds, toHz)], roughness: 0.05f, seed: seed);
        // Breath goes through the same mouth at 0.2. Its seed is offset by 100 because Noise and
        // Contour would draw the same numbers from an equal seed.
        var clip = Place(Formants(voice, Ah), Formants(Noise(seconds, seed + 100), Ah), 0f, 0.2f);
        return Shape(clip, (0, 0), (0.01f, 1), (seconds * 0.5f, 0.7f), (seconds, 0));
    }

    /// <summary>
    /// The pitch peaks at 40% of the length, 0.18 s into a 0.45 s whimper. Shape needs rising
    /// times, so the length must stay above 0.06 / 0.7, about 0.09 s.
    /// </summary>
    private static AudioClip Whine(float seconds, float fromHz, float peakHz, float toHz, uint seed)
    {
        var voice = Contour(Waveform.Triangle, seconds, [(0, fromHz), (seconds * 0.4f, peakHz), (seconds, toHz)], 6.5f, 0.035f, 0.01f, seed);
        var nasal = Place(BandPass(voice, 1100, 1.5f), voice, 0f, 0.4f);
        return Shape(nasal, (0, 0), (0.06f, 1), (seconds * 0.7f, 0.8f), (seconds, 0));
    }

    private static AudioClip Yip(float seconds, float fromHz, float peakHz, float toHz, uint seed)
    {
        var voice = Contour(Waveform.Saw, seconds, [(0, fromHz), (seconds * 0.4f, peakHz), (seconds, toHz)], roughness: 0.02f, seed: seed);
        return Shape(Formants(voice, Ee), (0, 0), (0.01f, 1), (seconds * 0.6f, 0.6f), (seconds, 0));
    }

    /// <summary>
    /// The pitch sags by 5%, from 230 to 218.5 Hz for the first "uh".
    /// </summary>
    private static AudioClip Hum(float seconds, float hz, uint seed)
    {
        var voice = Formants(Contour(Waveform.Triangle, seconds, [(0, hz), (seconds, hz * 0.95f)], roughness: 0.02f, seed: seed), Mm);
        return Shape(voice, (0, 0), (0.02f, 1), (seconds * 0.7f, 0.8f), (seconds, 0));
    }

    /// <summary>
    /// Noise alone, with no pitch. Each breath lasts 0.16 s, so Pepper's two, 0.2 s apart, leave a
    /// 0.04 s gap.
    /// </summary>
    private static AudioClip Pant(uint seed) =>
        Shape(BandPass(Noise(0.16f, seed), 1200, 1.2f), (0, 0), (0.02f, 1), (0.16f, 0));
}
