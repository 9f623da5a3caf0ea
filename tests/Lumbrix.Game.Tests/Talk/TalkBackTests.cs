/*
 * Plays whole listening turns of the pet through TalkRun and checks when each stage begins, what
 * the pet does and how long it lasts. A turn runs from the listener switching on, through
 * recording and replay or a bored spell, to the listener switching off, and each test waits for
 * these stages in that order with run.Until and compares the gaps with Near. Moods are set through
 * static PetFlags, so the class sits in the GameStatics collection, whose tests do not run in
 * parallel with each other. The later tests cover missing or failing devices and a pause.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>Listening turns of the pet with the test microphone, in simulated seconds.</summary>
[Collection(GameStatics.Name)]
public class TalkBackTests
{
    /// <summary>
    /// One simulated frame. Near allows one frame early and two late, so an expected 3.5 s accepts
    /// about 3.483 to 3.533 s.
    /// </summary>
    private const double F = 1.0 / 60;

    // The listener's source starts playing the capture this far behind it.
    private const double Lag = 0.1;

    [Fact]
    public void Speech_of_12_s_is_cut_at_10_s_and_the_pet_talks_10_s()
    {
        var run = new TalkRun(Heard.Tone(12f));
        double on = run.Until(r => r.Listening, 5, "the listener switched on");
        // While listening, the source plays the live capture, and the mixer holds it at -80 dB so
        // that it is not heard; the replay needs the same parameter back at 0 dB.
        Assert.Equal(-80f, Attenuation(run));

        double recording = run.Until(r => r.Mic.snima, 1, "recording began");
        // The capture opens 0.5 s after the listener switches on, and the tone reaches the source
        // Lag later, 0.6 s in all.
        Near(recording - on, 0.5 + Lag);
        Assert.Equal(Reaction.Listening, run.Reaction);

        double talking = run.Until(r => r.Talk.Prica, 11, "the pet began to talk");
        // The tone goes on for 12 s, so it is the length limit that ends this recording, not
        // silence.
        Near(talking - recording, 10);
        Assert.Equal(Reaction.Talking, run.Reaction);
        Assert.Equal(0f, Attenuation(run));
        Assert.True(run.Mic.Source!.IsPlaying);

        double off = run.Until(r => !r.Listening, 11, "the turn ended");
        Near(off - talking, 10);
        Assert.False(run.Mic.Source.IsPlaying);
        Assert.Equal(Reaction.Idle, run.Reaction);

        // "UgashenoSnimanje" reached the controller: it lets the listener in again after its idle wait.
        double again = run.Until(r => r.Listening, 2.5, "the next turn");
        Near(again - off, 1.8);
    }

    [Fact]
    public void A_word_then_a_second_of_silence_stops_after_that_second_and_the_replay_starts_with_the_word()
    {
        var run = new TalkRun(Heard.Of(Heard.Silence(1.5f), Heard.Tone(0.4f), Heard.Silence(5f)));
        double on = run.Until(r => r.Listening, 5, "the listener switched on");
        double recording = run.Until(r => r.Mic.snima, 3, "recording began");
        // The sound starts with the capture, so its 1.5 s of leading silence adds to the usual 0.6
        // s: 2.1 s after switching on.
        Near(recording - on, 0.5 + 1.5 + Lag);

        double talking = run.Until(r => r.Talk.Prica, 3, "the pet began to talk");
        Near(talking - recording, 0.4 + 1.0);

        // What plays first is the word, not the 1.5 s of silence captured before it.
        float loudest = 0;
        // Only the first 0.4 s counts, the length of the word. A replay that began with the
        // captured silence would stay quiet for all of it.
        while (run.Now < talking + 0.4)
        {
            run.Frame();
            loudest = Math.Max(loudest, run.Mic.loudness);
        }
        Assert.True(loudest > 3 * run.Mic.PragCula, $"the replay's first 0.4 s peaked at loudness {loudest}");

        double off = run.Until(r => !r.Listening, 2, "the turn ended");
        // The replay lasts as long as the recording did, including the second of silence that
        // ended it: 0.4 + 1.0 s.
        Near(off - talking, 1.4);
    }

    [Theory]
    [InlineData(true, true, 1, 5.5, Reaction.Idle)]
    [InlineData(false, true, 0, 3.5, Reaction.Idle)]
    [InlineData(true, false, 0, 5.5, Reaction.WantsToPlay)]
    public void Silence_gives_the_bored_turn_after_3_5_s_and_every_sixth_turn_may_suggest_the_mini_games(
        bool moreGamesButton, bool content, int suggestions, double sixthTurnSeconds, int sixthReaction)
    {
        // Silence throughout, so no turn records and each one ends bored. The cases differ only in
        // the sixth turn: with the button and a content pet the suggestion is sent once, with the
        // button and a pet that is not content it shows WantsToPlay instead, and without the
        // button it ends like the first five.
        var run = new TalkRun(Heard.Silence(1f), moreGamesButton);
        PetFlags.DaliHoceDaSeIgra = content;
        for (int turn = 1; turn <= 6; turn++)
        {
            double on = run.Until(r => r.Listening, 3, $"turn {turn} began");
            // pomSmaranje goes up by one with each bored turn, so matching it to the turn number
            // also shows that no turn was skipped or counted twice.
            run.Until(r => r.Talk.pomSmaranje == turn, 4, $"turn {turn} went bored");
            Near(run.Now - on, 3.5);
            if (turn == 6) Assert.Equal(sixthReaction, run.Reaction);
            double off = run.Until(r => !r.Listening, 3, $"turn {turn} ended");
            // Turns one to five end as soon as they go bored, at 3.5 s; a sixth turn with the
            // button present stays 2 s longer, to 5.5 s.
            Near(off - on, turn < 6 ? 3.5 : sixthTurnSeconds);
            Assert.Equal(turn < 6 ? 0 : suggestions, run.Suggestions);
            Assert.False(run.Mic.snima);
        }
    }

    /// <summary>
    /// Each row holds the mood, the reaction it brings, the sounds playing at once and how long the
    /// bored spell lasts. The hungry row lists no sounds because its sound comes later and is
    /// checked apart.
    /// </summary>
    public static TheoryData<string, int, int[], double> Moods => new()
    {
        { "dirty", Reaction.AsksForBath, [16, 14], 3.0 },
        { "hungry", Reaction.AsksForFood, [], 2.8 },
        { "sleepy", Reaction.Sleepy, [], 4.0 },
        { "bored", Reaction.WantsToPlay, [29], 2.0 },
    };

    [Theory]
    [MemberData(nameof(Moods))]
    public void The_bored_turn_shows_what_the_pet_wants(string mood, int reaction, int[] sounds, double seconds)
    {
        var run = new TalkRun(Heard.Silence(1f));
        double on = run.Until(r => r.Listening, 5, "the listener switched on");
        // Set while listening: the controller lets no dirty pet listen, but it may get dirty meanwhile.
        SetMood(mood);
        double bored = run.Until(r => r.Talk.pomSmaranje == 1, 4, "the bored turn");
        Near(bored - on, 3.5);
        Assert.Equal(reaction, run.Reaction);
        foreach (int sound in sounds) Assert.True(run.Playing(sound), $"sound {sound}");
        if (mood == "dirty") Assert.True(run.Pet.Muve!.ActiveSelf, "the flies");
        if (mood == "hungry")
        {
            // The checks at 0.7 s and 0.85 s bracket the start of the sound at 0.8 s, which also
            // rules out one that plays at once.
            run.Seconds(0.7);
            Assert.False(run.Playing(15));
            run.Seconds(0.15);
            Assert.True(run.Playing(15), "the hungry sound 0.8 s in");
        }

        double off = run.Until(r => !r.Listening, seconds + 1, "the turn ended");
        Near(off - bored, seconds);
        // The dirty and sleepy reactions outlast the turn, while the hungry and bored ones fall
        // back to Idle.
        Assert.Equal(mood switch { "dirty" => Reaction.AsksForBath, "sleepy" => Reaction.Sleepy, _ => Reaction.Idle }, run.Reaction);
    }

    /// <summary>
    /// The flag tells whether the mouth must close between sounds. Ten syllables of 0.15 s, each
    /// with a gap as long, last 3 s like the other two sounds, and the gaps are far shorter than
    /// the second of silence that ends a recording.
    /// </summary>
    public static TheoryData<string, AudioClip, bool> Voices => new()
    {
        { "a full-scale low tone", Heard.Tone(3f, 1f, 150f), false },
        { "full-scale noise", Heard.Noise(3f, 1f), false },
        { "syllables", Syllables(10), true },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void The_mouth_follows_the_voice_and_never_opens_past_0_8(string voice, AudioClip sound, bool closesBetween)
    {
        var run = new TalkRun(Heard.Of(sound, Heard.Silence(2f)));
        double talking = run.Until(r => r.Talk.Prica, 10, $"the pet talked back {voice}");
        float widest = 0, widestAsked = 0, narrowestAfterOpening = 1;
        while (run.Talk.Prica)
        {
            run.Frame();
            Assert.InRange(run.Mouth, 0f, 0.8f);
            widest = Math.Max(widest, run.Mouth);
            widestAsked = Math.Max(widestAsked, run.Talk.pom);
            // Counting starts once the mouth has opened wide and stops 2.5 s into the replay,
            // inside the 3 s of sound, so neither the opening movement nor the closing silence
            // passes for a gap between syllables.
            if (widest > 0.7f && run.Now < talking + 2.5) narrowestAfterOpening = Math.Min(narrowestAfterOpening, run.Mouth);
        }
        Assert.True(widest > 0.7f, $"the mouth opened only to {widest}");
        // pom is the opening before the limit is applied. Unless it passes 0.8, the range check
        // above proves nothing about the limit.
        Assert.True(widestAsked > 0.8f, $"the spectrum asked for at most {widestAsked}, so the limit was never tried");
        Assert.Equal(closesBetween, narrowestAfterOpening < 0.1f);
        Assert.Equal(0f, run.Mouth);
    }

    private static AudioClip Syllables(int count) =>
        Heard.Of(Enumerable.Range(0, count).SelectMany(_ => new[] { Heard.Tone(0.15f), Heard.Silence(0.15f) }).ToArray());

    /// <summary>
    /// The expected loudness is about 40.7 for amplitude 0.10, 65.2 for 0.16 and 203.7 for 0.50, so
    /// the threshold has to lie between the first two.
    /// </summary>
    [Theory]
    [InlineData(0.10f, false)]
    [InlineData(0.16f, true)]
    [InlineData(0.50f, true)]
    public void Loudness_is_the_mean_level_times_sensitivity_and_volume_against_the_threshold(float amplitude, bool heard)
    {
        // Two whole periods in the 256 samples measured, so the mean level does not depend on the phase.
        var run = new TalkRun(Heard.Tone(5f, amplitude, 44100f / 128));
        double on = run.Until(r => r.Listening, 5, "the listener switched on");
        // Measures 0.2 s after the tone reaches the source, when the window holds nothing but
        // tone.
        run.Seconds(0.5 + Lag + 0.2);
        // Mean |x| of a sine is 2/π of its amplitude; the source plays at 80 %; × 100 × 80 / 10.
        double expected = amplitude * 2 / Math.PI * 0.8 * 800;
        Assert.InRange(run.Mic.loudness, expected * 0.97, expected * 1.03);
        Assert.Equal(heard, run.Mic.snima || run.Talk.Prica);
        if (!heard)
        {
            run.Until(r => r.Talk.pomSmaranje == 1, 4, "the bored turn");
            Near(run.Now - on, 3.5);
        }
    }

    /// <summary>
    /// A reported rate of 0 means the device tells none. The clip's length in samples must follow
    /// the chosen rate, or it would not hold RecordingSeconds of sound.
    /// </summary>
    [Theory]
    [InlineData(0, 44100)]
    [InlineData(48000, 48000)]
    [InlineData(16000, 16000)]
    public void The_capture_runs_at_the_device_rate_or_44100_when_it_tells_none(int reported, int rate)
    {
        var run = new TalkRun(new StreamMicrophone("Test microphone", Heard.Tone(5f), reported));
        run.Until(r => r.Mic.snima, 5, "recording began");
        Assert.Equal(rate, run.Mic.maxFreq);
        Assert.Equal(rate, run.Mic.Source!.Clip!.Frequency);
        Assert.Equal(MicControlC.RecordingSeconds * rate, run.Mic.Source.Clip.Samples);
    }

    [Theory]
    [InlineData("no microphone service")]
    [InlineData("no capture device")]
    [InlineData("a device that will not open")]
    public void Without_a_working_microphone_the_pet_never_listens(string setup)
    {
        // With no microphone service the device stays null, and TalkRun then registers none.
        var device = setup switch
        {
            "no capture device" => new FailingMicrophone(opens: false) { Gone = true },
            "a device that will not open" => new FailingMicrophone(opens: false),
            _ => null,
        };
        var run = new TalkRun(device);
        run.Until(r => r.Listening, 5, "the controller let the listener in");
        run.Seconds(3);
        Assert.False(run.Listening);
        int shown = 0;
        for (int i = 0; i < 60 * 10; i++)
        {
            run.Frame();
            if (run.Listening) shown++;
            Assert.False(run.Mic.slusha || run.Mic.snima || run.Talk.Prica);
        }
        // The controller may let the listener in once more, but it must switch off again within
        // that frame.
        Assert.True(shown <= 1, $"the listener came on for {shown} frames");
        Assert.Equal(Reaction.Idle, run.Reaction);
        Assert.True((device?.Starts ?? 0) <= 1);
    }

    [Fact]
    public void A_device_that_fails_while_recording_ends_the_turn_and_is_not_tried_again()
    {
        var device = new FailingMicrophone(opens: true, inner: new StreamMicrophone("Test microphone", Heard.Tone(12f)), failAfter: 2.0);
        var run = new TalkRun(device);
        double on = run.Until(r => r.Listening, 5, "the listener switched on");
        run.Until(r => r.Mic.snima, 1, "recording began");
        double off = run.Until(r => !r.Listening, 3, "the turn ended");
        // The device fails 2 s after it starts, and it starts 0.5 s into the turn, so the turn
        // ends at 2.5 s.
        Near(off - on, 0.5 + 2.0);
        Assert.Equal(Reaction.Idle, run.Reaction);
        Assert.False(run.Talk.Prica);
        for (int i = 0; i < 60 * 10; i++)
        {
            run.Frame();
            Assert.False(run.Mic.slusha || run.Mic.snima);
        }
        Assert.False(run.Listening);
        // Ten more simulated seconds have passed, enough for several turns, and the count still
        // stands at the first start.
        Assert.Equal(1, device.Starts);
    }

    [Fact]
    public void Going_to_the_background_switches_the_listener_off()
    {
        var device = new StreamMicrophone("Test microphone", Heard.Tone(12f));
        var run = new TalkRun(device);
        run.Until(r => r.Mic.snima, 5, "recording began");
        // No frame runs between the pause and the checks, so the listener, the capture, the source
        // and the recording flag must all stop within this call.
        run.World.SetPaused(true);
        Assert.False(run.Listening);
        Assert.False(device.IsRecording("Test microphone"));
        Assert.False(run.Mic.Source!.IsPlaying);
        Assert.False(run.Mic.snima);
        run.World.SetPaused(false);
        run.Until(r => r.Listening, 2.5, "the next turn after coming back");
    }

    // Turns move on whole frames: a wait ends on the frame it runs out, or the one after.
    private static void Near(double actual, double expected) => Assert.InRange(actual, expected - F - 1e-4, expected + 2 * F + 1e-4);

    private static float Attenuation(TalkRun run)
    {
        // Fails when the mixer lacks the parameter, so that a missing one cannot be read as 0 dB.
        Assert.True(run.World.Audio.Mixer.GetFloat(MicControlC.VolumeParameter, out float db));
        return db;
    }

    /// <summary>
    /// Sets one flag and leaves the others as they are; an unknown mood changes nothing.
    /// </summary>
    private static void SetMood(string mood)
    {
        switch (mood)
        {
            case "dirty": PetFlags.TraziDaSeKupa = true; break;
            case "hungry": PetFlags.GladnaMacka = true; break;
            case "sleepy": PetFlags.SpavaJojSe = true; break;
            case "bored": PetFlags.hoceDaseIgra = true; break;
        }
    }
}
