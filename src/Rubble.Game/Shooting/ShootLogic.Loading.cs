using Rubble.Game.Achievements;
using Rubble.Game.Core;

namespace Rubble.Game.Shooting;

public partial class ShootLogic
{
    private const float TntReload = 2f;

    /// <summary>Takes the selected ball (or the scene's own without game data) and reloads every point with it.</summary>
    public void SetBall()
    {
        var data = DataManager.Instance;
        var ball = data.Alive() ? data.CurrentBallSO() : ballSO;
        ballSO = ball;
        _currentPrefabBall = ball?.prefabBall;
        _reloadTNT = _reloadMultiply * TntReload;
        _reloadTime = (ball?.reloadTime ?? 0f) * _reloadMultiply;
        if (_currentPrefabBall is null)
            Log.Error($"Shooter '{name}' has no ball to load.");
        DestroyAllBalls();
        SpawnBalls();
        if (ball is not null)
            AchievementsLogic.BallTaken(ball.objectID);
    }

    /// <summary>Loads one ball at the lowest free hold point.</summary>
    public void SpawnBall()
    {
        var n = _ballLogics.Count;
        if (n >= pointsBalls.Length || pointsBalls[n] is not { } point || _currentPrefabBall is null)
            return;
        var copy = Instantiate(_currentPrefabBall, point.position, point.rotation, point);
        var ball = copy.GetComponent<BallLogic>();
        if (ball is null)
        {
            Log.Error($"Ball template '{_currentPrefabBall.name}' has no BallLogic.");
            Destroy(copy);
            return;
        }
        ball.SetData(_damageMultiply, _chanceCriticalDamage, _criticalDamage);
        _ballLogics.Add(ball);
    }

    public void SpawnBalls()
    {
        for (var i = 0; i < pointsBalls.Length; i++)
            SpawnBall();
    }

    public void DestroyAllBalls()
    {
        foreach (var ball in _ballLogics)
            if (ball.Alive())
                Destroy(ball.gameObject);
        _ballLogics = new List<BallLogic>();
    }

    public void RefillNumberSnowBalls() => CurrentNumberBalls = numberBalls;

    /// <summary>True when at least one ball is loaded, so an explosive may take its place.</summary>
    public bool CanPlaceTNT() => _ballLogics.Count > 0;

    /// <summary>Empties the hold for an explosive just placed; one point comes back after the explosive's reload.</summary>
    public void PlaceTNT()
    {
        DestroyAllBalls();
        Invoke(nameof(SpawnBall), _reloadTNT);
    }
}
