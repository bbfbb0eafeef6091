using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Engine.Storage;

namespace Rubble.Game.Menu;

/// <summary>
/// The desktop display choices: full screen or a window of a preset size, a render scale that overrides
/// the quality level's, vertical sync and a frame cap. Each is stored under its own key and applied at
/// once; at start-up the stored ones are applied again (absent ones leave the launch options in force).
/// </summary>
public static class DisplaySettings
{
    public const string FullScreenKey = "DisplayFullScreen";
    public const string WidthKey = "DisplayWidth";
    public const string HeightKey = "DisplayHeight";
    public const string RenderScaleKey = "DisplayRenderScale";
    public const string VSyncKey = "DisplayVSync";
    public const string FrameCapKey = "DisplayFrameCap";

    public static IReadOnlyList<(int Width, int Height)> WindowSizes { get; } = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>0 follows the quality level.</summary>
    public static IReadOnlyList<float> RenderScales { get; } = [0f, 0.5f, 0.75f, 1f];

    /// <summary>0 is no cap.</summary>
    public static IReadOnlyList<int> FrameCaps { get; } = [0, 30, 60, 120, 144];

    public static bool FullScreen => PlayerPrefs.HasKey(FullScreenKey) ? PlayerPrefs.GetInt(FullScreenKey) != 0 : Screen.fullScreen;

    public static float RenderScale => QualitySettings.renderScaleOverride;

    public static bool VSync => QualitySettings.vSyncCount > 0;

    public static int FrameCap => Application.targetFrameRate >= 0 ? Application.targetFrameRate : LaunchOptions.Current.FrameCap;

    /// <summary>The preset nearest to the window's size now.</summary>
    public static int WindowSizeIndex()
    {
        var (w, h) = PlayerPrefs.HasKey(WidthKey) ? (PlayerPrefs.GetInt(WidthKey), PlayerPrefs.GetInt(HeightKey)) : (Screen.width, Screen.height);
        var best = 0;
        for (var i = 1; i < WindowSizes.Count; i++)
            if (Math.Abs(WindowSizes[i].Width - w) + Math.Abs(WindowSizes[i].Height - h) < Math.Abs(WindowSizes[best].Width - w) + Math.Abs(WindowSizes[best].Height - h))
                best = i;
        return best;
    }

    /// <summary>Applies every stored choice; called once when the game starts.</summary>
    public static void ApplyStored()
    {
        if (PlayerPrefs.HasKey(FullScreenKey))
            Screen.fullScreen = PlayerPrefs.GetInt(FullScreenKey) != 0;
        if (PlayerPrefs.HasKey(WidthKey) && PlayerPrefs.HasKey(HeightKey))
            Screen.SetWindowSize(PlayerPrefs.GetInt(WidthKey), PlayerPrefs.GetInt(HeightKey));
        var scale = StoredSetting.ReadFloat(RenderScaleKey, 0f);
        QualitySettings.renderScaleOverride = RenderScales.Contains(scale) ? scale : 0f;
        if (PlayerPrefs.HasKey(VSyncKey))
            QualitySettings.vSyncCount = PlayerPrefs.GetInt(VSyncKey) != 0 ? 1 : 0;
        if (PlayerPrefs.HasKey(FrameCapKey))
            Application.targetFrameRate = Math.Max(0, PlayerPrefs.GetInt(FrameCapKey));
    }

    public static void SetFullScreen(bool on)
    {
        PlayerPrefs.SetInt(FullScreenKey, on ? 1 : 0);
        Screen.fullScreen = on;
        Log.Info("Display: " + (on ? "full screen" : "window"));
    }

    public static void SetWindowSize(int index)
    {
        var (w, h) = WindowSizes[Math.Clamp(index, 0, WindowSizes.Count - 1)];
        PlayerPrefs.SetInt(WidthKey, w);
        PlayerPrefs.SetInt(HeightKey, h);
        Screen.SetWindowSize(w, h);
        Log.Info($"Display: window {w}x{h}");
    }

    public static void SetRenderScale(int index)
    {
        var scale = RenderScales[Math.Clamp(index, 0, RenderScales.Count - 1)];
        PlayerPrefs.SetFloat(RenderScaleKey, scale);
        QualitySettings.renderScaleOverride = scale;
        Log.Info("Display: render scale " + (scale > 0f ? $"{scale * 100f:0}%" : "of the quality level"));
    }

    public static void SetVSync(bool on)
    {
        PlayerPrefs.SetInt(VSyncKey, on ? 1 : 0);
        QualitySettings.vSyncCount = on ? 1 : 0;
        Log.Info("Display: vertical sync " + (on ? "on" : "off"));
    }

    public static void SetFrameCap(int index)
    {
        var cap = FrameCaps[Math.Clamp(index, 0, FrameCaps.Count - 1)];
        PlayerPrefs.SetInt(FrameCapKey, cap);
        Application.targetFrameRate = cap;
        Log.Info("Display: frame cap " + (cap > 0 ? cap.ToString(System.Globalization.CultureInfo.InvariantCulture) : "off"));
    }
}
