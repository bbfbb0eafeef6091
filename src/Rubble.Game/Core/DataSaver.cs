using Rubble.Engine;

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
    /// Stores the record's packet. It is written beside the old file and renamed over it, so a crash or
    /// a full disk mid-write leaves the previous progress readable. Failures are logged, not raised.
    /// </summary>
    public static void SaveData<T>(T dataToSave, string dataFileName)
    {
        var path = FilePath(dataFileName);
        try
        {
            AtomicFile.WriteAllBytes(path, Pack(JsonUtility.ToJson(dataToSave, true)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning("Failed To PlayerInfo Data to: " + Printable(path));
            Log.Warning("Error: " + e.Message);
        }
    }

    /// <summary>The stored record, or null when none was saved; an unreadable or damaged file throws.</summary>
    public static T? LoadData<T>(string dataFileName)
    {
        var path = FilePath(dataFileName);
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !File.Exists(path))
            return default;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Failed To Load Data from: " + Printable(path));
            Log.Warning("Error: " + e.Message);
            throw;
        }
        return JsonUtility.FromJson<T>(Unpack(bytes));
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
