using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Player;
using Rubble.Game.Structures;

namespace Rubble.Game.Sandbox;

/// <summary>
/// The sandbox builder: shows where the selected block would go, places a copy of it on a click or tap,
/// removes blocks of the building with the delete tool, and turns blocks in quarter turns.
/// </summary>
public partial class PlayerBuilderLogic : MonoBehaviour
{
    public GameObject? prefabDeleteMarkerBlock;
    public GameObject? defaultBlock;
    public float distanceCanPlaceBlock = 8f;
    public LayerMask layerMaskInteraction = ~0;
    public Transform? parentBlocks;

    /// <summary>The character's body: a block is never placed where it stands.</summary>
    public Collider? character;

    private GameObject? _prefabBlock;
    private GameObject? _deleteMarkerBlock;
    private GameObject? _blockMarker;
    private GameObject? _selectBlockForDelete;
    private Camera? _camera;
    private bool _canPlace;
    private bool _canDelete;
    private bool _isMobile;
    internal bool _canWork;
    private BlockCounter? _blockCounter;
    private GameObject? _lastCreatedBlock;

    /// <summary>Desktop per-frame handler of the current mode.</summary>
    public Action? InputPCAction { get; private set; }

    /// <summary>Marker update of the current mode, for a screen point.</summary>
    public Action<Vector2>? ModePlaceBlock { get; private set; }

    /// <summary>The selected block template.</summary>
    public GameObject? SelectedBlock => _prefabBlock;

    /// <summary>The placement preview (hidden while not in use).</summary>
    public GameObject? BlockMarker => _blockMarker;

    public GameObject? DeleteMarker => _deleteMarkerBlock;

    public GameObject? LastCreatedBlock => _lastCreatedBlock;

    public bool CanPlace => _canPlace;

    public bool CanDelete => _canDelete;

    public bool IsWorking => _canWork;

    public bool InDeleteMode => ModePlaceBlock == PlaceDeleteMarkerBlock;

    protected override void Awake()
    {
        // The first block placed and the first removed would otherwise compile their whole path in their frame.
        CodeWarmUp.Start([.. CodeWarmUp.BlockEdits, typeof(PlayerBuilderLogic), typeof(BlockCounter), typeof(PlacementGrid), typeof(Block), typeof(FractureOnCollision), typeof(StructureCollapse)]);
        _blockCounter = GetComponent<BlockCounter>();
        parentBlocks ??= transform;
        _prefabBlock = defaultBlock;
        CreateMarkerBlock();
        CreateDeleteMarkerBlock();
        _camera = Camera.main;
        _isMobile = ControlScheme.IsTouch;
        SetDefaultMode();
    }

    protected override void OnEnable()
    {
        if (_isMobile)
            InputMobileLogic.ActionShootPos += InputMobile;
    }

    protected override void OnDisable() => InputMobileLogic.ActionShootPos -= InputMobile;

    protected override void OnDestroy()
    {
        if (_blockMarker.Alive())
            Destroy(_blockMarker);
        if (_deleteMarkerBlock.Alive())
            Destroy(_deleteMarkerBlock);
    }

    protected override void Update()
    {
        if (!_isMobile)
            InputPCAction?.Invoke();
    }

    public void SetBlock(GameObject? block)
    {
        _prefabBlock = block;
        if (block?.GetComponent<Block>() is { id: -1 })
        {
            SetDeleteMode();
            return;
        }
        CreateMarkerBlock();
        SetDefaultMode();
    }

    public void CanWork(bool canWork)
    {
        _canWork = canWork;
        ChangeMode();
    }

    /// <summary>Clears both flags and hides both markers; the next marker update restores them.</summary>
    public void ChangeMode()
    {
        _canPlace = false;
        _canDelete = false;
        Hide(_blockMarker);
        Hide(_deleteMarkerBlock);
    }

    private void SetDefaultMode()
    {
        ModePlaceBlock = PlaceMarkerBlock;
        ChangeMode();
        if (!_isMobile)
            InputPCAction = InputPCPlaceBLock;
    }

    private void SetDeleteMode()
    {
        ModePlaceBlock = PlaceDeleteMarkerBlock;
        ChangeMode();
        if (!_isMobile)
            InputPCAction = InputPCDeleteBLock;
    }

    private static void Hide(GameObject? marker)
    {
        if (marker.Alive() && marker.activeSelf)
            marker.SetActive(false);
    }

    private static void Show(GameObject? marker)
    {
        if (marker.Alive() && !marker.activeSelf)
            marker.SetActive(true);
    }
}
