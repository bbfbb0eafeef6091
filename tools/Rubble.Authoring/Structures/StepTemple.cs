using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>
/// A stepped desert temple: hollow sand terraces two blocks thick with marble edges (the player breaks in, not through solid rock), a stair up the
/// front and a marble shrine with a gold roof on the top.
/// </summary>
internal static class StepTemple
{
    private const int Steps = 8;
    private const int Base = 19;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        for (var step = 0; step < Steps; step++)
        {
            var h = Base - step * 2;
            var y0 = step * 3;
            s.Walls(-h, y0, -h, h, y0 + 2, h, Sand);
            s.Walls(-h + 1, y0, -h + 1, h - 1, y0 + 2, h - 1, Sand);
            s.Box(-h, y0 + 2, -h, h, y0 + 2, -h, Marble);
            s.Box(-h, y0 + 2, h, h, y0 + 2, h, Marble);
        }
        for (var y = 0; y < Steps * 3; y++)
            s.Box(-2, y, -Base + y / 3 * 2 - 1, 2, y, -Base + y / 3 * 2 - 1, Marble);
        var top = Steps * 3;
        var roof = Base - Steps * 2;
        s.Box(-roof, top - 1, -roof, roof, top - 1, roof, Sand);
        s.Walls(-3, top, -3, 3, top + 4, 3, Marble);
        s.Clear(0, top, -3).Clear(0, top + 1, -3).Clear(0, top + 2, -3);
        s.Box(-4, top + 5, -4, 4, top + 5, 4, Gold);
        s.Box(-2, top + 6, -2, 2, top + 6, 2, Gold);
        return s;
    }
}
