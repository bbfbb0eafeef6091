using Rubble.Game.Achievements;
using Rubble.Game.Core;

namespace Rubble.Game.Menu;

/// <summary>Shows the selected ball as an object in the menu scene, swapped whenever the selection or the progress changes.</summary>
public class MainMenuSetBall : MonoBehaviour
{
    private GameObject? _ball;

    /// <summary>The ball object shown now.</summary>
    public GameObject? Shown => _ball;

    protected override void OnEnable()
    {
        DataManager.DataLoadedAction += SpawnBall;
        DataManager.UpdateBall += SpawnBall;
    }

    protected override void OnDisable()
    {
        DataManager.DataLoadedAction -= SpawnBall;
        DataManager.UpdateBall -= SpawnBall;
    }

    protected override void Start() => SpawnBall();

    public void SpawnBall()
    {
        if (_ball.Alive())
            Object.Destroy(_ball);
        _ball = null;
        if (DataManager.Instance?.CurrentBallSO() is not { prefabBall: { } prefab } ball)
            return;
        AchievementsLogic.BallTaken(ball.objectID);
        _ball = Object.Instantiate(prefab, transform);
        _ball.transform.rotation = System.Numerics.Quaternion.Identity;
        _ball.SetActive(true);
    }
}
