using System.Collections;
using System.Numerics;
using Rubble.Engine;
using Rubble.Engine.Physics;
using Rubble.Game.Structures;

namespace Rubble.Content.Levels;

/// <summary>
/// An impact left in the world: one frame after it appears it breaks every block part within
/// <see cref="endRadius"/>, then goes. Explosions leave one; until balls exist, so does the test key.
/// </summary>
public sealed class ImpactSweep : MonoBehaviour
{
    public float endRadius = 1.5f;
    public LayerMask layerMaskCast = Physics.AllLayers;

    protected override void Awake() => StartCoroutine(Sweep());

    private IEnumerator Sweep()
    {
        yield return null;
        foreach (var hit in Physics.SphereCastAll(transform.position, endRadius, Vector3.UnitY, endRadius, layerMaskCast))
            hit.collider.GetComponent<FractureOnCollision>()?.Fracture();
        Destroy(gameObject);
    }
}
