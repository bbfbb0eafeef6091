using System.Numerics;

namespace Rubble.Game.Player;

/// <summary>Turns its object about an axis of its own at a steady speed, in the physics step.</summary>
public class Rotor : MonoBehaviour
{
    /// <summary>Degrees per second.</summary>
    public float speedRotate = 45f;

    /// <summary>The axis, in the object's own frame.</summary>
    public Vector3 rotateVelocity = Vector3.UnitY;

    protected override void FixedUpdate() => transform.Rotate(rotateVelocity, speedRotate * Time.deltaTime, Space.Self);
}
