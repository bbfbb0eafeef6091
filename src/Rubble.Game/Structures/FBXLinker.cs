namespace Rubble.Game.Structures;

/// <summary>Authoring companion that links an imported model to its template; the game only carries its settings.</summary>
public sealed class FBXLinker : MonoBehaviour
{
    public bool work;
    public GameObject? fbx;
    public GameObject? prefab;
}
