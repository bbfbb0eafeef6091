namespace Rubble.Engine.Objects;

/// <summary>A component that can be switched on and off; while off, its per-frame hooks do not run.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            World.Current.Lifecycle.OnEnabledChanged(this);
        }
    }

    internal override bool EnabledFlag => _enabled;
}
