using Rubble.Game.Core;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Sandbox;

/// <summary>
/// Stores the sandbox building under "Blocks" and puts it back. The stored building is loaded when the
/// sandbox opens, so leaving without pressing Load never stores an empty one over it. It sits on the
/// building's root with <see cref="BuildingSaver"/>, <see cref="Builder"/> and <see cref="BlockCounter"/>.
/// </summary>
public class BuildingPlayerSaver : MonoBehaviour
{
    /// <summary>Where a stored building that could not be read is kept, so a later save does not destroy it.</summary>
    public const string UnreadableKey = Builder.SandboxKey + "_Unreadable";

    private BuildingSaver? _buildingSaver;
    private Builder? _builder;
    private BlockCounter? _blockCounter;

    /// <summary>Raised after the building was replaced by the stored one, or cleared.</summary>
    public event Action? BuildingReplaced;

    protected override void Awake()
    {
        _buildingSaver = GetComponent<BuildingSaver>();
        _builder = GetComponent<Builder>();
        _blockCounter = GetComponent<BlockCounter>();
    }

    protected override void Start() => LoadBlocks();

    public void SaveBlocks()
    {
        if (_buildingSaver is null)
            return;
        DataSaver.SaveBlocks(_buildingSaver.GetBlocksData().ToArray(), Builder.SandboxKey);
        PlayerPrefs.Save();
    }

    public void LoadBlocks()
    {
        ClearBlocks();
        var building = ScriptableObject.CreateInstance<BuildingSO>();
        if (ReadStored() is { } stored)
            building.blockDatas.AddRange(stored);
        _builder?.Build(building);
        // Records the catalogue lacks are skipped by the builder, so only the others count.
        var count = building.blockDatas.Count(static r => Blocks.GetPrefabBlock(r.indexBlock) is not null);
        if (_blockCounter is not null)
            _blockCounter.CountBlocks = count;
        Log.Info($"Sandbox building loaded: {count} blocks");
        BuildingReplaced?.Invoke();
    }

    public void ClearBlocks()
    {
        foreach (var block in GetComponentsInChildren<Block>())
        {
            block.gameObject.SetActive(false);
            Destroy(block.gameObject);
        }
        if (_builder is not null)
        {
            _builder.StopBuilding();
            _builder.Builded = false;
        }
        if (_blockCounter is not null)
            _blockCounter.CountBlocks = 0;
    }

    // A value that cannot be read is moved aside with a warning before anything can be saved over it.
    private static BlockData[]? ReadStored()
    {
        try
        {
            return DataSaver.LoadBlocks(Builder.SandboxKey);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or ArgumentException or System.Text.Json.JsonException)
        {
            PlayerPrefs.SetString(UnreadableKey, PlayerPrefs.GetString(Builder.SandboxKey));
            PlayerPrefs.DeleteKey(Builder.SandboxKey);
            PlayerPrefs.Save();
            Log.Warning($"The stored building could not be read ({e.Message}); it was kept under \"{UnreadableKey}\" and the sandbox starts empty.");
            return null;
        }
    }
}
