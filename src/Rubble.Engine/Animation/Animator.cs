namespace Rubble.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object tree, evaluated after every LateUpdate:
/// parameters drive transitions, the current state's clip poses the tree and fires its events.
/// Enabling the animator starts it over in the controller's default state.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorController? _controller;

    /// <summary>Game time (stops at time scale 0) or real time, as a loading curtain needs.</summary>
    public AnimatorUpdateMode updateMode;

    /// <summary>Multiplies every state's speed.</summary>
    public float speed = 1f;

    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _values = null;
            Restart();
        }
    }

    protected override void OnEnable() => World.Current.GetOrAddSystem<AnimationSystem>().Add(this);

    protected override void OnDisable()
    {
        World.Current.GetSystem<AnimationSystem>()?.Remove(this);
        Restart();
    }

    /// <summary>Switches to the state at the next evaluation, from its start.</summary>
    public void Play(string stateName)
    {
        var state = _controller?.FindState(stateName);
        if (state is null)
            WarnOnce($"Animator '{name}': no state named '{stateName}'.");
        else
            _pending = state;
    }

    /// <summary>The state playing now (or about to start), with its normalized time.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        var state = _pending ?? _state ?? _controller?.defaultState;
        if (state is null)
            return new AnimatorStateInfo("", 0f, 0f, 0f, false);
        var time = state == _state && _pending is null ? _time : 0d;
        return new AnimatorStateInfo(state.name, (float)(time / Length(state)), state.motion?.length ?? 0f, state.speed, state.motion?.loop ?? false);
    }

    private void WarnOnce(string message)
    {
        if ((_warned ??= new HashSet<string>()).Add(message))
            Log.Warning(message);
    }
}
