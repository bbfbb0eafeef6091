using Rubble.Game.Scenes;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Sandbox;

/// <summary>
/// Undo and redo for the sandbox: every placement, removal and turn is a step (a quick run of placements or
/// removals is one step), Ctrl+Z takes the last one back, Ctrl+Y or Ctrl+Shift+Z does it again. The
/// counter and the limit hold through both, and the building is stored shortly after every step.
/// </summary>
public partial class BuildHistory : MonoBehaviour
{
    /// <summary>Steps kept to go back.</summary>
    public int stepLimit = 200;

    /// <summary>Placements (or removals) closer together than this, in seconds, make one step.</summary>
    public float burstSeconds = 0.35f;

    /// <summary>Seconds of quiet after a step before the building is stored.</summary>
    public float storeDelay = 0.5f;

    private readonly LinkedList<List<BuildChange>> _undo = new();
    private readonly Stack<List<BuildChange>> _redo = new();
    private PlayerBuilderLogic? _builder;
    private BuildingPlayerSaver? _saver;
    private BlockCounter? _counter;
    private bool _applying;
    private float _lastChangeTime = float.NegativeInfinity;
    private float _storeAt = -1f;

    /// <summary>Raised when an undo or redo is refused: it would pass the block limit, or put a block where the character stands.</summary>
    public event Action<PlacementRefusal>? Refused;

    public int UndoSteps => _undo.Count;

    public int RedoSteps => _redo.Count;

    protected override void Awake()
    {
        _builder = GetComponent<PlayerBuilderLogic>();
        _saver = GetComponent<BuildingPlayerSaver>();
        _counter = GetComponent<BlockCounter>();
    }

    protected override void OnEnable()
    {
        if (_builder is not null)
        {
            _builder.BlockPlaced += OnPlaced;
            _builder.BlockDeleting += OnDeleting;
            _builder.LastBlockTurned += OnTurned;
        }
        if (_saver is not null)
            _saver.BuildingReplaced += Forget;
    }

    protected override void OnDisable()
    {
        if (_builder is not null)
        {
            _builder.BlockPlaced -= OnPlaced;
            _builder.BlockDeleting -= OnDeleting;
            _builder.LastBlockTurned -= OnTurned;
        }
        if (_saver is not null)
            _saver.BuildingReplaced -= Forget;
    }

    protected override void Update()
    {
        if (!SceneTransition.SceneIsSwitching)
            ReadKeys();
        if (_storeAt >= 0f && Time.unscaledTime >= _storeAt)
        {
            _storeAt = -1f;
            _saver?.SaveBlocks();
        }
    }

    private void ReadKeys()
    {
        var ctrl = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        if (!ctrl)
            return;
        var shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        if (Input.GetKeyDown(KeyCode.Z))
        {
            if (shift)
                Redo();
            else
                Undo();
        }
        else if (Input.GetKeyDown(KeyCode.Y))
            Redo();
    }

    /// <summary>Clears both lists: the building was replaced as a whole (loaded, cleared, taken from a code).</summary>
    public void Forget()
    {
        _undo.Clear();
        _redo.Clear();
        _lastChangeTime = float.NegativeInfinity;
    }

    /// <summary>Stores the building as it stands once no step has come for a moment.</summary>
    private void StoreSoon() => _storeAt = Time.unscaledTime + storeDelay;

    /// <summary>Stores a pending change at once (leaving the scene stores anyway).</summary>
    public void StoreNow()
    {
        if (_storeAt < 0f)
            return;
        _storeAt = -1f;
        _saver?.SaveBlocks();
    }

    private void OnPlaced(GameObject block) => Record(new BuildChange(BuildChangeKind.Place, IdOf(block), block.transform.position, block.transform.rotation, block.transform.rotation));

    private void OnDeleting(GameObject block) => Record(new BuildChange(BuildChangeKind.Delete, IdOf(block), block.transform.position, block.transform.rotation, block.transform.rotation));

    private void OnTurned(GameObject block, System.Numerics.Quaternion before) => Record(new BuildChange(BuildChangeKind.Turn, IdOf(block), block.transform.position, before, block.transform.rotation));

    private static int IdOf(GameObject block) => block.GetComponent<Block>()?.id ?? int.MinValue;

    private void Record(BuildChange change)
    {
        if (_applying)
            return;
        _redo.Clear();
        var now = Time.unscaledTime;
        var joins = change.Kind != BuildChangeKind.Turn && _undo.Last is { } last
            && last.Value[^1].Kind == change.Kind && now - _lastChangeTime <= burstSeconds;
        _lastChangeTime = now;
        if (joins)
            _undo.Last!.Value.Add(change);
        else
        {
            _undo.AddLast([change]);
            while (_undo.Count > stepLimit)
                _undo.RemoveFirst();
        }
        StoreSoon();
    }
}
