namespace Rubble.Game.Shooting;

/// <summary>
/// The frame-rate guard: when frames get slow the game's time slows in steps, so the simulation keeps
/// pace with the drawing, and it speeds up again as the frame rate recovers.
/// </summary>
public class FixLagTimeScale : MonoBehaviour
{
    private const float Smoothing = 0.1f;
    private const float SwingPerSecond = 4f;

    private float _deltaTime;
    private float _targetTimeScale;

    /// <summary>The scale the frame rate currently calls for.</summary>
    public float TargetTimeScale => _targetTimeScale;

    protected override void OnDestroy() => TimeScaleTargets.ClearGuard();

    protected override void Update()
    {
        var frame = Time.unscaledDeltaTime;
        _deltaTime += (frame - _deltaTime) * Smoothing;
        if (TimeScaleTargets.Held)
            return;
        _targetTimeScale = TargetFor(1f / _deltaTime, _targetTimeScale);
        var guard = TimeScaleTargets.Guard;
        if (guard != _targetTimeScale)
            TimeScaleTargets.SetGuard(Mathf.MoveTowards(guard, _targetTimeScale, SwingPerSecond * frame));
    }

    /// <summary>The scale for <paramref name="fps"/> frames a second; exactly on a threshold the target stays.</summary>
    public static float TargetFor(float fps, float current) => fps switch
    {
        > 30f => 1f,
        > 20f and < 30f => 0.75f,
        > 12f and < 20f => 0.45f,
        < 12f => 0.25f,
        _ => current,
    };
}
