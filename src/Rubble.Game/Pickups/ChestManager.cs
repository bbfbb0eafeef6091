namespace Rubble.Game.Pickups;

/// <summary>The level's chests: how many there are and how many were opened.</summary>
public class ChestManager : MonoBehaviour
{
    private readonly List<GameObject> _chests = [];

    static ChestManager() => StaticState.Register(static () => Instance = null);

    /// <summary>The manager of the current level; follows creation and destruction.</summary>
    public static ChestManager? Instance { get; private set; }

    public int QuantityChests { get; private set; }

    public int QuantityCollectedChests { get; private set; }

    public void AddChest(GameObject chest)
    {
        _chests.Add(chest);
        QuantityChests++;
    }

    public void CollectChest(GameObject chest)
    {
        _chests.Remove(chest);
        QuantityCollectedChests++;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
