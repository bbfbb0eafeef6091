/*
 * Plays the catalogue's levels in one continuous run, so wallet, opened levels and stored choices
 * carry over from one level to the next. For each level a Scenario chains the steps from choosing
 * it to leaving it, while LevelWalker does the walking and clicking. The steps share the locals
 * wallet, score, menu and choice, which early steps fill and later checks read.
 */
using Rubble.Content;
using Rubble.Content.Scenes;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Pickups;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Match;

/// <summary>
/// Every level of the catalogue is played from the menu to its result screen through the input
/// source: walk to the final character, talk, finish, and leave by a different button each time.
/// </summary>
public sealed class LevelRouteTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 30f);
    private readonly LevelWalker _walker;

    public LevelRouteTests()
    {
        _walker = new LevelWalker(_host);
        // Scenes must be registered before one can be loaded by name; the step after loading lets
        // the menu scene start, which the test needs for DataManager.Instance.
        ContentScenes.RegisterAll();
        _host.LoadScene(MainMenuScene.Name);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static string Active => SceneManager.GetActiveScene().name;

    [Fact]
    public void Every_level_can_be_finished_and_pays_its_score_into_the_wallet_once()
    {
        var levels = DataManager.Instance!.levelsSO;
        Assert.NotEmpty(levels);
        // The index is the way of leaving: 0 main menu, 1 again, 2 next level. Levels take them in
        // turn by i % 3.
        var leaving = new Func<EndGameMenu, GameObject?>[] { static m => m.buttonMainMenu, static m => m.buttonAgainLevel, static m => m.buttonNextLevel };
        var used = new HashSet<int>();
        // Bought, so that a finished level may lead straight into the next.
        foreach (var level in levels)
            DataManager.Instance!.AddOpenedObject(level.objectID, false);
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            // Read before the level is played, as the base for the check that the score is paid
            // once.
            var wallet = DataManager.Instance!.CurrentScore;
            var score = 0;
            EndGameMenu menu = null!;
            var choice = i % leaving.Length;
            // The chain has no closing call to run it: each step does its work as it is called, so
            // the failure message further down reads the wallet after the clicks.
            new Scenario(_host)
                .Do("close the advertisement the last change brought", () => _walker.CloseAdvertisement())
                .Do("choose " + level.nameScene, () =>
                {
                    // Stored before the switch, so that the chosen ID is already in place when the
                    // scene opens.
                    PlayerPrefs.SetString("LevelID", level.objectID);
                    SceneTransition.SwitchScene(level.nameScene);
                })
                .Until(level.nameScene + " is open", () => Active == level.nameScene && !SceneTransition.SceneIsSwitching, 30f)
                .Do("find the final character", () => menu = EndGameMenu.Instance!)
                .Check(level.nameScene + " has a final character", () => FinalCharacter() is not null)
                .Do("walk to the final character", () => Assert.True(
                    _walker.WalkTo(() => FinalCharacter()!.transform.position, static () => DialogLogic.Instance!.OpenCharacter is { typeRewardDialog: TypeRewardDialog.EndGame }),
                    "the walk to the final character of " + level.nameScene + " got stuck at " + LevelWalker.Player.position))
                .Do("talk: E", () =>
                {
                    // Adds 100 for the first level, 200 for the second and so on, so the payment
                    // is never zero for lack of points. It has to happen before E ends the match.
                    score = ScoreGameManager.Instance!.CurrentScore = ScoreGameManager.Instance.CurrentScore + 100 * (i + 1);
                    _host.Input.Tap(KeyCode.E);
                    _host.Step(2);
                })
                .Check("the result screen is up", () => menu.ResultShown && menu.objMenu!.activeSelf)
                .Check("the pointer is free", () => Cursor.lockState == CursorLockMode.None)
                .Do("pick a leaving button", () =>
                {
                    // The planned button may be missing or hidden, for instance next level after
                    // the last one; again then takes its place.
                    if (leaving[choice](menu) is not { activeSelf: true })
                        choice = 1;
                    used.Add(choice);
                })
                .Do("click it twice", () =>
                {
                    // The second click comes before the scene has gone and must not pay the score
                    // again.
                    _walker.Click(leaving[choice](menu)!);
                    _walker.Click(leaving[choice](menu)!);
                })
                .Check("the wallet grew by the match score once", () => DataManager.Instance!.CurrentScore == wallet + score,
                    $"wallet {DataManager.Instance!.CurrentScore}, was {wallet}, score {score}")
                .Until("the scene changes", () => SceneTransition.SceneIsSwitching, 2f)
                .Until("the change is over", () => !SceneTransition.SceneIsSwitching, 30f);
        }
        Assert.Contains(0, used);
        // Again is the planned choice only from the second level on, and next level only from the
        // third, so shorter catalogues skip these checks.
        if (levels.Length > 1)
            Assert.Contains(1, used);
        if (levels.Length > 2 && levels.Any(static l => l.nextLevel is not null))
            Assert.Contains(2, used);
        // Errors that begin with "Error " are tolerated; one with any other beginning fails the
        // run.
        Assert.DoesNotContain(_host.Errors, static e => !e.StartsWith("Error ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Searches anew on each call, because a scene change replaces the characters; null when the
    /// scene has no final one.
    /// </summary>
    private static DialogInteraction? FinalCharacter() =>
        Object.FindObjectsOfType<DialogInteraction>().FirstOrDefault(static d => d.typeRewardDialog == TypeRewardDialog.EndGame);
}
