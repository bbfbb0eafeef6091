/*
 * Checks reading and writing of clip samples, including clips whose samples come from a task.
 * Create takes frames, channels and sample rate, while offsets count frames, not single values.
 */
using Rubble.Engine.Audio;

namespace Rubble.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Samples_are_written_and_read_by_frame_offset_and_clipped_at_the_end()
    {
        var clip = AudioClip.Create("stereo", 4, 2, 8);
        // Four frames at 8 a second last half a second, whatever the channel count.
        Assert.Equal(0.5f, clip.length);

        // Frame 2 of a stereo clip is value 4, so just four of the eight values fit; the write
        // still succeeds.
        Assert.True(clip.SetData([1, 2, 3, 4, 5, 6, 7, 8], 2));
        var all = new float[8];
        Assert.True(clip.GetData(all, 0));
        Assert.Equal([0, 0, 0, 0, 1, 2, 3, 4], all);
        Assert.Equal(1, clip.version);

        // An offset beyond the last frame or below zero is refused.
        Assert.False(clip.SetData([9], 5));
        Assert.False(clip.GetData(all, -1));
    }

    [Fact]
    public void A_clip_made_ahead_of_its_samples_has_its_length_at_once_and_its_samples_when_first_read()
    {
        var made = new TaskCompletionSource<float[]>();
        var clip = AudioClip.Create("loop", 3, 1, 10, made.Task);
        Assert.Equal(0.3f, clip.length, 3);

        made.SetResult([0.1f, 0.2f, 0.3f]);
        var read = new float[3];
        Assert.True(clip.GetData(read, 0));
        Assert.Equal([0.1f, 0.2f, 0.3f], read);
        Assert.Equal(1, clip.version);

        Assert.True(clip.SetData([0.9f], 0));
        Assert.True(clip.GetData(read, 0));
        Assert.Equal([0.9f, 0.2f, 0.3f], read);
    }

    [Fact]
    public void Reading_a_clip_whose_samples_are_still_being_made_waits_for_them()
    {
        var clip = AudioClip.Create("slow", 2, 1, 10, Task.Run(static () =>
        {
            // The delay makes it likely that GetData is called before the samples exist.
            Thread.Sleep(50);
            return new[] { 0.5f, -0.5f };
        }));
        var read = new float[2];
        Assert.True(clip.GetData(read, 0));
        Assert.Equal([0.5f, -0.5f], read);
    }
}
