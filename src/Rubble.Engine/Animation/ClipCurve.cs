namespace Rubble.Engine.Animation;

/// <summary>One curve of a clip and what it drives: a channel of a member, or a typed setter, on the object at a path.</summary>
internal sealed record ClipCurve(
    string Path,
    Type TargetType,
    AnimationCurve Curve,
    MemberAccessor? Accessor = null,
    string Member = "",
    int Channel = 0,
    Action<object, float>? Setter = null);
