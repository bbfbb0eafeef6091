using System.Globalization;
using Rubble.Content.Balls;
using Rubble.Content.Levels;
using Rubble.Content.Sounds;
using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Content.Catalogue;

/// <summary>
/// The levels, balls, skins and upgrade chains the game offers, as shared data assets, and how the
/// data manager of the first scene is filled with them. Prices and values are tuned here.
/// </summary>
public static class GameCatalogue
{
    private const string Folder = "Catalogue/";

    /// <summary>
    /// The levels in menu order, each the next one's way in, with their prices: the first is free, and each
    /// next one costs about a fifth of what the level before holds in blocks, one or two good plays of it.
    /// </summary>
    public static readonly IReadOnlyList<(string Id, LevelLayout Layout, int Cost)> Levels =
    [
        ("Level_1", LevelOne.Layout, 0),
        ("Level_2", LevelTwo.Layout, 4000),
        ("Level_3", LevelThree.Layout, 5000),
        ("Level_4", LevelFour.Layout, 8000),
        ("Level_5", LevelFive.Layout, 11000),
        ("Level_6", LevelSix.Layout, 12000),
        ("Level_7", LevelSeven.Layout, 15000),
        ("Level_8", LevelEight.Layout, 30000),
    ];

    /// <summary>The Reload chain: each level reloads faster and costs more. The default, in force until one is bought, can't be bought.</summary>
    internal static readonly IReadOnlyList<(int Cost, float Factor)> ReloadChain =
    [
        (-1, 1f),
        (500, 0.9f),
        (1500, 0.8f),
        (4000, 0.7f),
        (9000, 0.6f),
        (18000, 0.5f),
    ];

    /// <summary>A heavy, slow ball with a wide impact that only an achievement grants.</summary>
    internal static readonly BallKind Boulder = new("Ball_Boulder", 0.5f, 30f, 26f, 2.4f, 3.2f, 0f,
        new Color(0.45f, 0.33f, 0.24f), new Color(0.62f, 0.52f, 0.4f), static () => GameSounds.ImpactIron, -1);

    /// <summary>Every ball in menu order.</summary>
    internal static IReadOnlyList<BallKind> Balls { get; } = [.. BallKinds.All, Boulder];

    public static void Register()
    {
        CharacterSkins.Register();
        for (var i = 0; i < Levels.Count; i++)
        {
            var index = i;
            Asset(Levels[i].Id, () => Level(index));
        }
        foreach (var kind in Balls)
            Asset(kind.Id, () => Ball(kind));
        for (var i = 0; i < ReloadChain.Count; i++)
        {
            var index = i;
            Asset(ReloadId(i), () => Reload(index));
        }
        Asset("Health_0", static () => Upgrade("Health_0", -1, 1f, "x1", null));
        Asset("Damage_0", static () => Upgrade("Damage_0", -1, 1f, "x1", null));
        Asset("ChanceCriticalDamage_0", static () => Upgrade("ChanceCriticalDamage_0", -1, 0.05f, "5%", null));
        Asset("CriticalDamage_0", static () => Upgrade("CriticalDamage_0", -1, 2f, "x2", null));
    }

    /// <summary>Puts the catalogue into a data manager that a scene is building.</summary>
    public static void Fill(DataManager manager)
    {
        manager.levelsSO = Levels.Select(static l => Load<LevelSO>(l.Id)).ToArray();
        manager.defaultLevel = manager.levelsSO[0];
        manager.ballsSO = Balls.Select(static k => Load<BallSO>(k.Id)).ToArray();
        manager.defaultBall = manager.ballsSO[0];
        manager.skinsSO = CharacterSkins.All.Select(static s => Load<SkinSO>(s.Id)).ToArray();
        manager.defaultSkin = manager.skinsSO[0];
        manager.upgradeReload = Enumerable.Range(1, ReloadChain.Count - 1).Select(static i => Load<UpgradeSO>(ReloadId(i))).ToArray();
        manager.defaultUpgradeReload = Load<UpgradeSO>(ReloadId(0));
        manager.defaultUpgradeHealth = Load<UpgradeSO>("Health_0");
        manager.defaultUpgradeDamage = Load<UpgradeSO>("Damage_0");
        manager.defaultUpgradeChanceCriticalDamage = Load<UpgradeSO>("ChanceCriticalDamage_0");
        manager.defaultUpgradeCriticalDamage = Load<UpgradeSO>("CriticalDamage_0");
    }

    /// <summary>The ball a scene falls back on when it runs without the game's data (the stone ball).</summary>
    public static BallSO DefaultBall => Load<BallSO>(BallKinds.Stone.Id);

    private static void Asset(string id, Func<Object> make) => Resources.Register(Folder + id, make);

    private static T Load<T>(string id) where T : Object =>
        Resources.Load<T>(Folder + id) ?? throw new InvalidOperationException($"The catalogue has no '{id}'.");

    private static LevelSO Level(int index)
    {
        var (id, layout, cost) = Levels[index];
        var level = ScriptableObject.CreateInstance<LevelSO>();
        (level.name, level.objectID, level.nameScene, level.costToOpen) = (id, id, layout.SceneName, cost);
        level.sprite = LevelPreviews.Current.Picture(index);
        level.nextLevel = index + 1 < Levels.Count ? Load<LevelSO>(Levels[index + 1].Id) : null;
        return level;
    }

    private static BallSO Ball(BallKind kind)
    {
        var ball = ScriptableObject.CreateInstance<BallSO>();
        (ball.name, ball.objectID, ball.costToOpen, ball.reloadTime) = (kind.Id, kind.Id, kind.Cost, kind.ReloadTime);
        ball.prefabBall = BallTemplates.Player(kind);
        ball.sprite = ball.spriteBall = CataloguePictures.Ball(kind);
        return ball;
    }

    private static string ReloadId(int level) => "Reload_" + level.ToString(CultureInfo.InvariantCulture);

    private static UpgradeSO Reload(int index)
    {
        var (cost, factor) = ReloadChain[index];
        var next = index + 1 < ReloadChain.Count ? ReloadId(index + 1) : null;
        var upgrade = Upgrade(ReloadId(index), cost, factor, "x" + factor.ToString("0.0#", CultureInfo.InvariantCulture), next);
        upgrade.sprite = CataloguePictures.Reload(factor);
        return upgrade;
    }

    private static UpgradeSO Upgrade(string id, int cost, float value, string label, string? next)
    {
        var upgrade = ScriptableObject.CreateInstance<UpgradeSO>();
        (upgrade.name, upgrade.objectID, upgrade.costToOpen, upgrade.valueUpgrade, upgrade.dataUpgrade) = (id, id, cost, value, label);
        upgrade.nextUpgradeLevel = next is null ? null : Load<UpgradeSO>(next);
        return upgrade;
    }
}
