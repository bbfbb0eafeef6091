using Rubble.Game.Match;
using Rubble.Game.Structures;

namespace Rubble.Game.Match;

/// <summary>
/// Writes the level's progress to the log: how many blocks stand once building ends, then, at most once
/// a second and only after the score changed, the score and how many blocks have been broken. Scripted
/// runs read it; so can a curious player.
/// </summary>
public sealed class LevelTally : MonoBehaviour
{
    private const float Interval = 1f;

    private ScoreGameManager? _score;
    private BuilderManager? _builder;
    private bool _changed;
    private float _nextReport;
    private int _built = -1;

    protected override void Start()
    {
        _score = ScoreGameManager.Instance;
        if (_score is not null)
            _score.ScoreChange += OnScoreChange;
        _builder = BuilderManager.Instance;
        if (_builder is not null)
            _builder.ActionEndBuilding += OnBuilt;
    }

    protected override void OnDestroy()
    {
        if (_score is not null)
            _score.ScoreChange -= OnScoreChange;
        if (_builder is not null)
            _builder.ActionEndBuilding -= OnBuilt;
    }

    private void OnBuilt()
    {
        _built = Standing();
        Log.Info($"Level built: {_built} blocks stand");
    }

    // Without a builder, the first award comes from a break, and broken blocks go only at the end of
    // the frame, so the blocks counted then are the level's total.
    private void OnScoreChange()
    {
        if (_built < 0)
            _built = Standing();
        _changed = true;
    }

    protected override void Update()
    {
        if (!_changed || Time.unscaledTime < _nextReport || _score is null)
            return;
        _changed = false;
        _nextReport = Time.unscaledTime + Interval;
        Log.Info($"Level tally: score {_score.CurrentScore}, blocks broken {_built - Standing()} of {_built}");
    }

    private static int Standing() => FindObjectsOfType<Block>().Count;
}
