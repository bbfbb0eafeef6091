/*
 * Runs the controller's states, with Evaluate as the step that drives the rest. A frame either
 * enters a state, which starts its clock at 0, or moves the clock on. _previousTime and _time
 * bound the stretch just played, and both events and exit times are tested against it. Event
 * receivers run in the middle of the step and may disable the animator or clear its state, so
 * Evaluate checks both again before going on.
 */
namespace Rubble.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Slack for rounding, in seconds for events and in clip lengths for exit times.
    /// </summary>
    private const double Tolerance = 1e-6;

    [NonSerialized] private AnimatorState? _state;
    [NonSerialized] private AnimatorState? _pending;
    [NonSerialized] private double _time;
    [NonSerialized] private double _previousTime;
    [NonSerialized] private ClipBinding? _binding;
    [NonSerialized] private Dictionary<AnimationClip, ClipBinding>? _bindings;

    private void Restart()
    {
        _state = _pending = null;
        _binding = null;
        _bindings = null;
    }

    /// <summary>One frame: advance the state (firing the events it passes), take at most one transition, pose the tree.</summary>
    internal void Evaluate()
    {
        if (_controller is null)
            return;
        if (_state is null || _pending is not null)
        {
            var first = _pending ?? _controller.defaultState;
            _pending = null;
            if (first is null)
                return;
            Enter(first);
        }
        else
        {
            var dt = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
            _previousTime = _time;
            // Clamped at 0, so a negative speed holds the clock still instead of running it back.
            _time += Math.Max(0f, dt * speed * _state.speed);
            FireEvents(_previousTime, _time);
        }
        if (!isActiveAndEnabled || _state is null)
            return;
        var transition = FindTransition(_state);
        if (transition is not null)
        {
            // Done before Enter, so a trigger set by an event receiver at the new state's start
            // survives for the next frame.
            ConsumeTriggers(transition);
            Enter(transition.destinationState);
            if (!isActiveAndEnabled || _state is null)
                return;
        }
        // ClipTime needs a clip; the null check skips that call for a state without motion.
        _binding?.Apply(ClipTime());
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _time = 0d;
        // Lies before any event time, so events at 0 fire on entry.
        _previousTime = double.NegativeInfinity;
        _binding = state.motion is null ? null : Binding(state.motion);
        FireEvents(_previousTime, 0d);
    }

    private ClipBinding Binding(AnimationClip clip)
    {
        _bindings ??= new Dictionary<AnimationClip, ClipBinding>();
        if (!_bindings.TryGetValue(clip, out var binding))
            _bindings[clip] = binding = new ClipBinding(clip, transform, name);
        return binding;
    }

    /// <summary>
    /// A state with no clip, or an empty one, counts as 1 second long: exit time 0.5 comes after
    /// half a second.
    /// </summary>
    private static double Length(AnimatorState state) => state.motion is { length: > 0f } clip ? clip.length : 1d;

    private float ClipTime()
    {
        var clip = _state!.motion!;
        var length = clip.length;
        if (length <= 0f)
            return 0f;
        return clip.loop ? (float)(_time % length) : (float)Math.Min(_time, length);
    }

    private AnimatorStateTransition? FindTransition(AnimatorState state)
    {
        foreach (var t in _controller!.anyStateTransitions)
            if ((t.canTransitionToSelf || t.destinationState != state) && Passes(t, state))
                return t;
        foreach (var t in state.transitions)
            if (Passes(t, state))
                return t;
        return null;
    }

    private bool Passes(AnimatorStateTransition t, AnimatorState state)
    {
        if (!t.hasExitTime && t.conditions.Count == 0)
            return false;
        if (t.hasExitTime && !ExitReached(t.exitTime, Length(state)))
            return false;
        foreach (var c in t.conditions)
            if (!Holds(c))
                return false;
        return true;
    }

    /// <summary>An exit time of 1 or more holds from then on; one below 1 only in the frame each loop passes it.</summary>
    private bool ExitReached(float exitTime, double length)
    {
        var now = _time / length + Tolerance;
        if (exitTime >= 1f)
            return now >= exitTime;
        // With length 2 and exit time 0.75, a frame from 1.4 s to 1.6 s gives loops 0, and 0.75 >
        // 0.7 passes; the next frame starts at 0.8 and fails.
        var loops = Math.Floor(now - exitTime);
        return loops >= 0d && loops + exitTime > _previousTime / length + Tolerance;
    }

    private void FireEvents(double from, double to)
    {
        var clip = _state?.motion;
        if (clip is null || clip.events.Count == 0)
            return;
        var length = clip.length;
        if (!clip.loop || length <= 0f)
        {
            FireEventsOnce(clip, from, to, 0d);
            return;
        }
        // A frame from 1.9 s to 2.3 s of a 2 s clip covers loops 0 and 1, so an event at 0.2 fires
        // as 2.2. The cap bounds the work when one frame spans a huge number of loops.
        var firstLoop = Math.Max(0d, Math.Floor(from / length));
        var lastLoop = Math.Min(Math.Floor((to + Tolerance) / length), firstLoop + 1000d);
        for (var loop = firstLoop; loop <= lastLoop && _state?.motion == clip; loop++)
            FireEventsOnce(clip, from, to, loop * length);
    }

    private void FireEventsOnce(AnimationClip clip, double from, double to, double offset)
    {
        var events = clip.events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = offset + e.time;
            // Open at the start and closed at the end, so an event on a frame boundary does not
            // fire again in the next frame.
            if (at > from + Tolerance && at <= to + Tolerance)
            {
                AnimationEventCalls.Fire(this, e);
                if (!isActiveAndEnabled)
                    return;
            }
        }
    }
}
