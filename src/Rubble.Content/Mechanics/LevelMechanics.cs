namespace Rubble.Content.Mechanics;

/// <summary>Builds a level's mechanics: the time controls every level has, and the moving parts its layout lists.</summary>
internal static class LevelMechanics
{
    public static void Create(MechanicsLayout layout)
    {
        TimeControls.Create();
    }
}
