using Rubble.Game.Scenes;

namespace Rubble.Game.Sandbox;

/// <summary>The main menu's ways into the sandbox: build, or play the stored building.</summary>
public class MainMenuBuildingPlayerScene : MonoBehaviour
{
    public const string SandboxScene = "Scene Building";

    public void StartSandbox()
    {
        if (!SceneTransition.SceneIsSwitching)
            SceneTransition.SwitchScene(SandboxScene);
    }

    /// <summary>Plays the stored building: leaving the sandbox always stores it, so it is the newest.</summary>
    public void StartPlayerBuilding()
    {
        if (SceneTransition.SceneIsSwitching)
            return;
        PlayedBuilding.UseStored();
        SceneTransition.SwitchScene(SwitchSceneBuilderLogic.PlayScene);
    }
}
