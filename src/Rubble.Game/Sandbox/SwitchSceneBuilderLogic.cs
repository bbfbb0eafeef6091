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
        // From the menu, "play your building" then plays what was just stored, not an older hand-over.
        PlayedBuilding.UseStored();
        SceneTransition.SwitchScene(MenuScene);
    }
}
