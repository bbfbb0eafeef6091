/*
 * Checks the components that act on the global Time.timeScale or must work while it is changed:
 * the slow motion on Q, the frame-rate guard, the pause menu and the lag notice. Slow builds the
 * slow-motion object and Q presses its key for one step. Time is driven by _host, at 0.02 seconds
 * a step unless a test sets FrameTime to imitate another frame rate. Since the scale is shared,
 * several tests run two of these components together and assert which one wins.
 */
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Menu;
using Rubble.Game.Shooting;
using Rubble.Game.Tests.Match;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Mechanics;

public sealed class TimeScaleTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);

    public void Dispose() => _host.Dispose();

    private SlowTimeLogic Slow(bool withSound = true)
    {
        var go = new GameObject("Slow motion");
        // Sound is optional here, and the component must see the final choice when it wakes, so
        // activation waits until the fields are set.
        go.SetActive(false);
        var slow = go.AddComponent<SlowTimeLogic>();
        slow.imageGlassHour = go.AddComponent<Image>();
        if (withSound)
        {
            slow.audioSourceSlowTime = go.AddComponent<AudioSource>();
            slow.slowingTime = AudioClip.Create("slow", 100, 1, 22050);
            slow.unSlowingTime = AudioClip.Create("unslow", 100, 1, 22050);
        }
        go.SetActive(true);
        // Runs the first frame, so tests begin with a component that has already started.
        _host.Step();
        return slow;
    }

    /// <summary>
    /// The tap is seen only when the host steps, so a press costs one step, which counts towards
    /// the step totals in the tests.
    /// </summary>
    private void Q()
    {
        _host.Input.Tap(KeyCode.Q);
        _host.Step();
    }

    [Fact]
    public void Q_glides_to_the_slow_scale_in_real_time_and_back()
    {
        var slow = Slow();
        Q();
        // With the step inside Q this is step 15, about halfway through a glide of thirty steps.
        _host.Step(14);
        Assert.InRange(Time.timeScale, 0.3f, 0.9f);
        Assert.Equal(SlowTimeLogic.Slowed, slow.imageGlassHour!.color);
        // This makes 33 steps, or 0.66 seconds of host time. A glide timed by the scaled clock
        // would slow itself down and still be running.
        _host.Step(18);
        Assert.Equal(0.2f, Time.timeScale, 4);
        Assert.False(slow.Gliding);

        _host.RunSeconds(0.4f);
        Q();
        _host.RunSeconds(0.7f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(SlowTimeLogic.Normal, slow.imageGlassHour.color);
        Assert.Equal("unslow", slow.audioSourceSlowTime!.clip!.name);
    }

    [Fact]
    public void Q_during_a_glide_reverses_it_from_where_it_stands_in_thirty_steps()
    {
        Slow();
        Q();
        _host.Step(10);
        var turned = Time.timeScale;
        Q();
        _host.Step(2);
        Assert.True(Time.timeScale > turned);
        // 1 + 2 + 26 = 29 steps since the second press, so the scale must still be short of 1; the
        // next four pass the thirtieth. The way back takes the full count although the glide had
        // covered only part of its range.
        _host.Step(26);
        Assert.True(Time.timeScale < 1f);
        _host.Step(4);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Without_sound_the_time_still_slows_but_the_hourglass_keeps_its_colour()
    {
        var slow = Slow(withSound: false);
        Q();
        _host.RunSeconds(0.7f);
        Assert.Equal(0.2f, Time.timeScale, 4);
        Assert.True(slow.TimeSlowed);
        // The tint goes with the sound: without an audio source the colour stays white, while the
        // scale and TimeSlowed change as usual.
        Assert.Equal(Color.white, slow.imageGlassHour!.color);
    }

    [Fact]
    public void Pauses_hold_the_scale_Q_is_ignored_and_a_running_glide_stops()
    {
        var rig = new EndMenuRig();
        var slow = Slow();
        Q();
        _host.Step(5);
        // Pause toggles: this call stops time and the second one below resumes it.
        rig.Menu.Pause();
        _host.Step();
        Assert.False(slow.Gliding);
        Q();
        _host.RunSeconds(1f);
        Assert.Equal(0f, Time.timeScale);
        // The Q pressed during the pause did not flip the flag, which is why a single Q after
        // resuming leads back to 1.
        Assert.True(slow.TimeSlowed);

        rig.Menu.Pause();
        var resumed = Time.timeScale;
        // Resuming restores the scale the broken-off glide had reached, not 1 and not the slow
        // target.
        Assert.InRange(resumed, 0.3f, 0.99f);
        Q();
        _host.RunSeconds(0.7f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(25f, 0.75f)]
    [InlineData(15f, 0.45f)]
    [InlineData(10f, 0.25f)]
    [InlineData(60f, 1f)]
    public void The_guard_settles_on_the_scale_for_a_steady_frame_rate(float fps, float scale)
    {
        var guard = new GameObject("Guard").AddComponent<FixLagTimeScale>();
        // The guard judges by frame time, so a constant FrameTime stands for a steady rate: 25 fps
        // lies between the thresholds 20 and 30 and gives 0.75.
        _host.FrameTime = 1f / fps;
        _host.RunSeconds(6f);
        Assert.Equal(scale, guard.TargetTimeScale);
        Assert.Equal(scale, Time.timeScale, 4);

        _host.FrameTime = 1f / 60f;
        _host.RunSeconds(3f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_guard_taken_out_of_play_gives_back_the_time_it_slowed()
    {
        var slow = Slow();
        var guard = new GameObject("Guard").AddComponent<FixLagTimeScale>();
        _host.FrameTime = 1f / 25f;
        _host.RunSeconds(4f);
        Assert.Equal(0.75f, Time.timeScale, 4);

        // Destruction takes effect with the next step, and only then is the scale given back.
        Object.Destroy(guard);
        _host.Step();
        Assert.Equal(1f, Time.timeScale);

        // The guard is gone by now, so this second half shows the same duty for the slow motion
        // alone.
        slow.TimeSlow();
        _host.RunSeconds(2f);
        Object.Destroy(slow);
        _host.Step();
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(30f, 0.75f)]
    [InlineData(20f, 0.45f)]
    [InlineData(12f, 0.25f)]
    public void A_frame_rate_on_a_threshold_keeps_the_target(float fps, float current) =>
        Assert.Equal(current, FixLagTimeScale.TargetFor(fps, current));

    [Fact]
    public void The_guard_leaves_a_paused_or_stopped_game_at_zero()
    {
        var rig = new EndMenuRig();
        new GameObject("Guard").AddComponent<FixLagTimeScale>();
        // At 10 fps the guard would settle on 0.25, so a guard that ignored the stop would show up
        // as a scale above zero.
        _host.FrameTime = 1f / 10f;
        _host.Step();
        rig.Menu.Pause();
        _host.RunSeconds(2f);
        Assert.Equal(0f, Time.timeScale);
        rig.Menu.Pause();

        // Zero is set directly here, without the menu, so the guard must respect the scale itself
        // and not just the pause state.
        Time.timeScale = 0f;
        _host.RunSeconds(2f);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Slow_motion_and_the_guard_take_the_lower_of_their_scales()
    {
        var slow = Slow();
        new GameObject("Guard").AddComponent<FixLagTimeScale>();
        _host.FrameTime = 1f / 25f;
        _host.RunSeconds(4f);
        Assert.Equal(0.75f, Time.timeScale, 4);

        slow.TimeSlow();
        _host.RunSeconds(2f);
        // The lower scale wins and they are not multiplied, which would give 0.2 x 0.75 = 0.15.
        // Ending slow motion returns to the guard's 0.75, not to 1.
        Assert.Equal(0.2f, Time.timeScale, 4);

        slow.TimeSlow();
        _host.RunSeconds(2f);
        Assert.Equal(0.75f, Time.timeScale, 4);
    }

    [Theory]
    [InlineData(1f, 2, 1f / 30f)]
    [InlineData(0.5f, 1, 0.02f)]
    [InlineData(0f, 2, 1f / 30f)]
    public void The_first_frame_sets_the_physics_step_from_the_scale_and_never_to_zero(float scale, int quality, float step)
    {
        Rubble.Engine.Rendering.QualitySettings.SetQualityLevel(quality);
        Time.timeScale = scale;
        // Level and scale must be set before this call, because it runs the first frame, which
        // computes the step.
        Slow();
        Assert.Equal(step, Time.fixedDeltaTime, 5);
        Assert.Equal(0f, GraphicSettings.FixedTimeScale);
    }

    [Fact]
    public void The_notice_shows_at_once_and_goes_after_its_real_time()
    {
        // With game time stopped, only a real-time delay can run out.
        Time.timeScale = 0f;
        var go = new GameObject("Notice");
        go.SetActive(false);
        var notice = go.AddComponent<WarningLag>();
        notice.pivotWarning = new GameObject("Pivot");
        notice.pivotWarning.transform.SetParent(go.transform);
        notice.delayToDestroy = 2f;
        go.SetActive(true);
        _host.Step();
        Assert.True(notice.pivotWarning.activeSelf);
        _host.RunSeconds(1.5f);
        Assert.True(go.Alive());
        // Together with the step and the 1.5 seconds above this passes 2.5 seconds, beyond the
        // delay of 2.
        _host.RunSeconds(1f);
        Assert.False(go.Alive());
    }

    [Fact]
    public void A_notice_waiting_for_the_data_stays_hidden_until_they_load()
    {
        var go = new GameObject("Notice");
        go.SetActive(false);
        var notice = go.AddComponent<WarningLag>();
        notice.pivotWarning = new GameObject("Pivot");
        notice.openAfterDataLoaded = true;
        go.SetActive(true);
        _host.RunSeconds(1f);
        // The pivot was created active, so the notice itself must have hidden it.
        Assert.False(notice.pivotWarning.activeSelf);
        new GameObject("Data").AddComponent<Rubble.Game.Core.DataManager>();
        _host.Step();
        Assert.True(notice.pivotWarning.activeSelf);
    }
}
