using Rubble.Engine.UI;
using Rubble.Game.Localization;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

/// <summary>
/// The one line that tells the player progress is not being kept, and why, with where the log is.
/// Hidden while progress loads and saves. When the progress file couldn't be read, its button plays the
/// first level anyway (nothing is saved, so the file stays as it was).
/// </summary>
public sealed class SaveStatusLine : MonoBehaviour
{
    /// <summary>The strip that shows or hides; the line itself stays awake to watch.</summary>
    public GameObject? strip;
    public Text? label;
    public Button? playWithoutSaving;

    // Thirteen strings each, in language order.
    public string[] notReadTexts = [];
    public string[] notWrittenTexts = [];
    public string[] logTexts = [];
    public string[] standardErrorTexts = [];

    private ProgressProblem _shown = ProgressProblem.None;
    private string? _logPath;

    protected override void OnEnable() => LocalizationManager.SwitchLocalization += Refresh;

    protected override void OnDisable() => LocalizationManager.SwitchLocalization -= Refresh;

    protected override void Start()
    {
        playWithoutSaving?.onClick.AddListener(PlayFirstLevel);
        Refresh();
    }

    // Polled: a save can fail or succeed in any frame, and the check is two field reads.
    protected override void Update()
    {
        if (Problem != _shown || Log.FilePath != _logPath)
            Refresh();
    }

    private static ProgressProblem Problem => DataManager.Instance.Alive() ? DataManager.Instance!.ProgressProblem : ProgressProblem.None;

    private void Refresh()
    {
        _shown = Problem;
        _logPath = Log.FilePath;
        strip?.SetActive(_shown != ProgressProblem.None);
        playWithoutSaving?.gameObject.SetActive(_shown == ProgressProblem.NotRead && FirstLevel() is not null);
        if (label is not null && _shown != ProgressProblem.None)
            label.text = Describe(_shown);
    }

    /// <summary>The line for <paramref name="problem"/> in the current language, ending with where the log is.</summary>
    public string Describe(ProgressProblem problem)
    {
        var why = TextChoice.Current(problem == ProgressProblem.NotRead ? notReadTexts : notWrittenTexts);
        var where = _logPath ?? TextChoice.Current(standardErrorTexts);
        return $"{why} {TextChoice.Current(logTexts)} {where}";
    }

    private static LevelSO? FirstLevel()
    {
        var data = DataManager.Instance;
        if (!data.Alive())
            return null;
        return data!.levelsSO.Length > 0 ? data.levelsSO[0] : data.DefaultLevelSO;
    }

    private void PlayFirstLevel()
    {
        if (FirstLevel() is not { } level)
            return;
        Log.Info($"Playing {level.objectID} without saving: the progress file can't be read");
        PlayerPrefs.SetString("LevelID", level.objectID);
        SceneTransition.SwitchScene(level.nameScene);
    }
}
