/*
 * Draws each structure in StructureLibrary.All, turns the sketch into block records and writes
 * them as one JSON file named after the structure, replacing a file of that name.
 */
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Authoring.Structures;

/// <summary>Writes every structure of the library as a stored structure asset.</summary>
internal static class StructuresCommand
{
    public const string Usage = "usage: Rubble.Authoring structures [--out DIR]   (DIR defaults to assets/Structures)";

    public static int Run(string[] args)
    {
        var folder = args.Length == 2 && args[0] == "--out" ? args[1] : Path.Combine("assets", "Structures");
        // Zero arguments mean the default folder and two mean a folder was given; another count
        // prints the usage and returns 2 before anything is written.
        if (args.Length != 0 && args.Length != 2)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        Directory.CreateDirectory(folder);
        foreach (var (name, draw) in StructureLibrary.All)
        {
            var building = ScriptableObject.CreateInstance<BuildingSO>();
            building.blockDatas = draw().ToRecords();
            var path = Path.Combine(folder, name + ".json");
            File.WriteAllText(path, JsonUtility.ToJson(building, false));
            Console.WriteLine($"{path}: {building.blockDatas.Count} blocks");
        }
        return 0;
    }
}
