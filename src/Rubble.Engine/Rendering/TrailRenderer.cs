using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// A ribbon behind a moving object: a point is recorded whenever the object has moved
/// <see cref="minVertexDistance"/>, and each point lives <see cref="time"/> seconds. Width and colour run
/// from the start values at the object to the end values at the oldest point.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    public float time = 1f;
    public float startWidth = 0.2f;
    public float endWidth;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0f);
    public float minVertexDistance = 0.1f;

    /// <summary>Whether new points are recorded; old ones still fade while off.</summary>
    public bool emitting = true;

    [NonSerialized]
    private List<(Vector3 Position, float Born)>? _points;

    public int positionCount => _points?.Count ?? 0;

    public Vector3 GetPosition(int index) => _points![index].Position;

    /// <summary>How far along its life a point is, 0 (new) to 1.</summary>
    public float AgeOf(int index) => time <= 0f ? 1f : Mathf.Clamp01((Time.time - _points![index].Born) / time);

    public void Clear() => _points?.Clear();

    public override Bounds bounds
    {
        get
        {
            var b = new Bounds(transform.position, new Vector3(startWidth / 2f));
            if (_points is not null)
                foreach (var (p, _) in _points)
                    b = b.Encapsulate(p);
            return b;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Current.GetOrAddSystem<EffectSimulation>();
    }

    /// <summary>Drops expired points and records the object's position when it has moved far enough.</summary>
    internal void Record()
    {
        _points ??= new List<(Vector3, float)>();
        var now = Time.time;
        var expired = 0;
        while (expired < _points.Count && now - _points[expired].Born > time)
            expired++;
        if (expired > 0)
            _points.RemoveRange(0, expired);
        if (!emitting)
            return;
        var here = transform.position;
        if (_points.Count == 0 || Vector3.DistanceSquared(_points[^1].Position, here) >= minVertexDistance * minVertexDistance)
            _points.Add((here, now));
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _points = null;
    }
}
