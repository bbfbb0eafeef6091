/*
 * Fills a square with copies of a tile template: the per-frame check consumes a one-shot flag and
 * spawns, and each direct call to the spawning method adds another full set.
 */
using System.Numerics;

namespace Rubble.Game.Sandbox;

/// <summary>Lays out the sandbox's ground once, when <see cref="work"/> is set: an odd number of tiles per side, centred.</summary>
public class SpawnGroundEditor : MonoBehaviour
{
    public GameObject? prefabGround;
    public int scaleGround = 10;
    public int targetSize = 100;
    public Transform? parent;
    public bool work;

    protected override void Update()
    {
        if (!work)
            return;
        // Cleared first, so a refused or failed run isn't repeated every frame.
        work = false;
        Spawn();
    }

    public void Spawn()
    {
        if (prefabGround is null || scaleGround <= 0)
        {
            Log.Warning("The ground has no tile template or a tile size of zero; nothing was laid.");
            return;
        }
        // Whole division, then an even count goes up by one: 100 / 10 gives 10, so 11 per side; 5
        // / 10 gives 0, so 1.
        var n = targetSize / scaleGround;
        if (n % 2 == 0)
            n++;
        var start = n * -0.5f * scaleGround;
        var root = parent ?? transform;
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                var tile = Instantiate(prefabGround, root);
                tile.transform.localScale = new Vector3(scaleGround, 1f, scaleGround);
                tile.transform.position = new Vector3(start + i * scaleGround, 0f, start + j * scaleGround);
            }
    }
}
