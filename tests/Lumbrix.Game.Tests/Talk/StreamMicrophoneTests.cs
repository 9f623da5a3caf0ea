/*
 * Drives a StreamMicrophone without the pet, to pin down how it fills a capture clip and what it
 * refuses. The first test makes a world current, starts a one-second capture and ticks the world
 * frame by frame before reading position, state and samples. The other two pass rates and lengths
 * out of range: Start answers those with null, while the constructor throws.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Talk;

/// <summary>The test microphone keeps the clip the way a capture device does.</summary>
public class StreamMicrophoneTests
{
    private const string Name = "Test microphone";

    [Theory]
    [InlineData(true, 1.5, 22050, true)]
    [InlineData(false, 1.5, 44100, false)]
    [InlineData(false, 0.5, 22050, true)]
    public void The_capture_fills_the_clip_in_real_time_and_wraps_only_when_it_loops(bool loop, double seconds, int position, bool recording)
    {
        var world = new World();
        world.MakeCurrent();
        // Stereo, heard as the mean of its channels: 0.25 from the start on.
        var sound = AudioClip.Create("sound", 44100 * 3, 2, 44100);
        var data = new float[sound.Samples * 2];
        for (int i = 0; i < data.Length; i += 2) (data[i], data[i + 1]) = (0.5f, 0f);
        sound.SetData(data, 0);
        var microphone = new StreamMicrophone(Name, sound);

        var clip = microphone.Start(Name, loop, lengthSec: 1, frequency: 44100)!;
        // At 1.5 s this is 90 ticks, or 66150 samples at 44100 Hz: a looping clip wraps to 22050,
        // while one that does not loop stops full at 44100.
        for (int frame = 0; frame < seconds * 60; frame++) world.Tick(1f / 60f);

        Assert.Equal(position, microphone.GetPosition(Name));
        Assert.Equal(recording, microphone.IsRecording(Name));
        Assert.Equal(0.25f, clip.Data[Math.Min(position, clip.Samples) - 1]);
        // The last sample is written only once a full second has been captured, so after 0.5 s it
        // is still 0.
        Assert.Equal(seconds < 1 ? 0f : 0.25f, clip.Data[^1]);
    }

    [Theory]
    [InlineData(1, 7999)]
    [InlineData(1, 192001)]
    [InlineData(1, 200_000_000)]
    [InlineData(1, int.MaxValue)]
    [InlineData(20_000, 192000)]
    public void A_capture_at_a_rate_or_length_no_device_gives_is_refused_without_throwing(int lengthSec, int frequency)
    {
        new World().MakeCurrent();
        var microphone = new StreamMicrophone(Name, AudioClip.Create("sound", 100, 1, 44100));

        // In the last case 20,000 s at 192000 Hz would need 3,840,000,000 samples, more than an
        // int can count.
        Assert.Null(microphone.Start(Name, loop: true, lengthSec, frequency));
        Assert.False(microphone.IsRecording(Name));
        Assert.NotNull(microphone.Start(Name, loop: true, 1, StreamMicrophone.MaxFrequency));
    }

    /// <summary>
    /// In the last case the sound's own rate is fine, so the told rate alone must cause the
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData(7999, null)]
    [InlineData(200_000_000, null)]
    [InlineData(44100, 2147483647)]
    public void A_sound_or_a_told_rate_outside_what_microphones_give_is_refused(int soundRate, int? toldRate)
    {
        var sound = AudioClip.Create("sound", 100, 1, soundRate);
        Assert.Throws<ArgumentOutOfRangeException>(() => new StreamMicrophone(Name, sound, toldRate));
    }
}
