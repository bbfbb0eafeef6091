namespace Rubble.Engine.Rendering;

/// <summary>Scene-wide look: ambient light, linear distance fog and the sky gradient behind everything.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Defaults();
        StaticState.Register(Defaults);
    }

    public static Color ambientLight { get; set; }

    public static bool fog { get; set; }

    public static Color fogColor { get; set; }

    public static float fogStartDistance { get; set; }

    public static float fogEndDistance { get; set; }

    /// <summary>The sky straight up.</summary>
    public static Color skyTopColor { get; set; }

    /// <summary>The sky at the horizon (usually the fog colour, so distant things fade into it).</summary>
    public static Color skyHorizonColor { get; set; }

    /// <summary>Below the horizon, where no ground covers it (a flat colour).</summary>
    public static Color skyGroundColor { get; set; }

    /// <summary>The light that lights the scene; when unset, the first enabled directional light.</summary>
    public static Light? sun { get; set; }

    private static void Defaults()
    {
        ambientLight = new Color(0.42f, 0.44f, 0.5f);
        fog = true;
        fogColor = new Color(0.72f, 0.8f, 0.9f);
        fogStartDistance = 60f;
        fogEndDistance = 300f;
        skyTopColor = new Color(0.3f, 0.5f, 0.85f);
        skyHorizonColor = new Color(0.72f, 0.8f, 0.9f);
        skyGroundColor = new Color(0.72f, 0.8f, 0.9f);
        sun = null;
    }
}
