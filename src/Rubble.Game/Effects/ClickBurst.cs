/*
 * Each frame, Update turns a left press into a ray from the main camera, Hit tries the tower's box
 * and then the plane Y = 0, and the single burst moves there and plays.
 */
using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Effects;

/// <summary>A left click plays the burst where the pointer's ray meets the tower, or else the ground.</summary>
public sealed class ClickBurst : MonoBehaviour
{
    public ParticleSystem? burst;
    public Bounds tower;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || burst is null || Camera.main is not { } cam)
            return;
        var ray = cam.ScreenPointToRay(Input.mousePosition);
        if (!Hit(ray, out var point))
            return;
        burst.transform.position = point;
        burst.Play();
    }

    private bool Hit(Ray ray, out Vector3 point)
    {
        // From Y = 10 with direction Y -0.5, the ground is at t = 20; level or rising rays miss
        // it.
        if (RayBox(ray, tower, out var t) || (ray.direction.Y < -1e-4f && (t = -ray.origin.Y / ray.direction.Y) > 0f))
        {
            point = ray.GetPoint(t);
            return true;
        }
        point = default;
        return false;
    }

    private static bool RayBox(Ray ray, Bounds box, out float t)
    {
        // Starting near at 0 rejects boxes behind the origin and gives t = 0 from inside one.
        float near = 0f, far = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            float o = ray.origin[axis], d = ray.direction[axis], lo = box.min[axis], hi = box.max[axis];
            if (MathF.Abs(d) < 1e-6f)
            {
                if (o < lo || o > hi)
                {
                    t = 0f;
                    return false;
                }
                continue;
            }
            float a = (lo - o) / d, b = (hi - o) / d;
            // Axis spans 2..5 and 3..8 overlap from t = 3; 2..4 and 5..8 leave near above far, a
            // miss.
            near = MathF.Max(near, MathF.Min(a, b));
            far = MathF.Min(far, MathF.Max(a, b));
        }
        t = near;
        return near <= far;
    }
}
