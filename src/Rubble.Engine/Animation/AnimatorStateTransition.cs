namespace Rubble.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state): taken, instantly, in the first frame in which all its
/// conditions hold and, with <see cref="hasExitTime"/>, the state's normalized time reaches <see cref="exitTime"/>.
/// </summary>
public sealed class AnimatorStateTransition(AnimatorState destinationState)
{
    private readonly List<AnimatorCondition> _conditions = new();

    public AnimatorState destinationState { get; } = destinationState;

    public bool hasExitTime;

    /// <summary>Normalized time of the source state; below 1 it is reached once in every loop.</summary>
    public float exitTime = 1f;

    /// <summary>For transitions from any state: may it restart the state already playing.</summary>
    public bool canTransitionToSelf = true;

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }
}
