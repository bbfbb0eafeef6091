/*
 * Checks the keyboard axes: the smoothed value, the raw direction, behaviour while paused and
 * unknown names. Each test presses keys on the host, steps frames of known length and reads the
 * axis from the static Input class.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Tests.Inputs;

public class KeyboardAxisTests
{
    // Each step: keys held during that frame (frames of 0.1 s), then the expected smoothed value.
    public static TheoryData<string, (KeyCode[] Held, float Expected)[]> Ramps => new()
    {
        { "ramps up at 3 per second", [([KeyCode.D], 0.3f), ([KeyCode.D], 0.6f), ([KeyCode.RightArrow], 0.9f), ([KeyCode.D], 1f)] },
        { "falls back at 3 per second", [([KeyCode.D], 0.3f), ([KeyCode.D], 0.6f), ([], 0.3f), ([], 0f)] },
        { "snaps through zero on reversal", [([KeyCode.D], 0.3f), ([KeyCode.D], 0.6f), ([KeyCode.A], -0.3f)] },
        { "both directions held is rest", [([KeyCode.A], -0.3f), ([KeyCode.A, KeyCode.D], 0f)] },
    };

    [Theory]
    [MemberData(nameof(Ramps))]
    public void Horizontal_axis_is_smoothed(string why, (KeyCode[] Held, float Expected)[] steps)
    {
        var host = new HeadlessHost(0.1f);
        foreach (var (held, expected) in steps)
        {
            // Each step lists the full set of held keys, so the previous set is cleared first.
            // Release and press happen before the same frame, so a key listed twice running keeps
            // its ramp.
            host.Input.ReleaseAll();
            foreach (var key in held)
                host.Input.Press(key);
            host.Step();
            // The value moves by 3 x 0.1 = 0.3 per frame. On reversal it restarts from zero: 0.6
            // becomes -0.3, not 0.3.
            Assert.True(MathF.Abs(Input.GetAxis("Horizontal") - expected) < 1e-4f, $"{why}: got {Input.GetAxis("Horizontal")}, want {expected}");
        }
    }

    [Fact]
    public void Raw_axis_is_the_direction_and_vertical_reads_w_and_s()
    {
        var host = new HeadlessHost(0.1f);
        host.Input.Press(KeyCode.S);
        host.Step();
        Assert.Equal(-1f, Input.GetAxisRaw("Vertical"));
        Assert.Equal(-0.3f, Input.GetAxis("Vertical"), 4);
        host.Input.Release(KeyCode.S);
        host.Input.Press(KeyCode.UpArrow);
        host.Step();
        Assert.Equal(1f, Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void Smoothing_runs_in_real_time_while_the_game_is_paused()
    {
        var host = new HeadlessHost(0.1f);
        // Game time stands still, yet two frames must still add 2 x 0.3 = 0.6, so smoothing has to
        // use real time.
        Time.timeScale = 0f;
        host.Input.Press(KeyCode.D);
        host.Step(2);
        Assert.Equal(0.6f, Input.GetAxis("Horizontal"), 4);
    }

    [Fact]
    public void An_unknown_axis_reads_zero_and_is_reported_once()
    {
        var host = new HeadlessHost();
        host.Step();
        Assert.Equal(0f, Input.GetAxis("Jump"));
        Assert.Equal(0f, Input.GetAxisRaw("Jump"));
        // The smoothed and the raw read both ask for the unknown name, but they share one report.
        Assert.Single(host.Errors, e => e.Contains("'Jump'", StringComparison.Ordinal));
    }
}
