/*
 * Breaks blocks through their FractureOnCollision parts, or directly through BlockDestroyed, and
 * checks the burst, the score and the removal of the block. The constructor sets up a
 * ParticleEffectManager and a field holds the ScoreGameManager, so each case starts with both, and
 * one case removes the score manager again. AddBlock builds a block with a single part, so
 * breaking that part finishes the block. The last case tests BlockPhysics alone, with two falling
 * bodies.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;
using Rubble.Game.Match;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

public sealed class BlockBreakingTests
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the score object is
    /// created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly ScoreGameManager _score = new GameObject("Score").AddComponent<ScoreGameManager>();
    private readonly Material _stone = new(Color.gray) { name = "Stone" };

    public BlockBreakingTests()
    {
        var burst = GameObject.CreateTemplate("Burst");
        burst.AddComponent<ParticleSystem>().playOnAwake = false;
        burst.AddComponent<ParticleSystemRenderer>();
        var effect = burst.AddComponent<ParticleEffect>();
        var go = new GameObject("Bursts");
        // The manager is activated only after its prefabs are set. One effect fills all four
        // quality slots, so the result does not depend on the quality in force.
        go.SetActive(false);
        var manager = go.AddComponent<ParticleEffectManager>();
        manager.prefabBlockVeryLowQuality = manager.prefabBlockLowQuality = effect;
        manager.prefabBlockMediumQuality = manager.prefabBlockHighQuality = effect;
        go.SetActive(true);
    }

    /// <summary>
    /// The Block sits on the root, while the mesh, collider and FractureOnCollision sit on a child,
    /// which is why the tests search the children for the part.
    /// </summary>
    private Block AddBlock(int cost, Vector3 position)
    {
        var root = new GameObject("Block");
        root.transform.position = position;
        var block = root.AddComponent<Block>();
        block.cost = cost;
        var part = new GameObject("Part");
        part.transform.SetParent(root.transform, false);
        part.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        part.AddComponent<MeshRenderer>().sharedMaterial = _stone;
        part.AddComponent<BoxCollider>();
        part.AddComponent<FractureOnCollision>();
        return block;
    }

    /// <summary>
    /// Only effects that are playing count, so idle copies in the scene do not disturb the result.
    /// </summary>
    private static int PlayingBursts() => Object.FindObjectsOfType<ParticleEffect>().Count(static e => e.GetComponent<ParticleSystem>()!.isPlaying);

    [Fact]
    public void Breaking_a_part_twice_plays_one_burst_scores_once_and_removes_the_block()
    {
        var block = AddBlock(100, Vector3.Zero);
        _host.Step();
        var part = block.GetComponentInChildren<FractureOnCollision>()!;
        Assert.True(part.gameObject.isStatic);

        part.Fracture();
        // The second call comes in the same frame, before the block is removed. Scoring twice
        // would give at least 160, which the range below rules out.
        part.Fracture();
        var scored = _score.CurrentScore;
        _host.Step();

        Assert.Equal(1, PlayingBursts());
        Assert.InRange(scored, 80, 120);
        Assert.True(block.IsDestroyed);
    }

    /// <summary>
    /// Truncation decides the small costs: a cost of 1 varies between 0.8 and 1.2 and so scores 0
    /// or 1, while 0 can only score 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(100, 80, 120)]
    public void A_block_scores_its_cost_within_twenty_percent_truncated(int cost, int min, int max)
    {
        Random.InitState(7);
        var blocks = Enumerable.Range(0, 60).Select(i => AddBlock(cost, new Vector3(i * 2, 0, 0))).ToList();
        _host.Step();
        var seen = new HashSet<int>();
        foreach (var block in blocks)
        {
            var before = _score.CurrentScore;
            block.BlockDestroyed();
            seen.Add(_score.CurrentScore - before);
        }

        Assert.All(seen, points => Assert.InRange(points, min, max));
        // This guards against a score that never varies. The rows need at least 1, 2 and 10
        // different results, because the 41 possible values for a cost of 100 are capped at 10.
        Assert.True(seen.Count >= Math.Min(max - min + 1, 10), string.Join(",", seen));
    }

    [Fact]
    public void Without_a_score_manager_a_broken_block_is_still_removed()
    {
        // The manager is destroyed at once, so it is already gone when the block is created.
        Object.DestroyImmediate(_score.gameObject);
        var block = AddBlock(10, Vector3.Zero);
        _host.Step();

        block.GetComponentInChildren<FractureOnCollision>()!.Fracture();
        _host.Step();

        Assert.True(block.IsDestroyed);
    }

    [Fact]
    public void A_weightless_block_falls_once_something_falls_on_it()
    {
        var hanging = new GameObject("Hanging");
        hanging.transform.position = new Vector3(0, 5, 0);
        hanging.AddComponent<BoxCollider>();
        var body = hanging.AddComponent<Rigidbody>();
        hanging.AddComponent<BlockPhysics>();
        _host.RunSeconds(0.5f);
        // The test never touches useGravity on this body; BlockPhysics is what keeps it hanging.
        Assert.False(body.useGravity);
        Assert.InRange(hanging.transform.position.Y, 4.99f, 5.01f);

        var falling = new GameObject("Falling");
        falling.transform.position = new Vector3(0, 8, 0);
        falling.AddComponent<BoxCollider>();
        falling.AddComponent<Rigidbody>();
        // BlockPhysics removes itself when it lets the body go, so its absence marks the moment of
        // release.
        Assert.True(_host.RunUntil(() => hanging.GetComponent<BlockPhysics>() is null, 3f));
        _host.RunSeconds(0.5f);

        Assert.True(body.useGravity);
        Assert.True(hanging.transform.position.Y < 4.5f);
    }
}
