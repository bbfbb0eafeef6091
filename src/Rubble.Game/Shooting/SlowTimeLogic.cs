using System.Collections;
using Rubble.Engine.Audio;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Shooting;

/// <summary>
/// Slow motion on Q: the time scale glides to <see cref="timeSlowedScale"/> and back in 30 steps of real
/// time, with a sound and the hourglass icon turning blue while time is slowed.
/// </summary>
public class SlowTimeLogic : MonoBehaviour
{
    private const int GlideSteps = 30;
    private const float StepWait = 0.02f;

    public Image? imageGlassHour;
    public GameObject? key;
    public AudioSource? audioSourceSlowTime;
    public AudioClip? slowingTime;
    public AudioClip? unSlowingTime;
    public float timeSlowedScale = 0.2f;

    private bool _timeSlowed;
    private Coroutine? _glide;

    public static readonly Color Slowed = new(0f, 0f, 1f, 1f);
    public static readonly Color Normal = new(1f, 1f, 1f, 1f);

    /// <summary>Slow motion is on; writing it plays the matching sound and colours the hourglass.</summary>
    public bool TimeSlowed
    {
        get => _timeSlowed;
        set
        {
            _timeSlowed = value;
            if (audioSourceSlowTime is null || slowingTime is null || unSlowingTime is null)
                return;
            audioSourceSlowTime.clip = value ? slowingTime : unSlowingTime;
            audioSourceSlowTime.Play();
            if (imageGlassHour is not null)
                imageGlassHour.color = value ? Slowed : Normal;
        }
    }

    /// <summary>A glide is under way.</summary>
    public bool Gliding => _glide is { IsFinished: false };

    protected override void OnDestroy() => TimeScaleTargets.ClearSlow();

    protected override void Update()
    {
        if (Gliding && TimeScaleTargets.Held)
            StopGlide();
        if (Input.GetKeyDown(KeyCode.Q))
            TimeSlow();
    }

    /// <summary>Toggles slow motion; ignored while a pause holds the game or a scene changes.</summary>
    public void TimeSlow()
    {
        if (TimeScaleTargets.Held || SceneTransition.SceneIsSwitching)
            return;
        StopGlide();
        float target;
        if (_timeSlowed)
        {
            TimeSlowed = false;
            target = 1f;
        }
        else
        {
            TimeSlowed = true;
            target = Math.Max(0.05f, timeSlowedScale);
        }
        _glide = StartCoroutine(Glide(target));
    }

    private void StopGlide()
    {
        if (_glide is not null)
            StopCoroutine(_glide);
        _glide = null;
    }

    // The physics step follows the scale once, when the scene starts; never 0, even if the game starts paused.
    protected override void Start()
    {
        var qualityStep = GraphicSettings.StepOf(QualitySettings.GetQualityLevel());
        var step = GraphicSettings.FixedTimeScale > 0f ? GraphicSettings.FixedTimeScale : qualityStep;
        Time.fixedDeltaTime = Time.timeScale > 0f ? Time.timeScale * step : qualityStep;
        if (DataManager.Instance.Alive() && DataManager.Instance!.IsMobile && key is not null)
            Destroy(key);
    }

    private IEnumerator Glide(float target)
    {
        var current = TimeScaleTargets.Slow;
        var step = Math.Abs(target - current) / GlideSteps;
        if (target - current == 0f)
        {
            TimeScaleTargets.SetSlow(target);
            yield break;
        }
        var wait = new WaitForSecondsRealtime(StepWait);
        while (current != target)
        {
            yield return wait;
            current = Mathf.MoveTowards(current, target, step);
            TimeScaleTargets.SetSlow(current);
        }
        TimeScaleTargets.SetSlow(target);
    }
}
