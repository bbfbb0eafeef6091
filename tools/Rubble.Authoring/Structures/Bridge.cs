/*
 * Draws on one sketch where a later stroke replaces an earlier one, so the brick drawn after the
 * stone piers takes over the top stones of their outer faces.
 */
using Rubble.Content.Catalogue;
using static Rubble.Content.Catalogue.BlockIds;

namespace Rubble.Authoring.Structures;

/// <summary>A plank bridge on log piers with brick arches between them and metal railings.</summary>
internal static class Bridge
{
    private const int Half = 16;
    private const int DeckY = 5;

    public static StructureSketch Draw()
    {
        var s = new StructureSketch();
        s.Box(-Half, DeckY, -2, Half, DeckY, 2, Planks);
        s.Box(-Half, DeckY - 1, -2, Half, DeckY - 1, 2, BlockIds.Log);
        // Piers are two columns wide, except the last at x = 16, which gets one so that it does
        // not stick out past the deck.
        for (var x = -Half; x <= Half; x += 8)
            s.Box(x, 0, -2, x + (x < Half ? 1 : 0), DeckY - 2, 2, Stone);
        for (var x = -Half; x <= Half; x++)
        {
            // Adding Half keeps the remainder within 0 to 7; x = -16 gives 4 and x = -12, midway
            // between piers, gives 0.
            var fromPier = Math.Abs(((x + Half) % 8) - 4);
            var archTop = DeckY - 2;
            for (var y = archTop - (4 - fromPier) / 2; y <= archTop; y++)
                s.Set(x, y, -2, Brick).Set(x, y, 2, Brick);
            s.Set(x, DeckY + 1, -2, Metal).Set(x, DeckY + 1, 2, Metal);
        }
        for (var x = -Half; x <= Half; x += 4)
            s.Set(x, DeckY + 2, -2, BlockIds.Log).Set(x, DeckY + 2, 2, BlockIds.Log);
        s.Set(-4, DeckY + 1, 0, Crate).Set(5, DeckY + 1, 1, Tnt);
        return s;
    }
}
