using Rubble.Engine;

namespace Rubble.Game.Core;

public partial class DataManager
{
    private const int ScoreCeiling = int.MaxValue;

    /// <summary>
    /// The wallet. Writing a valid value saves; a negative value or the ceiling itself sets a latch that
    /// pins the wallet at the ceiling, unsaved, until the game closes.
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
        }
    }

    /// <summary>Stores progress once a load has succeeded, then refreshes every subscriber.</summary>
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
        DataSaver.SaveData(record, _androidJsonSavesPath);
        Log.Info("Data Saved");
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
}
