using Rubble.Game.Core;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The building "Player Building Game" plays: the resource "TempBuildingPlayer" once Play has filled it in
/// this run, else the stored sandbox building.
/// </summary>
public static class PlayedBuilding
{
    public const string ResourceName = "TempBuildingPlayer";

    private static bool _setThisRun;

    static PlayedBuilding() => StaticState.Register(static () => _setThisRun = false);

    /// <summary>Whether Play has filled "TempBuildingPlayer" in this run.</summary>
    public static bool SetThisRun => _setThisRun;

    /// <summary>Hands the blocks to "TempBuildingPlayer" for the rest of the run.</summary>
    public static void Set(List<BlockData> blocks)
    {
        var temp = Resources.Load<BuildingSO>(ResourceName);
        if (temp is null)
        {
            Log.Error($"The structure \"{ResourceName}\" is missing; the stored building is played instead.");
            return;
        }
        temp.blockDatas = blocks;
        _setThisRun = true;
    }

    /// <summary>Plays the stored building next, whatever Play handed over before (the main menu's way in).</summary>
    public static void UseStored() => _setThisRun = false;

    /// <summary>"TempBuildingPlayer" when set in this run, otherwise null: the builder then reads "Blocks" itself.</summary>
    public static BuildingSO? Current() => _setThisRun ? Resources.Load<BuildingSO>(ResourceName) : null;
}
