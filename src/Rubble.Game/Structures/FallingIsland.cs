using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;

namespace Rubble.Game.Structures;

/// <summary>
/// A piece of a structure that broke off and falls as one body. Its blocks rest, switched off, where
/// they stood; the piece draws their faces as a few meshes and collides as a few merged boxes. Landing
/// hard, it breaks into bursts over a few frames, every block scoring as a broken block does; landing
/// softly, it rests, and a ball's impact breaks the blocks in its reach as it would standing ones.
/// </summary>
public sealed partial class FallingIsland : MonoBehaviour
{
    // Larger pieces show their crumbling every third frame: shaping them costs a few microseconds a block.
    private const int LookEveryFrame = 300;

    private readonly List<BoxCollider> _boxes = new();
    private StructureCollapse? _collapse;
    private BlockLattice? _lattice;
    private IslandLook? _look;
    private Rigidbody? _body;
    private PhysicMaterial? _material;
    private List<Block>? _breaking;
    private int _next;

    /// <summary>Blocks still in the piece.</summary>
    public int BlockCount => _lattice?.Cells.Count ?? 0;

    public bool Breaking => _breaking is not null;

    public IEnumerable<Block> Blocks => _lattice?.Cells.Values ?? Enumerable.Empty<Block>();

    /// <summary>Where a block of this piece is now, in the world.</summary>
    public Vector3 PositionOf(Block block) => transform.TransformPoint(block.transform.localPosition);

    // The frame the piece's structure gave way: pieces of one fall share it.
    private int _fall;

    internal void Attach(StructureCollapse collapse, BlockLattice lattice, int fall)
    {
        _fall = fall;
        _collapse = collapse;
        _lattice = lattice;
        _look = new IslandLook(transform);
    }

    /// <summary>Shapes the body and the look after the blocks; a piece that changed is shaped again.</summary>
    internal void Build(PhysicMaterial? material)
    {
        if (_lattice is null || _look is null || _lattice.Cells.Count == 0)
            return;
        _material ??= material;
        _look.Build(_lattice.Cells);
        Measure(_lattice.Cells);
        var boxes = IslandBoxes.Merge(_lattice.Cells);
        for (var i = 0; i < boxes.Count; i++)
        {
            if (i == _boxes.Count)
                _boxes.Add(gameObject.AddComponent<BoxCollider>());
            var box = _boxes[i];
            box.center = boxes[i].Center;
            box.size = boxes[i].Size;
            if (_material is not null && box.sharedMaterial != _material)
                box.sharedMaterial = _material;
        }
        for (var i = _boxes.Count - 1; i >= boxes.Count; i--)
        {
            Destroy(_boxes[i]);
            _boxes.RemoveAt(i);
        }
        var first = _body is null;
        _body ??= GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        _body.mass = _lattice.Cells.Count;
        if (first)
            Fell?.Invoke(this);
    }

    protected override void OnDestroy() => _look?.Release();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_breaking is not null || _collapse is null)
            return;
        // A ball breaks what its impact reaches, and no more; pieces of one fall jostle as they come down together.
        if (collision.gameObject.CompareTag("Ball") || collision.relativeVelocity.Length() < _collapse.hardLandingSpeed)
            return;
        if (collision.gameObject.TryGetComponent<FallingIsland>(out var other) && other._fall == _fall)
            return;
        Break(collision.contactCount > 0 ? collision.GetContact(0).point : transform.position);
    }

    /// <summary>Breaks the whole piece over the next frames, the blocks nearest <paramref name="from"/> first.</summary>
    public void Break(Vector3 from)
    {
        if (_breaking is not null || _lattice is null)
            return;
        _lattice.Dying = true;
        _breaking = [.. _lattice.Cells.Values];
        _breaking.Sort((a, b) => Vector3.DistanceSquared(PositionOf(a), from).CompareTo(Vector3.DistanceSquared(PositionOf(b), from)));
    }

    /// <summary>Breaks, with a burst each, the blocks whose cube lies within <paramref name="radius"/> of the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void BreakWithin(Vector3 from, Vector3 to, float radius)
    {
        if (_lattice is null || _breaking is not null)
            return;
        var a = transform.InverseTransformPoint(from);
        var b = transform.InverseTransformPoint(to);
        var hit = new List<Block>();
        foreach (var block in _lattice.Cells.Values)
            if (SegmentToCube(a, b, block.transform.localPosition) <= radius)
                hit.Add(block);
        foreach (var block in hit)
            Shatter(block, burst: true);
    }

    protected override void Update()
    {
        if (_breaking is null || _collapse is null)
            return;
        var budget = _collapse.TakeBreaks(_breaking.Count - _next);
        if (budget == 0)
            return;
        var stride = Math.Max(1, _collapse.blocksBrokenPerFrame / Math.Max(1, _collapse.burstsPerFrame));
        for (var n = 0; n < budget && _next < _breaking.Count; n++, _next++)
            Shatter(_breaking[_next], burst: n % stride == 0);
        if (_next >= _breaking.Count)
            Destroy(gameObject);
        else if (_lattice!.Cells.Count <= LookEveryFrame || Time.frameCount % 3 == 0)
            _look?.Build(_lattice.Cells);
    }

    // Bursts for a few of a hard landing's blocks: the pool shows only so many at once.
    private void Shatter(Block block, bool burst)
    {
        if (!block.Alive())
            return;
        if (burst)
            ParticleEffectManager.Instance?.SetParticle(block.Part?.GetComponent<MeshRenderer>()?.sharedMaterial, PositionOf(block));
        block.BlockDestroyed();
    }

    private static float SegmentToCube(Vector3 a, Vector3 b, Vector3 centre)
    {
        var best = float.MaxValue;
        for (var i = 0; i <= 4; i++)
        {
            var p = Vector3.Lerp(a, b, i / 4f);
            var d = Vector3.Max(Vector3.Abs(p - centre) - new Vector3(0.5f), Vector3.Zero);
            best = MathF.Min(best, d.Length());
        }
        return best;
    }
}
