using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

// The key-value variant: the packet's Base64 text under the record's name.
public static partial class DataSaver
{
    public static void SaveDataLocalStorage<T>(T dataToSave, string dataFileName) =>
        PlayerPrefs.SetString(dataFileName, Zip(JsonUtility.ToJson(dataToSave, true)));

    /// <summary>The stored record, or null for an absent key or an empty text; a damaged value throws.</summary>
    public static T? LoadDataLocalStorage<T>(string dataFileName)
    {
        if (!PlayerPrefs.HasKey(dataFileName))
            return default;
        var text = UnZip(PlayerPrefs.GetString(dataFileName));
        return text.Length == 0 ? default : JsonUtility.FromJson<T>(text);
    }

    public static bool HasKey(string dataFileName) => PlayerPrefs.HasKey(dataFileName);
}
