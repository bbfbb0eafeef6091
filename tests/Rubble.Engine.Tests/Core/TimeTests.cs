/*
 * Checks how frame time turns into fixed steps, a capped delta and coroutine waits. Each test
 * builds a host with a chosen frame length, sets the time scale where it matters, runs frames and
 * reads what a small component recorded. Game time follows the scale and the cap, while real time
 * follows neither.
 */
using System.Collections;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class TimeTests
{
    private sealed class FixedCounter : MonoBehaviour
    {
        public readonly List<int> StepsPerFrame = new();
        private int _steps;

        protected override void FixedUpdate() => _steps++;

        protected override void Update()
        {
            // Fixed steps run before Update in a frame, so the count here belongs to this frame
            // alone and is then reset for the next.
            StepsPerFrame.Add(_steps);
            _steps = 0;
        }
    }

    private sealed class Waiter : MonoBehaviour
    {
        /// <summary>
        /// Stays null until the wait ends, which is how a test sees a coroutine that never resumed.
        /// </summary>
        public float? ResumedAtRealTime;

        public IEnumerator WaitGame(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            ResumedAtRealTime = Time.realtimeSinceStartup;
        }

        public IEnumerator WaitReal(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            ResumedAtRealTime = Time.realtimeSinceStartup;
        }
    }

    /// <summary>
    /// With a fixed step of 0.02 s, a 0.05 s frame holds 2.5 steps; the remainder carries over,
    /// giving 2, 3, 2, 3. A 0.25 s frame would need 12 but is cut to 5. Scale 0.5 turns 0.02 s into
    /// 0.01 s, a step every second frame.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, new[] { 1, 1, 1, 1 })]
    [InlineData(0.01f, 1f, new[] { 0, 1, 0, 1 })]
    [InlineData(0.05f, 1f, new[] { 2, 3, 2, 3 })]
    [InlineData(0.25f, 1f, new[] { 5, 5, 5, 5 })]
    [InlineData(0.02f, 0f, new[] { 0, 0, 0, 0 })]
    [InlineData(0.02f, 0.5f, new[] { 0, 1, 0, 1 })]
    public void Fixed_steps_follow_scaled_time_and_are_capped(float frameTime, float timeScale, int[] expected)
    {
        var host = new HeadlessHost(frameTime);
        Time.timeScale = timeScale;
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        host.Step(expected.Length);
        Assert.Equal(expected, counter.StepsPerFrame);
    }

    [Fact]
    public void Frame_delta_is_capped_at_the_maximum()
    {
        var host = new HeadlessHost(1f);
        host.Step();
        Assert.Equal(1f / 3f, Time.deltaTime, 5);
        Assert.Equal(1f, Time.realtimeSinceStartup, 5);
    }

    /// <summary>
    /// One game second at scale 0.5 takes two real seconds; at scale 0 it does not end within the 3
    /// s run, hence null.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 2f)]
    [InlineData(0f, 1f, null)]
    public void Game_time_wait_scales_with_time(float timeScale, float wait, float? expectedRealTime)
    {
        var host = new HeadlessHost(0.1f);
        Time.timeScale = timeScale;
        var waiter = new GameObject("w").AddComponent<Waiter>();
        waiter.StartCoroutine(waiter.WaitGame(wait));
        host.RunSeconds(3f);
        if (expectedRealTime is null)
            Assert.Null(waiter.ResumedAtRealTime);
        else
            Assert.Equal(expectedRealTime.Value, waiter.ResumedAtRealTime!.Value, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Real_time_wait_ignores_time_scale(float timeScale)
    {
        var host = new HeadlessHost(0.1f);
        Time.timeScale = timeScale;
        var waiter = new GameObject("w").AddComponent<Waiter>();
        waiter.StartCoroutine(waiter.WaitReal(1f));
        host.RunSeconds(3f);
        Assert.Equal(1f, waiter.ResumedAtRealTime!.Value, 3);
    }
}
