namespace Rubble.Game.Core;

/// <summary>The five upgrade chains; the values are stored and compared as integers.</summary>
public enum UpgradeType
{
    Health = 0,
    Damage = 1,
    Reload = 2,
    ChanceCriticalDamage = 3,
    CriticalDamage = 4,
}
