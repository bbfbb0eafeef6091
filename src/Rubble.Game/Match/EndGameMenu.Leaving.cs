using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Match;

public partial class EndGameMenu
{
    private const string MainMenuScene = "MainMenu";

    private bool _scoreSaved;

    /// <summary>Whether leaving pays the score into the wallet; a building the player made is not a level and pays nothing.</summary>
    public bool payScore = true;

    /// <summary>Stores the next level as the current one and goes there.</summary>
    public void NextLevel()
    {
        if (SceneTransition.SceneIsSwitching)
            return;
        var next = DataManager.Instance?.CurrentLevelSO()?.nextLevel;
        if (next is null)
        {
            Log.Warning("There is no next level to go to.");
            return;
        }
        SaveScore();
        PlayerPrefs.SetString("LevelID", next.objectID);
        SceneTransition.SwitchScene(next.nameScene);
    }

    public void AgainLevel()
    {
        if (SceneTransition.SceneIsSwitching)
            return;
        SaveScore();
        SceneTransition.SwitchScene(SceneManager.GetActiveScene().name);
    }

    public void MainMenu()
    {
        if (SceneTransition.SceneIsSwitching)
            return;
        SaveScore();
        SceneTransition.SwitchScene(MainMenuScene);
    }

    /// <summary>Hands the level score to the wallet, once per level however often the buttons are pressed.</summary>
    public void SaveScore()
    {
        if (_scoreSaved || !payScore)
            return;
        _scoreSaved = true;
        if (ScoreGameManager.Instance is not { } score)
            return;
        score.SaveScore();
        Log.Info($"The level's score {score.CurrentScore} went into the wallet: {DataManager.Instance?.CurrentScore ?? 0}");
    }
}
