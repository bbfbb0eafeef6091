using System.Numerics;
using Rubble.Content.Effects;
using Rubble.Content.Hud;
using Rubble.Content.Levels;
using Rubble.Content.Match;
using Rubble.Content.Player;
using Rubble.Content.Texts;
using Rubble.Engine.UI;
using Rubble.Game.Match;
using Rubble.Game.Sandbox;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Content.Sandbox;

/// <summary>
/// "Player Building Game": the player's building raised behind the curtain on the sandbox ground and
/// shot at like a level, with TNT on T. Its score is shown but never paid, and it has no result screen:
/// the pause panel leads back to building or to the main menu.
/// </summary>
public static class PlayerBuildingGameScene
{
    public const string Name = SwitchSceneBuilderLogic.PlayScene;

    public static readonly Vector3 PlayerStart = new(0f, 0.5f, -14f);

    public static void Register() => SceneCatalog.Register(Name, Build);

    private static void Build()
    {
        SandboxGround.Create();
        new GameObject("Builder Manager").AddComponent<BuilderManager>();
        new GameObject("Structure Collapse").AddComponent<StructureCollapse>();
        var root = new GameObject("Player Building");
        root.SetActive(false);
        var builder = root.AddComponent<Builder>();
        builder.building = PlayedBuilding.Current();
        builder.getBuildingDataManager = builder.building is null;
        root.SetActive(true);

        var score = new GameObject("Score").AddComponent<ScoreGameManager>();
        var canvas = UIFactory.CreateCanvas("Hud");
        score.textScore = ScoreBoard.Build(canvas.transform);
        score.gameObject.AddComponent<LevelTally>();
        BlockBursts.CreateManager();
        SceneFeedback.Create();
        var hud = PlayerHud.Build(FirstPersonRig.Build(PlayerStart, 0f));
        TntPlacement.Add(canvas.transform);
        PausePanel(hud.gameObject, canvas.gameObject);
    }

    private static void PausePanel(params GameObject[] hud)
    {
        var menu = EndGamePanel.Create(hud);
        menu.endsByDialog = false;
        menu.payScore = false;
        // No cats or chests here, so their rows say nothing.
        var panel = menu.objMenu?.transform.Find("Panel");
        foreach (var name in new[] { EndGameTexts.Cats.En, EndGameTexts.Chests.En, "Cats", "Chests" })
            panel?.Find(name)?.gameObject.SetActive(false);
        if (panel is RectTransform box)
            box.sizeDelta = new Vector2(box.sizeDelta.X, 560f);
        if (menu.buttonAgainLevel?.GetComponent<Button>() is { } back)
        {
            back.onClick.RemoveAllListeners();
            back.onClick.AddListener(static () =>
            {
                if (!SceneTransition.SceneIsSwitching)
                    SceneTransition.SwitchScene(MainMenuBuildingPlayerScene.SandboxScene);
            });
            if (back.GetComponentInChildren<Text>() is { } label)
                SandboxTexts.BackToSandbox.Bind(label);
        }
    }
}
