namespace Rubble.Engine.Animation;

/// <summary>Evaluates every enabled animator once per frame, after LateUpdate, in the order they were enabled.</summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> _animators = new();
    private readonly List<Animator> _running = new();

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    public override SystemRole Role => SystemRole.Animation;

    public override void AfterLateUpdate()
    {
        _running.Clear();
        _running.AddRange(_animators);
        foreach (var animator in _running)
            if (animator.isActiveAndEnabled)
                Hooks.Guard(animator, static a => a.Evaluate());
    }
}
