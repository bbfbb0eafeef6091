/*
 * Checks that a save is replaced whole or left untouched, since the bytes go to a temporary file
 * beside it that is then renamed over it.
 */
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public class AtomicFileTests
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rubble-atomic-").FullName;

    [Fact]
    public void Replaces_the_file_and_leaves_no_temporary_behind()
    {
        // The sub folder does not exist yet, so the first write has to create it.
        var path = Path.Combine(_dir, "sub", "save.bin");
        AtomicFile.WriteAllBytes(path, [1, 2, 3]);
        // Shorter than the first write, so a leftover third byte would show up.
        AtomicFile.WriteAllBytes(path, [4, 5]);
        Assert.Equal([4, 5], File.ReadAllBytes(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_old_file_intact()
    {
        var path = Path.Combine(_dir, "save.bin");
        File.WriteAllBytes(path, [7, 7, 7]);
        // A folder where the temporary file should go makes the write fail before the rename.
        Directory.CreateDirectory(path + AtomicFile.TempSuffix);

        // Any exception type will do, because opening a folder as a file fails differently from
        // one platform to another.
        Assert.ThrowsAny<Exception>(() => AtomicFile.WriteAllBytes(path, [1]));
        Assert.Equal([7, 7, 7], File.ReadAllBytes(path));
    }
}
