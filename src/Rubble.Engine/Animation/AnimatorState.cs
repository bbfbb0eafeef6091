namespace Rubble.Engine.Animation;

/// <summary>A state of a controller: the clip it plays, how fast, and its transitions in priority order.</summary>
public sealed class AnimatorState(string name)
{
    private readonly List<AnimatorStateTransition> _transitions = new();

    public string name { get; } = name;

    /// <summary>The clip played; a state without one lasts one second.</summary>
    public AnimationClip? motion;

    public float speed = 1f;

    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        _transitions.Add(t);
        return t;
    }

    /// <summary>A transition that leaves at the end of the clip (normalized time <paramref name="exitTime"/>).</summary>
    public AnimatorStateTransition AddExitTransition(AnimatorState destination, float exitTime = 1f)
    {
        var t = AddTransition(destination);
        t.hasExitTime = true;
        t.exitTime = exitTime;
        return t;
    }
}
