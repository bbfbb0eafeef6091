/*
 * Drives StructureCollapse frame by frame and checks which blocks fall, how they group into bodies
 * and how those bodies break. The usual course is to build blocks in a CollapseScene, step the
 * host once, break some with BlockDestroyed, step again, and ask CollapseScene which falling piece
 * a block now belongs to. Grounded and Pieces are plain flood fills over cell coordinates that
 * give the random test an answer reached apart from the component. Tests of the per-frame and
 * per-body limits set them to small numbers before building, so the outcome can be counted by
 * hand.
 */
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Structures;

public sealed class StructureCollapseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory starts with an empty
    /// field and its own host.
    /// </summary>
    private readonly CollapseScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // '#' stands, 'x' is broken, 'o' must fall; the last row stands on the ground.
    public static TheoryData<string, string[]> Shapes => new()
    {
        { "tower cut at its base", ["o", "o", "o", "x"] },
        { "tower cut halfway", ["o", "o", "x", "#", "#"] },
        { "arch losing a foot", ["#####", "#   #", "x   #"] },
        { "arch losing its keystone", ["##x##", "#   #", "#   #"] },
        { "bridge held at both ends losing a deck block", ["##x###", "#    #", "#    #"] },
        { "bridge span cut out", ["#xoox#", "#    #", "#    #"] },
        { "overhang", ["####", "#   "] },
        { "overhang cut off", ["#xoo", "#   "] },
        { "overhang losing its stem", ["oooo", "x   "] },
        { "two towers joined by a beam, one cut", ["#######", "#     #", "#     #", "x     #"] },
        { "two towers joined by a beam, both cut", ["ooooooo", "o     o", "o     o", "x     x"] },
        { "a beam cut between two hanging halves", ["ooxoo", "o   o", "x   x"] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Exactly_the_blocks_that_lost_their_hold_fall(string shape, string[] rows)
    {
        var structure = _scene.Structure(Vector3.Zero);
        var blocks = _scene.Draw(structure, rows);
        _scene.Host.Step();

        // The drawing's last row is height 0, so row and height convert by rows.Length - 1 - Y.
        // All marked blocks break before the next step, so the outcome is judged for the breaks
        // together, not one by one.
        foreach (var (at, block) in blocks)
            if (rows[rows.Length - 1 - at.Y][at.X] == 'x')
                block.BlockDestroyed();
        _scene.Host.Step();

        foreach (var (at, block) in blocks)
        {
            var mark = rows[rows.Length - 1 - at.Y][at.X];
            if (mark == 'x')
                Assert.True(block.IsDestroyed, $"{shape}: broken block at {at} is gone");
            else
                Assert.True(CollapseScene.Fell(block) == (mark == 'o'), $"{shape}: block at {at} should {(mark == 'o' ? "fall" : "stand")}");
        }
    }

    [Fact]
    public void Random_shapes_drop_what_a_full_search_finds_unheld_one_body_per_piece()
    {
        // The fixed seed makes the shapes repeat from run to run. Adding or reordering draws from
        // it changes the shapes that follow.
        var random = new System.Random(20);
        for (var trial = 0; trial < 24; trial++)
        {
            // A shape reaches at most 5.5 from its origin whichever way it is turned, so origins
            // 12 apart keep neighbouring structures from touching.
            var structure = _scene.Structure(new Vector3(trial * 12f, 0f, 0f), yaw: trial % 3 * 90f);
            // The index unpacks to x = i % 6, y = i / 36, z = i / 6 % 6; 100 gives (4, 2, 4).
            // Grounded then drops cells with no path to the ground, so nothing is loose before the
            // breaks.
            var cells = Grounded(Enumerable.Range(0, 6 * 6 * 6).Select(i => (i % 6, i / 36, i / 6 % 6)).Where(_ => random.NextDouble() < 0.55).ToHashSet());
            var blocks = cells.ToDictionary(c => c, c => _scene.AddBlock(structure, c.Item1, c.Item2, c.Item3));
            _scene.Host.Step();

            var broken = cells.Where(_ => random.NextDouble() < 0.15).ToHashSet();
            foreach (var c in broken)
                blocks[c].BlockDestroyed();
            _scene.Host.Step();

            // The expected answer: whatever survives the breaks but can no longer reach height 0
            // must have fallen.
            var left = cells.Except(broken).ToHashSet();
            var standing = Grounded(left);
            var fallen = left.Except(standing).ToHashSet();
            foreach (var c in left)
                Assert.True(CollapseScene.Fell(blocks[c]) == fallen.Contains(c), $"trial {trial}: block {c}");
            // Single throws if the blocks of one connected group ended up in different bodies. The
            // distinct count after it catches the opposite mistake, two groups sharing one body.
            var expectedPieces = Pieces(fallen).Select(p => p.Select(c => CollapseScene.Piece(blocks[c])).Distinct().Single()).ToList();
            Assert.Equal(expectedPieces.Count, expectedPieces.Distinct().Count());
            foreach (var parent in expectedPieces)
                Assert.NotNull(parent!.GetComponent<Rigidbody>());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_block_on_a_fixed_part_of_the_level_holds_what_joins_it(bool platform)
    {
        if (platform)
        {
            var ledge = new GameObject("Ledge");
            // Centre 2.5 and height 1 put the ledge between 2 and 3, and it spans x 3 to 5, so
            // only the beam's last block, at x 4, rests wholly on it.
            ledge.transform.position = new Vector3(4f, 2.5f, 0f);
            ledge.transform.localScale = new Vector3(2f, 1f, 2f);
            ledge.AddComponent<BoxCollider>();
        }
        var structure = _scene.Structure(Vector3.Zero);
        // A pillar at x 0 and a beam at height 3 over to x 4, above the ledge's top at 3.
        var pillar = Enumerable.Range(0, 3).Select(y => _scene.AddBlock(structure, 0, y, 0)).ToList();
        var beam = Enumerable.Range(0, 5).Select(x => _scene.AddBlock(structure, x, 3, 0)).ToList();
        _scene.Host.Step();

        // With the base gone, the ledge under the beam's far end is the only hold left. The rest
        // of the pillar then hangs from the beam, so both share one fate: standing with the ledge,
        // falling without it.
        pillar[0].BlockDestroyed();
        _scene.Host.Step();

        Assert.All(beam, b => Assert.Equal(!platform, CollapseScene.Fell(b)));
        Assert.All(pillar.Skip(1), b => Assert.Equal(!platform, CollapseScene.Fell(b)));
    }

    [Fact]
    public void A_weightless_block_beside_a_falling_tower_keeps_hanging_and_stays_out_of_the_piece()
    {
        var structure = _scene.Structure(Vector3.Zero);
        var tower = Enumerable.Range(0, 4).Select(y => _scene.AddBlock(structure, 0, y, 0)).ToList();
        // The crate shares a face with the tower's top block, so a plain block in its place would
        // fall along with the tower.
        var crate = _scene.AddBlock(structure, 1, 3, 0);
        crate.gameObject.AddComponent<Rigidbody>();
        crate.gameObject.AddComponent<BlockPhysics>();
        _scene.Host.Step();

        tower[0].BlockDestroyed();
        _scene.Host.Step();

        Assert.True(CollapseScene.Fell(tower[3]));
        Assert.False(CollapseScene.Fell(crate));
        Assert.NotNull(crate.GetComponent<BlockPhysics>());
        // The crate must keep its own body too, still without gravity, or it would drop by itself.
        Assert.False(crate.GetComponent<Rigidbody>()!.useGravity);
    }

    [Fact]
    public void A_piece_that_lands_hard_breaks_and_scores_each_block_once()
    {
        var score = _scene.AddScore();
        // A height of 14 puts the holder and the two falling blocks 13 units above the ground,
        // enough for a hard landing.
        var tower = FallingPiece(height: 14, out var holder);
        _scene.Host.Step();

        holder.BlockDestroyed();
        // Read after the holder breaks, so that its points stay out of the piece's score.
        var afterHolder = score.CurrentScore;
        _scene.Host.Step();
        // The meshes are collected while the piece still exists, since it is gone after landing.
        // They are checked later to make sure they were destroyed along with it.
        var meshes = CollapseScene.Piece(tower[0])!.GetComponentsInChildren<Rubble.Engine.Rendering.MeshFilter>().Select(f => f.sharedMesh!).ToList();
        Assert.NotEmpty(meshes);
        Assert.True(_scene.Host.RunUntil(() => tower.All(b => b.IsDestroyed), 5f), "the piece broke on landing");
        _scene.Host.Step();
        Assert.All(meshes, m => Assert.True(m.IsDestroyed));

        var scored = score.CurrentScore - afterHolder;
        // Each block costs 100 and may score 80 to 120, so two give 160 to 240. Scoring both twice
        // would give at least 320 and fail.
        Assert.InRange(scored, tower.Count * 80, tower.Count * 120);
        Assert.Empty(Object.FindObjectsOfType<FallingIsland>());
    }

    [Fact]
    public void Pieces_breaking_at_once_share_the_blocks_broken_a_frame()
    {
        // Two pieces of four blocks make eight to break. A shared limit of 3 gives running totals
        // of 3, 6 and 8, while a limit for each piece would already give 6 after the first frame.
        _scene.Collapse!.blocksBrokenPerFrame = 3;
        var holders = new List<Block>();
        var pieces = new List<List<Block>>();
        foreach (var x in (int[])[0, 10])
        {
            var structure = _scene.Structure(new Vector3(x, 0, 0));
            _scene.AddBlock(structure, 0, 0, 0);
            holders.Add(_scene.AddBlock(structure, 0, 1, 0));
            pieces.Add(Enumerable.Range(2, 4).Select(y => _scene.AddBlock(structure, 0, y, 0)).ToList());
        }
        _scene.Host.Step();
        holders.ForEach(static h => h.BlockDestroyed());
        _scene.Host.Step();
        var islands = pieces.Select(static p => CollapseScene.Piece(p[0])!).ToList();
        Assert.Equal(2, islands.Distinct().Count());

        // Both pieces are broken by hand before the next step, so they compete for the same frames
        // and no landing is needed.
        islands.ForEach(static i => i.Break(i.transform.position));
        var broken = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            _scene.Host.Step();
            broken.Add(pieces.Sum(static p => p.Count(static b => b.IsDestroyed)));
        }
        Assert.Equal([3, 6, 8], broken);
    }

    [Fact]
    public void A_piece_that_lands_softly_rests_whole_and_splits_when_shot_through_the_middle()
    {
        var structure = _scene.Structure(Vector3.Zero);
        // The row's centres start at 1.5 and drop one unit once the foot goes, so a row at rest
        // has them near 0.5. The range below leaves 0.2 either way for settling.
        var row = Enumerable.Range(0, 5).Select(x => _scene.AddBlock(structure, x, 1, 0)).ToList();
        var foot = _scene.AddBlock(structure, 2, 0, 0);
        _scene.Host.Step();

        foot.BlockDestroyed();
        _scene.Host.RunSeconds(3f);
        Assert.All(row, b => Assert.False(b.IsDestroyed));
        Assert.Single(row.Select(CollapseScene.Piece).Distinct());
        Assert.InRange(CollapseScene.Piece(row[0])!.PositionOf(row[0]).Y, 0.3f, 0.7f);

        // A ball's impact at the middle block breaks it alone, through the piece's merged shape.
        var impact = new GameObject("Impact").AddComponent<Rubble.Game.Shooting.CollisionBall>();
        // A radius of 0.4 at the block's centre stays inside its half-width of 0.5, so the impact
        // does not reach the neighbours.
        impact.endRadius = 0.4f;
        impact.transform.position = CollapseScene.Piece(row[2])!.PositionOf(row[2]);
        _scene.Host.Step(3);
        Assert.True(row[2].IsDestroyed);
        Assert.All(row.Where((_, i) => i != 2), b => Assert.False(b.IsDestroyed));
        // Without the middle block, 0 and 1 stay joined, as do 3 and 4, but the two pairs no
        // longer touch and need separate bodies.
        Assert.NotSame(CollapseScene.Piece(row[0]), CollapseScene.Piece(row[4]));
        Assert.Same(CollapseScene.Piece(row[0]), CollapseScene.Piece(row[1]));
        Assert.Same(CollapseScene.Piece(row[3]), CollapseScene.Piece(row[4]));
        Assert.NotNull(CollapseScene.Piece(row[4])!.GetComponent<Rigidbody>());
    }

    [Fact]
    public void A_large_piece_falls_in_slabs_of_whole_layers_each_one_merged_box()
    {
        // Three layers of 25 make 75 blocks, over the limit of 60. Two layers fit and a third does
        // not, so whole layers split into 50 and 25.
        _scene.Collapse!.maxBlocksPerBody = 60;
        var structure = _scene.Structure(Vector3.Zero);
        var foot = _scene.AddBlock(structure, 0, 0, 0);
        var top = new List<Block>();
        for (var x = 0; x < 5; x++)
            for (var z = 0; z < 5; z++)
                for (var y = 1; y < 4; y++)
                    top.Add(_scene.AddBlock(structure, x, y, z));
        _scene.Host.Step();

        foot.BlockDestroyed();
        _scene.Host.Step(2);

        var bodies = top.GroupBy(CollapseScene.Piece).ToList();
        Assert.Equal([25, 50], bodies.Select(g => g.Count()).Order());
        // A slab of full 5 by 5 layers is itself a box, so one collider covers it.
        Assert.All(bodies, g => Assert.Single(g.Key!.GetComponents<BoxCollider>()));
        Assert.Equal(75, _scene.Collapse.LastWork.Fell);
    }

    [Fact]
    public void A_large_fall_lets_its_slabs_go_a_few_blocks_a_frame_lowest_first()
    {
        // With 30 to a body, two layers of 25 do not fit together, so each layer is its own slab.
        // With 30 detached a frame, one slab uses up the frame and the next must wait.
        _scene.Collapse!.maxBlocksPerBody = 30;
        _scene.Collapse.blocksDetachedPerFrame = 30;
        var structure = _scene.Structure(Vector3.Zero);
        var foot = _scene.AddBlock(structure, 0, 0, 0);
        var layers = Enumerable.Range(1, 3).Select(y =>
            Enumerable.Range(0, 25).Select(i => _scene.AddBlock(structure, i % 5, y, i / 5)).ToList()).ToList();
        _scene.Host.Step();

        // The frame of the break searches; the slabs go from the next frame on, one a frame.
        foot.BlockDestroyed();
        // Layer y has fallen once y < frame: none in frame 0, the lowest in frame 1 and all three
        // by frame 3.
        for (var frame = 0; frame < 4; frame++)
        {
            _scene.Host.Step();
            for (var y = 0; y < 3; y++)
                Assert.All(layers[y], b => Assert.Equal(y < frame, CollapseScene.Fell(b)));
        }
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(8, 2)]
    public void A_frame_breaking_more_blocks_than_the_limit_searches_what_they_leave_in_the_next(int limit, int framesToFall)
    {
        // Nine blocks are broken at once. A limit of 9 is not exceeded, so the top falls in the
        // first frame; a limit of 8 is, so the search waits and the top falls in the second.
        _scene.Collapse!.breaksSearchedNextFrame = limit;
        var structure = _scene.Structure(Vector3.Zero);
        var cut = new List<Block>();
        var top = new List<Block>();
        for (var x = 0; x < 3; x++)
            for (var z = 0; z < 3; z++)
            {
                _scene.AddBlock(structure, x, 0, z);
                cut.Add(_scene.AddBlock(structure, x, 1, z));
                top.Add(_scene.AddBlock(structure, x, 2, z));
            }
        _scene.Host.Step();

        cut.ForEach(static b => b.BlockDestroyed());
        // Both frames are checked in both cases, so falling a frame too early fails as surely as
        // falling too late.
        for (var frame = 1; frame <= 2; frame++)
        {
            _scene.Host.Step();
            Assert.All(top, b => Assert.Equal(frame >= framesToFall, CollapseScene.Fell(b)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_component_or_with_the_setting_off_a_cut_tower_keeps_hanging(bool settingOff)
    {
        // Either way of switching the collapse off is applied before the structure is built, so
        // the blocks never meet a working component.
        if (settingOff)
            PlayerPrefs.SetInt(StructureCollapse.SettingKey, 0);
        else
            Object.DestroyImmediate(_scene.Collapse!.gameObject);
        var structure = _scene.Structure(Vector3.Zero);
        var tower = Enumerable.Range(0, 4).Select(y => _scene.AddBlock(structure, 0, y, 0)).ToList();
        _scene.Host.Step();

        tower[0].BlockDestroyed();
        _scene.Host.RunSeconds(1f);

        Assert.All(tower.Skip(1), b => Assert.False(CollapseScene.Fell(b)));
        // Block 3 was built with its centre at 3.5 and must still be there after a full second.
        Assert.Equal(3.5f, tower[3].transform.position.Y, 3);
        Assert.Empty(Object.FindObjectsOfType<FallingIsland>());
    }

    /// <summary>
    /// Only builds the blocks: the caller has to step the host before breaking the holder. The two
    /// blocks returned, at x 2 and 3, reach the pillar through the holder alone.
    /// </summary>
    private List<Block> FallingPiece(int height, out Block holder)
    {
        // A pillar with an arm at the top; breaking the arm's first block drops its far end from high up.
        var structure = _scene.Structure(Vector3.Zero);
        for (var y = 0; y < height; y++)
            _scene.AddBlock(structure, 0, y, 0, cost: 100);
        holder = _scene.AddBlock(structure, 1, height - 1, 0, cost: 100);
        return [_scene.AddBlock(structure, 2, height - 1, 0, cost: 100), _scene.AddBlock(structure, 3, height - 1, 0, cost: 100)];
    }

    /// <summary>
    /// Flood fill from the cells at height 0. Add returns false for a cell already reached, so none
    /// is queued twice and the loop ends.
    /// </summary>
    private static HashSet<(int, int, int)> Grounded(HashSet<(int, int, int)> cells)
    {
        var reached = cells.Where(c => c.Item2 == 0).ToHashSet();
        var queue = new Queue<(int, int, int)>(reached);
        while (queue.Count > 0)
            foreach (var n in Neighbours(queue.Dequeue()))
                if (cells.Contains(n) && reached.Add(n))
                    queue.Enqueue(n);
        return reached;
    }

    /// <summary>
    /// Splits the cells into connected groups. Each pass grows one group from any cell left over
    /// and removes it whole, so the groups never overlap and the set shrinks until empty.
    /// </summary>
    private static List<HashSet<(int, int, int)>> Pieces(HashSet<(int, int, int)> cells)
    {
        var pieces = new List<HashSet<(int, int, int)>>();
        var left = new HashSet<(int, int, int)>(cells);
        while (left.Count > 0)
        {
            var piece = new HashSet<(int, int, int)> { left.First() };
            var queue = new Queue<(int, int, int)>(piece);
            while (queue.Count > 0)
                foreach (var n in Neighbours(queue.Dequeue()))
                    if (left.Contains(n) && piece.Add(n))
                        queue.Enqueue(n);
            left.ExceptWith(piece);
            pieces.Add(piece);
        }
        return pieces;
    }

    /// <summary>
    /// Only cells that share a face are joined; touching along an edge or at a corner gives no
    /// hold.
    /// </summary>
    private static IEnumerable<(int, int, int)> Neighbours((int X, int Y, int Z) c) =>
    [
        (c.X + 1, c.Y, c.Z), (c.X - 1, c.Y, c.Z), (c.X, c.Y + 1, c.Z), (c.X, c.Y - 1, c.Z), (c.X, c.Y, c.Z + 1), (c.X, c.Y, c.Z - 1),
    ];
}
