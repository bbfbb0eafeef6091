using Rubble.Engine.Rendering;

namespace Rubble.Game.Structures;

/// <summary>A placed block or block template: its catalogue key, its value in points and its inventory icon.</summary>
public sealed partial class Block : MonoBehaviour
{
    public int id;
    public int cost;
    public Texture2D? textureItem;
}
