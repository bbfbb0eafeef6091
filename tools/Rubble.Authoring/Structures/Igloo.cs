/*
 * Stacks one ring per height to form the dome, then adds a solid tunnel and hollows it.
 */
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A snow dome with an ice lintel over a low tunnel door.</summary>
internal static class Igloo
{
    private const float Radius = 6.5f;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        for (var y = 0; y <= (int)Radius; y++)
        {
            // The sphere's radius at this height: 6.5 at y = 0, down to 2.5 at y = 6.
            var r = MathF.Sqrt(Radius * Radius - y * y);
            s.Ring(0, 0, r, y, y, Snow);
        }
        s.Box(-1, 0, -9, 1, 2, -6, Snow);
        s.Box(-1, 3, -7, 1, 3, -6, Ice);
        // Runs on to z = -5 to get through the dome wall.
        for (var z = -9; z <= -5; z++)
            s.Clear(0, 0, z).Clear(0, 1, z);
        return s;
    }
}
