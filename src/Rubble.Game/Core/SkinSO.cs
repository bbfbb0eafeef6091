using Rubble.Engine.Rendering;

namespace Rubble.Game.Core;

/// <summary>A character skin: selecting it puts <see cref="textureSkin"/> on <see cref="materialSkin"/>.</summary>
public class SkinSO : ScriptableObject
{
    public string objectID = "";
    public int costToOpen;
    public float multiply = 1f;
    public bool hideBeforeOpen;
    public Sprite? sprite;
    public Material? materialSkin;
    public Texture2D? textureSkin;
}
