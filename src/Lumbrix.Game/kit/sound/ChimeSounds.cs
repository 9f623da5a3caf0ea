using Lumbrix.Engine;
using static Lumbrix.Game.kit.SoundKit;

namespace Lumbrix.Game.kit;

/// <summary>Music and signals: clicks and blips, bells, the piano, a music box, fanfares and game results.</summary>
internal static class ChimeSounds
{
    /// <summary>A struck bell: a few inharmonic partials, the higher ones dying sooner.</summary>
    public static AudioClip Bell(float hz, float seconds) =>
        Ring(hz, seconds, (1f, 1f, seconds / 4), (2.76f, 0.4f, seconds / 8), (5.4f, 0.2f, seconds / 16));

    /// <summary>0: the button click.</summary>
    public static AudioClip Click()
    {
        var clip = Synth.Decay(Tone(Waveform.Square, 1800, 0.04f, 0.6f), 0.004f);
        Place(clip, Synth.Decay(HighPass(Noise(0.02f, 1), 3000), 0.002f), 0f);
        return Finish("click", clip, 0.5f);
    }

    /// <summary>1: a round "pop" as the food appears.</summary>
    public static AudioClip Pop()
    {
        var clip = Shape(Glide(Waveform.Sine, 1100, 260, 0.11f), (0, 0), (0.003f, 1), (0.11f, 0));
        Place(clip, Synth.Decay(Noise(0.01f, 11), 0.002f), 0f, 0.3f);
        return Finish("pop", clip, 0.7f);
    }

    /// <summary>3: a rising piano arpeggio ending on a chord.</summary>
    public static AudioClip PianoJingle()
    {
        var clip = Blank(1.7f);
        int[] run = [72, 76, 79, 84];
        for (int k = 0; k < run.Length; k++) Place(clip, Piano(run[k], 0.8f), 0.14f * k, 0.8f);
        int[] chord = [72, 76, 79];
        foreach (int n in chord) Place(clip, Piano(n, 1.1f), 0.6f, 0.5f);
        return Finish("piano", clip, 0.75f);
    }

    /// <summary>8: a music-box lullaby phrase for bedtime.</summary>
    public static AudioClip Lullaby()
    {
        int[] tune = [76, 79, 84, 83, 79, 76, 74, 72];
        var clip = Blank(0.32f * tune.Length + 0.8f);
        for (int k = 0; k < tune.Length; k++) Place(clip, MusicBox(tune[k], 1f), 0.32f * k);
        return Finish("lullaby", clip, 0.5f);
    }

    /// <summary>21: a sprinkle of high bells, fluttering like wings.</summary>
    public static AudioClip Butterfly()
    {
        var clip = Blank(1.3f);
        int[] scale = [84, 86, 88, 91, 93, 96];
        var dice = new Dice(211);
        for (int k = 0; k < 9; k++)
        {
            int note = scale[(int)dice.Range(0, scale.Length - 0.01f)];
            Place(clip, Bell(Note(note), 0.35f), 0.1f * k, dice.Range(0.5f, 1f));
        }
        return Finish("butterfly", clip, 0.55f);
    }

    /// <summary>34: the choice is in: two wooden tocks.</summary>
    public static AudioClip Chosen()
    {
        var clip = Blank(0.22f);
        Place(clip, Tock(), 0f);
        Place(clip, Tock(), 0.09f, 0.8f);
        return Finish("chosen", clip, 0.6f);
    }

    /// <summary>35: a bright rising arpeggio.</summary>
    public static AudioClip Win() => Lead("win", [72, 76, 79, 84], 0.09f, 0.45f);

    /// <summary>36: a sad "wah wah wah waaah".</summary>
    public static AudioClip Lose()
    {
        int[] notes = [67, 66, 65, 64];
        var clip = Blank(1.7f);
        for (int k = 0; k < notes.Length; k++)
        {
            bool last = k == notes.Length - 1;
            float seconds = last ? 0.75f : 0.3f;
            var horn = Contour(Waveform.Saw, seconds, [(0, Note(notes[k]))], last ? 6 : 0, last ? 0.03f : 0);
            var wah = SweepBandPass(horn, 2.5f, (0, 400), (seconds * 0.35f, 1200), (seconds, 500));
            Place(clip, Shape(wah, (0, 0), (0.03f, 1), (seconds * 0.8f, 0.8f), (seconds, 0)), 0.32f * k);
        }
        return Finish("lose", clip, 0.65f);
    }

    /// <summary>37: two even beeps, neither up nor down.</summary>
    public static AudioClip Draw()
    {
        var clip = Blank(0.35f);
        Place(clip, Beep(Note(69), 0.12f), 0f);
        Place(clip, Beep(Note(69), 0.12f), 0.18f);
        return Finish("draw", clip, 0.5f);
    }

