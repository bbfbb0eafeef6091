using Rubble.Engine.Storage;

namespace Rubble.Game.Structures;

/// <summary>
/// Brings down what no longer stands. After blocks break in a frame, the blocks that no longer reach the
/// ground or a fixed part of the level face to face, through other blocks, fall as rigid bodies: one per
/// connected piece, large pieces split in a few. Only the neighbours of what broke are searched, and a
/// search stops at the first block that is held, so a large structure pays for what changed. Blocks
/// with a body of their own (weightless crates) are no part of it. The "Collapse" setting turns it off.
/// </summary>
public sealed partial class StructureCollapse : MonoBehaviour
{
    /// <summary>The settings key: 1 (the default) lets structures collapse, 0 leaves broken structures hanging.</summary>
    public const string SettingKey = "Collapse";

    /// <summary>A falling piece that meets something faster than this (m/s) breaks into bursts.</summary>
    public float hardLandingSpeed = 7f;

    /// <summary>Pieces larger than this fall as several bodies, slabs of whole layers.</summary>
    public int maxBlocksPerBody = 1000;

    /// <summary>Blocks a large fall lets go of per frame, a body at a time (the first body always goes).</summary>
    public int blocksDetachedPerFrame = 1500;

    /// <summary>Pieces that landed hard break this many blocks a frame between them, the first few with a burst.</summary>
    public int blocksBrokenPerFrame = 120;

    public int burstsPerFrame = 8;

    /// <summary>
    /// A frame that breaks more blocks than this (a blast) pays for breaking them, and what they leave
    /// hanging is searched in the next frame: a piece that falls a frame later looks the same.
    /// </summary>
    public int breaksSearchedNextFrame = 64;

    private readonly Dictionary<Transform, BlockLattice> _lattices = new();
    private readonly List<(BlockLattice Lattice, BlockCell Cell)> _removed = new();
    private readonly FixedParts _fixed = new();
    private readonly HashSet<FallingIsland> _changed = new();
    private BuilderManager? _builders;
    private int _breakFrame = -1;
    private int _breaksLeft;
    private bool _waited;

    static StructureCollapse() => StaticState.Register(static () => Instance = null);

    public static StructureCollapse? Instance { get; private set; }

    public static bool SettingOn => PlayerPrefs.GetInt(SettingKey, 1) != 0;

    /// <summary>Blocks the last break frame searched, and how long the search and the new bodies took.</summary>
    public CollapseWork LastWork { get; private set; }

    protected override void Awake()
    {
        if (Instance.Alive() && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        CollapseWarmUp.Start();
    }

    protected override void Start()
    {
        // The structures are standing when the builders end: the fixed parts are read then, behind the curtain.
        _builders = BuilderManager.Instance;
        if (_builders.Alive())
            _builders.ActionEndBuilding += ScanFixedParts;
    }

    protected override void OnDestroy()
    {
        if (_builders.Alive())
            _builders.ActionEndBuilding -= ScanFixedParts;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A block that started: it joins its parent's lattice unless it moves on its own.</summary>
    internal static void Joined(Block block)
    {
        var collapse = Instance;
        if (collapse is null || collapse.IsDestroyed)
            return;
        var parent = block.transform.parent;
        if (parent is null || block.GetComponentInParent<Engine.Physics.Rigidbody>() is not null || block.GetComponent<BlockPhysics>() is not null)
            return;
        Add(collapse.LatticeOf(parent), block);
    }

    /// <summary>A block that broke or went: its neighbours are searched at the end of the frame.</summary>
    internal static void Left(Block block)
    {
        var lattice = block._lattice;
        if (lattice is null)
            return;
        block._lattice = null;
        // A block of a large piece's slab that has not gone yet has left its structure already.
        if (!lattice.Cells.TryGetValue(block._cell, out var at) || at != block)
            return;
        lattice.Remove(block._cell);
        var collapse = Instance;
        if (collapse is null)
            return;
        if (lattice.Cells.Count == 0)
        {
            collapse._lattices.Remove(lattice.Root);
            if (lattice.Island.Alive() && !lattice.Dying)
                Destroy(lattice.Island.gameObject);
            return;
        }
        if (lattice.Dying)
            return;
        collapse._removed.Add((lattice, block._cell));
        if (lattice.Island is not null)
            collapse._changed.Add(lattice.Island);
    }

    protected override void LateUpdate()
    {
        // Slabs an earlier frame's search queued go first; a search of this frame queues its own for the next.
        if (_pending.Count > 0)
            DrainPending();
        if (_removed.Count == 0)
            return;
        if (_removed.Count > breaksSearchedNextFrame && !_waited)
        {
            _waited = true;
            return;
        }
        _waited = false;
        if (SettingOn)
            Collapse();
        _removed.Clear();
        // Pieces that lost blocks are shaped again once, after any split.
        foreach (var island in _changed)
            if (island.Alive() && !island.Breaking)
                island.Build(null);
        _changed.Clear();
    }

    /// <summary>
    /// How many of <paramref name="wanted"/> blocks a piece that landed hard may break now: all the pieces
    /// share <see cref="blocksBrokenPerFrame"/>, so a whole tower landing at once costs no more a frame than one piece.
    /// </summary>
    internal int TakeBreaks(int wanted)
    {
        if (_breakFrame != Time.frameCount)
            (_breakFrame, _breaksLeft) = (Time.frameCount, Math.Max(1, blocksBrokenPerFrame));
        var granted = Math.Min(wanted, _breaksLeft);
        _breaksLeft -= granted;
        return granted;
    }

    private BlockLattice LatticeOf(Transform root)
    {
        if (!_lattices.TryGetValue(root, out var lattice))
            _lattices[root] = lattice = new BlockLattice(root, null);
        return lattice;
    }

    private static void Add(BlockLattice lattice, Block block)
    {
        var cell = BlockCell.Of(block.transform.localPosition);
        if (!lattice.TryAdd(cell, block))
            return;
        block._lattice = lattice;
        block._cell = cell;
    }
}
