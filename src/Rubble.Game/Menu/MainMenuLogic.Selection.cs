using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Menu;

public partial class MainMenuLogic
{
    public const string LevelKey = "LevelID";
    public const string SkinKey = "SkinID";
    public const string BallKey = "BallID";

    /// <summary>Stores the level and changes to its scene behind the curtain.</summary>
    public static void ClickPlay(string levelID)
    {
        PlayerPrefs.SetString(LevelKey, levelID);
        var scene = DataManager.Instance?.CurrentLevelSO()?.nameScene ?? "Level";
        Log.Info("Load Scene: " + scene);
        SceneTransition.SwitchScene(scene);
    }

    /// <summary>Stores the skin, puts its texture on its shared material (the menu's figure and every level's) and marks it.</summary>
    public void ClickSetSkin(string skinID)
    {
        PlayerPrefs.SetString(SkinKey, skinID);
        foreach (var skin in DataManager.Instance?.SkinsSO ?? [])
            if (skin.objectID == skinID && skin.materialSkin.Alive())
                skin.materialSkin.mainTexture = skin.textureSkin;
        foreach (var element in _skinObjects)
            if (element.Alive())
                element.SetSelectionIcon(element.GetObjectID() == skinID);
    }

    public void ClickSetBall(string ballID)
    {
        PlayerPrefs.SetString(BallKey, ballID);
        DataManager.RaiseUpdateBall();
        foreach (var element in _ballObjects)
            if (element.Alive())
                element.SetSelectionIcon(element.GetObjectID() == ballID);
    }

    /// <summary>The stored skin if the catalogue has it and it is opened, else the default skin's identifier.</summary>
    public string GetSkinID() => DataManager.Instance?.CurrentSkinSO()?.objectID ?? "";

    /// <summary>The stored ball if the catalogue has it and it is opened, else the default ball's identifier.</summary>
    public string GetBallID() => DataManager.Instance?.CurrentBallSO()?.objectID ?? "";
}
