namespace Rubble.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash, a power cut or a full disk at any point leaves either the old
/// content or the new one: write a temporary file beside it, flush it to the disk, rename it over.
/// </summary>
public static class AtomicFile
{
    /// <summary>The temporary file's suffix; a leftover one is never read.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>, creating its folder; on failure the
    /// temporary file is removed, the old file is untouched, and the exception goes to the caller.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = path + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary file a crash left beside <paramref name="path"/>, if any. The rename is the
    /// commit, so a leftover holds at most a write that never completed; the file itself is untouched.
    /// </summary>
    public static void RemoveStale(string path)
    {
        var temp = path + TempSuffix;
        try
        {
            if (!File.Exists(temp))
                return;
            File.Delete(temp);
            Log.Info($"Removed '{temp}', left by a write that an earlier run didn't finish");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't remove '{temp}', left by an earlier run: {e.Message}");
        }
    }
}
