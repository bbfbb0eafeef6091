using System.Collections;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Achievements;

namespace Rubble.Game.Core;

/// <summary>
/// The one owner of game state for the whole run: the content catalogues, the wallet, the opened items
/// and the facts of this run. Loads the progress file when created and saves it whenever progress changes.
/// </summary>
public partial class DataManager : MonoBehaviour
{
    private const float LoadCheckDelay = 5f;

    public static DataManager? Instance { get; private set; }

    public bool editorIsMobile;
    public LevelSO[] levelsSO = [];
    public LevelSO? defaultLevel;
    public SkinSO[] skinsSO = [];
    public SkinSO? defaultSkin;
    public BallSO[] ballsSO = [];
    public BallSO? defaultBall;
    public UpgradeSO[] upgradeHealth = [];
    public UpgradeSO? defaultUpgradeHealth;
    public UpgradeSO[] upgradeDamage = [];
    public UpgradeSO? defaultUpgradeDamage;
    public UpgradeSO[] upgradeReload = [];
    public UpgradeSO? defaultUpgradeReload;
    public UpgradeSO[] upgradeChanceCriticalDamage = [];
    public UpgradeSO? defaultUpgradeChanceCriticalDamage;
    public UpgradeSO[] upgradeUpgradeCriticalDamage = [];
    public UpgradeSO? defaultUpgradeCriticalDamage;
    public PhysicMaterial? physicMaterialBlocks;

    private bool _errorMaxValue;
    private int _currentScore;
    private int _maxScorePerMatch;
    private bool _isFirstSession;
    private bool _isMobile;
    private string? _currentLanguage;
    private List<AchievementSave> _achievementsSaves = new();
    private List<string> _openedMenuObjects = new();
    private bool _canSave;

    /// <summary>Raised after a successful load and after every save.</summary>
    public static event Action? DataLoadedAction;

    /// <summary>Raised when the selected ball changes (see <see cref="RaiseUpdateBall"/>).</summary>
    public static event Action? UpdateBall;

    private readonly string _androidJsonSavesPath = "AndroidJsonSaves";
    private static bool _dataLoaded;

    static DataManager() => StaticState.Register(() =>
    {
        Instance = null;
        DataLoadedAction = null;
        UpdateBall = null;
        _dataLoaded = false;
    });

    public static bool DataLoaded => _dataLoaded;

    /// <summary>Tells the ball's users that the selection changed; the main menu calls it.</summary>
    public static void RaiseUpdateBall() => UpdateBall?.Invoke();

    protected override void Awake()
    {
        if (!LongLived.Claim(this, Instance))
            return;
        Instance = this;
        StartCoroutine(CheckLoadError());
        Log.Info("System Language: " + SystemLanguageAndroid());
        DataLoad();
    }

    private void DataLoad()
    {
        Log.Info("Data Loading... Time: " + Time.time + " Frame: " + Time.frameCount);
        // The scheme is a fact of the run, not of the record: a failed load still plays by it.
        _isMobile = LaunchOptions.Current.Touch;
        DataSaver.RemoveStaleTemporary(_androidJsonSavesPath);
        try
        {
            LoadRecord();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or FormatException or ArgumentException or OverflowException)
        {
            // Saving stays off, so the file that failed is kept for the retry and for the player.
            Log.Error("The progress file can't be read and is left as it is: " + e.Message);
            ProgressProblem = ProgressProblem.NotRead;
            return;
        }
        ProgressProblem = ProgressProblem.None;
        if (DataSaver.WriteProblem(_androidJsonSavesPath) is { } why)
        {
            Log.Warning($"Progress can't be saved in {DataSaver.GetPath()}: {why}");
            ProgressProblem = ProgressProblem.NotWritten;
        }
        _canSave = true;
        _dataLoaded = true;
        DataLoadedAction?.Invoke();
    }

    private void LoadRecord()
    {
        var record = DataSaver.LoadData<JsonSaves>(_androidJsonSavesPath) ?? new JsonSaves();
        _currentScore = record.score;
        _openedMenuObjects = record.openedMenuObjects ?? new List<string>();
        _currentLanguage = IsFirstSession ? SystemLanguageAndroid() : StoredLanguageName();
    }

    private IEnumerator CheckLoadError()
    {
        yield return new WaitForSecondsRealtime(LoadCheckDelay);
        if (_dataLoaded)
        {
            Log.Info("Data Loaded");
            yield break;
        }
        Log.Error("Data Load Error");
        DataLoad();
    }
}
