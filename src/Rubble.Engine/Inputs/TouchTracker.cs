/*
 * Compares each poll's fingers with the positions kept from the poll before and rebuilds one list
 * of touches from the difference. A finger with no kept position has begun, and a kept position
 * with no finger has ended. Each call of Update counts as one frame, so it must run once per poll.
 */
using System.Numerics;

namespace Rubble.Engine.Inputs;

/// <summary>Turns the fingers a device reports each poll into touches with phases and movement.</summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<int, Vector2> _last = new();
    private readonly HashSet<int> _seen = new();
    private readonly List<int> _lifted = new();

    public List<Touch> Touches { get; } = new();

    public void Update(List<TouchPoint> points)
    {
        Touches.Clear();
        _seen.Clear();
        foreach (var p in points)
        {
            _seen.Add(p.fingerId);
            if (!_last.TryGetValue(p.fingerId, out var before))
            {
                Touches.Add(new Touch(p.fingerId, p.position, Vector2.Zero, p.canceled ? TouchPhase.Canceled : TouchPhase.Began));
            }
            else
            {
                var delta = p.position - before;
                var phase = p.canceled ? TouchPhase.Canceled : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                Touches.Add(new Touch(p.fingerId, p.position, delta, phase));
            }
            // Forgetting a cancelled finger here keeps the next poll from reporting it as ended
            // too.
            if (p.canceled)
                _last.Remove(p.fingerId);
            else
                _last[p.fingerId] = p.position;
        }
        _lifted.Clear();
        foreach (var (id, position) in _last)
            if (!_seen.Contains(id))
            {
                Touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Ended));
                _lifted.Add(id);
            }
        // Without this the finger would be reported as ended again on every later poll.
        foreach (var id in _lifted)
            _last.Remove(id);
    }
}
