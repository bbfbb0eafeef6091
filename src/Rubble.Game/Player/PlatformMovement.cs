namespace Rubble.Game.Player;

/// <summary>A platform shuttling between two points at a steady speed, turning at once at each end; it moves in the physics step.</summary>
public class PlatformMovement : MonoBehaviour
{
    public Transform? firstPoint;
    public Transform? secondPoint;
    public float speed = 2f;

    private bool _toSecond = true;

    /// <summary>The platform is on its way to <see cref="secondPoint"/>.</summary>
    public bool ToSecond => _toSecond;

    protected override void FixedUpdate()
    {
        var target = _toSecond ? secondPoint : firstPoint;
        if (target is null)
            return;
        var goal = target.position;
        transform.position = Vectors.MoveTowards(transform.position, goal, Time.deltaTime * speed);
        if ((transform.position - goal).LengthSquared() < 1e-10f)
            _toSecond = !_toSecond;
    }
}
