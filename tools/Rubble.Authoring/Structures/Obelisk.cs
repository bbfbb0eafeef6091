using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A tall marble needle on a stepped plinth, tipped with gold.</summary>
internal static class Obelisk
{
    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Box(-3, 0, -3, 3, 0, 3, DarkStone);
        s.Box(-2, 1, -2, 2, 1, 2, DarkStone);
        s.Box(-1, 2, -1, 1, 20, 1, Marble);
        s.Set(0, 21, 0, Gold);
        return s;
    }
}