    /// <summary>40: a brassy fanfare for the new level.</summary>
    public static AudioClip Fanfare()
    {
        var clip = Blank(1.35f);
        int[] chord = [67, 72, 76, 79];
        for (int k = 0; k < chord.Length; k++)
        {
            float at = 0.08f * k, seconds = 1.25f - at;
            var brass = Synth.Envelope(Synth.LowPass(Tone(Waveform.Saw, Note(chord[k]), seconds), 2000), new Adsr(0.03f, 0.15f, 0.7f, 0.35f));
            Place(clip, brass, at, 0.5f);
        }
        Place(clip, Bell(Note(91), 0.6f), 0.45f, 0.4f);
        return Finish("fanfare", clip, 0.7f);
    }

    /// <summary>42: a two-note coin blip, short enough to restart on a repeat.</summary>
    public static AudioClip Coin()
    {
        var clip = Blank(0.32f);
        Place(clip, Tone(Waveform.Square, Note(83), 0.07f, 0.5f), 0f);
        Place(clip, Synth.Decay(Tone(Waveform.Square, Note(88), 0.25f, 0.5f), 0.08f), 0.07f);
        return Finish("coin", Synth.LowPass(clip, 5000), 0.55f);
    }

    /// <summary>43: a soft falling "bup-bup": locked, or closed.</summary>
    public static AudioClip Locked()
    {
        var clip = Blank(0.25f);
        Place(clip, Beep(Note(62), 0.09f), 0f);
        Place(clip, Beep(Note(57), 0.11f), 0.12f);
        return Finish("locked", Synth.LowPass(clip, 1500), 0.55f);
    }

    /// <summary>48: the potion: fizzing bubbles under a glittering rise of bells.</summary>
    public static AudioClip Potion()
    {
        var clip = Blank(1.7f);
        var fizz = HighPass(Noise(1.4f, 481), 4000);
        var s = Open(fizz);
        var dice = new Dice(482);
        for (int i = 0; i < s.Span.Length; i++) s.Span[i] *= dice.Range(0, 1) > 0.9f ? 1f : 0.15f;
        s.Done();
        Place(clip, Shape(fizz, (0, 0), (0.2f, 1), (1.0f, 0.7f), (1.4f, 0)), 0f, 0.5f);
        Place(clip, Shape(Glide(Waveform.Sine, 600, 2400, 1.0f), (0, 0), (0.3f, 0.25f), (1.0f, 0)), 0f);
        int[] rise = [72, 76, 79, 83, 86, 88, 91, 95];
        for (int k = 0; k < rise.Length; k++)
        {
            float hz = Note(rise[k]);
            Place(clip, Bell(hz, 0.5f), 0.1f * k, 0.35f);
            Place(clip, Bell(hz * 1.004f, 0.5f), 0.1f * k, 0.2f);
        }
        return Finish("potion", clip, 0.65f);
    }

    /// <summary>A piano string: slightly stretched partials, each dying faster than the one below, and the hammer's knock.</summary>
    private static AudioClip Piano(int midi, float seconds)
    {
        var partials = new (float, float, float)[6];
        for (int k = 1; k <= 6; k++) partials[k - 1] = (k * MathF.Sqrt(1 + 0.0004f * k * k), MathF.Pow(k, -1.3f), 0.5f / k);
        var clip = Ring(Note(midi), seconds, partials);
        Place(clip, Synth.Decay(Synth.LowPass(Noise(0.01f, (uint)midi), 2000), 0.002f), 0f, 0.3f);
        return Shape(clip, (0, 0), (0.003f, 1));
    }

    private static AudioClip MusicBox(int midi, float seconds) =>
        Shape(Ring(Note(midi), seconds, (1f, 1f, 0.3f), (4f, 0.25f, 0.08f)), (0, 0), (0.002f, 1));

    private static AudioClip Lead(string name, int[] notes, float step, float hold)
    {
        var clip = Blank(step * (notes.Length - 1) + hold + 0.05f);
        for (int k = 0; k < notes.Length; k++)
        {
            bool last = k == notes.Length - 1;
            float seconds = last ? hold : step;
            var tone = Contour(Waveform.Square, seconds, [(0, Note(notes[k]))], last ? 6 : 0, last ? 0.01f : 0);
            Place(clip, Shape(tone, (0, 0), (0.005f, 1), (seconds * 0.8f, 0.8f), (seconds, 0)), step * k, 0.5f);
        }
        return Finish(name, Synth.LowPass(clip, 3000), 0.6f);
    }

    private static AudioClip Beep(float hz, float seconds) =>
        Shape(Tone(Waveform.Square, hz, seconds, 0.5f), (0, 0), (0.005f, 1), (seconds * 0.7f, 0.9f), (seconds, 0));

    private static AudioClip Tock()
    {
        var clip = Synth.Decay(Tone(Waveform.Sine, 900, 0.08f), 0.012f);
        return Place(clip, Synth.Decay(Tone(Waveform.Sine, 2100, 0.08f), 0.006f), 0f, 0.5f);
    }
}
