/*
 * Checks how an animator moves between states and fires clip events, by stepping a headless host a
 * fixed time per frame and reading back the current state and the receiver's journal. Several
 * tests build the same four-state curtain controller before starting the animator; the others add
 * one or two states of their own. The expected numbers rely on the frame that enters a state
 * showing it at time zero, so n steps in a state advance its clip by n - 1 frames.
 */
using Rubble.Engine.Animation;

namespace Rubble.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so states and parameters added to this
    /// controller don't leak into the next one.
    /// </summary>
    private readonly AnimatorFixture _f = new();

    /// <summary>Idle → (Start) Closing 0.5 s → Closed → (End) Opening 0.3 s → Idle, with events at its edges.</summary>
    private void BuildCurtain()
    {
        var c = _f.Controller;
        c.AddParameter("Start", AnimatorControllerParameterType.Trigger);
        c.AddParameter("End", AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle");
        var closing = c.AddState("Closing", AnimatorFixture.Clip("close", 0.5f, false,
            new AnimationEvent(0f, "Named") { stringParameter = "start" }, new AnimationEvent(0.5f, "Mark")));
        var closed = c.AddState("Closed");
        var opening = c.AddState("Opening", AnimatorFixture.Clip("open", 0.3f, false, new AnimationEvent(0.3f, "Counted") { intParameter = 3 }));
        // Leaving from any state means a pending Start is also taken in Closed or Opening, not
        // just in Idle.
        var start = c.AddAnyStateTransition(closing).AddCondition(AnimatorConditionMode.If, 0f, "Start");
        // Without this a second Start during Closing would restart the clip and fire its first
        // event again.
        start.canTransitionToSelf = false;
        // No exit time is given, so the transition is taken when the clip reaches its end, at 0.5
        // s.
        closing.AddExitTransition(closed);
        closed.AddTransition(opening).AddCondition(AnimatorConditionMode.If, 0f, "End");
        opening.AddExitTransition(idle);
    }

    /// <summary>
    /// Single throws when none of the listed names matches, so a test asking about a state with
    /// another name must add it here.
    /// </summary>
    private string State(Animator a) => new[] { "Idle", "Closing", "Closed", "Opening", "Loop", "Next" }
        .Single(n => a.GetCurrentAnimatorStateInfo(0).IsName(n));

    [Fact]
    public void Triggers_and_exit_times_walk_the_curtain_through_its_states_with_events_on_their_frames()
    {
        BuildCurtain();
        var animator = _f.Start();
        _f.Host.Step();
        Assert.Equal("Idle", State(animator));

        animator.SetTrigger("Start");
        _f.Host.Step();
        Assert.Equal("Closing", State(animator));
        Assert.Equal(["Named:start"], _f.Receiver.calls);
        Assert.False(animator.GetBool("Start"));

        // Closing was entered at time 0 in frame 2; four more frames bring it to 0.4 s of 0.5 s,
        // which is 0.8. The next frame, the seventh, reaches the end, fires Mark and moves on to
        // Closed.
        _f.Host.Step(4);
        Assert.Equal("Closing", State(animator));
        Assert.Equal(0.8f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        _f.Host.Step();
        Assert.Equal("Closed", State(animator));
        Assert.Equal(["Named:start", "Mark@7"], _f.Receiver.calls);

        _f.Host.Step(3);
        Assert.Equal("Closed", State(animator));
        animator.SetTrigger("End");
        // One frame enters Opening at time 0 and three more reach 0.3 s, where the event fires and
        // the exit transition leads to Idle.
        _f.Host.Step(4);
        Assert.Equal("Idle", State(animator));
        Assert.Equal(["Named:start", "Mark@7", "Counted:3"], _f.Receiver.calls);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_is_then_consumed()
    {
        BuildCurtain();
        var animator = _f.Start();
        animator.SetTrigger("Start");
        _f.Host.Step();
        // Neither trigger can be used during Closing: End is only read in Closed, and Start may
        // not re-enter its own target. Both therefore stay set.
        animator.SetTrigger("End");
        animator.SetTrigger("Start");
        _f.Host.Step(3);
        Assert.Equal("Closing", State(animator));
        Assert.True(animator.GetBool("End"));

        // A Start still pending in Closed would lead back to Closing through the any-state
        // transition, so it is cleared to let End be the one that acts.
        animator.ResetTrigger("Start");
        _f.Host.Step(3);
        Assert.Equal("Opening", State(animator));
        Assert.False(animator.GetBool("End"));
        _f.Host.Step(10);
        Assert.Equal("Idle", State(animator));
        // A single Mark shows that Closing ran to its end just once.
        Assert.Single(_f.Receiver.calls, c => c.StartsWith("Mark", StringComparison.Ordinal));
    }

    [Fact]
    public void An_exit_time_below_one_is_only_taken_as_a_loop_passes_it()
    {
        var c = _f.Controller;
        c.AddParameter("Go", AnimatorControllerParameterType.Bool);
        var loop = c.AddState("Loop", AnimatorFixture.Clip("spin", 1f, loop: true));
        loop.AddExitTransition(c.AddState("Next"), 0.5f).AddCondition(AnimatorConditionMode.If, 0f, "Go");
        var animator = _f.Start();
        // Eight steps put the loop at 0.7 s, past the exit time of 0.5 while Go is still false.
        // Setting Go then must not release it late: seven more steps reach 1.4, and only the step
        // to 1.5 passes the exit point again.
        _f.Host.Step(8);
        animator.SetBool("Go", true);
        _f.Host.Step(7);
        Assert.Equal("Loop", State(animator));
        Assert.Equal(1.4f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        _f.Host.Step();
        Assert.Equal("Next", State(animator));
    }

    [Fact]
    public void Events_fire_once_each_also_when_one_frame_passes_several()
    {
        _f.Host.FrameTime = 0.3f;
        _f.Controller.AddState("Show", AnimatorFixture.Clip("show", 1f, false,
            new AnimationEvent(0.1f, "Named") { stringParameter = "a" },
            new AnimationEvent(0.3f, "Named") { stringParameter = "c" },
            new AnimationEvent(0.2f, "Named") { stringParameter = "b" }));
        _f.Start();
        // The first frame stands at 0 and the second at 0.3 s, so one frame passes 0.1, 0.2 and
        // 0.3, the last exactly on its edge.
        _f.Host.Step(2);
        Assert.Equal(["Named:a", "Named:b", "Named:c"], _f.Receiver.calls);
        _f.Host.Step(5);
        Assert.Equal(3, _f.Receiver.calls.Count);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_in_every_loop_a_frame_passes()
    {
        _f.Host.FrameTime = 0.25f;
        _f.Controller.AddState("Spin", AnimatorFixture.Clip("spin", 0.1f, true, new AnimationEvent(0.04f, "Scaled") { floatParameter = 2f }));
        _f.Start();
        // The step from 0 to 0.25 s passes 0.04, 0.14 and 0.24, three events; the next, to 0.5 s,
        // passes 0.34 and 0.44, two more.
        _f.Host.Step(2);
        Assert.Equal(3, _f.Receiver.calls.Count);
        _f.Host.Step();
        Assert.Equal(5, _f.Receiver.calls.Count);
        Assert.All(_f.Receiver.calls, c => Assert.Equal("Scaled:2", c));
    }

    [Fact]
    public void An_unscaled_animator_plays_through_a_pause_while_a_normal_one_waits()
    {
        BuildCurtain();
        var curtain = _f.Start(AnimatorUpdateMode.UnscaledTime);
        var other = new GameObject("Other");
        var otherReceiver = other.AddComponent<AnimationReceiver>();
        var normal = other.AddComponent<Animator>();
        normal.controller = _f.Controller;
        _f.Host.Step();

        // With time scale 0 the normal animator still takes its transition and fires the event at
        // time 0, but its clip stays there. The unscaled one needs one frame to enter Closing and
        // five to finish it.
        Time.timeScale = 0f;
        curtain.SetTrigger("Start");
        normal.SetTrigger("Start");
        _f.Host.Step(6);
        Assert.Equal("Closed", State(curtain));
        Assert.Equal(["Named:start", "Mark@7"], _f.Receiver.calls);
        Assert.Equal("Closing", State(normal));
        Assert.Equal(0f, normal.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(["Named:start"], otherReceiver.calls);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_a_clip_that_holds_keeps_counting_normalized_time()
    {
        BuildCurtain();
        var animator = _f.Start();
        animator.Play("Opening");
        // Play changes the state at once, before the host has stepped.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Opening"));
        _f.Host.Step(4);
        Assert.Equal("Idle", State(animator));

        animator.Play("Nowhere");
        animator.Play("Nowhere");
        // Asking twice for an unknown state logs one message, so a call repeated per frame doesn't
        // flood the log.
        Assert.Single(_f.Host.LogLines, l => l.Message.Contains("'Nowhere'", StringComparison.Ordinal));

        _f.Controller.AddState("Hold", AnimatorFixture.Clip("hold", 0.2f));
        animator.Play("Hold");
        // The first step shows time 0 and five more add 0.5 s; over a clip of 0.2 s that is 2.5,
        // although the clip doesn't loop.
        _f.Host.Step(6);
        Assert.Equal(2.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    /// <summary>
    /// Hide and Mark share the time 0.2 and fire in the order they were added. Hide deactivates the
    /// object, so Mark is no longer delivered and leaves no entry.
    /// </summary>
    [Fact]
    public void Event_receivers_get_their_argument_and_a_missing_one_is_reported()
    {
        _f.Controller.AddState("Show", AnimatorFixture.Clip("show", 1f, false,
            new AnimationEvent(0f, "Whole"), new AnimationEvent(0.1f, "Nobody"),
            new AnimationEvent(0.2f, "Hide"), new AnimationEvent(0.2f, "Mark")));
        _f.Start();
        _f.Host.Step(4);
        Assert.Equal(["Whole:0"], _f.Receiver.calls);
        Assert.True(_f.Host.Logged("'Nobody'"));
        Assert.False(_f.Curtain.activeSelf);
    }

    [Fact]
    public void Copies_of_an_animated_template_keep_their_own_state_and_parameters()
    {
        BuildCurtain();
        var template = GameObject.CreateTemplate("Curtain");
        template.AddComponent<AnimationReceiver>();
        template.AddComponent<Animator>().controller = _f.Controller;
        var first = Object.Instantiate(template).GetComponent<Animator>()!;
        var second = Object.Instantiate(template).GetComponent<Animator>()!;
        // Both copies use one controller object, so this shows that the current state and trigger
        // values live in the animator and not in the controller.
        _f.Host.Step();
        first.SetTrigger("Start");
        _f.Host.Step();
        Assert.Equal("Closing", State(first));
        Assert.Equal("Idle", State(second));
        Assert.False(second.GetBool("Start"));
    }
}
