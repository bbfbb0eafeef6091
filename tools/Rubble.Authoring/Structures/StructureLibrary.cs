namespace Rubble.Authoring.Structures;

/// <summary>The stored structures the game ships, by asset name.</summary>
internal static class StructureLibrary
{
    public static readonly IReadOnlyList<(string Name, Func<StructureSketch> Draw)> All =
    [
        ("Tower", Tower.Draw),
        ("Wall", Wall.Draw),
        ("Castle", Castle.Draw),
        ("Pyramid", Pyramid.Draw),
        ("House", House.Draw),
        ("Bridge", Bridge.Draw),
    ];
}
