/*
 * Checks the layout data of the catalogue's levels without running a scene; the theory takes its
 * ids from GameCatalogue.Levels, so a level added there is tested too.
 */
using Rubble.Content.Catalogue;
using Rubble.Game.Pickups;

namespace Rubble.Game.Tests.Content;

public sealed class LevelPickupContentTests
{
    public static TheoryData<string> LevelIds => [.. GameCatalogue.Levels.Select(static l => l.Id)];

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Every_level_holds_caged_cats_chests_two_offers_and_a_final_character(string id)
    {
        // Single also fails the test when two levels share an id.
        var layout = GameCatalogue.Levels.Single(l => l.Id == id).Layout;
        Assert.NotEmpty(layout.CatCages);
        Assert.NotEmpty(layout.Chests);
        Assert.True(layout.Characters.Count(static c => c.Offer is TypeRewardDialog.Health or TypeRewardDialog.Diamond) >= 2, "fewer than two characters with an offer");
        Assert.NotNull(layout.FinalCharacter);
    }
}
