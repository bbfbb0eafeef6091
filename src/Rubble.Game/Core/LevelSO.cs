using Rubble.Engine.Rendering;

namespace Rubble.Game.Core;

/// <summary>A level of the menu: its price, picture, scene and the level that follows it.</summary>
public class LevelSO : ScriptableObject
{
    public string objectID = "";

    /// <summary>0 is free (opened when the menu is built); -1 cannot be bought.</summary>
    public int costToOpen;

    public float multiply = 1f;
    public bool hideBeforeOpen;
    public Sprite? sprite;
    public string nameScene = "Level";
    public LevelSO? nextLevel;
}
