/*
 * Fills two-layer snow walls, then puts windows, gate and towers over them; the order decides
 * which block a shared cell keeps.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A snow fort: packed-snow walls with ice windows and battlements, four ice towers with snow caps, and a keep of ice.</summary>
internal static class IceFort
{
    private const int Half = 14;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Walls(-Half, 0, -Half, Half, 8, Half, Snow);
        s.Walls(-Half + 1, 0, -Half + 1, Half - 1, 8, Half - 1, Snow);
        s.Crenels(-Half, -Half, Half, Half, 9, Snow);
        // Windows start at x = -11, -6, -1, 4 and 9, each two blocks wide and set through both
        // wall layers.
        for (var x = -Half + 3; x <= Half - 3; x += 5)
        {
            s.Box(x, 4, -Half, x + 1, 6, -Half + 1, Ice);
            s.Box(x, 4, Half - 1, x + 1, 6, Half, Ice);
        }
        // Cut after the windows, so the front pane at x = -1 and 0 loses its lowest row, y = 4,
        // and keeps y = 5 and 6 above the gate.
        for (var x = -2; x <= 2; x++)
            for (var y = 0; y <= 4; y++)
                s.Clear(x, y, -Half).Clear(x, y, -Half + 1);
        foreach (var (cx, cz) in new[] { (-Half, -Half), (Half, -Half), (-Half, Half), (Half, Half) })
        {
            s.Ring(cx, cz, 3.5f, 0, 13, Ice);
            s.Ring(cx, cz, 4f, 14, 14, Snow);
            // Subtracting r from 18 makes the cap shrink upwards: r = 3 sits at y = 15, on the
            // ledge at 14, and r = 0 at y = 18.
            for (var r = 3; r >= 0; r--)
                s.Ring(cx, cz, r + 0.5f, 18 - r, 18 - r, Snow);
        }
        s.Walls(-5, 0, -5, 5, 14, 5, Ice);
        s.Box(-4, 7, -4, 4, 7, 4, Planks);
        s.Crenels(-5, -5, 5, 5, 15, Snow);
        s.Clear(0, 0, -5).Clear(0, 1, -5).Clear(0, 2, -5);
        return s;
    }
}
