/*
 * Builds a DataManager on a new game object and fills its catalogue with items that carry little
 * more than an identifier. The manager loads its progress during AddComponent, before the
 * catalogue is assigned, so files and preferences must be prepared before Create is called.
 */
using Rubble.Game.Core;

namespace Rubble.Game.Tests.Core;

/// <summary>Makes data managers with a small catalogue: three levels, two balls and a Reload chain of three.</summary>
internal static class DataManagers
{
    public static DataManager Create()
    {
        var go = new GameObject("DataManager");
        var manager = go.AddComponent<DataManager>();
        manager.levelsSO = [Level("Level_1"), Level("Level_2"), Level("Level_3")];
        // The default is the same object as the first list entry, and the ball below follows suit.
        manager.defaultLevel = manager.levelsSO[0];
        manager.ballsSO = [Ball("Ball_Stone"), Ball("Ball_Fire")];
        manager.defaultBall = manager.ballsSO[0];
        manager.upgradeReload = [Upgrade("R1", 0.9f), Upgrade("R2", 0.8f), Upgrade("R3", 0.7f)];
        // R0 stands outside the chain, so a test can tell "nothing opened" from "first level
        // opened".
        manager.defaultUpgradeReload = Upgrade("R0", 1f);
        return manager;
    }

    private static LevelSO Level(string id)
    {
        var level = ScriptableObject.CreateInstance<LevelSO>();
        level.objectID = id;
        return level;
    }

    private static BallSO Ball(string id)
    {
        var ball = ScriptableObject.CreateInstance<BallSO>();
        ball.objectID = id;
        return ball;
    }

    private static UpgradeSO Upgrade(string id, float value)
    {
        var upgrade = ScriptableObject.CreateInstance<UpgradeSO>();
        upgrade.objectID = id;
        upgrade.valueUpgrade = value;
        return upgrade;
    }
}
