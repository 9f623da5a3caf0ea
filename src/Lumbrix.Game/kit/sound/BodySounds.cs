using Lumbrix.Engine;
using static Lumbrix.Game.kit.SoundKit;

namespace Lumbrix.Game.kit;

/// <summary>The pet's body: chewing, purring, snoring, taps, bonks, claps and swishes of movement.</summary>
internal static class BodySounds
{
    /// <summary>2: four crunchy chomps, each a crackle over a soft thump.</summary>
    public static AudioClip Eating()
    {
        var clip = Blank(1.15f);
        for (int k = 0; k < 4; k++)
        {
            uint seed = 21 + (uint)k;
            var crackle = Crackle(0.1f, seed, 0.55f);
            Place(clip, Shape(BandPass(crackle, 2200 + 300 * k, 1), (0, 0), (0.005f, 1), (0.1f, 0)), 0.28f * k);
            Place(clip, Synth.Decay(Glide(Waveform.Sine, 190 - 10 * k, 90, 0.08f), 0.02f), 0.28f * k, 0.5f);
        }
        return Finish("eating", clip, 0.7f);
    }

    /// <summary>5: a fluttering low buzz that sputters out.</summary>
    public static AudioClip Fart()
    {
        var buzz = Contour(Waveform.Saw, 0.9f, [(0, 95), (0.5f, 82), (0.9f, 62)], roughness: 0.25f, seed: 51);
        buzz = Synth.Tremolo(Synth.LowPass(Synth.LowPass(buzz, 900), 900), 17, 0.6f);
        var rumble = Synth.LowPass(Noise(0.9f, 52), 300);
        var clip = Place(buzz, rumble, 0f, 0.8f);
        return Finish("fart", Shape(clip, (0, 0), (0.02f, 1), (0.55f, 0.8f), (0.7f, 0.25f), (0.76f, 0.75f), (0.82f, 0.2f), (0.86f, 0.5f), (0.9f, 0)), 0.8f);
    }

    /// <summary>7: two soft pats of a paw on the floor.</summary>
    public static AudioClip FootTap()
    {
        var clip = Blank(0.35f);
        Place(clip, Thump(160, 0.12f, 71), 0f);
        Place(clip, Thump(150, 0.12f, 72), 0.16f, 0.8f);
        return Finish("foot tap", clip, 0.7f);
    }

