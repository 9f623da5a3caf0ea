using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>Which voice a talking turn replays: the pet's own by default, the player's when the setting turns it off.</summary>
[Collection(GameStatics.Name)]
public class PetVoiceTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("no", true)]
    public void The_replay_is_in_the_pet_s_voice_unless_the_setting_is_false(string? setting, bool pitched)
    {
        var settings = setting == null ? null : new Settings([new(MicControlC.PitchedVoiceSetting, setting)]);
        var run = new TalkRun(Heard.Of(Heard.Tone(1.2f), Heard.Silence(3f)), settings: settings);
        double recording = run.Until(r => r.Mic.snima, 5, "recording began");
        double talking = run.Until(r => r.Talk.Prica, 4, "the pet began to talk");
        var source = run.Mic.Source!;
        Assert.True(source.IsPlaying);
        Assert.Equal(pitched, source.Clip!.Name == PitchedReplay.ClipName);
        if (pitched)
        {
            // The voice is as long as the pet talks, and plays once from its start.
            Assert.InRange(source.Clip.Length, talking - recording - 0.02, talking - recording + 0.02);
            Assert.False(source.Loop);
        }
        else Assert.Equal(MicControlC.RecordingSeconds * 44100, source.Clip.Samples);

        float loudest = 0;
        while (run.Talk.Prica)
        {
            run.Frame();
            loudest = Math.Max(loudest, run.Mic.loudness);
        }
        Assert.True(loudest > 3 * run.Mic.PragCula, $"the replay peaked at loudness {loudest}");
    }

    [Fact]
    public void With_a_sound_card_the_voice_is_made_on_the_workers_and_heard_five_semitones_up()
    {
        const int rate = AudioSystem.OutputRate, perFrame = rate / 60;
        var run = new TalkRun(Heard.Of(Heard.Tone(1.2f, 0.5f, 200f), Heard.Silence(3f)));
        // The device pulls the mix as the window's audio output does, a frame's worth at a time.
        run.World.Audio.ExternalOutput = true;
        var block = new float[perFrame * 2];
        var heard = new List<float>();
        void Frame()
        {
            run.Frame();
            run.World.Audio.Render(block, rate);
            if (run.Talk.Prica) for (int i = 0; i < perFrame; i++) heard.Add(block[2 * i]);
        }

        for (int i = 0; i < 60 * 8 && !run.Mic.prestaoSnimanje; i++) Frame();
        Assert.True(run.Mic.prestaoSnimanje, "the recording never stopped");
        // Frames run here far faster than a window's, so they give the workers real time to finish.
        for (int i = 0; i < 1000 && !run.Talk.Prica; i++)
        {
            Assert.False(run.Mic.Source!.IsPlaying, "the replay began before the pet's voice was ready");
            Thread.Sleep(5);
            Frame();
        }
        Assert.True(run.Talk.Prica, "the pet's voice was never ready");
        Assert.Equal(PitchedReplay.ClipName, run.Mic.Source!.Clip!.Name);

        float widest = 0;
        for (int i = 0; i < 30; i++)
        {
            Frame();
            widest = Math.Max(widest, run.Mouth);
        }
        Assert.True(widest > 0.3f, $"the mouth opened only to {widest}");
        // What the device played, a third of a second into the replay: the player's 200 Hz, raised.
        double semitones = 12 * Math.Log2(VoiceShifterTests.Pitch([.. heard], rate / 3, rate) / 200);
        Assert.InRange(semitones, 4.5, 5.5);
    }
}
