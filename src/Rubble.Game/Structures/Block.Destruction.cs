using Rubble.Game.Match;

namespace Rubble.Game.Structures;

public sealed partial class Block
{
    private bool _destroyed;

    static Block() => StaticState.Register(static () => Broken = null);

    /// <summary>Raised for every block that breaks, with the points it gave: the score pop-ups and break sounds follow these.</summary>
    public static event Action<Block, int>? Broken;
    private FractureOnCollision? _fractureOnCollision;

    protected override void Start()
    {
        _fractureOnCollision = GetComponentInChildren<FractureOnCollision>();
        if (_fractureOnCollision is not null)
            _fractureOnCollision.OnCollision = BlockDestroyed;
        StructureCollapse.Joined(this);
    }

    /// <summary>The block's breakable part, once the block has started.</summary>
    internal FractureOnCollision? Part => _fractureOnCollision;

    /// <summary>Scores the block, cost ±20 % truncated, and removes it; a second call does nothing.</summary>
    public void BlockDestroyed()
    {
        if (_destroyed)
            return;
        var score = ScoreGameManager.Instance;
        if (score.Alive())
        {
            var points = (int)Random.Range(cost * 0.8f, cost * 1.2f);
            score.CurrentScore = ScoreGameManager.Saturate((long)score.CurrentScore + points);
            Broken?.Invoke(this, points);
        }
        if (_fractureOnCollision is not null)
            _fractureOnCollision.OnCollision = null;
        _destroyed = true;
        StructureCollapse.Left(this);
        Destroy(gameObject);
    }
}
