/*
 * Checks how static unit cubes are merged into chunk meshes that leave out the faces hidden
 * between neighbours. Block and Cube3 build the scene, RenderRegistry sorts renderers into merged
 * blocks or separately drawn meshes, and Faces or DrawnFaces calls RefreshBlocks before reading,
 * because chunks are brought up to date there. Expected counts come from geometry, and a
 * randomised test compares each face with a simple model. Other tests follow blocks as they move,
 * rest, change material or leave, and check that nothing stays behind.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Rendering;

public class BlockChunkTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so the host, material
    /// and mesh are fresh every time. The host comes first, before any block is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Material _stone = new(Color.gray);
    private readonly Mesh _cube = Meshes.Cube();

    private MeshRenderer Block(Vector3 p, bool isStatic = true, Material? material = null, float yaw = 0f)
    {
        var go = new GameObject("Block") { isStatic = isStatic };
        go.transform.SetPositionAndRotation(p, Quat.Euler(0, yaw, 0));
        go.AddComponent<MeshFilter>().sharedMesh = _cube;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = material ?? _stone;
        return r;
    }

    /// <summary>
    /// The nested loops put the block at (x, y, z) at index 9x + 3y + z: 0 is a corner, 13 the
    /// centre and 26 the opposite corner.
    /// </summary>
    private List<MeshRenderer> Cube3()
    {
        var list = new List<MeshRenderer>();
        for (var x = 0; x < 3; x++)
            for (var y = 0; y < 3; y++)
                for (var z = 0; z < 3; z++)
                    list.Add(Block(new Vector3(x, y, z)));
        return list;
    }

    private static RenderRegistry Registry => RenderRegistry.Current;

    private static int Faces()
    {
        Registry.RefreshBlocks();
        return Registry.Blocks.Chunks.Sum(static c => c.FaceCount);
    }

    [Fact]
    public void HiddenFacesBetweenNeighboursAreLeftOut()
    {
        var blocks = Cube3();
        Assert.Equal(27, Registry.MergedBlockCount);
        // Six sides of 3 × 3 faces make 54. Taking out the centre block uncovers one face on each
        // of its six neighbours.
        Assert.Equal(54, Faces());
        Object.DestroyImmediate(blocks[13].gameObject);
        Assert.Equal(54 + 6, Faces());
        // A corner block takes its three visible faces with it and uncovers three on its
        // neighbours, so the total stays the same.
        Object.DestroyImmediate(blocks[0].gameObject);
        Assert.Equal(54 + 6, Faces());
        Assert.Empty(Registry.Meshes.Items);
    }

    // A chunk refills the arrays of its last build and keeps each block's hidden faces: slices added frame by
    // frame, and a material that stops being glass, must end as one build of the whole.
    [Fact]
    public void AChunkGrownFrameByFrameMatchesOneBuiltAtOnce()
    {
        var glass = new Material(Color.white.WithAlpha(0.4f), null, transparent: true);
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
                for (var z = 0; z < 3; z++)
                    Block(new Vector3(x, y, z));
            // Counting after each slice forces a build, so the later slices are added to a chunk
            // that already holds faces.
            Faces();
        }
        var chunk = Registry.Blocks.Chunks.Single();
        Assert.Equal(54, chunk.FaceCount);
        // Each face is two triangles with their own vertices, six in all.
        Assert.Equal(54 * 6, chunk.Batches.Sum(static b => b.VertexCount));

        var pane = Block(new Vector3(3, 1, 1), material: glass);
        // The pane loses its face against the stone, but the stone behind it stays visible through
        // the glass and keeps its own. Once the pane is opaque, that stone face goes too, hence
        // the - 1 below.
        Assert.Equal(54 + 5, Faces());
        Assert.Contains(chunk.Batches, static b => b.Transparent);
        glass.transparent = false;
        Assert.Equal(54 - 1 + 5, Faces());

        Object.DestroyImmediate(pane.gameObject);
        Assert.Equal(54, Faces());
        var batch = Assert.Single(chunk.Batches);
        Assert.Equal(54 * 6, batch.VertexCount);
        // Four colour values and two texture coordinates per vertex. The lengths must match the
        // present faces, with nothing left over from the larger build before.
        Assert.Equal(54 * 6 * 4, batch.Colors.Length);
        Assert.Equal(54 * 6 * 2, batch.Uvs.Length);
    }

    // Faces are patched in place as blocks come and go, the last face of a batch moving into each hole:
    // after any mix of arrivals and removals across a chunk border, some blocks turned a quarter or half
    // round and some of glass, exactly the uncovered faces remain.
    [Fact]
    public void RandomArrivalsAndRemovalsLeaveExactlyTheUncoveredFaces()
    {
        var glass = new Material(Color.white.WithAlpha(0.4f), null, transparent: true);
        // The fixed seed repeats the same sequence on every run, so a failure can be reproduced.
        var random = new System.Random(7);
        var blocks = new Dictionary<(int, int, int), MeshRenderer>();
        for (var round = 0; round < 40; round++)
        {
            for (var op = 0; op < 25; op++)
            {
                var cell = (random.Next(12, 20), random.Next(0, 4), random.Next(0, 4));
                // An occupied cell is emptied and an empty one filled, so arrivals and removals
                // mix within each round before the chunks are compared.
                if (blocks.Remove(cell, out var gone))
                    Object.DestroyImmediate(gone.gameObject);
                else
                    blocks[cell] = Block(new Vector3(cell.Item1 + 0.5f, cell.Item2, cell.Item3), material: random.Next(8) == 0 ? glass : null,
                        yaw: random.Next(4) == 0 ? 90f * random.Next(1, 4) : 0f);
            }
            Assert.Equal(ExpectedFaces(blocks), DrawnFaces());
        }
    }

    private static List<string> ExpectedFaces(Dictionary<(int, int, int), MeshRenderer> blocks)
    {
        var faces = new List<string>();
        foreach (var ((x, y, z), r) in blocks)
        {
            var glass = r.sharedMaterial!.transparent;
            foreach (var n in CubeFaces.Normals)
            {
                // Stone hides any face against it, while glass hides only the faces of other
                // glass. A stone face next to glass is therefore still expected.
                var covered = blocks.TryGetValue((x + (int)n.X, y + (int)n.Y, z + (int)n.Z), out var other)
                    && (glass || !other.sharedMaterial!.transparent);
                if (!covered)
                    faces.Add(FaceName(glass, new Vector3(x + 0.5f, y, z) + n * 0.5f, n));
            }
        }
        // Drawn faces come in the order of the batches, so both lists are sorted the same way
        // before they are compared. Duplicates are kept, which makes a face drawn twice a failure.
        faces.Sort(StringComparer.Ordinal);
        return faces;
    }

    private static List<string> DrawnFaces()
    {
        Registry.RefreshBlocks();
        var faces = new List<string>();
        foreach (var batch in Registry.Blocks.Chunks.SelectMany(static c => c.Batches))
        {
            // Six vertices make up one face, and one normal serves for all of them.
            for (var v = 0; v < batch.VertexCount; v += 6)
            {
                // The first and third vertices of a face are opposite corners of its quad.
                Vector3 At(int i) => new(batch.Positions[i * 3], batch.Positions[(i * 3) + 1], batch.Positions[(i * 3) + 2]);
                var normal = new Vector3(batch.Normals[v * 3], batch.Normals[(v * 3) + 1], batch.Normals[(v * 3) + 2]);
                faces.Add(FaceName(batch.Transparent, (At(v) + At(v + 2)) * 0.5f, normal));
            }
        }
        faces.Sort(StringComparer.Ordinal);
        return faces;
    }

    private static string FaceName(bool glass, Vector3 centre, Vector3 normal)
    {
        // Rounded, with negative zeros folded: turned blocks carry float noise in their corners and normals.
        static float R(float v) => MathF.Round(v, 2) + 0f;
        return FormattableString.Invariant($"{(glass ? "glass" : "stone")} {R(centre.X)} {R(centre.Y)} {R(centre.Z)} {R(normal.X)} {R(normal.Y)} {R(normal.Z)}");
    }

    [Fact]
    public void TheStartUpChunkBuildLeavesNothingInTheWorld()
    {
        // The warm-up builds a chunk of one lone block with all six faces, and the registry must
        // look untouched afterwards.
        var chunk = Assert.Single(BlockChunkWarmUp.Run());
        Assert.Equal(6, chunk.FaceCount);
        Assert.Equal(0, Registry.MergedBlockCount);
        Assert.Empty(Registry.Blocks.Chunks);
        Assert.Empty(Registry.Meshes.Items);
    }

    [Fact]
    public void BlocksAcrossAChunkBorderStillHideTheirSharedFace()
    {
        Block(new Vector3(BlockChunkSet.ChunkSize - 0.5f, 0, 0));
        Block(new Vector3(BlockChunkSet.ChunkSize + 0.5f, 0, 0));
        Assert.Equal(2, Registry.Blocks.Chunks.Count);
        // Two blocks have twelve faces, and the shared pair is hidden although each face belongs
        // to a different chunk.
        Assert.Equal(10, Faces());
    }

    [Fact]
    public void AMoveOrRecolourRebuildsTheChunkAndAMovingBlockLeavesUntilItRests()
    {
        var blocks = Cube3();
        Faces();
        var chunk = Registry.Blocks.Chunks.Single();
        var built = chunk.Version;

        blocks[0].material.color = Color.red;
        Faces();
        Assert.True(chunk.Version > built);
        Assert.Contains(chunk.Batches.SelectMany(static b => b.Colors.ToArray()), static c => c == 255);

        _host.Step();
        // A single jump counts as placement and the block stays merged. Moving again in the next
        // frame marks it as moving, and it is then drawn on its own.
        blocks[26].transform.position += new Vector3(5, 0, 0);
        Assert.Equal(27, Registry.MergedBlockCount);
        _host.Step();
        blocks[26].transform.position += new Vector3(0.1f, 0, 0);
        Assert.Equal(26, Registry.MergedBlockCount);
        Assert.Contains(blocks[26], Registry.Meshes.Items);

        // Once the block has been still for long enough it may merge again. The refresh and the
        // extra step give the chunk set its chance to take it back.
        _host.Step(BlockChunkSet.RestFrames + 2);
        Registry.RefreshBlocks();
        _host.Step();
        Assert.Equal(27, Registry.MergedBlockCount);
        Assert.Empty(Registry.Meshes.Items);
    }

    // The chunk set's table holds blocks it draws or waits on to rest, nothing else: a block that leaves keeps
    // nothing there and no longer hears its transform, whether it was merged or moving.
    [Fact]
    public void ABlockThatLeavesTheWorldLeavesNothingInTheChunkSet()
    {
        var blocks = Cube3();
        _host.Step();
        var moving = blocks[26];
        moving.transform.position += new Vector3(5, 0, 0);
        _host.Step();
        moving.transform.position += new Vector3(0.1f, 0, 0);
        Assert.Contains(moving, Registry.Meshes.Items);
        Assert.NotNull(Registry.Blocks.Find(moving));

        var disabled = blocks[0];
        disabled.enabled = false;
        Object.DestroyImmediate(moving.gameObject);
        // The disabled block is moved after it left, so a transform watch that was still active
        // would bring it back into the table.
        disabled.transform.position += new Vector3(0, 5, 0);
        _host.Step(BlockChunkSet.RestFrames + 2);

        Assert.Null(Registry.Blocks.Find(disabled));
        Assert.Null(Registry.Blocks.Find(moving));
        // Of the 27 blocks one is disabled and one destroyed. Enabling the first again merges it
        // at once, without a wait for rest.
        Assert.Equal(25, Registry.MergedBlockCount);
        disabled.enabled = true;
        Assert.Equal(26, Registry.MergedBlockCount);
        Assert.Empty(Registry.Meshes.Items);
    }

    [Fact]
    public void GlassMergesButHidesOnlyGlassAndSharedMaterialChangesAreNoticed()
    {
        var glass = new Material(Color.white.WithAlpha(0.4f), null, transparent: true);
        Cube3();
        var pane = Block(new Vector3(3, 1, 1), material: glass);
        Block(new Vector3(4, 1, 1), material: glass);
        Block(new Vector3(20, 0, 0), isStatic: false);
        // The 27 stones and both panes merge. The block that is not static is drawn separately.
        Assert.Equal(29, Registry.MergedBlockCount);
        Assert.Single(Registry.Meshes.Items);
        // Each pane hides one face against its left neighbour, leaving 5 and 5, and the first
        // loses one more against the second. All 54 stone faces remain.
        Assert.Equal(54 + 5 + 5 - 1, Faces());
        var chunk = Registry.Blocks.Chunks.Single();
        Assert.Contains(chunk.Batches, static b => b.Transparent);
        var built = chunk.Version;
        _stone.color = Color.blue;
        Faces();
        Assert.True(chunk.Version > built);

        pane.sharedMaterial = _stone;
        // The total is again 63 but made up differently: the cube loses the face now covered by
        // stone, and the former pane regains the one facing the glass, since glass does not hide
        // stone.
        Assert.Equal(54 + 4 + 5, Faces());
    }

    [Fact]
    public void StaticBatchingMarksEveryRendererUnderTheRoot()
    {
        var root = new GameObject("Building");
        for (var i = 0; i < 4; i++)
            Block(new Vector3(i, 0, 0), isStatic: false).transform.SetParent(root.transform);
        Assert.Equal(0, Registry.MergedBlockCount);
        StaticBatchingUtility.Combine(root);
        Assert.Equal(4, Registry.MergedBlockCount);
        // Four blocks in a row have 24 faces, and three joints hide two each: 24 - 6 = 18.
        Assert.Equal(18, Faces());
    }
}
