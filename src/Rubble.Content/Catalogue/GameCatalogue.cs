using Rubble.Content.Balls;
using Rubble.Engine;
using Rubble.Game.Core;

namespace Rubble.Content.Catalogue;

/// <summary>
/// The levels, balls, skins and upgrade chains the game offers, as shared data assets, and how the
/// data manager of the first scene is filled with them. Prices and values are tuned here.
/// </summary>
public static class GameCatalogue
{
    private const string Folder = "Catalogue/";

    public static void Register()
    {
        Asset("Level_1", static () => Level("Level_1", "Level 1", 0));
        Asset("Level_2", static () => Level("Level_2", "Level 2", 0));
        foreach (var kind in BallKinds.All)
            Asset(kind.Id, () => Ball(kind));
        Asset("Skin_Default", static () => Skin("Skin_Default", 0));
        Asset("Reload_0", static () => Upgrade("Reload_0", -1, 1f, "x1.0", "Reload_1"));
        Asset("Reload_1", static () => Upgrade("Reload_1", 500, 0.85f, "x0.85", "Reload_2"));
        Asset("Reload_2", static () => Upgrade("Reload_2", 2000, 0.7f, "x0.7", "Reload_3"));
        Asset("Reload_3", static () => Upgrade("Reload_3", 6000, 0.55f, "x0.55", null));
        Asset("Health_0", static () => Upgrade("Health_0", -1, 1f, "x1", null));
        Asset("Damage_0", static () => Upgrade("Damage_0", -1, 1f, "x1", null));
        Asset("ChanceCriticalDamage_0", static () => Upgrade("ChanceCriticalDamage_0", -1, 0.05f, "5%", null));
        Asset("CriticalDamage_0", static () => Upgrade("CriticalDamage_0", -1, 2f, "x2", null));
    }

    /// <summary>Puts the catalogue into a data manager that a scene is building.</summary>
    public static void Fill(DataManager manager)
    {
        manager.levelsSO = [Load<LevelSO>("Level_1"), Load<LevelSO>("Level_2")];
        manager.defaultLevel = manager.levelsSO[0];
        manager.ballsSO = BallKinds.All.Select(static k => Load<BallSO>(k.Id)).ToArray();
        manager.defaultBall = manager.ballsSO[0];
        manager.skinsSO = [Load<SkinSO>("Skin_Default")];
        manager.defaultSkin = manager.skinsSO[0];
        manager.upgradeReload = [Load<UpgradeSO>("Reload_1"), Load<UpgradeSO>("Reload_2"), Load<UpgradeSO>("Reload_3")];
        manager.defaultUpgradeReload = Load<UpgradeSO>("Reload_0");
        manager.defaultUpgradeHealth = Load<UpgradeSO>("Health_0");
        manager.defaultUpgradeDamage = Load<UpgradeSO>("Damage_0");
        manager.defaultUpgradeChanceCriticalDamage = Load<UpgradeSO>("ChanceCriticalDamage_0");
        manager.defaultUpgradeCriticalDamage = Load<UpgradeSO>("CriticalDamage_0");
    }

    private static void Asset(string id, Func<Rubble.Engine.Object> make) => Resources.Register(Folder + id, make);

    private static T Load<T>(string id) where T : Rubble.Engine.Object =>
        Resources.Load<T>(Folder + id) ?? throw new InvalidOperationException($"The catalogue has no '{id}'.");

    private static LevelSO Level(string id, string scene, int cost)
    {
        var level = ScriptableObject.CreateInstance<LevelSO>();
        (level.name, level.objectID, level.nameScene, level.costToOpen) = (id, id, scene, cost);
        return level;
    }

    private static BallSO Ball(BallKind kind)
    {
        var ball = ScriptableObject.CreateInstance<BallSO>();
        (ball.name, ball.objectID, ball.costToOpen, ball.reloadTime) = (kind.Id, kind.Id, kind.Cost, kind.ReloadTime);
        ball.prefabBall = BallTemplates.Player(kind);
        return ball;
    }

    /// <summary>The ball a scene falls back on when it runs without the game's data (the stone ball).</summary>
    public static BallSO DefaultBall => Load<BallSO>(BallKinds.Stone.Id);

    private static SkinSO Skin(string id, int cost)
    {
        var skin = ScriptableObject.CreateInstance<SkinSO>();
        (skin.name, skin.objectID, skin.costToOpen) = (id, id, cost);
        return skin;
    }

    private static UpgradeSO Upgrade(string id, int cost, float value, string label, string? next)
    {
        var upgrade = ScriptableObject.CreateInstance<UpgradeSO>();
        (upgrade.name, upgrade.objectID, upgrade.costToOpen, upgrade.valueUpgrade, upgrade.dataUpgrade) = (id, id, cost, value, label);
        upgrade.nextUpgradeLevel = next is null ? null : Load<UpgradeSO>(next);
        return upgrade;
    }
}
