/*
 * Pairs each asset name with a delegate, so loading the list draws nothing until a caller invokes
 * Draw.
 */
namespace Rubble.Authoring.Structures;

/// <summary>The stored structures the game ships, by asset name.</summary>
internal static class StructureLibrary
{
    /// <summary>
    /// Skyscraper.Draw takes sizes, so its entries are lambdas that fix them, while the others pass
    /// the method itself. The four Citadel entries share one coordinate frame, and the front and
    /// side walls leave gaps where CitadelTowers stands, so they have to be placed on the same
    /// origin.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Func<StructureSketch> Draw)> All =
    [
        ("Tower", Tower.Draw),
        ("Wall", Wall.Draw),
        ("Castle", Castle.Draw),
        ("Pyramid", Pyramid.Draw),
        ("House", House.Draw),
        ("Bridge", Bridge.Draw),
        ("Quarry", Quarry.Draw),
        ("Lighthouse", Lighthouse.Draw),
        ("Warehouse", Warehouse.Draw),
        ("Pier", Pier.Draw),
        ("IceFort", IceFort.Draw),
        ("Igloo", Igloo.Draw),
        ("StepTemple", StepTemple.Draw),
        ("Obelisk", Obelisk.Draw),
        ("SkyscraperWide", static () => Skyscraper.Draw(half: 7, height: 36, band: 4)),
        ("SkyscraperTall", static () => Skyscraper.Draw(half: 6, height: 54, band: 3)),
        ("SkyscraperSlim", static () => Skyscraper.Draw(half: 4, height: 42, band: 5)),
        ("CitadelFront", Citadel.FrontAndBack),
        ("CitadelSides", Citadel.Sides),
        ("CitadelTowers", Citadel.Towers),
        ("CitadelKeep", Citadel.Keep),
    ];
}
