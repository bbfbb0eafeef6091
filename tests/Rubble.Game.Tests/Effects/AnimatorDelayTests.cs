/*
 * Checks that AnimatorDelay keeps an Animator disabled for a time between its two bounds and then
 * enables it. Setting both bounds equal removes the random part, and the host's fixed step of 0.01
 * seconds turns the delay into a number of frames.
 */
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
        // The object stays inactive until the bounds are set, so the component comes to life with
        // the test's values and not with its defaults.
        go.SetActive(false);
        var animator = go.AddComponent<Animator>();
        var delay = go.AddComponent<AnimatorDelay>();
        delay.minDelay = min;
        delay.maxDelay = max;
        go.SetActive(true);
        return (animator, delay);
    }

    // 100 frames a second: the animation starts in the first frame whose game time reaches the delay.
    [Theory]
    [InlineData(0.5f, 1f, 49)]
    [InlineData(0.2f, 0.5f, 39)]
    public void Equal_bounds_hold_the_animation_back_exactly_that_long_in_game_time(float delay, float timeScale, int framesHeld)
    {
        var (animator, _) = Build(delay, delay);
        Time.timeScale = timeScale;

        Assert.False(animator.enabled);
        _host.Step(framesHeld);
        Assert.False(animator.enabled);
        // At time scale 1, 0.5 seconds takes 50 frames; at 0.5 a frame adds 0.005, so 0.2 seconds
        // takes 40. Two steps after 49 or 39 leave one frame for rounding.
        _host.Step(2);
        Assert.True(animator.enabled);
    }

    [Fact]
    public void Becoming_active_again_does_not_delay_again()
    {
        var (animator, delay) = Build(0.1f, 0.1f);
        _host.RunSeconds(0.2f);

        delay.gameObject.SetActive(false);
        delay.gameObject.SetActive(true);

        // Checked without another step, so even a single frame of renewed delay would fail.
        Assert.True(animator.enabled);
    }
}
