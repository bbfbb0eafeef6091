namespace Rubble.Engine.Storage;

/// <summary>
/// The running program: its folders, the system language, the platform, focus and quitting. Set
/// values (overrides, frame rate, focus, the quit request) are static state and reset with the world.
/// </summary>
public static partial class Application
{
    private static SystemLanguage? _languageOverride;
    private static bool _isFocused = true;

    static Application() => StaticState.Register(() =>
    {
        ResetFolders();
        _languageOverride = null;
        _isFocused = true;
        targetFrameRate = -1;
        quitRequested = false;
        focusChanged = null;
        quitting = null;
    });

    /// <summary>Raised with the new state when the window gains or loses focus.</summary>
    public static event Action<bool>? focusChanged;

    /// <summary>Raised once, when <see cref="Quit"/> is first called.</summary>
    public static event Action? quitting;

    /// <summary>The language from the locale variables (LANGUAGE, LC_ALL, LC_MESSAGES, LANG), or the override.</summary>
    public static SystemLanguage systemLanguage => _languageOverride ?? SystemLanguages.FromEnvironment();

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>Always false: the game runs on the desktop (the touch scheme is a setting, not a platform).</summary>
    public static bool isMobilePlatform => false;

    /// <summary>The frame rate the host aims for; -1 leaves it to the host.</summary>
    public static int targetFrameRate { get; set; } = -1;

    public static bool isFocused => _isFocused;

    /// <summary>True once <see cref="Quit"/> was called; the host ends the loop after the frame.</summary>
    public static bool quitRequested { get; private set; }

    /// <summary>Replaces the system language, as the --lang switch does ("de", "pt_BR", "zh-Hant" or a
    /// language name). False, and nothing changed, when the code names no known language.</summary>
    public static bool OverrideLanguage(string code)
    {
        var language = SystemLanguages.FromLocale(code);
        if (language == SystemLanguage.Unknown && !Enum.TryParse(code, ignoreCase: true, out language))
            return false;
        _languageOverride = language;
        return true;
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit()
    {
        if (quitRequested)
            return;
        quitRequested = true;
        quitting?.Invoke();
    }

    /// <summary>Called by the backend when the window's focus changes.</summary>
    internal static void SetFocus(bool focused)
    {
        if (_isFocused == focused)
            return;
        _isFocused = focused;
        focusChanged?.Invoke(focused);
    }
}
