using System.Numerics;

namespace Rubble.Game.Player;

/// <summary>Keeps a camera rig over a character without taking its turns: position only, after everything moved.</summary>
public sealed class RigFollow : MonoBehaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 1.6f, 0f);

    protected override void LateUpdate()
    {
        if (target.Alive())
            transform.position = target.position + offset;
    }
}
