/*
 * Fills a bare DataManager from the catalogue, without loading a scene, and checks the filled
 * arrays against each other and against the level layouts. The constructor registers the content
 * and then fills the manager, so each test starts from a full catalogue. Links between levels and
 * upgrades are checked as object references, and levels are matched to their layouts by ID.
 * LevelFactsProbe counts blocks straight from the structures, which gives a separate figure to
 * compare with LevelFacts.
 */
using Rubble.Content;
using Rubble.Content.Catalogue;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Content;

/// <summary>The shipped progression fits together: levels with scenes and structures in one chain, prices that climb, skins on one material.</summary>
public sealed class GameCatalogueTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DataManager _data;

    public GameCatalogueTests()
    {
        ContentScenes.RegisterAll();
        _data = new GameObject("DataManager").AddComponent<DataManager>();
        GameCatalogue.Fill(_data);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_level_has_its_scene_its_structures_and_a_character_that_ends_it()
    {
        Assert.True(_data.LevelsSO.Length >= 8);
        Assert.Equal(_data.LevelsSO.Length, _data.LevelsSO.Select(static l => l.nameScene).Distinct().Count());
        foreach (var (id, layout, _) in GameCatalogue.Levels)
        {
            var level = _data.LevelsSO.Single(l => l.objectID == id);
            Assert.True(SceneCatalog.Contains(level.nameScene), level.nameScene);
            Assert.Equal(layout.SceneName, level.nameScene);
            Assert.NotEmpty(layout.Structures);
            // A structure that fails to load counts as an empty list, so it fails the assertion
            // instead of throwing a null reference.
            Assert.All(layout.Structures, s => Assert.NotEmpty(Resources.Load<BuildingSO>(s.Structure)?.blockDatas ?? []));
            Assert.NotNull(layout.FinalCharacter);
            Assert.NotNull(level.sprite);
        }
    }

    [Fact]
    public void Level_pictures_painted_on_the_worker_fill_the_sprites_the_menu_holds_and_match_a_picture_painted_at_once()
    {
        // Taken before the painting is finished, so the Same check below proves that the sprites
        // already handed out get filled, not replaced.
        var sprites = _data.LevelsSO.Select(static l => l.sprite).ToList();
        // A picture without any blocks, used below to show that each level's picture has more than
        // its background.
        var backdrop = LevelPreview.Texture(LevelPreview.Backdrop(), "backdrop");
        // Has to come before any pixels are read, because the pictures are painted on a worker.
        LevelPreviews.Current.Finish();

        for (var i = 0; i < GameCatalogue.Levels.Count; i++)
        {
            var (id, layout, _) = GameCatalogue.Levels[i];
            var level = _data.LevelsSO.Single(l => l.objectID == id);
            var structures = layout.Structures.Select(static s => Resources.Load<BuildingSO>(s.Structure)!.blockDatas).ToList();
            var atOnce = LevelPreview.Texture(LevelPreview.Pixels(layout, structures), "at once");
            // The index comes from the catalogue while the sprites follow LevelsSO, so both must
            // list the levels in the same order.
            Assert.Same(sprites[i], level.sprite);
            Assert.True(atOnce.RawPixels.SequenceEqual(level.sprite!.texture.RawPixels), $"{id}'s picture differs from one painted at once");
            Assert.False(backdrop.RawPixels.SequenceEqual(level.sprite.texture.RawPixels), $"{id}'s picture shows no blocks");
            Assert.True(LevelFacts.TryBlockCount(id, out var count));
            Assert.Equal(LevelFactsProbe.Blocks(id), count);
        }
    }

    [Fact]
    public void The_next_level_chain_runs_through_every_level_once_up_to_a_finale_of_ten_thousand_blocks()
    {
        var seen = new List<string>();
        for (var level = _data.LevelsSO[0]; level is not null; level = level.nextLevel)
        {
            // Also ends the walk when the links form a circle: after A, B, A the second A fails
            // here instead of looping forever.
            Assert.DoesNotContain(level.objectID, seen);
            seen.Add(level.objectID);
        }

        // Equal sequences mean that the chain skips no level and follows the order of the array.
        Assert.Equal(_data.LevelsSO.Select(static l => l.objectID), seen);
        var sizes = seen.Select(LevelFactsProbe.Blocks).ToList();
        Assert.True(sizes[^1] >= 10_000, $"the finale has {sizes[^1]} blocks");
        Assert.Equal(sizes[^1], sizes.Max());
    }

    [Fact]
    public void Prices_start_free_and_climb_and_the_reload_chain_gets_dearer_and_faster()
    {
        var prices = _data.LevelsSO.Select(static l => l.costToOpen).ToList();
        Assert.Equal(0, prices[0]);
        // Zip pairs each price with the next: 0, 100, 250 gives (0, 100) and (100, 250). Equal
        // neighbours fail.
        Assert.All(prices.Zip(prices.Skip(1)), p => Assert.True(p.Second > p.First, $"{p.First} then {p.Second}"));
        Assert.All(prices, static p => Assert.InRange(p, 0, 100_000));

        var chain = _data.upgradeReload;
        Assert.True(chain.Length >= 5);
        Assert.Equal(-1, _data.defaultUpgradeReload!.costToOpen);
        Assert.Same(chain[0], _data.defaultUpgradeReload.nextUpgradeLevel);
        // The default upgrade is the baseline the first step in the array must beat.
        var factor = _data.defaultUpgradeReload.valueUpgrade;
        var cost = 0;
        foreach (var level in chain)
        {
            // A smaller factor means a faster reload. Each step must lower it by at least 0.01 and
            // stay at 0.2 or above, so after 0.9 the next may be 0.89 at most.
            Assert.InRange(level.valueUpgrade, 0.2f, factor - 0.01f);
            // Costs must rise strictly: the first is at least 1, and after 50 the next is at least
            // 51.
            Assert.InRange(level.costToOpen, cost + 1, 100_000);
            Assert.NotEmpty(level.dataUpgrade);
            (factor, cost) = (level.valueUpgrade, level.costToOpen);
        }
        Assert.Null(chain[^1].nextUpgradeLevel);
    }

    [Fact]
    public void Skins_share_the_characters_material_and_the_default_skin_puts_its_first_look_back()
    {
        var material = CharacterSkins.Material;
        var original = material.mainTexture;

        Assert.True(_data.SkinsSO.Length >= 6);
        Assert.All(_data.SkinsSO, s => Assert.Same(material, s.materialSkin));
        // Skins change the look by swapping the texture on one shared material, so the default
        // skin must carry the texture the material started with.
        Assert.Same(original, _data.DefaultSkinSO!.textureSkin);
        Assert.Equal(_data.SkinsSO.Length, _data.SkinsSO.Select(static s => s.textureSkin).Distinct().Count());
        Assert.Contains(_data.SkinsSO, static s => s.costToOpen == -1);
        Assert.All(_data.SkinsSO, static s => Assert.NotNull(s.sprite));
    }

    [Fact]
    public void Balls_are_priced_with_pictures_and_one_is_earned_only_by_an_achievement()
    {
        Assert.True(_data.BallsSO.Length >= 4);
        Assert.Equal(0, _data.DefaultBallSO!.costToOpen);
        // A cost of -1 marks a ball that is not for sale, which is why the range below starts at
        // -1 and not at 0.
        Assert.Contains(_data.BallsSO, static b => b.costToOpen == -1);
        Assert.All(_data.BallsSO, static b =>
        {
            Assert.NotNull(b.sprite);
            Assert.NotNull(b.prefabBall);
            Assert.True(b.reloadTime > 0f);
            Assert.InRange(b.costToOpen, -1, 100_000);
        });
    }

    private static class LevelFactsProbe
    {
        /// <summary>
        /// A structure placed twice in a layout is counted twice. An unknown level ID throws in
        /// Single.
        /// </summary>
        public static int Blocks(string levelID) =>
            GameCatalogue.Levels.Single(l => l.Id == levelID).Layout.Structures.Sum(static s => Resources.Load<BuildingSO>(s.Structure)!.blockDatas.Count);
    }
}