    /// <summary>
    /// 10: a contented rumble at 25 pulses a second, two breaths per loop. The pulses and breaths
    /// fit the loop a whole number of times and the breath noise is joined seamlessly, so the loop has no seam.
    /// </summary>
    public static AudioClip Purr()
    {
        const float loop = 2.4f, pulseHz = 25f, breath = 1.2f;
        var noise = Seamless(Synth.LowPass(Synth.LowPass(Noise(loop + 0.2f, 101), 380), 380), loop);
        var body = Place(Synth.Gain(noise, 5f), Tone(Waveform.Sine, 2 * pulseHz, loop), 0f, 0.35f);
        var samples = Open(body);
        var s = samples.Span;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            float pulse = MathF.Pow(0.5f + 0.5f * MathF.Cos(2 * MathF.PI * pulseHz * t), 3);
            float breathing = 0.3f + 0.7f * MathF.Pow(MathF.Sin(MathF.PI * t / breath), 2);
            s[i] *= pulse * breathing;
        }
        return Finish("purr", samples.Done(), 0.5f, loops: true);
    }

    /// <summary>12: a rattling snore in, a soft whistling breath out, then quiet; silent at both ends of the loop.</summary>
    public static AudioClip Snoring()
    {
        var clip = Blank(3.6f);
        var voice = Contour(Waveform.Saw, 1.4f, [(0, 65), (0.7f, 75), (1.4f, 60)], roughness: 0.1f, seed: 121);
        var rattle = Synth.Tremolo(Formants(voice, (300, 2, 1f), (700, 3, 0.4f)), 32, 0.85f);
        var throat = Synth.Gain(Synth.LowPass(Noise(1.4f, 122), 600), 2f);
        var snore = Shape(Synth.LowPass(Synth.LowPass(Place(rattle, throat, 0f, 0.5f), 1500), 1500), (0, 0), (0.5f, 0.8f), (1.0f, 1), (1.4f, 0));
        Place(clip, snore, 0.2f);
        var exhale = Shape(Synth.LowPass(BandPass(Noise(1.2f, 123), 1200, 0.7f), 2500), (0, 0), (0.3f, 0.5f), (0.8f, 0.35f), (1.2f, 0));
        var whistle = Shape(Glide(Waveform.Sine, 900, 700, 0.6f), (0, 0), (0.2f, 0.08f), (0.6f, 0));
        Place(clip, exhale, 1.9f);
        Place(clip, whistle, 2.0f);
        return Finish("snoring", clip, 0.55f, loops: true);
    }

    /// <summary>20: a cartoon bonk: a woody knock that drops in pitch with a wobbling "doink".</summary>
    public static AudioClip Bonk()
    {
        var clip = Blank(0.45f);
        Place(clip, Synth.Decay(Glide(Waveform.Sine, 520, 260, 0.3f), 0.05f), 0f);
        Place(clip, Synth.Decay(Tone(Waveform.Sine, 1400, 0.15f), 0.02f), 0f, 0.5f);
        Place(clip, Shape(Noise(0.01f, 201), (0, 1), (0.01f, 0)), 0f, 0.4f);
        var doink = Contour(Waveform.Sine, 0.4f, [(0, 700), (0.4f, 480)], 18, 0.08f);
        Place(clip, Shape(doink, (0, 0), (0.03f, 0.5f), (0.4f, 0)), 0.03f);
        return Finish("bonk", clip, 0.8f);
    }

    /// <summary>25: two hollow taps on a round belly.</summary>
    public static AudioClip BellyTaps()
    {
        var clip = Blank(0.42f);
        Place(clip, Thump(140, 0.16f, 251), 0f);
        Place(clip, Thump(130, 0.16f, 252), 0.17f, 0.9f);
        return Finish("belly taps", clip, 0.75f);
    }

    /// <summary>26: one tap and a ticklish "hee-hee-hee".</summary>
    public static AudioClip BellyGiggle()
    {
        var clip = Blank(0.55f);
        Place(clip, Thump(180, 0.14f, 261), 0f);
        for (int k = 0; k < 3; k++)
        {
            var hee = Contour(Waveform.Saw, 0.08f, [(0, 900 + 60 * k), (0.03f, 1250 + 60 * k), (0.08f, 1000)], seed: 262 + (uint)k);
            var ee = Formants(hee, (450, 4, 0.6f), (2200, 6, 1f));
            Place(clip, Shape(ee, (0, 0), (0.01f, 1), (0.08f, 0)), 0.16f + 0.11f * k, 1.5f);
        }
        return Finish("belly giggle", clip, 0.7f);
    }

    /// <summary>27: applause: many short claps swelling and dying away.</summary>
    public static AudioClip Applause()
    {
        var clip = Blank(1.6f);
        var dice = new Dice(271);
        for (int k = 0; k < 110; k++)
        {
            float at = dice.Range(0, 1.35f);
            var clap = BandPass(Noise(0.02f, 272 + (uint)k), dice.Range(900, 2300), 1.4f);
            Place(clip, Synth.Decay(clap, 0.004f), at, dice.Range(0.5f, 1f));
        }
        return Finish("applause", Shape(clip, (0, 0), (0.1f, 1), (1.1f, 0.9f), (1.6f, 0)), 0.65f);
    }

    /// <summary>28: air swishing past.</summary>
    public static AudioClip Whoosh() =>
        Finish("whoosh", Shape(SweepBandPass(Noise(0.45f, 281), 1.2f, (0, 300), (0.2f, 2200), (0.45f, 700)), (0, 0), (0.18f, 1), (0.45f, 0)), 0.6f);

    /// <summary>31: a slide whistle going up over a swish.</summary>
    public static AudioClip SwipeUp() => Slide("swipe up", 450, 1300, 311);

    /// <summary>33: a slide whistle going down over a swish.</summary>
    public static AudioClip SwipeDown() => Slide("swipe down", 1300, 400, 331);

    private static AudioClip Slide(string name, float fromHz, float toHz, uint seed)
    {
        const float seconds = 0.34f;
        var whistle = Contour(Waveform.Sine, seconds, [(0, fromHz), (seconds, toHz)], 7, 0.015f);
        var swish = SweepBandPass(Noise(seconds, seed), 1.5f, (0, fromHz * 1.5f), (seconds, toHz * 1.5f));
        var clip = Place(whistle, swish, 0f, 0.8f);
        return Finish(name, Shape(clip, (0, 0), (0.04f, 1), (0.25f, 0.8f), (seconds, 0)), 0.6f);
    }

    private static AudioClip Thump(float hz, float seconds, uint seed)
    {
        var body = Synth.Decay(Glide(Waveform.Sine, hz, hz * 0.55f, seconds), seconds / 4);
        var skin = Shape(Synth.LowPass(Noise(0.03f, seed), 900), (0, 1), (0.03f, 0));
        return Place(body, skin, 0f, 0.6f);
    }

    /// <summary>Sparse sharp grains: the crackle of something crisp being bitten.</summary>
    private static AudioClip Crackle(float seconds, uint seed, float density)
    {
        var samples = Open(Noise(seconds, seed));
        var dice = new Dice(seed * 7 + 1);
        for (int i = 0; i < samples.Span.Length; i++)
            if (dice.Range(0, 1) > density) samples.Span[i] = 0;
        return samples.Done();
    }
}
