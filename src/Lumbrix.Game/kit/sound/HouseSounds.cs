using Lumbrix.Engine;
using static Lumbrix.Game.kit.SoundKit;

namespace Lumbrix.Game.kit;

/// <summary>The house around the pet: running water, foam, the flies, the TV, doors, the toilet and the toaster.</summary>
internal static class HouseSounds
{
    /// <summary>6: a broad hiss of spray with droplets spattering on tiles.</summary>
    public static AudioClip Shower()
    {
        const float loop = 2f, over = 0.25f;
        var spray = Synth.LowPass(HighPass(Noise(loop + over, 61), 1200), 6500);
        var dice = new Dice(62);
        for (int k = 0; k < 140; k++)
        {
            var drop = BandPass(Noise(0.006f, 63 + (uint)k), dice.Range(2500, 5500), 3);
            Place(spray, Synth.Decay(drop, 0.0015f), dice.Range(0, loop + over - 0.01f), dice.Range(1f, 3f));
        }
        return Finish("shower", Seamless(spray, loop), 0.45f, loops: true);
    }

    /// <summary>11: a wet squelch with tiny bubbles popping.</summary>
    public static AudioClip Foam()
    {
        var clip = Shape(BandPass(Noise(0.5f, 111), 700, 3), (0, 0), (0.05f, 1), (0.12f, 0.4f), (0.2f, 0.9f), (0.3f, 0.3f), (0.38f, 0.7f), (0.5f, 0));
        var dice = new Dice(112);
        for (int k = 0; k < 14; k++) Place(clip, Bubble(dice.Range(1500, 3500), dice.Range(0.015f, 0.03f)), dice.Range(0, 0.45f), 0.25f);
        return Finish("foam", clip, 0.6f);
    }

    /// <summary>14: three flies buzzing, each wandering in pitch and coming near and going away.</summary>
    public static AudioClip Flies()
    {
        const float loop = 3f, over = 0.3f, total = loop + over;
        var clip = Blank(total);
        float[] centres = [190, 228, 262];
        for (int f = 0; f < centres.Length; f++)
        {
            var dice = new Dice(141 + (uint)f);
            var pitch = new (float, float)[14];
            var level = new (float, float)[14];
            for (int k = 0; k < pitch.Length; k++)
            {
                float t = total * k / (pitch.Length - 1);
                pitch[k] = (t, centres[f] * dice.Range(0.85f, 1.15f));
                level[k] = (t, dice.Range(0.2f, 1f));
            }
            var wings = Contour(Waveform.Saw, total, pitch, 11 + 3 * f, 0.02f, 0.03f, 151 + (uint)f);
            Place(clip, Shape(Synth.LowPass(wings, 2500), level), 0f, 0.5f);
        }
        return Finish("flies", Seamless(clip, loop), 0.4f, loops: true);
    }

    /// <summary>17: the switch clicks and the screen comes on with a rising bloop and a short hum.</summary>
    public static AudioClip SwitchOn()
    {
        var clip = Blank(0.4f);
        Place(clip, Click(171), 0f);
        Place(clip, Synth.Decay(Glide(Waveform.Sine, 300, 1400, 0.14f), 0.06f), 0.02f, 0.6f);
        Place(clip, Shape(Synth.LowPass(Tone(Waveform.Saw, 100, 0.3f), 600), (0, 0), (0.05f, 0.5f), (0.3f, 0)), 0.05f, 0.5f);
        return Finish("switch on", clip, 0.7f);
    }

    /// <summary>18: the switch clicks and the screen shrinks away with a falling zip.</summary>
    public static AudioClip SwitchOff()
    {
        var clip = Blank(0.35f);
        Place(clip, Click(181), 0f);
        Place(clip, Synth.Decay(Glide(Waveform.Sine, 1400, 150, 0.2f), 0.07f), 0.02f, 0.6f);
        Place(clip, Shape(SweepBandPass(Noise(0.18f, 182), 3, (0, 4000), (0.18f, 300)), (0, 0.6f), (0.18f, 0)), 0.02f, 0.7f);
        return Finish("switch off", clip, 0.7f);
    }

