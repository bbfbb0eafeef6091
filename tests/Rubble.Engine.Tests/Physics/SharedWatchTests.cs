/*
 * Checks that a block's merged drawing and its collider follow the same transform independently,
 * so that dropping one of them leaves the other up to date.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Physics;

using Physics = Rubble.Engine.Physics.Physics;

public class SharedWatchTests
{
    [Fact]
    public void MergedBlockAndItsColliderBothFollowTheTransform()
    {
        _ = new HeadlessHost();
        var go = new GameObject("block") { isStatic = true };
        go.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(Color.gray);
        go.AddComponent<BoxCollider>();
        Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10f); // a query puts the collider into the world now
        Assert.Equal(1, RenderRegistry.Current.MergedBlockCount);

        // Disabling the renderer before the move leaves only the collider to hear of it. The ray
        // then meets the near face at 5 - 0.5 = 4.5.
        renderer.enabled = false;
        go.transform.position = new Vector3(0f, 0f, 5f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(4.5f, hit.distance, 3);
    }
}
