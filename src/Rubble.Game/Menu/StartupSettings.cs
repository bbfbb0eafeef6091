using Rubble.Engine.Rendering;

namespace Rubble.Game.Menu;

/// <summary>
/// What the settings decide before any scene runs: the physics of the quality level in force (so no
/// scene steps with an unset physics step before a quality dropdown has run) and the stored display choices.
/// </summary>
public static class StartupSettings
{
    public static void Apply()
    {
        GraphicSettings.ApplyPhysics(QualitySettings.GetQualityLevel());
        DisplaySettings.ApplyStored();
    }
}
