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
        var own = a.material;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        own.color = Color.green;
        Assert.Equal(Color.red, shared.color);

        var b = Object.Instantiate(a.gameObject).GetComponent<MeshRenderer>()!;
        Assert.NotSame(own, b.material);
        Assert.Equal(Color.green, b.material.color);

        a.sharedMaterial = shared;
        Assert.Same(shared, a.sharedMaterial);
        Assert.NotSame(shared, a.material);
    }
}
