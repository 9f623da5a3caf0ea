/*
 * Shared base for the audio tests: it owns one world, builds clips and sources, and renders and
 * compares samples. The derived class chooses through the constructor whether ticks advance the
 * voices or only Render does.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Audio;

/// <summary>A world whose voices move only when a test renders them, and helpers to read the mix.</summary>
public abstract class AudioFixture
{
    protected const float Frame = 1f / 60;
    protected readonly World World = new();

    protected AudioFixture(bool external) => World.Audio.ExternalOutput = external;

    protected static AudioClip ClipOf(int frequency, int channels, params float[] data)
    {
        // Data is interleaved, so the frame count is the sample count divided by the channels;
        // pass a whole multiple.
        var clip = AudioClip.Create("clip", data.Length / channels, channels, frequency);
        clip.SetData(data, 0);
        return clip;
    }

    protected static AudioClip Constant(float value, int frames) => ClipOf(44100, 1, Enumerable.Repeat(value, frames).ToArray());

    protected static AudioSource Source(AudioClip? clip, string name = "speaker")
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    protected float[] Render(int frames)
    {
        // Each frame takes two floats, left then right. At 44100 Hz a clip of the same rate
        // advances one sample per frame.
        var stereo = new float[frames * 2];
        Assert.Equal(frames, World.Audio.Render(stereo, 44100));
        return stereo;
    }

    protected static float[] Channel(float[] stereo, int channel) =>
        Enumerable.Range(0, stereo.Length / 2).Select(i => stereo[i * 2 + channel]).ToArray();

    protected static void Near(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        // A NaN also fails, since its comparison is false.
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Math.Abs(expected[i] - actual[i]) < 1e-5f, $"sample {i}: expected {expected[i]}, got {actual[i]}");
    }
}
