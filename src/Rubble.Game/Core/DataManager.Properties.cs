/*
 * Gives other classes access to DataManager's catalogues and run state. Most setters only assign
 * the backing field, without saving or raising DataLoadedAction; IsFirstSession is the exception
 * and writes to PlayerPrefs at once.
 */
using Rubble.Engine.Physics;
using Rubble.Game.Achievements;
using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

public partial class DataManager
{
    private const string IsFirstSessionKey = "IsFirstSession";

    public PhysicMaterial? PhysicMaterialBlocks => physicMaterialBlocks;
    public LevelSO[] LevelsSO => levelsSO;
    public LevelSO? DefaultLevelSO => defaultLevel;
    public SkinSO[] SkinsSO => skinsSO;
    public SkinSO? DefaultSkinSO => defaultSkin;
    public BallSO[] BallsSO => ballsSO;
    public BallSO? DefaultBallSO => defaultBall;

    public int MaxScorePerMatch
    {
        get => _maxScorePerMatch;
        set => _maxScorePerMatch = value;
    }

    /// <summary>The stored first-run flag (absent reads as true), cached on every read and write.</summary>
    public bool IsFirstSession
    {
        // With nothing stored the default 1 gives true; a stored 0 gives false.
        get => _isFirstSession = PlayerPrefs.GetInt(IsFirstSessionKey, 1) != 0;
        set
        {
            _isFirstSession = value;
            PlayerPrefs.SetInt(IsFirstSessionKey, value ? 1 : 0);
        }
    }

    /// <summary>True selects the touch control scheme.</summary>
    public bool IsMobile
    {
        get => _isMobile;
        set => _isMobile = value;
    }

    public string? CurrentLanguage
    {
        // LoadRecord fills this with a two-letter code such as "en" in a first session, and with a
        // language name such as "English" otherwise.
        get => _currentLanguage;
        set => _currentLanguage = value;
    }

    public List<AchievementSave> AchievementsSaves
    {
        get => _achievementsSaves;
        set => _achievementsSaves = value;
    }

    public List<string> OpenedMenuObjects
    {
        // This is the live list: adding to it directly bypasses the duplicate check in
        // AddOpenedObject.
        get => _openedMenuObjects;
        set => _openedMenuObjects = value;
    }

    public bool CanSave
    {
        get => _canSave;
        // DataLoad sets this only after the record was read; setting it after a failed load would
        // let SaveProgress overwrite the file kept for the retry.
        set => _canSave = value;
    }

    public void SetFirstSessionFalse()
    {
        if (IsFirstSession)
            IsFirstSession = false;
    }
}
