using Rubble.Engine.Audio;

namespace Rubble.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Samples_are_written_and_read_by_frame_offset_and_clipped_at_the_end()
    {
        var clip = AudioClip.Create("stereo", 4, 2, 8);
        Assert.Equal(0.5f, clip.length);

        Assert.True(clip.SetData([1, 2, 3, 4, 5, 6, 7, 8], 2));
        var all = new float[8];
        Assert.True(clip.GetData(all, 0));
        Assert.Equal([0, 0, 0, 0, 1, 2, 3, 4], all);
        Assert.Equal(1, clip.version);

        Assert.False(clip.SetData([9], 5));
        Assert.False(clip.GetData(all, -1));
    }
}
