using System.Numerics;
using Rubble.Engine;
using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

/// <summary>
/// A piece of a structure that broke off and falls as one body. Landing hard, it breaks into bursts over
/// a few frames, every block scoring as a broken block does; landing softly, it rests and can be shot.
/// </summary>
public sealed class FallingIsland : MonoBehaviour
{
    private StructureCollapse? _collapse;
    private BlockLattice? _lattice;
    private List<Block>? _breaking;
    private int _next;

    /// <summary>Blocks still in the piece.</summary>
    public int BlockCount => _lattice?.Cells.Count ?? 0;

    public bool Breaking => _breaking is not null;

    public IEnumerable<Block> Blocks => _lattice?.Cells.Values ?? Enumerable.Empty<Block>();

    internal void Attach(StructureCollapse collapse, BlockLattice lattice)
    {
        _collapse = collapse;
        _lattice = lattice;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_breaking is not null || _collapse is null)
            return;
        // A ball breaks what its impact reaches, and no more.
        if (collision.gameObject.CompareTag("Ball") || collision.relativeVelocity.Length() < _collapse.hardLandingSpeed)
            return;
        Break(collision.contactCount > 0 ? collision.GetContact(0).point : transform.position);
    }

    /// <summary>Breaks the whole piece, the blocks nearest <paramref name="from"/> first.</summary>
    public void Break(Vector3 from)
    {
        if (_breaking is not null || _lattice is null)
            return;
        _lattice.Dying = true;
        _breaking = [.. _lattice.Cells.Values];
        _breaking.Sort((a, b) => Vector3.DistanceSquared(a.transform.position, from).CompareTo(Vector3.DistanceSquared(b.transform.position, from)));
    }

    protected override void Update()
    {
        if (_breaking is null || _collapse is null)
            return;
        var budget = Math.Max(1, _collapse.blocksBrokenPerFrame);
        var stride = Math.Max(1, budget / Math.Max(1, _collapse.burstsPerFrame));
        for (var n = 0; n < budget && _next < _breaking.Count; n++, _next++)
        {
            var block = _breaking[_next];
            if (!block.Alive())
                continue;
            // Bursts for a few of them: the pool shows only so many at once.
            if (n % stride == 0 && block.Part is { } part)
                part.Fracture();
            else
                block.BlockDestroyed();
        }
        if (_next >= _breaking.Count)
            Destroy(gameObject);
    }
}
