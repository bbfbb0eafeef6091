namespace Rubble.Game.Structures;

/// <summary>Authoring companion that swaps one block kind for another by chance; the game only carries its settings.</summary>
public sealed class ReplacerBlocks : MonoBehaviour
{
    public int blockWhichReplace;
    public int onBlockReplace;
    public bool rotate;
    public int chanceReplace;
    public bool work;
}
