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
}
