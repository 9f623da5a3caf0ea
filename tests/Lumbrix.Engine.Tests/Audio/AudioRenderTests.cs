/*
 * Tests of the rendered mix, sample by sample. The base class is told that output is external, so
 * voices advance only when Render is called, by exactly the frames asked for. Each test routes
 * small clips with known values through source, group and listener settings, then compares one
 * channel of the result with values worked out by hand. Positions are read through TimeSamples and
 * live voices through VoiceCount.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Audio;

public sealed class AudioRenderTests() : AudioFixture(external: true)
{
    /// <summary>
    /// Mono data goes to both sides at full level. The 22050 Hz clip advances half a sample per
    /// output frame, so 0, 0.4, 0.8 becomes 0, 0.2, 0.4, 0.6, 0.8, 0.8 before the volume of 0.5;
    /// the last sample is held, as nothing follows it to blend with.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, new[] { 0.1f, 0.2f, 0.3f, 0.4f }, new[] { 0.05f, 0.1f, 0.15f, 0.2f, 0f, 0f }, new[] { 0.05f, 0.1f, 0.15f, 0.2f, 0f, 0f })]
    [InlineData(22050, 1, new[] { 0f, 0.4f, 0.8f }, new[] { 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.4f }, new[] { 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.4f })]
    [InlineData(44100, 2, new[] { 0.5f, -0.5f, 0.25f, -0.25f }, new[] { 0.25f, 0.125f, 0f, 0f, 0f, 0f }, new[] { -0.25f, -0.125f, 0f, 0f, 0f, 0f })]
    public void Render_resamples_and_applies_the_source_volume(int frequency, int channels, float[] data, float[] left, float[] right)
    {
        var source = Source(ClipOf(frequency, channels, data));
        source.Volume = 0.5f;
        source.Play();

        var stereo = Render(6);

        Near(left, Channel(stereo, 0));
        Near(right, Channel(stereo, 1));
        // Every row runs out within the six frames, the 22050 Hz one exactly at the sixth, so the
        // source must have stopped already.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_voice_wraps_to_its_start()
    {
        var source = Source(ClipOf(44100, 1, 0.1f, 0.2f, 0.3f));
        source.Loop = true;
        source.Play();

        var left = Channel(Render(7), 0);

        Near([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], left);
        Assert.True(source.IsPlaying);
        // Seven frames over three samples are two full passes and one sample.
        Assert.Equal(1, source.TimeSamples);
    }

    [Fact]
    public void A_one_shot_mixes_on_top_of_the_looping_main_voice()
    {
        var loop = Constant(0.25f, 2);
        var source = Source(loop);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Constant(0.5f, 3));
        Assert.Equal(2, World.Audio.VoiceCount);

        var left = Channel(Render(5), 0);

        // For three frames the sum is 0.25 + 0.5. Then the one-shot ends and its voice is dropped,
        // while the loop goes on.
        Near([0.75f, 0.75f, 0.75f, 0.25f, 0.25f], left);
        Assert.Equal(1, World.Audio.VoiceCount);
        Assert.Same(loop, source.Clip);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Overlapping_one_shots_keep_the_source_playing_and_the_mix_is_clipped()
    {
        // One-shots bring their own clip, so the source needs none.
        var source = Source(null);
        var shot = Constant(0.6f, 4);
        source.PlayOneShot(shot);
        source.PlayOneShot(shot, 0.5f);
        source.PlayOneShot(shot);
        Assert.True(source.IsPlaying);

        var left = Channel(Render(2), 0);
        // The sum is 0.6 + 0.3 + 0.6 = 1.5, limited to 1.
        Near([1f, 1f], left);

        // The shots have two of their four frames left, so it is Stop that ends them.
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, World.Audio.VoiceCount);
    }

    /// <summary>
    /// Gain is 10^(dB/20), so -6.0206 dB is about 0.5. By that formula -80 dB would be 0.0001,
    /// which the comparison would notice; the expected 0 shows that the level counts as full
    /// silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void A_group_volume_in_dB_applies_to_the_sources_routed_to_it(float db, float gain)
    {
        var voice = World.Audio.Mixer.AddGroup("Voice").ExposeVolume("pricanjeAtten");
        var routed = Source(Constant(1f, 4), "routed");
        routed.OutputMixerGroup = voice;
        routed.Play();
        Assert.True(World.Audio.Mixer.SetFloat("pricanjeAtten", db));

        var left = Channel(Render(2), 0);

        Near([gain, gain], left);
    }

    [Fact]
    public void A_parent_group_volume_reaches_its_children_and_cleared_parameters_return_to_default()
    {
        var mixer = World.Audio.Mixer;
        mixer.Master.ExposeVolume("masterVol");
        // The second argument is the default level. It already halves the signal, and the master
        // set to the same level halves it again, giving 0.25.
        var music = mixer.AddGroup("Music").ExposeVolume("musicVol", -6.0206f);
        var source = Source(Constant(1f, 8));
        source.OutputMixerGroup = music;
        source.Play();

        mixer.SetFloat("masterVol", -6.0206f);
        Near([0.25f], Channel(Render(1), 0));

        // Clearing succeeds for an exposed name even though no value was set for it here, and
        // reading then gives the default. Unknown names return false instead of throwing.
        Assert.True(mixer.ClearFloat("musicVol"));
        Assert.True(mixer.GetFloat("musicVol", out float cleared));
        Assert.Equal(-6.0206f, cleared);
        Assert.False(mixer.SetFloat("nope", 0));
        Assert.False(mixer.GetFloat("nope", out _));
        Assert.Same(music, mixer.FindGroup("Music"));
    }

    [Fact]
    public void Listener_volume_scales_the_mix_and_listener_pause_holds_every_voice()
    {
        var source = Source(Constant(0.8f, 8));
        source.Play();

        AudioListener.Volume = 0.5f;
        Near([0.4f, 0.4f], Channel(Render(2), 0));

        AudioListener.Pause = true;
        // A paused listener still fills the requested frames, with zeros, and the position stays
        // at 2.
        Near([0f, 0f, 0f], Channel(Render(3), 0));
        Assert.Equal(2, source.TimeSamples);

        AudioListener.Pause = false;
        Render(1);
        Assert.Equal(3, source.TimeSamples);
    }

    [Fact]
    public void Output_data_reads_back_the_latest_output_of_the_source_before_the_mixer()
    {
        var source = Source(ClipOf(44100, 1, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f));
        source.Volume = 0.5f;
        source.Loop = true;
        // A group at -80 dB would silence the mix, so non-zero samples below must have been taken
        // before the mixer, yet after the source volume.
        var quiet = World.Audio.Mixer.AddGroup("Quiet").ExposeVolume("quietVol", -80f);
        source.OutputMixerGroup = quiet;
        source.Play();
        var samples = new float[4];
        // Before the first render there is no output, and the buffer reads as zeros.
        source.GetOutputData(samples, 0);
        Assert.All(samples, s => Assert.Equal(0f, s));

        Render(8);
        source.GetOutputData(samples, 1);

        // The last four of the eight rendered samples, 0.5 to 0.8, each halved by the volume.
        // Channel 1 is valid for this mono clip because output is stereo; channel 2 is out of
        // range.
        Near([0.25f, 0.3f, 0.35f, 0.4f], samples);
        Assert.Throws<ArgumentOutOfRangeException>(() => source.GetOutputData(samples, 2));
    }

    [Fact]
    public void A_group_pitch_parameter_speeds_its_sources_up()
    {
        var fast = World.Audio.Mixer.AddGroup("Fast").ExposePitch("fastPitch");
        var source = Source(ClipOf(44100, 1, 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f));
        source.OutputMixerGroup = fast;
        World.Audio.Mixer.SetFloat("fastPitch", 2f);
        source.Play();

        // At pitch 2 the voice reads samples 0, 2 and 4; the next would be 6, past the end, so
        // silence follows.
        Near([0f, 0.4f, 0.8f, 0f], Channel(Render(4), 0));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Ticks_leave_the_voices_to_the_device_when_output_is_external()
    {
        var source = Source(Constant(0.5f, 44100));
        source.Play();

        // Ten ticks would be 7350 samples at 44100 Hz if they moved the voice.
        for (int i = 0; i < 10; i++) World.Tick(Frame);
        Assert.Equal(0, source.TimeSamples);

        Render(100);
        Assert.Equal(100, source.TimeSamples);
    }
}
