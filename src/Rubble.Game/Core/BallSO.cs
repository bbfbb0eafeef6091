using Rubble.Engine.Rendering;

namespace Rubble.Game.Core;

/// <summary>A ball the shooter can launch, with its base reload time in seconds.</summary>
public class BallSO : ScriptableObject
{
    public string objectID = "";
    public int costToOpen;
    public float reloadTime;
    public bool hideBeforeOpen;
    public Sprite? sprite;
    public Sprite? spriteBall;
    public GameObject? prefabBall;
}
