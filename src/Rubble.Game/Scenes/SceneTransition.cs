using Rubble.Engine.Animation;
using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Rubble.Game.Scenes;

/// <summary>
/// Every scene change runs behind this curtain: it closes, the next scene loads with its activation held
/// until the curtain is shut, the curtain stays shut while the new scene builds (at most 10 s), then opens.
/// One instance lives for the whole run.
/// </summary>
public partial class SceneTransition : MonoBehaviour
{
    private const float ActivationDelay = 0.3f;
    private const float SettleDelay = 0.1f;
    private const float MaxBuildWait = 10f;
    private const float LoadingProgressCeiling = 0.95f;
    private const int SwitchesPerInterstitial = 3;

    public Text? textPercent;
    public Image? imageProgressBar;
    public Image? background;
    private Animator? _animator;
    private AsyncOperation? _loadingSceneOperation;

    private static SceneTransition? instance { get; set; }
    private static bool _sceneIsSwitching;
    private static bool _showAndroidAd;
    private static int _numberOfSwitches;

    /// <summary>Raised when a scene change starts.</summary>
    public static event Action? ActionSceneSwitching;

    /// <summary>While true the curtain stays closed over the new, active scene (at most 10 s of real time).</summary>
    public static bool NeedWaitEndAnimation;

    private static float _maxValueProgress = 1f;

    static SceneTransition() => StaticState.Register(() =>
    {
        instance = null;
        _sceneIsSwitching = false;
        _showAndroidAd = false;
        _numberOfSwitches = 0;
        ActionSceneSwitching = null;
        NeedWaitEndAnimation = false;
        _maxValueProgress = 1f;
    });

    /// <summary>True from the start of a change until the curtain has opened again.</summary>
    public static bool SceneIsSwitching
    {
        get => _sceneIsSwitching;
        set => _sceneIsSwitching = value;
    }

    protected override void Start()
    {
        if (!LongLived.Claim(this, instance))
            return;
        instance = this;
        SceneManager.activeSceneChanged += Initialization;
        _animator = GetComponent<Animator>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            SceneManager.activeSceneChanged -= Initialization;
    }

    protected override void Update()
    {
        if (!_sceneIsSwitching || _loadingSceneOperation is null)
            return;
        var progress = Mathf.Clamp(_loadingSceneOperation.progress, 0f, _maxValueProgress);
        if (textPercent.Alive())
            textPercent.text = PercentLabel(progress);
        if (imageProgressBar.Alive())
            imageProgressBar.fillAmount = progress;
    }

    /// <summary>The label for a progress of 0..1: the nearest whole percent (a half goes to even) and "%".</summary>
    internal static string PercentLabel(float progress) => Mathf.RoundToInt(progress * 100f) + "%";
}
