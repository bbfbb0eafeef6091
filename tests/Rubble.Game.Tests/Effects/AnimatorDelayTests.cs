using Rubble.Engine;
using Rubble.Engine.Animation;
using Rubble.Engine.Hosting;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Effects;

public class AnimatorDelayTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.01f);

    public void Dispose() => _host.Dispose();

    private static (Animator Animator, AnimatorDelay Delay) Build(float min, float max)
    {
        var go = new GameObject("Swaying");
        go.SetActive(false);
        var animator = go.AddComponent<Animator>();
        var delay = go.AddComponent<AnimatorDelay>();
        delay.minDelay = min;
        delay.maxDelay = max;
        go.SetActive(true);
        return (animator, delay);
    }

    [Fact]
    public void Equal_bounds_hold_the_animation_back_exactly_that_long()
    {
        var (animator, _) = Build(0.5f, 0.5f);

        Assert.False(animator.enabled);
        _host.Step(49);
        Assert.False(animator.enabled);
        _host.Step(2);
        Assert.True(animator.enabled);
    }

    [Fact]
    public void The_delay_is_game_time()
    {
        var (animator, _) = Build(0.2f, 0.2f);
        Time.timeScale = 0.5f;

        _host.Step(38);
        Assert.False(animator.enabled);
        _host.Step(4);
        Assert.True(animator.enabled);
    }

    [Fact]
    public void Becoming_active_again_does_not_delay_again()
    {
        var (animator, delay) = Build(0.1f, 0.1f);
        _host.RunSeconds(0.2f);

        delay.gameObject.SetActive(false);
        delay.gameObject.SetActive(true);

        Assert.True(animator.enabled);
    }
}
