/*
 * Tests of playback driven by world ticks. The base class is told that output is not external, so
 * each Tick moves the voices by the frame's real time and no test here calls Render. The tests
 * start a source, tick a known number of frames and compare its Time, in clip seconds, with the
 * time that has passed.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Audio;

public sealed class AudioPlaybackTests() : AudioFixture(external: false)
{
    /// <summary>
    /// Returns only the time ticked inside this call, so a caller that ticked earlier must add that
    /// part. The limit stops the loop for a voice that never ends.
    /// </summary>
    private float PlayUntilSilent(AudioSource source, float limit = 10f)
    {
        float elapsed = 0;
        while (source.IsPlaying && elapsed < limit)
        {
            World.Tick(Frame);
            elapsed += Frame;
        }
        return elapsed;
    }

    /// <summary>
    /// The expected seconds are the 1 s clip divided by pitch, so pitch 2 gives 0.5 s. Mute and a
    /// time scale of 0 leave the result unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f, 1f)]
    [InlineData(2f, false, 1f, 0.5f)]
    [InlineData(0.5f, false, 1f, 2f)]
    [InlineData(2f, true, 1f, 0.5f)]
    [InlineData(1f, false, 0f, 1f)]
    public void A_voice_that_does_not_loop_ends_after_its_length_over_pitch_in_real_time(float pitch, bool mute, float timeScale, float seconds)
    {
        var source = Source(Synth.Tone("tone", Waveform.Sine, 440, 1f, 0.5f));
        source.Pitch = pitch;
        source.Mute = mute;
        Time.TimeScale = timeScale;
        source.Play();

        for (int i = 0; i < 15; i++) World.Tick(Frame);
        // Time is a position in the clip: 15 frames are 0.25 s, which at pitch 2 is 0.5 s into it.
        Assert.Equal(0.25f * pitch, source.Time, 3);

        float elapsed = 15 * Frame + PlayUntilSilent(source);

        Assert.False(source.IsPlaying);
        Assert.InRange(elapsed, seconds - 1e-4f, seconds + Frame + 1e-4f);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_voice_keeps_playing_and_its_time_stays_within_the_clip()
    {
        var source = Source(Synth.Tone("tone", Waveform.Square, 220, 0.3f));
        source.Loop = true;
        source.Play();

        for (int i = 0; i < 100; i++) World.Tick(Frame);

        Assert.True(source.IsPlaying);
        // 100 frames are about 1.667 s. Five passes of 0.3 s take 1.5 s, which leaves about 0.167
        // s.
        Assert.Equal(100f / 60 % 0.3f, source.Time, 3);
    }

    [Fact]
    public void Deactivating_or_destroying_the_object_stops_its_source()
    {
        var clip = Constant(0.5f, 44100);
        var a = Source(clip, "a");
        var b = Source(clip, "b");
        a.Play();
        b.Play();
        // Gives b a second voice besides its main one, so the count of 0 below also proves that
        // destroying the object ends one-shots.
        b.PlayOneShot(clip);
        World.Tick(Frame);

        a.GameObject.SetActive(false);
        World.Destroy(b.GameObject);
        World.Tick(Frame);

        Assert.False(a.IsPlaying);
        Assert.False(b.IsPlaying);
        Assert.Equal(0, World.Audio.VoiceCount);

        // Play on a source whose object is inactive has no effect.
        a.Play();
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_once_the_builder_has_set_the_source_and_again_on_each_activation()
    {
        var o = new GameObject("jingle");
        var source = o.AddComponent<AudioSource>();
        source.Clip = Constant(0.5f, 44100);
        // The clip and this flag are set after AddComponent, so playback cannot depend on their
        // values at the moment the component was added.
        source.PlayOnAwake = true;
        var plain = Source(Constant(0.5f, 44100), "plain");

        Assert.True(source.IsPlaying);
        Assert.False(plain.IsPlaying);

        // Half a second of playback makes a restart visible: had the source merely resumed, Time
        // would be near 0.5 instead of within two frames of 0.
        for (int i = 0; i < 30; i++) World.Tick(Frame);
        o.SetActive(false);
        o.SetActive(true);
        World.Tick(Frame);

        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0f, 2 * Frame);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_resumes_it()
    {
        var source = Source(Constant(0.5f, 44100));
        source.Play();
        for (int i = 0; i < 6; i++) World.Tick(Frame);

        source.Pause();
        // These six frames must not count. The position stays at 0.1 s here and reaches 0.2 s, not
        // 0.3 s, after six more frames of play.
        for (int i = 0; i < 6; i++) World.Tick(Frame);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.1f, source.Time, 3);

        source.UnPause();
        for (int i = 0; i < 6; i++) World.Tick(Frame);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 3);
    }

    [Fact]
    public void A_position_set_while_stopped_is_where_play_starts_and_a_new_clip_stops_the_old()
    {
        var source = Source(Constant(0.5f, 44100));
        source.Time = 0.75f;
        source.Play();
        World.Tick(Frame);
        Assert.Equal(0.75f + Frame, source.Time, 3);

        // The new clip is far shorter than the old position of about 0.77 s, so the position has
        // to go back to 0 along with the stop.
        source.Clip = Constant(0.5f, 100);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Sources_play_on_while_the_world_runs_and_hold_while_it_is_paused()
    {
        var source = Source(Constant(0.5f, 44100));
        source.Play();
        World.Tick(Frame);

        World.SetPaused(true);
        // Only the single tick before the pause may move the voice; these ten would otherwise add
        // about 0.17 s.
        for (int i = 0; i < 10; i++) World.Tick(Frame);
        World.SetPaused(false);

        Assert.Equal(Frame, source.Time, 3);
    }
}
