using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

/// <summary>
/// Where records become stored bytes: a packet file under "data" in the persistent data folder, or
/// the packet's Base64 text in the key-value store. Stateless; the records are the callers'.
/// </summary>
public static partial class DataSaver
{
    private const string FileExtension = ".txt";

    /// <summary>The "data" folder under the persistent data folder.</summary>
    public static string GetPath() => Path.Combine(Application.persistentDataPath, "data");

    private static string FilePath(string dataFileName) => Path.Combine(GetPath(), dataFileName + FileExtension);

    private static string Printable(string path) => path.Replace('/', '\\');

    /// <summary>
    /// Stores the record's packet; false when it could not be written. It is written beside the old file
    /// and renamed over it, so a crash or a full disk mid-write leaves the previous progress readable.
    /// Failures are logged, not raised.
    /// </summary>
    public static bool SaveData<T>(T dataToSave, string dataFileName)
    {
        var path = FilePath(dataFileName);
        try
        {
            AtomicFile.WriteAllBytes(path, Pack(JsonUtility.ToJson(dataToSave, true)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Warning("Failed To PlayerInfo Data to: " + Printable(path));
            Log.Warning("Error: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Why the record's file can't be written now (a folder that is a file, read-only, full), or null when
    /// a small write beside it succeeds. Nothing already stored is touched.
    /// </summary>
    public static string? WriteProblem(string dataFileName)
    {
        var probe = FilePath(dataFileName) + AtomicFile.TempSuffix;
        try
        {
            Directory.CreateDirectory(GetPath());
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write("probe"u8);
                stream.Flush(flushToDisk: true);
            }
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            try
            {
                File.Delete(probe);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
            return e.Message;
        }
    }

    /// <summary>Removes what a write cut short by a crash left beside the record's file.</summary>
    public static void RemoveStaleTemporary(string dataFileName) => AtomicFile.RemoveStale(FilePath(dataFileName));

    /// <summary>
    /// The stored record, or null when none was saved. An unreadable or damaged file throws, and so does
    /// one whose text is not a JSON object (empty, blank, <c>null</c>): loading it as a fresh record would
    /// let the next save overwrite the real progress.
    /// </summary>
    public static T? LoadData<T>(string dataFileName)
    {
        var path = FilePath(dataFileName);
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !File.Exists(path))
            return default;
        byte[] bytes;
        try
        {
            bytes = ReadPacket(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Failed To Load Data from: " + Printable(path));
            Log.Warning("Error: " + e.Message);
            throw;
        }
        return JsonUtility.FromJson<T>(RequireObject(Unpack(bytes)));
    }

    // A packet can't be much bigger than the largest text it may hold (deflate's worst case adds little).
    private static byte[] ReadPacket(string path)
    {
        var size = new FileInfo(path).Length;
        if (size > MaxTextBytes + MaxTextBytes / 64 + 4096)
            throw new IOException($"the file holds {size} bytes, far more than any record");
        return File.ReadAllBytes(path);
    }

    private static string RequireObject(string text)
    {
        var start = text.AsSpan().TrimStart();
        if (start.IsEmpty || start[0] != '{')
            throw new InvalidDataException(start.IsEmpty ? "the record's text is empty" : "the record's text is not a JSON object");
        return text;
    }

    /// <summary>Deletes the stored file; true when one was deleted.</summary>
    public static bool DeleteData(string dataFileName)
    {
        Log.Info(dataFileName);
        var path = FilePath(dataFileName);
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !File.Exists(path))
            return false;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Failed To Delete Data: " + e.Message);
            return false;
        }
    }
}
