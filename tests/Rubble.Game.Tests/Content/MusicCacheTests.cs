/*
 * Checks MusicCache with real files in a fresh temporary folder: a stored sound is read back
 * instead of made again, and a damaged file is rebuilt. Each test counts the calls to its maker
 * function and deletes the folder in a finally block.
 */
using Rubble.Content.Audio;

namespace Rubble.Game.Tests.Content;

public class MusicCacheTests
{
    [Fact]
    public void A_sound_made_once_is_read_back_the_same_at_the_next_start()
    {
        var folder = Directory.CreateTempSubdirectory("rubble-music-").FullName;
        try
        {
            var made = 0;
            float[] Make()
            {
                // The count tells a cache hit from a rebuild, which the returned samples alone
                // could not show.
                made++;
                return [0.25f, -0.5f, 0.75f];
            }

            var first = MusicCache.Get(folder, "Audio/Music/Test", Make);
            var second = MusicCache.Get(folder, "Audio/Music/Test", Make);

            Assert.Equal(1, made);
            Assert.Equal(first, second);
            // One key leaves one file, with no temporary file beside it.
            Assert.Single(Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("flip")]
    [InlineData("cut")]
    [InlineData("empty")]
    public void A_damaged_file_is_made_again_and_replaced(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("rubble-music-").FullName;
        try
        {
            float[] samples = [0.1f, 0.2f, 0.3f, 0.4f];
            MusicCache.Get(folder, "Loop", () => samples);
            var file = Directory.GetFiles(folder).Single();
            var bytes = File.ReadAllBytes(file);
            // "flip" changes one bit of the last byte and keeps the length, "cut" drops the last
            // three bytes, and "empty" leaves a file of zero length.
            File.WriteAllBytes(file, damage switch
            {
                "flip" => [.. bytes[..^1], (byte)(bytes[^1] ^ 0x40)],
                "cut" => bytes[..^3],
                _ => [],
            });

            var made = 0;
            var again = MusicCache.Get(folder, "Loop", () =>
            {
                made++;
                return samples;
            });

            Assert.Equal(1, made);
            Assert.Equal(samples, again);
            // The rebuilt file must match the first one byte for byte, so the same samples have to
            // give the same file each time.
            Assert.Equal(bytes, File.ReadAllBytes(file));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
