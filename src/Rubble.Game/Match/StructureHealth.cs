using System.Numerics;
using Rubble.Game.Structures;

namespace Rubble.Game.Match;

/// <summary>
/// Shows how much of one structure still stands on a health bar above it: the share of its blocks left,
/// shown when a block of it breaks and hidden again by the bar a while after the last break.
/// </summary>
public class StructureHealth : MonoBehaviour
{
    /// <summary>The structure's builder; its children are the blocks.</summary>
    public Builder? builder;
    public HealthBar? healthBar;

    /// <summary>How far above the structure's top the bar floats.</summary>
    public float heightAbove = 1.5f;

    private int _total;
    private int _standing;

    protected override void OnEnable()
    {
        if (BuilderManager.Instance is { } manager)
            manager.ActionEndBuilding += Built;
    }

    protected override void OnDisable()
    {
        if (BuilderManager.Instance is { } manager)
            manager.ActionEndBuilding -= Built;
    }

    /// <summary>Counts the built structure and puts the bar over its middle, above its top.</summary>
    public void Built()
    {
        if (builder is null || healthBar is null)
            return;
        var blocks = builder.transform;
        _total = _standing = blocks.childCount;
        if (_total == 0)
            return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < blocks.childCount; i++)
        {
            var p = blocks.GetChild(i).position;
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        healthBar.transform.position = new Vector3((min.X + max.X) / 2f, max.Y + heightAbove, (min.Z + max.Z) / 2f);
    }

    // A broken block leaves its builder at the end of its frame; counting children costs nothing.
    protected override void LateUpdate()
    {
        if (builder is null || healthBar is null || _total == 0)
            return;
        var standing = builder.transform.childCount;
        if (standing == _standing)
            return;
        _standing = standing;
        healthBar.HealthUpdate(standing / (float)_total);
        healthBar.Show(true);
    }
}
