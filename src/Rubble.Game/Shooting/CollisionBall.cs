using System.Collections;
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Structures;

namespace Rubble.Game.Shooting;

/// <summary>
/// The impact a ball leaves: one frame after it appears it sweeps a sphere and breaks every block part
/// in reach, then removes itself. The sweep does not check line of sight.
/// </summary>
public class CollisionBall : MonoBehaviour
{
    public float endRadius = 1f;
    public LayerMask layerMaskCast = ~0;

    private bool _work;

    protected override void Awake()
    {
        if (_work)
            return;
        StartCoroutine(Sweep());
        _work = true;
    }

    private IEnumerator Sweep()
    {
        yield return null;
        var from = transform.position;
        var hits = Physics.SphereCastAll(from, endRadius, Vector3.UnitY, endRadius, layerMaskCast);
        foreach (var hit in hits)
        {
            if (!hit.collider.Alive())
                continue;
            if (hit.collider.TryGetComponent<FractureOnCollision>(out var part))
                part.Fracture();
            else if (hit.collider.TryGetComponent<FallingIsland>(out var piece))
                piece.BreakWithin(from, from + Vector3.UnitY * endRadius, endRadius);
        }
        Destroy(gameObject);
    }
}
