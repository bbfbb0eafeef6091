/*
 * Covers who owns a renderer's material and when renderers appear in the registry that drawing
 * reads. Reading material swaps in a private copy, while sharedMaterial gives whatever is in place
 * at the time. Each test creates a host first, because objects and the current registry live in
 * the world it sets up.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Rendering;

public class RendererMaterialTests
{
    [Fact]
    public void MaterialIsAnOwnCopyMadeOnceAndCopiesOfTheObjectMakeTheirOwn()
    {
        _ = new HeadlessHost();
        var shared = new Material(Color.red) { name = "Brick" };
        var template = GameObject.CreateTemplate("Block");
        template.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        template.AddComponent<MeshRenderer>().sharedMaterial = shared;

        var a = Object.Instantiate(template).GetComponent<MeshRenderer>()!;
        // The first read makes the copy and installs it, so later reads of both material and
        // sharedMaterial return that same object.
        var own = a.material;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        own.color = Color.green;
        Assert.Equal(Color.red, shared.color);

        // The clone starts from the green copy, not from the red shared material, and still gets a
        // material of its own.
        var b = Object.Instantiate(a.gameObject).GetComponent<MeshRenderer>()!;
        Assert.NotSame(own, b.material);
        Assert.Equal(Color.green, b.material.color);

        // Assigning a shared material gives up the private copy, so the next read of material has
        // to make a new one.
        a.sharedMaterial = shared;
        Assert.Same(shared, a.sharedMaterial);
        Assert.NotSame(shared, a.material);
    }

    [Fact]
    public void RenderersAreListedOnlyWhileEnabledAndActive()
    {
        _ = new HeadlessHost();
        var go = new GameObject("Cat");
        var skinned = go.AddComponent<SkinnedMeshRenderer>();
        skinned.sharedMesh = Meshes.Sphere();
        var sprite = go.AddComponent<SpriteRenderer>();
        var trail = go.AddComponent<TrailRenderer>();
        var registry = RenderRegistry.Current;
        Assert.Equal((1, 1, 1), (registry.Skinned.Count, registry.Sprites.Count, registry.Trails.Count));
        sprite.enabled = false;
        Assert.Equal(0, registry.Sprites.Count);
        go.SetActive(false);
        Assert.Equal((0, 0, 0), (registry.Skinned.Count, registry.Sprites.Count, registry.Trails.Count));
        go.SetActive(true);
        // Reactivating the object does not enable the sprite, which was switched off by itself,
        // and the skinned renderer is gone at once, so the trail alone stays listed.
        Object.DestroyImmediate(skinned);
        Assert.Equal((0, 0, 1), (registry.Skinned.Count, registry.Sprites.Count, registry.Trails.Count));
        Assert.True(trail.isActiveAndEnabled);
    }
}
