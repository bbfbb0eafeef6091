using System.Collections;
using Rubble.Game.Core;
using Rubble.Game.Scenes;

namespace Rubble.Game.Structures;

/// <summary>
/// Turns a stored structure into blocks below its own object, 180 blocks a frame. Level builders are
/// started by the scene's <see cref="BuilderManager"/>; the sandbox's build on their own.
/// </summary>
public sealed class Builder : MonoBehaviour
{
    /// <summary>Blocks placed per frame after the first, which places one.</summary>
    public const int BlocksPerFrame = 180;

    /// <summary>The stored sandbox building's key in the save store.</summary>
    public const string SandboxKey = "Blocks";

    // Bad records are named one by one up to this many per build, then counted in one closing line.
    private const int NamedBadRecords = 20;

    public BuildingSO? building;
    public bool buildAfterLoadData;
    public bool getBuildingDataManager;

    public bool Builded { get; set; }

    public int CountBlocks => building?.blockDatas?.Count ?? 0;

    protected override void Awake()
    {
        if (!getBuildingDataManager)
            return;
        building = ScriptableObject.CreateInstance<BuildingSO>();
        var stored = LoadSandboxBuilding();
        if (stored is { Length: > 0 })
            building.blockDatas.AddRange(stored);
    }

    // A damaged stored building leaves the structure empty instead of failing the scene.
    private static BlockData[]? LoadSandboxBuilding()
    {
        try
        {
            return DataSaver.LoadBlocks(SandboxKey);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or ArgumentException or OverflowException or System.Text.Json.JsonException)
        {
            Log.Error($"The stored building \"{SandboxKey}\" is damaged and was not loaded: {e.Message}");
            return null;
        }
    }

    protected override void OnEnable()
    {
        if (!buildAfterLoadData)
            return;
        DataManager.DataLoadedAction += Build;
        SceneTransition.ActionSceneSwitching += StopBuilding;
    }

    protected override void OnDisable()
    {
        if (!buildAfterLoadData)
            return;
        DataManager.DataLoadedAction -= Build;
        SceneTransition.ActionSceneSwitching -= StopBuilding;
    }

    protected override void Start()
    {
        if (buildAfterLoadData)
        {
            if (DataManager.DataLoaded)
                Build();
        }
        else if (BuilderManager.Instance.Alive())
            BuilderManager.Instance.AddBuilder(this);
    }

    public void Build()
    {
        if (Builded)
            return;
        Builded = true;
        StartCoroutine(BuildRoutine());
    }

    public void Build(BuildingSO structure)
    {
        if (Builded)
            return;
        Builded = true;
        building = structure;
        StartCoroutine(BuildRoutine());
    }

    private string StructureName => getBuildingDataManager ? SandboxKey : building?.name is { Length: > 0 } name ? name : gameObject.name;

    /// <summary>Ends a build in progress where it stands, without reporting its end.</summary>
    public void StopBuilding() => StopAllCoroutines();

    private IEnumerator BuildRoutine()
    {
        yield return new WaitForSecondsRealtime(0.2f);
        var records = building?.blockDatas;
        if (records is not null)
        {
            var unknown = new HashSet<int>();
            var bad = 0;
            // The count is re-read every step: the sandbox may hand over a list that still grows.
            for (var i = 0; i < records.Count; i++)
            {
                if (BlockRecordCheck.Fault(records[i]) is { } fault)
                {
                    if (++bad <= NamedBadRecords)
                        Log.Warning($"Structure \"{StructureName}\": block record {i} is skipped: {fault}.");
                }
                else
                {
                    Place(records[i], unknown);
                }
                if (i % BlocksPerFrame == 0)
                    yield return null;
            }
            if (bad > NamedBadRecords)
                Log.Warning($"Structure \"{StructureName}\": {bad - NamedBadRecords} more damaged block records were skipped.");
        }
        if (BuilderManager.Instance.Alive())
            BuilderManager.Instance.EndBuilded();
    }

    /// <summary>Creates one block; an id the catalogue lacks is skipped, and named once per build.</summary>
    private void Place(BlockData record, HashSet<int> unknown)
    {
        var manager = BuilderManager.Instance;
        var template = manager.Alive() ? manager.GetPrefabBlock(record.indexBlock) : Blocks.GetPrefabBlock(record.indexBlock);
        if (template is null)
        {
            if (unknown.Add(record.indexBlock))
                Log.Warning($"Block id {record.indexBlock} is not in the catalogue; its records are skipped.");
            return;
        }
        // Placed at its pose before it wakes, so its collider and merged mesh start where they belong.
        var t = transform;
        Instantiate(template, t.TransformPoint(record.position), t.rotation * record.rotation, t);
    }
}
