/*
 * Checks the light that static blocks carry in the vertex colours of their shared batch, where a
 * white material makes the red byte equal the shade. Block places a cube in the world, and Light
 * refreshes the registry before reading a face back, so newly placed blocks are laid first.
 * Shading of a face that is already laid depends on frames passing as well, which is why one test
 * steps the host.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Rendering;

public class BlockShadeTests
{
    private const int Top = 2;
    private const int Back = 5;

    private readonly HeadlessHost _host = new();
    private readonly Material _stone = new(Color.white);
    private readonly Mesh _cube = Meshes.Cube();

    private MeshRenderer Block(Vector3 p)
    {
        var go = new GameObject("Block") { isStatic = true };
        go.transform.position = p;
        go.AddComponent<MeshFilter>().sharedMesh = _cube;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = _stone;
        return r;
    }

    /// <summary>The red byte of each of a face's six vertices (the material is white, so it is the light).</summary>
    private static int[] Light(MeshRenderer r, int face)
    {
        RenderRegistry.Current.RefreshBlocks();
        var block = RenderRegistry.Current.Blocks.Find(r)!;
        var slot = block.FaceSlots[face];
        // A slot spans six vertices of four colour bytes, so vertex 1 of slot 2 starts at byte (2
        // * 6 + 1) * 4 = 52.
        return Enumerable.Range(0, 6).Select(v => (int)block.Batch!.Colors[(slot * 6 + v) * 4]).ToArray();
    }

    [Fact]
    public void Corners_darken_beside_a_neighbour_in_front_of_the_face_and_along_the_ground()
    {
        var a = Block(new Vector3(0f, 0.5f, 0f));
        // One along x and one up, this block stands beside the open space over the top face, so
        // just the corners on that side darken to 204.
        Block(new Vector3(1f, 1.5f, 0f));
        var top = Light(a, Top);
        Assert.Equal(2, top.Distinct().Count());
        Assert.Contains(255, top);
        Assert.Contains(204, top);

        // Its back face touches the ground along its bottom edge: the ground and the ground across the corner.
        var back = Light(a, Back);
        Assert.Equal([168, 255], back.Distinct().Order().ToArray());
    }

    [Fact]
    public void A_face_laid_before_its_neighbour_arrived_takes_the_shade_once_the_chunk_has_settled()
    {
        var a = Block(new Vector3(0f, 4.5f, 0f));
        Assert.All(Light(a, Top), static l => Assert.Equal(255, l));
        Block(new Vector3(1f, 5.5f, 0f));
        // Light has refreshed the registry again, yet the old face keeps 255: a refresh alone does
        // not reshade it.
        Assert.All(Light(a, Top), static l => Assert.Equal(255, l));
        _host.Step(BlockChunkSet.ShadeFrames + 1);
        Assert.Contains(204, Light(a, Top));
    }
}
