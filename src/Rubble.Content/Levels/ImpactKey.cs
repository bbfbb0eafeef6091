using System.Numerics;
using Rubble.Engine;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Content.Levels;

/// <summary>
/// Until the player can shoot: F or the left mouse button sends an impact at what the crosshair
/// points at, and sets off a barrel that it points at directly.
/// </summary>
public sealed class ImpactKey : MonoBehaviour
{
    public GameObject? impactPrefab;
    public float reach = 200f;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.F) && !Input.GetMouseButtonDown(0))
            return;
        var camera = Camera.main;
        if (camera is null)
            return;
        var ray = camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0f));
        if (!Physics.Raycast(ray, out var hit, reach))
            return;
        if (hit.collider.CompareTag(ExplosiveBarrelLogic.BarrelTag) && hit.collider.GetComponent<ExplosiveBarrelLogic>() is { } barrel)
        {
            barrel.Explosion();
            return;
        }
        if (impactPrefab is not null)
            Instantiate(impactPrefab, hit.point, Quaternion.Identity);
    }
}
