using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Match;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

/// <summary>A field with a ground box, optionally a <see cref="StructureCollapse"/>, and unit blocks built into structures.</summary>
internal sealed class CollapseScene : IDisposable
{
    private readonly Material _stone = new(Color.gray) { name = "Stone" };

    public CollapseScene(bool collapse = true)
    {
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.transform.localScale = new Vector3(800f, 1f, 800f);
        ground.AddComponent<BoxCollider>();
        if (collapse)
            Collapse = new GameObject("Collapse").AddComponent<StructureCollapse>();
    }

    public HeadlessHost Host { get; } = new();

    public StructureCollapse? Collapse { get; }

    public ScoreGameManager AddScore() => new GameObject("Score").AddComponent<ScoreGameManager>();

    public Transform Structure(Vector3 at, float yaw = 0f)
    {
        var root = new GameObject("Structure").transform;
        root.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        return root;
    }

    /// <summary>A block whose bottom face sits <paramref name="y"/> units above the structure's origin.</summary>
    public Block AddBlock(Transform structure, int x, int y, int z, int cost = 10)
    {
        var root = new GameObject("Block");
        root.transform.SetParent(structure, false);
        root.transform.localPosition = new Vector3(x, y + 0.5f, z);
        var block = root.AddComponent<Block>();
        block.cost = cost;
        var part = new GameObject("Part");
        part.transform.SetParent(root.transform, false);
        part.isStatic = true;
        part.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        part.AddComponent<MeshRenderer>().sharedMaterial = _stone;
        part.AddComponent<BoxCollider>();
        part.AddComponent<FractureOnCollision>();
        return block;
    }

    /// <summary>Blocks from a drawing, top row first, the last row on the ground: any character but a space is a block.</summary>
    public Dictionary<(int X, int Y), Block> Draw(Transform structure, string[] rows)
    {
        var blocks = new Dictionary<(int, int), Block>();
        for (var r = 0; r < rows.Length; r++)
            for (var x = 0; x < rows[r].Length; x++)
                if (rows[r][x] != ' ')
                    blocks[(x, rows.Length - 1 - r)] = AddBlock(structure, x, rows.Length - 1 - r, 0);
        return blocks;
    }

    /// <summary>True once the block has left its structure for a falling piece.</summary>
    public static bool Fell(Block block) => Piece(block) is not null;

    /// <summary>The falling piece the block belongs to, if any.</summary>
    public static FallingIsland? Piece(Block block) => block._lattice?.Island;

    public void Dispose() => Host.Dispose();
}
