namespace Rubble.Engine.Animation;

/// <summary>
/// Curves over time that animate objects under an animator, found by a relative path ("" is the
/// animator's own object, "Panel/Bar" a grandchild), and events that call methods by name.
/// </summary>
public sealed class AnimationClip : Object
{
    private readonly List<ClipCurve> _curves = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;

    public AnimationClip(string name = "Clip") => this.name = name;

    /// <summary>Play it round and round instead of holding the last pose.</summary>
    public bool loop;

    /// <summary>Seconds; unless set, the end of the last curve or event.</summary>
    public float length
    {
        get => _length ?? NaturalLength();
        set => _length = Math.Max(0f, value);
    }

    public IReadOnlyList<AnimationEvent> events => _events;

    internal IReadOnlyList<ClipCurve> Curves => _curves;

    /// <summary>
    /// Animates a member of the component of <paramref name="type"/> on the object at
    /// <paramref name="relativePath"/>: "localPosition.x", "localScale.y", "localEulerAngles.z",
    /// "color.a", "alpha", any float, int, bool, vector or colour field or property, one channel per
    /// curve; <c>typeof(GameObject)</c> with "active" switches the object on when the curve is 0.5 or more.
    /// </summary>
    public void SetCurve(string relativePath, Type type, string propertyName, AnimationCurve curve)
    {
        var dot = propertyName.IndexOf('.', StringComparison.Ordinal);
        var member = dot < 0 ? propertyName : propertyName[..dot];
        var accessor = MemberAccessor.Find(type, member)
            ?? throw new ArgumentException($"{type.Name} has no animatable member '{member}'.", nameof(propertyName));
        var channel = MemberAccessor.Channel(dot < 0 ? null : propertyName[(dot + 1)..]);
        if (channel < 0 || channel >= accessor.Channels || (dot < 0) != (accessor.Channels == 1))
            throw new ArgumentException($"'{propertyName}' names no channel of {type.Name}.{member}.", nameof(propertyName));
        _curves.Add(new ClipCurve(relativePath, type, curve, accessor, member, channel));
    }

    /// <summary>Animates through a setter, for members the string form can't reach or where speed matters.</summary>
    public void SetCurve<T>(string relativePath, AnimationCurve curve, Action<T, float> setter) where T : class =>
        _curves.Add(new ClipCurve(relativePath, typeof(T), curve, Setter: (o, v) => setter((T)o, v)));

    private float NaturalLength()
    {
        var end = 0f;
        foreach (var c in _curves)
            end = Math.Max(end, c.Curve.duration);
        foreach (var e in _events)
            end = Math.Max(end, e.time);
        return end;
    }

    /// <summary>Adds an event, kept in time order.</summary>
    public void AddEvent(AnimationEvent animationEvent)
    {
        var i = _events.FindLastIndex(e => e.time <= animationEvent.time);
        _events.Insert(i + 1, animationEvent);
    }
}
