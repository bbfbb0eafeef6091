namespace Rubble.Engine.Animation;

/// <summary>
/// A value over time through keyframes, cubic Hermite between neighbours, held flat before the first
/// key and after the last. An infinite tangent makes the segment a step.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys)
            AddKey(k);
    }

    public IReadOnlyList<Keyframe> keys => _keys;

    public int length => _keys.Count;

    /// <summary>The time of the last key, 0 for an empty curve.</summary>
    public float duration => _keys.Count == 0 ? 0f : _keys[^1].time;

    /// <summary>Adds a key in time order (replacing one at the same time) and returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        var i = _keys.FindIndex(k => k.time >= key.time);
        if (i < 0)
        {
            _keys.Add(key);
            return _keys.Count - 1;
        }
        if (_keys[i].time == key.time)
            _keys[i] = key;
        else
            _keys.Insert(i, key);
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0f;
        if (time <= _keys[0].time)
            return _keys[0].value;
        if (time >= _keys[^1].time)
            return _keys[^1].value;
        var hi = 1;
        while (_keys[hi].time < time)
            hi++;
        return Segment(_keys[hi - 1], _keys[hi], time);
    }

    private static float Segment(Keyframe a, Keyframe b, float time)
    {
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
            return a.value;
        var dt = b.time - a.time;
        var s = (time - a.time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * a.value
            + (s3 - 2f * s2 + s) * dt * a.outTangent
            + (-2f * s3 + 3f * s2) * b.value
            + (s3 - s2) * dt * b.inTangent;
    }

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>Starts and ends with zero slope: a smooth ease in and out.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
}
