namespace Rubble.Content.Mechanics;

/// <summary>The moving parts, lava, hints and rain controls a level places; the default has none.</summary>
public sealed class MechanicsLayout
{
    public static readonly MechanicsLayout None = new();
}
