/*
 * Keeps one progress record per achievement and opens achievements as play events arrive. Awake
 * claims the single instance, subscribes to the events and, once the data is loaded, runs
 * CheckNewAchievements, which restores stored records before adding missing ones. Progress then
 * flows through Advance to TryOpenAchievement, which marks it for two separate saves: TrySave for
 * the data manager's progress and WriteRecords for the key-value store. The record list belongs to
 * DataManager, so records can only be kept while one exists.
 */
using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Achievements;

/// <summary>
/// The one manager of achievements for the whole run: it keeps a progress record per achievement in the
/// data manager, opens achievements on their events, grants their rewards and queues their pop-ups.
/// </summary>
public partial class AchievementsLogic : MonoBehaviour
{
    public const string NewYearID = "Skin_NewYear_0";
    /// <summary>
    /// ScoreChanged opens this one only for a score above BigScore: 499999 does nothing, 500000
    /// opens it.
    /// </summary>
    public const string BigScoreID = "Skin_NewYear_1";

    /// <summary>A level score above this opens the big-score achievement.</summary>
    public const int BigScore = 499999;

    public static AchievementsLogic? Instance { get; private set; }

    public AchievementGroupSO[] achievementsGroupsSO = [];
    public AchievementsShowOpenLogic? achievementsShow;
    public AchievementBoardLogic? achievementBoardLogic;
    /// <summary>
    /// Set by TryOpenAchievement and cleared by TrySave; _recordsChanged separately tracks the
    /// key-value store's copy.
    /// </summary>
    private bool _needSave;

    static AchievementsLogic() => StaticState.Register(static () => Instance = null);

    public AchievementBoardLogic? AchievementBoard => achievementBoardLogic;

    public AchievementGroupSO[] AchievementsGroupsSO => achievementsGroupsSO;

    private List<AchievementSave> _achievementsSaves
    {
        // Without a manager or a list this yields a new empty list on each read, so anything added
        // to it is lost.
        get => DataManager.Instance?.AchievementsSaves ?? [];
        set
        {
            if (DataManager.Instance.Alive())
                DataManager.Instance.AchievementsSaves = value;
        }
    }

    protected override void Awake()
    {
        if (!LongLived.Claim(this, Instance))
            return;
        Instance = this;
        DataManager.DataLoadedAction += UpdateData;
        SceneTransition.ActionSceneSwitching += WriteRecords;
        Application.quitting += WriteRecords;
        ListenToPlay(true);
        // The data may have finished loading before this manager existed.
        if (DataManager.DataLoaded)
            UpdateData();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        // Written before unsubscribing, so counts still waiting for the timed write in Update are
        // stored.
        WriteRecords();
        DataManager.DataLoadedAction -= UpdateData;
        SceneTransition.ActionSceneSwitching -= WriteRecords;
        Application.quitting -= WriteRecords;
        ListenToPlay(false);
    }

    public void UpdateData() => CheckNewAchievements();

    /// <summary>Creates a record for every achievement that has none, then schedules the New Year gift.</summary>
    public void CheckNewAchievements()
    {
        if (achievementsGroupsSO.Length == 0)
        {
            Log.Error("Achievements Groups SO dont created!");
            return;
        }
        // A real list must be installed first, or the records added below would go into the
        // getter's throwaway list.
        if (DataManager.Instance.Alive() && DataManager.Instance.AchievementsSaves is null)
            _achievementsSaves = [];
        // Must precede the loop: restoring skips identifiers already in the list, so blank records
        // added first would hide the stored progress.
        RestoreRecords();
        var saves = _achievementsSaves;
        foreach (var group in achievementsGroupsSO)
            foreach (var achievement in group.achievements)
                if (!saves.Exists(s => s.achievementID == achievement.achievementID))
                    saves.Add(new AchievementSave { achievementID = achievement.achievementID });
        Invoke(nameof(NewYear), 0.1f);
    }

    public void NewYear()
    {
        // Repeating this is harmless, because Advance leaves an opened achievement alone.
        OpenAchievement(NewYearID);
        TrySave();
    }

    public bool CheckOpened(string achievementID) => GetAchievementSave(achievementID)?.opened ?? false;

    public AchievementSave? GetAchievementSave(string achievementID) =>
        _achievementsSaves.Find(s => s.achievementID == achievementID);

    public AchievementSO? GetAchievementSO(string achievementID)
    {
        foreach (var group in achievementsGroupsSO)
            foreach (var achievement in group.achievements)
                if (achievement.achievementID == achievementID)
                    return achievement;
        return null;
    }

    /// <summary>
    /// Gives -1 when there is no record, which differs from 0, a record without points.
    /// </summary>
    public int GetCurrentProgressPoint(string achievementID) => GetAchievementSave(achievementID)?.currentPointProgress ?? -1;
}
