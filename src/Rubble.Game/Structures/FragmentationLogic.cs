/*
 * Launches one ring of prefab copies per FragmentSpawn call, either from Start when workOnStart is
 * set or whenever a caller asks.
 */
using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

/// <summary>Throws a ring of debris pieces outwards and upwards.</summary>
public sealed class FragmentationLogic : MonoBehaviour
{
    public GameObject? prefab;
    public float speed;
    public int quantity;
    public bool workOnStart;
    public float offsetY;

    protected override void Start()
    {
        if (workOnStart)
            FragmentSpawn();
    }

    public void FragmentSpawn()
    {
        if (quantity <= 0 || prefab is null)
            return;
        var origin = transform.position + new Vector3(0, offsetY, 0);
        // The guard above rules out dividing by zero; a quantity of 8 gives yaws 0, 45 and so on
        // to 315.
        var step = 360f / quantity;
        var yaw = 0f;
        for (var k = 0; k < quantity; k++, yaw += step)
        {
            var piece = Instantiate(prefab, origin, Quaternion.Identity);
            piece.transform.localRotation = Quat.Euler(0, yaw, 0);
            if (piece.GetComponent<Rigidbody>() is not { } body)
                continue;
            // Forward is level after a pure yaw, so pieces leave at about 1.12 times speed,
            // climbing roughly 27 degrees.
            body.velocity = speed * (piece.transform.forward + 0.5f * Vector3.UnitY);
            body.rotation = Random.rotation;
        }
    }
}
