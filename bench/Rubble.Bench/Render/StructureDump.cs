/*
 * Copies each block's material, position and rotation into a BuildingSO and saves it as compact
 * JSON, replacing an existing file.
 */
using Rubble.DevScenes.Demo;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Bench.Render;

/// <summary>Writes the benchmark's blocks as a stored structure (the "blockDatas" records the game reads).</summary>
internal static class StructureDump
{
    public static void Write(string path, IReadOnlyList<DemoBlock> blocks)
    {
        var building = new BuildingSO();
        foreach (var b in blocks)
            building.blockDatas.Add(new BlockData(b.Material, b.Position, b.Rotation));
        // The full path gives even a bare file name a directory; null is left for a path that is
        // itself a root.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null)
            Directory.CreateDirectory(dir);
        File.WriteAllText(path, JsonUtility.ToJson(building, prettyPrint: false));
        Console.WriteLine($"# wrote {blocks.Count} blocks to {path}");
    }

    /// <summary>
    /// "out/tower.json" with 10000 blocks becomes "out/tower-10000.json".
    /// </summary>
    public static string WithSuffix(string path, int blocks) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}-{blocks}{Path.GetExtension(path)}");
}
