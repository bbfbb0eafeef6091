/*
 * Checks ray, sphere sweep and overlap queries against known boxes. Most tests use a row of three
 * boxes along X and compare names and distances; one compares many random sweeps over a grid with
 * distances worked out here by separate geometry. No test steps a frame, so queries must see new,
 * moved and disabled colliders by themselves.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

using Physics = Rubble.Engine.Physics.Physics;

public class QueryTests
{
    private const int FarLayer = 10;

    // Along +X from the origin: a trigger at 1.5, a block at 3 and a block on another layer at 6.
    private static void BuildLine()
    {
        // The boxes have side 1, so along X they span 1 to 2, 2.5 to 3.5 and 5.5 to 6.5; expected
        // distances come from these near faces.
        PhysicsFixture.Box(new Vector3(1.5f, 0f, 0f), Vector3.One, trigger: true).gameObject.name = "trigger";
        PhysicsFixture.Box(new Vector3(3f, 0f, 0f), Vector3.One).gameObject.name = "near";
        PhysicsFixture.Box(new Vector3(6f, 0f, 0f), Vector3.One, layer: FarLayer).gameObject.name = "far";
    }

    /// <summary>
    /// Ignoring triggers moves the first hit from 1 to 2.5, and a mask of only the far layer moves
    /// it to 5.5. Layer 3 holds no box, so nothing is hit and the distance is unused.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.Collide, Physics.DefaultRaycastLayers, "trigger", 1f)]
    [InlineData(QueryTriggerInteraction.Ignore, Physics.DefaultRaycastLayers, "near", 2.5f)]
    [InlineData(QueryTriggerInteraction.Ignore, 1 << FarLayer, "far", 5.5f)]
    [InlineData(QueryTriggerInteraction.Ignore, 1 << 3, null, 0f)]
    public void RaycastReturnsTheNearestHitTheMaskAndTriggerChoiceAllow(QueryTriggerInteraction triggers, int mask, string? expected, float distance)
    {
        _ = new HeadlessHost();
        BuildLine();

        var hit = Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var info, 100f, mask, triggers);

        Assert.Equal(expected is not null, hit);
        if (expected is null)
            return;
        Assert.Equal(expected, info.collider.gameObject.name);
        Assert.Equal(distance, info.distance, 3);
        Assert.Equal(distance, info.point.X, 3);
        // The normal points back towards the ray's start, here along -X.
        Assert.Equal(-1f, info.normal.X, 3);
    }

    [Fact]
    public void RaycastSkipsWhatItStartsInAndStopsAtMaxDistance()
    {
        _ = new HeadlessHost();
        BuildLine();

        // The ray starts at the centre of "near", which must not be reported, so the first hit is
        // "far".
        Assert.True(Physics.Raycast(new Vector3(3f, 0f, 0f), Vector3.UnitX, out var info));
        Assert.Equal("far", info.collider.gameObject.name);
        // The nearest solid face is at 2.5, just beyond the 2.4 limit.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 2.4f, Physics.AllLayers, QueryTriggerInteraction.Ignore));
    }

    [Fact]
    public void RaycastAllListsEveryColliderNearestFirst()
    {
        _ = new HeadlessHost();
        BuildLine();

        var hits = Physics.RaycastAll(new Vector3(-1f, 0f, 0f), Vector3.UnitX, 100f);

        Assert.Equal(["trigger", "near", "far"], hits.Select(h => h.collider.gameObject.name));
    }

    [Fact]
    public void QueriesSeeCollidersAddedAndMovedThisFrame()
    {
        _ = new HeadlessHost();
        var box = PhysicsFixture.Box(new Vector3(0f, 0f, 5f), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10f));

        // The collider must follow its transform at once: the old place is empty and the new one
        // is hit, with no step between.
        box.transform.position = new Vector3(0f, 5f, 0f);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10f));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitY, 10f));

        box.enabled = false;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitY, 10f));
    }

    [Fact]
    public void SphereCastAllReturnsExactlyTheBoxesTheSweepTouches()
    {
        _ = new HeadlessHost();
        var boxes = new List<BoxCollider>();
        // Builds 216 cubes of side 1, spaced 1.5 apart, so gaps of 0.5 lie between neighbours and
        // a sweep can touch some and miss others.
        for (var x = 0; x < 6; x++)
            for (var y = 0; y < 6; y++)
                for (var z = 0; z < 6; z++)
                    boxes.Add(PhysicsFixture.Box(new Vector3(x, y, z) * 1.5f, Vector3.One));
        // The fixed seed repeats the same sweeps in each run on the same runtime, so a reported
        // sweep number can be looked into.
        var random = new System.Random(7);
        var checkedSweeps = 0;

        for (var i = 0; i < 200; i++)
        {
            var origin = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 8f;
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            var radius = 0.2f + random.NextSingle() * 1.3f;
            var length = random.NextSingle() * 3f;
            var distances = boxes.Select(b => SegmentToBox(origin, origin + direction * length, b.transform.position, 0.5f)).ToList();
            // When a distance almost equals the radius, rounding alone could decide whether the
            // box is touched, so such sweeps are left out.
            if (distances.Any(d => MathF.Abs(d - radius) < 1e-3f))
                continue;
            checkedSweeps++;

            var found = Physics.SphereCastAll(origin, radius, direction, length).Select(h => h.collider).ToHashSet();
            // A moving sphere touches a box when the path of its centre comes closer to it than
            // the radius. That includes boxes it already overlaps at the start.
            var expected = boxes.Where((b, k) => distances[k] < radius).Cast<Collider>().ToHashSet();

            Assert.True(expected.SetEquals(found), $"sweep {i}: expected {expected.Count}, found {found.Count}");
        }
        // Guards against the skip above leaving too few sweeps for the test to mean anything.
        Assert.True(checkedSweeps > 150);
    }

    [Fact]
    public void OverlapSphereFindsTouchingCollidersOnTheMask()
    {
        _ = new HeadlessHost();
        BuildLine();

        // The sphere spans 1.2 to 3.2 on X, reaching the trigger, which ends at 2, and "near",
        // which starts at 2.5. Names are sorted so that the check does not depend on result order.
        var all = Physics.OverlapSphere(new Vector3(2.2f, 0f, 0f), 1f).Select(c => c.gameObject.name).Order();
        var solid = Physics.OverlapSphere(new Vector3(2.2f, 0f, 0f), 1f, Physics.AllLayers, QueryTriggerInteraction.Ignore).Select(c => c.gameObject.name);

        Assert.Equal(["near", "trigger"], all);
        Assert.Equal(["near"], solid);
    }

    [Fact]
    public void ZeroRadiusQueriesActLikeSegmentsAndPoints()
    {
        _ = new HeadlessHost();
        BuildLine();

        // With radius 0 the sweep is the line from y = -2 to y = 2 through "near", and the overlap
        // below is a single point inside it.
        var swept = Physics.SphereCastAll(new Vector3(3f, -2f, 0f), 0f, Vector3.UnitY, 4f).Select(h => h.collider.gameObject.name);
        var inside = Physics.OverlapSphere(new Vector3(3f, 0f, 0f), 0f).Select(c => c.gameObject.name);

        Assert.Equal(["near"], swept);
        Assert.Equal(["near"], inside);
    }

    // Distance from a segment to an axis-aligned cube.
    private static float SegmentToBox(Vector3 a, Vector3 b, Vector3 centre, float half)
    {
        float Distance(float t)
        {
            var p = Vector3.Lerp(a, b, t);
            // Clamping gives the cube's nearest point to p; for a point inside the cube it is p
            // itself, so the distance is 0.
            var q = Vector3.Clamp(p, centre - new Vector3(half), centre + new Vector3(half));
            return Vector3.Distance(p, q);
        }
        // The distance is convex along the segment, so a ternary search finds its minimum.
        float lo = 0f, hi = 1f;
        // Each round keeps two thirds of the range, and 100 rounds shrink it to the limit of float
        // precision. On a tie the minimum lies between the two probes, so cutting off either end
        // keeps it.
        for (var i = 0; i < 100; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            if (Distance(m1) < Distance(m2))
                hi = m2;
            else
                lo = m1;
        }
        return Distance((lo + hi) * 0.5f);
    }
}
