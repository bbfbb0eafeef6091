using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

/// <summary>Holds a block weightless in the air until something touches it; then it falls.</summary>
public sealed class BlockPhysics : MonoBehaviour
{
    private Rigidbody? _rigidbody;

    protected override void Awake()
    {
        _rigidbody = GetComponent<Rigidbody>();
        if (_rigidbody is not null)
            _rigidbody.useGravity = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_rigidbody is not null)
            _rigidbody.useGravity = true;
        Destroy(this);
    }
}
