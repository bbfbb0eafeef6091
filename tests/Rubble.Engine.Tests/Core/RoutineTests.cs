/*
 * Checks when coroutines and delayed calls resume, and what ends them. Runner journals each
 * resumption with its frame number or counts calls, while the host advances frames of 0.02
 * seconds, so waits in seconds turn into frame counts. StartCoroutine runs a routine up to its
 * first wait at once; later progress needs Step.
 */
using System.Collections;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class RoutineTests
{
    private readonly HeadlessHost _host = new(0.02f);

    private sealed class Runner : MonoBehaviour
    {
        public readonly List<string> Seen = new();
        public int Calls;

        /// <summary>
        /// Logs its start, then each yielded object's type and the frame in which the routine came
        /// back from it.
        /// </summary>
        public IEnumerator Each(params object?[] yields)
        {
            Seen.Add($"start@{Time.frameCount}");
            foreach (var y in yields)
            {
                yield return y;
                Seen.Add($"{Describe(y)}@{Time.frameCount}");
            }
        }

        private static string Describe(object? y) => y?.GetType().Name ?? "null";

        public IEnumerator Outer()
        {
            Seen.Add("outer-in");
            yield return Inner();
            Seen.Add("outer-out");
        }

        private IEnumerator Inner()
        {
            Seen.Add("inner");
            yield return null;
            Seen.Add("inner-done");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Calls++;
                yield return null;
            }
        }

        /// <summary>
        /// Reached only by name, through Invoke.
        /// </summary>
        private void Ping() => Calls++;
    }

    private Runner NewRunner() => new GameObject("runner").AddComponent<Runner>();

    [Fact]
    public void Each_yield_kind_resumes_where_it_should()
    {
        var r = NewRunner();
        var flag = false;
        _host.Step();
        // Starts in frame 1, and null resumes in 2. That frame's fixed update has passed, so the
        // next wait ends in 3, as does the end-of-frame wait. The flag is false in frame 4 and
        // true in 5, and 0.1 s is five more frames, giving 10.
        r.StartCoroutine(r.Each(null, new WaitForFixedUpdate(), new WaitForEndOfFrame(), new WaitUntil(() => flag), new WaitForSeconds(0.1f)));
        _host.Step(3);
        flag = true;
        _host.Step(10);
        Assert.Equal(["start@1", "null@2", "WaitForFixedUpdate@3", "WaitForEndOfFrame@3", "WaitUntil@5", "WaitForSeconds@10"], r.Seen);
    }

    private sealed class Hold(Func<bool> keep) : CustomYieldInstruction
    {
        public override bool keepWaiting => keep();
    }

    [Fact]
    public void Conditional_waits_resume_on_the_first_frame_their_condition_allows()
    {
        var waiter = NewRunner();
        var other = NewRunner();
        bool hold = true, release = false;
        _host.Step();
        // Its handle is the last thing the waiter yields, so the waiter also depends on this
        // routine finishing.
        var done = other.StartCoroutine(other.Each(new WaitUntil(() => release)));
        waiter.StartCoroutine(waiter.Each(new WaitWhile(() => hold), new Hold(() => hold), done));
        _host.Step(3);
        // Frame 4 has passed, so WaitWhile ends in 5. Hold is yielded only then and ends in 6,
        // though its condition is already met. Release is set after frame 8, so the other routine
        // ends in 9 and the waiter resumes in that same frame.
        hold = false;
        _host.Step(4);
        release = true;
        _host.Step(3);
        Assert.Equal(["start@1", "WaitWhile@5", "Hold@6", "Coroutine@9"], waiter.Seen);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent()
    {
        var r = NewRunner();
        r.StartCoroutine(r.Outer());
        Assert.Equal(["outer-in", "inner"], r.Seen);
        _host.Step();
        // One frame finishes the inner routine and carries on with the outer, with no extra frame
        // between them.
        Assert.Equal(["outer-in", "inner", "inner-done", "outer-out"], r.Seen);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void Routines_end_with_their_object(string how)
    {
        var r = NewRunner();
        var handle = r.StartCoroutine(r.Forever());
        _host.Step(2);
        switch (how)
        {
            case "deactivate": r.gameObject.SetActive(false); break;
            case "destroy": Object.Destroy(r.gameObject); break;
            default: r.StopCoroutine(handle); break;
        }
        // Lets a deferred Destroy take effect before the calls are counted.
        _host.Step();
        var calls = r.Calls;
        if (how == "deactivate")
            r.gameObject.SetActive(true);
        // Reactivating the object must not revive a routine that deactivation ended.
        _host.Step(3);
        Assert.Equal(calls, r.Calls);
        Assert.True(handle.IsFinished);
    }

    [Fact]
    public void Delayed_calls_run_once_in_game_time_and_can_be_cancelled()
    {
        var r = NewRunner();
        r.Invoke("Ping", 0.1f);
        Assert.True(r.IsInvoking("Ping"));
        // Four frames are 0.08 s, short of 0.1; six are 0.12, past it.
        _host.Step(4);
        Assert.Equal(0, r.Calls);
        _host.Step(2);
        Assert.Equal(1, r.Calls);
        Assert.False(r.IsInvoking());

        r.Invoke("Ping", 0.05f);
        r.CancelInvoke("Ping");
        // 0.2 s is well past the 0.05 s delay, so only the cancellation can keep the count at 1.
        _host.Step(10);
        Assert.Equal(1, r.Calls);
    }

    [Fact]
    public void Delayed_calls_wait_while_time_is_stopped_and_end_with_the_component()
    {
        var r = NewRunner();
        Time.timeScale = 0f;
        r.Invoke("Ping", 0.05f);
        // Twenty frames would be 0.4 s, but at time scale 0 none of it counts towards the delay.
        _host.Step(20);
        Assert.Equal(0, r.Calls);
        Time.timeScale = 1f;
        // Destroys only the component, not its object. Time runs again, so the call would fall due
        // within the ten frames if it were still pending.
        Object.Destroy(r);
        _host.Step(10);
        Assert.Equal(0, r.Calls);
    }

    [Fact]
    public void Invoking_an_unknown_method_logs_an_error()
    {
        NewRunner().Invoke("Nope", 0f);
        // No Step is needed: the error is logged by Invoke itself and names both type and method.
        Assert.Contains(_host.Errors, e => e.Contains("Runner.Nope", StringComparison.Ordinal));
    }
}
