using System.Runtime.InteropServices;
using Rubble.Engine.Storage;

namespace Rubble.Content.Audio;

/// <summary>
/// Keeps each synthesised sound in the cache folder, so every start after the first reads it (about a
/// millisecond) instead of making it again (a few tenths of a second on several cores, while the window
/// opens). A file holds the samples of one build of the game, after its count and a checksum; a new build
/// makes them anew and removes the old files, and a file that does not check out is made again.
/// </summary>
internal static class MusicCache
{
    private static readonly string Build = typeof(MusicCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    private static string Folder => Path.Combine(Application.temporaryCachePath, "music");

    /// <summary>The sound called <paramref name="name"/>: read from the cache, or made and kept there.</summary>
    public static float[] Get(string name, Func<float[]> make) => Get(Folder, name, make);

    internal static float[] Get(string folder, string name, Func<float[]> make)
    {
        var stem = name.Replace('/', '-');
        var path = Path.Combine(folder, $"{stem}.{Build}.pcm");
        if (Read(path) is { } kept)
            return kept;
        var samples = make();
        Keep(folder, stem, path, samples);
        return samples;
    }

    private static float[]? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < 8 || (bytes.Length - 8) % sizeof(float) != 0)
                return null;
            var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(8)).ToArray();
            return BitConverter.ToInt32(bytes, 0) == samples.Length && BitConverter.ToInt32(bytes, 4) == Checksum(samples) ? samples : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Keep(string folder, string stem, string path, float[] samples)
    {
        var bytes = new byte[8 + samples.Length * sizeof(float)];
        BitConverter.TryWriteBytes(bytes.AsSpan(0), samples.Length);
        BitConverter.TryWriteBytes(bytes.AsSpan(4), Checksum(samples));
        MemoryMarshal.AsBytes(samples.AsSpan()).CopyTo(bytes.AsSpan(8));
        try
        {
            AtomicFile.WriteAllBytes(path, bytes);
            foreach (var old in Directory.EnumerateFiles(folder, stem + ".*.pcm"))
                if (old != path)
                    File.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound '{stem}' could not be kept in {folder} ({e.Message}): the next start makes it again");
        }
    }

    private static int Checksum(float[] samples)
    {
        var sum = 17;
        foreach (var bits in MemoryMarshal.Cast<float, int>(samples))
            sum = sum * 31 + bits;
        return sum;
    }
}
