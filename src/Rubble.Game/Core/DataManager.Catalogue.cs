using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

public partial class DataManager
{
    public LevelSO? CurrentLevelSO() => Find(levelsSO, PlayerPrefs.GetString("LevelID"), static l => l.objectID) ?? defaultLevel;

    /// <summary>The selected ball if it is opened, else the default ball: a selection can't outlive what was earned.</summary>
    public BallSO? CurrentBallSO() => Opened(Find(ballsSO, PlayerPrefs.GetString("BallID"), static b => b.objectID), static b => b.objectID) ?? defaultBall;

    /// <summary>The selected skin (stored under "SkinID" by the menu) if it is opened, else the default skin.</summary>
    public SkinSO? CurrentSkinSO() => Opened(Find(skinsSO, PlayerPrefs.GetString("SkinID"), static s => s.objectID), static s => s.objectID) ?? defaultSkin;

    /// <summary>The last opened level of the chain, else its default; null for a value outside the enumeration.</summary>
    public UpgradeSO? GetCurrentUpgradeSO(UpgradeType type)
    {
        UpgradeSO? current = null;
        foreach (var upgrade in Chain(type) ?? [])
            if (CheckOpened(upgrade.objectID))
                current = upgrade;
        return current ?? GetDefaultUpgradeSO(type);
    }

    public UpgradeSO? GetDefaultUpgradeSO(UpgradeType type) => type switch
    {
        UpgradeType.Health => defaultUpgradeHealth,
        UpgradeType.Damage => defaultUpgradeDamage,
        UpgradeType.Reload => defaultUpgradeReload,
        UpgradeType.ChanceCriticalDamage => defaultUpgradeChanceCriticalDamage,
        UpgradeType.CriticalDamage => defaultUpgradeCriticalDamage,
        _ => null,
    };

    /// <summary>The menu offers the Reload chain only.</summary>
    public UpgradeSO?[] GetUpgradesSO() => [GetCurrentUpgradeSO(UpgradeType.Reload)];

    public LevelSO[] GetOpenedLevels()
    {
        var opened = new List<LevelSO>();
        foreach (var id in _openedMenuObjects)
            foreach (var level in levelsSO)
                if (level.objectID == id)
                    opened.Add(level);
        Log.Info("Count Opened Levels " + opened.Count);
        return opened.ToArray();
    }

    private UpgradeSO[]? Chain(UpgradeType type) => type switch
    {
        UpgradeType.Health => upgradeHealth,
        UpgradeType.Damage => upgradeDamage,
        UpgradeType.Reload => upgradeReload,
        UpgradeType.ChanceCriticalDamage => upgradeChanceCriticalDamage,
        UpgradeType.CriticalDamage => upgradeUpgradeCriticalDamage,
        _ => null,
    };

    private T? Opened<T>(T? item, Func<T, string> idOf) where T : class => item is not null && CheckOpened(idOf(item)) ? item : null;

    private static T? Find<T>(T[]? items, string id, Func<T, string> idOf) where T : class
    {
        foreach (var item in items ?? [])
            if (item is not null && idOf(item) == id)
                return item;
        return null;
    }
}