    /// <summary>19: a stream from the tap with bubbles gurgling in the basin.</summary>
    public static AudioClip Tap()
    {
        const float loop = 2f, over = 0.25f;
        var stream = BandPass(Noise(loop + over, 191), 1800, 0.8f);
        Place(stream, Synth.LowPass(Noise(loop + over, 192), 400), 0f, 1.5f);
        var dice = new Dice(193);
        for (int k = 0; k < 45; k++) Place(stream, Bubble(dice.Range(500, 1500), dice.Range(0.02f, 0.05f)), dice.Range(0, loop + over - 0.05f), 0.5f);
        return Finish("tap", Seamless(stream, loop), 0.45f, loops: true);
    }

    /// <summary>38: the toilet door swings shut: a short creak, a thud and the latch.</summary>
    public static AudioClip ToiletDoor()
    {
        var clip = Blank(0.65f);
        Place(clip, Creak(0.3f, 90, 50, 381), 0f);
        Place(clip, Thud(382), 0.3f);
        Place(clip, Click(383), 0.33f, 0.6f);
        return Finish("toilet door", clip, 0.8f);
    }

    /// <summary>39: a ceramic tink, the lever, a swirling rush of water and a last gurgle.</summary>
    public static AudioClip Flush()
    {
        var clip = Blank(2.6f);
        Place(clip, ChimeSounds.Bell(2400, 0.2f), 0f, 0.3f);
        Place(clip, Thud(391), 0.06f, 0.5f);
        var rush = SweepBandPass(Noise(2.4f, 392), 0.8f, (0, 500), (0.4f, 1400), (1.0f, 800), (1.6f, 1100), (2.4f, 400));
        Place(rush, Synth.LowPass(Noise(2.4f, 393), 300), 0f, 1.5f);
        Place(clip, Shape(rush, (0, 0), (0.3f, 1), (1.4f, 0.8f), (2.4f, 0)), 0.12f);
        var dice = new Dice(394);
        for (int k = 0; k < 18; k++) Place(clip, Bubble(dice.Range(200, 600), dice.Range(0.04f, 0.08f)), dice.Range(1.6f, 2.45f), 0.6f);
        return Finish("flush", clip, 0.7f);
    }

    /// <summary>41: the toaster's spring clunks and its bell rings.</summary>
    public static AudioClip Toaster()
    {
        var clip = Blank(1.2f);
        Place(clip, Thud(411), 0f, 0.7f);
        Place(clip, ChimeSounds.Bell(1900, 1.1f), 0.08f);
        return Finish("toaster", clip, 0.75f);
    }

    /// <summary>44: the bathroom door: the latch, then a long creak as it swings open and a soft bump.</summary>
    public static AudioClip BathroomDoor()
    {
        var clip = Blank(1f);
        Place(clip, Click(441), 0f);
        Place(clip, Creak(0.7f, 45, 120, 442), 0.06f);
        Place(clip, Thud(443), 0.8f, 0.4f);
        return Finish("bathroom door", clip, 0.75f);
    }

    /// <summary>A bubble: a sine rising as it pops, gone in a few hundredths of a second.</summary>
    private static AudioClip Bubble(float hz, float seconds) => Synth.Decay(Glide(Waveform.Sine, hz, hz * 1.6f, seconds), seconds / 3);

    private static AudioClip Click(uint seed)
    {
        var clip = Synth.Decay(Tone(Waveform.Square, 2800, 0.012f, 0.5f), 0.002f);
        return Place(clip, Synth.Decay(HighPass(Noise(0.012f, seed), 3000), 0.0015f), 0f);
    }

    /// <summary>Stick-slip pulses of a hinge, their rate wandering, ringing through the door's wood.</summary>
    private static AudioClip Creak(float seconds, float fromHz, float toHz, uint seed)
    {
        var pulses = Contour(Waveform.Saw, seconds, [(0, fromHz), (seconds * 0.5f, (fromHz + toHz) * 0.6f), (seconds, toHz)], roughness: 0.12f, seed: seed);
        var wood = Formants(pulses, (650, 5, 1f), (1300, 6, 0.8f), (2400, 8, 0.4f));
        return Shape(wood, (0, 0), (0.04f, 1), (seconds * 0.8f, 0.8f), (seconds, 0));
    }

    private static AudioClip Thud(uint seed)
    {
        var clip = Synth.Decay(Glide(Waveform.Sine, 120, 50, 0.2f), 0.04f);
        return Place(clip, Synth.Decay(Synth.LowPass(Noise(0.1f, seed), 500), 0.02f), 0f, 2f);
    }
}
