using Rubble.Game.Achievements;

namespace Rubble.Game.Core;

public partial class DataManager
{
    private const int ScoreCeiling = int.MaxValue;

    /// <summary>
    /// The wallet. Writing a valid value saves; a negative value or the ceiling itself sets a latch that
    /// pins the wallet at the ceiling until the game closes. A total that reached the ceiling was earned,
    /// so it is saved once as the ceiling; a negative one is a fault and saves nothing.
    /// </summary>
    public int CurrentScore
    {
        get => _currentScore;
        set
        {
            if (_errorMaxValue)
            {
                _currentScore = ScoreCeiling;
                return;
            }
            if (value != ScoreCeiling && value >= 0)
            {
                _currentScore = value;
                SaveProgress();
                return;
            }
            _errorMaxValue = true;
            Log.Error("Error Data Manager " + value);
            _currentScore = ScoreCeiling;
            if (value == ScoreCeiling)
                SaveProgress();
        }
    }

    /// <summary>What keeps progress from being kept right now; <see cref="ProgressProblem.None"/> when nothing does.</summary>
    public ProgressProblem ProgressProblem { get; private set; }

    /// <summary>
    /// Stores progress once a load has succeeded, then refreshes every subscriber. "Data Saved" is
    /// logged only when the file was written; the refresh comes either way, since every change needs it.
    /// </summary>
    public void SaveProgress()
    {
        if (!_canSave)
            return;
        Log.Info("Data Saving...");
        var record = new JsonSaves
        {
            score = _currentScore,
            maxScorePerLevel = _maxScorePerMatch,
            openedMenuObjects = _openedMenuObjects,
        };
        if (DataSaver.SaveData(record, _androidJsonSavesPath))
        {
            ProgressProblem = ProgressProblem.None;
            Log.Info("Data Saved");
        }
        else
        {
            ProgressProblem = ProgressProblem.NotWritten;
        }
        DataLoadedAction?.Invoke();
    }

    public void AddOpenedObject(string objectID, bool save)
    {
        if (objectID == "")
        {
            Log.Error("Object ID null");
            return;
        }
        var known = false;
        foreach (var id in _openedMenuObjects)
        {
            if (id != objectID)
                continue;
            Log.Warning("The ID has already been recorded: " + objectID);
            known = true;
        }
        if (known)
            return;
        _openedMenuObjects.Add(objectID);
        if (save)
            SaveProgress();
    }

    public bool CheckOpened(string objectID) => _openedMenuObjects.Contains(objectID, StringComparer.Ordinal);

    /// <summary>Opens the achievement of that identifier, when the achievements manager runs.</summary>
    public void TryOpenAchievement(string objectID) => AchievementsLogic.Instance?.OpenAchievement(objectID);
}
