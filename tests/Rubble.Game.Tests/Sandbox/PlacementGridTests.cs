using System.Numerics;
using Rubble.Game.Sandbox;

namespace Rubble.Game.Tests.Sandbox;

public sealed class PlacementGridTests
{
    private static readonly Vector3 Unit = Vector3.One;

    public static TheoryData<Vector3, Vector3> BlockHits => new()
    {
        // Faces of the block at (2, 1, 3): across the face that was hit.
        { new(2f, 1.5f, 3f), new(2f, 2f, 3f) },
        { new(2.5f, 1f, 3f), new(3f, 1f, 3f) },
        { new(1.5f, 1.2f, 2.8f), new(1f, 1f, 3f) },
        { new(2.1f, 0.5f, 3.3f), new(2f, 0f, 3f) },
        { new(2f, 1f, 2.5f), new(2f, 1f, 2f) },
        // An edge moves along two axes, a corner along three.
        { new(2.5f, 1.5f, 3f), new(3f, 2f, 3f) },
        { new(1.5f, 1.5f, 3.5f), new(1f, 2f, 4f) },
        // A hit a hair inside the face still counts as on it (two decimals), one further in does not.
        { new(2.496f, 1f, 3f), new(3f, 1f, 3f) },
        { new(2.494f, 1.5f, 3f), new(2f, 2f, 3f) },
    };

    [Theory]
    [MemberData(nameof(BlockHits))]
    public void A_block_hit_gives_the_neighbour_across_what_was_hit(Vector3 hit, Vector3 cell) =>
        Assert.Equal(cell, PlacementGrid.Cell(new Vector3(2f, 1f, 3f), Unit, hit));

    [Theory]
    [InlineData(2.5f, 0.5f, -3.5f, 2f, 1f, -4f)]
    [InlineData(3.5f, 0.5f, 0.5f, 4f, 1f, 0f)]
    [InlineData(-2.5f, 0.5f, 1.49f, -2f, 1f, 1f)]
    [InlineData(0.2f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0.2f, 0.5f, 0f, 0f, 1f, 0f)]
    [InlineData(7.6f, 1.7f, -0.6f, 8f, 2f, -1f)]
    public void A_ground_hit_stands_on_the_ground_with_halves_to_even(float px, float py, float pz, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), PlacementGrid.Cell(new Vector3(0f, 0f, 0f), new Vector3(10f, 1f, 10f), new Vector3(px, py, pz)));

    [Theory]
    [InlineData(1f, 1f, 1f, true)]
    [InlineData(1f, 1.000001f, 1f, true)]
    [InlineData(1f, 1.001f, 1f, false)]
    [InlineData(10f, 1f, 10f, false)]
    [InlineData(1.04f, 1.04f, 1.04f, false)]
    public void Only_unit_scale_counts_as_a_block(float x, float y, float z, bool block) =>
        Assert.Equal(block, PlacementGrid.IsBlockScale(new Vector3(x, y, z)));
}
