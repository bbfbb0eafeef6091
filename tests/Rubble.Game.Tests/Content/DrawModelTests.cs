using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Game.Tests.Structures;

namespace Rubble.Game.Tests.Content;

/// <summary>
/// Headless frames keep the draw model as a window does: the merged chunks commit exactly the faces a
/// brute-force look at every static block's six neighbours leaves exposed, after a build and after breaking.
/// </summary>
public sealed class DrawModelTests
{
    private const int Cell = 16;

    // Two layers of the drawing, one behind the other: '#' stands, 'x' is broken in the front layer.
    public static TheoryData<string, string[]> Shapes => new()
    {
        { "one block", ["x"] },
        { "a row losing its middle", ["#x#"] },
        { "a wall losing a corner and its centre", ["x##", "#x#", "###"] },
        { "an arch losing its keystone", ["##x##", "#   #", "#   #"] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_small_structure_commits_the_exposed_faces_after_its_build_and_after_breaking(string shape, string[] rows)
    {
        using var scene = new CollapseScene(collapse: false);
        var structure = scene.Structure(Vector3.Zero);
        var blocks = scene.Draw(structure, rows);
        scene.Draw(scene.Structure(Vector3.UnitZ), rows);
        scene.Host.Step();
        Assert.True(ExposedFaces() > 0, shape);
        Assert.Equal(ExposedFaces(), RenderRegistry.Current.MergedFaceCount);

        foreach (var (at, block) in blocks)
            if (rows[rows.Length - 1 - at.Y][at.X] == 'x')
                block.BlockDestroyed();
        scene.Host.Step();

        Assert.Equal(ExposedFaces(), RenderRegistry.Current.MergedFaceCount);
    }

    [Fact]
    public void Level_1_commits_the_exposed_faces_once_built_and_once_the_wall_over_the_gate_has_fallen()
    {
        using var host = new HeadlessHost();
        CastleGate.Open(host);
        // The crates dropped onto the walls draw as moving blocks until they have rested.
        host.RunSeconds(3f);
        var built = ExposedFaces();
        Assert.True(built > 1000, $"{built} faces");
        Assert.Equal(built, RenderRegistry.Current.MergedFaceCount);

        var overGate = CastleGate.CutTheWall();
        Assert.True(host.RunUntil(() => overGate.IsDestroyed, 5f));
        host.RunSeconds(3f);

        Assert.NotEqual(built, ExposedFaces());
        Assert.Equal(ExposedFaces(), RenderRegistry.Current.MergedFaceCount);
    }

    /// <summary>Every face of a static unit block whose grid neighbour doesn't hide it; a turned block shows all six.</summary>
    private static int ExposedFaces()
    {
        var blocks = Object.FindObjectsOfType<MeshRenderer>().Where(IsMergedBlock).ToList();
        var cells = new Dictionary<(int, int, int), MeshRenderer>();
        foreach (var r in blocks)
            if (OnGrid(r) is { } cell)
                cells.TryAdd(cell, r);
        (int, int, int)[] steps = [(Cell, 0, 0), (-Cell, 0, 0), (0, Cell, 0), (0, -Cell, 0), (0, 0, Cell), (0, 0, -Cell)];
        var faces = 0;
        foreach (var r in blocks)
        {
            if (OnGrid(r) is not var (x, y, z))
            {
                faces += 6;
                continue;
            }
            var glass = r.sharedMaterial!.transparent;
            foreach (var (dx, dy, dz) in steps)
                if (!cells.TryGetValue((x + dx, y + dy, z + dz), out var n) || !(glass || !n.sharedMaterial!.transparent))
                    faces++;
        }
        return faces;
    }

    private static bool IsMergedBlock(MeshRenderer r) =>
        r.isActiveAndEnabled && (r.isPartOfStaticBatch || r.gameObject.isStatic) && r.mesh is { isUnitCube: true } && r.sharedMaterial is not null;

    /// <summary>The block's cell in sixteenths of a unit, when its size and turn make it fill one cell exactly.</summary>
    private static (int, int, int)? OnGrid(MeshRenderer r)
    {
        var m = r.transform.localToWorldMatrix;
        ReadOnlySpan<float> axes = [m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33];
        foreach (var v in axes)
            if (MathF.Abs(v) > 1e-3f && MathF.Abs(MathF.Abs(v) - 1f) > 1e-3f)
                return null;
        var p = m.Translation * Cell;
        return ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
    }
}
