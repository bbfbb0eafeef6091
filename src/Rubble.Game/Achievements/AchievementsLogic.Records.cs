using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Game.Achievements;

// The records last across starts in the key-value store (the progress file keeps its format). Counting
// marks them changed; they are written at most every few seconds, at every scene change and at exit.
public partial class AchievementsLogic
{
    public const string RecordsKey = "AchievementSaves";
    private const float WriteInterval = 3f;

    private bool _recordsChanged;
    private bool _recordsRestored;
    private float _lastWrite;

    protected override void Update()
    {
        if (_recordsChanged && Time.realtimeSinceStartup - _lastWrite >= WriteInterval)
            WriteRecords();
    }

    /// <summary>Writes the records to the store now if anything changed.</summary>
    public void WriteRecords()
    {
        if (!_recordsChanged || !DataManager.Instance.Alive())
            return;
        _recordsChanged = false;
        _lastWrite = Time.realtimeSinceStartup;
        DataSaver.SaveDataLocalStorage(new AchievementSaveList { saves = _achievementsSaves }, RecordsKey);
        PlayerPrefs.Save();
    }

    // Once per run, before the first check builds missing records: what earlier runs counted comes back.
    private void RestoreRecords()
    {
        if (_recordsRestored || !DataManager.Instance.Alive())
            return;
        _recordsRestored = true;
        AchievementSaveList? stored;
        try
        {
            stored = DataSaver.LoadDataLocalStorage<AchievementSaveList>(RecordsKey);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning("Stored achievements can't be read, they start again: " + e.Message);
            PlayerPrefs.SetString(RecordsKey + ".bad", PlayerPrefs.GetString(RecordsKey));
            return;
        }
        if (stored?.saves is not { } saves)
            return;
        var records = _achievementsSaves;
        foreach (var save in saves)
            if (save is { achievementID: { Length: > 0 } id } && !records.Exists(r => r.achievementID == id))
                records.Add(save);
    }
}
