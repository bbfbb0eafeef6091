namespace Rubble.Game.Effects;

/// <summary>What a block is made of, as far as its break sounds.</summary>
public enum BreakMaterial
{
    Stone,
    Wood,
    Glass,
    Metal,
}
