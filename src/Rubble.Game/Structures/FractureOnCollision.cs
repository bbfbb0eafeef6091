using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Core;
using Rubble.Game.Effects;

namespace Rubble.Game.Structures;

/// <summary>
/// The breakable part of a block. Breaking plays a burst in the part's material, tells the block and
/// removes the part; the mesh is never cut.
/// </summary>
public sealed partial class FractureOnCollision : MonoBehaviour
{
    private bool _fractured;
    private Material? _material;

    /// <summary>Called once when the part breaks; the block sets it to its own removal.</summary>
    [NonSerialized]
    public Action? OnCollision;

    protected override void Awake()
    {
        gameObject.isStatic = true;
        // The shared material: a copy per block would cost memory and split the merged block meshes.
        _material = GetComponent<MeshRenderer>()?.sharedMaterial;
        var data = DataManager.Instance;
        if (data is not null && GetComponent<BoxCollider>() is { } box)
            box.sharedMaterial = data.PhysicMaterialBlocks;
    }

    public void Fracture()
    {
        if (_fractured)
            return;
        _fractured = true;
        ParticleEffectManager.Instance?.SetParticle(_material, transform.position);
        OnCollision?.Invoke();
        Destroy(gameObject);
    }
}
