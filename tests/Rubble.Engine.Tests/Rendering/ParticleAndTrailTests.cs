/*
 * Runs particle systems, quality levels and trails through simulated time on a headless host.
 * Burst builds a short system whose StopListener counts the stop callbacks, and the tests step the
 * host past the particle lifetimes before they look at the result. The run lengths are tied to the
 * durations and lifetimes set here, so changing one means checking the other.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Rendering;

public class ParticleAndTrailTests
{
    private sealed class StopListener : MonoBehaviour
    {
        public int stops;

        protected internal override void OnParticleSystemStopped() => stops++;
    }

    private readonly HeadlessHost _host = new(0.02f);

    private static ParticleSystem Burst(int count, ParticleSystemStopAction action, bool loop = false)
    {
        var go = new GameObject("Burst");
        // Kept inactive while it is set up, so that the system starts with its burst, lifetime and
        // listener in place; activation at the end starts it without a call to Play.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.duration = 0.2f;
        ps.loop = loop;
        ps.startLifetime = new FloatRange(0.3f, 0.5f);
        ps.bursts.Add(new ParticleBurst(0f, count));
        ps.stopAction = action;
        go.AddComponent<StopListener>();
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void ABurstLivesItsLifetimeThenNotifiesOnce()
    {
        var ps = Burst(30, ParticleSystemStopAction.Callback);
        _host.Step();
        Assert.Equal(30, ps.particleCount);
        Assert.True(ps.isPlaying);
        // Particles live 0.5 s at most and the system lasts 0.2 s, so after 0.6 s both have run
        // out.
        _host.RunSeconds(0.6f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        // More idle time must not raise the callback again; only a new Play, as below, leads to a
        // second one.
        _host.RunSeconds(0.5f);
        Assert.Equal(1, ps.GetComponent<StopListener>()!.stops);

        ps.Play();
        _host.RunSeconds(1f);
        Assert.Equal(2, ps.GetComponent<StopListener>()!.stops);
    }

    [Theory]
    [InlineData(ParticleSystemStopAction.Disable)]
    [InlineData(ParticleSystemStopAction.Destroy)]
    public void StopActionsDisableOrDestroyTheObject(ParticleSystemStopAction action)
    {
        var ps = Burst(5, action);
        _host.RunSeconds(1f);
        Assert.True(action == ParticleSystemStopAction.Destroy ? ps.gameObject.IsDestroyed : !ps.gameObject.activeSelf);
        // A destroyed object may have no listener left to find, which counts as zero. Neither
        // action sends the callback as well.
        Assert.Equal(0, ps.GetComponent<StopListener>()?.stops ?? 0);
    }

    [Fact]
    public void LoopingKeepsPlayingUntilStoppedAndTheBudgetFollowsQuality()
    {
        QualitySettings.SetQualityLevel(0);
        var ps = Burst(300, ParticleSystemStopAction.Callback, loop: true);
        ps.maxParticles = 5000;
        _host.RunSeconds(1f);
        Assert.True(ps.isPlaying);
        // Waves of 300 come every 0.2 s and live up to 0.5 s, so about 900 could overlap. That is
        // far below maxParticles, which leaves the quality budget as the upper bound under test.
        Assert.InRange(ps.particleCount, 1, QualitySettings.current.particleBudget);
        ps.Stop();
        _host.RunSeconds(1f);
        Assert.False(ps.isPlaying);
        Assert.Equal(1, ps.GetComponent<StopListener>()!.stops);
    }

    [Fact]
    public void QualityLevelsAreClampedAndAnnounced()
    {
        var seen = new List<(int, int)>();
        QualitySettings.activeQualityLevelChanged += (a, b) => seen.Add((a, b));
        Assert.Equal(4, QualitySettings.names.Length);
        QualitySettings.SetQualityLevel(9);
        Assert.Equal(3, QualitySettings.GetQualityLevel());
        QualitySettings.SetQualityLevel(-1);
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        // The event carries the old level and the clamped new one, so 9 is reported as 3 and -1 as
        // 0. The first pair holds only if a new host starts at DefaultLevel, even after another
        // test has changed the level.
        Assert.Equal([(QualitySettings.DefaultLevel, 3), (3, 0)], seen);
        Assert.True(QualitySettings.current.renderScale < 1f);
    }

    [Fact]
    public void ATrailRecordsMovementAndForgetsOldPoints()
    {
        var go = new GameObject("Ball");
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        for (var i = 0; i < 10; i++)
        {
            go.transform.position = new Vector3(i, 0, 0);
            _host.Step();
        }
        Assert.InRange(trail.positionCount, 8, 10);
        // The object now rests and adds no points, and 0.6 s is longer than the trail's 0.5 s
        // memory, so the recorded points expire.
        trail.emitting = false;
        _host.RunSeconds(0.6f);
        Assert.Equal(0, trail.positionCount);
    }
}
