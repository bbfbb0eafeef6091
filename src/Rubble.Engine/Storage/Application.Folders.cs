namespace Rubble.Engine.Storage;

public static partial class Application
{
    private static string? _dataOverride;
    private static string? _configOverride;
    private static string? _assetsOverride;

    /// <summary>Where progress and the log go: RUBBLE_DATA_DIR, else $XDG_DATA_HOME/rubble, else
    /// ~/.local/share/rubble; <see cref="SetDataDirectory"/> overrides all of them.</summary>
    public static string persistentDataPath =>
        _dataOverride ?? FromEnvironment("RUBBLE_DATA_DIR") ?? XdgFolder("XDG_DATA_HOME", ".local", "share");

    /// <summary>Where the settings file goes: RUBBLE_CONFIG_DIR, else $XDG_CONFIG_HOME/rubble, else
    /// ~/.config/rubble; <see cref="SetDataDirectory"/> moves it into the data folder.</summary>
    public static string configPath =>
        _configOverride ?? FromEnvironment("RUBBLE_CONFIG_DIR") ?? XdgFolder("XDG_CONFIG_HOME", ".config");

    /// <summary>Where the program keeps what it can make again (what it learnt about its own start): RUBBLE_CACHE_DIR,
    /// else $XDG_CACHE_HOME/rubble, else ~/.cache/rubble. It belongs to the installation, not to one player's
    /// data, so <see cref="SetDataDirectory"/> leaves it.</summary>
    public static string temporaryCachePath => FromEnvironment("RUBBLE_CACHE_DIR") ?? XdgFolder("XDG_CACHE_HOME", ".cache");

    /// <summary>The data files loaded by name: RUBBLE_ASSETS_DIR, else the "assets" folder beside the program.</summary>
    public static string assetsPath
    {
        get => _assetsOverride ?? FromEnvironment("RUBBLE_ASSETS_DIR") ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set => _assetsOverride = string.IsNullOrWhiteSpace(value) ? null : Path.GetFullPath(value);
    }

    /// <summary>Puts progress, log and settings in one folder (the --data-dir switch).</summary>
    public static void SetDataDirectory(string directory) => _dataOverride = _configOverride = Path.GetFullPath(directory);

    private static void ResetFolders() => _dataOverride = _configOverride = _assetsOverride = null;

    private static string? FromEnvironment(string variable)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        return string.IsNullOrWhiteSpace(value) ? null : Path.GetFullPath(value);
    }

    private static string Home()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        return string.IsNullOrWhiteSpace(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }

    // Relative XDG values are invalid by the base-directory rules and are ignored.
    private static string XdgFolder(string variable, params string[] fallbackUnderHome)
    {
        var root = Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrWhiteSpace(root) || !Path.IsPathRooted(root))
            root = Path.Combine([Home(), .. fallbackUnderHome]);
        return Path.Combine(root, "rubble");
    }
}
