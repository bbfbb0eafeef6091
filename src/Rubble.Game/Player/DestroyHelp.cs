using System.Collections;
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Player;

/// <summary>
/// Removes a scene object: after a random delay when the scene starts, on a scene event, or by narrowing
/// its trail to nothing first. Scene events can also switch its physics on and off.
/// </summary>
public class DestroyHelp : MonoBehaviour
{
    /// <summary>Range of the removal delay in seconds; (0, 0) leaves the object until an event removes it.</summary>
    public Vector2 timeToDestroy;

    protected override void Start()
    {
        if (timeToDestroy.Length() > 0f)
            DestroyWait(Random.Range(timeToDestroy.X, timeToDestroy.Y));
    }

    public void DestroyWait(float seconds) => Invoke(nameof(DestroyThisObj), seconds);

    /// <summary>Narrows the trail to nothing over <paramref name="seconds"/>, sixty steps a second, then removes the object.</summary>
    public void TrailDestroyWaitTime(float seconds) => StartCoroutine(NarrowTrail(seconds));

    public void OnOffRigidBody(bool on)
    {
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = !on;
            body.detectCollisions = on;
        }
        if (GetComponent<Collider>() is { } collider)
            collider.gameObject.SetActive(on);
    }

    public void DestroyThisObj() => Destroy(gameObject);

    private IEnumerator NarrowTrail(float seconds)
    {
        var trail = GetComponent<TrailRenderer>();
        var end = Time.time + seconds;
        var step = new WaitForSeconds(seconds / 60f);
        var delta = (trail?.startWidth ?? 0f) / (seconds * 60f);
        while (Time.time < end)
        {
            if (trail is not null)
                trail.startWidth = Mathf.MoveTowards(trail.startWidth, 0f, delta);
            yield return step;
        }
        Destroy(gameObject);
    }
}
