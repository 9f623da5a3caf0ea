/*
 * Checks that clip offsets count frames, not single samples, that access wraps at the end, and
 * that invalid sizes are refused.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void Data_is_written_and_read_from_a_frame_offset_and_wraps_past_the_end()
    {
        var clip = AudioClip.Create("stereo", 3, 2, 8000);
        // Frame 2 of a stereo clip begins at index 4, so 1 and 2 fill the last frame and 3 to 6
        // wrap to indexes 0 to 3.
        Assert.True(clip.SetData([1f, 2f, 3f, 4f, 5f, 6f], 2));

        Assert.Equal([3f, 4f, 5f, 6f, 1f, 2f], clip.Data.ToArray());
        var read = new float[4];
        Assert.True(clip.GetData(read, 2));
        Assert.Equal([1f, 2f, 3f, 4f], read);
        Assert.Equal(3f / 8000, clip.Length);
        Assert.False(clip.SetData([0f], 3));
    }

    [Theory]
    [InlineData(-1, 1, 44100)]
    [InlineData(10, 3, 44100)]
    [InlineData(10, 1, 0)]
    public void Create_rejects_impossible_clips(int samples, int channels, int frequency) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("bad", samples, channels, frequency));
}
