using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Rubble.Content;
using Rubble.Game.Core;

namespace Rubble.Game.Tests.Architecture;

/// <summary>
/// The layers, checked on what was built and on the engine's sources: a reference that crosses a line fails
/// here before it spreads. Assemblies are checked on the references their code really makes; the engine's
/// folders on what each file names (its usings and qualified names; only the foundation is imported for all).
/// </summary>
public partial class LayerTests
{
    public static TheoryData<string, string[]> ForbiddenAssemblies => new()
    {
        { "Rubble.Engine", ["Rubble.Game", "Rubble.Content", "Rubble.DevScenes", "Rubble.Engine.Raylib", "Raylib-cs", "Rubble"] },
        { "Rubble.Game", ["Rubble.Content", "Rubble.DevScenes", "Rubble.Engine.Raylib", "Raylib-cs", "Rubble"] },
        { "Rubble.Content", ["Rubble.DevScenes", "Rubble.Engine.Raylib", "Raylib-cs", "Rubble"] },
    };

    /// <summary>Engine folders and the engine folders their files may not name.</summary>
    public static TheoryData<string, string[]> ForbiddenFolders => new()
    {
        { "Maths", ["Objects", "Scheduling", "Scenes", "Diagnostics", "Inputs", "Storage", "Physics", "Rendering", "UI", "Audio", "Animation", "Hosting"] },
        { "Diagnostics", ["Objects", "Scheduling", "Scenes", "Inputs", "Storage", "Physics", "Rendering", "UI", "Audio", "Animation", "Hosting"] },
        { "Physics", ["Rendering", "UI", "Audio", "Animation", "Hosting"] },
        { "Rendering", ["Physics", "UI", "Audio", "Animation", "Hosting"] },
        { "Audio", ["Physics", "Rendering", "UI", "Animation", "Hosting"] },
        { "Animation", ["Physics", "Rendering", "UI", "Audio", "Hosting"] },
        { "Inputs", ["Physics", "UI", "Audio", "Animation", "Hosting"] }, // the locked pointer sits mid-screen, so input reads the screen size
        { "Storage", ["Physics", "Rendering", "UI", "Audio", "Animation", "Hosting"] },
        { "UI", ["Physics", "Audio", "Animation", "Hosting"] },
    };

    [Theory]
    [MemberData(nameof(ForbiddenAssemblies))]
    public void An_assembly_references_no_layer_above_it_and_never_raylib(string assembly, string[] forbidden)
    {
        var built = new[] { typeof(Rubble.Engine.Objects.World).Assembly, typeof(DataManager).Assembly, typeof(ContentScenes).Assembly }
            .Single(a => a.GetName().Name == assembly);
        var crossing = built.GetReferencedAssemblies().Select(static r => r.Name!).Intersect(forbidden).ToList();
        Assert.True(crossing.Count == 0, $"{assembly} references {string.Join(", ", crossing)}");
    }

    [Theory]
    [MemberData(nameof(ForbiddenFolders))]
    public void An_engine_folder_names_no_layer_it_must_not_touch(string folder, string[] forbidden)
    {
        var root = Path.Combine(RepositoryRoot(), "src", "Rubble.Engine", folder);
        Assert.True(Directory.Exists(root), $"no engine folder {root}");
        var crossings = new List<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var code = CommentsAndStrings().Replace(File.ReadAllText(file), " ");
            foreach (var layer in forbidden)
                if (Regex.IsMatch(code, $@"(?<![\w.])(?:Rubble\.Engine\.)?{layer}\.[A-Z]|using\s+Rubble\.Engine\.{layer}\s*;"))
                    crossings.Add($"{Path.GetRelativePath(root, file)} names {layer}");
        }
        Assert.True(crossings.Count == 0, $"{folder}: {string.Join("; ", crossings)}");
    }

    /// <summary>Found from this file's own path, so a build whose output lives elsewhere still finds the sources.</summary>
    private static string RepositoryRoot([CallerFilePath] string here = "")
    {
        for (var dir = new FileInfo(here).Directory; dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Rubble.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException("Rubble.slnx not found above the test's folder");
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?""(?:[^""\\\n]|\\.)*""", RegexOptions.Singleline)]
    private static partial Regex CommentsAndStrings();
}
