using Rubble.Engine;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;

namespace Rubble.Game.Sandbox;

/// <summary>The sandbox's buttons that leave it: Play the building, Save it, back to the Menu (which saves too).</summary>
public class SwitchSceneBuilderLogic : MonoBehaviour
{
    public const string MenuScene = "MainMenu";
    public const string PlayScene = "Player Building Game";

    public void Play()
    {
        if (SceneTransition.SceneIsSwitching)
            return;
        if (GetComponent<BuildingSaver>() is { } saver)
            PlayedBuilding.Set(saver.GetBlocksData());
        Save();
        SceneTransition.SwitchScene(PlayScene);
    }

    public void Save() => GetComponent<BuildingPlayerSaver>()?.SaveBlocks();

    public void Menu()
    {
        if (SceneTransition.SceneIsSwitching)
            return;
        Save();
        SceneTransition.SwitchScene(MenuScene);
    }
}
