namespace Rubble.Engine.Rendering;

/// <summary>
/// Four graphics quality levels, 0 the cheapest. Changing the level changes what the renderer does at
/// once (render scale, particle budget, draw distance, particle shape).
/// </summary>
public static class QualitySettings
{
    public const int DefaultLevel = 2;

    private static readonly QualityLevel[] Levels =
    [
        new("Very Low", 0.5f, 400, 0.45f, false),
        new("Low", 0.75f, 1500, 0.65f, false),
        new("Medium", 1f, 4000, 0.85f, true),
        new("High", 1f, 12000, 1f, true),
    ];

    private static int _level = DefaultLevel;

    static QualitySettings() => StaticState.Register(static () =>
    {
        _level = DefaultLevel;
        renderScaleOverride = 0f;
        vSyncCount = 0;
        activeQualityLevelChanged = null;
    });

    /// <summary>Raised with the old and the new level after a change.</summary>
    public static event Action<int, int>? activeQualityLevelChanged;

    public static string[] names => Levels.Select(static l => l.name).ToArray();

    public static QualityLevel current => Levels[_level];

    public static int GetQualityLevel() => _level;

    /// <summary>A render scale the player chose over the level's own; 0 follows the level.</summary>
    public static float renderScaleOverride { get; set; }

    /// <summary>The render scale in force: the player's choice, else the level's.</summary>
    public static float renderScale => renderScaleOverride > 0f ? Math.Clamp(renderScaleOverride, 0.25f, 1f) : current.renderScale;

    /// <summary>1 waits for the display's refresh before each frame, 0 does not.</summary>
    public static int vSyncCount { get; set; }

    /// <summary>Switches to <paramref name="index"/>, clamped to the levels there are.</summary>
    public static void SetQualityLevel(int index)
    {
        var next = Math.Clamp(index, 0, Levels.Length - 1);
        if (next == _level)
            return;
        var old = _level;
        _level = next;
        activeQualityLevelChanged?.Invoke(old, next);
    }
}
