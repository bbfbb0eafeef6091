namespace Rubble.Engine.Storage;

/// <summary>
/// The player's small settings: integers, floats and strings by key, kept as "settings.json" in the
/// config folder. Loaded on first use; written atomically by <see cref="Save"/>, which the engine also
/// calls at every scene activation and at exit. A value keeps its type: reading a float key as an
/// integer gives the default.
/// </summary>
public static class PlayerPrefs
{
    private static SettingsFile? _file;

    static PlayerPrefs() => StaticState.Register(() => _file = null);

    private static SettingsFile File => _file ??= SettingsFile.Load(Path.Combine(Application.configPath, "settings.json"));

    public static int GetInt(string key, int defaultValue = 0) => File.Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => File.Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => File.Get(key, defaultValue);

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetFloat(string key, float value) => File.Set(key, value);

    /// <summary>Stores <paramref name="value"/>; null is stored as "".</summary>
    public static void SetString(string key, string? value) => File.Set(key, value ?? "");

    public static bool HasKey(string key) => File.Has(key);

    public static void DeleteKey(string key) => File.Delete(key);

    public static void DeleteAll() => File.DeleteAll();

    /// <summary>Writes the settings to disk if anything changed since the last write.</summary>
    public static void Save()
    {
        // Nothing read or written yet: nothing to save, and no reason to load the file now.
        _file?.Save();
    }
}
