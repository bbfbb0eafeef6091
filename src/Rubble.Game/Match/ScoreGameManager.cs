using Rubble.Engine.UI;
using Rubble.Game.Achievements;
using Rubble.Game.Core;

namespace Rubble.Game.Match;

/// <summary>
/// The level's score. Every award reads <see cref="CurrentScore"/>, adds and writes it back; a value
/// outside 0..2147483646 latches the score at 2147483647 for the rest of the level.
/// </summary>
public sealed partial class ScoreGameManager : MonoBehaviour
{
    public const int MaxValue = int.MaxValue;

    public Text? textScore;
    private bool _errorMaxValue;
    private int _currentScore;
    private Coroutine? _countUp;

    static ScoreGameManager() => StaticState.Register(static () => Instance = null);

    public static ScoreGameManager? Instance { get; private set; }

    /// <summary>Raised after every accepted change of the score.</summary>
    public event Action? ScoreChange;

    public int CurrentScore
    {
        get => _currentScore;
        set
        {
            if (!_errorMaxValue && (value == MaxValue || value < 0))
            {
                _errorMaxValue = true;
                Log.Error("Error " + value);
            }
            if (_errorMaxValue)
            {
                _currentScore = MaxValue;
                StopCountUp();
                LabelText = ScoreCountUp.Format(MaxValue);
                return;
            }
            _currentScore = value;
            ScoreChange?.Invoke();
            AchievementsLogic.ScoreChanged(value);
            StopCountUp();
            if (isActiveAndEnabled)
                _countUp = StartCoroutine(ScoreCountUp.Run(() => LabelText, text => LabelText = text, () => _currentScore, realTime: false));
        }
    }

    /// <summary>A sum or product of scores, pinned at <see cref="MaxValue"/> instead of wrapping.</summary>
    public static int Saturate(long value) => value >= MaxValue ? MaxValue : (int)value;

    public void TripleScore() => CurrentScore = Saturate(CurrentScore * 3L);

    public void DoubleScore() => CurrentScore = Saturate(CurrentScore * 2L);

    /// <summary>Adds the level's score to the player's total and keeps the best level of the run.</summary>
    public void SaveScore()
    {
        var data = DataManager.Instance;
        if (data is null)
        {
            Log.Error("The level score can't be saved: no DataManager.");
            return;
        }
        var total = (long)data.CurrentScore + _currentScore;
        data.CurrentScore = total >= MaxValue || _errorMaxValue ? MaxValue : (int)total;
        if (data.MaxScorePerMatch < _currentScore)
            data.MaxScorePerMatch = _currentScore;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void StopCountUp()
    {
        StopCoroutine(_countUp);
        _countUp = null;
    }
}
